namespace OrchardKeep.Screens;

// STUB
public sealed class TopResourceBar : UIPanelSingleton<TopResourceBar>
{
    public void SetShowResourceTypes(List<RESOURCE_TYPE> types) { }
}
