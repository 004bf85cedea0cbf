/*
 * Lists the clips for the spoken and cried sounds of people and of the parrot. Nearly all of them
 * come from Throat, whose Child, Woman and Parrot voices take letters, a length in seconds and a
 * list of pitches for the voice to move through. Recipes place these utterances by start time, or
 * use Series to repeat one at several pitches. SchoolNoise works differently: it draws its calls,
 * lengths and contours from the track's own random source.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>What the people and Zizor say.</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order they are written, so the
    /// array already exists if SchoolNoise's recipe runs while All is being built. Entries are
    /// picked at random, and repeating one would make it more frequent.
    /// </summary>
    private static readonly string[] PlaygroundCalls = ["heeii", "iaaa", "ooii", "haha", "uiii", "naana", "baabu"];

    /// <summary>
    /// Utterances need room for their length as well as their start. ZizorName speaks from 0 to
    /// 0.62 s and from 0.74 to 1.46 s in a 1.5 s clip, and BabyCry's last wail runs from 1.25 to
    /// 2.15 s of 2.2 s. ZivaLaugh's syllables last as long as their spacing, 0.17 s, so they join
    /// up. Each SchoolNoise voice draws a call, a length and a rise, in that order, so reordering
    /// the arguments changes the result. At pitch 400 with a rise of 1.2, the contour is 400, 480,
    /// 340.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once(
            "ZizorName",
            1.5f,
            0.18f,
            t =>
                t.Add(0, Parrot("zziiizzoooorr", 0.62f, [380, 500, 440, 400, 340]))
                    .Add(0.74f, Parrot("zziiizzooooorr", 0.72f, [400, 520, 420, 520, 600]))
        ),
        Once(
            "ZizorKak",
            0.52f,
            0.18f,
            t => t.Series(0, 0.25f, [560, 640], pitch => Parrot("kaaaa.k", 0.22f, [pitch, pitch * 1.25f, pitch]))
        ),
        Once(
            "ZizorPlay",
            1f,
            0.17f,
            t =>
                t.Add(0, Parrot("uuiiiii", 0.45f, [450, 760, 880]))
                    .Add(0.5f, Tone(0.42f, [1300, 2300, 1500, 2500], 0.1f), 0.3f)
        ),
        Once(
            "ZizorHit",
            0.8f,
            0.2f,
            t =>
                t.Add(0, Ring(0.12f, 700, Timbre.Wood), 0.6f)
                    .Add(0.06f, Parrot("kaaaaouu", 0.5f, [760, 880, 600, 420]))
                    .Add(0.3f, Noise(0.45f, [900], 1, Swell).Fluttering(15, 1), 0.12f)
        ),
        Once("Zizor1", 0.45f, 0.16f, t => t.Add(0, Parrot("kraaaak", 0.42f, [520, 720, 620]))),
        Once(
            "Zizor2",
            0.62f,
            0.16f,
            t => t.Series(0, 0.19f, [640, 720, 800], pitch => Parrot("kiaa", 0.17f, [pitch, pitch * 1.15f]))
        ),
        Once("Zizor3", 0.6f, 0.16f, t => t.Add(0, Parrot("rreeiiaaa", 0.56f, [480, 820, 760, 560]))),
        Once(
            "ZivaLaugh",
            1.05f,
            0.16f,
            t =>
                t.Series(
                    0,
                    0.17f,
                    [470, 500, 460, 420, 380],
                    pitch => Throat.Child.Say("hhee.", 0.17f, [pitch * 1.12f, pitch * 0.9f])
                )
        ),
        Once(
            "ZivaHurt",
            0.6f,
            0.19f,
            t => t.Thud(0, 260, 0.5f).Add(0.06f, Throat.Child.Say("aaaouuu", 0.5f, [430, 560, 440, 330]))
        ),
        Once(
            "MotherHurt",
            1.3f,
            0.19f,
            t =>
                t.Add(0, Throat.Woman.Say("ooo", 0.3f, [300, 390, 350]))
                    .Add(0.34f, Throat.Woman.Say("mmaaaaaaah", 0.85f, [320, 410, 350, 260]))
                    .Reverb(0.25f)
        ),
        Once(
            "MotherHappy",
            1.9f,
            0.17f,
            t =>
                t.Add(0, Throat.Woman.Say("mmmaaaah", 0.7f, [230, 350, 300, 250]))
                    .Series(0.75f, 0.12f, [784, 1047, 1319], pitch => Ring(0.9f, pitch, Timbre.Chime), 0.3f)
                    .Reverb(0.3f)
        ),
        Once(
            "BabyCry",
            2.2f,
            0.14f,
            t =>
                t.Add(0, Throat.Child.Say("uaaaah", 0.8f, [520, 640, 600, 470]).Fluttering(7, 0.3f))
                    .Add(0.95f, Throat.Child.Say("ehh", 0.2f, [560, 520]))
                    .Add(1.25f, Throat.Child.Say("uaaaaah", 0.9f, [560, 700, 640, 450]).Fluttering(8, 0.35f))
        ),
        Once(
            "BabyLaugh",
            1.6f,
            0.15f,
            t =>
                t.Series(
                        0,
                        0.19f,
                        [620, 700, 660, 760, 700, 640],
                        pitch => Throat.Child.Say("ha", 0.14f, [pitch, pitch * 1.1f])
                    )
                    .Add(1.2f, Throat.Child.Say("eee", 0.35f, [780, 900, 820]))
        ),
        Once("ShasthoApaHmm", 1f, 0.15f, t => t.Add(0, Throat.Woman.Say("mmmaaaah", 0.7f, [250, 280, 230]))),
        Once(
            "ShasthoApaAstonished",
            1.3f,
            0.16f,
            t =>
                t.Add(0, Throat.Woman.Say("aaah", 0.5f, [260, 380, 330]))
                    .Add(0.62f, Throat.Woman.Say("ooo", 0.55f, [360, 300, 250]))
        ),
        Loop(
            "SchoolNoise",
            6f,
            0.1f,
            t =>
                t.Scatter(
                        0,
                        6,
                        44,
                        (280, 520),
                        pitch =>
                            Throat.Child.Say(
                                t.Random.Pick(PlaygroundCalls),
                                t.Random.Range(0.3f, 0.7f),
                                [pitch, pitch * t.Random.Range(1f, 1.4f), pitch * 0.85f]
                            )
                    )
                    .Reverb(1.2f)
        ),
    ];

    /// <summary>
    /// Shortens the recipes for the parrot voice. The pitch list is a contour over one utterance,
    /// not separate notes: ZizorKak's first call goes 560, 700, 560 within 0.22 s.
    /// </summary>
    private static float[] Parrot(string letters, float seconds, float[] pitch) =>
        Throat.Parrot.Say(letters, seconds, pitch);
}
