namespace ConnectDot;

/// <summary>The level designer: paint a board, solve it to record its solution, and save it among the levels.</summary>
public static class DesignerScene
{
    /// <summary>Where the working copy is kept, under the data folder.</summary>
    public const string WORKING_COPY = "ConnectDotLevels";

    const float BOARD_Y = 0.56f;

    /// <param name="levelFolder">Null for a working copy of the shipped levels.</param>
    public static void Build(Scene scene, string? levelFolder)
    {
        var (holder, controls) = ConnectDotScene.BuildBoard(scene, BOARD_Y);
        holder.isInDesignMode = true;

        var designer = new LevelDesigner
        {
            playerControls = controls,
            levelFolder = levelFolder ?? $"{App.Current.DataFolder}/{WORKING_COPY}",
            levelDataSet = LevelDataSet.Shipped(),
            isWorkingCopy = levelFolder is null,
        };
        scene.World.With(designer);
        scene.Ui.With(designer.Controls, DesignMessage.Build().At(scene.Camera.WorldToScreen(new(0, BOARD_Y))));

        var sample = JsonTest.Dialog();
        var sampleButton = Theme.IconButton(Icon.CodeJson, "JSON sample", sample.OnOpen, Palette.Violet);
        scene.Ui.With(Theme.ForDevelopers(sampleButton.Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN), sample));
    }
}
