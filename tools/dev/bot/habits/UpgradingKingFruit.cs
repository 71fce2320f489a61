namespace OrchardKeep.Dev;

/// <summary>Spends each point where it adds the most, counting the wall for less than the heroes.</summary>
sealed class UpgradingKingFruit() : Habit(restSeconds: 30)
{
    protected override bool IsWorthwhile => GamePlayUtil.IsShowKingFruitNotify() && GamePlayUtil.IsDoneTut(TUTORIAL.KING_FRUIT);

    protected override void Act(Hands hands)
    {
        hands.Open(Hud.kingFruitBt);
        while (IsWorthwhile)
            hands.Tap(KingFruitPopup.Instance.KFAttList.Rows<KingFruitAttUIItem>().MaxBy(row => Gain(row.data))!.upgradeBt);
    }

    static float Gain(KingFruitAttUIData upgrade) =>
        (upgrade.nextValue / upgrade.curValue - 1) * (upgrade.att == ATTRIBUTE.HP ? 0.25f : 1);
}
