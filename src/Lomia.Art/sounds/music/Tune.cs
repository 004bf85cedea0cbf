namespace Lomia.Art;

/// <summary>A folk tune in three strains, with its key, its pace and the drummer's bar.</summary>
/// <param name="Scale">The semitones of the seven degrees above the keynote.</param>
/// <param name="Drum">One stroke a beat: D the deep head, T the ringing head, t a light tap, "." none.</param>
internal sealed record Tune(
    float Keynote,
    int[] Scale,
    float BeatSeconds,
    string Drum,
    Strain Verse,
    Strain Chorus,
    Strain Bridge
)
{
    public float Pitch(int degree)
    {
        var octave = (int)MathF.Floor((float)degree / Strain.Octave);
        return Synth.Above(Keynote, 12 * octave + Scale[degree - octave * Strain.Octave]);
    }
}
