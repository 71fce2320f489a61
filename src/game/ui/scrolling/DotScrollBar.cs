/*
 * Keeps a list of dots as long as another list by listening to its quantity event from OnCreate to
 * OnDestroy. The owner reports the current item through SetSelection.
 */
namespace OrchardKeep.UI;

public interface IDotScroll
{
    void SetSelect(bool isSelect);
}

/// <summary>One dot for each item of another list: the rows of the <see cref="SimpleList"/> on this object.</summary>
public sealed class DotScrollBar : Component
{
    public SceneObject contentListHolder = null!;

    SimpleList listDot = null!;

    public void SetQuantity(int quantity)
    {
        Log.Info($"SetQuantity: {quantity}");
        listDot.SetCount(quantity);
    }

    public void SetSelection(int index)
    {
        Log.Info($"SetSelection: {index}");
        // Each dot is told its state, so the old one is cleared too; an index outside the list
        // clears them all.
        for (var i = 0; i < Object.Children.Length; i++)
            Object.Children[i].Find<IDotScroll>()?.SetSelect(i == index);
    }

    protected override void OnCreate()
    {
        listDot = Object.Get<SimpleList>();
        contentListHolder.Get<SimpleList>().OnListQuantityChange += SetQuantity;
    }

    protected override void OnDestroy() => contentListHolder.Find<SimpleList>()?.OnListQuantityChange -= SetQuantity;
}
