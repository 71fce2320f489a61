namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>A price with its currency, under a caption if there is one. It fits any width from about 200.</summary>
    public static ResourceButton ResourceButton(RESOURCE_TYPE type, Text? caption = null, Tone tone = Tone.Confirm)
    {
        var buy = new ResourceButton { type = type };
        (buy.enableBtSprite, buy.disableBtSprite) = (tone.ButtonSprite, Tone.Disabled.ButtonSprite);
        var price = Ui.Row(6,
            buy.resourceIcon = Icon(type, caption is null ? 60 : 50),
            buy.priceTx = Label(size: caption is null ? 44 : 38).Named("Price")).Stretch();
        if (caption is null)
            return Button(tone, price).Named(nameof(ResourceButton)).Object.Add(buy);

        price.Object.Rect.AnchorMax = new Vector2(1, 0.54f);
        caption.FontSize = MathF.Min(caption.FontSize, 34);
        caption.MinFontSize = 20;
        caption.Stretch(18, 4, 18, 0).Object.Rect.AnchorMin = new Vector2(0, 0.52f);
        return Button(tone, caption, price).Height(140).Named(nameof(ResourceButton)).Object.Add(buy);
    }

    /// <summary>The caption lies beside the advertisement's mark, and takes the whole face once that is gone.</summary>
    public static VideoButton VideoButton(Text caption, Tone tone = Tone.Info)
    {
        var mark = Icon("video", 72).And(new UIIdleAni { scaleFactor = 1.15f, intervalTime = 1.4f });
        var video = new VideoButton { adsIcon = mark.Object, inactiveSprite = Tone.Disabled.ButtonSprite };
        return Button(tone, Ui.Row(8, mark, caption.Flex()).Stretch(22, 0)).Named(nameof(VideoButton)).Object.Add(video);
    }

    public static ProductButton ProductButton(Tone tone = Tone.Confirm)
    {
        var product = new ProductButton { priceTx = Label(size: 48).Named("Price") };
        return Button(product.priceTx, tone).Named(nameof(ProductButton)).Object.Add(product);
    }

    /// <summary>A row of heaps, each with its amount across its foot.</summary>
    public static ResourceRewardGroup Rewards(float iconSize = 170) =>
        RewardGroup(Ui.Row(Gap).Height(iconSize * 1.15f), item =>
        {
            item.resourceIconSubfix = "_BIG";
            return Ui.Box(
                item.icon = Heap(RESOURCE_TYPE.GOLD, iconSize).Scaled(iconSize / 192).At(0, iconSize * 0.075f),
                item.quantityTx = Label(size: iconSize * 0.29f).Dock(Side.Bottom, iconSize * 0.34f)).Size(iconSize * 1.15f);
        });

    /// <summary>A line of small icons, each followed by its amount.</summary>
    public static ResourceRewardGroup RewardLine(float iconSize = 60) =>
        RewardGroup(Ui.Row(Gap).Height(iconSize), item => Ui.Row(6,
            Ui.Box(item.icon = Icon(RESOURCE_TYPE.GOLD).Scaled(iconSize / 128)).Size(iconSize),
            item.quantityTx = Label(size: iconSize * 0.66f)).Height(iconSize));

    static ResourceRewardGroup RewardGroup(RowLayout row, Func<ResourceRewardItem, ISceneNode> layout) =>
        List(row, layout).NoHits().Named(nameof(Rewards)).Object.Add(new ResourceRewardGroup());
}
