namespace OrchardKeep.UI;

/// <summary>A cell of a <see cref="ScrollViewController"/>, which shows one item after another as the list scrolls.</summary>
public class ScrollViewItem : Component
{
    public bool IsSelected { get; private set; }

    public virtual void SetData(object data) { }

    public virtual void OnItemSelected() => IsSelected = true;

    public virtual void OnItemUnselected() => IsSelected = false;
}
