namespace OrchardKeep.Screens;

/// <summary>Adds an e-mail and a password to the present account. The device goes on logging in as itself.</summary>
public sealed class BackendRegisterPopup : PopupSingleton<BackendRegisterPopup>
{
    public Button registerBt = null!;
    public Button showHidePassBt = null!;
    public TextField emailTx = null!;
    public TextField passwordTx = null!;

    bool isRegistering;

    public override void Init()
    {
        base.Init();
        registerBt.Clicked += OnRegisterBtClick;
        showHidePassBt.Clicked += OnShowHidePassClick;
        passwordTx.Submitted += _ => OnRegisterBtClick();
    }

    public void OnRegisterBtClick()
    {
        // A second request would be refused for the address that the first one adds, and silence the first one's answer.
        if (isRegistering)
            return;
        isRegistering = true;
        BackendManager.Instance.AddEmail(emailTx.Value.Trim(), passwordTx.Value.Trim(), () =>
        {
            isRegistering = false;
            AccountForm.Toast("EMAIL_ALERT_EMAIL_ADDED");
        }, OnError, code =>
        {
            isRegistering = false;
            AccountForm.ToastUntold(code);
        });
    }

    public void OnShowHidePassClick() => AccountForm.ToggleMask(passwordTx, showHidePassBt);

    public void OnError(BACKEND_ERROR error) => AccountForm.Toast(error);

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(BackendRegisterPopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("EMAIL_REG_TIT"),
            Theme.Body("EMAIL_REG_SUB_TIT", 40).Height(190),
            AccountForm.Row("mail", popup.emailTx = AccountForm.EmailField()),
            AccountForm.Row("key",
                popup.passwordTx = AccountForm.PasswordField(),
                popup.showHidePassBt = AccountForm.RevealButton()),
            Theme.Note("EMAIL_REG_NOTE").Height(48),
            popup.registerBt = Theme.Button("EMAIL_REG_BT").Width(460));
}
