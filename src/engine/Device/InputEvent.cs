namespace Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger on the screen in this frame. The mouse is a finger while its button is down.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public const int MOUSE = 0;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>What a host tells the engine about the player's hands. Positions are on the logical screen.</summary>
public abstract record InputEvent;

/// <summary>A move of a finger that is not down is the mouse hovering.</summary>
public sealed record TouchEvent(Touch Touch) : InputEvent;

public sealed record KeyEvent(Key Key, bool IsDown) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

/// <summary>Notches of the wheel; away from the player is positive.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;
