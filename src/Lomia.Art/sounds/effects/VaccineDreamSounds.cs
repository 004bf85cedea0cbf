/*
 * Lists the clips for the dream: shards, spells, hurt cries, a rustling bush and a laugh. Each
 * recipe stands alone and shares no state with the others, mixing synthesised waves with voices
 * made by Throat, which take letters, a length and a pitch contour. The swan's clip also borrows
 * Splash and Thud from the water and movement sounds.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>The sounds of Ziza's dream of the vaccine: the shards of the wand, the swan's fright, the spells and the bushes.</summary>
internal static class VaccineDreamSounds
{
    /// <summary>
    /// Voices are placed so that one ends before the next begins. In RajhashHurt the goose runs
    /// from 0.08 to 0.53 s and the child answers at 0.55 s. In ZizaLaugh the fifth "hi" starts at 4
    /// × 0.16 = 0.64 s and ends at 0.76 s, clear of the closing laugh at 0.9 s; lengthening a
    /// syllable eats into that gap.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once(
            "CollectShard",
            1.2f,
            0.15f,
            t =>
                t.Series(0, 0.07f, [0, 7, 12, 19, 24], step => Ring(0.7f, Above(880f, step), Timbre.Chime))
                    .Add(0, Noise(0.5f, [3000, 6000], 2.5f, Swell), 0.15f)
                    .Reverb(0.45f)
        ),
        Once(
            "RajhashHurt",
            1.4f,
            0.18f,
            t =>
                t.Splash(0, 0.45f, 0.5f)
                    .Thud(0.02f, 150, 0.5f)
                    .Add(0.08f, Throat.Goose.Say("kaaaoo", 0.45f, [520, 700, 560, 420]), 0.8f)
                    .Add(0.55f, Throat.Child.Say("oooh", 0.5f, [620, 520, 460]), 0.7f)
        ),
        Once(
            "SpellCast",
            1f,
            0.14f,
            t =>
                t.Add(0, Noise(0.8f, [500, 3200, 1800], 2.2f, Swell), 0.6f)
                    .Add(0, Blip(0.7f, 500, 1500, 0.3f), 0.3f)
                    .Scatter(0.1f, 0.7f, 8, (2200, 4200), pitch => Ring(0.3f, pitch, Timbre.Chime), 0.25f)
                    .Reverb(0.35f)
        ),
        Once(
            "InjectionHurt",
            1f,
            0.16f,
            t =>
                t.Add(0, Burst(0.2f, 900, 1f), 0.5f)
                    .Add(0.05f, Blip(0.55f, 900, 260, 0.4f).Fluttering(14, 0.2f), 0.6f)
                    .Add(0.1f, Throat.Child.Say("eeek", 0.35f, [1100, 1300, 900]), 0.45f)
        ),
        Once(
            "HideBush",
            0.7f,
            0.14f,
            t =>
                t.Add(0, Noise(0.6f, [1800, 3400, 2200], 1.4f, [0, 1, 0.6f, 0.8f, 0]).Fluttering(22, 0.7f))
                    .Scatter(0.05f, 0.5f, 6, (900, 1600), pitch => Burst(0.05f, pitch, 2f), 0.3f)
        ),
        Once(
            "ZizaLaugh",
            1.5f,
            0.15f,
            t =>
                t.Series(
                        0,
                        0.16f,
                        [720, 800, 760, 860, 800],
                        pitch => Throat.Child.Say("hi", 0.12f, [pitch, pitch * 1.12f])
                    )
                    .Add(0.9f, Throat.Child.Say("hihii", 0.45f, [900, 1000, 860]))
        ),
    ];
}
