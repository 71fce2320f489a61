/*
 * Checks the timing and the callbacks of the shared dialogs: toast, question, clouds, countdown
 * offer, loading cover and fade. A battle with its waves held back serves as the background.
 * Callbacks write their names into one list, so each test can compare which of them ran, in what
 * order and how often.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class DialogTests : BattleTest
{
    readonly List<string> calls = [];

    public DialogTests() => Session.StartBattle(1, 1).WaitForBattle().HoldWaves();

    [Fact]
    public void ANewToastEndsTheOldOneAndKeepsItsOwnTimeWhilePaused()
    {
        var toast = AlertMessagePopup.Instance;
        GameUtil.SetPauseGame(true);
        toast.Show("first", 1, Note("first"));
        Session.Wait(0.5);
        toast.Show("<color=#FF0000>{0}", 2, () => calls.Add($"second, shown: {toast.IsShow}"));
        // Replacing a toast runs its callback at once, half a second before its own time was up.
        Assert.Equal(["first"], calls);
        // The text must appear as it stands, with neither the colour tag nor the placeholder
        // interpreted.
        Assert.False(toast.msgTx.IsRich);

        Session.Wait(1.9);
        Assert.True(toast.IsShow);
        Session.Wait(0.4);
        // The toast is already hidden when its callback runs, so a callback can put up the next
        // one.
        Assert.Equal(["first", "second, shown: False"], calls);
    }

    [Fact]
    public void AQuestionThatMustBeAnsweredTakesOnlyOk()
    {
        var confirm = ConfirmPopup.Instance;
        confirm.Show("Dropped", "", Note("dropped"));
        // Showing a new question over an open one discards the old callbacks, so "dropped" does
        // not appear in the list.
        confirm.Show("Update", "", Note("ok"), hideWhenAccept: false, enableCancel: false, Note("cancel"));
        Session.Wait(0.4);

        Session.Tap(confirm.cancelBt!);
        Session.Back();
        Session.Tap(confirm.okBt);
        Session.Tap(confirm.okBt);
        Session.Wait(0.4);

        Assert.Equal(["ok", "ok"], calls);
        Assert.True(confirm.IsShow);
        Assert.True(confirm.cancelBt!.Image!.Material!.IsGrey);
    }

    [Fact]
    public void AQuestionAskedByAnAnswerStaysUp()
    {
        var confirm = ConfirmPopup.Instance;
        // The answer reopens the same popup from inside its own callback; the closing that belongs
        // to the first question must not take the second one down.
        confirm.Show("Retry?", "", () => confirm.Show("Again?", "", null, onCancel: Note("cancel")));
        Session.Wait(0.4);
        Session.Tap(confirm.okBt);
        Session.Wait(0.4);
        Session.Tap(confirm.cancelBt!);
        Session.Wait(0.4);

        Assert.Equal(["cancel"], calls);
        Assert.False(confirm.IsShow);
    }

    [Fact]
    public void CloudsStayForTheirShortestTime()
    {
        CloudPopup.Instance.Show(Note("shown"), Note("hidden"));
        Session.Wait(0.4);
        // Hiding is asked for at 0.4 seconds, but the clouds are still up at 1.4 and have gone by
        // 1.6.
        CloudPopup.Instance.Hide();
        Session.Wait(1);
        Assert.Equal(["shown"], calls);
        Session.Wait(0.2);
        Assert.Equal(["shown", "hidden"], calls);
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("skip")]
    [InlineData("time-out")]
    public void TheCountDownOfferHasExactlyOneOutcome(string outcome)
    {
        var offer = ContinuePopup.Instance;
        offer.Show(3, 1, Note("ok"), Note("skip"), Note("time-out"), "Test");
        Assert.False(Sight.IsShown(offer.skipBt.Object));
        Session.Wait(1.5);
        if (outcome != "time-out")
            Session.Tap(outcome == "ok" ? offer.okBt : offer.skipBt);
        // This runs past the three seconds of the offer, so a countdown that went on after a tap
        // would add "time-out" to the list.
        Session.Wait(2);

        Assert.Equal([outcome], calls);
        Assert.False(offer.IsShow);
    }

    [Fact]
    public void WaitingBlocksInputEvenWithoutABackground()
    {
        LoadingPopup.Instance.Show(isHasBg: false);
        Session.Step();
        Assert.False(Session.CanTap(BattlePanel.Instance.gameSpeedBt));

        LoadingPopup.Instance.ShowAndAutoHide("Done");
        Session.Wait(3.3);
        Assert.True(Session.CanTap(BattlePanel.Instance.gameSpeedBt));
        Assert.Equal("Done", AlertMessagePopup.Instance.msgTx.Value);
    }

    [Fact]
    public void TheFadeSwapsAtFullBlackAlsoWhilePaused()
    {
        var fade = FadePanel.Instance;
        GameUtil.SetPauseGame(true);
        // The first callback is where a screen can be swapped unseen, so it records whether the
        // cover is opaque at that moment.
        fade.ShowAndAutoHide(() => calls.Add($"black: {fade.bg.Alpha > 0.99f}"), Note("clear"), 0.5f);
        Session.Wait(1.2);
        Assert.Equal(["black: True"], calls);
        Session.Wait(0.15);
        Assert.Equal(["black: True", "clear"], calls);
        Assert.False(fade.IsShow);
    }

    Action Note(string call) => () => calls.Add(call);
}
