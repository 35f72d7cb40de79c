namespace Engine;

/// <summary>A tween of one value. It looks at where that value stands when it begins to play, not when it is made.</summary>
sealed class ValueTween(ISceneObject owner, float duration, Ease ease, Func<Action<float>> begin) : Tween(owner, ease)
{
    Action<float>? show;

    private protected override float Duration => MathF.Max(0, duration);

    private protected override void Show(float progress) => (show ??= begin())(progress);
}
