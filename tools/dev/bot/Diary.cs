/*
 * Writes one diary line, with the minute right-aligned in seven columns and formatted the same in
 * every culture.
 */
namespace OrchardKeep.Dev;

static class Diary
{
    public static void Note(this TextWriter diary, double minute, string line) =>
        diary.WriteLine(FormattableString.Invariant($"{minute,7:0.0} {line}"));
}
