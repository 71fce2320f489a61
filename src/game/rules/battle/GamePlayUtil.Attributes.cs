/*
 * Sorts the attributes into fixed groups and lists which of them hold percentages.
 * GetAllAttByGroup hands out the shared list itself, in the order written here, so reordering a
 * list reorders what its callers get. The percentage list cuts across the groups and also holds
 * attributes, such as SLOW, that belong to none.
 */
using static OrchardKeep.Data.ATTRIBUTE;

namespace OrchardKeep.Rules;

public enum ATT_GROUP { ATK_GROUP, VEHICLE_GROUP, RESOURCE_GROUP, ALLIES_GROUP }

public static partial class GamePlayUtil
{
    public static readonly IReadOnlyList<ATTRIBUTE> ListAttAtkGroup =
    [
        ATK, AS, VIEW_RANGE, CRIT, CRIT_CHANCE, DOUBLE_SHOT, DOUBLE_SHOT_CHANCE, MULTI_SHOT, MULTI_SHOT_CHANCE, MULTI_SHOT_TARGET,
    ];

    public static readonly IReadOnlyList<ATTRIBUTE> listAttVehicleGroup =
        [HP, REGEN, SHILED, HEAL_PER_KILL, DODGE, DAMAGE_RESISTANT];

    public static readonly IReadOnlyList<ATTRIBUTE> listAttResourceGroup =
        [START_COIN, COIN_100_KILL, COIN_LEVEL, GOLD_LEVEL, GOLD_BOSS];

    /// <summary>
    /// Has no members, so asking for the allies gives the same empty result as an undefined group
    /// value.
    /// </summary>
    public static readonly IReadOnlyList<ATTRIBUTE> listAttAllies = [];

    /// <summary>The attributes whose values are percentages.</summary>
    public static readonly IReadOnlyList<ATTRIBUTE> percentAtt =
    [
        CRIT, CRIT_CHANCE, DOUBLE_SHOT, DOUBLE_SHOT_CHANCE, MULTI_SHOT, MULTI_SHOT_CHANCE,
        SLOW_CHANCE, SLOW, DODGE, DAMAGE_RESISTANT, DAMAGE_RETURN, HEAL_PER_KILL,
    ];

    public static IReadOnlyList<ATTRIBUTE> GetAllAttByGroup(ATT_GROUP group) => group switch
    {
        ATT_GROUP.ATK_GROUP => ListAttAtkGroup,
        ATT_GROUP.VEHICLE_GROUP => listAttVehicleGroup,
        ATT_GROUP.RESOURCE_GROUP => listAttResourceGroup,
        ATT_GROUP.ALLIES_GROUP => listAttAllies,
        _ => [],
    };
}
