/*
 * Puts one widget at a time on show, works it with a simulated finger and lets time run. The
 * clicks field is what most tests count, and toasts or overlays that a widget needs are opened
 * before it is used. Several tests switch a widget's state between taps and compare the whole
 * outcome at the end, so the order of their steps is part of the check.
 */
namespace OrchardKeep.Tests;

public sealed class ButtonTests : WidgetTest
{
    int clicks;

    [Fact]
    public void AHeldButtonRepeatsFasterAndFasterUntilATutorialBlocksIt()
    {
        // Starts at -1, so that a release that is never reported differs from one reported with no
        // clicks.
        var (hold, reported) = (Show(Widget<HoldToClickButton>()), -1);
        var button = hold.Object.Get<Button>();
        button.Clicked += () => clicks++;
        hold.onRelease = count => reported = count;
        Finger.Down(hold);
        Run(0.45);
        // The repeat has not begun after 0.45 seconds of holding.
        Assert.Equal(0, clicks);
        Run(1);
        var firstSecond = clicks;
        Run(1);
        Assert.InRange(firstSecond, 6, 7);
        // The second second must bring more clicks than the 6 or 7 of the first.
        Assert.True(clicks - firstSecond > firstSecond);

        var before = clicks;
        // The finger stays down for another second after the block. The count must stand still,
        // and the release must report the number reached before it.
        hold.Object.Get<ButtonUtilities>().OnTutorialStateChange(default, Theme.Button("OK").Object, true);
        Run(1);
        Finger.Up();
        Assert.Equal((before, before), (clicks, reported));
    }

    [Fact]
    public void APressedButtonReturnsToItsSizeEvenWhenHiddenUnderTheFinger()
    {
        // A scale other than 1 shows that the button goes back to its own size and not to a fixed
        // one.
        var button = Show(Theme.Button("OK").Scaled(0.5f));
        Finger.Down(button);
        Run(0.2);
        Assert.NotEqual(0.5f, button.Object.LocalScale.X);
        button.Inactive();
        Finger.Up();
        Run(0.2);
        Assert.Equal(0.5f, button.Object.LocalScale.X);
    }

    [Fact]
    public void APriceFollowsTheBalanceAndRefusesWithAToast()
    {
        var toast = Window<AlertMessagePopup>();
        var buy = Show(Theme.ResourceButton(RESOURCE_TYPE.GEM));
        buy.onBtClick += () => clicks++;
        // One gem more than the player has, so the tap is refused. The single gem given below
        // makes balance and price equal, which is enough, and the button must notice without a new
        // SetPrice.
        buy.SetPrice(Save.gem + 1);
        Finger.Tap(buy);
        Assert.Equal((0, Tone.Disabled.ButtonSprite), (clicks, buy.btImg.Sprite));
        Assert.Equal(Localization.GetString("ALERT_LACK_GEM"), toast.Object.FindBelow<Text>()!.Value);

        GamePlayUtil.ResourceChange(RESOURCE_TYPE.GEM, 1);
        Finger.Tap(buy);
        Assert.Equal((1, Tone.Confirm.ButtonSprite), (clicks, buy.btImg.Sprite));

        buy.Object.Destroy();
        Step();
        // A destroyed button must take itself off the shared observer list, or later balance
        // changes would still reach it.
        Assert.DoesNotContain(buy, GamePlayUtil.resourceObserverList);
    }

    [Fact]
    public void AVideoButtonPaysAtOnceOnlyWhenArmedAndFree()
    {
        Window<AlertMessagePopup>();
        var video = Show(Theme.VideoButton(Theme.Label()));
        List<VIDEO_BT_STATE> states = [];
        video.onViewChange += states.Add;

        // Four states follow one another. The first tap comes before a video is ready and pays
        // nothing, the second pays at once because ads are off, and the third meets a disabled
        // button, so one click remains.
        video.SetInfo(() => clicks++);
        Finger.Tap(video);
        video.VideoAdsStatusChangeEvent(true);
        video.SetFreeAds(true);
        Finger.Tap(video);
        Assert.False(video.adsIcon!.IsActive);
        video.Disable();
        Finger.Tap(video);
        Assert.Equal([VIDEO_BT_STATE.INACTIVE, VIDEO_BT_STATE.ACTIVE, VIDEO_BT_STATE.REMOVE_ADS, VIDEO_BT_STATE.DISABLE], states);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ARewardShowsItsAmountsInOrderAndZeroOnlyWhenAsked()
    {
        var rewards = Show(Theme.Rewards());
        // Only gold is allowed to show a zero. The other resources missing from the reward get no
        // row.
        rewards.showZeroGold = true;
        rewards.SetData(new RewardConfig { watermelon = 2, gem = 5 });
        Assert.Equal(
            [("GOLD_BIG", "0"), ("GEM_BIG", "5"), ("WATER_MELON_BIG", "2")],
            rewards.Object.FindAllBelow<ResourceRewardItem>().Select(row => (row.icon.Sprite!.Name, row.quantityTx.Value)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAnimatedUnlockSwapsTheFacesEvenIfItsWindowCloses(bool closes)
    {
        Window<ScreenOverlayFxPanel>().Show();
        var face = Theme.Icon("gift");
        var gate = Show(Theme.Lockable(Theme.Button(Tone.Paper, face), face));
        gate.SetLock(true);
        gate.SetLock(false, withAni: true);
        // With the time scale at 0, the animation has to run on real time.
        Time.Scale = 0;
        Run(1.1);
        Assert.False(face.Object.IsActive);
        // Closed after 1.1 seconds, while the face is still hidden. By 1.7 seconds the faces must
        // have been swapped whether the window is open or not.
        gate.Object.SetActive(!closes);
        Run(0.6);
        Assert.Equal((true, 0), (face.Object.IsActive, gate.lockIcon!.Object.Get<CanvasGroup>().Alpha));
    }

    [Fact]
    public void ASelectorTellsALimitFromADisabledButton()
    {
        var selector = Show(Widget<UIValueSelector>());
        List<string> heard = [];
        // Set before the handler is added, so 99 is not heard. The first tap on add gives 100, the
        // second meets the limit and the tap on the disabled sub button gives off.
        selector.SetValue(99);
        selector.OnValueChanged += value => heard.Add($"{value}");
        (selector.onMaxDisableClick, selector.onSubDisableClick) = (() => heard.Add("max"), () => heard.Add("off"));
        selector.SetEnableSub(false);
        foreach (var button in (Button[])[selector.addBt, selector.addBt, selector.subBt])
            Finger.Tap(button);
        Assert.Equal(["100", "max", "off"], heard);
        Assert.Same(selector.disableAddBtSprite, selector.addBt.Image!.Sprite);
    }
}
