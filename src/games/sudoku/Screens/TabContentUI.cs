/*
 * Lays out one page of statistics as rows of icon, caption and value. The constructor only builds
 * the card, with its headings and values still empty; SetUp decodes a mode's code, reads that
 * mode's figures through Sudoku_Utilities and writes them in. It has to be called again when the
 * figures may have changed, since nothing here refreshes them.
 */
using static Common.Sudoku_Utilities;

namespace Sudoku;

/// <summary>The statistics of one mode.</summary>
public sealed class TabContentUI : Component
{
    const float WIDTH = 832;

    /// <summary>A best time above this was never set.</summary>
    const float NEVER = 1_000_000;

    readonly Label boardText = Heading(Palette.Violet.Lighter(0.3f));
    readonly Label difficultyText = Heading(Palette.Text);
    readonly Label gameStartedText = Value();
    readonly Label gameCompletedText = Value();
    readonly Label rateText = Value();
    readonly Label gamePerfectWinText = Value();
    readonly Label bestTimeText = Value();
    readonly Label averageTimeText = Value();
    readonly Label winningDaysText = Value();

    public TabContentUI() => Layout.Column(14,
        Layout.Row(20, boardText, difficultyText),
        Row(Icon.Play, Palette.Blue, "Games started", gameStartedText),
        Row(Icon.Trophy, Palette.Gold, "Games won", gameCompletedText),
        Row(Icon.ChartDonut, Palette.Green, "Win rate (%)", rateText),
        Row(Icon.Star, Palette.Pink, "Perfect wins", gamePerfectWinText),
        Row(Icon.LightningBolt, Palette.Orange, "Best time", bestTimeText),
        Row(Icon.ClockOutline, Palette.Cyan, "Average time", averageTimeText),
        Row(Icon.CalendarCheck, Palette.Violet, "Winning days", winningDaysText)).Padded(48, 44).And(new Image(ThemeArt.Card)).And(this);

    public void SetUp(int code)
    {
        var mode = new GameMode(code);
        (boardText.Text, difficultyText.Text) = (mode.board.Title, $"{mode.difficulty}");
        (gameStartedText.Text, gameCompletedText.Text) = ($"{GetGameStarted(code)}", $"{GetGameCompleted(code)}");
        (rateText.Text, gamePerfectWinText.Text, winningDaysText.Text) = (GetRate(code), $"{GetGamePerfectWin(code)}", "0");
        // Anything above 1,000,000 is shown as a time of 0, while 1,000,000 itself would still be
        // shown as it is.
        DisplayTime(bestTimeText, GetBestTime(code) > NEVER ? 0 : GetBestTime(code));
        DisplayTime(averageTimeText, GetAverageTime(code));
    }

    /// <summary>
    /// The width starts at 0 and HugsWidth lets it follow the text, so board and difficulty stand
    /// side by side whatever their length.
    /// </summary>
    static Label Heading(Color color) => new Label { FontSize = TextSize.TITLE, Color = color, HugsWidth = true }.Sized(0, 104);

    static Label Value() => Theme.Text("", TextSize.HEADING, TextAlign.Right).Sized(280, 70);

    /// <summary>
    /// Of the 832 across, the caption takes 116 to 506 and the value 516 to 796, which leaves 10
    /// between them; widening either by more makes them overlap.
    /// </summary>
    static Image Row(Icon icon, Color color, string caption, Label value) => Theme.Well(WIDTH, 116).With(
        Theme.Glyph(icon, 60, color).Pinned(Anchor.Left, 32),
        Theme.Text(caption, align: TextAlign.Left, color: Palette.QuietText).Sized(390, 60).Pinned(Anchor.Left, 116),
        value.Pinned(Anchor.Right, 36));
}
