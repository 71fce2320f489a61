/*
 * Builds the top bar with its counters and pause button, and fills the fields that the bar and the
 * reward effect use. Crystals have no counter, just an empty box that gives their particles a
 * place to fly to. The PvP counter starts hidden; three counters take 864 of the row's 880 units,
 * and four would take 1168, which the 0.75 scale in SetShowPvPTicket brings to 876.
 */
namespace OrchardKeep.Screens;

public sealed partial class TopResourceBar
{
    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(TopResourceBar bar) =>
        Theme.Panel(
            Theme.Frame("top_bar").Anchor(Align.Top).With(
                Ui.Row(48,
                        Counter(RESOURCE_TYPE.GOLD, out bar.goldQuantityTx, out bar.goldIconRec),
                        Counter(RESOURCE_TYPE.GEM, out bar.gemQuantityTx, out bar.gemIconRec),
                        Counter(RESOURCE_TYPE.ADS_TICKET, out bar.adsTicketTx, out bar.adsTicketRec),
                        bar.pvpGroup = Counter(RESOURCE_TYPE.PVP_TICKET, out bar.pvpTicketTx, out bar.pvpTicketRec).Inactive())
                    .Aligned(Align.Left).Size(880, 96).Anchor(Align.Left, 44, 14),
                bar.crystalIconRec = Ui.Box().Named("Crystals").Rect,
                bar.settingBt = Theme.Button(Tone.Paper, Theme.Icon("pause", 60).Tinted(Palette.Brown))
                    .Size(104).Anchor(Align.Right, -16, 12).Named("Pause")))
            .Ordered(PanelOrder.TopBar);

    /// <summary>
    /// Hands out the icon's rectangle as the particles' target. SetShowResourceTypes hides a
    /// counter through its label's parent, so the label must stay directly inside the pill.
    /// </summary>
    static SceneObject Counter(RESOURCE_TYPE currency, out Text amount, out RectTransform place)
    {
        var icon = Theme.Icon(currency, 92);
        (amount, place) = (Theme.Label().Saying("0"), icon.Object.Rect);
        return Theme.Pill(icon, amount, 256).Named(currency.ToString()).Object;
    }
}
