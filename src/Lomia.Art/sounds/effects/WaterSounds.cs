/*
 * Lists the clips for ponds, pots, oars and weather. Most of the wet sounds rest on Bubbles, which
 * scatters short rising blips. Splash puts a slap and spray in front of them, and Pump ends a
 * stroke of the handle with them. Splash is public and is also used by recipes in sibling classes,
 * so its balance matters beyond the water clips. Weather is built from long overlapping noises
 * instead, with swells timed to cover one another's dips.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>Ponds, pots, oars and weather.</summary>
internal static class WaterSounds
{
    /// <summary>
    /// Shaped for noises that overlap by half, as in Storm, where 4 s gusts start 2 s apart. Midway
    /// through a handover both stand at 0.7, and 0.7² + 0.7² = 0.98, close to the peak's 1, so the
    /// wind keeps a steady strength. It stays above All so that it is initialised first.
    /// </summary>
    private static readonly float[] Gust = [0, 0.7f, 1, 0.7f, 0];

    /// <summary>
    /// Paired layers must keep the same count and spacing. In CowMilking four squirts and four tin
    /// rings are each 0.6 s apart, filling the 2.4 s loop, with each ring 0.03 s after its squirt.
    /// Tubewell's strokes start one second apart in a two-second loop, so the rhythm holds across
    /// the repeat. Rainning sets its second noise layer 2 s behind the first, so one swells while
    /// the other fades. PourWater's blips climb from 220 to 360, as a vessel sounds while it fills.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once("StoneDropWater", 0.8f, 0.19f, t => t.Add(0, Blip(0.3f, 190, 560), 1.6f).Splash(0.02f, 0.65f, 0.5f)),
        Once(
            "Fishing",
            1f,
            0.14f,
            t => t.Splash(0, 0.7f).Add(0.2f, Noise(0.6f, [1500], 1.5f, Swell).Fluttering(14, 1), 0.35f)
        ),
        Once(
            "FallWater",
            1.7f,
            0.23f,
            t =>
                t.Thud(0, 150)
                    .Splash(0, 1.5f)
                    .Scatter(0.4f, 1.4f, 9, (170, 380), pitch => Blip(0.2f, pitch, pitch * 1.8f), 0.7f)
        ),
        Once(
            "Boitha",
            1.9f,
            0.11f,
            t =>
                t.Add(0, Ring(0.15f, 230, Timbre.Wood), 0.4f)
                    .Splash(0.05f, 0.6f, 0.5f)
                    .Add(0.1f, Noise(1.3f, [350, 800, 450], 1.2f, Swell), 0.4f)
                    .Bubbles(0.3f, 1.1f, 14, 450, 0.4f)
                    .Bubbles(1.2f, 1.8f, 5, 1300, 0.3f)
        ),
        Once(
            "PourWater",
            2.2f,
            0.13f,
            t =>
                t.Add(0, Noise(2.1f, [1300, 2100], 1, [0, 1, 1, 1, 0.7f, 0]), 0.2f)
                    .Bubbles(0.1f, 2f, 90, 900, 0.5f)
                    .Series(
                        0.15f,
                        0.21f,
                        [220, 240, 255, 280, 300, 330, 360],
                        pitch => Blip(0.2f, pitch, pitch * 1.6f),
                        0.7f
                    )
        ),
        Loop("Tubewell", 2f, 0.12f, t => t.Pump(0.02f, 880).Pump(1.02f, 830)),
        Loop(
            "CowMilking",
            2.4f,
            0.06f,
            t =>
                t.Series(0.02f, 0.6f, [2300, 1900, 2400, 1850], pitch => Noise(0.34f, [pitch, pitch * 1.3f], 4, Strike))
                    .Series(0.05f, 0.6f, [640, 600, 645, 595], pitch => Ring(0.35f, pitch, Timbre.Tin), 0.14f)
                    .Bubbles(0, 2.4f, 16, 1100, 0.2f)
        ),
        Loop(
            "PondSwimming",
            3f,
            0.12f,
            t =>
                t.Splash(0.02f, 1)
                    .Splash(0.8f, 0.9f, 0.6f)
                    .Splash(1.5f, 1.1f, 0.9f)
                    .Splash(2.3f, 0.95f, 0.6f)
                    .Bubbles(0, 3, 24, 420, 0.3f)
        ),
        Loop(
            "Storm",
            8f,
            0.11f,
            t =>
                t.Series(0, 2, [330, 420, 290, 460], pitch => Noise(4, [pitch, pitch * 1.6f, pitch], 0.9f, Gust))
                    .Series(
                        0.7f,
                        2.7f,
                        [520, 680, 590],
                        pitch => Noise(3.6f, [pitch, pitch * 1.6f, pitch * 1.25f, pitch * 0.9f], 14, Swell),
                        0.6f
                    )
                    .Series(0, 2, [3000, 3300, 2900, 3400], pitch => Noise(4, [pitch], 0.7f, Gust), 0.16f)
        ),
        Loop(
            "Rainning",
            8f,
            0.1f,
            t =>
                t.Series(0, 4, [2600, 2300], pitch => Noise(4, [pitch, pitch * 1.2f, pitch * 0.9f], 0.5f, Swell))
                    .Series(2, 4, [1200, 1100], pitch => Noise(4, [pitch, pitch * 0.8f], 0.7f, Swell), 0.5f)
                    .Scatter(0, 7.8f, 160, (1800, 5200), pitch => Blip(0.02f, pitch, pitch * 0.7f), 0.22f)
                    .Scatter(0.1f, 7.7f, 40, (500, 1300), pitch => Blip(0.05f, pitch, pitch * 1.4f), 0.18f)
        ),
        Once(
            "Thunder",
            3.6f,
            0.25f,
            t =>
                t.Add(0, Noise(0.7f, [1800, 500, 250], 0.6f, Strike), 0.6f)
                    .Scatter(0, 0.4f, 9, (700, 2200), pitch => Burst(0.14f, pitch), 0.6f)
                    .Scatter(0.1f, 2.2f, 12, (100, 400), pitch => Noise(1.3f, [pitch, pitch * 0.7f], 0.8f, Strike))
                    .Reverb(0.6f)
        ),
    ];

    /// <summary>A slap on the water, its spray, and the drops that fall back.</summary>
    public static Track Splash(this Track track, float at, float seconds, float gain = 1f) =>
        track
            .Add(at, Burst(seconds * 0.4f, 700), gain * 0.7f)
            .Add(at, Noise(seconds * 0.8f, [1500, 3200, 2400], 0.8f, Strike), gain * 0.35f)
            .Bubbles(at + 0.03f, at + seconds * 0.9f, (int)(seconds * 30f), 950, gain * 0.5f);

    /// <summary>
    /// Pitches run from 0.5 to 1.7 times middle, so Splash's 950 gives 475 to 1615. Lower drops
    /// last longer: about 0.11 s at 475 and 0.06 s at 1615. Each rises to 1.6 times its start.
    /// Middle must be above zero because the pitch is a divisor. Splash takes its count by
    /// truncating, so 0.65 s gives 19 drops, not 19.5.
    /// </summary>
    private static Track Bubbles(this Track track, float from, float to, int count, float middle, float gain) =>
        track.Scatter(
            from,
            to,
            count,
            (middle * 0.5f, middle * 1.7f),
            pitch => Blip(0.04f + 35f / pitch, pitch, pitch * 1.6f),
            gain
        );

    /// <summary>One stroke of the iron handle: a squeak, a clank and a gush.</summary>
    private static Track Pump(this Track track, float at, float squeak) =>
        track
            .Add(at, Tone(0.3f, [squeak, squeak * 1.3f, squeak * 1.2f], 0.4f, Swell).Fluttering(45, 0.5f), 0.2f)
            .Add(at + 0.36f, Ring(0.22f, 270, Timbre.Tin), 0.45f)
            .Add(at + 0.38f, Noise(0.65f, [900, 1700], 1, Swell), 0.25f)
            .Bubbles(at + 0.42f, at + 0.98f, 22, 750, 0.4f);
}
