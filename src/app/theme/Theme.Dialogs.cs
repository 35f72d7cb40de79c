public static partial class Theme
{
    static readonly Vector2 DIALOG_PADDING = new(64, 64);

    /// <summary>Makes a panel or a pop-up a card over a dimmed screen, with its content in a column. It starts hidden.</summary>
    public static T Dialog<T>(T dialog, Func<T, IEnumerable<ISceneObject>> content) where T : Component, IDialog
    {
        var card = Layout.Column(GAP, content(dialog)).Padded(DIALOG_PADDING.X, DIALOG_PADDING.Y).And(new Image(ThemeArt.Card)).Named("Card");
        Assemble(dialog, new Image { Color = Palette.Shade }, card.Node);
        BaseSource.DialogAdSpace.AddTo(dialog.Node, card.Node);
        foreach (var confetti in card.Node.FindAll<EndGameIcon>(includeInactive: true).Select(icon => icon.confetti).OfType<Node>())
        {
            confetti.SetParent(card.Node.Parent);
            confetti.SiblingIndex = card.Node.SiblingIndex;
        }
        return dialog;
    }

    /// <summary>Makes a panel a whole screen of its own under the game's sky, with its content placed freely. It starts hidden.</summary>
    public static T Page<T>(T page, Color accent, Func<T, IEnumerable<ISceneObject>> content) where T : Component, IDialog
    {
        // A pop-up fades its backdrop to this colour, which must leave the sky as it is.
        (page as PopUpBase)?.targetPanelColor = Color.White;
        return Assemble(page, new Image(ThemeArt.Background(accent)), new Node("Content").Stretched().With(content(page)));
    }

    /// <summary>Controls to spread into a list of content: there with <c>--developer</c>, and otherwise not.</summary>
    public static ISceneObject[] ForDevelopers(params ISceneObject[] controls) => DevelopementManager.Instance.IsDeveloper ? controls : [];

    /// <summary>For a dialog or page that is there when its scene starts.</summary>
    public static T Shown<T>(this T dialog) where T : Component, IDialog
    {
        dialog.Node.SetActive(true);
        return dialog;
    }

    /// <summary>The animated trophy, broken heart or scales. Listed first in a dialog, it stands out over the card's top edge.</summary>
    public static EndGameIcon ResultIcon(string animationName = "win") => ResultIcons.Build(animationName);

    /// <summary>Paper that bursts from its node whenever it is enabled, in real time and in screen units.</summary>
    public static ParticleSystem Confetti() => new()
    {
        Sprites = [ThemeArt.Paper],
        Colors = Palette.Accents,
        Burst = 70,
        Angle = (25, 155),
        Speed = (500, 1700),
        Gravity = new(0, -900),
        Drag = 2,
        Size = (22, 34),
        Spin = (-420, 420),
        Lifetime = (1.6f, 2.6f),
        FadeStart = 0.75f,
        Flutters = true,
        IsUnscaled = true,
        PlaysOnEnable = true,
    };

    static T Assemble<T>(T dialog, Image backdrop, Node container) where T : Component, IDialog
    {
        backdrop.BlocksPointer = true;
        dialog.Hidden().Stretched().With(backdrop.Named("Backdrop").Stretched(), container);

        // A picker decides for itself whether its arrows work.
        dialog.SetParts(backdrop, container, container.FindAll<Button>(includeInactive: true).Where(button => button.Node.GetAbove<ValuePicker>() is null));
        return dialog;
    }
}
