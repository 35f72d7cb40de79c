using BaseSource;

namespace BlockPuzzle;

// The points, the praise and the flash for completed lines, and the power-up.
public sealed partial class Board
{
    const int MIN_LINES_FOR_FLASH = 5;
    const float SCORE_TEXT_DELAY = 0.3f;
    static readonly Color FLASHED_FLOOR = Color.Black.WithAlpha(0.3f);

    /// <summary>Which of the two single-line clips is next.</summary>
    int combo1SoundType = 1;

    public void Scoring(Vector2Int place, BlockGroup blockGroup)
    {
        var lines = (blockGroup.CompletedCols.At(place)?.Count ?? 0) + (blockGroup.CompletedRows.At(place)?.Count ?? 0);
        if (lines == 0)
            return;

        var (reward, position, color) = (Reward.For(lines), EffectTextPosition(place, blockGroup), blockGroup.Color);
        ShakeCamera(reward.Shake);
        AudioManager.Instance.Play(lines == 1 ? reward.Clip + combo1SoundType : reward.Clip);
        PlayerData.SCORE += reward.Points;
        AudioManager.Instance.Play("Scoring");

        if (reward.Praise is not { } word)
        {
            combo1SoundType = 3 - combo1SoundType;
            PoolingSystem.Instance.GetEffectScoreText(position, color, $"{reward.Points}");
            return;
        }

        AudioManager.Instance.Play(word);
        var praise = PoolingSystem.Instance.GetEffectPraiseText(position, color, word, combo: lines);
        if (lines >= MIN_LINES_FOR_FLASH)
            BoardEffect(Utilities.ConvertBlockColorToColor(color));
        this.Wait(SCORE_TEXT_DELAY, () =>
            PoolingSystem.Instance.GetEffectScoreText(position with { Y = praise.EffectScoreTextYPos }, color, $"{reward.Points}"));
    }

    /// <summary>The middle of where the piece meets the lines that it completes.</summary>
    public Vector2 EffectTextPosition(Vector2Int place, BlockGroup blockGroup)
    {
        var (cols, rows) = (blockGroup.CompletedCols.At(place) ?? [], blockGroup.CompletedRows.At(place) ?? []);
        if (cols.Count + rows.Count == 0)
            return Vector2.Zero;

        var last = place + blockGroup.ActualSize - new Vector2Int(1, 1);
        var from = CellPosition(new(cols.FirstOrDefault(place.X), rows.FirstOrDefault(place.Y)));
        var to = CellPosition(new(cols.LastOrDefault(last.X), rows.LastOrDefault(last.Y)));
        return (from + to) / 2;
    }

    /// <summary>Dims the floor, flashes the frame and sends a wave of colour along the grid lines.</summary>
    public void BoardEffect(Color color)
    {
        Flash(board, FLOOR_COLOR, FLASHED_FLOOR, seconds: 0.5f, loops: 2);
        Flash(boardBorder, FRAME_COLOR, color, seconds: 0.25f, loops: 4);
        foreach (var (index, line) in boardLines.Index())
            Flash(line, LINE_COLOR, color.WithAlpha(LINE_COLOR.A), seconds: 0.5f + 0.1f * (index % (boardLines.Count / 2 + 1)), loops: 2);
    }

    /// <summary>The power-up: for a rewarded ad, breaks the fullest column and then the fullest row.</summary>
    public void DestroyRowAndColWithTheHighestNumberOfBlocks()
    {
        if (NumberOfBlocksOnBoard() == 0)
        {
            Log.Warning("None of block left on board!!! Therefore no destroy occurred.");
            return;
        }

        MasterControl.Instance.ShowRewardedAd(isRewarded =>
        {
            AudioManager.Instance.Play("TapButton");
            if (isRewarded && IsAlive)
                BreakFullestLines();
        });
    }

    /// <summary>From its resting colour, so that one flash on top of another leaves no trace.</summary>
    static void Flash(Graphic graphic, Color rest, Color color, float seconds, int loops)
    {
        graphic.KillTweens();
        graphic.Color = rest;
        graphic.TweenColor(color, seconds).BackAndForth(loops);
    }

    void BreakFullestLines()
    {
        AudioManager.Instance.Play("BreakBlockButton");
        FirebaseManager.Instance.LogReward();

        var (columns, count) = binMatrix.Fullest(matrixSize.X, binMatrix.Column);
        DestroyCol(Chance.Pick(columns));
        DestroyRow(Chance.Pick(binMatrix.Fullest(matrixSize.Y, binMatrix.Row).Lines));

        PlayerData.SCORE += Reward.PowerUpPoints(count);
        ShakeCamera(Reward.For(lines: 1).Shake);
        AfterChange();
    }

    /// <summary>From the camera's rest, so that one shake on top of another cannot leave it off-centre.</summary>
    /// <summary>How far a shake has moved the camera from where it rests. The effect texts stand still on the screen, so they allow for it.</summary>
    public Vector2 ShakeOffset => mainCamera.Node.Position;

    void ShakeCamera(Shake shake)
    {
        mainCamera.KillTweens();
        mainCamera.At(Vector2.Zero).ShakePosition(shake.Duration, shake.Strength, shake.Vibrato, shake.Randomness);
    }
}
