/*
 * Builds the row's widgets: a pasture with the horse on the left and three groups sharing the
 * space to its right. The start, going and offer groups are laid over one another, and the row's
 * SetData decides which is active. Building assigns the fields that the other halves of the class
 * use, so it must precede Init and SetData.
 */
namespace OrchardKeep.Screens;

public sealed partial class HorseUIItem
{
    /// <summary>
    /// Centres the horse and the offer's picture over the pasture, and sets where the groups beside
    /// it begin.
    /// </summary>
    const float PastureWidth = 330;

    /// <summary>
    /// Handed to the list by HorsePopup as the builder of its rows. The horse's centre lies 185
    /// from the left: the pasture's inset of 20 plus half its width.
    /// </summary>
    internal static Image Layout(HorseUIItem item) =>
        Theme.Frame("card").Size(0, 384).With(
            item.bg = Ui.Image("horses/pasture").Anchor(Align.Left, 20, 5),
            item.horseAni = new Skeleton("Horse") { RealTime = true }.Size(0)
                .CenterOn(Align.BottomLeft, 20 + PastureWidth / 2, 62),
            item.startGroup = Beside(StartView(item)),
            item.goingGroup = Beside(GoingView(item)),
            item.offerGroup = Ui.Box(
                Theme.Showcase(item.iapRewardImg = Theme.Icon(), 240).CenterOn(Align.Left, 20 + PastureWidth / 2, 5),
                Beside(Theme.Column(
                    item.offerTx = Theme.Heading(size: 48).Height(64),
                    Theme.Body("HORSE_OFFER", 34).Height(84),
                    item.iapBt = Theme.ProductButton(Tone.Gold).Size(300, 112)))).Stretch());

    /// <summary>
    /// The left inset is 374, which leaves 24 between the pasture's right edge at 350 and the view.
    /// </summary>
    static SceneObject Beside(ColumnLayout view) => view.Stretch(PastureWidth + 44, 20, 26, 30).Object;

    /// <summary>
    /// The indicator starts at -166, the same x as the gold choice, and slides to the chosen button
    /// later. The choices stand 166 apart and are 160 wide, so their press areas do not overlap.
    /// </summary>
    static ColumnLayout StartView(HorseUIItem item) =>
        Ui.Column(10,
            Ui.Box(
                item.selectIndicator = Theme.Frame("card_gold").Size(156, 104).At(-166, -2).Object,
                item.goldSelectBt = Choice(RESOURCE_TYPE.GOLD, -166),
                item.ticketSelectBt = Choice(RESOURCE_TYPE.ADS_TICKET, 0),
                item.pvpTicketSelectBt = Choice(RESOURCE_TYPE.PVP_TICKET, 166)).Height(112).On("well"),
            Ui.Row(8,
                item.subBt = Theme.Pressable(Ui.Image("PreLoadSprites/horses/HorseSubEnable")),
                item.curStepTx = Theme.Heading(size: 40).Size(84, 60),
                item.addBt = Theme.Pressable(Ui.Image("PreLoadSprites/horses/HorseAddEnable")),
                Ui.Spacer(),
                Theme.Beside(Theme.Icon("clock", 52), item.totalTimeTx = Theme.Heading(size: 36).Size(160, 52))).Height(84),
            Ui.Row(8,
                item.quantityIcon = Theme.Icon(size: 72),
                item.quantityTx = Theme.Heading(size: 46).Aligned(Align.Left).Height(64).Flex(),
                item.goBt = Theme.ResourceButton(RESOURCE_TYPE.GEM, Theme.Label("HORSE_GO")).Size(250, 120)).Height(120));

    /// <summary>
    /// The empty 160 by 108 box gives the button a larger press area than its 78 icon.
    /// </summary>
    static Button Choice(RESOURCE_TYPE resource, float x) =>
        Theme.Pressable(Ui.Box().Size(160, 108), Theme.Icon(resource, 78).At(0, 2)).At(x, 0).Named(resource.ToString());

    /// <summary>
    /// The timer label is stretched over a bar without a caption. The speed-up and claim buttons
    /// are both built here, and UpdateGoingGroupInfo shows one of them at a time.
    /// </summary>
    static ColumnLayout GoingView(HorseUIItem item) =>
        Ui.Column(20,
            item.goRewardGroup = Theme.RewardLine(84),
            item.progressBar = Theme.ProgressBar(Tone.Info, 60, hasCaption: false)
                .With(item.remainTimerTx = Theme.Timer(Theme.Label(size: 38).Stretch())),
            item.timeReduceVideoBt = Theme.VideoButton(item.timeReduceTx = Theme.Label(size: 38)).Size(460, 116),
            item.claimBt = Theme.Button("CLAIM_STR").Size(340, 116));
}
