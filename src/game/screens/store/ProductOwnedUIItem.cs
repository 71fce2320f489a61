namespace OrchardKeep.Screens;

/// <summary>A place for a product, which shows its picture once it is owned.</summary>
public sealed class ProductOwnedUIItem : SimpleListItem
{
    public Image image = null!;

    public override void SetData(object data)
    {
        var product = (ProductOwnedUIData)data;
        image.Object.SetActive(product.isOwned);
        if (product is { isOwned: true, productCodeName: { } code })
            image.ShowPreloaded(code);
    }

    [Template("Prefabs/UI/Rows/")]
    static Image Layout(ProductOwnedUIItem item) => Theme.Frame("well").Size(170).With(item.image = Theme.Icon().Scaled(0.7f));
}
