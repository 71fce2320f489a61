namespace OrchardKeep.Rules;

public sealed class LabUIData
{
    /// <summary>NONE marks a gap in the list.</summary>
    public LAB_ATT att;

    public float curValue;
    public float nextValue;
    public bool isMax;
    public bool isResearching;

    // What the next level takes.
    public int gemPrice;
    public TimeSpan reReseachTime;
}
