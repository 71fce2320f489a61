using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public enum LOGIN_TYPE { DEVICE_ID, SOCIAL, EMAIL }

/// <summary>Shown to the player as the text of "EMAIL_ALERT_" and the member's name.</summary>
public enum BACKEND_ERROR { COMMON, ALREADY_ADD, EMAIL_USED, WRONG_PASS, INVALID_PASS, TOO_MANY_TRIES }

/// <summary>
/// The game's side of the back-end. Each kind of request keeps one set of callbacks, so only its newest caller is answered.
/// </summary>
public sealed partial class BackendManager : MonoSingleton<BackendManager>
{
    /// <summary>Null until it has arrived after a login.</summary>
    public AccountInfo? accountInfo;
    public int requestCount;
    public Action<ErrorCode>? onBackendError;

    Action<bool>? onLoginSuccess;
    Action<BACKEND_ERROR>? onLoginError;
    Action? onEmailSuccess;
    Action<BACKEND_ERROR>? onEmailError;
    Action? onRecoveryAccountSuccess;

    /// <summary>The account that the last <see cref="LoginEmail"/> led to.</summary>
    public string? EmailLoginPlayerId { get; private set; }

    /// <summary>A remembered e-mail account goes before the type asked for.</summary>
    /// <param name="onSuccess">Told whether the account was just created.</param>
    public void Login(LOGIN_TYPE type, Action<bool>? onSuccess, Action<BACKEND_ERROR>? onError)
    {
        Log.Info("Login Type: " + type);
        (onLoginSuccess, onLoginError) = (onSuccess, onError);
        // The account went with its database, and asking for its password would leave only offline play, for ever.
        if (Device.Preferences.HasKey(Common.PLAYER_PREFER_EMAIL) && Device.Backend.IsBlank)
            Device.Preferences.DeleteKey(Common.PLAYER_PREFER_EMAIL);
        if (type == LOGIN_TYPE.EMAIL || Device.Preferences.HasKey(Common.PLAYER_PREFER_EMAIL))
            LoginRememberedEmail();
        else if (type == LOGIN_TYPE.DEVICE_ID)
            LogIn(new LoginWithDevice(GetCustomID(), CreateAccount: true));
    }

    public void GetAccountInfo() => Send(new GetAccount(), account =>
    {
        accountInfo = account;
        GameController.Instance.SetBackendID(account.PlayerId);
        Device.Preferences.SetString(Common.PLAYER_PREFER_BACKEND_ID, account.PlayerId);
    });

    public string? GetPlayerEmail() => accountInfo?.Email;

    /// <param name="onFail">Called after every failure, also after one that has no <see cref="BACKEND_ERROR"/>.</param>
    public void AddEmail(
        string email, string password, Action? onSuccess, Action<BACKEND_ERROR>? onError, Action<ErrorCode>? onFail = null)
    {
        (onEmailSuccess, onEmailError) = (onSuccess, onError);
        Send(
            new AddEmailLogin(DataManager.userData.profile.displayName?.Trim(), email, password),
            _ => onEmailSuccess?.Invoke(),
            OnErrorThen(onFail));
    }

    /// <summary>Only tests the credentials. The session stays, so no upload of this game can reach that account.</summary>
    /// <param name="onFail">Called after every failure, also after one that has no <see cref="BACKEND_ERROR"/>.</param>
    public void LoginEmail(
        string email, string password, Action? onSuccess, Action<BACKEND_ERROR>? onError, Action<ErrorCode>? onFail = null)
    {
        (onEmailSuccess, onEmailError) = (onSuccess, onError);
        Send(new LoginWithEmail(email, password, GetCustomID()), OnReply, OnErrorThen(onFail));

        void OnReply(LoginReply reply)
        {
            EmailLoginPlayerId = reply.PlayerId;
            onEmailSuccess?.Invoke();
        }
    }

    /// <param name="onFail">Called after every failure, and the only one told: not the caller of an earlier login.</param>
    public void EmailResetPassword(string email, Action? onSuccess, Action<ErrorCode>? onFail = null)
    {
        onRecoveryAccountSuccess = onSuccess;
        Send(
            new SendRecoveryEmail(email, Device.Settings["Backend:TitleId"]),
            _ => onRecoveryAccountSuccess?.Invoke(),
            error =>
            {
                Log.Warning(error.Report);
                onFail?.Invoke(error.Code);
            });
    }

    public void AddErrorListener(Action<ErrorCode> listener) => onBackendError += listener;

    public string GetCustomID() => Device.Identity.Id;

    public void UpdateRequestCount() => requestCount++;

    void LoginRememberedEmail()
    {
        if (Device.Credentials.Read(Common.PLAYER_PREFER_PASSWORD) is { } password)
            LogIn(new LoginWithEmail(Device.Preferences.GetString(Common.PLAYER_PREFER_EMAIL), password, GetCustomID()));
        else
            MainThread.Post(() => this.IfAlive<ErrorCode>(OnLoginFailure)(ErrorCode.WrongEmailOrPassword));
    }

    void LogIn(LoginRequest login)
    {
        UpdateRequestCount();
        Device.Backend.LogIn(
            login, this.IfAlive<LoginReply>(OnLoginSuccess), this.IfAlive<BackendException>(error => OnLoginFailure(error.Code)));
    }

    void OnLoginSuccess(LoginReply reply)
    {
        Log.Info("Successful login/account create");
        onLoginSuccess?.Invoke(reply.NewlyCreated);
    }

    void OnLoginFailure(ErrorCode code)
    {
        Log.Info("Backend login error: " + code);
        onLoginError?.Invoke(code switch
        {
            ErrorCode.WrongEmailOrPassword => BACKEND_ERROR.WRONG_PASS,
            ErrorCode.TooManyRequests => BACKEND_ERROR.TOO_MANY_TRIES,
            _ => BACKEND_ERROR.COMMON,
        });
    }

    /// <param name="onError">Replaces the shared <see cref="OnError"/>.</param>
    void Send<TReply>(Request<TReply> request, Action<TReply> onReply, Action<BackendException>? onError = null)
    {
        UpdateRequestCount();
        Device.Backend.Send(request, this.IfAlive(onReply), this.IfAlive(onError ?? OnError));
    }

    /// <summary>The kind of error that the shared handling passes on to the last e-mail action's caller, if any.</summary>
    public static BACKEND_ERROR? KindOf(ErrorCode code) => code switch
    {
        ErrorCode.InvalidParameters => BACKEND_ERROR.INVALID_PASS,
        ErrorCode.WrongEmailOrPassword => BACKEND_ERROR.WRONG_PASS,
        ErrorCode.EmailNotAvailable => BACKEND_ERROR.ALREADY_ADD,
        _ => null,
    };

    /// <summary>The shared handling, after which a caller that cannot go on without the answer is told.</summary>
    Action<BackendException> OnErrorThen(Action tellCaller) => OnErrorThen(_ => tellCaller());

    /// <summary>The same, and the caller is told what went wrong.</summary>
    Action<BackendException> OnErrorThen(Action<ErrorCode>? tellCaller) => error =>
    {
        OnError(error);
        tellCaller?.Invoke(error.Code);
    };

    /// <summary>Three codes go to the last e-mail action's caller, whichever request failed.</summary>
    void OnError(BackendException error)
    {
        if (KindOf(error.Code) is { } kind)
            onEmailError?.Invoke(kind);
        Log.Warning(error.Report);
    }
}
