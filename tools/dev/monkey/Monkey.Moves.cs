/*
 * Draws one random input at a time and plays it as a line of script. Move is the entry: it types
 * into a focused field or rolls for a tap, gesture, pause or outside event, and the helpers below
 * turn that choice into a command. Every line goes through the tape, which records it before
 * playing it, so a failing line is in the script too. All dice come from the one seeded chance, so
 * adding, removing or reordering a draw changes what each seed plays from there on.
 */
using OrchardKeep.Backend;

namespace OrchardKeep.Dev;

public sealed partial class Monkey
{
    /// <summary>
    /// Each entry must fit on one line, since a line is one command. The type command keeps inner
    /// spaces, so "Lady Quince" arrives whole.
    /// </summary>
    static readonly string[] oddTexts =
    [
        "Pip", "Lady Quince", "x", "<color=#FF0000>red", "</b>{0}%s\\", "'; DROP TABLE players;--", "果园 🍐 과수원", "a\u202Eb\u200B",
        "nobody@orchard.example", new('W', 300),
    ];

    /// <summary>
    /// Hours, as the clock command reads them: 24 * 40 is forty days ahead, and the negative ones
    /// turn the clock back.
    /// </summary>
    static readonly float[] clockJumps = [0.2f, 1, 5, 26, 24 * 40, -0.1f, -1, -26, -24 * 365];

    /// <summary>
    /// An entry that stands twice is twice as likely to be picked.
    /// </summary>
    static readonly (int Width, int Height)[] windowSizes = [(540, 960), (540, 960), (1920, 1080), (400, 1200), (97, 131)];

    void Move()
    {
        if (TextField.Focused is { } field && chance.Unit() < 0.7f)
        {
            Type(field);
            return;
        }

        // The bounds are cumulative, as the cases are tried in order: "< 770" after "< 700" covers
        // 70 rolls in 1000.
        switch (chance.Range(0, 1000))
        {
            case < 700: TapButton(times: 1); break;
            case < 770: TapButton(times: chance.Pick([2, 2, 2, 3, 8])); break;
            case < 790: HoldButton(); break;
            case < 840: TapAnywhere(); break;
            case < 870: Drag(); break;
            case < 900: TurnWheel(); break;
            case < 950: tape.Play($"back"); break;
            case < 965: tape.Play($"wait {chance.Pick([2, 6, 6, 20])}"); break;
            case < 970: tape.Play($"stall {chance.Pick([0.3f, 2, 90])}"); break;
            default: Meddle(); break;
        }
    }

    /// <summary>What befalls the game from outside.</summary>
    void Meddle()
    {
        // Cumulative as well: 10 rolls for focus, then 6 for network, 6 for clock, 3 for size, 3
        // for restart, and the rest for kill.
        switch (chance.Range(0, 30))
        {
            case < 10: tape.Play($"focus {(App.HasFocus ? "off" : "on")}"); break;
            case < 16: tape.Play($"network {chance.Pick(["on", "on", "on", "on", "slow", "slow", "off"])}"); break;
            // The format writes the sign out, as in +0.2 or -26, and the script's number parser
            // accepts both.
            case < 22: tape.Play($"clock {chance.Pick(clockJumps):+0.#;-0.#}"); break;
            case < 25: Resize(chance.Pick(windowSizes)); break;
            case < 28: tape.Play($"restart"); break;
            default: tape.Play($"kill"); break;
        }
    }

    /// <summary>Often too briefly for a window to finish opening or closing.</summary>
    void Dawdle()
    {
        // A picked 0, two entries of the seven, adds no line at all.
        if (chance.Pick([0, 0, 0.05f, 0.1f, 0.3f, 0.3f, 0.6f]) is > 0 and var seconds)
            tape.Play($"wait {seconds}");
    }

    /// <summary>Prefers what it has seldom tapped, which takes it into every corner.</summary>
    Target? ChooseButton()
    {
        var targets = Target.InReach();
        if (targets.Count == 0)
            return null;
        // Of a few random candidates the least tapped wins: with counts of 5, 0 and 2, the second.
        // A name not yet in the table counts as 0.
        var target = Enumerable.Range(0, chance.Range(1, 4)).Select(_ => chance.Pick(targets))
            .MinBy(candidate => taps.GetValueOrDefault(candidate.Name))!;
        // Counts choices, not taps, so a button tapped eight times in a row gains one. The number
        // of keys is what ButtonsTapped reports.
        taps[target.Name] = taps.GetValueOrDefault(target.Name) + 1;
        return target;
    }

    void TapButton(int times)
    {
        if (ChooseButton() is not { } target)
        {
            TapAnywhere();
            return;
        }

        // The point was fixed when the target was chosen, so later taps land there even if the
        // first one changed the screen.
        for (var i = 0; i < times; i++)
            tape.Tap(target);
    }

    /// <summary>The game moves on under the finger before it lets go.</summary>
    void HoldButton()
    {
        if (ChooseButton() is not { } target)
            return;
        tape.Tap(target, "press");
        tape.PlayLine(chance.Pick(["wait 0.5", "wait 3", "back", "focus off", "focus on"]));
        tape.Tap(target, "release");
    }

    void TapAnywhere() => tape.PlayLine($"tap {Anywhere()}");

    /// <summary>
    /// The drag command takes its second pair as dx and dy, a distance and not an end point.
    /// </summary>
    void Drag() => tape.PlayLine($"drag {Anywhere()} {Anywhere()}");

    void TurnWheel() => tape.Play($"wheel {Anywhere()} {chance.Range(-12, 9)}");

    void Resize((int Width, int Height) size) => tape.Play($"size {size.Width} {size.Height}");

    void Type(TextField field)
    {
        if (chance.Unit() < 0.2f)
        {
            tape.Play($"key {chance.Pick(Enum.GetValues<Key>())} {chance.Pick(Enum.GetValues<KeyModifiers>())}");
            return;
        }

        // Mostly the one address and password, so that registering and logging in succeed.
        var fitting = field.MaxLength switch
        {
            Limits.EmailLength => "monkey@orchard.example",
            Limits.MaxPassword => "bananas",
            _ => null,
        };
        tape.Play($"key a control");
        // A field of neither length gets an odd text. For the two known lengths the fitting text
        // comes in 0.8 * 0.8, or 64 of 100 calls, counting those that only press a key.
        tape.Play($"type {(fitting is not null && chance.Unit() < 0.8f ? fitting : chance.Pick(oddTexts))}");
        if (chance.Unit() < 0.7f)
            TapButton(times: 1);
    }

    string Anywhere()
    {
        // Reaches slightly past half the size on either side of the origin: for a width of 1000,
        // from -520 to 520. Whole numbers keep the recorded point identical to the one played.
        var point = Vector2.Round(Display.UiRect.Size * new Vector2(chance.Range(-0.52f, 0.52f), chance.Range(-0.52f, 0.52f)));
        return FormattableString.Invariant($"{point.X} {point.Y}");
    }
}
