/*
 * Models the kite and the wild hive that hang in the air, with the string and bough that go with
 * them, and poses the child who flies the kite. Kite and Line build a new mesh at each call, while
 * Hive is built once and then shared. A string starts at the origin, the kite's middle, so its
 * other end has to be given relative to the kite. FliesKite puts the child's right hand at
 * StringHand, in the child's own space.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>What hangs in the air of the grove, modelled about its middle and facing -z.</summary>
public static class SkyHazards
{
    /// <summary>Where a child holds a kite's string.</summary>
    public static readonly Vector3 StringHand = new(0.52f, 1.3f, 0.3f);

    /// <summary>A paper kite in two colours, with a tail of bows.</summary>
    public static Mesh Kite(Color first, Color second) =>
        MeshBuilder.Make(mesh =>
        {
            using var bright = mesh.With(mesh.Finish with { Unshaded = 0.6f });
            // Stays in force to the end of the callback, so the frame and the tail lean together.
            using var tilt = mesh.At(default, new Vector3(0f, 0f, -14f));
            // Listed in order round the rim, because the loop joins each corner to the next.
            Vector3[] corners =
            [
                new(0f, 0.95f, 0f),
                new(0.85f, 0.15f, 0f),
                new(0f, -0.95f, 0f),
                new(-0.85f, 0.15f, 0f),
            ];
            for (var i = 0; i < corners.Length; i++)
            {
                // The remainder closes the rim: corner 3 is joined to corner 0.
                var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
                // The four sheets meet at a point 0.12 towards the viewer, which gives the kite
                // its ridge. Alternate colours make opposite quarters match.
                mesh.Polygon([new(0f, 0.15f, -0.12f), from, to], i % 2 == 0 ? first : second, twoSided: true);
                mesh.Rod(from, to, 0.04f, Cream, 4);
            }
            // Set only after the frame is built, so that the tail alone flutters. Sway grows from
            // y -0.9 to y -1.5, being half at -1.2, which keeps the tail's root with the kite.
            using var fluttering = mesh.With(
                mesh.Finish with
                {
                    Outline = 0f,
                    Sway = place => Maths.Fraction(-0.9f, -1.5f, place.Y),
                }
            );
            // Starts at the bottom corner, so the tail stays joined if the kite's shape changes.
            Vector3[] tail = [corners[2], new(0.4f, -1.2f, 0f), new(1f, -1f, 0f), new(1.6f, -1.1f, 0f)];
            mesh.Tube(tail, 0.02f, Cream, 3, 8);
            // Bows sit at 1/3, 2/3 and the very tip; counting from 1 leaves the corner bare.
            for (var bow = 1; bow <= 3; bow++)
                mesh.Ball(
                    Curve.Through(tail, bow / 3f),
                    new Vector3(0.07f, 0.16f, 0.05f),
                    bow % 2 == 0 ? first : second,
                    4
                );
        });

    /// <summary>A kite's string, which sags from the origin to a hand.</summary>
    public static Mesh Line(Vector3 hand) =>
        MeshBuilder.Make(mesh => mesh.Tube([default, hand / 2f + Vector3.Down * 0.5f, hand], 0.025f, Cream, 3, 8));

    /// <summary>Looks up and tugs at a string with the right hand, from the start.</summary>
    public static Person FliesKite(this Person child)
    {
        var holding = child.Standing.Look(-22f).Reach(Side.Right, StringHand).Grip(Side.Right).Face(joy: 1f);
        child.Animator.Base.State(
            PersonStates.Idle,
            Motion.Loop("Tug", 1.2f, (0f, holding), (0.6f, holding.Shift(0f, -0.06f, -0.05f).Bend(-8f)))
        );
        return child;
    }

    /// <summary>The leafy bough that reaches down from above the view to hold a <see cref="Hive"/> at the origin.</summary>
    public static Piece HiveBough() =>
        Piece.Large(
            0,
            draft =>
            {
                // Passes over the origin at 1.9, where it meets the hive's top at about 1.84. The
                // radius grows from 0.12 at the left tip to 0.57 at the far end.
                Vector3[] limb =
                [
                    new(-2.4f, 2.4f, 0f),
                    new(0f, 1.9f, 0f),
                    new(2.4f, 2.7f, 0.6f),
                    new(4.5f, 5f, 1.5f),
                    new(8f, 11f, 3f),
                ];
                draft.Mesh.Tube(limb, t => 0.12f + 0.45f * t, Color.Hex(0x94653F), 6, 12);
                draft.Clump(new(-1.8f, 3.1f, 0.5f), new(1.5f, 0.8f, 1f), Foliage.Cool, 9);
                draft.Clump(new(1.2f, 4f, 1.2f), new(2.2f, 1.2f, 1.3f), Foliage.Cool, 12);
                draft.Clump(new(4.6f, 6f, 1.4f), new(2.8f, 1.6f, 1.6f), Foliage.Cool, 14);
            }
        );

    /// <summary>A great wild honeycomb, 4 tall.</summary>
    public static Mesh Hive =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using var bright = mesh.With(mesh.Finish with { Unshaded = 0.4f });
            ReadOnlySpan<float> girths = [0.45f, 0.8f, 1.05f, 1.15f, 1.1f, 0.9f, 0.6f];
            // From the bottom up. Balls 0.52 apart reach 0.42 each way, so they merge into one
            // body from -2.12 to 1.84.
            for (var i = 0; i < girths.Length; i++)
                mesh.Ball(
                    Vector3.Up * (i * 0.52f - 1.7f),
                    new Vector3(girths[i], 0.42f, girths[i]),
                    Paint.Along(Color.Hex(0xD9821E), Color.Hex(0xFFD04A)),
                    10
                );
            // The dark opening is centred on the comb's front skin, so about half its depth stands
            // out and stays visible.
            mesh.Ball(new(-0.1f, -0.55f, -1f), new Vector3(0.3f, 0.3f, 0.14f), Masonry.Gloom, 8);
            using var unringed = mesh.With(mesh.Finish with { Outline = 0f });
            for (var bee = 0; bee < 5; bee++)
            {
                // Bees alternate sides at 1.35, clear of the widest girth of 1.15.
                var at = new Vector3(bee % 2 == 0 ? -1.35f : 1.35f, bee * 0.55f - 1.3f, -0.6f);
                mesh.Ball(
                    at,
                    new Vector3(0.15f, 0.1f, 0.1f),
                    Paint.By((place, _) => MathF.Abs(place.X - at.X) < 0.04f ? Masonry.Gloom : Marigold),
                    6
                );
                mesh.Ball(at + Vector3.Up * 0.14f, new Vector3(0.07f, 0.1f, 0.03f), Color.White, 4);
            }
        });
}
