namespace OrchardKeep.Rules;

/// <summary>Hears every change of a balance. It must not add or remove observers while it is being told.</summary>
public interface ResourceChangeObserver
{
    void OnResourceChange(RESOURCE_TYPE type, double newValue);
}
