/*
 * Asks for privacy consent once Init has brought up the ads. An update leads to loading a form,
 * and the form is shown only while the status is Required.
 */
namespace OrchardKeep.Data;

public sealed partial class AdNetworkManager
{
    Consent.Form? consentForm;

    void CheckShowReqestGDPR() =>
        Device.Consent.Update(isUnderAge: false, Device.Settings["Ads:ConsentTestDevice"], this.IfAlive<string?>(error =>
        {
            if (error is not null)
                Log.Error(error);
            else if (Device.Consent.IsFormAvailable)
                LoadConsentForm();
        }));

    void LoadConsentForm() => Device.Consent.LoadForm(this.IfAlive<Consent.Form>(OnConsentFormLoaded), Log.Error);

    void OnConsentFormLoaded(Consent.Form form)
    {
        consentForm = form;
        if (Device.Consent.Status == ConsentStatus.Required)
            consentForm.Show(OnConsentFormDismissed);
    }

    void OnConsentFormDismissed(string? error)
    {
        // Loading again also checks the status again, so the form returns for as long as consent
        // is still required.
        if (error is null)
            LoadConsentForm();
        else
            Log.Error(error);
    }
}
