/*
 * Lists the clips for things that are dropped, pulled, broken, rung and dialled. Most recipes
 * start from an impact and then add what follows it: Bounce repeats one wave, Scatter spreads many
 * small ones between two times over a range of pitches, and Crackle is a Scatter of very short
 * bursts. Thud comes from MovementSounds and Splash from WaterSounds, so edits there are heard
 * here too. Series gets pitches directly in this class, not steps above a keynote.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>Things that are dropped, pulled, broken, rung and dialled.</summary>
internal static class ThingSounds
{
    /// <summary>
    /// Timing inside a recipe tells the story, so move related layers together. ShakoBreak groans
    /// from 0 to 0.4 s, starts to snap at 0.25 s, sheds wood from 0.3 s and meets the water at 0.85
    /// s. DialPhone reads its two lists in parallel, one low and one high tone per key as on a
    /// touch-tone phone, so both need the same count, start and gap. Its sixth key starts at 1 s
    /// and ends at 1.12 s, before the ringing tone at 1.45 s. SchoolBell's six strikes are 0.27 s
    /// apart but ring for 1.9 s, so they pile up into one clang.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once("MangoDrop", 0.5f, 0.17f, t => t.Thud(0, 140).Add(0.01f, Noise(0.16f, [900, 320], 1.2f, Strike), 0.45f)),
        // Two creaks of the hook, one for each way the cage swings, so that the rhythm can be heard.
        Once(
            "CageSwing1",
            0.7f,
            0.12f,
            t =>
                t.Add(0, Tone(0.55f, [520, 610, 560], 0.5f, Swell).Fluttering(23, 0.5f), 0.6f)
                    .Add(0.5f, Ring(0.2f, 1900, Timbre.Tin), 0.3f)
        ),
        Once(
            "CageSwing2",
            0.7f,
            0.12f,
            t =>
                t.Add(0, Tone(0.55f, [610, 500, 470], 0.5f, Swell).Fluttering(21, 0.5f), 0.6f)
                    .Add(0.5f, Ring(0.2f, 1700, Timbre.Tin), 0.3f)
        ),
        Once(
            "CageBreak",
            0.9f,
            0.18f,
            t =>
                t.Add(0, Ring(0.4f, 1450, Timbre.Tin), 0.7f)
                    .Add(0.04f, Burst(0.12f, 2600, 0.8f), 0.6f)
                    .Scatter(0.05f, 0.6f, 8, (1800, 3200), pitch => Ring(0.15f, pitch, Timbre.Tin), 0.4f)
        ),
        Once(
            "CageFall",
            1.2f,
            0.2f,
            t => t.Thud(0, 170).Bounce(0, 0.2f, 5, Ring(0.4f, 980, Timbre.Tin), 0.7f).Crackle(0.05f, 0.4f, 10, 0.4f)
        ),
        Once(
            "BucketDrop",
            1.3f,
            0.19f,
            t => t.Thud(0, 180).Bounce(0, 0.26f, 6, Ring(0.5f, 390, Timbre.Tin), 0.7f).Splash(0.15f, 0.9f, 0.6f)
        ),
        // A small bone whirring through the air, and its dry knock on whatever it meets.
        Once("BoneThrow", 0.4f, 0.12f, t => t.Add(0, Noise(0.38f, [700, 2600, 1500], 4, Swell))),
        Once(
            "BoneHit",
            0.45f,
            0.17f,
            t => t.Add(0, Ring(0.12f, 820, Timbre.Wood)).Add(0.05f, Ring(0.1f, 1150, Timbre.Wood), 0.5f).Thud(0, 240)
        ),
        // The rope slapping the swept earth as it comes under the skipper's feet.
        Once("RopeDrop", 0.3f, 0.12f, t => t.Thud(0, 150).Crackle(0, 0.12f, 8, 0.35f)),
        Once(
            "JhapiDrop",
            0.5f,
            0.16f,
            t => t.Thud(0, 210).Bounce(0, 0.13f, 3, Ring(0.1f, 430, Timbre.Wood), 0.6f).Crackle(0, 0.3f, 14, 0.4f)
        ),
        Once(
            "KhorTana",
            0.7f,
            0.11f,
            t => t.Add(0, Noise(0.6f, [2000, 3800], 1, Swell), 0.25f).Crackle(0.03f, 0.62f, 55, 0.9f)
        ),
        Once(
            "KolshiBreak",
            1f,
            0.2f,
            t =>
                t.Thud(0, 280)
                    .Add(0, Burst(0.25f, 2000, 0.7f), 0.8f)
                    .Scatter(0, 0.75f, 20, (700, 2400), pitch => Ring(0.13f, pitch, Timbre.Clay), 0.45f)
        ),
        Once(
            "ShakoBreak",
            2f,
            0.21f,
            t =>
                t.Add(0, Tone(0.4f, [70, 120, 95], 0.85f, Swell).Fluttering(31, 0.8f), 0.5f)
                    .Crackle(0.25f, 0.7f, 18, 1.4f)
                    .Scatter(0.3f, 1.2f, 11, (260, 720), pitch => Ring(0.2f, pitch, Timbre.Wood))
                    .Splash(0.85f, 1.1f, 0.8f)
        ),
        Once(
            "RingDrop",
            1.4f,
            0.16f,
            t =>
                t.Bounce(0, 0.24f, 9, Ring(0.6f, 720, Timbre.Tin))
                    .Add(0.5f, Noise(0.8f, [1560], 18, Swell).Fluttering(17, 1), 0.3f)
        ),
        Once(
            "KeyDrop",
            0.8f,
            0.13f,
            t =>
                t.Bounce(0, 0.15f, 5, Ring(0.35f, 2350, Timbre.Tin))
                    .Bounce(0.03f, 0.17f, 3, Ring(0.3f, 3100, Timbre.Bell), 0.5f)
        ),
        Once(
            "MarbleHole",
            1.1f,
            0.16f,
            t =>
                t.Bounce(0, 0.1f, 4, Ring(0.05f, 1900, Timbre.Clay), 0.8f)
                    .Add(0.22f, Blip(0.16f, 520, 280))
                    .Series(0.3f, 0.1f, [1047, 1568], pitch => Ring(0.7f, pitch, Timbre.Chime), 0.6f)
        ),
        Once(
            "SchoolBell",
            3.2f,
            0.19f,
            t =>
                t.Series(0, 0.27f, [830, 830, 830, 830, 830, 830], pitch => Ring(1.9f, pitch, Timbre.Gong)).Reverb(0.3f)
        ),
        Once(
            "DialPhone",
            2.6f,
            0.12f,
            t =>
                t.Series(0, 0.2f, [852, 697, 770, 852, 697, 941], Beep)
                    .Series(0, 0.2f, [1477, 1209, 1336, 1336, 1477, 1336], Beep)
                    .Series(1.45f, 0.6f, [425, 425], pitch => Tone(0.42f, [pitch], 0.2f).Fluttering(25, 0.8f), 1.6f)
        ),
    ];

    /// <summary>Dry stalks or cane snapping.</summary>
    private static Track Crackle(this Track track, float from, float to, int count, float gain) =>
        track.Scatter(from, to, count, (1400, 5000), pitch => Burst(0.03f, pitch, 2), gain);

    /// <summary>
    /// Lasts 0.12 s against DialPhone's 0.2 s spacing, which leaves 0.08 s of silence between keys.
    /// It takes a single pitch so that it can be handed to Series by name, and a key needs two
    /// calls, one from each list.
    /// </summary>
    private static float[] Beep(float pitch) => Tone(0.12f, [pitch]);
}
