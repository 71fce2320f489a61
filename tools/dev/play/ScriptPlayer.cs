/*
 * Splits a line into words and runs the first command whose pattern fits, mostly by calling the
 * session. Values are reached by a path, which Names and MemberPath resolve, and are judged by
 * Comparison. A command that fails throws. PlayFile adds the file and line to the message, while a
 * caller of Play gets the bare exception.
 */
using System.Globalization;

namespace OrchardKeep.Dev;

/// <summary>Plays scripts, a command a line. The commands are listed in tests/scenarios/README.md.</summary>
public sealed class ScriptPlayer(Session session, TextWriter output)
{
    /// <summary>
    /// Applies to an until line that names no limit of its own.
    /// </summary>
    const double DefaultPatience = 30;
    const int SlowNetworkFrames = 90;

    /// <summary>
    /// Where include looks for files: the folder of the file being played, or the current directory
    /// when lines come straight through Play.
    /// </summary>
    string folder = ".";

    /// <summary>Cleared where there is no screen to spare, as in the tests.</summary>
    public bool TakesShots { get; init; } = true;

    /// <summary>
    /// Calls itself through include, so it remembers the outer folder and puts it back once the
    /// inner file is done.
    /// </summary>
    public void PlayFile(string file)
    {
        var outer = folder;
        folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        foreach (var (index, line) in File.ReadAllLines(file).Index())
        {
            try
            {
                Play(line);
            }
            catch (Exception failure) when (failure is ToolException or FormatException or ArgumentException)
            {
                // Includes nest the message: the outer file's line comes first, then the inner
                // file's line, then the cause. Exceptions of other types pass through untouched.
                throw new ToolException($"{Path.GetFileName(file)}:{index + 1}: {line.Trim()}\n{failure.Message}");
            }
        }

        folder = outer;
    }

    public void Play(string line)
    {
        // Cases are tried from the top and the number of words often decides, so a narrow form
        // must stand above a wider one that would also fit.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Blank lines and lines whose first word starts with # do nothing.
            case [] or [['#', ..], ..]: break;
            case ["include", var file]: PlayFile(Path.Combine(folder, file)); break;
            case ["become", var career]: session.Become(Enum.Parse<Career>(career, ignoreCase: true)); break;
            case ["wait", var seconds]: session.Wait(Number(seconds)); break;
            case ["stall", var seconds]: session.Step(1, Number(seconds)); break;
            // The name is looked up anew at each check, so the object need not exist when the wait
            // begins. "until shown X 5" waits with a limit of 5.
            case ["until", "shown" or "hidden", _, ..] and [_, var state, var name, .. var limit] and { Length: <= 4 }:
                session.WaitUntil(
                    () => Sight.IsShown(Names.Find(name)) == (state == "shown"), $"{name} is {state}", Patience(limit));
                break;
            // The value is a single word here, because a further word is the limit: "until gold >=
            // 100 60" waits up to 60 for 100 gold.
            case ["until", var path, var relation, var value, .. var limit] and { Length: <= 5 }:
                session.WaitUntil(() => Comparison.Holds(Read(path), relation, value), "that holds", Patience(limit));
                break;

            case ["tap", var name]: session.Tap(name); break;
            case ["tap", var x, var y]: session.TapAt(Point(x, y)); break;
            case ["press", var x, var y]: session.Send(InputEvent.PointerDown(Point(x, y))); break;
            case ["release", var x, var y]: session.Send(InputEvent.PointerUp(Point(x, y))); break;
            // Three words after drag mean a name and a distance; four mean a point and a distance.
            case ["drag", var name, var dx, var dy]: session.Drag(Names.Get(name), Point(dx, dy)); break;
            case ["drag", var x, var y, var dx, var dy]: session.DragFrom(Point(x, y), Point(dx, dy)); break;
            case ["scroll", var name]: session.ScrollTo(Names.Get(name)); break;
            case ["wheel", var x, var y, var notches]: session.Send(InputEvent.Wheel(Point(x, y), Number(notches))); break;
            // Cut from the line itself and not rebuilt from the words, so spaces survive: "type
            // a" with two spaces types a space and an a.
            case ["type", _, ..]: session.Type(line.TrimStart()["type ".Length..]); break;
            // The modifier may be left out, which passes 0. Case is ignored in both names.
            case ["key", var key, .. var held] and { Length: <= 3 }:
                session.Press(Enum.Parse<Key>(key, true), held is [var modifier] ? Enum.Parse<KeyModifiers>(modifier, true) : 0);
                break;
            case ["back"]: session.Back(); break;

            case ["focus", var state]: App.SetFocus(IsOn(state)); session.Step(); break;
            // Must stand above the general form, where IsOn would reject "slow". Both forms set
            // both fields, so "network on" also ends the lag.
            case ["network", "slow"]: (Device.Network.IsCutOff, Device.Network.LagFrames) = (false, SlowNetworkFrames); break;
            case ["network", var state]: (Device.Network.IsCutOff, Device.Network.LagFrames) = (!IsOn(state), 0); break;
            case ["clock", var hours]: session.Clock.Advance(TimeSpan.FromHours(Number(hours))); break;
            case ["size", var width, var height]: session.Resize(Point(width, height)); session.Step(); break;
            case ["restart"]: session.Restart(); break;
            case ["kill"]: session.Restart(isKilled: true); break;
            // The rest of the line is the value, its words joined by single spaces.
            case ["set", var path, .. var value]: Write(path, string.Join(' ', value)); break;

            // The keyword forms stand above the general one, which would read "expect blocked X"
            // as a path called blocked and a relation called X.
            case ["expect", "battle"]: Expect(Sight.IsBattleFree, "it is covered or paused"); break;
            case ["expect", "blocked", var name]: Expect(!Session.CanTap(Names.Get(name)), "it can be tapped"); break;
            case ["expect", "text", var name, var relation, .. var value]:
                Expect(Sight.TextOf(Names.Get(name)), relation, value);
                break;
            case ["expect", var path, var relation, .. var value]: Expect(Read(path), relation, value); break;
            case ["print", var path]: output.WriteLine($"{path} = {Comparison.TextOf(Read(path))}"); break;
            case ["tree", var name]: Sight.PrintTree(Names.Get(name), output); break;
            case ["tree"]: Scenes.Roots.ToList().ForEach(root => Sight.PrintTree(root, output)); break;
            case ["draw"]: session.Draw(); break;
            case ["shot", var file] when TakesShots: session.Shot(file); break;
            // With shots turned off the command is still accepted, so the same script plays
            // through.
            case ["shot", _]: break;
            default: throw new ToolException("There is no such command.");
        }
    }

    static object? Read(string path)
    {
        var (root, members) = Names.RootOf(path);
        return MemberPath.Read(root, members);
    }

    static void Write(string path, string value)
    {
        var (root, members) = Names.RootOf(path);
        MemberPath.Write(root, members, value);
    }

    /// <summary>
    /// Expected words are joined by single spaces, so a text of several words can be compared. The
    /// actual value goes into the message.
    /// </summary>
    static void Expect(object? actual, string relation, string[] expected) =>
        Expect(Comparison.Holds(actual, relation, string.Join(' ', expected)), $"it is {Comparison.TextOf(actual)}");

    /// <summary>
    /// The text completes a sentence: "it is 3" becomes "But it is 3."
    /// </summary>
    static void Expect(bool holds, string otherwise)
    {
        if (!holds)
            throw new ToolException($"But {otherwise}.");
    }

    /// <summary>
    /// A misspelt state throws and is not taken for off.
    /// </summary>
    static bool IsOn(string state) => state is "on" or "off" ? state == "on" : throw new ToolException("Say on or off.");

    static double Patience(string[] limit) => limit is [var seconds] ? Number(seconds) : DefaultPatience;

    static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// The invariant culture makes "0.5" read the same on every machine. A malformed number throws
    /// a FormatException, to which PlayFile adds the line.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
