/*
 * Lists the clips for the bicycle, pedal van, rickshaw, traffic and ambulance. Bells go through
 * Trill, rolling loops through Wheels with Creak on top, and braking through Skid, so one helper
 * edit changes several vehicles. Wheels fills exactly two seconds, so the loops that use it are
 * two seconds long. Its chain ticks alternate between 4 and 4.4 times the given pitch, and an even
 * tick count keeps that alternation unbroken where the loop repeats. Trill repeats one pitch in a
 * list because Series plays one note per item.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>The bicycle, the pedal van, the traffic and the ambulance.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// Loops are laid out so that the pattern carries on across the repeat. AmbulanceRun has eight
    /// siren notes 0.5 s apart, filling its 4 s; an even number lets high and low keep alternating,
    /// and each lasts 0.52 s, so neighbours overlap by 0.02 s and leave no gap. The creaks in the
    /// rolling loops come one second apart, twice in two seconds. In CarHorn the Series values are
    /// durations, not pitches: a blast from 0 to 0.16 s, then one from 0.26 to 0.66 s, with 415 and
    /// 520 sounding together.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once("CycleBell", 1.4f, 0.15f, t => t.Trill(0, 2150, 4).Trill(0.36f, 2150, 5)),
        Once(
            "CycleBellStorm",
            1.6f,
            0.16f,
            t => t.Trill(0, 2150, 3).Trill(0.24f, 2150, 3).Trill(0.48f, 2150, 7).Reverb(0.4f)
        ),
        // The hospital's yard: a low murmur of people, and now and then a soft bell from inside.
        Loop(
            "HospitalHum",
            6f,
            0.06f,
            t =>
                t.Series(0, 3, [300, 340], pitch => Noise(3, [pitch, pitch * 1.2f, pitch], 1f, Swell), 0.5f)
                    .Add(2.2f, Ring(0.8f, 880, Timbre.Tin), 0.18f)
        ),
        Once("VanBell", 1.5f, 0.16f, t => t.Trill(0, 1480, 2).Trill(0.3f, 1480, 2).Trill(0.6f, 1480, 1)),
        Loop("CycleRun", 2f, 0.055f, t => t.Wheels(520, ticks: 28).Series(0.3f, 1, [1250, 1180], Creak, 0.12f)),
        Loop(
            "VanRun",
            2f,
            0.07f,
            t =>
                t.Wheels(300, ticks: 16)
                    .Series(0.2f, 1, [760, 700], Creak, 0.25f)
                    .Scatter(0, 2, 9, (210, 420), pitch => Ring(0.1f, pitch, Timbre.Wood), 0.7f)
        ),
        Once(
            "CyclePump",
            0.8f,
            0.12f,
            t =>
                t.Add(0, Noise(0.55f, [700, 1400, 2600], 0.8f, Swell), 0.6f)
                    .Add(0.05f, Tone(0.45f, [240, 300, 330], 0.3f, Swell).Fluttering(30, 0.3f), 0.25f)
                    .Add(0.58f, Ring(0.16f, 380, Timbre.Tin), 0.35f)
        ),
        Once("CycleBreak", 1.1f, 0.12f, t => t.Skid(1.05f, 1650)),
        Once(
            "CarHorn",
            0.75f,
            0.16f,
            t =>
                t.Series(0, 0.26f, [0.16f, 0.4f], seconds => Tone(seconds, [415], 0.6f))
                    .Series(0, 0.26f, [0.16f, 0.4f], seconds => Tone(seconds, [520], 0.6f))
        ),
        Loop(
            "AmbulanceRun",
            4f,
            0.075f,
            t =>
                t.Add(0, Tone(4, [70, 74, 70], 0.8f, [1]).Fluttering(18, 0.4f))
                    .Series(
                        0,
                        0.5f,
                        [740, 587, 740, 587, 740, 587, 740, 587],
                        pitch => Tone(0.52f, [pitch], 0.25f),
                        0.5f
                    )
                    .Reverb(0.3f)
        ),
        Once(
            "AmbulanceLaneChange",
            0.5f,
            0.13f,
            t => t.Skid(0.36f, 1150).Add(0, Tone(0.48f, [90, 150, 110], 0.8f, Swell), 0.8f)
        ),
        Once(
            "AmbulanceBreak",
            1.5f,
            0.15f,
            t => t.Skid(1f, 980).Add(0, Tone(1.1f, [120, 60], 0.8f, Strike), 0.6f).Add(1f, Burst(0.5f, 3800), 0.5f)
        ),
        // A bang, and the air hissing out of the tyre while the wheel flaps.
        Once(
            "TirePuncture",
            1.8f,
            0.2f,
            t =>
                t.Add(0, Burst(0.15f, 1800, 0.6f), 1f)
                    .Thud(0, 120, 0.7f)
                    .Add(0.08f, Noise(1.6f, [5200, 3400], 2.5f, Strike), 0.45f)
                    .Bounce(0.3f, 0.16f, 6, Ring(0.08f, 240, Timbre.Wood), 0.3f)
        ),
        Once("VanBreak", 1.3f, 0.13f, t => t.Skid(1.2f, 1250).Add(1.05f, Ring(0.22f, 540, Timbre.Tin), 0.35f)),
        Once(
            "VanHit",
            1.3f,
            0.22f,
            t =>
                t.Thud(0, 150)
                    .Add(0, Noise(0.42f, [1000, 420], 0.6f, Strike), 0.6f)
                    .Add(0.02f, Ring(0.55f, 330, Timbre.Tin), 0.5f)
                    .Bounce(0.24f, 0.2f, 5, Ring(0.28f, 760, Timbre.Wood), 0.35f)
        ),
        Once("RickshawBell", 1.3f, 0.15f, t => t.Trill(0, 2600, 3).Trill(0.28f, 2600, 3).Reverb(0.15f)),
        Loop(
            "RickshawRun",
            2f,
            0.06f,
            t =>
                t.Wheels(420, ticks: 20)
                    .Series(0.25f, 1, [980, 900], Creak, 0.18f)
                    .Scatter(0, 2, 6, (300, 520), pitch => Ring(0.08f, pitch, Timbre.Wood), 0.5f)
        ),
        Once("RickshawBreak", 1.2f, 0.13f, t => t.Skid(1.1f, 1400).Add(0.9f, Ring(0.2f, 620, Timbre.Tin), 0.4f)),
        Once(
            "RickshawHit",
            1.2f,
            0.22f,
            t =>
                t.Thud(0, 180)
                    .Add(0, Noise(0.4f, [1100, 450], 0.6f, Strike), 0.6f)
                    .Add(0.02f, Ring(0.5f, 2600, Timbre.Tin), 0.35f)
                    .Bounce(0.22f, 0.2f, 5, Ring(0.25f, 700, Timbre.Wood), 0.35f)
        ),
        Once(
            "AmbulanceHit",
            1.3f,
            0.24f,
            t =>
                t.Thud(0, 160)
                    .Add(0, Noise(0.45f, [1300, 500], 0.6f, Strike), 0.6f)
                    .Add(0, Ring(0.6f, 210, Timbre.Tin), 0.7f)
                    .Bounce(0.25f, 0.22f, 6, Ring(0.3f, 860, Timbre.Tin), 0.35f)
        ),
    ];

    /// <summary>A thumb bell, whose clapper strikes several times for one push.</summary>
    private static Track Trill(this Track track, float at, float pitch, int strikes) =>
        track.Series(at, 0.045f, [.. Enumerable.Repeat(pitch, strikes)], note => Ring(0.85f, note, Timbre.Bell));

    /// <summary>Two seconds of tyres on earth and a ticking chain.</summary>
    private static Track Wheels(this Track track, float pitch, int ticks) =>
        track
            .Series(0, 1, [pitch, pitch * 1.1f], centre => Noise(2, [centre], 0.8f, [0, 0.7f, 1, 0.7f, 0]), 0.3f)
            .Series(
                0.01f,
                2f / ticks,
                [.. Enumerable.Range(0, ticks).Select(tick => pitch * (4f + tick % 2 * 0.4f))],
                note => Ring(0.03f, note, Timbre.Tin),
                0.3f
            );

    /// <summary>
    /// Starts at time 0 whatever the recipe, so other layers are timed against its length: VanBreak
    /// clanks at 1.05 s, within a 1.2 s skid. A squeal of 1650 climbs to 1749, returns, and sinks
    /// to 1402.5, while the noise slides down to 825. Fluttering acts on the tone before it is
    /// added, so the noise stays smooth, and both envelopes end at 0 to fade out without a click.
    /// </summary>
    private static Track Skid(this Track track, float seconds, float squeal) =>
        track
            .Add(
                0,
                Tone(seconds, [squeal, squeal * 1.06f, squeal, squeal * 0.85f], 0.25f, [0, 1, 0.8f, 0.6f, 0])
                    .Fluttering(37, 0.5f),
                0.6f
            )
            .Add(0, Noise(seconds, [squeal, squeal * 0.5f], 1.2f, [0, 1, 1, 0.6f, 0]), 0.45f);

    /// <summary>
    /// A pitch of 1250 bends up to 1500 and settles at 1375. The single parameter lets recipes hand
    /// the method to Series by name, and the flutter is applied to this wave only, not to the track
    /// beneath.
    /// </summary>
    private static float[] Creak(float pitch) =>
        Tone(0.2f, [pitch, pitch * 1.2f, pitch * 1.1f], 0.4f, Swell).Fluttering(55, 0.6f);
}
