/*
 * Builds the carousel's view, dots and buttons, and fills the fields of SwipeList through which it
 * steers them.
 */
namespace OrchardKeep.UI;

public sealed partial class SwipeList
{
    /// <summary>The pages are the rows of the list on <see cref="viewContent"/>, 400 wide, of the owner's template.</summary>
    [Template("Widgets/")]
    static ScrollView Layout(SwipeList swipe)
    {
        const float Width = 880, PageWidth = 400;
        // The padding of 240 on each side lets the first and last page reach the middle. Three
        // pages then scroll over 800, so bar values 0, 0.5 and 1 each centre one.
        var pages = Ui.Row(0).Padded((Width - PageWidth) / 2, 0, (Width - PageWidth) / 2, 56).And(new SimpleList());
        var dots = Ui.Row(12).And(new SimpleList { itemPrefab = Templates.Get("Widgets/PageDotScroll") }).Dock(Side.Bottom, 44);
        var view = Ui.ScrollSideways(swipe.viewContent = pages.Object).Size(Width, 420);
        // Inertia would move the content against the easing in SwipeList.
        view.HasInertia = false;
        return view.With(
            view.HorizontalBar = swipe.scrollBar = new Scrollbar { IsVertical = false },
            swipe.dotScrollBar = dots.Object.Add(new DotScrollBar { contentListHolder = pages.Object }),
            swipe.previousBt = Theme.RoundButton("left").Anchor(Align.Left, 8, 28),
            swipe.nextBt = Theme.RoundButton("right").Anchor(Align.Right, -8, 28));
    }
}
