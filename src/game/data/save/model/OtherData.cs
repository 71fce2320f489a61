namespace OrchardKeep.Data;

public sealed class OtherData
{
    public bool prestigeNoticed;
    public List<string>? playerNotes;

    /// <summary>The wall last fell to a boss.</summary>
    public bool isFailBoss;
    public int labKillCount;
}
