namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>Makes a list of an empty row, column or grid.</summary>
    /// <param name="row">Lays out one row and fills its fields.</param>
    public static SimpleList List<TRow>(LayoutGroup layout, Func<TRow, ISceneNode> row) where TRow : SimpleListItem, new() =>
        layout.Object.Add(new SimpleList { itemPrefab = Template.For(row) });
}
