namespace OrchardKeep.Data;

/// <summary>What the lab researches. Saves hold the members' names.</summary>
public enum LAB_ATT
{
    NONE, GAME_SPEED, WALL_HP, GOLD_LEVEL, GEM_STAGE, GOLD_KILL, AS,
    COMMON_ATK, RARE_ATK, EPIC_ATK, LEGEND_ATK, MYTHIC_ATK,
    GRAPE_2_ATK, GRAPE_CHANCE, PEAR_CHANCE, PEAR_SLOW_TIME, APPLE_BOUNCE_ATK, APPLE_CHANCE, COCONUT_CHANCE, COCONUT_STUN_TIME,
}
