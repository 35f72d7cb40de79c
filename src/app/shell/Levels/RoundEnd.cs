/// <summary>
/// The one result of a round of a level. Only the first end of a round counts; its result opens after a delay, and not at all when
/// another round has begun by then, so that a result never opens over another level.
/// </summary>
public sealed class RoundEnd : Component
{
    /// <summary>Seconds of game time from the end to the result, so that the player sees how it ended.</summary>
    public float delay = 0.8f;

    Routine? pending;

    /// <summary>Whether the round has ended, won or lost. Nothing is in play before the first round.</summary>
    public bool HasEnded { get; private set; } = true;

    /// <summary>What the round ended with, while it has ended.</summary>
    public int Result { get; private set; } = -1;

    /// <summary>Whether a result is waiting for its delay.</summary>
    public bool IsPending => pending?.IsRunning == true;

    /// <summary>A new round is in play; a result still waiting from the last one is dropped.</summary>
    public void Begin()
    {
        pending?.Stop();
        (pending, HasEnded, Result) = (null, false, -1);
    }

    /// <summary>Ends the round unless it has ended already, and opens its result after the delay. Says whether this was the end.</summary>
    public bool TryEnd(int result, Action<int> openResult)
    {
        if (HasEnded)
            return false;

        (HasEnded, Result) = (true, result);
        pending = this.AfterSeconds(delay, () => openResult(result));
        return true;
    }

    /// <summary>
    /// Ends the round unless it has ended already, and plays out its ending: steps that wait as they need and then open the result.
    /// They stop when another round begins. Says whether this was the end.
    /// </summary>
    public bool TryEnd(int result, IEnumerable<Wait> ending)
    {
        if (HasEnded)
            return false;

        (HasEnded, Result) = (true, result);
        pending = Run(ending);
        return true;
    }

    /// <summary>Ends the round without a result, as when its level is taken down.</summary>
    public void Abandon()
    {
        pending?.Stop();
        (pending, HasEnded) = (null, true);
    }
}
