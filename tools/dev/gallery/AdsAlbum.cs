/*
 * Shows the rewarded video, the interstitial, the banner and the consent question in turn,
 * dismissing each of the first three before the next appears; consent comes last and its answer is
 * ignored.
 */
namespace OrchardKeep.Dev;

sealed class AdsAlbum : Album
{
    protected override void Stage()
    {
        AdsManager.Instance.ShowRV(onComplete: null);
        View("video", settleSeconds: 2.2);
        Session.Back();
        Session.Wait(1);

        AdsManager.Instance.TestShowIT();
        View("interstitial");
        Session.Back();

        AdNetworkManager.Instance.ShowBanner();
        View("banner");
        AdsManager.Instance.HideBannerAd();

        Device.Ads.Presenter!.AskConsent(_ => { });
        View("consent");
    }
}
