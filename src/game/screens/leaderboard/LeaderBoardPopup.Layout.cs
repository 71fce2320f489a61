/*
 * Builds the leaderboard dialog: a header with turning rays and medals, then two tabs over two
 * boards. Board makes each page with its list of top players, a note for an empty list and the
 * player's own row. The popup keeps both boards in fields, since it loads and updates them
 * separately.
 */
namespace OrchardKeep.Screens;

public sealed partial class LeaderBoardPopup
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(LeaderBoardPopup popup)
    {
        // Made before the tree because its contentGroup is set while the tree is built. The order
        // of tabs must match the boards below and the indexes that Init translates: 0 for
        // destroyed enemies, 1 for PVP.
        popup.tabs = Theme.Tabs("LB_TAB_DESTROY_ENEMY", "LB_TAB_PVP");
        return Theme.WideDialog(popup, Theme.TallestDialog, Theme.Title("LB_TIT"),
            Theme.Frame("well_dark").Size(0, 200).With(
                Ui.Box(
                    popup.ray1Fx = Theme.Icon("ui/effects/rays", 900).Tinted(Palette.Gold with { A = 0.7f }),
                    popup.ray2Fx = Theme.Icon("ui/effects/rays", 620).Tinted(Palette.Cream with { A = 0.4f }))
                    .Stretch(8).Masked(),
                Theme.Icon("medal_silver", 116).At(-190, -10).Rotated(8),
                Theme.Icon("medal_bronze", 116).At(190, -10).Rotated(-8),
                popup.trophyGroup = Theme.Icon("trophy", 172).Object),
            Ui.Column(0,
                popup.tabs,
                popup.tabs.contentGroup = Ui.Box(
                    popup.zombieKillBoard = Board(LEADER_BOARD.DESTROY_ENEMY),
                    popup.pvpBoard = Board(LEADER_BOARD.PVP_POINT)).Flex()).Flex());
    }

    /// <summary>
    /// Returns the board component itself, attached to the page it describes, so the caller can use
    /// it both as a child and as a field value.
    /// </summary>
    static LeaderBoardUI Board(LEADER_BOARD type)
    {
        // The player's own row is made here and not by the list, so it exists before any data and
        // stays in place below the scroll view.
        var board = new LeaderBoardUI { type = type, myItem = new LeaderBoardUIItem() };
        var rows = Ui.Column(8);
        board.topPlayerList = Theme.List<LeaderBoardUIItem>(rows, LeaderBoardUIItem.Layout);
        // Starts hidden and sits in the well beside the rows, so it neither scrolls nor counts as
        // one of them.
        board.topPlayerList.empltyGroup = Theme.Note("LB_EMPTY", 42).Stretch(40).Inactive().Object;
        return Theme.Page(
            Ui.Column(20,
                Theme.Scroll(rows).On("well").With(board.topPlayerList.empltyGroup),
                Ui.Row(12,
                    LeaderBoardUIItem.Layout(board.myItem).And(board.myItem).On("card_green").Flex(),
                    board.editNameBt = Theme.IconButton("edit"))).Stretch()).Object.Add(board);
    }
}
