namespace VexoArrow;

/// <summary>The level editor: the game's own target and thrower, with the slot ring, the spin's keyframes and a timer to try them.</summary>
public static class EditorScene
{
    /// <summary>The target plays where it does in the game; the view stands back and lower, to make room for the panels.</summary>
    const float CAMERA_SIZE = 13;
    static readonly Vector2 CAMERA_POSITION = new(0, -1.7f);

    const float TOOLS_TOP = 150;
    const float MAP_Y = -190;
    const float ORBIT_HEIGHT = 500;

    /// <summary>In world units: the message stands in the free band under the target, clear of its counter.</summary>
    const float MESSAGE_BELOW_TARGET = 3.3f;

    /// <param name="levels">The level file or its folder; null for a working copy in the data folder.</param>
    public static void Build(Scene scene, string? levels)
    {
        (scene.Camera.OrthographicSize, scene.Camera.Node.LocalPosition) = (CAMERA_SIZE, CAMERA_POSITION);
        var counter = InGameUI.NewCounter();
        var holder = VexoArrowScene.BuildBoard(scene, hud: null, counter);

        var targetPlace = new Node("Slots").At(VexoArrowScene.TARGET_POSITION);
        var map = MapBuilder.Build(targetPlace);
        var orbit = OrbitBuilder.Build(ORBIT_HEIGHT);
        var builder = LevelBuilder.Build(map, orbit, LevelFile.For(levels, App.Current.DataFolder));
        holder.onLevelFailed = builder.OnLevelFailed;
        scene.World.With(targetPlace, builder);

        var messenger = Messenger.Build();
        scene.Ui.With(
            Theme.BackButton(builder.OnBackToHome),
            Theme.TopTitle("Arrow editor"),
            builder.modeToggle.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
            Layout.Row(Theme.GAP, Theme.Labelled("Level", builder.levelInput), builder.loadButton, builder.saveButton, builder.restartButton, builder.durationText.Sized(220, 96))
                .Pinned(Anchor.Top, y: TOOLS_TOP),
            InGameUI.Counter(counter),
            map.At(0, MAP_Y),
            orbit.Pinned(Anchor.Bottom, y: Theme.BANNER_HEIGHT),
            messenger);
        messenger.Node.Position = VexoArrowScene.TARGET_POSITION - new Vector2(0, MESSAGE_BELOW_TARGET);
    }
}
