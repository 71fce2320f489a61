/*
 * Adds a pause and a button for ending the round to the shared settings popup. The switches,
 * player id and version come from the base class, which relies on Layout to assign their fields.
 */
namespace OrchardKeep.Screens;

/// <summary>The settings of a running battle, which stands still while they are open.</summary>
public sealed class SettingInSidePopup : SettingsPopup<SettingInSidePopup>
{
    public Button endRoundBt = null!;

    public override void Init()
    {
        base.Init();
        endRoundBt.Clicked += OnEndRoundClick;
    }

    public override void Show()
    {
        base.Show();
        // HoldPause is handed the popup itself; this class makes no call of its own to end the
        // pause.
        GameUtil.HoldPause(this);
    }

    public void OnEndRoundClick()
    {
        GameController.Instance.ForceEndMap();
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(SettingInSidePopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("SETTING_PAUSED"),
            popup.userSettingGroup = UserSettingGroup.Build(),
            popup.IdRow(),
            popup.endRoundBt = Theme.Button("SETTING_END_ROUND", "flag", Tone.Danger).Width(500),
            popup.verTx = Theme.Note().Height(36));
}
