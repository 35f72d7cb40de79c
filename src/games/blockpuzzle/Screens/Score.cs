using BaseSource;

namespace BlockPuzzle;

/// <summary>Shows the score, counting up to it, or the best score, in the label on its node.</summary>
public sealed class Score : Component
{
    const float COUNT_SECONDS = 0.5f;
    const float ZOOM = 1.5f;
    const float ZOOM_SECONDS = 0.5f;

    public bool isHighScore;
    public bool isInstantChangeValue;

    int score;
    float displayScore;
    Tween? counting;
    Tween? zooming;

    Label scoreText => field ??= Node.Get<Label>()!;

    Node rect => Node.Parent!;

    public void ZoomEffect()
    {
        zooming?.Kill();
        zooming = this.Scaled(ZOOM).TweenScale(1, ZOOM_SECONDS).Eased(Ease.OutQuart);
    }

    public void SetToCenterPosition()
    {
        if (!isHighScore)
            rect.At(0, rect.LocalPosition.Y);
    }

    protected override void OnEnable()
    {
        GameMaster.NewHighScore += ZoomEffect;
        MasterControl.OnAdsTurnedOff += SetToCenterPosition;
        if (!BaseSource.PlayerData.AdEnable)
            SetToCenterPosition();
    }

    protected override void OnDisable()
    {
        GameMaster.NewHighScore -= ZoomEffect;
        MasterControl.OnAdsTurnedOff -= SetToCenterPosition;
    }

    /// <summary>Late, so that a new best is saved in the same frame as the drop that earned it.</summary>
    protected override void LateUpdate()
    {
        GameMaster.CheckHighScore();
        if (!isHighScore && score != PlayerData.SCORE)
            CountTo(score = PlayerData.SCORE);
        scoreText.Text = $"{(isHighScore ? PlayerData.BEST : (int)MathF.Ceiling(displayScore))}";
    }

    void CountTo(int target)
    {
        counting?.Kill();
        if (isInstantChangeValue)
            displayScore = target;
        else
            counting = this.TweenTo(() => displayScore, value => displayScore = value, target, COUNT_SECONDS).Eased(Ease.OutCirc);
    }
}
