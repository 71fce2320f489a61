/*
 * Asks the player to confirm a price in gems. Show opens the popup, fills in the texts and price,
 * and stores the caller's action; onOkBtClick runs that action and closes. Each Show replaces the
 * action of the one before.
 */
namespace OrchardKeep.Screens;

/// <summary>Asks whether to pay a price in gems. The caller does the spending.</summary>
public sealed class GemConfirmPopup : PopupSingleton<GemConfirmPopup>
{
    public Text titleTx = null!, contentTx = null!;
    public ResourceButton okBt = null!;

    Action? onAccept;

    public override void Init()
    {
        base.Init();
        okBt.onBtClick += onOkBtClick;
    }

    public void Show(string tit, string content, int price, Action? onAccept)
    {
        base.Show();
        (titleTx.Value, contentTx.Value, this.onAccept) = (tit, content, onAccept);
        okBt.SetPrice(price);
    }

    public void onOkBtClick()
    {
        // A null action just closes the popup. The action must not show this popup again, as the
        // Hide after it would close it at once.
        onAccept?.Invoke();
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(GemConfirmPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, popup.titleTx = Theme.Title(),
            Theme.Showcase(Theme.Heap(RESOURCE_TYPE.GEM)),
            popup.contentTx = Theme.Body(),
            popup.okBt = Theme.ResourceButton(RESOURCE_TYPE.GEM));
}
