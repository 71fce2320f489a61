namespace OrchardKeep.Screens;

/// <summary>The king fruit's level and points, and the upgrades that the points buy.</summary>
public sealed partial class KingFruitPopup : PopupSingleton<KingFruitPopup>
{
    public Text levelTx = null!, pointTx = null!;
    public ProgressBar expBar = null!;
    public SimpleList KFAttList = null!;

    public override void SetData()
    {
        base.SetData();
        GamePlayUtil.UpdateKingFruitLevel();
        ForceUpdateData();
    }

    /// <summary>For the battle, whose kills bring experience without a save.</summary>
    public void ForceUpdateData()
    {
        var fruit = DataManager.userData.kingFruitData;
        levelTx.Value = "lv." + fruit.level;
        pointTx.Value = $"{fruit.point}";
        expBar.UpdateValue(GamePlayUtil.GetKingFruitLevelProgress());
        KFAttList.SetData(GamePlayUtil.GetKFAttUIDataList());
    }

    public override void Hide()
    {
        base.Hide();
        BattlePanel.Instance.kingFruitNotify.SetSilence(false);
    }
}
