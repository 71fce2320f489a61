/*
 * Opens the two purchase windows over a veteran's game and checks what a tap does at each moment.
 * Both are shared instances, so the second test shows the same reveal three times to find anything
 * that the last showing left behind.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class OfferTests
{
    [Fact]
    public void An_offer_grants_its_product_and_pauses_the_game_until_it_closes()
    {
        using var session = new Session().Start().Become(Career.Veteran);
        var offer = OfferPopup.Instance;
        offer.Show(ProductCodeName.IDLE_GEM, "Title", "Description");
        session.Wait(0.5);

        session.Tap(offer.buyBt);
        Assert.True(GamePlayUtil.IsHaveProduct(ProductCodeName.IDLE_GEM));
        Assert.Equal((Localization.GetString("CLAIMED_STR"), 0), (offer.buyBt.priceTx.Value, Time.Scale));

        session.Tap(offer.closeBt!);
        Assert.True(Time.Scale > 0);
    }

    [Fact]
    public void A_reveal_closes_only_once_it_is_over_and_leaves_nothing_to_the_next()
    {
        using var session = new Session().Start().Become(Career.Veteran);
        var (reveal, closes) = (IAPClaimPopup.Instance, 0);
        reveal.SetResource(new RewardConfig { gold = 5000, gem = 300 });
        reveal.onCloseBtClick = () => closes++;
        reveal.Show();
        session.Wait(1);
        // One second in, the reveal is still playing, so this tap must do nothing.
        session.Tap(reveal.closeBt!);
        Assert.Equal(0, closes);
        AwaitEnd();
        Assert.Same(reveal.rowLayout.Object.Children[1], reveal.gemGroup.Parent);
        Close();

        // Shown without a new SetResource, the reveal must stay shut, as the first reward has been
        // used up.
        reveal.Show();
        Assert.DoesNotContain(reveal, UIManager.Instance.OpenPopups);

        // With gold alone, the gem group must leave the row it had before and go back among the
        // hidden ones.
        reveal.SetResource(new RewardConfig { gold = 1 });
        reveal.Show();
        AwaitEnd();
        Assert.Same(reveal.aniHolder.Object, reveal.goldGroup.Parent);
        Assert.Same(reveal.hidenGroup.Object, reveal.gemGroup.Parent);
        Close();
        // The second close adds nothing, because the callback served only the first reveal.
        Assert.Equal(1, closes);

        void AwaitEnd() => session.WaitUntil(() => reveal.isReadyForClose, "the reveal is over");

        void Close()
        {
            session.Tap(reveal.closeBt!);
            session.Wait(0.5);
        }
    }
}
