using System.Runtime.InteropServices;

namespace OrchardKeep.Engine;

sealed partial class TextLayout
{
    /// <summary>The clusters from <paramref name="Start"/> up to <paramref name="End"/>, without trailing spaces.</summary>
    /// <param name="FirstPiece">Its pieces, in the order they are drawn, run from here up to <paramref name="PieceEnd"/>.</param>
    public readonly record struct Line(int Start, int End, float Width, int FirstPiece, int PieceEnd);

    /// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>: a run, or the part of it on a line.</summary>
    public readonly record struct Piece(int Start, int End, byte Level, int Run);

    readonly List<Line> lines = [];
    readonly List<Piece> pieces = [];

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    public float Width { get; private set; }

    /// <summary>The last wrapping had to break a word that is longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public void Wrap(float maxWidth)
    {
        lines.Clear();
        pieces.Clear();
        Width = 0;
        SplitsWord = false;

        int start = 0, lastBreak = 0;
        float width = 0;
        for (int i = 0; i < clusters.Count; i++)
        {
            var cluster = clusters[i];
            if (cluster.Run < 0)
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && LineBreaks.AllowedBetween(clusters[i - 1].Last, cluster.First))
                lastBreak = i;
            width += cluster.Advance;
            if (width <= maxWidth + Slack || i == start || cluster.Advance == 0 || LineBreaks.IsSpace(cluster.First))
                continue;

            SplitsWord |= lastBreak <= start;
            int end = lastBreak > start ? lastBreak : i;
            AddLine(start, end);
            (start, width, i) = (end, 0, end - 1);
        }
        AddLine(start, clusters.Count);
    }

    void AddLine(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(clusters[end - 1].First))
            end--;

        var (width, firstPiece) = (0f, pieces.Count);
        foreach (ref readonly var cluster in Clusters[start..end])
        {
            width += cluster.Advance;
            if (cluster.LetterEnd == cluster.FirstLetter)
                continue;
            if (pieces.Count > firstPiece && pieces[^1] is var last && last.Run == cluster.Run)
            {
                var (from, to) = (Math.Min(last.Start, cluster.FirstLetter), Math.Max(last.End, cluster.LetterEnd));
                pieces[^1] = last with { Start = from, End = to };
            }
            else
            {
                pieces.Add(new Piece(cluster.FirstLetter, cluster.LetterEnd, runLevels[cluster.Run], cluster.Run));
            }
        }

        Reorder(CollectionsMarshal.AsSpan(pieces)[firstPiece..]);
        lines.Add(new Line(start, end, width, firstPiece, pieces.Count));
        Width = Math.Max(Width, width);
    }

    /// <summary>From the order they are read in to the order they are drawn: each stretch at a level or above turns round.</summary>
    static void Reorder(Span<Piece> line)
    {
        byte highest = 0;
        foreach (var piece in line)
            highest = Math.Max(highest, piece.Level);

        for (var level = highest; level >= 1; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                if (line[start].Level < level)
                    continue;
                var end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }
}
