/*
 * Models and animates a walking syringe: Skeleton places the joints, Sculpt builds the mesh on
 * them, and the static clips pose them by bone name. Joint places and mesh places share one space
 * measured from the ground, which is why Eyes, Shoulder and Hip serve both. The pose helpers
 * return whole poses, and Clip.Loop closes each cycle by repeating its first key at the given
 * length. A bone renamed in Skeleton must be renamed in the poses and in Sculpt too.
 */
namespace Lomia.Art.Episode10;

/// <summary>
/// The dream's walking injection: a round-bellied syringe with a big friendly face, a capped needle for a hat,
/// mitten hands and sneakers. It stands on its root, about 2.1 units tall, and looks along +z.
/// </summary>
internal sealed class Injection : Anatomy
{
    /// <summary>
    /// Tip of the cap's profile; the little ball on it reaches 0.04 higher.
    /// </summary>
    public const float Height = 2.15f;

    /// <summary>
    /// The barrel's ends and radius also place the cap joint, eyes and shoulders, but the face's
    /// heights, the dose level and most of the needle cap's heights are plain numbers that must be
    /// moved by hand.
    /// </summary>
    private const float BarrelLow = 0.66f;
    private const float BarrelHigh = 1.62f;
    private const float Girth = 0.34f;

    private static readonly Color Glass = Color.Hex(0xD8F4FF);
    private static readonly Color Dose = Color.Hex(0x7FD3F5);
    private static readonly Color Tick = Color.Hex(0x3B6FA8);
    private static readonly Color Plunger = Color.Hex(0xB58CF0);
    private static readonly Color Cap = Color.Hex(0xFF9A3C);
    private static readonly Color Mitten = Color.White;
    private static readonly Color Sneaker = Color.Hex(0xF05A7E);
    private static readonly Color Sole = Color.Hex(0xFFF3D6);
    private static readonly Color Lips = Color.Hex(0x8E2F45);
    /// <summary>
    /// Midway between the eyes and 0.02 inside the barrel's radius, so they sit in the surface
    /// instead of floating before it.
    /// </summary>
    private static readonly Vector3 Eyes = new(0f, 1.3f, Girth - 0.02f);
    private static readonly Vector3 Shoulder = new(Girth - 0.02f, 1.16f, 0f);
    private static readonly Vector3 Hip = new(0.15f, 0.5f, 0f);

    /// <summary>
    /// Static fields are set in text order: the colours and places above are ready when this is
    /// constructed, the clips below are still null.
    /// </summary>
    public static readonly Injection Kind = new();

    private static Pose Standing(float bob = 0f, float sway = 0f) =>
        new Pose(("Body", 0, 0, sway), ("Arm_R", 0, 0, 18), ("Leg_R", 0, 0, 2)).Paired.Moving("Hips", 0, bob, 0);

    /// <summary>
    /// The hips rise at both ends of the sway, so twice a loop. The cap hangs from the body and
    /// tilts twice as far the other way: 3 degrees of sway less 6 leaves it leaning 3 degrees
    /// against the body.
    /// </summary>
    public static readonly AnimationClip Idle = Clip.Loop(
        "Idle",
        2.4f,
        (0f, Standing()),
        (0.6f, Standing(0.03f, 3f).With(("Cap", 0, 0, -6))),
        (1.2f, Standing()),
        (1.8f, Standing(0.03f, -3f).With(("Cap", 0, 0, 6)))
    );

    /// <summary>
    /// One loop is two steps, with the hips highest as the legs pass each other.
    /// </summary>
    public static readonly AnimationClip Run = Clip.Loop(
        "Run",
        0.5f,
        (0f, Stride(1f)),
        (0.125f, Stride(0f).Moving("Hips", 0, 0.1f, 0)),
        (0.25f, Stride(-1f)),
        (0.375f, Stride(0f).Moving("Hips", 0, 0.1f, 0))
    );

    /// <summary>Both mittens waving high, wobbling: "here I am!" and "oops!".</summary>
    public static readonly AnimationClip HandsUp = Clip.Loop(
        "HandsUp",
        0.6f,
        (0f, Waving(0f)),
        (0.15f, Waving(1f)),
        (0.3f, Waving(0f)),
        (0.45f, Waving(-1f))
    );

    /// <summary>Legs in the air and a dazed look: where it lands after the last spell.</summary>
    public static readonly AnimationClip Fallen = Clip.Once(
        "Fallen",
        (0f, Standing()),
        (
            0.4f,
            new Pose(("Hips", -80, 0, 0), ("Arm_R", 0, 0, 120), ("Leg_R", -60, 0, 10), ("Cap", 20, 0, 0)).Paired.Moving(
                "Hips",
                0,
                -0.12f,
                -0.3f
            )
        )
    );

    /// <summary>
    /// Phase runs from -1 to 1. At 1 the right leg and left arm are turned by 45 and 40 degrees,
    /// their partners by the same amounts negated. Limbs move in opposition, so both sides are
    /// written out instead of using Paired.
    /// </summary>
    private static Pose Stride(float phase) =>
        new Pose(("Hips", 14, 0, 0), ("Body", 0, 6f * phase, 0), ("Cap", -8, 0, 0)).With(
            ("Leg_R", 45f * phase, 0, 0),
            ("Leg_L", -45f * phase, 0, 0),
            ("Arm_R", -40f * phase, 0, 28),
            ("Arm_L", 40f * phase, 0, -28)
        );

    /// <summary>
    /// The arm is modelled about 25 degrees out from straight down, so 128 more lifts it nearly
    /// overhead, and the wobble's 14 still stops short of upright. The absolute value lifts the
    /// hips on both swings.
    /// </summary>
    private static Pose Waving(float wobble) =>
        new Pose(("Arm_R", 0, -10f, 128f + 14f * wobble), ("Leg_R", 0, 0, 4))
            .Paired.With(("Body", 0, 0, 4f * wobble), ("Cap", 0, 0, -8f * wobble))
            .Moving("Hips", 0, 0.04f * MathF.Abs(wobble), 0);

    /// <summary>
    /// Only right limbs are listed, though Stride and Sculpt also use left ones; those are left to
    /// the base class.
    /// </summary>
    protected override Joint[] Skeleton() =>
        [
            new("Hips", null, new(0f, 0.5f, 0f)),
            new("Body", "Hips", new(0f, 0.6f, 0f)),
            new("Lids", "Body", Eyes),
            new("Cap", "Body", new(0f, BarrelHigh + 0.1f, 0f)),
            new("Arm_R", "Body", Shoulder),
            new("Leg_R", "Hips", Hip),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        using (On(mesh, "Body"))
            Barrel(mesh);
        using (On(mesh, "Cap"))
            Needle(mesh);
        using (On(mesh, "Hips"))
        {
            // Belongs to the hips but ends 0.07 inside the barrel, which hides the joint when the
            // body sways.
            mesh.Rod(new(0f, 0.52f, 0f), new(0f, BarrelLow + 0.05f, 0f), 0.09f, Color.White, 8);
            mesh.Lathe([new(0f, 0.44f), new(0.26f, 0.45f), new(0.27f, 0.52f), new(0f, 0.54f)], Plunger, 14);
        }
        using (On(mesh, "Lids"))
            mesh.BothSides(side =>
            {
                var eye = Eyes + new Vector3(0.12f, 0f, 0f);
                mesh.Eye(eye, new Vector3(0.25f, 0.05f, 1f).Normalized, 0.13f, Color.Hex(0x2A7BD4));
            });
        // The bone's name depends on the side, so its scope opens inside the mirroring; the eyes
        // share one bone and do the reverse.
        mesh.BothSides(side =>
        {
            using (On(mesh, "Arm" + side))
            {
                var hand = Shoulder + new Vector3(0.2f, -0.42f, 0.04f);
                mesh.Tube([Shoulder, Shoulder + new Vector3(0.12f, -0.2f, 0.02f), hand], 0.055f, Glass, 6, 3);
                mesh.Ball(hand + new Vector3(0.02f, -0.06f, 0f), new Vector3(0.11f, 0.12f, 0.1f), Mitten, 8);
                mesh.Ball(hand + new Vector3(-0.07f, -0.02f, 0.05f), 0.05f, Mitten, 6);
            }
            using (On(mesh, "Leg" + side))
            {
                // Leaves the ankle 0.1 above the ground, so that the shoe's underside comes to
                // about zero.
                var ankle = Hip + new Vector3(0.02f, -0.4f, 0f);
                mesh.Rod(Hip, ankle, 0.06f, Glass, 6);
                mesh.Ball(ankle + new Vector3(0f, -0.02f, 0.08f), new Vector3(0.1f, 0.08f, 0.17f), Sneaker, 8);
                mesh.Ball(ankle + new Vector3(0f, -0.08f, 0.09f), new Vector3(0.105f, 0.025f, 0.18f), Sole, 8);
            }
        });
    }

    private static void Barrel(MeshBuilder mesh)
    {
        // Above the dose, marks are painted on the back only, clear of the face. Heights are cut
        // into bands of a twelfth and even ones are marked: 1.17 gives 14, a mark; 1.25 gives 15,
        // glass.
        var dose = Paint.By(
            (place, _) =>
                place.Y < 1.02f ? Dose
                : place.Z < 0f && MathF.Abs(place.X) < 0.22f && (int)MathF.Round(place.Y * 12f) % 2 == 0 ? Tick
                : Glass
        );
        mesh.Lathe(
            [
                new(0f, BarrelLow - 0.02f),
                new(Girth * 0.8f, BarrelLow),
                new(Girth, BarrelLow + 0.08f),
                new(Girth * 1.04f, 1.1f),
                new(Girth, BarrelHigh - 0.08f),
                new(Girth * 0.8f, BarrelHigh),
                new(0f, BarrelHigh + 0.02f),
            ],
            dose,
            16
        );
        // The finger grips, worn like a belt.
        mesh.Ball(new(0f, BarrelLow + 0.02f, 0f), new Vector3(Girth + 0.16f, 0.035f, Girth + 0.02f), Plunger, 14);
        // Covers the edge between dose and glass, so its height must match the 1.02 in the paint
        // rule.
        mesh.Ring(new(0f, 1.02f, 0f), Girth * 1.02f, 0.02f, Color.White, 18, 3);
        // Cheeks, raised brows and a wide smile.
        mesh.BothSides(_ =>
        {
            mesh.Spot(new(0.22f, 1.14f, 0.26f), new(0.6f, 0f, 0.8f), new(0.055f, 0.04f), AnimalParts.Rosy);
            mesh.Tube(
                [new(0.05f, 1.47f, Girth - 0.01f), new(0.13f, 1.5f, Girth - 0.02f), new(0.2f, 1.47f, Girth - 0.04f)],
                0.016f,
                Tick,
                4,
                3
            );
        });
        mesh.Tube(
            [
                new(-0.12f, 1.14f, Girth - 0.01f),
                new(-0.05f, 1.08f, Girth + 0.01f),
                new(0.05f, 1.08f, Girth + 0.01f),
                new(0.12f, 1.14f, Girth - 0.01f),
            ],
            0.022f,
            Lips,
            5,
            6
        );
    }

    private static void Needle(MeshBuilder mesh)
    {
        // Open at both ends: the foot is sunk in the barrel's top and the upper rim is inside the
        // cap.
        mesh.Lathe(
            [new(0.14f, BarrelHigh - 0.02f), new(0.12f, BarrelHigh + 0.1f), new(0.06f, 1.78f), new(0.05f, 1.8f)],
            Glass,
            10
        );
        // The needle stays safe under its round cap.
        mesh.Lathe(
            [new(0f, 1.76f), new(0.085f, 1.77f), new(0.075f, 2.02f), new(0.06f, 2.12f), new(0f, Height)],
            Paint.Along(Cap, Color.Hex(0xFFD25A)),
            10
        );
        mesh.Ball(new(0f, Height - 0.01f, 0f), 0.05f, Color.Hex(0xFFE27A), 6);
    }
}
