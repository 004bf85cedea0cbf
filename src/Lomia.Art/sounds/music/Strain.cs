namespace Lomia.Art;

/// <summary>Eight bars of a tune, six beats to the bar, with one chord for each bar.</summary>
/// <param name="Chords">The scale degree of each bar's root.</param>
/// <param name="Melody">
/// One mark a beat: a scale degree from 1 to 7 (an octave up with ', down with a comma), "-" to hold the note
/// and "." to rest. Bar lines are only for the eye.
/// </param>
internal sealed record Strain(string Chords, string Melody)
{
    public const int Bars = 8;
    public const int BeatsPerBar = 6;
    public const int Beats = Bars * BeatsPerBar;
    public const int Octave = 7;

    /// <summary>Degrees count from 0, the keynote.</summary>
    public int Root(int bar) => Chords[bar] - '1';

    public IEnumerable<(int Beat, int Length, int Degree)> Notes()
    {
        var marks = Melody.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (marks.Length != Beats)
            throw new FormatException($"A strain has {marks.Length} beats instead of {Beats}: {Melody}");
        foreach (var (beat, mark) in marks.Index().Where(entry => char.IsDigit(entry.Item[0])))
        {
            var length = 1 + marks.Skip(beat + 1).TakeWhile(next => next == "-").Count();
            var octave = mark[^1] switch
            {
                '\'' => Octave,
                ',' => -Octave,
                _ => 0,
            };
            yield return (beat, length, mark[0] - '1' + octave);
        }
    }
}
