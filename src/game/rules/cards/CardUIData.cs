namespace OrchardKeep.Rules;

public sealed class CardUIData
{
    public string id = "";
    public CARD_ATT att;
    public CARD_RARITY rarity;

    /// <summary>In the current set.</summary>
    public bool isEquipped;

    public int level;
    public int point;
    public float atk;

    /// <summary>The share of the next level's cost that is already gathered.</summary>
    public float expProgress;
}
