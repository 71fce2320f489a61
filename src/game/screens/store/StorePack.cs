/*
 * Shows one product as a card on the store's shelves. Build lays out the card for the product
 * code, and Draw fills in whatever can change, so it can be called again after a purchase. Gold
 * packs get a brighter look and an extra line with their gold factor.
 */
namespace OrchardKeep.Screens;

/// <summary>A product on the store's shelves: its name, its picture, what it gives, and its button.</summary>
public sealed class StorePack(string code) : Component
{
    public ProductButton button = null!;

    ResourceRewardGroup contents = null!;
    /// <summary>
    /// Null unless the product is a gold pack; Draw skips the line then.
    /// </summary>
    Text? goldTx;
    SceneObject ownedMark = null!;

    public static StorePack Build(string code)
    {
        var pack = new StorePack(code);
        var isGoldPack = ProductCodeName.IsGoldPack(code);
        var card = Ui.Column(4,
            Theme.Heading("STORE_" + code, 34).Height(52),
            Ui.Box(
                Theme.Glow(280, isGoldPack ? Color.White : Palette.Gold),
                Theme.Icon("PreLoadSprites/products/" + code, 200),
                pack.ownedMark = Theme.Icon("tick", 88).At(92, -56).Object).Height(196));
        if (isGoldPack)
            card.With(pack.goldTx = Theme.Label(size: 38).Tinted(Palette.Gold).Height(50));

        // Gold packs are 54 taller: 50 for the gold line and 4 for the column's gap.
        card.With(pack.contents = Theme.RewardLine(60), pack.button = Theme.ProductButton().Size(260, 104))
            .Padded(18, 20, 18, 28).Size(320, isGoldPack ? 530 : 476).On(isGoldPack ? "card_gold" : "card").And(pack).Named(code);
        return pack;
    }

    public void Draw()
    {
        // A product that can be bought repeatedly does not count as owned, so its button keeps its
        // colour and gets no tick.
        var isOwned = ConfigHelper.GetProductType(code) == PRODUCT_TYPE.NonConsumable && GamePlayUtil.IsHaveProduct(code);
        button.SetProductCodeName(code);
        button.mainBt.Image!.SetGrayscale(isOwned);
        ownedMark.SetActive(isOwned);
        // A product without a reward gets an empty one, which replaces whatever the line showed
        // before.
        contents.SetData(GamePlayUtil.ProductRewardOf(code) ?? new RewardConfig());
        goldTx?.Value = Localization.Format("STORE_GOLD_TIMES", GamePlayUtil.GoldFactorOf(code));
    }
}
