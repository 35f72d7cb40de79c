using Korvane.Common;

namespace Stackdrop;

/// <summary>What the player brings down. It wins once it rests on the goal, and loses when it leaves the play area.</summary>
public sealed class Hexagon : Game2DObject
{
    const string GOAL = "Goal";
    const float REST_ANGULAR_SPEED = 1;
    const float REST_SPEED = 0.1f;

    public required Body body;

    /// <summary>Half the width of the play area.</summary>
    public required float limitXRange;

    public required ExpandEffect expandEffect;

    /// <summary>The round's win or loss is decided.</summary>
    public bool finished;

    /// <summary>It has touched the goal once.</summary>
    public bool touched;

    public Body Body => body;

    public void Renew()
    {
        (finished, touched) = (false, false);
        Node.SetActive(true);
        (body.Velocity, body.AngularVelocity, Node.Rotation) = (Vector2.Zero, 0, 0);

        // It is set down just on top of the tower, and rests there as the tower does.
        body.Sleep();
    }

    public void PlayDeadEffect(Vector2 position)
    {
        AudioManager.Instance.Play("HexagonBlast");
        CameraShakeEffect.Instance.PlayBigShake();
        EffectManager.Instance.PlayOneShot(Effect.Type.ExtremelyBreak, position).SetGradientColorOverLifeTime(Shape.STAR_YELLOW, Color.White);
        EffectManager.Instance.PlayOneShot(Effect.Type.ExtremelyBlast, position).SetGradientColorOverLifeTime(Shape.STAR_YELLOW, Color.White);
    }

    protected override void Update()
    {
        var position = Node.Position;
        if (finished || (MathF.Abs(position.X) <= limitXRange && position.Y >= Shape.FALL_OUT_Y))
            return;

        finished = true;
        Log.Warning("Level Failed!");
        Node.SetActive(false);
        PlayDeadEffect(position);
        LevelHolder.Instance.OnLevelFailed();
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag != GOAL || touched)
            return;
        touched = true;
        expandEffect.Play();
        AudioManager.Instance.Play("Undo");
    }

    /// <summary>Told also while the bodies sleep, so that a hexagon that has gone to sleep on the goal still wins.</summary>
    protected override void OnContactStay(Contact contact)
    {
        if (contact.Other.Node.Tag != GOAL || finished || MathF.Abs(body.AngularVelocity) >= REST_ANGULAR_SPEED || body.Velocity.Length() >= REST_SPEED)
            return;
        finished = true;
        Log.Warning("Level Completed!");
        LevelHolder.Instance.OnLevelCompleted();
    }
}
