/*
 * Builds the scroll view with its grid of cells and a column of six dots, and wires both into the
 * controller's fields.
 */
namespace OrchardKeep.UI;

public sealed partial class ScrollViewController
{
    /// <summary>Four columns; the owner brings the cells' template.</summary>
    [Template("Widgets/")]
    static ScrollView Layout(ScrollViewController list)
    {
        var cells = Ui.Grid(4, 190, 150, 14).Padded(22, 14);
        var view = Ui.Scroll(cells).Size(880, 440);
        (list.viewPort, list.content, list.autoCorrectPos) = (view.Viewport, view.Content, true);

        List<SceneObject> dots = [.. Enumerable.Range(0, 6).Select(_ => Theme.Dot(Theme.DotMark().Inactive()).Object)];
        // ScrollBarController starts at dot 0 and skips an unchanged dot, so the first mark has to
        // be lit here.
        dots[0].Children[0].SetActive(true);
        list.scrollBar = new ScrollBarController { dotList = dots };
        return view.With(Ui.Column(12, [.. dots]).And(list.scrollBar).Dock(Side.Right, 32, 12));
    }
}
