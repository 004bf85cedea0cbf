/*
 * Defines the sounds of animals and birds as recipes that run on a Track. Mammals, hens, geese and
 * the crow are spoken by a Throat from a string of letters and a pitch curve, while the songbirds
 * and the bee are built from tones. Hisses, breaths and wings are shaped noise. Four helpers at
 * the end supply the calls that several recipes repeat at different pitches or times. Sounds.All
 * gathers the finished array.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>The farmyard, the field and the birds in the trees.</summary>
internal static class AnimalSounds
{
    /// <summary>
    /// The first argument is the key that Sounds.Named looks up. It takes the first match and
    /// throws when there is none, so keep names unique and change them together with their callers.
    /// Times are in seconds and sounds should end within the clip: HenCluck starts clucks at 0,
    /// 0.19 and 0.38, the last ends at 0.51, and the closing call runs from 0.58 to 0.92 of 0.95.
    /// In the looping Bee, the pitch and level curves end on the values they start with, 200 and
    /// 0.7, so that the repeat has no jump.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once(
            "CowMoo",
            1.6f,
            0.2f,
            t => t.Add(0, Throat.Cow.Say("mmmuoooooouum", 1.55f, [105, 135, 158, 152, 140, 104]))
        ),
        Once(
            "CowAngry",
            1.7f,
            0.24f,
            t =>
                t.Add(0, Burst(0.4f, 900), 0.3f)
                    .Add(0.2f, (Throat.Cow with { Rasp = 0.1f }).Say("muoaaaaaoou", 1.4f, [130, 205, 235, 215, 130]))
        ),
        Once(
            "GoatBleat",
            0.95f,
            0.19f,
            t => t.Add(0, Throat.Goat.Say("meeeeeeeaa", 0.9f, [330, 400, 385, 340]).Fluttering(11, 0.65f))
        ),
        Once(
            "HenCluck",
            0.95f,
            0.14f,
            t =>
                t.Series(0, 0.19f, [340, 370, 330], Cluck)
                    .Add(0.58f, Throat.Hen.Say("booorr", 0.34f, [330, 400, 420]), 0.6f)
        ),
        Once(
            "HenSquawk",
            1f,
            0.19f,
            t =>
                t.Series(0, 0.13f, [440, 480, 520], Cluck)
                    .Add(0.42f, Cackle())
                    .Add(0, Noise(0.9f, [800], 1, Swell).Fluttering(13, 1), 0.1f)
        ),
        // A long sigh that sinks, then quick breaths: the hen has run herself out.
        Once(
            "HenTired",
            1.5f,
            0.15f,
            t =>
                t.Add(0, Throat.Hen.Say("booooaaaau", 0.62f, [430, 360, 300, 240]))
                    .Series(0.72f, 0.17f, [1400, 1250, 1300, 1150], pitch => Noise(0.11f, [pitch], 2, Swell), 0.5f)
        ),
        Once(
            "EnvChicken",
            2.8f,
            0.15f,
            t =>
                t.Series(0, 0.27f, [350, 380, 340, 390, 410], Cluck)
                    .Add(1.35f, Cackle(), 0.8f)
                    .Scatter(0.4f, 2.5f, 6, (280, 330), Cluck, 0.6f)
                    .Reverb(0.2f)
        ),
        Once(
            "Crow",
            1f,
            0.18f,
            t =>
                t.Series(
                        0,
                        0.46f,
                        [470, 440],
                        pitch => Throat.Crow.Say("kaaaaar", 0.36f, [pitch * 0.9f, pitch * 1.1f, pitch * 0.8f])
                    )
                    .Reverb(0.2f)
        ),
        Once("GooseHonk", 0.7f, 0.17f, t => t.Series(0, 0.33f, [340, 370], Honk)),
        Once(
            "SwanJump",
            0.9f,
            0.19f,
            t =>
                t.Splash(0, 0.5f, 0.25f)
                    .Series(0.05f, 0.24f, [400, 460], Honk)
                    .Add(0, Noise(0.8f, [600], 1, Swell).Fluttering(9, 1), 0.2f)
        ),
        Once(
            "SwanHurt",
            1.1f,
            0.2f,
            t =>
                t.Thud(0, 200, 0.6f)
                    .Add(0.05f, Throat.Goose.Say("haaaaenn", 0.5f, [480, 640, 520, 380]))
                    .Series(0.58f, 0.23f, [420, 360], Honk, 0.7f)
        ),
        Once(
            "SnakeBite",
            0.6f,
            0.14f,
            t =>
                t.Add(0, Noise(0.36f, [4200, 6000], 2, [0, 0.7f, 1, 0]), 0.5f)
                    .Add(0.27f, Ring(0.08f, 950, Timbre.Wood))
                    .Thud(0.28f, 280, 0.6f)
        ),
        Loop(
            "Bee",
            2f,
            0.05f,
            t => t.Add(0, Tone(2, [200, 222, 192, 214, 200], 0.8f, [0.7f, 1, 0.55f, 0.9f, 0.7f]).Fluttering(23, 0.2f))
        ),
        Once(
            "BirdKokil",
            2.1f,
            0.14f,
            t =>
                t.Series(
                        0,
                        0.62f,
                        [880, 960, 1050],
                        pitch =>
                            Tone(
                                0.42f,
                                [pitch, pitch, pitch * 0.9f, pitch * 1.3f, pitch * 1.36f, pitch * 1.25f],
                                0.06f,
                                [0, 0.8f, 0.1f, 0.9f, 1, 0]
                            )
                    )
                    .Reverb(0.4f)
        ),
        Once(
            "BirdParrot",
            0.8f,
            0.1f,
            t =>
                t.Series(
                        0,
                        0.27f,
                        [1900, 2050],
                        pitch => Tone(0.18f, [pitch, pitch * 1.35f, pitch * 1.1f], 0.3f, Swell).Fluttering(85, 0.6f)
                    )
                    .Reverb(0.3f)
        ),
        Once(
            "BirdRobin",
            1.4f,
            0.11f,
            t =>
                t.Series(
                        0,
                        0.17f,
                        [2500, 3200, 2800, 2100],
                        pitch => Tone(0.14f, [pitch, pitch * 1.2f, pitch * 0.92f], 0, Swell)
                    )
                    .Series(0.72f, 0.06f, [3300, 3200, 3100, 3000, 2900, 2800], Chirp, 0.7f)
                    .Reverb(0.3f)
        ),
        Once(
            "BirdSparrow1",
            0.8f,
            0.09f,
            t =>
                t.Series(
                        0,
                        0.2f,
                        [3500, 3700, 3400],
                        pitch => Tone(0.09f, [pitch * 0.8f, pitch * 1.2f, pitch * 0.9f, pitch], 0.1f, Swell)
                    )
                    .Reverb(0.3f)
        ),
        Once(
            "BirdSparrow2",
            0.8f,
            0.09f,
            t => t.Series(0, 0.085f, [3900, 3600, 4000, 3600, 4100, 3400], Chirp).Reverb(0.3f)
        ),
    ];

    /// <summary>
    /// Rises by a quarter and then drops below its start: 340 goes to 425 and then 272. It lasts
    /// 0.13, which is also the step between clucks in HenSquawk, so a longer one would overlap the
    /// next there. Series and Scatter take it as a function from one pitch to samples, so its
    /// signature must stay as it is.
    /// </summary>
    private static float[] Cluck(float pitch) => Throat.Hen.Say("booa..", 0.13f, [pitch, pitch * 1.25f, pitch * 0.8f]);

    /// <summary>
    /// Takes no pitch, so HenSquawk and EnvChicken share one contour that jumps to its peak of 780
    /// on the long vowel. At 0.52 long it ends at 0.94 in HenSquawk, just inside that clip's single
    /// second.
    /// </summary>
    private static float[] Cackle() => Throat.Hen.Say("ba.kaaaaae.", 0.52f, [430, 480, 780, 740, 640]);

    /// <summary>
    /// Climbs from three quarters of the pitch, holds above it and settles on it: 340 gives 255,
    /// 391, 391 and 340. The length of 0.24 matters to its callers: GooseHonk leaves a gap of 0.09
    /// between honks, SwanJump joins them end to end and SwanHurt lets them overlap by 0.01.
    /// </summary>
    private static float[] Honk(float pitch) =>
        Throat.Goose.Say("haaen", 0.24f, [pitch * 0.75f, pitch * 1.15f, pitch * 1.15f, pitch]);

    /// <summary>
    /// A quick fall from 1.2 to 0.8 of the pitch, so 3000 sweeps from 3600 to 2400. At 0.055 long
    /// it just fits the step of 0.06 in BirdRobin, which makes a trill, while the 0.085 in
    /// BirdSparrow2 leaves the chirps apart.
    /// </summary>
    private static float[] Chirp(float pitch) => Tone(0.055f, [pitch * 1.2f, pitch * 0.8f], 0, Swell);
}
