/*
 * Fills a shelf with three named items when the component starts. The layout has to be built
 * before that, since it assigns the list that OnStart fills.
 */
namespace OrchardKeep.UI;

/// <summary>A shelf of three items to drag into a grid.</summary>
public sealed class InventoryDemo : Component
{
    public SimpleList demoList = null!;

    protected override void OnStart()
    {
        ResourceManager.Instance.Init();
        demoList.SetData(["B_1_icon", "B_2_icon", "B_3_icon"]);
    }

    /// <summary>
    /// The empty box leaves room for the grid's slots, which are drawn 150 above its rectangle.
    /// </summary>
    [Template("Widgets/")]
    static ColumnLayout Layout(InventoryDemo demo) =>
        Theme.Column(
            Ui.Box().Height(InventoryGridView.offsetY - Theme.Gap),
            Templates.Get("Widgets/InventoryGridView").Build().Size(740, 440),
            Ui.Row(40).Height(300)
                .And(demo.demoList = new SimpleList { itemPrefab = Templates.Get("Widgets/InventoryDemoItem") }));
}
