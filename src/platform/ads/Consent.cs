namespace OrchardKeep.Platform;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>
/// The advertisements collect nothing, so only a test device is asked for consent. Every callback comes in a later frame.
/// </summary>
public sealed class Consent(Ads ads, Network network, Preferences preferences, string hashedDeviceId)
{
    const string AnswerKey = "AdConsent";

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    /// <param name="testDevice">The hashed identifier of the device to treat as one in the European Economic Area.</param>
    /// <param name="onDone">Receives the error, or null.</param>
    public void Update(bool isUnderAge, string testDevice, Action<string?> onDone) => MainThread.Post(() =>
    {
        if (network.IsCutOff)
        {
            onDone("There is no network.");
            return;
        }
        Log.Info($"To test the consent form on this device, set Ads:ConsentTestDevice to {hashedDeviceId}.");
        if (isUnderAge || !testDevice.Equals(hashedDeviceId, StringComparison.OrdinalIgnoreCase))
            Status = ConsentStatus.NotRequired;
        else
            Status = preferences.HasKey(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
        onDone(null);
    });

    public void LoadForm(Action<Form> onLoaded, Action<string> onFailed) => MainThread.Post(() =>
    {
        if (IsFormAvailable)
            onLoaded(new Form(this));
        else
            onFailed("No consent form is available.");
    });

    void Ask(Action<string?> onDismissed)
    {
        if (!ads.IsFree)
        {
            MainThread.Post(() => onDismissed("The consent form cannot be shown now."));
            return;
        }
        ads.Cover((presenter, onAnswer) => presenter.AskConsent(onAnswer), agrees =>
        {
            preferences.SetInt(AnswerKey, agrees ? 1 : 0);
            Status = ConsentStatus.Obtained;
            onDismissed(null);
        });
    }

    public sealed class Form(Consent consent)
    {
        /// <param name="onDismissed">Receives the error, or null.</param>
        public void Show(Action<string?> onDismissed) => consent.Ask(onDismissed);
    }
}
