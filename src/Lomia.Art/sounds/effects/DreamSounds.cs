/*
 * Defines the sounds of the nursery, the dream and its magic as recipes that run on a Track. Tunes
 * are written as steps above a keynote, which Above turns into pitches for bells and chimes, while
 * throws, spells and water are built from noise, bursts and blips. The five bird notes are
 * generated from one list of steps instead of being written out. Sounds.All gathers the finished
 * array.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>A baby's rattle, the birds' five notes, magic, spells, the sea and the queen.</summary>
internal static class DreamSounds
{
    /// <summary>The birds sing the first five notes of a major scale on this keynote, so that their tune is a tune.</summary>
    public const float BirdsKeynote = 783.99f;
    /// <summary>
    /// Semitones above the keynote. This must stay above All: static fields are initialised in the
    /// order they are written, and All reads the steps while it is being built, so below it they
    /// would still be null.
    /// </summary>
    private static readonly int[] BirdSteps = [0, 2, 4, 5, 7];
    /// <summary>
    /// Sets both the clip's length and the tone's, so that the tone fills its clip. The chime
    /// beneath it lasts 0.7, so a value under that would cut it short.
    /// </summary>
    private const float NoteSeconds = 0.8f;

    /// <summary>
    /// The position in BirdSteps, plus one, gives the names BirdsMusic1 to BirdsMusic5, so a change
    /// to the order or number of steps changes which clips exist. Each bird note slides up from
    /// 0.97 of its pitch and the chime gives the exact pitch beneath it. In Dreaming the notes
    /// start 0.22 apart but ring for 1.6, so they pile up into a chord.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once("Rattle", 0.9f, 0.12f, t => t.Scatter(0, 0.8f, 9, (2600, 4200), pitch => Burst(0.05f, pitch, 3f), 0.8f)),
        Once("ToyThrow", 0.4f, 0.12f, t => t.Add(0, Noise(0.35f, [700, 2400], 1.2f, Swell), 0.6f)),
        Once(
            "ToyDrop",
            0.5f,
            0.16f,
            t => t.Add(0, Ring(0.3f, 420, Timbre.Wood)).Add(0.08f, Ring(0.25f, 520, Timbre.Wood), 0.5f)
        ),
        Once(
            "Dreaming",
            3f,
            0.14f,
            t =>
                t.Series(0, 0.22f, [0, 4, 7, 11, 14, 11, 7, 4], step => Ring(1.6f, Above(523.25f, step), Timbre.Chime))
                    .Reverb(0.6f)
        ),
        .. BirdSteps.Select(
            (step, i) =>
                Once(
                    $"BirdsMusic{i + 1}",
                    NoteSeconds,
                    0.16f,
                    t =>
                        t.Add(
                                0,
                                Tone(
                                        NoteSeconds,
                                        [Above(BirdsKeynote, step) * 0.97f, Above(BirdsKeynote, step)],
                                        0.15f,
                                        [0, 1, 0.9f, 0.7f, 0.4f, 0]
                                    )
                                    .Fluttering(9, 0.02f)
                            )
                            .Add(0, Ring(0.7f, Above(BirdsKeynote, step), Timbre.Chime), 0.35f)
                            .Reverb(0.3f)
                )
        ),
        Once(
            "WandAppear",
            1.4f,
            0.14f,
            t =>
                t.Series(0, 0.06f, [12, 16, 19, 24, 28, 31], step => Ring(0.9f, Above(523.25f, step), Timbre.Bell))
                    .Reverb(0.5f)
        ),
        Once(
            "MagicFX",
            1.8f,
            0.15f,
            t =>
                t.Add(0, Noise(1.6f, [800, 5000], 2f, Swell), 0.35f)
                    .Series(0.1f, 0.09f, [0, 7, 12, 16, 19, 24], step => Ring(1f, Above(659.25f, step), Timbre.Chime))
                    .Reverb(0.5f)
        ),
        Loop(
            "UnderWaterAmbient",
            8f,
            0.1f,
            t =>
                t.Series(0, 2, [220, 260, 200, 240], pitch => Noise(4, [pitch, pitch * 1.3f, pitch], 1f, Swell), 0.6f)
                    .Scatter(0, 7.5f, 14, (300, 900), pitch => Blip(0.12f, pitch, pitch * 2.2f), 0.25f)
        ),
        Once(
            "FishDrop",
            0.4f,
            0.14f,
            t => t.Add(0, Blip(0.12f, 300, 180), 0.8f).Add(0.03f, Noise(0.25f, [1800], 1.5f, Swell), 0.4f)
        ),
        Once(
            "QueenHmm",
            1f,
            0.14f,
            t => t.Add(0, Tone(0.9f, [240, 260, 300, 280], 0.35f, [0, 1, 0.8f, 0]).Fluttering(5, 0.01f)).Reverb(0.3f)
        ),
        Once(
            "SpellThrow",
            0.6f,
            0.14f,
            t => t.Add(0, Noise(0.55f, [400, 2600], 2f, Swell), 0.7f).Add(0, Blip(0.4f, 300, 900), 0.4f)
        ),
        Once(
            "SpellExplode",
            0.9f,
            0.18f,
            t =>
                t.Add(0, Burst(0.3f, 600, 0.8f), 0.8f)
                    .Scatter(0.02f, 0.6f, 10, (1500, 4000), pitch => Ring(0.25f, pitch, Timbre.Chime), 0.3f)
        ),
    ];
}
