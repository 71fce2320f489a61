using OrchardKeep.Backend;

namespace OrchardKeep.Data;

public enum LOGIN_TYPE { DEVICE_ID, SOCIAL, EMAIL }

/// <summary>Shown to the player as the text of "EMAIL_ALERT_" and the member's name.</summary>
public enum BACKEND_ERROR { COMMON, ALREADY_ADD, EMAIL_USED, WRONG_PASS, INVALID_PASS, TOO_MANY_TRIES, DISK_FULL }

/// <summary>
/// The game's side of the back-end. An answer goes to the caller of the request that it answers, and to nobody else; and
/// only while that request is the newest of its <see cref="RequestKind"/>.
/// </summary>
public sealed partial class BackendManager : MonoSingleton<BackendManager>
{
    /// <summary>Null until it has arrived after a login.</summary>
    public AccountInfo? accountInfo;
    public int requestCount;
    public Action<ErrorCode>? onBackendError;

    readonly RequestKind logins = new();
    readonly RequestKind emailAdditions = new();
    readonly RequestKind emailLogins = new();
    readonly RequestKind recoveries = new();

    /// <summary>The account that the last <see cref="LoginEmail"/> led to.</summary>
    public string? EmailLoginPlayerId { get; private set; }

    /// <summary>The account that a switch is on its way to goes first, then a remembered e-mail account, then the type.</summary>
    /// <param name="onSuccess">Told whether the account was just created.</param>
    public void Login(LOGIN_TYPE type, Action<bool>? onSuccess, Action<BACKEND_ERROR>? onError)
    {
        Log.Info("Login Type: " + type);
        var turn = logins.Start();
        var (succeeded, failed) = (turn.Pass<LoginReply>(Succeeded, "a login"), turn.Pass<BackendException>(Failed, "a login"));
        var preferences = Device.Preferences;
        // The account went with its database, and asking for its password would leave only offline play, for ever.
        if (preferences.HasKey(Common.PLAYER_PREFER_EMAIL) && Device.Backend.IsBlank)
            preferences.DeleteKey(Common.PLAYER_PREFER_EMAIL);
        if (DataManager.PendingSwitch is { } switching)
            LogInByEmail(switching.email, Common.PLAYER_PREFER_SWITCH_PASSWORD);
        else if (type == LOGIN_TYPE.EMAIL || preferences.HasKey(Common.PLAYER_PREFER_EMAIL))
            LogInByEmail(preferences.GetString(Common.PLAYER_PREFER_EMAIL), Common.PLAYER_PREFER_PASSWORD);
        else if (type == LOGIN_TYPE.DEVICE_ID)
            LogIn(new LoginWithDevice(GetCustomID(), CreateAccount: true));

        void LogInByEmail(string email, string passwordName)
        {
            if (Device.Credentials.Read(passwordName) is { } password)
                LogIn(new LoginWithEmail(email, password, GetCustomID()));
            else
                MainThread.Post(() => this.IfAlive(failed)(new(ErrorCode.WrongEmailOrPassword, "No password is kept.")));
        }

        void LogIn(LoginRequest login)
        {
            UpdateRequestCount();
            Device.Backend.LogIn(login, this.IfAlive(succeeded), this.IfAlive(failed));
        }

        void Succeeded(LoginReply reply)
        {
            Log.Info("Successful login/account create");
            // Known from here on, whether or not the account's record comes: a login from the popup is told by it.
            Device.Preferences.SetString(Common.PLAYER_PREFER_BACKEND_ID, reply.PlayerId);
            onSuccess?.Invoke(reply.NewlyCreated);
        }

        void Failed(BackendException error)
        {
            Log.Info("Backend login error: " + error.Code);
            onError?.Invoke(error.Code switch
            {
                // The embedded back-end shares the save's disk: the player can make room, not find a server.
                _ when error.IsOutOfRoom => BACKEND_ERROR.DISK_FULL,
                ErrorCode.WrongEmailOrPassword => BACKEND_ERROR.WRONG_PASS,
                ErrorCode.TooManyRequests => BACKEND_ERROR.TOO_MANY_TRIES,
                _ => BACKEND_ERROR.COMMON,
            });
        }
    }

    /// <param name="onDone">Told the record once it is kept.</param>
    /// <param name="onFail">Called after the shared handling of a failure.</param>
    public void GetAccountInfo(Action<AccountInfo>? onDone = null, Action? onFail = null) => Send(new GetAccount(), account =>
    {
        accountInfo = account;
        GameController.Instance.SetBackendID(account.PlayerId);
        Device.Preferences.SetString(Common.PLAYER_PREFER_BACKEND_ID, account.PlayerId);
        onDone?.Invoke(account);
    }, OnErrorThen(onFail));

    public string? GetPlayerEmail() => accountInfo?.Email;

    /// <param name="onFail">Called after every failure, also after one that has no <see cref="BACKEND_ERROR"/>.</param>
    public void AddEmail(
        string email, string password, Action? onSuccess, Action<BACKEND_ERROR>? onError, Action<ErrorCode>? onFail = null) =>
        Send(
            emailAdditions,
            new AddEmailLogin(DataManager.userData.profile.displayName?.Trim(), email, password),
            _ => onSuccess?.Invoke(),
            OnEmailError(onError, onFail));

    /// <summary>Only tests the credentials. The session stays, so no upload of this game can reach that account.</summary>
    /// <param name="onFail">Called after every failure, also after one that has no <see cref="BACKEND_ERROR"/>.</param>
    public void LoginEmail(
        string email, string password, Action? onSuccess, Action<BACKEND_ERROR>? onError, Action<ErrorCode>? onFail = null) =>
        Send(emailLogins, new LoginWithEmail(email, password, GetCustomID()), reply =>
        {
            EmailLoginPlayerId = reply.PlayerId;
            onSuccess?.Invoke();
        }, OnEmailError(onError, onFail));

    /// <param name="onFail">Called after every failure.</param>
    public void EmailResetPassword(string email, Action? onSuccess, Action<ErrorCode>? onFail = null) => Send(
        recoveries,
        new SendRecoveryEmail(email, Device.Settings["Backend:TitleId"]),
        _ => onSuccess?.Invoke(),
        OnEmailError(null, onFail));

    public void AddErrorListener(Action<ErrorCode> listener) => onBackendError += listener;

    public string GetCustomID() => Device.Identity.Id;

    public void UpdateRequestCount() => requestCount++;

    /// <param name="onError">Replaces the shared <see cref="OnError"/>.</param>
    void Send<TReply>(Request<TReply> request, Action<TReply> onReply, Action<BackendException>? onError = null)
    {
        UpdateRequestCount();
        Device.Backend.Send(request, this.IfAlive(onReply), this.IfAlive(onError ?? OnError));
    }

    /// <summary>The same for a request whose answer waits for its caller: a newer request of the kind silences it.</summary>
    void Send<TReply>(
        RequestKind kind, Request<TReply> request, Action<TReply> onReply, Action<BackendException>? onError = null)
    {
        var turn = kind.Start();
        Send(request, turn.Pass(onReply, request), turn.Pass(onError ?? OnError, request));
    }

    /// <summary>The kind of error that an e-mail action's caller is told of, if any.</summary>
    public static BACKEND_ERROR? KindOf(ErrorCode code) => code switch
    {
        ErrorCode.InvalidParameters => BACKEND_ERROR.INVALID_PASS,
        ErrorCode.WrongEmailOrPassword => BACKEND_ERROR.WRONG_PASS,
        ErrorCode.EmailNotAvailable => BACKEND_ERROR.ALREADY_ADD,
        _ => null,
    };

    /// <summary>The shared handling, after which a caller that cannot go on without the answer is told.</summary>
    static Action<BackendException> OnErrorThen(Action? tellCaller) => error =>
    {
        OnError(error);
        tellCaller?.Invoke();
    };

    /// <summary>The caller of the e-mail action that failed hears its kind, where it has one, and then what went wrong.</summary>
    static Action<BackendException> OnEmailError(Action<BACKEND_ERROR>? onError, Action<ErrorCode>? onFail) => error =>
    {
        if (KindOf(error.Code) is { } kind)
            onError?.Invoke(kind);
        OnError(error);
        onFail?.Invoke(error.Code);
    };

    static void OnError(BackendException error) => Log.Warning(error.Report);
}
