namespace OrchardKeep.UI;

public sealed record ResourceRewardItemData(RESOURCE_TYPE type, double quantity);

public sealed class ResourceRewardItem : SimpleListItem
{
    /// <summary>Takes its sprite's own size; scale it to taste.</summary>
    public Image icon = null!;

    public Text quantityTx = null!;

    /// <summary>Follows the currency's name in the name of the sprite.</summary>
    public string resourceIconSubfix = "";

    public ResourceRewardItemData? data;

    public override void SetData(object data)
    {
        this.data = (ResourceRewardItemData)data;
        icon.ShowPreloaded(this.data.type + resourceIconSubfix);
        quantityTx.Value = FormatUtil.FormatNumber(this.data.quantity, 3, false);
    }
}
