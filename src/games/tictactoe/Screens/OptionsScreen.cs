/*
 * Builds the two pop-ups that lead into a game and wires their buttons to the GameplayUI passed
 * in. The button for two players sets the mode and enters the game at once, while the one for a
 * single player sets the mode and opens the difficulty dialog, whose choices then enter. Each path
 * stores its settings before EnterGame, which reads them for the board, the HUD and the analytics.
 */
namespace TicTacToe;

/// <summary>The way into a game: the page with the board, the rules and the players, and the question of difficulty after it.</summary>
public static class OptionsScreen
{
    const float WIDTH = 900;

    /// <summary>In the order of <see cref="RuleSet"/>.</summary>
    static readonly string[] RULE_TEXTS = ["Every line that is long enough wins", "A line closed in at both ends does not win"];

    public static PopUp BuildPage(GameplayUI ui)
    {
        // The picker's handler fills this text only on a change, so the first rule's text is put
        // in here.
        var explanation = Theme.Caption(RULE_TEXTS[0]);
        var rules = Theme.Picker("rules", Enum.GetNames<RuleSet>(), WIDTH);
        rules.Node.Get<Image>()!.Sprite = ThemeArt.Tray;
        // One index serves both as the RuleSet value and as the place in RULE_TEXTS. A rule added
        // to the enum needs a text at the same position, or choosing it would run past the end of
        // the array.
        rules.onChangeValue = () =>
        {
            ui.SetRuleSet((RuleSet)rules.Index);
            explanation.Text = RULE_TEXTS[rules.Index];
        };

        var page = Theme.Page(new PopUp(), Palette.Violet, _ =>
        [
            NeonSign.Build().At(0, 630),
            Theme.BackButton(ui.OnBackToHome),
            SettingButton.Build(SettingType.Audio).Pinned(Anchor.TopRight, Theme.MARGIN, Theme.TOP_MARGIN),
            new BoardSelectorUI().At(0, 90),
            rules.At(0, -372),
            explanation.At(0, -474),
            Theme.MainButton("1 Player", PlayAlone, Icon.Account, WIDTH).At(0, -612),
            Theme.Button("2 Players", PlayTogether, Icon.AccountMultiple, WIDTH).At(0, -772),
        ]);

        // Opening must not wake an arrow that the carousel has switched off at its end.
        page.rects.RemoveAll(rect => rect?.GetAbove<BoardSelectorUI>() is not null);
        return page;

        void PlayAlone()
        {
            ui.SetGameMode(GameMode.PlayerVesusEnvironment);
            ui.ShowDifficultyOptions();
        }

        void PlayTogether()
        {
            ui.SetGameMode(GameMode.PlayerVesusPlayer);
            ui.EnterGame();
        }
    }

    public static PopUp BuildDifficulties(GameplayUI ui)
    {
        return Theme.Dialog(new PopUp(), dialog =>
        [
            Theme.Emblem(Icon.Robot, Palette.Pink),
            Theme.Title("Difficulty"),
            Choice(GameDifficulty.Easy, Icon.EmoticonHappy, Palette.Green),
            Choice(GameDifficulty.Medium, Icon.EmoticonCool, Palette.Blue),
            Choice(GameDifficulty.Hard, Icon.EmoticonDevil, Palette.Pink),
            Theme.CloseButton(dialog.OnClose),
        ]);

        // The label comes from the enum's own name, the same text the HUD shows.
        // GameDifficulty.Hell gets no button in this dialog, although the HUD's dropdown lists
        // every name.
        Button Choice(GameDifficulty difficulty, Icon icon, Color color) =>
            Theme.Button(GameplayUI.DifficultyToString(difficulty), () => Play(difficulty), icon, color: color);

        void Play(GameDifficulty difficulty)
        {
            ui.SetGameDifficulty(difficulty);
            ui.EnterGame();
        }
    }
}
