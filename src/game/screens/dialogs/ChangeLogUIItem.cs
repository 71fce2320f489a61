/*
 * Shows one change as a card with a name beside a leaf icon and the detail below, both copied from
 * the entry in SetData.
 */
namespace OrchardKeep.Screens;

public sealed class ChangeLogUIItem : SimpleListItem
{
    public Text nameTx = null!;
    public Text detailTx = null!;
    public ChangeLogUIData? data;

    /// <summary>
    /// The parameter hides the field of the same name, hence this.data throughout.
    /// </summary>
    public override void SetData(object data)
    {
        this.data = (ChangeLogUIData)data;
        nameTx.Value = this.data.name;
        detailTx.Value = this.data.detail;
    }

    internal static ISceneNode Layout(ChangeLogUIItem item) =>
        Ui.Column(6,
            Ui.Row(12, Theme.Icon("leaf", 52), item.nameTx = Theme.Heading().Aligned(Align.Left).Flex()).Height(60),
            item.detailTx = Theme.Body(size: 36).Aligned(Align.TopLeft)).Padded(32, 22, 32, 38).On("card");
}
