/*
 * Puts a title and a text of unknown length into a scrolling dialog, using fields that Layout
 * fills while it builds the tree.
 */
namespace OrchardKeep.Screens;

/// <summary>Shows a text of any length and origin, such as an error, as it is.</summary>
public sealed class DetailInfoPopup : PopupSingleton<DetailInfoPopup>
{
    public Text titleTx = null!;
    public Text contentTx = null!;

    ScrollView scroll = null!;

    public void Show(string title, string content)
    {
        base.Show();
        titleTx.SetPlain(title);
        contentTx.SetPlain(content);
        // Position 1 is the top, so a new text starts at its beginning wherever the last one was
        // left.
        scroll.VerticalPosition = 1;
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(DetailInfoPopup popup) =>
        Theme.Dialog(popup, height: 1000,
            popup.titleTx = Theme.Title(),
            popup.scroll = Theme.Scroll(
                Theme.Column(popup.contentTx = Theme.Body(size: 36).Aligned(Align.TopLeft)).Padded(32, 24)).On("well"));
}
