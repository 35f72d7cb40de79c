using Korvane.System.General;
using Loc;
using Talvern.Localize;
using TicTacToe;

/// <summary>The message boxes and the black screen that any scene can show.</summary>
public sealed class MessageUI : Service<MessageUI>
{
    const string SAVE_FAILED = "Your progress can't be saved right now. You can play on; we will keep trying.";

    public required Label content;
    public required PopUp messageTextBox;
    public required PopUp messageInternetBox;
    public required Node blackScreen;

    RuntimeVocabularyEntry voc;

    /// <summary>The overlay's canvas. A canvas follows whichever camera is the main one, so nothing points it at a scene's camera.</summary>
    public Canvas self = null!;

    public static MessageUI Build()
    {
        var content = Theme.Paragraph("");
        var textBox = Box(Icon.Information, Palette.Cyan, content);
        var internetBox = Box(Icon.WifiOff, Palette.Orange, Theme.Title("No connection").Localized(ID.Message.NoConnectText),
            Theme.Paragraph("Check your internet connection and try again.").Localized(ID.Message.TurnOnWifiText));
        var blackScreen = new Image { Color = Color.Black, BlocksPointer = true }.Stretched().Hidden().Node;
        var canvas = new Canvas(Overlays.MESSAGES).With(textBox, internetBox, blackScreen);
        return new MessageUI { content = content, messageTextBox = textBox, messageInternetBox = internetBox, blackScreen = blackScreen, self = canvas }.With(canvas);
    }

    /// <summary>Shows a text as it stands, or the current language's entry for it as a key.</summary>
    public void ShowTextMessage(string ID, bool isLocalization = false)
    {
        messageTextBox.OnOpen();
        if (isLocalization)
            voc = Localization.GetEntry(content, ID);
        content.Text = isLocalization ? voc.Content : ID;
    }

    public void ShowNoInternetMessage() => messageInternetBox.OnOpen();

    public void ShowBlackScreen(bool show) => blackScreen.SetActive(show);

    protected override void Start()
    {
        // The boxes, like every screen, are in the player's language from the first frame.
        ShellWords.UseStoredLanguage();
        this.When(() => App.Current.Preferences.IsFailing, () => ShowTextMessage(SAVE_FAILED));
    }

    static PopUp Box(Icon icon, Color color, params ISceneObject[] message) =>
        Theme.Dialog(new PopUp(), box => [Theme.Emblem(icon, color), .. message, Layout.Space(4), Theme.MainButton("OK", box.OnClose).Localized(ID.Common.OkText).OnBackKey()]);
}
