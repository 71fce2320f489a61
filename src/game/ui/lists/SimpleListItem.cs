namespace OrchardKeep.UI;

/// <summary>A row of a <see cref="SimpleList"/>. A button on its own object makes the whole row clickable.</summary>
public class SimpleListItem : Component
{
    public int index;

    /// <summary>Replaced at every fill.</summary>
    public Action<int>? onItemClick;

    /// <summary>Runs when the row is created. An override calls the base first.</summary>
    public virtual void Init() => Object.Find<Button>()?.Clicked += OnItemClick;

    public virtual void SetData(object data) { }

    public virtual void SetSelect(bool isSelect) { }

    public void OnItemClick()
    {
        Log.Info($"Click item: {index}");
        onItemClick?.Invoke(index);
    }

    protected override void OnCreate() => Init();
}
