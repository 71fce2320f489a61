/*
 * Builds the store's node tree and fills the fields that the rest of StoreScreen draws into. The
 * column runs from the free gems down through one shelf each of gold, gem and ticket packs. A pack
 * is made by Pack, which lists it in store.packs for SetData to draw and hands its button out to a
 * named field.
 */
using static OrchardKeep.Data.ProductCodeName;

namespace OrchardKeep.Screens;

public sealed partial class StoreScreen
{
    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(StoreScreen store)
    {
        // Made ahead of the tree because it goes in as the last child of the ticket shelf.
        // ShortCutToAsdTicket measures its bounds to place the column, then activates it.
        store.adsTicketHightLight =
            Theme.Frame("outline").Tinted(Palette.Gold).Stretch(-10).Floating().NoHits().Inactive().Object;
        store.verticalLayout = Ui.Column(20,
            Theme.Sheet(
                Theme.Section(Theme.Heading("STORE_GEM_FREE")),
                store.gemList = Theme.List<StoreAdsUIItem>(Ui.Row(10).Height(176), StoreAdsUIItem.Layout),
                store.adsGemBt = Theme.VideoButton(store.gemCdTimerTx = Theme.Label(), Tone.Confirm).Size(420, 120)
                    .With(store.gemStoreNotify = Theme.RedDot())),
            Theme.Sign(Theme.Label("STORE_GOLD_PACKS")),
            Shelf(
                Pack(BEGINNER_PACK, out store.beginnerPack),
                Pack(MASTER_PACK, out store.masterPack),
                Pack(LEGEND_PACK, out store.legendaryPack)),
            Theme.Sign(Theme.Label("STORE_GEM_PACKS")),
            Shelf(Pack(GEM_PACK1, out store.gem1Pack), Pack(GEM_PACK2, out store.gem2Pack), Pack(GEM_PACK3, out store.gem3Pack)),
            Theme.Sign(Theme.Label("STORE_TICKET_PACKS")),
            Shelf(
                Pack(ADS_TICKET_PACK1, out store.ticket1Pack),
                Pack(ADS_TICKET_PACK2, out store.ticket2Pack),
                Pack(ADS_TICKET_PACK3, out store.ticket3Pack),
                store.adsTicketHightLight));
        return Theme.Screen(store, Palette.Clay, Theme.Title("TAB_STORE"), Theme.Scroll(store.verticalLayout));

        static RowLayout Shelf(params ReadOnlySpan<ISceneNode> packs) => Ui.Row(14, packs);

        // C# evaluates arguments left to right, so store.packs ends up in shelf order, from
        // BEGINNER_PACK to ADS_TICKET_PACK3.
        StorePack Pack(string code, out ProductButton button)
        {
            store.packs.Add(StorePack.Build(code));
            button = store.packs[^1].button;
            return store.packs[^1];
        }
    }
}
