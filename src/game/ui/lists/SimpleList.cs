namespace OrchardKeep.UI;

/// <summary>Binds data by position to its object's children, which are all rows and are reused, never destroyed.</summary>
public sealed class SimpleList : Component
{
    public Template? itemPrefab;

    /// <summary>Shown while the list has no rows; it must lie outside the list.</summary>
    public SceneObject? empltyGroup;

    int count;

    public event Action<int>? OnListQuantityChange;

    public event Action<SimpleListItem>? OnItemClick;

    /// <summary>New rows come from <see cref="itemPrefab"/>, else the argument, else the first row's template.</summary>
    public void SetData<T>(IReadOnlyList<T> dataList, Template? itemPrf = null) where T : notnull
    {
        itemPrefab ??= itemPrf;
        if (itemPrefab is null && Object.FindBelow<SimpleListItem>() is null)
            return;

        count = dataList.Count;
        for (var i = 0; i < dataList.Count; i++)
        {
            var row = ShowRow(i).Get<SimpleListItem>();
            row.index = i;
            row.SetData(dataList[i]);
            row.onItemClick = _ => OnItemClick?.Invoke(row);
        }

        Finish();
    }

    /// <summary>Shows that many rows as they are.</summary>
    public void SetCount(int count)
    {
        this.count = count;
        for (var i = 0; i < count; i++)
            ShowRow(i);
        Finish();
    }

    public int GetCount() => count;

    public void UpdateItem(int index, object data) => GetItemCtrl(index)?.SetData(data);

    /// <summary>Hides every row; the count stays and nobody is told.</summary>
    public void Clear() => HideFrom(0);

    public SimpleListItem? GetItemCtrl(int index) =>
        index >= 0 && index < Object.Children.Length ? Object.Children[index].Find<SimpleListItem>() : null;

    /// <summary>Every row, hidden ones included.</summary>
    public List<SimpleListItem> GetItemCtrl() =>
        [.. Object.Children.ToArray().Select(child => child.Find<SimpleListItem>()).OfType<SimpleListItem>()];

    /// <summary>The rows of the last fill.</summary>
    public IEnumerable<TRow> Rows<TRow>() where TRow : SimpleListItem =>
        Enumerable.Range(0, count).Select(GetItemCtrl).OfType<TRow>();

    SceneObject ShowRow(int index)
    {
        var row = index < Object.Children.Length ? Object.Children[index]
            : (itemPrefab?.Instantiate(Object) ?? Object.Children[0].Copy(Object)).Scaled(1);
        row.SetActive(true);
        return row;
    }

    void Finish()
    {
        HideFrom(count);
        empltyGroup?.SetActive(count == 0);
        OnListQuantityChange?.Invoke(count);
    }

    void HideFrom(int index)
    {
        for (; index < Object.Children.Length; index++)
            Object.Children[index].SetActive(false);
    }
}
