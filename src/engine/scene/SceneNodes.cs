namespace OrchardKeep.Engine;

/// <summary>The words of a template. Each returns what it was given, so a field can be assigned in mid-layout.</summary>
public static class SceneNodes
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        /// <summary>Adds children, drawn in this order.</summary>
        public T With(params ReadOnlySpan<ISceneNode> children)
        {
            foreach (var child in children)
                child.Object.SetParent(node.Object);
            return node;
        }

        /// <summary>Adds further components to the same object.</summary>
        public T And(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }

        /// <summary>Places the object in its parent; in the UI, relative to its anchor.</summary>
        public T At(float x, float y)
        {
            if (node.Object.HasRect)
                node.Object.Rect.Position = new Vector2(x, y);
            else
                node.Object.LocalPosition = new Vector2(x, y);
            return node;
        }

        public T Scaled(float scale)
        {
            node.Object.LocalScale = new Vector2(scale);
            return node;
        }

        public T Rotated(float degrees)
        {
            node.Object.LocalRotation = degrees;
            return node;
        }

        public T Inactive()
        {
            node.Object.SetActive(false);
            return node;
        }
    }
}
