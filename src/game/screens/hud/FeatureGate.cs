namespace OrchardKeep.Screens;

/// <summary>The toasts with which a closed feature turns the player away. A refusal returns false, to end a condition.</summary>
public static class FeatureGate
{
    public static UnlockProgressConfig Levels => ConfigManager.gameConfig.otherCfg.unlockProgressCfg;

    /// <summary>True while online; otherwise says why not.</summary>
    public static bool CheckOnline() => !GameController.Instance.isOfflineMode || Refuse(Localization.GetString("OFFLINE_ALERT"));

    public static bool RefuseUntilLevel(int totalLevel) => RefuseUntil(GamePlayUtil.GetStageLevelDisplay(totalLevel));

    public static bool RefuseUntilStageEnd(int stage) => RefuseUntil($"{stage}-10");

    public static bool RefuseUntilPrestige(int level) => Refuse(FormatUtil.StringFormatWithQuanCheck("LOCK_BY_PRESTIGE", level));

    static bool RefuseUntil(string stageAndLevel) => Refuse(Localization.Format("LOCK_BY_STAGE", stageAndLevel));

    static bool Refuse(string reason)
    {
        AlertMessagePopup.Instance.Show(reason);
        return false;
    }
}
