/*
 * Builds the screen's tree and fills the fields that the class's other methods draw into. Layout
 * stacks the wall of slots, the scrolling inventory and the summon desk, and adds a stage for
 * reveals that takes no taps. The texts, prices and bars get their values later, when SetData
 * draws the inventory, the board and the summons.
 */
namespace OrchardKeep.Screens;

public sealed partial class HeroCardScreen
{
    const int Merlons = 4;

    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(HeroCardScreen screen) =>
        Theme.Screen(screen, Palette.Forest, Theme.Title("CARD_SCREEN_TITLE"),
                Wall(screen),
                screen.scrollRect = Theme.Scroll(Inventory(screen)),
                SummonDesk(screen))
            .With(screen.revealStage = Ui.Box().At(0, 40).NoHits().Named("Reveals"));

    static ColumnLayout Wall(HeroCardScreen screen)
    {
        // The column count is a start value: DrawBoard replaces it to suit the number of slots, so
        // 7 slots stand as 4 and 3.
        var niches = Ui.Grid(MostSlotsInARow, CardBoardUIItem.Width, CardBoardUIItem.Height, 4);
        niches.AlignsLastRow = true;
        screen.cardBoard = Theme.List<CardBoardUIItem>(niches, CardBoardUIItem.Layout).Named("Board");
        var battlements = Ui.Row(56, [.. Enumerable.Range(0, Merlons * 2).Select(_ => Ui.Image("ui/cards/merlon"))]);

        return Ui.Column(0,
            battlements.Dock(Side.Top, 44, 4).Floating(),
            Ui.Image("ui/cards/bricks", ImageMode.Tiled).Stretch(14, 48, 14, 12).Floating(),
            Ui.Image("ui/cards/rampart").Stretch(0, 34, 0, 0).Floating(),
            Theme.Sign(screen.boardTx = Theme.Label(size: 46), 560).Scaled(0.8f).CenterOn(Align.Top, 0, -30).Floating(),
            screen.cardBoard).Padded(20, 72, 20, 20).Named("Wall");
    }

    static GridLayout Inventory(HeroCardScreen screen)
    {
        // Cells take HeightWithButton rather than Height, because Owned cards carry an equip
        // button at the foot.
        var grid = Ui.Grid(4, CardUIItem.Width, CardUIItem.HeightWithButton, 12).Padded(14, 12, 22, 12);
        screen.cardInventory = Theme.List<CardUIItem>(grid, CardUIItem.Owned).Named("Inventory");
        return grid;
    }

    static ColumnLayout SummonDesk(HeroCardScreen screen) =>
        Ui.Column(10, SummonLevel(screen), Theme.Row(VideoSummon(screen).Flex(), GoldSummon(screen).Flex()).Height(144))
            .Padded(44, 22, 44, 30).On("plank").Named("Summon");

    /// <summary>
    /// The bar has no caption of its own, since summonLvPointTx is stretched over it and shows the
    /// points and the need.
    /// </summary>
    static RowLayout SummonLevel(HeroCardScreen screen) =>
        Ui.Row(14,
            Theme.Label("CARD_SUMMON_LEVEL", 38),
            screen.summonLvTx = Theme.Label(size: 42).Tinted(Palette.Gold),
            screen.summonLvBar = Theme.ProgressBar(Tone.Magic, 50, hasCaption: false).Flex()
                .With(screen.summonLvPointTx = Theme.Label(size: 32).Stretch(14, 0)),
            screen.summonInfoBt = Theme.Pressable(Ui.Image("ui/icons/info").Size(76))).Height(72);

    static ResourceButton GoldSummon(HeroCardScreen screen)
    {
        var button = screen.newCardBt = Theme.ResourceButton(RESOURCE_TYPE.GOLD, screen.goldSummonTx = Theme.Label());
        screen.goldSummonTx.FontSize = 40;
        return button.Height(144);
    }

    static VideoButton VideoSummon(HeroCardScreen screen)
    {
        var button = screen.newAdsCardBt = Theme.VideoButton(screen.adsSummonTx = Theme.Label(size: 40));
        // Null when the button has no icon or the icon no idle animation; UpdateAdsCardBt allows
        // for both.
        screen.adsIconFx = button.adsIcon?.Find<UIIdleAni>();
        // Made before the return, which places the timer's own text inside the pill.
        screen.adsTimerTx = Theme.Timer(Theme.Label(size: 30));
        return button.Height(144).With(
            Theme.Tag(screen.adsCountTx = Theme.Label(size: 32), Palette.Bad, 104, 52).CenterOn(Align.TopRight, -52, -8),
            screen.adsTimeGroup = Theme.Pill(Theme.Icon("clock", 52), screen.adsTimerTx.text!, 210).Height(52)
                .CenterOn(Align.Bottom, 0, 8).NoHits().Object);
    }
}
