namespace OrchardKeep.Engine;

/// <summary>A component that is told when its object's body enters a trigger, or is switched on inside one.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider trigger);
}
