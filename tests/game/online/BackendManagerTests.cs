using OrchardKeep.Backend;

namespace OrchardKeep.Tests;

public sealed class BackendManagerTests : OnlineTest
{
    public BackendManagerTests()
    {
        OpenAndLoad();
        Line.Sent.Clear();
    }

    static BackendManager Client => BackendManager.Instance;

    [Fact]
    public void Mapped_errors_of_any_request_reach_the_last_email_caller()
    {
        List<BACKEND_ERROR> errors = [];
        Save.profile.displayName = "  Ann ";
        Client.AddEmail("ann@example.com", "short", null, errors.Add);
        foreach (var code in new[] { ErrorCode.WrongEmailOrPassword, ErrorCode.TimedOut, ErrorCode.EmailNotAvailable })
        {
            Line.Intercept = _ => code;
            Client.GetLeaderBoard(LEADER_BOARD.POWER, null);
        }
        Game.Step();

        Assert.Equal("Ann", ((AddEmailLogin)Line.Sent[0]).UserName);
        Assert.Equal([BACKEND_ERROR.INVALID_PASS, BACKEND_ERROR.WRONG_PASS, BACKEND_ERROR.ALREADY_ADD], errors);
    }

    [Fact]
    public void Match_points_are_never_sent_and_a_run_has_ten_script_calls()
    {
        List<int> values = [];
        Client.SendLeaderBoard(LEADER_BOARD.POWER, 42, null);
        Client.SendLeaderBoard(LEADER_BOARD.PVP_POINT, 5, null);
        for (var call = 0; call < 11; call++)
            Client.GetPlayerStatisticValue(Client.accountInfo!.PlayerId, BackendManager.LD_POWER_KEY, values.Add);
        Game.Wait(3.2);

        Assert.Single(Line.Sent.OfType<SetStatistic>());
        Assert.Equal(Enumerable.Repeat(42, 10), values);
        AssertToast("ALERT_SERVER_ERROR");
    }

    [Fact]
    public void An_answer_to_a_game_that_was_reloaded_is_dropped()
    {
        var wasAnswered = false;
        MainThread.Post(() => Client.GetServerTime(_ => wasAnswered = true, () => wasAnswered = true));
        GameUtil.ReloadGame();
        Game.Step();
        FinishLoading();

        Assert.False(wasAnswered);
    }
}
