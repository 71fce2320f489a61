/*
 * Builds the fields and rows of the account popups and turns the backend's answers into toasts. A
 * known BACKEND_ERROR becomes a localization key through its name; other codes map to fixed keys.
 * Callers choose between Toast, which tells any code, and ToastUntold, which skips those that have
 * a BACKEND_ERROR.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Screens;

/// <summary>What the login and the registration form share.</summary>
static class AccountForm
{
    const float RowHeight = 108;

    public static TextField EmailField() => Field("EMAIL_FIELD", Limits.EmailLength);

    public static TextField PasswordField()
    {
        var field = Field("EMAIL_PASSWORD_FIELD", Limits.MaxPassword);
        field.IsMasked = true;
        return field;
    }

    /// <summary>
    /// Starts shut to match PasswordField, which starts masked.
    /// </summary>
    public static Button RevealButton() => Theme.IconButton("ui/eye/shut", size: RowHeight).Named("Reveal");

    public static RowLayout Row(string icon, params ReadOnlySpan<ISceneNode> children) =>
        Ui.Row(16, [Theme.Icon(icon, 84), .. children]).Height(RowHeight);

    public static void ToggleMask(TextField password, Button reveal)
    {
        // Flipped first, since the icon is picked from the new state; the button needs a
        // descendant named Icon.
        password.IsMasked = !password.IsMasked;
        reveal.Object.FindNamed("Icon")!.Get<Image>().Sprite = Sprites.Get(password.IsMasked ? "ui/eye/shut" : "ui/eye/open");
    }

    public static void Toast(string key) => AlertMessagePopup.Instance.ShowByKey(key);

    /// <summary>
    /// The enum member's name is part of the key, so renaming a member needs its localization key
    /// renamed too.
    /// </summary>
    public static void Toast(BACKEND_ERROR error) => Toast("EMAIL_ALERT_" + error);

    /// <summary>Tells any refusal, in the words of its <see cref="BACKEND_ERROR"/> where it has one.</summary>
    public static void Toast(ErrorCode code)
    {
        if (BackendManager.KindOf(code) is { } kind)
            Toast(kind);
        else
            Toast(code switch
            {
                ErrorCode.TooManyRequests => "EMAIL_ALERT_" + BACKEND_ERROR.TOO_MANY_TRIES,
                ErrorCode.Unavailable => "ALERT_SERVER_ERROR",
                ErrorCode.TimedOut => "EMAIL_ALERT_TIMED_OUT",
                _ => "EMAIL_ALERT_" + BACKEND_ERROR.COMMON,
            });
    }

    /// <summary>Tells the refusals that <see cref="BackendManager"/> passes on as no <see cref="BACKEND_ERROR"/>.</summary>
    public static void ToastUntold(ErrorCode code)
    {
        // Login and registration also pass OnError, which toasts the known kinds; without this
        // check those could be told twice.
        if (BackendManager.KindOf(code) is null)
            Toast(code);
    }

    static TextField Field(string placeholderKey, int maxLength)
    {
        var field = Theme.Field(placeholderKey).Flex();
        field.MaxLength = maxLength;
        return field;
    }
}
