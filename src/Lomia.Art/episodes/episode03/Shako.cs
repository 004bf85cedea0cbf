/*
 * Builds a bamboo bridge from generated meshes and gives it an animated collapse. Build draws
 * poles and stilts into one mesh, then adds two hinged pole pieces beneath that object, which the
 * clip turns by name. The deck needs at least three points, because the hinges and the break are
 * its last three.
 */
namespace Lomia.Art.Episode03;

/// <summary>A bridge of two bamboo poles on crossed stilts; its last span gives way on the trigger "Break".</summary>
public static class Shako
{
    /// <summary>
    /// Also half the distance between the two poles, so that they touch along the centre line.
    /// </summary>
    private const float PoleRadius = 0.12f;
    private const float JointEvery = 1.1f;

    private static readonly Color Green = Color.Hex(0xB4C456);
    private static readonly Color Rope = Color.Hex(0x8A5A32);

    /// <summary>
    /// The names must match those passed to Span. Both pieces pitch with the same sign because each
    /// one faces the break.
    /// </summary>
    private static readonly AnimationClip Collapse = Clip.Once(
        "Collapse",
        (0f, Pose.Rest),
        (0.15f, new Pose(("Near", -2, 0, 0), ("Far", -2, 0, 0))),
        (0.9f, new Pose(("Near", 34, 9, 30), ("Far", 20, 12, -40)), Ease.OutBounce)
    );

    /// <summary>The deck runs along +z through the points, and snaps at the last but one; stilts stand at the given depths.</summary>
    public static Transform Build(SceneObject parent, Vector3[] deck, float[] stilts)
    {
        var bridge = parent.Prop(
            "Shako",
            MeshBuilder.Make(mesh =>
            {
                foreach (var (from, to) in deck[..^2].Zip(deck[1..]))
                    Poles(mesh, from, to);
                foreach (var (i, z) in stilts.Index())
                    Stilts(mesh, DeckAt(z), pennant: i % 2 == 0 ? Palette.Red : Palette.Marigold);
            })
        );
        var animator = bridge.Add(new Animator(Span("Near", deck[^3]), Span("Far", deck[^1])));
        animator.Base.State("Whole", null);
        animator.Base.Hold("Break", Collapse, fade: 0f);
        return bridge;

        // Takes the first leg ending at or past the depth, so z must rise along the deck. With
        // points at z 0, 4 and 8, depth 5 lies a quarter along the second leg. First throws for a
        // depth beyond the last point.
        Vector3 DeckAt(float z)
        {
            var (from, to) = deck.Zip(deck[1..]).First(leg => leg.Second.Z >= z);
            return Vector3.Lerp(from, to, Maths.Fraction(from.Z, to.Z, z));
        }

        Transform Span(string name, Vector3 hinge)
        {
            // Only the heading goes into the piece's rotation; its slope stays in the mesh, which
            // is turned back to run along local +z.
            var toBreak = Quaternion.Facing((deck[^2] - hinge).Flat);
            var poles = MeshBuilder.Make(mesh => Poles(mesh, default, toBreak.Inverted * (deck[^2] - hinge)));
            return bridge.Prop(name, poles, hinge, toBreak.Angles);
        }
    }

    private static void Poles(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Rounding up keeps joints within JointEvery: a span of 3 gets three joints of length 1.
        var joints = MathF.Ceiling(Vector3.Distance(from, to) / JointEvery);
        foreach (var (x, color) in new[] { (-PoleRadius, Palette.Bamboo.Lighter(0.2f)), (PoleRadius, Green) })
        {
            var offset = new Vector3(x, -PoleRadius, 0f);
            for (var i = 0f; i < joints; i++)
                mesh.Tube(
                    [Vector3.Lerp(from, to, i / joints) + offset, Vector3.Lerp(from, to, (i + 1f) / joints) + offset],
                    t => PoleRadius * (1.1f - 0.2f * t),
                    Paint.Along(color, color.Darker(0.22f)),
                    sides: 5,
                    steps: 1,
                    closed: false
                );
        }
    }

    private static void Stilts(MeshBuilder mesh, Vector3 deck, Color pennant)
    {
        var crossing = deck + Vector3.Down * 0.42f;
        foreach (var side in new[] { -1f, 1f })
        {
            var slant = new Vector3(side, 0.9f, 0f);
            // The tip ends 1.15 * 0.9 - 0.42 = 0.615 above the deck.
            var (middle, tip) = (crossing + Vector3.Forward * side * 0.08f, crossing + slant * 1.15f);
            mesh.Rod(middle - slant * 1.6f, tip, 0.075f, Paint.Along(Rope, Palette.Bamboo), 5);
            mesh.Polygon(
                [tip, tip - slant * 0.35f, tip + new Vector3(side * 0.25f, -0.5f, 0f)],
                pennant,
                twoSided: true
            );
        }
        mesh.Ball(crossing, new Vector3(0.2f, 0.17f, 0.22f), Rope, 6);
    }
}
