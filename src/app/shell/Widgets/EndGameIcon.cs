/// <summary>The icon of a result. Each time it is enabled it plays its entrance, name + "_1", and then loops name + "_2".</summary>
public sealed class EndGameIcon : Component
{
    /// <summary>"win", "lose" or "draw".</summary>
    public string animationName = "win";

    /// <summary>The paper of a win, which a dialog moves behind its card so that it never hides the text.</summary>
    public Node? confetti;

    Animator ske = null!;

    /// <summary>How long the entrance lasts, in milliseconds, as last measured.</summary>
    public int startDuration;

    public string AnimatioName { get => animationName; set => animationName = value; }

    public Tween SetAnimation(string aniName, bool isLoop)
    {
        ske.IsUnscaled = true;
        return ske.Play(aniName, isLoop);
    }

    protected override void Awake() => ske = Node.Get<Animator>()!;

    protected override void OnEnable() => Run(Play());

    IEnumerable<Wait> Play()
    {
        // Panels name the animation just before or just after they open; until then nothing of the last result may show.
        Node.Opacity = 0;
        yield return Wait.NextFrame;
        if (!ske.Has(animationName + "_1"))
            yield break;

        Node.Opacity = 1;
        // The animations play at their own speed, so nothing divides the length.
        startDuration = (int)Math.Round(SetAnimation(animationName + "_1", isLoop: false).TotalDuration * 1000, MidpointRounding.ToEven);
        yield return Wait.RealSeconds(startDuration / 1000f);
        SetAnimation(animationName + "_2", isLoop: true);
    }
}
