/*
 * Builds the login dialog and fills the popup's control fields, at the signed-out height that
 * SetData later adjusts.
 */
namespace OrchardKeep.Screens;

public sealed partial class BackendLoginPopup
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(BackendLoginPopup popup)
    {
        var root = Theme.Dialog(popup, height: 1061, Theme.Title("EMAIL_LOG_TIT"),
            popup.subTitTx = Theme.Body(size: 40).Height(230),
            AccountForm.Row("mail", popup.emailTx = AccountForm.EmailField()),
            popup.passGroup = AccountForm.Row("key",
                popup.passwordTx = AccountForm.PasswordField(),
                popup.showHidePassBt = AccountForm.RevealButton()).Object,
            Ui.Spacer(),
            popup.loginBt = Theme.Button("EMAIL_LOG_BT").Width(460),
            popup.resetPassBt = Theme.Button(Theme.Label("EMAIL_RESET_BT", 40), Tone.Info).Size(460, 108).Floating());
        // Read only after Theme.Dialog has placed the subtitle, as the frame is its parent;
        // SetData switches its height between 1061 and 735.
        popup.frameRec = popup.subTitTx.Object.Parent!.Rect;
        return root;
    }
}
