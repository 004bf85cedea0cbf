/*
 * Builds the list of clips for buttons, popups, stars and speech bubbles when the class is
 * initialised. Each entry gives Once a name, two numbers and a recipe, and the recipe layers
 * synthesised waves on a Track by start time and gain. The private helpers turn steps above
 * Keynote into waves, so tunes written as step lists move together when it changes, while pitches
 * written as plain numbers stay put. Where a recipe uses Reverb, it is the last call in the chain.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>Buttons, popups, stars and speech bubbles.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Step 0 for the step lists here. StarTing's bare 2093 is four times this, two octaves up, so
    /// it must be changed by hand to stay in tune with its Chime(19).
    /// </summary>
    private const float Keynote = 523.25f;

    public static readonly AudioClip[] All =
    [
        Once(
            "ButtonClick",
            0.16f,
            0.15f,
            t => t.Add(0, Ring(0.14f, 880, Timbre.Marimba)).Add(0, Blip(0.08f, 380, 620), 0.7f)
        ),
        Once("PopAppear", 0.14f, 0.14f, t => t.Add(0, Blip(0.14f, 330, 1150)).Add(0, Burst(0.015f, 2000), 0.1f)),
        Once(
            "BubbleSpeech",
            0.36f,
            0.16f,
            t => t.Add(0, Blip(0.2f, 260, 660, 0.15f)).Add(0.09f, Blip(0.26f, 420, 990), 0.8f)
        ),
        Once(
            "PopUp_Regular",
            0.8f,
            0.16f,
            t => t.Add(0, Noise(0.3f, [500, 2200], 2, Swell), 0.2f).Series(0.12f, 0.1f, [0, 7], Marimba).Reverb(0.3f)
        ),
        Once("ObjectiveShow", 1.5f, 0.17f, t => t.Series(0, 0.13f, [7, 12, 16], Chime).Reverb(0.4f)),
        Once(
            "StarTing",
            1.6f,
            0.16f,
            t => t.Add(0, Ring(1.5f, 2093, Timbre.Bell)).Add(0, Chime(19), 0.6f).Reverb(0.3f)
        ),
        Once(
            "StarTrail",
            1.7f,
            0.16f,
            t =>
                t.Series(0, 0.07f, [0, 4, 7, 9, 12, 14, 16, 19, 21, 24], Chime)
                    .Add(0, Noise(1, [3000, 8000], 3, Swell), 0.08f)
                    .Reverb(0.4f)
        ),
        // A catch in a game of tag: a quick upward pluck and a sparkle, light enough for ten in a row.
        Once(
            "GotHim",
            0.7f,
            0.15f,
            t => t.Series(0, 0.06f, [0, 7, 12], Marimba).Add(0.12f, Chime(19), 0.45f).Reverb(0.25f)
        ),
        Once(
            "GameOver",
            1.9f,
            0.18f,
            t =>
                t.Series(0, 0.24f, [7, 4, 2], step => Flute(0.26f, step))
                    .Add(0.72f, Instruments.Flute(0.8f, Above(Keynote, -3), Keynote), 0.8f)
                    .Series(0, 0.24f, [-5, -8, -10, -15], Marimba, 0.7f)
                    .Reverb(0.4f)
        ),
        Once("PopUp_Success", 2.8f, 0.22f, Fanfare),
    ];

    /// <summary>
    /// The six flute notes start 0.13 s apart, the last at 0.65 s for 0.16 s, so it ends at 0.81 s,
    /// just as the held note enters at 0.8 s and slides from step 9 to 12.
    /// </summary>
    private static void Fanfare(Track track) =>
        track
            .Series(0, 0.13f, [0, 4, 7, 12, 9, 7], step => Flute(0.16f, step), 0.7f)
            .Series(0, 0.13f, [-12, -8, -5, 0, -3, -5], Marimba, 0.7f)
            .Add(0.8f, Instruments.Flute(1.2f, Above(Keynote, 12), Above(Keynote, 9)), 0.7f)
            .Series(0.8f, 0.025f, [-24, -12, -5, 0, 4], step => Instruments.Pluck(1.6f, Above(Keynote, step)), 0.8f)
            .Series(1f, 0.09f, [16, 19, 24, 28], Chime, 0.25f)
            .Reverb(0.4f);

    private static float[] Chime(float step) => Ring(1.1f, Above(Keynote, step), Timbre.Chime);

    private static float[] Marimba(float step) => Ring(0.55f, Above(Keynote, step), Timbre.Marimba);

    /// <summary>
    /// Passes one pitch twice so that the note holds still; a sliding note calls Instruments.Flute
    /// directly with two different pitches.
    /// </summary>
    private static float[] Flute(float seconds, float step) =>
        Instruments.Flute(seconds, Above(Keynote, step), Above(Keynote, step));
}
