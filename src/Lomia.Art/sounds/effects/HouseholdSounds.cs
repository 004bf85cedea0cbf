/*
 * Defines the household sounds as recipes that run on a Track, mixing voices from a Throat with
 * noise, blips, wooden rings and thuds placed at set times; Sounds.All gathers the finished array.
 */
using static Lomia.Art.Synth;
using static Lomia.Art.Track;

namespace Lomia.Art;

/// <summary>The soap, the honey, the latrine's door and the voices of the day of the medicine.</summary>
internal static class HouseholdSounds
{
    /// <summary>
    /// Delays carry the small stories here, so move them together. In DoorOpen five creaks start
    /// 0.16 apart and the last ends at 0.79, just before the thud at 0.85. In ShasthoApaNo the two
    /// words start at 0.15 and 0.47, which leaves 0.02 between them.
    /// </summary>
    public static readonly AudioClip[] All =
    [
        Once(
            "ZivaJump",
            0.5f,
            0.15f,
            t =>
                t.Add(0, Throat.Child.Say("hhub.", 0.2f, [420, 560]))
                    .Add(0.05f, Noise(0.4f, [600, 1800, 700], 2, Swell), 0.5f)
        ),
        Once("ThrowSoap", 0.45f, 0.12f, t => t.Add(0, Noise(0.42f, [2600, 1300, 700], 3, Strike))),
        Once("DropSoap", 0.35f, 0.14f, t => t.Thud(0, 230).Add(0.02f, Burst(0.2f, 1200), 0.3f)),
        Once(
            "DropHoney",
            0.6f,
            0.12f,
            t => t.Add(0, Blip(0.18f, 620, 240)).Add(0.22f, Blip(0.14f, 520, 200), 0.6f).Thud(0.3f, 150)
        ),
        Once(
            "ShasthoApaNo",
            1.1f,
            0.15f,
            t =>
                t.Add(0, Burst(0.04f, 3000), 0.4f)
                    .Series(0.15f, 0.32f, [330, 300], pitch => Throat.Woman.Say("naa", 0.3f, [pitch, pitch * 0.85f]))
        ),
        Once(
            "DoorOpen",
            1f,
            0.13f,
            t =>
                t.Series(0, 0.16f, [310, 360, 330, 390, 350], pitch => Ring(0.15f, pitch, Timbre.Wood), 0.5f)
                    .Thud(0.85f, 160)
        ),
    ];
}
