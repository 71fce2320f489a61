/*
 * Shows the message, confirmation, loading and other dialogs one at a time, each with sample
 * arguments, and ends with the test screen. The local Visit does the work for each dialog: show,
 * view, hide, and wait until it is closed.
 */
namespace OrchardKeep.Dev;

sealed class DialogsAlbum : Album
{
    protected override void Stage()
    {
        Visit("toast", AlertMessagePopup.Instance, toast => toast.ShowByKey("ALERT_LACK_GEM"));
        Visit("confirm", ConfirmPopup.Instance, confirm => confirm.Show(Say("REVIEW_TIT"), Say("REVIEW_DES"), null));
        Visit("must-answer", ConfirmPopup.Instance, confirm =>
            confirm.Show(Say("CONFIRM_OFFLINE_TITLE"), Say("CONFIRM_OFFLINE_DES"), null, enableCancel: false));
        // The repeated sentence gives a text long enough to fill the dialog, with a raw '<' in it
        // as error messages can have.
        Visit("detail", DetailInfoPopup.Instance, detail => detail.Show(
            "User Data Fail",
            string.Concat(Enumerable.Repeat("'<' is an invalid start of a value. Path: $.cards | Line: 0. ", 14))));
        Visit("change-log", ChangeLogPopup.Instance, log => log.Show());
        Visit("loading", LoadingPopup.Instance, loading => loading.Show(isHasBg: true));
        Visit("cloud", CloudPopup.Instance, cloud => cloud.Show(null, null));
        Visit("continue", ContinuePopup.Instance, offer => offer.Show(9, 0, null, null, null, "Gallery"));

        GamePlayTestScreen.Instance.Show();
        View("test-screen");
    }

    static string Say(string key) => Localization.GetString(key);

    /// <summary>
    /// T is the popup's own type, so that the callback can call a Show with that dialog's
    /// particular arguments.
    /// </summary>
    void Visit<T>(string name, T popup, Action<T> show) where T : BasePopup
    {
        show(popup);
        View(name);
        popup.Hide();
        // Without this wait a dialog still closing could be in the next view.
        Session.WaitUntil(() => !popup.IsShow, $"{name} to close");
    }
}
