namespace OrchardKeep.Battle;

/// <summary>Follows what the running battle has earned.</summary>
public interface IMapResourceChange
{
    void OnMapResourceChange(RESOURCE_TYPE type, double quantity);
}
