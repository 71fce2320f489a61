/*
 * Checks how rewarded videos, interstitials and the consent form act on the running game: what is
 * suspended, what is paid and when a load is retried. The class is itself the ads observer, and
 * its event, the callbacks of ShowVideo and some timers write into one list, heard. The order of
 * that list is what the tests compare.
 */
using System.Text.Json.Nodes;

namespace OrchardKeep.Tests;

public sealed class AdsTests : OnlineTest, AdsStatusObserver
{
    readonly List<string> heard = [];

    static AdsManager Videos => AdsManager.Instance;

    [Fact]
    public void A_video_suspends_the_game_and_pays_only_when_watched_to_its_end()
    {
        OpenAndLoad();
        Videos.AdsObserver(this);
        // The count before this test's videos; the one watched to its end is the fifth, hence
        // WatchVideoDone5 below.
        Save.gameStatistic.videoWatched = 4;

        ShowVideo();
        Game.Wait(4);
        Tap("AdCard.closeBt");
        Game.Wait(0.5);

        ShowVideo();
        // Due after one second, yet expected after "end" at 4.9 seconds, because the game's
        // coroutines stand still while the video plays.
        CoroutineUtil.Instance.ExecuteDelayInRealTime(1, () => heard.Add("timer"));
        Game.Wait(4.9);
        heard.Add("end");
        Game.Wait(0.6);

        Assert.Equal(["ready", "gone", "skipped", "ready", "gone", "end", "timer", "paid", "ready"], heard);
        Assert.Equal((1, true), (Time.Scale, SoundMusicManager.Instance.isSoundOn));
        // Closes the log before it is read. The single line shows that the skipped video was not
        // recorded as watched.
        Device.Analytics.Dispose();
        var line = Assert.Single(File.ReadAllLines(Path.Combine(Device.Home.Logs, "analytics.jsonl")));
        Assert.Equal("WatchVideoDone5", (string?)JsonNode.Parse(line)!["event"]);
    }

    [Fact]
    public void Music_muted_between_two_battles_comes_back_in_the_next()
    {
        OpenAndLoad();
        GameController.Instance.ForceEndMap();
        GameUtil.SetMuteMusicAndSound(true);
        Assert.False(SoundMusicManager.Instance.isMusicOn);

        Game.WaitUntil(() => DataManager.mainGame.onGoingGame, "the next battle has begun");
        GameUtil.SetMuteMusicAndSound(false);
        Assert.True(SoundMusicManager.Instance.isMusicOn);
    }

    [Fact]
    public void Without_a_video_the_game_runs_on_and_the_load_is_tried_again()
    {
        OpenAndLoad();
        Device.Network.IsCutOff = true;
        Videos.RequestRV();
        Game.Step(2);

        ShowVideo();
        Videos.TestShowRV(null);
        Assert.Equal((1, true, false), (Time.Scale, SoundMusicManager.Instance.isSoundOn, App.IsSuspended));

        Game.Wait(1);
        Device.Network.IsCutOff = false;
        Game.Wait(13);
        // The network is back after 1 second, but at 14 seconds there is still no video; the retry
        // falls between then and 15.5 seconds.
        Assert.False(Videos.IsRewardVideoReady());
        Game.Wait(1.5);
        Assert.True(Videos.IsRewardVideoReady());
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(ProductCodeName.REMOVE_ADS, false)]
    [InlineData(ProductCodeName.PREMIUM_PACK, false)]
    public void An_interstitial_shows_past_its_gap_unless_a_product_forbids_it(string? owned, bool shows)
    {
        OpenAndLoad();
        if (owned is not null)
            Save.profile.ownedProducts.Add(owned);
        // Uses up the chances within the gap, none of which may show anything; the call after the
        // loop is the first that may.
        for (var chance = 0; chance < GamePlayUtil.GetItAdsGap(); chance++)
            Videos.CheckShowIT(null);
        Assert.False(App.IsSuspended);

        Videos.CheckShowIT(() => heard.Add("closed"), () => heard.Add("none"));
        Game.Wait(Ad.InterstitialSeconds + 0.1);

        Assert.Equal([shows ? "closed" : "none"], heard);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Only_the_test_device_is_asked_for_consent_and_only_once()
    {
        OpenAndLoad();
        Settings["Ads:ConsentTestDevice"] = Device.Identity.HashedId;
        // Another home has another hashed id, so it loads without the form. The last start of
        // "first" must load without it too, although consent was declined.
        OpenAndLoad("another device");

        Open();
        Tap("ConsentForm.declineBt");
        FinishLoading();
        OpenAndLoad();
        Assert.Equal(ConsentStatus.Obtained, Device.Consent.Status);
    }

    void AdsStatusObserver.VideoAdsStatusChangeEvent(bool isAvailable) => heard.Add(isAvailable ? "ready" : "gone");

    void ShowVideo() => Videos.ShowRV(() => heard.Add("paid"), () => heard.Add("skipped"));
}
