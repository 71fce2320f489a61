/*
 * Lists the changes of the current version in a scrolling dialog. Show fetches the entries and
 * opens the popup only if there are any, then fills the list and the title. The layout is updated
 * a frame later, and the scrollbar joins in only once the opening animation has ended.
 */
namespace OrchardKeep.Screens;

/// <summary>What is new in this version.</summary>
public sealed class ChangeLogPopup : PopupSingleton<ChangeLogPopup>
{
    public SimpleList listItem = null!;
    public ColumnLayout verticalListItem = null!;
    public Text verTx = null!;
    public ScrollView? scrollRec;
    public Scrollbar? scrollBar;

    /// <summary>Does nothing when the version has no entries.</summary>
    public override void Show()
    {
        var entries = GamePlayUtil.GetChangeLog();
        if (entries.Count == 0)
            return;
        base.Show();
        listItem.SetData(entries);
        verTx.Value = Localization.Format("CHANGE_LOG_TITTLE", GameController.Instance.GamerVer);
        // Setting the data changes the rows and their texts, so all layouts are recomputed on the
        // next frame, after this call has finished.
        CoroutineUtil.Instance.CallOnNextFrame(Layouter.UpdateAll);
    }

    public override void OnShowAniComplete()
    {
        base.OnShowAniComplete();
        if (scrollBar is null || scrollRec is null)
            return;
        // Layout creates the bar inactive and unattached; it is linked to the scroll view first
        // and shown afterwards.
        scrollRec.VerticalBar = scrollBar;
        scrollBar.Object.SetActive(true);
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ChangeLogPopup popup)
    {
        // The list makes its rows from this template, so ChangeLogUIItem.Layout decides how an
        // entry looks.
        popup.listItem = new SimpleList { itemPrefab = Template.For<ChangeLogUIItem>(ChangeLogUIItem.Layout) };
        popup.verticalListItem = Ui.Column(16).Padded(24, 20).And(popup.listItem);
        return Theme.Dialog(popup, height: 1100,
            popup.verTx = Theme.Title(),
            popup.scrollRec = Ui.Scroll(popup.verticalListItem).Flex().On("well").With(
                popup.scrollBar = Theme.Scrollbar().Inactive()));
    }
}
