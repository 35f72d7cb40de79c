/*
 * Builds the designer's interface and passes its events to LevelDesigner, which owns the level and
 * the logic. Handlers carry no values apart from the level check: the designer reads the public
 * fields itself when called. SetEditActive then switches the whole set between painting and
 * playing.
 */
namespace ConnectDot;

/// <summary>What stands around the designer's board: which level above it, the palette and the tools below.</summary>
public sealed class DesignerControls : ISceneObject
{
    const float FIELDS_TOP = 224;
    const float PALETTE_Y = -540;
    const float TOOL_GAP = 82;

    /// <summary>
    /// The designer casts the chosen index straight to GameDifficulty, so the options must stay in
    /// the order of the enum's values.
    /// </summary>
    public readonly Dropdown difficultyDropdown = Theme.Dropdown("Difficulty", Enum.GetNames<GameDifficulty>(), 400);
    public readonly InputField levelInput = Theme.InputField("Level", 250);
    public readonly InputField sizeInput = Theme.InputField("Size", 284);
    public readonly CellPalette palette = new();
    public readonly Label solutionText = Theme.Caption("");
    public readonly Button saveButton;

    readonly GridLayout editorButtonsHolder;
    readonly Button reloadButton;
    readonly Button newButton;
    readonly Button playButton;
    readonly Button editButton;

    /// <summary>
    /// Runs inside LevelDesigner's own constructor, before its required members are set, so it may
    /// only hook up handlers and must not call the designer.
    /// </summary>
    public DesignerControls(LevelDesigner designer)
    {
        difficultyDropdown.Changed = _ => designer.OnChangeDifficulty();
        // With level 7 open, leaving the field at "7" does nothing, "8" opens level 8, and "7"
        // with Enter loads level 7 again.
        levelInput.Submitted = text =>
        {
            // Merely clicking into the field and out again must not reload over unsaved work.
            if (text != $"{designer.LevelIndex}" || Input.WasPressed(Key.Enter))
                designer.OnChangeLevel();
        };
        sizeInput.Submitted = _ => designer.OnChangeGridSize();
        palette.objectDropdown.Changed = _ => designer.OnChangeObject();

        reloadButton = Tool(Icon.Refresh, "Reload", designer.OnLoad);
        newButton = Tool(Icon.FilePlus, "New", designer.OnNew);
        saveButton = Tool(Icon.ContentSave, "Save", designer.OnSave);
        playButton = Tool(Icon.Play, "Play", designer.OnPlay, Palette.MainButton.Darker(0.15f));
        editButton = Tool(Icon.Pencil, "Edit", designer.OnEdit, Palette.Orange);
        // Grouped in one holder so that SetEditActive can hide all three at once.
        editorButtonsHolder = Layout.Row(TOOL_GAP,
            newButton, saveButton, Tool(Icon.FileImport, "Import", designer.OverrideData));

        Node = new Node("Designer controls").Stretched().With(
            Theme.BackButton(Tapping(designer.OnBackToHome)),
            Theme.TopTitle(Theme.Text("Level designer", TextSize.TITLE), solutionText),
            Layout.Row(Theme.GAP,
                    Theme.Labelled("Difficulty", difficultyDropdown),
                    Theme.Labelled("Level", levelInput),
                    Theme.Labelled("Size of new", sizeInput))
                .Pinned(Anchor.Top, y: FIELDS_TOP),
            palette.At(0, PALETTE_Y),
            Theme.ToolBar(reloadButton, editorButtonsHolder, playButton, editButton));
    }

    public Node Node { get; }

    /// <summary>
    /// While playing, the editing tools vanish, but the fields and the reload button stay in view,
    /// only disabled. Play and Edit take turns, so just one of them shows.
    /// </summary>
    public void SetEditActive(bool active)
    {
        foreach (var shown in new ISceneObject[] { editorButtonsHolder, playButton, palette })
            shown.Node.SetActive(active);
        foreach (var control in new Control[] { difficultyDropdown, levelInput, sizeInput, reloadButton })
            control.Interactable = active;
        editButton.Node.SetActive(!active);
    }

    static Button Tool(Icon icon, string caption, Action action, Color? color = null) =>
        Theme.ToolButton(icon, caption, Tapping(action), color);

    /// <summary>
    /// Looks up AudioManager at the tap rather than while the controls are built, and plays the
    /// sound before the action runs.
    /// </summary>
    static Action Tapping(Action action) => () =>
    {
        AudioManager.Instance.Play("TapButton");
        action();
    };
}
