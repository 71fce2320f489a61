namespace OrchardKeep.Dev;

/// <summary>Plays lines of a script and keeps them, so that whatever happened can be played again.</summary>
sealed class Tape(Session session)
{
    readonly ScriptPlayer player = new(session, TextWriter.Null);
    readonly Belongings belongings = new();
    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Play(FormattableString line) => PlayLine(FormattableString.Invariant(line));

    public void Tap(Target target, string verb = "tap")
    {
        lines.Add("# " + target.Name);
        Play($"{verb} {target.Point.X} {target.Point.Y}");
    }

    /// <summary>Ends the script with a line that fails as the check did.</summary>
    public void Fail(string complaint, string expectation)
    {
        lines.Add(expectation);
        throw new ToolException(complaint);
    }

    public void PlayLine(string line)
    {
        lines.Add(line);
        belongings.Before(line);
        player.Play(line);
        if (belongings.FindLoss() is var (complaint, expectation))
            Fail(complaint, expectation);

        // A game that closes itself is opened again, as a player would.
        if (App.IsQuitRequested)
            PlayLine("restart");
    }
}
