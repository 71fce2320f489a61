namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    public static void FinishTut(TUTORIAL tut) => Save.tutData.DoneTut(tut);

    public static bool IsDoneTut(TUTORIAL tut) => Save.tutData.IsDoneTut(tut);

    /// <summary>
    /// Whether the save has already made the progress that the tutorial teaches, so that it would come too late. A prestige
    /// has been past them all.
    /// </summary>
    public static bool IsPastTut(TUTORIAL tut) => tut switch
    {
        TUTORIAL.OPEN_SCENE => IsUnlockFeature(1, isPrestigeUnlock: true),
        TUTORIAL.CARD => Progress.prestigeLv > 0 || Cards.summonTimes > 0 || Cards.normalSlotCount > 1,
        TUTORIAL.KING_FRUIT => Progress.prestigeLv > 0 || Save.kingFruitData.attLevels.Values.Any(level => level > 0),
        TUTORIAL.LAB => Progress.prestigeLv > 0
            || (Save.labData is { } lab && (lab.researchingItems.Count > 0 || lab.labAttLevel.Values.Any(level => level > 0))),
        _ => false,
    };

    /// <summary>Marks done each tutorial that the save has gone past without it. One that is still ahead comes.</summary>
    public static void FinishPassedTuts()
    {
        foreach (var tut in Enum.GetValues<TUTORIAL>().Where(IsPastTut)) FinishTut(tut);
    }

    public static void FinishAllTut()
    {
        foreach (var tut in Enum.GetValues<TUTORIAL>().Where(tut => tut != TUTORIAL.NONE)) FinishTut(tut);
    }

    /// <summary>Only <see cref="FinishAllTut"/> marks the test tutorial.</summary>
    public static bool IsDoneAllTut() => IsDoneTut(TUTORIAL.TEST);

    public static void FinishGuide(NPC_GUIDE guide) => Save.tutData.DoneGuide(guide);

    public static bool IsShouldShowTutSacrifice() =>
        !IsDoneTut(TUTORIAL.SACRIFICE)
        && IsDoneTut(TUTORIAL.KING_FRUIT)
        && Cards.listCards.Keys.Count(id => !IsEquipped(id, Current)) >= 2;
}
