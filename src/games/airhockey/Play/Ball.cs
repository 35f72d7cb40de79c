namespace AirHockey;

/// <summary>The puck: it slides under physics, no faster than its cap, and lights up whatever it strikes.</summary>
public sealed class Ball : Component
{
    public const string TAG = "Ball";

    const float APPEAR_SECONDS = 0.5f;
    const float APPEAR_SCALE = 3;
    const float COLLIDER_RETURN_SECONDS = 0.3f;
    const float GOAL_SECONDS = 0.5f;
    const float GOAL_SCALE = 10;
    static readonly Color GOAL_FLASH = new(5, 5, 5, 5);

    /// <summary>How far into a wall the puck may sink in a contact, as physics lets it, before it is set back.</summary>
    const float SINK = 0.05f;

    const float INVISIBLE = 0.04f;

    public required Body body;
    public required SpriteRenderer sprRender;
    public required CircleCollider circleCollider2D;
    public required TrailRenderer trail;

    /// <summary>The speed cap, in world units a second.</summary>
    public float maxForceStrength;

    /// <summary>The surface that it must never leave but through a goal.</summary>
    public required Rink rink;

    readonly List<Tween> animation = [];
    Routine? colliderReturn;

    /// <summary>How often physics let the puck slip out of the table and it was set back; counted for the soak.</summary>
    public int Rescues { get; private set; }

    public void Initilize(float x, float y)
    {
        Node.Position = new(x, y);
        body.Velocity = Vector2.Zero;
        PlayAppearAnimation();
    }

    public void PlayAppearAnimation()
    {
        Node.SetActive(true);
        StopAnimation();
        (sprRender.Enabled, sprRender.Tint, sprRender.Color) = (true, Color.White, Color.White.WithAlpha(0));
        circleCollider2D.Enabled = false;
        trail.Clear();
        animation.Add(this.Scaled(APPEAR_SCALE).TweenScale(1, APPEAR_SECONDS));
        animation.Add(sprRender.TweenAlpha(1, APPEAR_SECONDS));
        colliderReturn = this.AfterSeconds(COLLIDER_RETURN_SECONDS, () => circleCollider2D.Enabled = true);
    }

    public void PlayGoalAnimation()
    {
        StopAnimation();
        animation.Add(this.TweenScale(GOAL_SCALE, GOAL_SECONDS).Eased(Ease.OutFlash));

        // Not drawn once it can hardly be seen: large and over-bright, it is the dearest thing on the screen.
        animation.Add(sprRender.TweenValue(1, 0, GOAL_SECONDS, alpha => (sprRender.Alpha, sprRender.Enabled) = (alpha, alpha > INVISIBLE))
            .Eased(Ease.OutFlash));
        animation.Add(sprRender.TweenValue(GOAL_FLASH, Color.White, GOAL_SECONDS, tint => sprRender.Tint = tint));
    }

    /// <summary>For a goal: the puck stops and nothing meets it until it appears again.</summary>
    public void Freeze()
    {
        colliderReturn?.Stop();
        circleCollider2D.Enabled = false;
        body.Velocity = Vector2.Zero;
    }

    /// <summary>After the physics step: the speed cap, and the table's walls held even where physics let the puck through.</summary>
    protected override void Update()
    {
        var speed = body.Velocity.Length();
        if (speed > maxForceStrength)
            body.Velocity *= maxForceStrength / speed;

        var (position, radius) = (Node.Position, circleCollider2D.Radius * Node.WorldScale.X);
        if (!circleCollider2D.Enabled || rink.Holds(position, radius - SINK))
            return;

        Rescues++;
        var back = rink.Nearest(position, radius);
        var outward = (position - back).Direction;
        Node.Position = back;
        var away = Vector2.Dot(body.Velocity, outward);
        if (away > 0)
            body.Velocity -= 2 * away * outward;
    }

    protected override void OnContactBegin(Contact contact)
    {
        var (point, other) = (contact.Point, contact.Other.Node);
        var angle = (Node.Position - point).Angle;
        var color = Color.White;
        if (other.Tag == Wall.TAG && other.GetAbove<Wall>() is { } wall)
        {
            color = wall.color;
            AudioManager.Instance.Play($"HockeyHit{Chance.Range(2, 4)}");
        }
        else if (other.Tag == Player.TAG && other.GetAbove<Player>() is { } mallet)
        {
            color = mallet.color;
            AudioManager.Instance.Play("HockeyHit1");
        }

        EffectManager.Instance.PlayCollideEffect(point, angle, color);
    }

    void StopAnimation()
    {
        colliderReturn?.Stop();
        animation.ForEach(tween => tween.Kill());
        animation.Clear();
    }
}
