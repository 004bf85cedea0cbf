/*
 * Turns a set of proportions and colours into a jointed, painted four-legged model. Skeleton
 * places the bones and Sculpt hangs the mesh on them; both take their positions from the same
 * computed points, such as Middle, Skull and Rump, so bone and shape stay together when a
 * proportion changes. Those points build on one another from the ground at height 0, with Middle
 * first. Sculpt opens nested scopes for bone, finish and place, and its helpers draw inside
 * whatever scope is open. BeastClips turns the bones by the names given here.
 */
namespace Lomia.Art;

/// <summary>The build and colours of one kind of four-legged animal.</summary>
internal sealed class Beast : Anatomy
{
    /// <summary>
    /// Points from the head's centre to the right eye. The Eyes and Lids bones use it with x set to
    /// 0, midway between the eyes, so that a squint or a blink closes both about one centre.
    /// </summary>
    private static readonly Vector3 EyeDirection = new Vector3(0.62f, 0.28f, 0.73f).Normalized;
    private static readonly Vector3 Snout = new(0f, -0.42f, 0.82f);
    private static readonly Vector3 EarRoot = new(0.76f, 0.52f, -0.24f);

    /// <summary>
    /// Radii, not full sizes: the goat's 0.48 gives a barrel 0.96 long.
    /// </summary>
    public required Vector3 Body { get; init; }
    /// <summary>
    /// Length also sets how high the barrel hangs. Width is a radius, and the feet and the tail
    /// scale with it too.
    /// </summary>
    public required (float Length, float Width) Legs { get; init; }

    /// <summary>The head's centre as seen from the body's, and its radius.</summary>
    public required (float Up, float Ahead, float Radius) Head { get; init; }

    /// <summary>In head radii.</summary>
    public required Vector3 Muzzle { get; init; }

    /// <summary>From the right ear's root to its tip, in head radii.</summary>
    public required Vector3 Ear { get; init; }

    /// <summary>From the rump to the tail's tip.</summary>
    public required Vector3 Tail { get; init; }
    public required (Color Coat, Color Belly, Color Muzzle, Color Points, Color Feet) Colors { get; init; }
    public required Color Collar { get; init; }

    /// <summary>Horns, beards and noses, modelled around a head of radius 1.</summary>
    public required Action<MeshBuilder> HeadTrim { get; init; }

    /// <summary>Patches, humps and udders, modelled around the body's centre.</summary>
    public Action<MeshBuilder, Vector3>? BodyTrim { get; init; }

    /// <summary>
    /// The factor 0.8 lets the barrel sink a fifth of its radius below the leg length, which buries
    /// the tops of the legs. For the goat the centre is at 0.44 + 0.27 * 0.8 = 0.656 and the belly
    /// at 0.386.
    /// </summary>
    private Vector3 Middle => new(0f, Legs.Length + Body.Y * 0.8f, 0f);
    private Vector3 Skull => Middle + new Vector3(0f, Head.Up, Head.Ahead);
    private Vector3 NeckBase => Middle + Body * new Vector3(0f, 0.1f, 0.6f);
    private Vector3 Rump => Middle + Body * new Vector3(0f, 0.55f, -0.86f);
    /// <summary>
    /// Three quarters of the way back but less than a third of the way up or down, so the tail
    /// leaves the rump flat and then curves.
    /// </summary>
    private Vector3 TailBend => Rump + Tail * new Vector3(1f, 0.3f, 0.75f);

    /// <summary>
    /// Paired parts are listed for the right side, while Sculpt and BeastClips also use their _L
    /// names. The blink in Anatomy needs "Lids", and Animal looks up "Head" and "Jaw" by name, so
    /// keep those names.
    /// </summary>
    protected override Joint[] Skeleton() =>
        [
            new("Hips", null, Middle),
            new("Body", "Hips", Middle),
            new("Neck", "Hips", NeckBase),
            // Level with the mouth, so that what is held just ahead of this bone is between the lips.
            new("Head", "Neck", OnHead(new(0f, -0.65f, 0.2f))),
            new("Jaw", "Head", OnHead(new(0f, -0.6f, 0.3f))),
            new("Eyes", "Head", OnHead(EyeDirection.WithX(0f))),
            new("Lids", "Eyes", OnHead(EyeDirection.WithX(0f))),
            new("Brow_R", "Head", OnHead(new(0.48f, 0.7f, 0.62f))),
            new("Ear_R", "Head", OnHead(EarRoot)),
            new("Tail", "Hips", Rump),
            new("TailTip", "Tail", TailBend),
            .. LegJoints("Fore", 1f),
            .. LegJoints("Hind", -1f),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        using (On(mesh, "Body"))
        using (mesh.At(Middle))
        {
            BodyTrim?.Invoke(mesh, Body);
            mesh.Surface(14, 10, (u, v) => Flank(Body, u, v), Paint.Rising(-Body.Y, Colors.Belly, 0f, Colors.Coat));
        }
        SculptNeck(mesh);
        using (On(mesh, "Head"))
        using (mesh.With(mesh.Finish with { Blush = 1f }))
        using (mesh.At(Skull, scale: new(Head.Radius)))
            SculptHead(mesh);
        using (Along(mesh, "Tail", "TailTip"))
        {
            // A tail that rises is twice as thick as one that hangs: 0.074 * 0.6 = 0.044 for the
            // dog, 0.092 * 0.3 = 0.028 for the cow.
            mesh.Tube(
                [Rump, TailBend, Rump + Tail * 0.85f],
                Legs.Width * (Tail.Y > 0f ? 0.6f : 0.3f),
                Colors.Coat,
                5,
                4
            );
            // The tuft is drawn from its far end back to this point, because a plume is widest at
            // 0.64 of its length. That puts the thick part over the end of the tube and the long
            // taper beyond it.
            var tuft = Vector3.Lerp(TailBend, Rump + Tail * 0.85f, 0.6f);
            mesh.Plume(
                tuft + (Rump + Tail * 0.85f - TailBend) * 0.95f,
                tuft,
                Legs.Width * 1.6f,
                Colors.Points,
                Vector3.Right,
                1f,
                6
            );
        }
        mesh.BothSides(side =>
        {
            SculptLeg(mesh, "Fore", side, 1f);
            SculptLeg(mesh, "Hind", side, -1f);
        });
    }

    /// <summary>A point on a barrel with those radii: u goes round it from the belly, v from tail to chest.</summary>
    public static Vector3 Flank(Vector3 radii, float u, float v)
    {
        // A power below 1 fills out the ends: at v = 0.25 the girth is 0.78, where a plain
        // ellipsoid has 0.71. The clamp matters when v strays outside 0 to 1, since a negative
        // base with this exponent gives NaN.
        var girth = MathF.Pow(MathF.Max(0f, float.SinPi(v)), 0.72f);
        return radii * new Vector3(-float.SinPi(2f * u) * girth, -float.CosPi(2f * u) * girth, -float.CosPi(v));
    }

    private Vector3 OnHead(Vector3 place) => Skull + place * Head.Radius;

    private Vector3 LegTop(float end) => Middle + Body * new Vector3(0.47f, -0.15f, 0.54f * end);

    /// <summary>
    /// The shin bends at 0.62 of the leg length, straight below the leg's top.
    /// </summary>
    private Joint[] LegJoints(string leg, float end) =>
        [new(leg + "_R", "Hips", LegTop(end)), new(leg + "Shin_R", leg + "_R", LegTop(end).WithY(Legs.Length * 0.62f))];

    private void SculptNeck(MeshBuilder mesh)
    {
        var width = Head.Radius * 0.66f;
        using var neck = On(mesh, "Neck");
        mesh.Rod(NeckBase, Skull, width * 1.25f, Colors.Coat, 10, width);
        var ahead = Skull - NeckBase;
        // Just under one head radius back down the neck, so the collar sits where the neck leaves
        // the head.
        var collar = Skull - ahead.Normalized * Head.Radius * 0.98f;
        var turn = Quaternion.Between(Vector3.Up, ahead.Normalized);
        using (mesh.At(collar, turn))
            mesh.Ring(default, width * 1.2f, width * 0.14f, Collar, 12, 4);
        // The place is turned with the collar but the shape is not, so the bell hangs plumb
        // however the neck leans.
        using (mesh.At(collar + turn * Vector3.Forward * width * 1.3f, scale: new(width * 0.36f)))
            mesh.Lathe(
                [new(0, -1.5f), new(1, -1.4f), new(0.7f, -0.9f), new(0.55f, -0.2f), new(0, 0.1f)],
                Palette.Marigold,
                8
            );
    }

    private void SculptHead(MeshBuilder mesh)
    {
        mesh.Ball(default, 1f, Colors.Coat, 14);
        mesh.Ball(Snout, Muzzle, Colors.Muzzle, 12);
        // Runs under the Head bone and in head radii, before the Jaw scope opens, so trims stay
        // still when the jaw moves.
        HeadTrim(mesh);
        using (On(mesh, "Jaw"))
            mesh.Ball(
                Snout + Muzzle * new Vector3(0f, -0.68f, -0.05f),
                Muzzle * new Vector3(0.74f, 0.55f, 0.82f),
                Colors.Muzzle * 0.9f,
                8
            );
        mesh.BothSides(side =>
        {
            // No side suffix here: both eyes hang on the one Lids bone.
            using (On(mesh, "Lids"))
                mesh.Eye(EyeDirection * 0.96f, EyeDirection, 0.3f);
            using (On(mesh, "Brow" + side))
                mesh.Tube(
                    [new(0.32f, 0.68f, 0.68f), new(0.5f, 0.74f, 0.5f), new(0.68f, 0.66f, 0.34f)],
                    0.04f,
                    Colors.Points * 0.6f,
                    4,
                    2
                );
            using var ear = On(mesh, "Ear" + side);
            mesh.Plume(EarRoot, EarRoot + Ear, 0.62f, Colors.Points, Vector3.Forward, 0.45f, 6);
            // Moved forward out of the ear so that the inner colour is not hidden in it.
            var inner = EarRoot + Vector3.Forward * 0.1f;
            using (mesh.With(mesh.Finish with { Outline = 0f }))
                mesh.Plume(inner + Ear * 0.2f, inner + Ear * 0.88f, 0.36f, AnimalParts.Rosy, Vector3.Forward);
        });
    }

    private void SculptLeg(MeshBuilder mesh, string leg, string side, float end)
    {
        var (top, width) = (LegTop(end), Legs.Width);
        var sock = Paint.Rising(Legs.Length * 0.2f, Colors.Belly, Legs.Length, Colors.Coat);
        // The radius shrinks from 1.48 widths at the top to 0.86 at the ankle. The tube ends at
        // 0.7 widths above the ground, inside the foot, which is one width high, so no gap shows.
        using (Along(mesh, leg + side, leg + "Shin" + side))
            mesh.Tube([top, top.WithY(width * 0.7f)], t => width * (0.86f + 0.62f * (1f - t) * (1f - t)), sock, 8, 4);
        using (On(mesh, leg + "Shin" + side))
        using (mesh.At(top.WithY(0f) + Vector3.Forward * width * 0.1f, scale: new(width)))
            mesh.Lathe([new(0, 0), new(1.08f, 0.02f), new(1.02f, 0.5f), new(0.76f, 1f)], Colors.Feet, 8);
    }
}
