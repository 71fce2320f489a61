/*
 * Shows a product's price label and passes clicks on to GameController. Set isMonthlyPack before
 * SetProductCodeName, which reads it to choose the wording.
 */
namespace OrchardKeep.UI;

/// <summary>A store product's button. The game takes no payments: a click grants the product.</summary>
public class ProductButton : SimpleListItem
{
    public Text priceTx = null!;
    public string productCodeName = "";
    public bool isMonthlyPack;

    public Button mainBt => field ??= Object.Get<Button>();

    public override void Init()
    {
        base.Init();
        mainBt.Clicked += OnMainBtClick;
    }

    public void SetProductCodeName(string codeName)
    {
        productCodeName = codeName;
        var price = Localization.GetString("PRICE_FREE");
        priceTx.Value = isMonthlyPack ? Localization.Format("PRICE_SUB", price) : price;
        // Comes after the price, because it overwrites that text for a product already owned.
        SetPurchased();
    }

    public void SetPurchased()
    {
        // Only a non-consumable is marked as claimed; other types keep showing their price however
        // often they are claimed.
        if (ConfigHelper.GetProductType(productCodeName) == PRODUCT_TYPE.NonConsumable
            && GamePlayUtil.IsHaveProduct(productCodeName))
            priceTx.Value = Localization.GetString("CLAIMED_STR");
    }

    public void OnMainBtClick()
    {
        Log.Info("Product Button OnMainBtClick");
        if (productCodeName.Length > 0)
            GameController.Instance.ClaimProduct(productCodeName);
    }
}
