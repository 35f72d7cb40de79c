namespace Engine;

/// <summary>The tweens that anything in a scene can start. Each belongs to the object's node and eases out unless told otherwise.</summary>
public static class Tweens
{
    extension(ISceneObject owner)
    {
        /// <summary>Reports the eased progress from 0 to 1.</summary>
        public Tween Tween(float duration, Action<float> show) => new ValueTween(owner, duration, Ease.Unset, () => show);

        public Tween TweenValue(float from, float to, float duration, Action<float> set) =>
            owner.Tween(duration, t => set(float.Lerp(from, to, t)));

        public Tween TweenValue(Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
            owner.Tween(duration, t => set(Vector2.Lerp(from, to, t)));

        public Tween TweenValue(Color from, Color to, float duration, Action<Color> set) =>
            owner.Tween(duration, t => set(Color.Lerp(from, to, t)));

        /// <summary>Takes a value from wherever it stands when the tween begins to play.</summary>
        public Tween TweenTo(Func<float> get, Action<float> set, float to, float duration) =>
            Between(owner, get, set, to, duration, float.Lerp);

        public Tween TweenTo(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
            Between(owner, get, set, to, duration, Vector2.Lerp);

        public Tween TweenPosition(Vector2 to, float duration) =>
            owner.TweenTo(() => owner.Node.Position, value => owner.Node.Position = value, to, duration);

        public Tween TweenLocalPosition(Vector2 to, float duration) =>
            owner.TweenTo(() => owner.Node.LocalPosition, value => owner.Node.LocalPosition = value, to, duration);

        public Tween TweenLocalX(float to, float duration) =>
            owner.TweenTo(() => owner.Node.LocalPosition.X, x => owner.At(x, owner.Node.LocalPosition.Y), to, duration);

        public Tween TweenLocalY(float to, float duration) =>
            owner.TweenTo(() => owner.Node.LocalPosition.Y, y => owner.At(owner.Node.LocalPosition.X, y), to, duration);

        public Tween TweenScale(float to, float duration) => owner.TweenScale(new Vector2(to), duration);

        public Tween TweenScale(Vector2 to, float duration) =>
            owner.TweenTo(() => owner.Node.Scale, value => owner.Node.Scale = value, to, duration);

        /// <summary>Turns to a local angle, counting whole turns: from 0 to 720 is twice round.</summary>
        public Tween TweenRotation(float to, float duration) =>
            owner.TweenTo(() => owner.Node.LocalRotation, value => owner.Node.LocalRotation = value, to, duration);

        public Tween TweenRotationBy(float degrees, float duration) => new ValueTween(owner, duration, Ease.Unset, () =>
        {
            var from = owner.Node.LocalRotation;
            return t => owner.Node.LocalRotation = from + degrees * t;
        });

        /// <summary>Fades the node with everything below it.</summary>
        public Tween TweenOpacity(float to, float duration) =>
            owner.TweenTo(() => owner.Node.Opacity, value => owner.Node.Opacity = value, to, duration);

        public Sequence Sequence() => new(owner);

        /// <summary>Stops the tweens and sequences of this node where they are. Its part in another node's sequence plays on.</summary>
        public void KillTweens() => App.Current.Tweens.Kill(tween => tween.Owner == owner.Node);

        /// <summary>Stops the tweens of this node and of everything below it; on a scene's root, those of the whole scene.</summary>
        public void KillTweensWithin() => App.Current.Tweens.Kill(tween => tween.Owner.IsWithin(owner.Node));
    }

    extension(Graphic graphic)
    {
        public Tween TweenColor(Color to, float duration) =>
            Between(graphic, () => graphic.Color, value => graphic.Color = value, to, duration, Color.Lerp);

        public Tween TweenAlpha(float to, float duration) => graphic.TweenTo(() => graphic.Alpha, value => graphic.Alpha = value, to, duration);
    }

    static ValueTween Between<T>(ISceneObject owner, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> mix) =>
        new(owner, duration, Ease.Unset, () =>
        {
            var from = get();
            return t => set(t == 1 ? to : mix(from, to, t));
        });
}
