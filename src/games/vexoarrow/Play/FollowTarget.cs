namespace VexoArrow;

/// <summary>Keeps a part of the interface on the target, knocks and blasts and all, as the count in its middle is.</summary>
public sealed class FollowTarget : Component
{
    protected override void LateUpdate()
    {
        var target = LevelHolder.Instance.target.Node;
        (Node.Position, Node.Scale) = (target.Position, target.Scale);
    }
}
