namespace Engine;

/// <summary>Named animations of one object, each a tween or a sequence. One plays at a time.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween>> animations = [];
    Tween? playing;

    public bool IsUnscaled { get; set; }

    /// <summary>The name of the animation started last.</summary>
    public string? Current { get; private set; }

    /// <summary>The function sets the first pose and returns the motion from there.</summary>
    public Animator Define(string name, Func<Tween> animation)
    {
        animations[name] = animation;
        return this;
    }

    public bool Has(string name) => animations.ContainsKey(name);

    public Tween Play(string name, bool loop = false)
    {
        Stop();
        (Current, playing) = (name, animations[name]());
        if (loop)
            playing.Looped();
        return IsUnscaled ? playing.Unscaled() : playing;
    }

    public void Stop() => playing?.Kill();

    protected override void OnDisable() => Stop();
}
