using BaseSource;

/// <summary>A pause: game time stands still while it is open, and runs again when it closes or its scene ends.</summary>
public abstract class TimeStoppingPanel : Panel
{
    public bool IsStoppingTime { get; private set; }

    public override void OnOpen()
    {
        (Clock.Scale, IsStoppingTime) = (0, true);
        base.OnOpen();
    }

    public override void OnClose()
    {
        Resume();
        base.OnClose();
    }

    protected override void OnDestroy() => Resume();

    void Resume()
    {
        if (IsStoppingTime)
            (Clock.Scale, IsStoppingTime) = (1, false);
    }
}
