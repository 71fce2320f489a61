namespace OrchardKeep.Data;

/// <summary>Reads a text table: a header row, then a row for each key with a cell for each language.</summary>
static class LanguageTable
{
    /// <summary>The cells of every row that is neither the header, empty nor a comment.</summary>
    public static IEnumerable<List<string>> Rows(string csv) => csv.Split('\n')
        .Skip(1)
        .Select(row => row.Trim())
        .Where(row => !row.StartsWith("//", StringComparison.Ordinal))
        .Select(SplitLine)
        .Where(cells => cells.Count > 0);

    /// <summary>
    /// Simpler than CSV: an empty cell is not emitted and leaves its comma to the next one, and a quoted cell ends at
    /// the very next quote. The tables therefore hold no empty cell and no straight quote inside a text.
    /// </summary>
    public static List<string> SplitLine(string line)
    {
        List<string> cells = [];
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ',' && i > start)
            {
                cells.Add(line[start..i]);
                start = i + 1;
            }
            else if (line[i] == '"' && i > 0 && line[i - 1] != '\\')
            {
                var closing = line.IndexOf('"', i + 1);
                if (closing < 0)
                {
                    Log.Error("No end quote character: " + line);
                    return cells;
                }

                cells.Add(line[(i + 1)..closing]);
                i = line.IndexOf(',', closing);
                if (i < 0)
                    return cells;
                start = i + 1;
            }
        }

        if (line[start..] is not ("" or ",") and var last)
            cells.Add(last);
        return cells;
    }
}
