/*
 * Draws one step of the free-gem ladder as claimed, next or still to come. SetData compares the
 * row's index with the player's current step and picks the card, tick and gem amount to match.
 */
using System.Globalization;

namespace OrchardKeep.Screens;

/// <summary>A step of the free-gem ladder.</summary>
public sealed class StoreAdsUIItem : SimpleListItem
{
    public SceneObject gemGroup = null!, tickGroup = null!;
    public Text gemText = null!;

    /// <summary>Holds the red dot while this step is the next.</summary>
    public SceneObject notifyPos = null!;

    public override void SetData(object data)
    {
        var step = (StoreAdsUIData)data;
        var isNext = index == DataManager.userData.progressData.storeAdsCurIndex;
        // Claimed is tested first and wins over next. With the current index at 2 and the steps
        // before it claimed, 0 and 1 are dim, 2 is gold and 3 is plain.
        this.On(step.isClaimed ? "card_dim" : isNext ? "card_gold" : "card");
        tickGroup.SetActive(step.isClaimed);
        gemGroup.SetActive(!step.isClaimed);
        gemText.Value = step.gem.ToString(CultureInfo.CurrentCulture);
    }

    internal static Image Layout(StoreAdsUIItem item) =>
        Theme.Frame("card").Height(176).Flex().With(
            item.gemGroup = Ui.Box(
                Theme.Icon(RESOURCE_TYPE.GEM, 92).At(0, 24),
                item.gemText = Theme.Label(size: 42).Size(140, 52).At(0, -40)),
            item.tickGroup = Theme.Icon("tick", 96).At(0, 4).Object,
            item.notifyPos = Ui.Box().CenterOn(Align.TopRight));
}
