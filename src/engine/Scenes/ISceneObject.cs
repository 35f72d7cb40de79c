namespace Engine;

/// <summary>Anything with a place in a scene: a node, or a component standing for the node it is on.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
