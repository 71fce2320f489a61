/*
 * Checks the battle panel, the top resource bar and the bottom tabs in a running first battle
 * whose waves are held back. Tests change the save or call the rules, let the session run long
 * enough for refreshes and animations, and read the result from the visible objects. The bonus
 * tests share Offer, which puts a known gold bonus on the panel.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class HudTests : BattleTest
{
    public HudTests()
    {
        Session.StartBattle(1, 1).HoldWaves();
        Session.WaitForBattle();
    }

    static BattlePanel Hud => BattlePanel.Instance;
    static TopResourceBar Bar => TopResourceBar.Instance;
    static BottomTabs Menu => BottomTabs.Instance;

    [Fact]
    public void TheSplashLeftOnTheStackBlocksNothing()
    {
        // Makes sure that something is still on the stack; otherwise the next two checks would
        // prove nothing.
        Assert.True(UIManager.Instance.IsHavePopup(true));
        Assert.True(UIManager.Instance.IsShowBattle());
        Assert.True(Session.CanTap(Hud.gameSpeedBt));
    }

    [Fact]
    public void ANewlyUnlockedTabShowsItsDotUntilItIsOpened()
    {
        Assert.Equal(("Locked", false), (Menu.heroTx.Value, Menu.heroIcon.Enabled));
        Save.progressData.curLevel = 5;
        GamePlayUtil.CheckAtPassLevel();
        // With the tab's ordinary reason for a dot switched off, only the fresh unlock can light
        // it.
        Menu.heroNotify.SetCheckFunction(() => false);
        DataManager.SaveLocalUserData();
        Session.Wait(1.1);
        Assert.Equal(("Heroes", true, true), (Menu.heroTx.Value, Menu.heroIcon.Enabled, Menu.heroNotify.mainIcon.Enabled));

        Session.Tap("Tabs/HERO");
        Session.Wait(0.4);
        Assert.True(HeroCardScreen.Instance.IsShow);
        Assert.False(Sight.IsShown(Bar.adsTicketTx.Object));

        Session.Tap("Tabs/HOME");
        Session.Wait(1.1);
        Assert.False(HeroCardScreen.Instance.IsShow);
        Assert.True(Sight.IsShown(Bar.adsTicketTx.Object));
        Assert.False(Menu.heroNotify.mainIcon.Enabled);
    }

    [Fact]
    public void LockedCountersCountUpFromTheirLastChangeOnceReleased()
    {
        Bar.UpdateResourceChange(RESOURCE_TYPE.GOLD, 100);
        Session.Wait(1);
        Bar.SetLockChange(true);
        Bar.UpdateResourceChange(RESOURCE_TYPE.GOLD, 150);
        Bar.UpdateResourceChange(RESOURCE_TYPE.GOLD, 180);
        Session.Wait(1);
        Assert.Equal("100", Bar.goldQuantityTx.Value);

        Bar.SetLockChange(false);
        // On release the counter jumps to the value before the last change and counts up only that
        // change, from 150 to 180.
        Assert.Equal("150", Bar.goldQuantityTx.Value);
        Session.Wait(1);
        Assert.Equal("180", Bar.goldQuantityTx.Value);
    }

    [Fact]
    public void AGrantsParticlesFlyToTheirCounterUnlessThereIsOnlyOne()
    {
        var effect = ResourceFxPanel.Instance;
        // The gold is far too much for one particle per coin, so the check below only asks that
        // some coin arrives. Five gems make five particles, which shrink to nothing at their
        // counter, while the lone ticket stays away from its own.
        effect.Show(new RewardConfig { gem = 5, adsTicket = 1, gold = 1e30 });
        Session.Wait(2.1);

        Assert.Equal("+5", effect.gemTx.Value);
        Assert.Equal(5, effect.gemParticle.Particles.Length);
        Assert.All(effect.gemParticle.Particles.ToArray(), gem => Assert.True(IsAt(gem, Bar.gemIconRec) && gem.Size == 0));
        Assert.Contains(effect.goldParticle.Particles.ToArray(), coin => IsAt(coin, Bar.goldIconRec));
        Assert.False(IsAt(Assert.Single(effect.adsTicketParticle.Particles.ToArray()), Bar.adsTicketRec));

        static bool IsAt(Particle particle, RectTransform icon) => icon.Bounds.Contains(particle.Position);
    }

    [Fact]
    public void TheBonusIsTruncatedAndWithdrawnWhenItsMapEnds()
    {
        Offer();
        // 101 * 2.5 = 252.5, shown without the half.
        Assert.Equal("+252", Hud.adbonusQuanTx.Value);
        Assert.True(Session.CanTap(Hud.adBonusBt));

        Controller.ForceEndMap();
        Session.Wait(0.4);
        Assert.Equal(VIDEO_BT_STATE.DISABLE, Hud.adBonusBt.state);
        Assert.False(Display.UiRect.Overlaps(Hud.adBonusBt.Object.Rect.Bounds));
    }

    [Fact]
    public void ABonusPaidForBeforeItsMapEndedIsStillGranted()
    {
        Offer();
        var gold = Save.gold;
        Controller.ForceEndMap();
        Session.Wait(3);
        // Called directly, as the button is gone by now: this is the advertisement's reward
        // arriving after the map has ended.
        Hud.OnAdsBonus();
        Assert.Equal(gold + 252, Save.gold);
    }

    [Fact]
    public void ASmallIdleClaimPaysAtOnceAndCannotBeTakenAgainAfterACrash()
    {
        GamePlayUtil.SetClaimIdleReward();
        Session.Clock.Advance(TimeSpan.FromHours(1));
        var gold = Save.gold;
        Session.Tap(Hud.idleBar.claimBt);

        // Loading throws away what is only in memory, so the gold and the restarted idle time must
        // both have been saved by the claim.
        DataManager.LoadLocalUserData();
        Assert.True(Save.gold > gold);
        Assert.InRange(GamePlayUtil.GetIdleRewardPercent(), 0, 0.001f);
    }

    [Fact]
    public void ATouchOutsideTheDropDownMenuShutsIt()
    {
        var menu = Templates.Get("Prefabs/UI/DropDownMenu").Instantiate<DropDownMenu>(Hud.Object);
        Session.Wait(0.4);
        Session.Tap(menu.mainBt);
        Session.Wait(0.4);
        // A tap on the menu's own content does not count as outside.
        Session.Tap(menu.dropDownContent.Children[1]);
        Assert.True(menu.isOpen);

        Session.TapAt(new Vector2(300, -300));
        Session.Wait(0.4);
        Assert.Equal((false, 0), (menu.isOpen, menu.dropDownContent.Rect.Size.Y));
    }

    void Offer()
    {
        Config.mainGamePlayCfg.othersMainGame.adBonusGoldMul = 2.5f;
        DataManager.mainGame.goldBonus = 101;
        Hud.ShowAdBonus(ADS_BONUS_TYPE.GOLD);
        Session.Wait(0.4);
    }
}
