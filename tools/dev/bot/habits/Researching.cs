namespace OrchardKeep.Dev;

/// <summary>Keeps the lab busy with the research that gives most for its price, and buys its slots.</summary>
sealed class Researching() : Habit(restSeconds: 20)
{
    /// <summary>The research that it would start now, if any.</summary>
    public static LabUIData? Choice => !GamePlayUtil.IsUnlockLab() || GamePlayUtil.GetLabEmptySlot() == -1 ? null
        : GamePlayUtil.GetLabUIDatas(GamePlayUtil.systemLabAtt.Concat(GamePlayUtil.heroLabAtts))
            .Where(item => item is { att: not LAB_ATT.NONE, isMax: false, isResearching: false } && item.gemPrice <= Save.gem)
            .MinBy(item => item.gemPrice / Liking(item.att));

    protected override bool IsWorthwhile => GamePlayUtil.IsDoneTut(TUTORIAL.LAB) && (CanBuySlot || Choice is not null);

    /// <summary>A place on the wall comes first unless it is dearer.</summary>
    static bool CanBuySlot => Save.labData.labSlot < Config.labCfg.maxSlot
        && GamePlayUtil.GetLabUnlockSlotGemPrice() <= Math.Min(Save.gem, Recruiting.SlotPrice);

    static IEnumerable<LabUIItem> Rows =>
        LabScreen.Instance.systemList.Rows<LabUIItem>().Concat(LabScreen.Instance.heroesList.Rows<LabUIItem>());

    protected override void Act(Hands hands)
    {
        hands.Open(BOTTOM_TAB_INDEX.LAB);
        if (CanBuySlot)
            hands.Tap(LabScreen.Instance.researchingList.Rows<LabResearchUIItem>().First(slot => slot.data.isNextUnlock).gemBt);
        while (Choice is { } choice)
            hands.Tap(Rows.First(row => row.data.att == choice.att).researchBt);
    }

    /// <summary>What helps the heroes now on the wall is worth a higher price.</summary>
    static float Liking(LAB_ATT att) => att switch
    {
        LAB_ATT.GAME_SPEED => 8,
        LAB_ATT.AS => 3,
        >= LAB_ATT.COMMON_ATK and <= LAB_ATT.MYTHIC_ATK =>
            0.5f + 0.5f * GamePlayUtil.GetOwnerCardList().Count(card => card.isEquipped && $"{card.rarity}_ATK" == $"{att}"),
        _ => GamePlayUtil.systemLabAtt.Contains(att) ? 1.5f : 1,
    };
}
