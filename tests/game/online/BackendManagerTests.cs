/*
 * Calls the client's methods directly, without popups, to check which caller hears an answer. The
 * constructor loads the game and empties Line.Sent, so each test finds just its own requests
 * there, the first at index 0.
 */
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
    public void A_refusal_is_told_to_the_newest_caller_of_its_own_kind_alone()
    {
        List<string> told = [];
        Save.profile.displayName = "  Ann ";
        Client.AddEmail("ann@example.com", "short", null, error => told.Add($"email {error}"));
        // Three requests of one kind leave within a single frame, each refused with its own code.
        // Only the last caller is told, while the email request keeps its own handler.
        foreach (var code in new[] { ErrorCode.WrongEmailOrPassword, ErrorCode.TimedOut, ErrorCode.EmailNotAvailable })
        {
            Line.Intercept = _ => code;
            Client.GetLeaderBoard(LEADER_BOARD.POWER, null, onFail: () => told.Add($"board {code}"));
        }
        Game.Step();

        Assert.Equal("Ann", ((AddEmailLogin)Line.Sent[0]).UserName);
        Assert.Equal(["email INVALID_PASS", "board EmailNotAvailable"], told);
    }

    [Fact]
    public void Match_points_are_never_sent_and_a_run_has_ten_script_calls()
    {
        List<int> values = [];
        Client.SendLeaderBoard(LEADER_BOARD.POWER, 42, null);
        Client.SendLeaderBoard(LEADER_BOARD.PVP_POINT, 5, null);
        // Eleven calls give ten values of 42, and the eleventh gives the error toast.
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
        // Success and failure set the same flag, so neither may reach the old game's caller.
        MainThread.Post(() => Client.GetServerTime(_ => wasAnswered = true, () => wasAnswered = true));
        GameUtil.ReloadGame();
        Game.Step();
        FinishLoading();

        Assert.False(wasAnswered);
    }
}
