/*
 * Announces an offline start and runs the caller's callback once the player presses OK. Show
 * stores that callback and fills in the text; OnOkBtClick runs it and then hides the popup.
 */
namespace OrchardKeep.Screens;

/// <summary>Tells the player that the game starts offline. The only way on is OK.</summary>
public sealed class OfflinePopup : PopupSingleton<OfflinePopup>
{
    public Button okBt = null!;
    public Text contentTx = null!;

    Action? onOkAction;

    public override void Init()
    {
        base.Init();
        okBt.Clicked += OnOkBtClick;
    }

    public void Show(Action? onAccept)
    {
        base.Show();
        onOkAction = onAccept;
        contentTx.Value = Localization.GetString("OFFLINE_INFO_BASE");
        // The dialog fits its size to its content, so the layout is brought up to date right after
        // the text changes.
        Layouter.UpdateAll();
    }

    public void OnOkBtClick()
    {
        onOkAction?.Invoke();
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(OfflinePopup popup) =>
        Theme.Prompt(popup, Theme.Fit,
            Theme.Title("OFFLINE_TITLE"),
            Theme.Icon("offline", 170),
            popup.contentTx = Theme.Body(),
            popup.okBt = Theme.Button("OK"));
}
