namespace Engine;

/// <summary>The words that scenes are built in. Each changes an object's node and hands the object on.</summary>
public static class Placement
{
    extension<T>(T subject) where T : ISceneObject
    {
        /// <summary>Puts it under a parent. If that parent is running, it wakes now, so this comes last.</summary>
        public T In(ISceneObject parent) => subject.Change(node => node.SetParent(parent));

        public T With(params IEnumerable<ISceneObject> children)
        {
            foreach (var child in children)
                child.Node.SetParent(subject);
            return subject;
        }

        /// <summary>Adds another component to the same node.</summary>
        public T And(Component component) => subject.Change(node => node.Add(component));

        public T Named(string name) => subject.Change(node => node.Name = name);

        public T Tagged(string tag) => subject.Change(node => node.Tag = tag);

        public T At(float x, float y) => subject.At(new(x, y));

        public T At(Vector2 position) => subject.Change(node => node.LocalPosition = position);

        public T Sized(float width, float height) => subject.Sized(new(width, height));

        public T Sized(Vector2 size) => subject.Change(node => node.Size = size);

        public T Scaled(float scale) => subject.Change(node => node.Scale = new(scale));

        public T Turned(float degrees) => subject.Change(node => node.LocalRotation = degrees);

        /// <summary>Pins it to an edge or corner of its parent, with margins that count inward from there.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            subject.Change(node => (node.Anchor, node.LocalPosition) = (anchor, new(anchor.X > 0 ? -x : x, anchor.Y > 0 ? -y : y)));

        /// <summary>Makes it fill its parent, less a margin on each side.</summary>
        public T Stretched(float x = 0, float y = 0) => subject.Change(node => node.Inset = new(x, y));

        public T Hidden() => subject.Change(node => node.SetActive(false));

        /// <summary>Lets the pointer pass through it.</summary>
        public T Untouchable() => subject.Change(node => node.IgnoresPointer = true);

        T Change(Action<Node> change)
        {
            change(subject.Node);
            return subject;
        }
    }
}
