namespace OrchardKeep.UI;

/// <summary>An item that is as many cells large as its picture. Its data is a sprite's name, alone or with a position.</summary>
public sealed class InventoryDemoItem : SimpleListItem, IInventoryDragItem
{
    const float CellSize = 140;

    Image picture = null!;

    public override void SetData(object data) => SetDataMainCtrl(((string)data, InventoryGridView.outSidePos));

    public void SetDataMainCtrl(object data)
    {
        var (name, pos) = ((string, IntPos))data;
        picture.ShowPreloaded(name);
        var (rect, cells) = (Object.Get<InventoryDragItem>().rect, picture.Sprite!.Size / CellSize);
        (rect.pos, rect.size) = (pos, new IntPos((int)MathF.Round(cells.X), (int)MathF.Round(cells.Y)));
    }

    public SceneObject GenerateCloneObject() => Ui.Image(picture.Sprite).Object;

    [Template("Widgets/")]
    static Image Layout(InventoryDemoItem item) => item.picture = new Image().Size(CellSize).And(new InventoryDragItem());
}
