namespace OrchardKeep.Core;

/// <summary>The hooks by which an <see cref="ObjectPool{T}"/> drives its components.</summary>
public interface ObjectPoolBehavior<T> where T : Component, ObjectPoolBehavior<T>
{
    /// <summary>Once, right after the copy is made; it keeps the pool to give itself back later.</summary>
    void OnInstantiate(ObjectPool<T> pool);

    /// <summary>The pool does not switch the object on; this hook does, where that is needed.</summary>
    void OnGetOutOfPool();

    void OnBackToPool();
}
