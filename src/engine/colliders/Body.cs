namespace OrchardKeep.Engine;

/// <summary>Marks an object that moves, so that triggers notice its colliders. No force acts on it.</summary>
public sealed class Body : Component
{
    public void MoveTo(Vector2 position) => Object.Position = position;
}
