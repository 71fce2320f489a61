namespace OrchardKeep.Screens;

/// <summary>Moves this device to an e-mail account, or sends that account's password-reset mail.</summary>
public sealed partial class BackendLoginPopup : PopupSingleton<BackendLoginPopup>
{
    public Button loginBt = null!;
    public Button resetPassBt = null!;
    public Button showHidePassBt = null!;
    public Text subTitTx = null!;
    public RectTransform frameRec = null!;
    public TextField emailTx = null!;
    public TextField passwordTx = null!;
    public SceneObject passGroup = null!;

    Action? onDismissed;
    bool isLoggingIn;

    public override void Init()
    {
        base.Init();
        loginBt.Clicked += OnLoginBtClick;
        resetPassBt.Clicked += OnResetPassWordBtClick;
        showHidePassBt.Clicked += OnShowHidePassClick;
        passwordTx.Submitted += _ => OnLoginBtClick();
    }

    /// <param name="onDismissed">Runs when the player closes the popup without logging in.</param>
    public void Show(Action onDismissed)
    {
        Show();
        this.onDismissed = onDismissed;
    }

    public override void Show()
    {
        onDismissed = null;
        base.Show();
        // Not part of the redraw: a save in the background must not replace an address that is being typed.
        if (BackendManager.Instance.GetPlayerEmail() is { Length: > 0 } email)
            emailTx.Value = email;
        else if (Device.Preferences.HasKey(Common.PLAYER_PREFER_EMAIL))
            emailTx.Value = Device.Preferences.GetString(Common.PLAYER_PREFER_EMAIL);
    }

    public override void SetData()
    {
        var isSignedIn = !string.IsNullOrEmpty(BackendManager.Instance.GetPlayerEmail());
        passGroup.SetActive(!isSignedIn);
        loginBt.Object.SetActive(!isSignedIn);
        subTitTx.Value = Localization.GetString(isSignedIn ? "EMAIL_LOG_SUB_TIT_LOGGED" : "EMAIL_LOG_SUB_TIT_NON_LOG");
        frameRec.Object.Size(920, isSignedIn ? 735 : 1061);
        resetPassBt.CenterOn(Align.Top, 0, isSignedIn ? -586 : -722);
    }

    public override void OnCloseBtClick()
    {
        base.OnCloseBtClick();
        var dismissed = onDismissed;
        onDismissed = null;
        dismissed?.Invoke();
    }

    public void OnLoginBtClick()
    {
        // With two logins under way, the first one's success would remember the second one's credentials.
        if (isLoggingIn)
            return;
        isLoggingIn = true;
        var (email, password) = (emailTx.Value.Trim(), passwordTx.Value.Trim());
        BackendManager.Instance.LoginEmail(email, password, () => Enter(email, password), OnError, code =>
        {
            isLoggingIn = false;
            AccountForm.ToastUntold(code);
        });
    }

    // A failed reset is told here alone, whatever login or registration came before it.
    public void OnResetPassWordBtClick() => BackendManager.Instance.EmailResetPassword(
        emailTx.Value.Trim(), () => AccountForm.Toast("EMAIL_ALERT_PASS_SUCCESS"), AccountForm.Toast);

    public void OnShowHidePassClick() => AccountForm.ToggleMask(passwordTx, showHidePassBt);

    public void OnError(BACKEND_ERROR error) => AccountForm.Toast(error);

    /// <summary>Called when a login has succeeded. A login from this popup reloads the game, so the next one tells.</summary>
    public static void TellIfPasswordNotKept()
    {
        if (Device.Credentials.TakeNotKeptNotice())
            AccountForm.Toast("EMAIL_ALERT_PASS_NOT_KEPT");
    }

    void Enter(string email, string password)
    {
        var playerId = BackendManager.Instance.EmailLoginPlayerId!;
        if (playerId != Device.Preferences.GetString(Common.PLAYER_PREFER_BACKEND_ID))
        {
            // This account's rename is settled while its session lasts, or it would be set aside with the game for
            // good. A host that cannot settle it is not asked to switch either.
            if (DataManager.userData.profile.renaming is not null)
            {
                EditProfilePopup.SettleUnanswered(_ => Enter(email, password), () =>
                {
                    isLoggingIn = false;
                    AccountForm.Toast(BACKEND_ERROR.COMMON);
                });
                return;
            }
            // The login is remembered only once the other account's save is here; until then this game waits aside.
            if (!DataManager.SwitchAccount(email, password, playerId))
            {
                isLoggingIn = false;
                AccountForm.Toast(BACKEND_ERROR.COMMON);
                return;
            }
        }
        else
        {
            if (GameController.Instance.isLoadDone)
                DataManager.SaveLocalUserData();
            Device.Credentials.Write(Common.PLAYER_PREFER_PASSWORD, password);
            Device.Preferences.SetString(Common.PLAYER_PREFER_EMAIL, email);
        }

        GameUtil.ReloadGame();
    }
}
