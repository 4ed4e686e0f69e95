namespace Coverline.Engine;

/// <summary>
/// Chainable calls for writing a tree as one expression. They work on a node, or on a component's node, and give back
/// what they were called on with its type intact.
/// </summary>
public static class TreeBuilding
{
    extension<T>(T self)
        where T : Entity
    {
        public T Named(string name) => self.Change(node => node.Name = name);

        public T Tagged(string tag) => self.Change(node => node.Tag = tag);

        public T OnLayer(int layer) => self.Change(node => node.Layer = layer);

        public T Hidden() => self.Change(node => node.Active = false);

        public T At(float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

        public T At(Vector3 position) => self.Change(node => node.LocalPosition = position);

        public T Turned(float x, float y, float z) =>
            self.Change(node => node.LocalRotation = Quaternion.Euler(x, y, z));

        public T Scaled(float scale) => self.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z = 1) => self.Change(node => node.LocalScale = new(x, y, z));

        public T With(params ReadOnlySpan<Component> components)
        {
            var node = NodeOf(self);
            foreach (var component in components)
                node.Add(component);
            return self;
        }

        /// <summary>Adds children. A null is skipped, so a child can be conditional.</summary>
        public T Containing(params IEnumerable<Node?> children)
        {
            var node = NodeOf(self);
            foreach (var child in children)
                child?.SetParent(node);
            return self;
        }

        /// <summary>Any other change to the node, without breaking the chain.</summary>
        public T Change(Action<Node> change)
        {
            change(NodeOf(self));
            return self;
        }
    }

    public static Node NodeOf(Entity entity) => entity as Node ?? ((Component)entity).OwnNode();
}
