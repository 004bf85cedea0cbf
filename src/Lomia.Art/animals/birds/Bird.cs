/*
 * Generates a bird's bones and mesh from a few proportions and colours. Computed points such as
 * Middle, Skull, Shoulder and Hip feed both Skeleton and Sculpt, so joints stay where the shapes
 * meet. Posture enters through the joints alone: Body pitches up by it and Head pitches back by
 * the same amount, which keeps the head level, while the legs hang from Hips and stay upright.
 * Head details are modelled in head radii and wings in units of Span.
 */
namespace Lomia.Art;

/// <summary>The build and colours of one kind of bird. It is modelled level, as it flies, and tilted up to stand.</summary>
internal sealed class Bird : Anatomy
{
    private static readonly Vector3 EyeDirection = new Vector3(0.69f, 0.2f, 0.7f).Normalized;

    public required Vector3 Body { get; init; }
    public required float Legs { get; init; }

    /// <summary>The head's centre as seen from the body's, and its radius.</summary>
    public required (float Up, float Ahead, float Radius) Head { get; init; }

    /// <summary>In head radii.</summary>
    public required (float Length, float Width, float Depth, float Hook) Beak { get; init; }
    /// <summary>
    /// Lift pitches the tail's joint. Fan, in degrees, both spreads the feathers and arches them.
    /// </summary>
    public required (float Length, float Lift, float Fan) Tail { get; init; }
    public required (Color Back, Color Breast, Color Head) Plumage { get; init; }
    public required (Color Root, Color Tip) Quills { get; init; }
    public Color BeakColor { get; init; } = Palette.Marigold;
    public Color FootColor { get; init; } = Color.Hex(0xF59A23);
    public float Posture { get; init; }
    /// <summary>
    /// Scales the wing's shapes and also sets where the WingTip joint lies, so the two agree.
    /// </summary>
    public float Span { get; init; } = 0.8f;
    public float NeckWidth { get; init; } = 0.72f;
    public bool Webbed { get; init; }

    /// <summary>Combs, crests and brows, modelled around a head of radius 1.</summary>
    public Action<MeshBuilder>? Trim { get; init; }

    /// <summary>Small birds come in flocks and are never seen close, so they get fewer triangles.</summary>
    private bool IsSmall => Size < 0.5f;
    /// <summary>
    /// Must stay above 1, because SculptWing divides by this count less one.
    /// </summary>
    private int WingFeathers => IsSmall ? 4 : 6;
    /// <summary>
    /// The body's underside dips a little below the top of the legs, by 0.08 of its radius, so no
    /// gap opens between them.
    /// </summary>
    private Vector3 Middle => new(0f, Legs + Body.Y * 0.92f, 0f);
    private Vector3 Skull => Middle + new Vector3(0f, Head.Up, Head.Ahead);
    private Vector3 NeckBase => Middle + Body * new Vector3(0f, 0.1f, 0.34f);
    private Vector3 Shoulder => Middle + Body * new Vector3(0.94f, 0.1f, 0.42f);
    private Vector3 Rump => Middle + Body * new Vector3(0f, 0.15f, -0.75f);
    /// <summary>
    /// Well inside the body, so the top of the leg stays covered when it swings.
    /// </summary>
    private Vector3 Hip => new(Body.X * 0.42f, Legs + Body.Y * 0.4f, 0f);

    /// <summary>
    /// Anatomy blinks through "Lids", and Animal looks up "Head", "Jaw" and "Foot_R", so these
    /// names are fixed. Eyes and Lids sit at x = 0 to serve both eyes at once.
    /// </summary>
    protected override Joint[] Skeleton() =>
        [
            new("Stance", null, default),
            new("Hips", "Stance", Middle),
            new("Body", "Hips", Middle, -Posture),
            new("Neck", "Body", NeckBase),
            new("Head", "Neck", Skull + Vector3.Down * Head.Radius * 0.3f, Posture),
            new("Jaw", "Head", Skull + new Vector3(0f, -0.25f, 0.8f) * Head.Radius),
            new("Eyes", "Head", Skull + EyeDirection.WithX(0f) * Head.Radius),
            new("Lids", "Eyes", Skull + EyeDirection.WithX(0f) * Head.Radius),
            new("Tail", "Body", Rump, Tail.Lift),
            new("Wing_R", "Body", Shoulder),
            new("WingTip_R", "Wing_R", Shoulder + Vector3.Right * Span * 0.42f),
            new("Leg_R", "Hips", Hip),
            new("Foot_R", "Leg_R", Hip.WithY(0.03f)),
        ];

    protected override void Sculpt(MeshBuilder mesh)
    {
        // The lathe turns round an upright axis, so it is laid forward by 90 degrees. Its height
        // becomes the body's length, which is why Z and Y change places in the scale, and the
        // paint maps each point back to body axes before asking for its colour.
        using (On(mesh, "Body"))
        using (mesh.At(Middle, new Vector3(90, 0, 0), new(Body.X, Body.Z, Body.Y)))
            mesh.Lathe(
                [
                    new(0, -1.2f),
                    new(0.42f, -0.92f),
                    new(0.8f, -0.48f),
                    new(1, 0.05f),
                    new(0.92f, 0.5f),
                    new(0.58f, 0.86f),
                    new(0, 1),
                ],
                Paint.By((at, _) => Feathering(new(at.X, -at.Z, at.Y)))
            );
        // Colours are worked out in the body's units, as on the body itself, so the plumage runs
        // on without a seam. The ends are left open because body and head hide them. A neck longer
        // than two head radii gets more steps for its curve.
        using (Along(mesh, "Neck", "Head"))
            mesh.Tube(
                [NeckBase, Vector3.Lerp(NeckBase, Skull, 0.5f) + Vector3.Forward * Head.Up * 0.08f, Skull],
                t => Head.Radius * NeckWidth * (0.88f + 0.25f * (1f - t)),
                Paint.By((at, _) => Feathering((at - Middle) / Body)),
                sides: 8,
                steps: Head.Up > 2f * Head.Radius ? 5 : 2,
                closed: false
            );
        using (mesh.At(Skull, scale: new(Head.Radius)))
            SculptHead(mesh);
        // Five feathers, or the outer two and the middle one on small birds.
        using (On(mesh, "Tail"))
            for (var i = -2; i <= 2; i += IsSmall ? 2 : 1)
            {
                // The middle feather is longest and tilts up; the outer ones get shorter, by 0.15
                // a place, and droop. With Fan at 10, the middle one pitches up 8 degrees, and the
                // outermost pitches down 12 and turns out 14.
                var reach =
                    Quaternion.Euler((0.8f - Math.Abs(i)) * Tail.Fan, -i * Tail.Fan * 0.7f, 0)
                    * Vector3.Back
                    * Tail.Length
                    * (1f - 0.15f * Math.Abs(i));
                var root = Rump + Vector3.Right * 0.012f * i;
                mesh.Plume(root, root + reach, Body.X * 0.6f, QuillPaint, new(i, 1f, 0f), 0.6f);
            }
        mesh.BothSides(side =>
        {
            SculptWing(mesh, side);
            SculptLeg(mesh, side);
        });
    }

    /// <summary>
    /// Steepens the blend along the feather: the root colour holds to about 0.29 of the length and
    /// the tip colour starts at about 0.71, which leaves a clear band instead of a long fade.
    /// </summary>
    private Paint QuillPaint => Paint.By((_, uv) => Color.Lerp(Quills.Root, Quills.Tip, uv.Y * 2.4f - 0.7f));

    /// <summary>
    /// Takes a point in body radii. The blend is 1.1 at the chest, 0.9 on the belly and -0.9 on the
    /// back, so the breast colour gathers below and ahead.
    /// </summary>
    private Color Feathering(Vector3 onBody) =>
        Color.Lerp(Plumage.Back, Plumage.Breast, onBody.Z * 1.1f - onBody.Y * 0.9f);

    private void SculptHead(MeshBuilder mesh)
    {
        var (length, width, depth, hook) = Beak;
        using var head = On(mesh, "Head");
        mesh.Ball(
            default,
            new Vector3(1.04f, 1f, 1f),
            Paint.Along(Plumage.Head * 0.92f, Plumage.Head * 1.1f),
            IsSmall ? 10 : 14
        );
        Trim?.Invoke(mesh);
        // The beak is modelled with radius depth, and this scale stretches it sideways to width.
        // Depth must therefore not be zero.
        using (mesh.At(new(0f, -0.14f, 0.82f), scale: new(width / depth, 1f, 1f)))
        {
            // The hook lowers the last point, so the ridge curves down at the tip.
            Vector3[] ridge = [default, new(0f, hook * 0.05f, length * 0.65f), new(0f, -0.08f - hook, length)];
            // A webbed bird keeps 0.55 of the thickness at the tip, for a broad bill; others
            // narrow to a tenth.
            mesh.Tube(
                ridge,
                t => depth * (1f - (Webbed ? 0.45f : 0.9f) * t * t),
                Paint.Along(BeakColor, BeakColor * 1.12f),
                8,
                4
            );
            // The lower half stops short of the tip, by more when the beak is hooked, so the hook
            // closes over it.
            using (On(mesh, "Jaw"))
                mesh.Rod(
                    new(0f, -depth * 0.8f, -0.05f),
                    new(0f, -depth * 0.75f - hook * 0.3f, length * 0.8f - hook * 0.5f),
                    depth * 0.72f,
                    BeakColor * 0.85f,
                    endRadius: depth * 0.3f
                );
        }
        mesh.BothSides(_ =>
        {
            var cheek = new Vector3(0.85f, -0.36f, 0.45f);
            mesh.Spot(cheek * 0.97f, cheek, new(0.2f, 0.14f), Color.Lerp(Plumage.Head, AnimalParts.Rosy, 0.7f));
            using (On(mesh, "Lids"))
                mesh.Eye(EyeDirection * 0.97f, EyeDirection, 0.37f);
        });
    }

    private void SculptWing(MeshBuilder mesh, string side)
    {
        using var wing = Along(mesh, "Wing" + side, "WingTip" + side);
        using var place = mesh.At(Shoulder, scale: new(Span));
        // Drawn from the tip inward, which puts the widest part near the body and sinks the end
        // into the shoulder.
        mesh.Plume(
            new(0.66f, 0f, -0.02f),
            new(-0.12f, 0f, -0.05f),
            0.42f,
            Paint.Along(Quills.Root, Plumage.Back),
            plump: 0.42f,
            sides: 6
        );
        for (var i = 0; i < WingFeathers; i++)
        {
            // Runs from 0 at the outermost feather to 1 at the innermost; six feathers step by
            // 0.2.
            var share = i / (WingFeathers - 1f);
            // Each feather starts a little lower than the last, so that overlapping blades do not
            // share a plane.
            var root = new Vector3(0.42f - 0.32f * share, -0.006f * i, 0.04f - 0.04f * share);
            // The outermost feather points 4 degrees ahead of straight out, and the innermost is
            // swept 68 degrees back and is 0.2 shorter.
            var reach = Quaternion.Euler(0, 72f * share - 4f, 0) * Vector3.Right * (0.62f - 0.2f * share);
            mesh.Plume(root, root + reach, 0.19f, QuillPaint);
        }
    }

    private void SculptLeg(MeshBuilder mesh, string side)
    {
        // The same point as the Foot_R joint in Skeleton, so the foot turns about the end of the
        // leg.
        var ankle = Hip.WithY(0.03f);
        var toe = Body.X * 0.55f;
        using (On(mesh, "Leg" + side))
        {
            mesh.Rod(Hip, ankle, 0.03f, FootColor, 5);
            mesh.Rod(Hip, Hip.WithY(Legs * 0.85f), Body.X * 0.4f, Plumage.Breast, endRadius: 0.045f);
        }
        // Three toes, or two on small birds, turned 10 degrees outward as a group. Each also
        // reaches back behind the ankle by 0.3 of its length.
        using (On(mesh, "Foot" + side))
            for (var i = -1; i <= 1; i += IsSmall ? 2 : 1)
            {
                var reach = Quaternion.Euler(0, 10f + i * 32f, 0) * Vector3.Forward * toe;
                // Webbed toes are twice as wide and flatter, to read as one paddle.
                mesh.Plume(
                    ankle - reach * 0.3f,
                    ankle + reach,
                    Webbed ? 0.12f : 0.06f,
                    FootColor,
                    plump: Webbed ? 0.4f : 0.9f
                );
            }
    }
}
