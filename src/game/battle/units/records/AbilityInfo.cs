namespace OrchardKeep.Battle;

/// <summary>The class name of an ability to attach, and its values with the lab's bonuses added.</summary>
public sealed class AbilityInfo
{
    public string scriptName = "";
    public float value1, value2, value3;
}
