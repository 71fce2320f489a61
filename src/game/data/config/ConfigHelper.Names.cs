/*
 * Fixes the name prefixes, unit codes and text colours as constants, and groups three of the codes
 * in a list.
 */
namespace OrchardKeep.Data;

public static partial class ConfigHelper
{
    public const string WAVE_PREFIX = "Wave";
    public const string TURN_PREFIX = "Turn";
    public const string WORLD_PREFIX = "World";
    /// <summary>
    /// Begins with WAVE_PREFIX, so a prefix test for "Wave" also accepts "Wave_Ran" names; test for
    /// this one first.
    /// </summary>
    public const string WAVE_RAN_PREFIX = "Wave_Ran";
    public const string DAY_PREFIX = "Day";
    public const string LEVEL_PREFIX = "Level";
    public const string ENEMY_WORLD_PREFIX = "E_W";

    public const string A_SWORD_CODE = "A_Swordsman";
    public const string A_ARCHER_CODE = "A_Archer";
    public const string A_HORSEMAN_CODE = "A_Horseman";
    public const string A_BEE_CODE = "A_Bee";
    public const string A_BIGGUY_CODE = "A_Bigguy";
    public const string A_WIZARD = "A_Wizard";
    public const string A_GOLEM = "A_Golem";
    public const string CASTLE_CODE = "A_Castle";
    public const string ARCHER_TOWER_CODE = "A_ArcherTower";
    public const string GATE_CODE = "A_Gate";
    public const string BOMB_CODE = "A_Bomb";
    public const string STONE_CODE = "A_Stone";
    public const string RAIN_OF_ARROWS_CODE = "A_RainOfArrows";

    /// <summary>
    /// These colours are text of six hexadecimal digits with no prefix, unlike the numbers that
    /// GetColorCodeOfResource passes to Color.Hex.
    /// </summary>
    public const string PVP_MY_COLOR = "2D87C0";
    public const string PVP_OP_COLOR = "E63030";
    public const string ADD_COLOR = "1AD222";
    public const string SUB_COLOR = "F64343";

    /// <summary>
    /// A code added above joins this group only when it is listed here too.
    /// </summary>
    public static readonly IReadOnlyList<string> ActiveAUX = [BOMB_CODE, STONE_CODE, RAIN_OF_ARROWS_CODE];
}
