/*
 * Keeps the two goal counts of a match and mirrors them into the labels on the table. A goal comes
 * in through IncreaseScore, which counts it, makes that side's label jump and rewrites both
 * labels. Index 0 is the bottom side and index 1 the top in every method here.
 */
using Korvane.System.General;

namespace AirHockey;

/// <summary>The goals of each side, and their two numbers on the table.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    const float PUNCH = 0.45f;
    const float PUNCH_SECONDS = 0.45f;

    /// <summary>[0] the bottom side's goals, [1] the top side's.</summary>
    public int[] playerScore = new int[2];
    public required Label topPlayerScoreText;
    public required Label bottomPlayerScoreText;

    public int TopPlayerScore => playerScore[1];

    public int BottomPlayerScore => playerScore[0];

    public void ResetScore()
    {
        // A fresh array replaces the old one, so a reference taken earlier keeps the old counts.
        playerScore = new int[2];
        UpdateScoreDisplay();
    }

    public void IncreaseScore(Player.LocateSide locateSide)
    {
        var (index, text) = locateSide switch
        {
            Player.LocateSide.Top => (1, topPlayerScoreText),
            Player.LocateSide.Bottom => (0, bottomPlayerScoreText),
            _ => (-1, null),
        };
        // A side that is neither top nor bottom gives no label, so index -1 never reaches the
        // array.
        if (text is not null)
        {
            playerScore[index]++;
            Punch(text);
        }
        UpdateScoreDisplay();
    }

    public void UpdateScoreDisplay() => (topPlayerScoreText.Text, bottomPlayerScoreText.Text) = ($"{playerScore[1]}", $"{playerScore[0]}");

    static void Punch(Label text)
    {
        text.KillTweens();
        // A punch cut short can leave the label stretched, so the next one starts from full size.
        text.Node.Scale = Vector2.One;
        text.PunchScale(new(PUNCH), PUNCH_SECONDS, vibrato: 6, elasticity: 0.5f);
    }
}
