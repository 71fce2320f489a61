/*
 * Builds one upgrade row and stores its changing parts in the item, whose SetData fills the labels
 * made here without a key.
 */
namespace OrchardKeep.Screens;

public sealed partial class KingFruitAttUIItem
{
    /// <summary>
    /// The icon box and the button have fixed widths, 140 and 270, and the column between them
    /// flexes to take the rest.
    /// </summary>
    internal static RowLayout Layout(KingFruitAttUIItem item) =>
        Theme.Card(196,
            Ui.Box(
                item.attIcon = Theme.Icon(size: 128).Anchor(Align.Top),
                Theme.Tag(item.lvlTx = Theme.Label(size: 30), Palette.Sky, 136, 50).Anchor(Align.Bottom, 0, -2)).Size(140, 158),
            Ui.Column(4,
                item.attNameTx = Theme.Heading(size: 44).Aligned(Align.Left).Height(60),
                Theme.Change(item.curValueTx = Theme.Heading(size: 42), item.nextValueTx = Theme.Heading(size: 42))
                    .Aligned(Align.Left)).Flex(),
            item.upgradeBt = Theme.Button(Tone.Confirm,
                Theme.Label("KF_UPGRADE", 38).Dock(Side.Top, 56, 6, 18),
                Ui.Row(6, item.upgradeBtBg = Theme.Icon("star", 46), item.upgradePointTx = Theme.Label(size: 34))
                    .Dock(Side.Bottom, 50, 8, 18)).Size(270, 146));
}
