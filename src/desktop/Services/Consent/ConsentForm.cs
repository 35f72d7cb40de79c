/*
 * Builds the consent dialog, whose two buttons both end in Answer, with true for accepting and
 * false for declining. LocalConsent turns that into the stored string.
 */
namespace Desktop;

/// <summary>The question about personalised ads. Only an answer closes it, and it is used once.</summary>
sealed class ConsentForm(Action<bool> answered) : PopUpBase
{
    public static ConsentForm Build(Action<bool> answered) => Theme.Dialog(new ConsentForm(answered), form =>
    [
        Theme.Emblem(Icon.ShieldAccount, Palette.Cyan),
        Theme.Title("Your privacy"),
        Theme.Paragraph($"{Device.PRODUCT_NAME} is free because it shows ads. May we use what you play to choose ads that suit you?"),
        Theme.Caption("Every game is yours to play either way."),
        Layout.Space(4),
        Theme.MainButton("Accept", () => form.Answer(true)),
        Theme.Button("Decline", () => form.Answer(false)),
    ]);

    /// <summary>
    /// Destroying the node empties the stage's front canvas, whose child count is what keeps the
    /// stage busy.
    /// </summary>
    protected override void OnDisable() => Node.Destroy();

    void Answer(bool isAccepted)
    {
        OnClose();
        answered(isAccepted);
    }
}
