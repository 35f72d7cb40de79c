namespace AirHockey;

/// <summary>A mallet under one finger: the first that comes down near it, until that finger is lifted.</summary>
public sealed class HumanPlayer : IPlayer, IControlable
{
    public const int NO_FINGER = -1;

    /// <summary>How far from the mallet's middle a finger may come down and still take it.</summary>
    const float REACH = 1.5f;

    public int touchID = NO_FINGER;
    public Vector2 targetPosition;

    public Player Player { get; private set; } = null!;

    public Vector2 TargetPosition => targetPosition;

    public void OnInitialization(Player player)
    {
        (Player, touchID, targetPosition) = (player, NO_FINGER, player.Node.Position);
        PlayerControls.OnTouchBegan += OnTouchBegan;
        PlayerControls.OnTouchMoved += OnTouchMoved;
        PlayerControls.OnTouchEnded += OnTouchEnded;
    }

    public void OnExtinction()
    {
        PlayerControls.OnTouchBegan -= OnTouchBegan;
        PlayerControls.OnTouchMoved -= OnTouchMoved;
        PlayerControls.OnTouchEnded -= OnTouchEnded;
    }

    public void OnTouchBegan(int fingerId, Vector2 point)
    {
        if (touchID != NO_FINGER || Vector2.Distance(point, Player.Node.Position) > REACH)
            return;
        (touchID, targetPosition) = (fingerId, point);
    }

    public void OnTouchMoved(int fingerId, Vector2 point)
    {
        if (fingerId == touchID)
            targetPosition = point;
    }

    /// <summary>The mallet stops where it is.</summary>
    public void OnTouchEnded(int fingerId, Vector2 point)
    {
        if (fingerId == touchID)
            (touchID, targetPosition) = (NO_FINGER, Player.Node.Position);
    }
}
