namespace AirHockey;

/// <summary>The mouth of a goal, behind its line: a puck that reaches it is in.</summary>
public sealed class Goal : Component
{
    const float SHAKE_SECONDS = 0.5f;

    /// <summary>The side whose goal this is.</summary>
    public required Player.LocateSide locateSide;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Ball.TAG || other.Node.Get<Ball>() is not { } ball)
            return;

        ball.PlayGoalAnimation();
        LevelHolder.Instance.OnGoal(locateSide);
        AudioManager.Instance.Play("Goal");
        CameraEffect.Instance.ShakeCamera(SHAKE_SECONDS);
    }
}
