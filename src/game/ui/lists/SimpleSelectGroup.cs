/*
 * Fills the list, listens to its rows and keeps one of them selected. The list is looked up on
 * creation, so SetData works only after that. A click reaches SelectItem through the row's
 * onItemClick, which moves the selection and then tells the caller.
 */
namespace OrchardKeep.UI;

/// <summary>Makes the <see cref="SimpleList"/> on its object a single choice.</summary>
public sealed class SimpleSelectGroup : Component
{
    public int curSelectIndex;
    public SimpleListItem? curSelectItem;

    SimpleList? listItem;
    List<SimpleListItem> controllerList = [];
    Action<int>? onItemClick;

    public void SetData<T>(IReadOnlyList<T>? listData, Action<int>? onItemClick) where T : notnull
    {
        this.onItemClick = onItemClick;
        if (listData is null || listItem is null)
        {
            Log.Error("Lack of component SimpleList");
            return;
        }

        listItem.SetData(listData);
        controllerList = listItem.GetItemCtrl();
        foreach (var (index, row) in controllerList.Index())
        {
            row.index = index;
            row.SetSelect(false);
            // The rows include hidden ones that this fill did not touch and that still hold the
            // handler. Removing it before adding keeps one click from selecting twice.
            row.onItemClick = row.onItemClick - SelectItem + SelectItem;
        }
    }

    public void SelectItem(int index)
    {
        if (index < 0 || index >= controllerList.Count)
            return;

        curSelectIndex = index;
        // Comes before the new row is switched on, so choosing the same row again leaves it
        // selected.
        curSelectItem?.SetSelect(false);
        curSelectItem = controllerList[index];
        curSelectItem.SetSelect(true);
        onItemClick?.Invoke(index);
        Log.Info($"Select: {index}");
    }

    public void SetCount(int count, Action<int>? onItemClick) => listItem?.SetCount(count);

    protected override void OnCreate() => listItem = Object.Find<SimpleList>();

    [Template("Widgets/")]
    static RowLayout Layout(SimpleSelectGroup group) => Theme.Row().And(new SimpleList());
}
