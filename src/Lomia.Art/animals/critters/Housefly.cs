/*
 * Models a housefly and holds its two looping clips, Sit and Circle, which Animals.Fly switches
 * between by "isFlying". Buzz works out each key of Circle, so the clip carries the body round
 * while the root stays put. Skeleton and Sculpt both place things by Skull and WingRoot, which
 * keeps joints and shapes in line.
 */
namespace Lomia.Art;

/// <summary>A fat, goggle-eyed fly, big enough to tap. Its flight is in its clip, round and above where it sits.</summary>
internal sealed class Housefly : Anatomy
{
    private const float LapSeconds = 2.4f;
    /// <summary>
    /// Must be even, so that the first and last keys hold the wings alike.
    /// </summary>
    private const int LapKeys = 48;

    private static readonly Color Shell = Color.Hex(0x3B4A78);
    private static readonly Vector3 Skull = new(0f, 0.5f, 0.36f);
    private static readonly Vector3 WingRoot = new(0.1f, 0.62f, 0.05f);

    public static readonly Housefly Kind = new() { Size = 0.46f };

    public static readonly AnimationClip Sit = Clip.Loop(
        "Sit",
        0.3f,
        (0f, new Pose(("Hips", -4, 0, 4), ("Wing_R", 0, 10, 6)).Paired),
        (0.15f, new Pose(("Hips", 8, 0, -4), ("Wing_R", 0, 0, 18)).Paired.Scaling("Hips", 1.06f, 0.94f, 1f))
    );

    public static readonly AnimationClip Circle = Clip.Loop(
        "Circle",
        LapSeconds,
        [.. Enumerable.Range(0, LapKeys + 1).Select(Buzz)]
    );

    /// <summary>
    /// Lids sits 0.12 above Skull, level with the eye centres in Sculpt, so that scaling the bone
    /// works about the middle of the eyes.
    /// </summary>
    protected override Joint[] Skeleton() =>
        [
            new("Hips", null, new(0f, 0.4f, 0f)),
            new("Lids", "Hips", Skull + Vector3.Up * 0.12f),
            new("Wing_R", "Hips", WingRoot),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        mesh.Ball(new(0f, 0.38f, -0.14f), new Vector3(0.3f, 0.27f, 0.42f), Paint.Along(Shell, Color.Hex(0x2FA6A0)));
        mesh.Ball(Skull, 0.26f, Shell);
        mesh.Tube([Skull, new(0f, 0.4f, 0.64f), new(0f, 0.28f, 0.7f)], 0.045f, Shell, 5, 3);
        mesh.BothSides(side =>
        {
            var eye = Skull + new Vector3(0.16f, 0.12f, 0.08f);
            var facing = new Vector3(0.65f, 0.15f, 0.75f).Normalized;
            mesh.Ball(eye, 0.19f, Palette.Red, 8);
            // Only the Eye is tied to Lids; the red ball behind it is drawn outside this scope, so
            // it does not move with the lids.
            using (On(mesh, "Lids"))
                mesh.Eye(eye + facing * 0.15f, facing, 0.145f, Palette.Red);
            // Gives z of -0.2, 0 and 0.2, three legs a side. The limit of 0.3 lies midway to the
            // next step, so float rounding cannot change the count.
            for (var z = -0.2f; z < 0.3f; z += 0.2f)
                mesh.Tube(
                    [new(0.15f, 0.3f, z), new(0.36f, 0.22f, z * 1.4f), new(0.36f, 0f, z * 1.7f)],
                    0.028f,
                    AnimalParts.Pupil,
                    4,
                    2
                );
            // The plume starts at WingRoot, where the joint is, so the wing turns about its own
            // root.
            using (On(mesh, "Wing" + side))
                mesh.Plume(
                    WingRoot,
                    WingRoot + new Vector3(0.42f, 0.26f, -0.62f),
                    0.42f,
                    Paint.Along(Color.Hex(0xAEE2FF), Color.White),
                    new(0.6f, 1f, 0f),
                    0.12f,
                    6
                );
        });
    }

    private static KeyPose Buzz(int key)
    {
        var lap = (float)key / LapKeys;
        // Low enough over the cow that the wish bubble in the screen's top corner never hides it.
        var place = Solids.Outward(-lap) * 1.5f + Vector3.Up * (1.6f + 0.35f * float.SinPi(6f * lap));
        // The wings flip at each key, 0.05 seconds apart, and the roll of -14 leans the fly into
        // its turn.
        var pose = new Pose(("Wing_R", 0, -35, key % 2 == 0 ? 45 : -25)).Paired.With(
            new Turn("Hips", new(0, 90f + 360f * lap, -14), place)
        );
        // Linear keeps the flight even; easing in and out of 48 keys would make it stutter.
        return new(lap * LapSeconds, pose, Ease.Linear);
    }
}
