/*
 * Shows one king fruit upgrade and buys it on a click. SetData fills the row and notes whether the
 * upgrade is affordable, and OnUpgradeBtClick relies on that note, so the row must be redrawn
 * after the points change.
 */
namespace OrchardKeep.Screens;

public sealed partial class KingFruitAttUIItem : SimpleListItem
{
    public Text attNameTx = null!, lvlTx = null!, curValueTx = null!, nextValueTx = null!, upgradePointTx = null!;
    public Image attIcon = null!, upgradeBtBg = null!;
    public Button upgradeBt = null!;
    public KingFruitAttUIData data = new();
    public bool isCanUpgrade;

    public override void Init()
    {
        base.Init();
        upgradeBt.Clicked += OnUpgradeBtClick;
    }

    public override void SetData(object data)
    {
        var upgrade = this.data = (KingFruitAttUIData)data;
        // The upgrade's name and its sprite share this key.
        var key = "KF_" + upgrade.att;
        attNameTx.Value = Localization.GetString(key);
        attIcon.Sprite = ResourceManager.Instance.GetSprite(key);
        lvlTx.Value = "lvl." + upgrade.level;
        curValueTx.Value = FormatUtil.FormatNumber(upgrade.curValue) + "%";
        nextValueTx.Value = FormatUtil.FormatNumber(upgrade.nextValue) + "%";
        upgradePointTx.Value = Localization.Format("KF_UPGRADE_POINT", upgrade.upgradePoint);

        isCanUpgrade = GamePlayUtil.IsCanUpgradeKFAtt(upgrade.att);
        // Only turns the button grey. It still takes clicks, which lets OnUpgradeBtClick explain
        // why nothing is bought.
        upgradeBt.Object.Get<Image>().SetGrayscale(!isCanUpgrade);
        upgradeBtBg.SetGrayscale(!isCanUpgrade);
    }

    public void OnUpgradeBtClick()
    {
        if (!isCanUpgrade)
        {
            AlertMessagePopup.Instance.ShowByKey("ALERT_KF_NOT_ENOUGH_POINT");
            return;
        }

        // Comes before the battle panel's update, so that the button there is redrawn from the
        // state after the purchase.
        GamePlayUtil.UpgradeKFAtt(data.att);
        BattlePanel.Instance.UpdateKingFruitBt();
        GameUtil.PlaySound("upgrade");
    }
}
