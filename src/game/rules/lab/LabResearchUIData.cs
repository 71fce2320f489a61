namespace OrchardKeep.Rules;

public sealed class LabResearchUIData
{
    public bool isUnlocked;

    /// <summary>The locked slot that is for sale.</summary>
    public bool isNextUnlock;

    public bool isActive;
    public LAB_ATT att;
    public TimeSpan remainTime;
}
