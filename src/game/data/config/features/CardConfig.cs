namespace OrchardKeep.Data;

/// <summary>The kinds of hero. A member's name is also its unit code.</summary>
public enum CARD_ATT { NONE, CORN, CUCUMBER, GARLIC, ORANGE, CARROT, BANANA, GRAPE, PEAR, APPLE, COCONUT }

public enum CARD_RARITY { COMMON, RARE, EPIC, LEGEND, MYTHIC }

public sealed class CardConfig
{
    public CARD_RARITY rarity;

    // The attack at level L is atkBase + atkX × L, plus atkY for every whole ceilDivAtk levels.
    public float atkBase, atkX, atkY;
}
