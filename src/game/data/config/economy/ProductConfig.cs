using OrchardKeep.Backend;
using static OrchardKeep.Backend.ConfigRule;

namespace OrchardKeep.Data;

/// <summary>A <see cref="NonConsumable"/> product is owned for good once it has been claimed.</summary>
public enum PRODUCT_TYPE { Consumable, NonConsumable, Subscription }

public sealed class ProductConfig
{
    public string? productType;
    public RewardConfig? reward;
    [ConfigRule(NotNegative)]
    public float price;

    public PRODUCT_TYPE GetProductType() => Enum.TryParse(productType, out PRODUCT_TYPE type) ? type : PRODUCT_TYPE.Consumable;
}
