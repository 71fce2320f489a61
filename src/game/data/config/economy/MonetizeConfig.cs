/*
 * Groups the shop's products and free-gem ladder with the passes' idle parameters.
 */
namespace OrchardKeep.Data;

public sealed class MonetizeConfig
{
    public ShopConfig shopConfig;
    public ProductParamsConfig productParamsConfig;
}
