/*
 * Lists the clips for footsteps, jumps, bumps and things that fly past, each a recipe run on a
 * Track. The three footstep loops share Steps and differ only in gap, pitch and level. Thud is
 * public because recipes in the sibling sound classes use it too, so a change to it alters their
 * clips as well.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>Footsteps, jumps, bumps and things that fly past.</summary>
internal static class MovementSounds
{
    /// <summary>
    /// A footstep loop must last four gaps, or the beat stumbles where it repeats: 4 × 0.5 = 2 s
    /// for Walk, 4 × 0.32 = 1.28 s for Run, 4 × 0.23 = 0.92 s for RunFast.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Loop("Walk", 2f, 0.055f, t => t.Steps(0.5f, 420)),
        Loop("Run", 1.28f, 0.065f, t => t.Steps(0.32f, 540)),
        Loop("RunFast", 0.92f, 0.075f, t => t.Steps(0.23f, 660)),
        Once(
            "JumpStart",
            0.3f,
            0.13f,
            t => t.Add(0, Tone(0.28f, [290, 520, 760], 0.25f, Strike)).Add(0, Burst(0.1f, 1100), 0.3f)
        ),
        Once("JumpLand", 0.26f, 0.13f, t => t.Thud(0, 190).Add(0.03f, Burst(0.22f, 1500), 0.22f)),
        Once(
            "HitObstacle",
            0.55f,
            0.2f,
            t =>
                t.Thud(0, 170)
                    .Add(0, Ring(0.2f, 340, Timbre.Wood), 0.7f)
                    .Add(0.03f, Tone(0.5f, [330, 230, 190], 0.4f, Strike).Fluttering(16, 0.8f), 0.4f)
        ),
        Once("LaneChange", 0.3f, 0.11f, t => t.Add(0, Noise(0.3f, [500, 1700, 900], 2, Swell))),
        Once(
            "RingLaneChange",
            0.45f,
            0.11f,
            t => t.Add(0, Noise(0.3f, [900, 2300, 1400], 3, Swell)).Add(0.04f, Ring(0.4f, 1180, Timbre.Tin), 0.35f)
        ),
        Once(
            "ZizorThrow",
            0.42f,
            0.13f,
            t =>
                t.Add(0, Noise(0.4f, [2400, 1200, 600], 3, Strike))
                    .Add(0, Tone(0.4f, [900, 1500, 1100], 0, Strike), 0.35f)
        ),
        Once(
            "MarbleThrow",
            0.34f,
            0.11f,
            t => t.Add(0, Ring(0.05f, 2100, Timbre.Clay)).Add(0.02f, Noise(0.3f, [1200, 2800], 5, Swell), 0.5f)
        ),
    ];

    /// <summary>Something soft and heavy meeting the ground.</summary>
    public static Track Thud(this Track track, float at, float pitch, float gain = 1f) =>
        track.Add(at, Blip(0.22f, pitch, pitch * 0.45f, 0.3f), gain).Add(at, Burst(0.1f, pitch * 3f), gain * 0.5f);

    /// <summary>Four steps on a dirt path, heel then grit, no two alike.</summary>
    private static void Steps(this Track track, float gap, float pitch)
    {
        // Each factor shifts the pitch of one step and is also the gain of its middle burst, so a
        // lower step is a quieter one.
        foreach (var (index, foot) in new[] { 1f, 0.84f, 1.06f, 0.9f }.Index())
        {
            var at = 0.02f + index * gap;
            // At pitch 420 and foot 1 the heel falls from 168 to 92.4, and the grit follows at
            // 1680, 9% of a gap later, so it tightens with the pace.
            track
                .Add(at, Blip(0.1f, pitch * foot * 0.4f, pitch * 0.22f), 0.7f)
                .Add(at, Burst(0.12f, pitch * foot, 1.4f), foot)
                .Add(at + gap * 0.09f, Burst(0.14f, pitch * foot * 4f), 0.2f);
        }
    }
}
