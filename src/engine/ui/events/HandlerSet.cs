namespace OrchardKeep.Engine;

/// <summary>The handlers that an event found, kept so that the event that ends it reaches the same ones.</summary>
sealed class HandlerSet<T> where T : class
{
    readonly List<Component> handlers = [];

    public bool IsEmpty => handlers.Count == 0;

    /// <summary>The nearest object, from this one upwards, with a running handler of this kind.</summary>
    public static SceneObject? Nearest(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    /// <summary>The handlers from <paramref name="first"/> up to and including <paramref name="last"/>, or the root.</summary>
    public void Collect(SceneObject? first, SceneObject? last)
    {
        handlers.Clear();
        for (var node = first; node is not null; node = node == last ? null : node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning)
                    handlers.Add(component);
            }
        }
    }

    public void Clear() => handlers.Clear();

    public bool HasAnyOn(SceneObject node) => handlers.Exists(handler => handler.Object == node);

    public bool All(Func<T, bool> test) => handlers.TrueForAll(handler => test((T)(object)handler));

    public void Send(Action<T, PointerEvent> call, PointerEvent pointer, HandlerSet<T>? except = null)
    {
        for (var i = 0; i < handlers.Count; i++)
        {
            if (handlers[i] is { IsRunning: true } and T handler && except?.handlers.Contains(handlers[i]) != true)
                Guard.Run(static sent => sent.call(sent.handler, sent.pointer), (call, handler, pointer));
        }
    }
}
