/*
 * Turns the lab's state into what its screens show: the researches on offer, the slots and the
 * formatted values. The lists fix the order of the entries, GetLabUIDatas drops those still
 * locked, and levels, prices and times come from the other lab methods.
 */
using static OrchardKeep.Data.LAB_ATT;

namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static readonly IReadOnlyList<LAB_ATT> systemLabAtt = [GAME_SPEED, WALL_HP, AS, GOLD_LEVEL, GEM_STAGE, GOLD_KILL];

    /// <summary>NONE is a gap, after which each hero's two researches share a row.</summary>
    public static readonly IReadOnlyList<LAB_ATT> heroLabAtts =
    [
        COMMON_ATK, RARE_ATK, EPIC_ATK, LEGEND_ATK, MYTHIC_ATK, NONE,
        GRAPE_CHANCE, GRAPE_2_ATK, PEAR_CHANCE, PEAR_SLOW_TIME, APPLE_CHANCE, APPLE_BOUNCE_ATK, COCONUT_CHANCE, COCONUT_STUN_TIME,
    ];

    /// <summary>
    /// Membership makes FormatLabAttDisplay add a percent sign; a research that is neither here nor
    /// has its own case there shows as a bare number.
    /// </summary>
    public static readonly IReadOnlyList<LAB_ATT> percentLabAtts =
    [
        WALL_HP, AS, COMMON_ATK, RARE_ATK, EPIC_ATK, LEGEND_ATK, MYTHIC_ATK,
        GRAPE_2_ATK, GRAPE_CHANCE, PEAR_CHANCE, APPLE_BOUNCE_ATK, APPLE_CHANCE, COCONUT_CHANCE,
    ];

    /// <summary>
    /// NONE passes the filter, so the gap stays. Both researches of a hero hang on the same card
    /// and drop out together, which keeps the later pairs on their rows.
    /// </summary>
    public static List<LabUIData> GetLabUIDatas(IEnumerable<LAB_ATT> attList) =>
        [.. attList.Where(IsUnlockLabAtt).Select(GetLabUIAttData)];

    public static LabUIData GetLabUIAttData(LAB_ATT att)
    {
        if (att == NONE) return new LabUIData();

        // Comparing value and max exactly works because GetLabAttValue returns Max itself once the
        // cap is reached.
        var (value, max) = (GetLabAttValue(att, Current), ConfigHelper.GetLabAttConfig(att).Max);
        return new LabUIData
        {
            att = att,
            curValue = value,
            nextValue = GetLabAttValue(att, GetLabItemLevel(att) + 1),
            isMax = max != 0 && value == max,
            gemPrice = GetLabAttUpgradeGemCost(att),
            isResearching = ResearchOf(att) != null,
            reReseachTime = GetLabResearchTime(att),
        };
    }

    /// <summary>One entry for each slot that the lab can ever have.</summary>
    public static List<LabResearchUIData> GetResearchingList() =>
        [.. Enumerable.Range(0, LabCfg.maxSlot).Select(DescribeLabSlot)];

    public static string FormatLabAttDisplay(LAB_ATT att, float value)
    {
        var number = FormatUtil.FormatNumber(value);
        return att switch
        {
            GAME_SPEED => FormatDecimal(MainGameCfg.listGameSpeed[^1].display + value),
            PEAR_SLOW_TIME or COCONUT_STUN_TIME => $"+{number}s",
            _ => percentLabAtts.Contains(att) ? $"+{number}%" : number,
        };
    }

    static LabResearchUIData DescribeLabSlot(int slot)
    {
        // With two open slots, 0 and 1 go on to the checks below, 2 is the one for sale and 3 is
        // merely locked.
        if (slot >= Lab.labSlot) return new() { isNextUnlock = slot == Lab.labSlot };
        if (ResearchIn(slot) is not { } research) return new() { isUnlocked = true };

        var att = SubjectOf(research);
        // The remaining time stops at zero, so an ended research stays active here until the
        // completion check removes it.
        return new() { isUnlocked = true, isActive = true, att = att, remainTime = GetLabRemainTime(att, out _) };
    }
}
