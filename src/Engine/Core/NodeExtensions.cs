namespace ProjectSaltmarrow.Engine;

/// <summary>Chainable set-up, so that a screen can be written as one nested expression.</summary>
public static class NodeExtensions
{
    extension<T>(T node) where T : INode
    {
        public T Named(string name) => node.Change(owner => owner.Name = name);

        public T Tagged(string tag) => node.Change(owner => owner.Tag = tag);

        public T At(float x, float y) => node.Change(owner => owner.Position = new Vector2(x, y));

        public T Sized(float width, float height) => node.Change(owner => owner.Size = new Vector2(width, height));

        public T Scaled(float x, float y) => node.Change(owner => owner.Scale = new Vector2(x, y));

        /// <summary>Measures the position from this point of the parent to the same point of the object.</summary>
        public T Anchored(Vector2 point) => node.Change(owner => owner.AnchorMin = owner.AnchorMax = owner.Pivot = point);

        /// <summary>Fills the parent, less a margin on each side. A negative margin overhangs.</summary>
        public T Stretched(float marginX = 0, float marginY = 0) => node.Change(owner =>
        {
            owner.AnchorMin = Vector2.Zero;
            owner.AnchorMax = Vector2.One;
            owner.Size = -2 * new Vector2(marginX, marginY);
        });

        public T Hidden() => node.Change(owner => owner.Hide());

        /// <summary>Appends children; later ones are drawn over earlier ones.</summary>
        public T With(params IEnumerable<INode> children)
        {
            foreach (var child in children)
                child.Owner.SetParent(node.Owner);
            return node;
        }

        public T Carrying(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.Owner.Add(component);
            return node;
        }

        private T Change(Action<SceneObject> change)
        {
            change(node.Owner);
            return node;
        }
    }
}
