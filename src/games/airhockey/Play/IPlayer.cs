namespace AirHockey;

/// <summary>What steers a mallet: a finger or the bot.</summary>
public interface IPlayer
{
    Player Player { get; }

    /// <summary>Where the mallet heads, read on every physics step.</summary>
    Vector2 TargetPosition { get; }

    void OnInitialization(Player player);

    void OnExtinction();
}

/// <summary>What the bot hears of the match.</summary>
public interface IBotPlayer
{
    void OnCollideWithBall();

    void OnChangedGameSetting();

    void OnGoal();
}

/// <summary>A controller that follows fingers on the table.</summary>
public interface IControlable
{
    void OnTouchBegan(int fingerId, Vector2 point);

    void OnTouchMoved(int fingerId, Vector2 point);

    void OnTouchEnded(int fingerId, Vector2 point);
}
