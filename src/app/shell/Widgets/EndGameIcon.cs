/// <summary>The icon of a result. Each time it is enabled it plays its entrance, name + "_1", and then loops name + "_2".</summary>
public sealed class EndGameIcon : Component
{
    /// <summary>"win", "lose" or "draw".</summary>
    public string animationName = "win";

    /// <summary>The paper of a win, which a dialog moves behind its card so that it never hides the text.</summary>
    public Node? confetti;

    public string AnimatioName { get => animationName; set => animationName = value; }

    Animator Ske => field ??= Node.Get<Animator>()!;

    public Tween SetAnimation(string aniName, bool isLoop)
    {
        Ske.IsUnscaled = true;
        return Ske.Play(aniName, isLoop);
    }

    protected override void OnEnable() => Run(Play());

    IEnumerable<Wait> Play()
    {
        // Panels name the animation just before or just after they open; until then nothing of the last result may show.
        Node.Opacity = 0;
        yield return Wait.NextFrame;
        if (!Ske.Has(animationName + "_1"))
            yield break;

        Node.Opacity = 1;
        yield return Wait.RealSeconds(SetAnimation(animationName + "_1", isLoop: false).TotalDuration);
        SetAnimation(animationName + "_2", isLoop: true);
    }
}
