/*
 * Pays the lab's bonuses for a passed stage, a passed level and a run of kills, and the gold of a
 * watched advertisement. The lab's methods call ResourceChange directly, so their gold is not
 * added to Battle.earnGold, while the advertisement's goes through EarnMapReward and is.
 */
namespace OrchardKeep.Battle;

public enum ADS_BONUS_TYPE { GEM, GOLD }

// What the battle pays on top of its kills: the lab's bonuses, and the advertisement offered after a gold level.
public sealed partial class MapMain
{
    const int KillsPerLabBonus = 50;

    ADS_BONUS_TYPE curAdsBonusType;

    /// <summary>Pays the offer once its advertisement has been watched. It covers every gold level of this battle.</summary>
    public void GetAdsBonus()
    {
        // The field starts as GEM, the enum's first value; OnWaveClear sets GOLD once a gold wave
        // is cleared, so nothing is paid before that.
        if (curAdsBonusType != ADS_BONUS_TYPE.GOLD)
            return;

        var gold = Math.Truncate(Battle.goldBonus * Config.othersMainGame.adBonusGoldMul);
        EarnMapReward(RESOURCE_TYPE.GOLD, gold);
        ShowBonus(RESOURCE_TYPE.GOLD, gold, "MAP_FX_ADS_GOLD");
        DataManager.NoteProgress();
    }

    void PayStageBonus()
    {
        if (!GamePlayUtil.IsUnlockLab())
            return;

        var gems = Math.Round(LabValue(LAB_ATT.GEM_STAGE));
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, gems);
        ShowBonus(RESOURCE_TYPE.GEM, gems, "MAP_FX_LAB_GEM_STAGE");
    }

    void PayLevelBonus()
    {
        if (!GamePlayUtil.IsUnlockLab())
            return;

        var gold = Math.Round(LabValue(LAB_ATT.GOLD_LEVEL)) * GamePlayUtil.goldMulti;
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GOLD, gold);
        // The gold is already paid; only its effect waits a second.
        After(Wait.RealSeconds(1), () => ShowBonus(RESOURCE_TYPE.GOLD, gold, "MAP_FX_LAB_GOLD_LEVEL"));
    }

    void CountLabKill()
    {
        // Kills count only once the lab is unlocked. The count is kept in the save data, not in
        // the map: from 49, the next kill makes 50 and pays.
        if (!GamePlayUtil.IsUnlockLab() || ++Save.otherData.labKillCount < KillsPerLabBonus)
            return;

        Save.otherData.labKillCount = 0;
        var gold = GamePlayUtil.GetPrestigeGoldRate() * (LabValue(LAB_ATT.GOLD_KILL) * GamePlayUtil.goldMulti);
        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GOLD, gold);
        ShowBonus(RESOURCE_TYPE.GOLD, gold, "MAP_FX_LAB_GOLD_KILL");
    }

    static float LabValue(LAB_ATT att) => GamePlayUtil.GetLabAttValue(att, GamePlayUtil.Current);

    void ShowBonus(RESOURCE_TYPE resource, double amount, string captionKey) =>
        DropRewardFx(resource, amount, Localization.GetString(captionKey));
}
