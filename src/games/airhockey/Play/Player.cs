namespace AirHockey;

/// <summary>A mallet, kept in its half of the table and steered by a finger or by the bot.</summary>
public sealed class Player : Component
{
    public const string TAG = "Player";

    /// <summary>Of the bot's way of steering: the share of its speed that a mallet keeps from one step to the next.</summary>
    const float GLIDE = 0.8f;

    const float FLASH_SECONDS = 0.5f;
    static readonly Color FLASH = new(4, 4, 4, 4);

    public enum Type { Human, Bot }

    /// <summary>The sign takes part in sums: +1 is the bottom side, -1 the top.</summary>
    public enum LocateSide { Top = -1, Bottom = 1 }

    public Type type;
    public required LocateSide side;
    public required Body body;
    public required SpriteRenderer sprite;

    /// <summary>Tints the sparks where it meets the puck.</summary>
    public Color color;

    public Area RestrictArea = new();
    public float YGoalLine;

    /// <summary>The bot's steering gain.</summary>
    public float Sensitive;

    public IPlayer? player;

    /// <summary>The bot's steering only: a distance a step, not a second.</summary>
    public Vector2 velocity;

    Tween? flash;

    /// <summary>1 for the top side, 0 for the bottom.</summary>
    public int Index => side == LocateSide.Top ? 1 : 0;

    public void Initialize()
    {
        player?.OnExtinction();
        player = type == Type.Human ? new HumanPlayer() : new BotPlayer();
        velocity = Vector2.Zero;
        var centre = RestrictArea.centerPosition;
        Node.Position = new(2 * centre.X / 3, (2 * centre.Y + YGoalLine) / 3);
        player.OnInitialization(this);
    }

    /// <summary>Whether a point lies in the bot's reach: the mallet's band, widened by 1 toward the middle and 0.5 toward its goal.</summary>
    public bool IsInRestrictArea(Vector2 point) => side == LocateSide.Top
        ? point.Y >= RestrictArea.yMin - 1 && point.Y <= RestrictArea.yMax + 0.5f
        : point.Y >= RestrictArea.yMin - 0.5f && point.Y <= RestrictArea.yMax + 1;

    public void OnGoal()
    {
        if (type == Type.Bot)
            (player as IBotPlayer)?.OnGoal();
    }

    public void OnChangedGameSetting()
    {
        if (type == Type.Bot)
            (player as IBotPlayer)?.OnChangedGameSetting();
    }

    protected override void FixedUpdate()
    {
        if (player is null)
            return;

        var target = player.TargetPosition;
        if (type == Type.Bot)
        {
            velocity = GLIDE * velocity + Sensitive * Clock.STEP * (target - Node.Position);
            target = Node.Position + velocity;
        }

        body.MoveTo(RestrictArea.Clamp(target));
        Node.Position = RestrictArea.Clamp(Node.Position);
    }

    protected override void LateUpdate()
    {
        if (player is not null)
            Node.Position = RestrictArea.Clamp(Node.Position);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Node.Tag != Ball.TAG)
            return;

        flash?.Kill();
        flash = sprite.TweenValue(FLASH, Color.White, FLASH_SECONDS, tint => sprite.Tint = tint);
        if (type == Type.Bot)
            (player as IBotPlayer)?.OnCollideWithBall();
    }

    /// <summary>The rectangle that bounds a mallet.</summary>
    public sealed record Area
    {
        public Vector2 centerPosition;
        public float xMin, xMax, yMin, yMax;

        public Vector2 Clamp(Vector2 point) => new(Math.Clamp(point.X, xMin, xMax), Math.Clamp(point.Y, yMin, yMax));
    }
}
