/// <summary>A level's hint over the board, in words or in a picture. The game stands still while it is open.</summary>
public class HintPanel : Panel
{
    public readonly Label messageText = Theme.Paragraph("");
    public readonly Image hintImg = new();

    public static HintPanel Instance { get; private set; } = null!;

    public static HintPanel Build() => Build(new HintPanel());

    public static T Build<T>(T hint) where T : HintPanel => Theme.Dialog(hint, panel =>
    [
        Theme.Emblem(Icon.LightbulbOn, Palette.Gold),
        Theme.Title("").Says(Loc.ID.Hint.HintText),
        panel.messageText,
        panel.hintImg,
        Theme.MainButton("Got it", panel.Close).Says(Loc.ID.Hint.GotIt),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp(string message, bool overrideBack)
    {
        messageText.Node.SetActive(true);
        hintImg.Node.SetActive(false);
        Open(overrideBack);
        Localization.GetEntry(messageText, "");
        messageText.Text = message;

        // A text broken into lines by its author keeps those lines, a little smaller where one is long, and leaves no word alone.
        messageText.Wraps = !message.Contains('\n', StringComparison.Ordinal);
        Show();
    }

    public void SetUp(Sprite hintSprite, bool overrideBack)
    {
        messageText.Node.SetActive(false);
        hintImg.Node.SetActive(true);
        Open(overrideBack);
        hintImg.Sprite = hintSprite;
        hintImg.AtNativeSize();
        Show();
    }

    public override void Deactive()
    {
        Clock.Scale = 1;
        base.Deactive();
        GameController.Instance.AfterSeconds(0.2f, ChangeCanTap);
    }

    public void ChangeCanTap() => GameController.Instance.canTap = true;

    void Open(bool isOverride)
    {
        GameController.Instance.canTap = false;
        Clock.Scale = 0;
        overrideBack = isOverride;
    }
}

/// <summary>The pop-up for a hint asked for with none left.</summary>
public class OverHintPanel : Panel
{
    public static OverHintPanel Instance { get; private set; } = null!;

    public static OverHintPanel Build() => Build(new OverHintPanel());

    public static T Build<T>(T noHints) where T : OverHintPanel => Theme.Dialog(noHints, panel =>
    [
        Theme.Emblem(Icon.LightbulbOffOutline, Palette.Orange),
        Theme.Title("").Says(Loc.ID.Hint.NoHintsLeft),
        Theme.Paragraph("").Says(Loc.ID.Hint.NoHintsQuote),
        Theme.MainButton("OK", panel.Close).Says(Loc.ID.Common.OkText),
    ]);

    public override void PostInit() => Instance = this;

    public void SetUp(bool isOverride)
    {
        Clock.Scale = 0;
        overrideBack = isOverride;
        Show();
        GameController.Instance.canTap = false;
    }

    public override void Deactive()
    {
        Clock.Scale = 1;
        base.Deactive();
        GameController.Instance.AfterSeconds(0.2f, DelayCanTap);
    }

    public void DelayCanTap() => GameController.Instance.canTap = true;

    /// <summary>Offers nothing in this copy of the game.</summary>
    public virtual void WatchAds() { }
}
