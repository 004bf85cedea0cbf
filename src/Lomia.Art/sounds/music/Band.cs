/*
 * Plays one round of a tune onto a track. PlayRound calls Play for each strain in turn; Play hands
 * the melody to dotara, flute or both, then adds chords, drum and cymbals bar by bar. Everything
 * reaches the track through Lay, which turns a beat within the strain into seconds using
 * firstBeat, so firstBeat may only advance once a strain is complete. Plucked and blown waves are
 * cached and drum and cymbal waves are built once, so none of them may be altered in place.
 */
using static Lomia.Art.Synth;

namespace Lomia.Art;

/// <summary>Dotara, flute, hand drum and cymbals, who play a tune round and pass its melody between them.</summary>
internal sealed class Band(Tune tune, Track track)
{
    /// <summary>
    /// Counts the Play calls in PlayRound; adding or dropping one there means changing this too.
    /// </summary>
    public const int StrainsPerRound = 6;

    private const int Octave = Strain.Octave;
    private const int LongNote = 3;
    /// <summary>
    /// One letter per beat: D is the deep head, t the tap alone, a dot a rest, and other letters
    /// the ringing head. It replaces the tune's pattern in a strain's last bar.
    /// </summary>
    private const string Roll = "DtTtTT";

    /// <summary>How late each beat of three falls, as a share of a beat: the lilt of a village drummer.</summary>
    private static readonly float[] Lilt = [0f, 0.07f, 0.04f];

    private readonly Dictionary<(int Degree, float Seconds), float[]> plucks = [];
    private readonly Dictionary<(int Degree, int From, int Beats), float[]> blows = [];
    private readonly float[] deepHead = Blip(0.45f, tune.Keynote * 0.36f, tune.Keynote / 4f, 0.25f);
    private readonly float[] ringingHead = Ring(0.26f, tune.Keynote, Timbre.Skin);
    private readonly float[] tap = Burst(0.06f, 1500, 1.5f);
    private readonly float[] cymbal = Ring(0.7f, tune.Keynote * 8f, Timbre.Bell);
    private int firstBeat;

    public void PlayRound()
    {
        // Who has the melody in each pair of bars: D the dotara, F the flute, B both.
        Play(tune.Verse, "DDDD", cymbals: false);
        Play(tune.Verse, "FFFF", cymbals: false);
        Play(tune.Chorus, "FFFF", cymbals: true);
        Play(tune.Bridge, "DFDF", cymbals: false);
        Play(tune.Chorus, "DDBB", cymbals: true);
        Play(tune.Verse, "BBBB", cymbals: true);
        track.Reverb(0.45f);
    }

    private void Play(Strain strain, string leaders, bool cymbals)
    {
        foreach (var (beat, length, degree) in strain.Notes())
        {
            // Integer division spreads the letters evenly over the strain: with four letters, the
            // beat at the halfway point gets index 2, the third. A B passes both tests below, so
            // both instruments play.
            var leader = leaders[beat * leaders.Length / Strain.Beats];
            if (leader != 'F')
                PluckMelody(beat, length, degree - Octave, leader == 'D' ? 1f : 0.6f);
            if (leader != 'D')
                Blow(beat, length, degree);
        }
        for (var bar = 0; bar < Strain.Bars; bar++)
        {
            var beat = bar * Strain.BeatsPerBar;
            Strum(beat, strain.Root(bar), leaders[bar / 2] == 'D' ? 0.16f : 0.3f);
            Drum(beat, bar == Strain.Bars - 1 ? Roll : tune.Drum);
            if (cymbals)
                Lay(beat, cymbal, 0.02f).Lay(beat + 3, cymbal, 0.035f);
        }
        firstBeat += Strain.Beats;
    }

    // A string dies away, so the player strikes a long note again.
    private void PluckMelody(int beat, int length, int degree, float gain)
    {
        Lay(beat, Pluck(degree, length == 1 ? 0.5f : 0.9f), gain).Lay(beat, Pluck(degree + Octave, 0.5f), gain * 0.45f);
        // Only notes longer than three beats are struck again, so the repeats at beats 2 and 3
        // fall inside the note.
        if (length > LongNote)
            Lay(beat + 2, Pluck(degree, 0.5f), gain * 0.4f).Lay(beat + 3, Pluck(degree, 0.9f), gain * 0.6f);
    }

    private void Blow(int beat, int length, int degree)
    {
        // Long notes slide in from one degree below; short ones start on pitch.
        var from = length >= LongNote ? degree - 1 : degree;
        if (!blows.TryGetValue((degree, from, length), out var wave))
            blows[(degree, from, length)] = wave = Instruments.Flute(
                length * tune.BeatSeconds + 0.04f,
                tune.Pitch(degree),
                tune.Pitch(from)
            );
        Lay(beat, wave, 0.3f);
    }

    private void Strum(int beat, int root, float gain)
    {
        var bass = root - 2 * Octave;
        Lay(beat, Pluck(bass, 1.3f), 0.5f).Lay(beat + 3, Pluck(bass + (root > 3 ? -3 : 4), 0.9f), 0.32f);
        // The remainder folds the chord into the octave just below degree 0, from -Octave to -1
        // when root is not negative, so it keeps one register whatever the root.
        foreach (var (offset, interval) in (ReadOnlySpan<(int, int)>)[(1, 0), (2, 2), (2, 4), (4, 2), (5, 4), (5, 0)])
            Lay(beat + offset, Pluck((root + interval) % Octave - Octave, 0.5f), gain);
    }

    private void Drum(int beat, string strokes)
    {
        foreach (var (offset, stroke) in strokes.Index().Where(entry => entry.Item != '.'))
        {
            Lay(beat + offset, tap, 0.1f);
            if (stroke != 't')
                Lay(beat + offset, stroke == 'D' ? deepHead : ringingHead, stroke == 'D' ? 0.42f : 0.11f);
        }
    }

    /// <summary>
    /// Seconds is part of the key and must match exactly, which holds because callers pass the same
    /// few literals.
    /// </summary>
    private float[] Pluck(int degree, float seconds) =>
        plucks.GetValueOrDefault((degree, seconds))
        ?? (plucks[(degree, seconds)] = Instruments.Pluck(seconds, tune.Pitch(degree)));

    /// <summary>Plays on a beat of the current strain, never quite evenly.</summary>
    private Band Lay(int beat, float[] wave, float gain)
    {
        // Lilt follows the beat within the strain. The random delay of 2 to 10 ms is only ever
        // late, so no note lands before time 0.
        var at = (firstBeat + beat + Lilt[beat % Lilt.Length]) * tune.BeatSeconds + track.Random.Range(0.002f, 0.01f);
        track.Add(at, wave, gain * track.Random.Range(0.85f, 1f));
        return this;
    }
}
