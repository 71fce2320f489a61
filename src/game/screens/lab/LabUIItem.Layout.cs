/*
 * Builds the card for one research, with alternatives stacked in the same places. The value pair
 * and the maximum share the line under the name, and the offer and the description share the
 * footer, so DrawValues and DrawOffer must show just one of each.
 */
namespace OrchardKeep.Screens;

public sealed partial class LabUIItem
{
    internal static SceneObject Layout(LabUIItem item) =>
        Theme.Frame("card").And(item.group).With(
            item.attIcon = Theme.Icon(size: 112).Anchor(Align.TopLeft, 18, -14),
            Ui.Box(
                item.nameTx = Theme.Heading(size: 36).Aligned(Align.Left).Dock(Side.Top, 52),
                item.valueGroup = Theme.Change(
                    item.curValueTx = Theme.Heading(size: 38),
                    item.nextValueTx = Theme.Heading(size: 38)).Aligned(Align.Left).Dock(Side.Bottom, 52).Object,
                item.maxValueTx = Theme.Heading(size: 38).Aligned(Align.Left).Dock(Side.Bottom, 52)
            ).Dock(Side.Top, 104, 18).StretchX(142, 18),
            item.offerGroup = Footer(
                Theme.Icon("clock", 52),
                item.timeTx = Theme.Body(size: 34).OneLine().Aligned(Align.Left).Flex(),
                item.researchBt = Theme.ResourceButton(RESOURCE_TYPE.GEM).Size(230, 100)),
            item.desGroup = Footer(item.desTx = Theme.Label(size: 40).Flex())).Object;

    /// <summary>
    /// Takes 100 + 22 = 122 from the bottom, and the text block above takes 104 + 18 = 122 from the
    /// top. Together they use 244 of the cell's 246.
    /// </summary>
    static SceneObject Footer(params ReadOnlySpan<ISceneNode> children) =>
        Ui.Row(8, children).Padded(28, 0, 18, 0).Dock(Side.Bottom, 100, 22).Object;
}
