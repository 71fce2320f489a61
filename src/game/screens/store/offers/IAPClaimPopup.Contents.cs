/*
 * Fills the prize groups of the claim popup and queues their reveal. The Set methods for packages,
 * resources and other prizes write the picture or text, then call ShowTarget, so the order of
 * these calls is the order in which the player sees the prizes. SetPackName and SetRewardName
 * write the subtitle and queue nothing.
 */
namespace OrchardKeep.Screens;

public sealed partial class IAPClaimPopup
{
    public Text subTitTx = null!;
    public SceneObject packageGroup = null!, goldGroup = null!, gemGroup = null!, crystalGroup = null!;
    public SceneObject otherGroup1 = null!, otherGroup2 = null!, itemGroup = null!;
    public Image packageIcon = null!, other1Img = null!, other2Img = null!, itemIcon = null!;
    public Text packageName = null!, goldQuantityTx = null!, gemQuantityTx = null!, crystalQuantiyTx = null!;
    public Text other1Name = null!, other2Name = null!, itemName = null!, itemQuantity = null!;

    public void SetPackage(string productCodeName)
    {
        packageIcon.Sprite = ResourceManager.Instance.GetSprite(productCodeName);
        packageName.Value = Localization.GetString("PROFILE_" + productCodeName);
        ShowTarget(packageGroup);
    }

    /// <summary>
    /// Gold 500, gem 0 and crystal 3 queue two reveals, gold and then crystal, because SetAmount
    /// skips a zero.
    /// </summary>
    public void SetResource(RewardConfig reward)
    {
        SetAmount(goldGroup, goldQuantityTx, reward.gold);
        SetAmount(gemGroup, gemQuantityTx, reward.gem);
        SetAmount(crystalGroup, crystalQuantiyTx, reward.crystal);
    }

    public void SetOther1(Sprite sprite, string name, float scaleAdjust = 1) =>
        SetOther(otherGroup1, other1Img, other1Name, sprite, name, scaleAdjust);

    public void SetOther2(Sprite sprite, string name, float scaleAdjust = 1) =>
        SetOther(otherGroup2, other2Img, other2Name, sprite, name, scaleAdjust);

    /// <summary>
    /// Gem packs share one text, while any other product needs a text of its own under its code
    /// name.
    /// </summary>
    public void SetPackName(string productCodeName) => SetRewardName(
        Localization.GetString(
            ProductCodeName.IsGemPack(productCodeName) ? "IAP_CLAIM_GEM_PACK" : "IAP_CLAIM_" + productCodeName));

    public void SetRewardName(string name) => subTitTx.Value = Localization.Format("IAP_CLAIM_SUB_TIT", name);

    void SetAmount(SceneObject group, Text label, double amount)
    {
        if (amount == 0)
            return;
        label.Value = FormatUtil.FormatNumber(amount);
        ShowTarget(group);
    }

    void SetOther(SceneObject group, Image image, Text label, Sprite sprite, string name, float scale)
    {
        (image.Sprite, label.Value) = (sprite, name);
        // The scale goes on the image and not on the group, whose own scale Reveal and Reset
        // overwrite. The sprite is set first because the native size comes from it.
        image.Scaled(scale).SetNativeSize();
        ShowTarget(group);
    }
}
