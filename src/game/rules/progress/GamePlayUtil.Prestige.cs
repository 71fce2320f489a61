namespace OrchardKeep.Rules;

public static partial class GamePlayUtil
{
    /// <summary>What each prestige adds to the experience rate.</summary>
    public const float PrestigeExpStep = 0.1f;

    /// <summary>The stage that must have been reached.</summary>
    public static int GetPrestigeStageRequire() => UnlockCfg.prestigeStageUnlock + Progress.prestigeLv + 1;

    public static bool IsCanPrestige() => Progress.curStage >= GetPrestigeStageRequire();

    public static bool IsUnlockPrestige() => IsCanPrestige() || Progress.prestigeLv > 0;

    public static bool IsShowPrestigeNotify() => IsCanPrestige() && !Save.otherData.prestigeNoticed;

    public static float GetPrestigeGoldRate() => 1 + Progress.prestigeGold;

    public static float GetPrestigeExpRate() => 1 + PrestigeExpStep * Progress.prestigeLv;

    /// <summary>The gold bonus after a prestige now: 0.2 more, and 0.1 for each stage beyond the required one.</summary>
    public static float GetNextPrestigeGold()
    {
        var stagesBeyond = (float)Progress.curLevel / QZCommon.LEVEL_PER_STAGE + Progress.curStage - GetPrestigeStageRequire();
        return Progress.prestigeGold + (MathF.Max(stagesBeyond, 0) / 10 + 0.2f);
    }

    /// <summary>Gives up the stage, the gold, the cards and the king fruit; all else is kept. Saves.</summary>
    public static void Prestige()
    {
        Progress.prestigeGold = GetNextPrestigeGold();
        Progress.curStage = 1;
        Progress.curLevel = 1;
        Progress.waitGoldLevelCount = 0;
        Progress.prestigeLv++;
        Save.otherData.prestigeNoticed = false;
        ResourceChange(RESOURCE_TYPE.GOLD, -Save.gold);

        Cards.listCards.Clear();
        Cards.cardSetData.Clear();
        Cards.curSet = 0;
        Save.kingFruitData = new KingFruitData();

        // The start check lays the boards out again and hands over a new starting hero.
        CheckAtGameStart();
        CheckAtPassLevel();
        SaveAndNotify();
    }
}
