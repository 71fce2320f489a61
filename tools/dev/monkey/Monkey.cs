namespace OrchardKeep.Dev;

/// <summary>A player without a plan, on a device that cannot be trusted. The session's seed decides all that it does.</summary>
public sealed partial class Monkey
{
    const int InputsBetweenWaysBack = 250;

    /// <summary>
    /// The seeds take these in turn: a new player, one with tutorials ahead, a veteran, a rich one, a developer.
    /// </summary>
    static readonly string[] beginnings =
    [
        "",
        "until GameController.isLoadDone == true; set progressData.curStage 3; set gold 5000; set gem 300; restart",
        "become veteran",
        "become veteran; set gold 1e15; set gem 50000; set progressData.curStage 12; clock +30; restart",
        "become newcomer; tap BattlePanel.settingBt; wait 0.5; set SettingOutSidePopup.cheatCount 7; "
            + "tap SettingOutSidePopup.languagePreviousBt",
    ];

    readonly Tape tape;
    readonly Chance chance;
    readonly WayBack wayBack;
    readonly Dictionary<string, int> taps = [];

    /// <param name="session">Just started, on that seed.</param>
    public Monkey(Session session, int seed)
    {
        Beginning = beginnings[(int)((uint)seed % beginnings.Length)];
        (tape, chance) = (new Tape(session), new Chance(~seed));
        wayBack = new WayBack(tape, chance);
    }

    /// <summary>All that was played. After a failure, its last line fails in the same way.</summary>
    public IReadOnlyList<string> Script => tape.Lines;

    public int ButtonsTapped => taps.Count;

    string Beginning { get; }

    /// <exception cref="ToolException">The game broke.</exception>
    public void Play(int inputs)
    {
        foreach (var line in Beginning.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            tape.PlayLine(line);

        for (var input = 1; input <= inputs; input++)
        {
            Move();
            Dawdle();
            if (input % 16 == 0)
                tape.Play($"draw");
            if (input % InputsBetweenWaysBack != 0 && input != inputs)
                continue;
            wayBack.Find();

            // Left alone for a while, the heroes win levels, and with them tutorials and offers.
            tape.Play($"wait {chance.Pick([0, 15, 60])}");
        }
    }
}
