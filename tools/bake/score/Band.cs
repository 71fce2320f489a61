/*
 * Reads instruments from text and looks them up by name. An instrument line starts a new list of
 * layers, the lines below it add to that list, and Get reports an unknown name at the line that
 * asked for it.
 */
namespace OrchardKeep.Bake;

/// <summary>The instruments that sounds and songs share.</summary>
sealed class Band
{
    readonly Dictionary<string, Instrument> instruments = [];

    public Band(string text)
    {
        Source = text;
        // The latest instrument's list, null until there is one.
        List<Layer>? layers = null;
        Line.ReadEach(text, line =>
        {
            if (line.Keyword != "instrument")
                (layers ?? throw line.Mistake("A layer needs an instrument above it.")).Add(new Layer(line));
            else if (!instruments.TryAdd(line.Name, new Instrument(layers = [])))
                throw line.Mistake($"There is already an instrument \"{line.Name}\".");
        });
    }

    public string Source { get; }

    public Instrument Get(string name, Line line) =>
        instruments.GetValueOrDefault(name) ?? throw line.Mistake($"There is no instrument \"{name}\".");
}
