using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>The swing that hangs from the banyan's long bough, and Didu's way of riding it.</summary>
public static class TreeSwing
{
    public const float HingeHeight = 6.2f;

    private const float SeatDrop = 5.4f;
    private const float HalfWidth = 0.46f;

    /// <summary>It hangs from the origin and swings about x.</summary>
    public static Mesh RopesAndSeat =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(Vector3.Down * (SeatDrop + 0.06f), new(1.3f, 0.12f, 0.55f), 0.05f, Marigold);
            foreach (var x in new[] { -HalfWidth, HalfWidth })
            {
                mesh.Rod(new(x, 0.3f, 0f), new(x, -SeatDrop, 0f), 0.035f, Cream, 4);
                for (var i = 0; i < 5; i++)
                    mesh.Ball(new(x, 1.7f - SeatDrop + i * 0.6f, 0f), 0.1f, i % 2 == 0 ? Red : Marigold, 5);
            }
        });

    /// <summary>From a trunk that stands at (-4, 0, 6), over the hinge above the origin.</summary>
    public static Piece Bough() =>
        Piece.Large(
            0,
            draft =>
            {
                Vector3[] limb =
                [
                    new(-4f, 3.6f, 6f),
                    new(-3.4f, 5.6f, 1.8f),
                    new(-1.2f, 6.35f, -0.55f),
                    new(1.2f, 6.45f, 0.55f),
                    new(2.8f, 7.1f, 0.8f),
                ];
                draft.Mesh.Tube(limb, t => 0.58f - 0.42f * t, Color.Hex(0x94653F), 7, 10);
                draft.Clump(new(3f, 7.7f, 1f), new(1.7f, 1f, 1.5f), Foliage.Cool, 7);
            }
        );

    /// <summary>Painted stones round the ground that the swing sweeps.</summary>
    public static Piece Kerb() =>
        Piece.Small(
            0,
            draft =>
            {
                const int stones = 26;
                for (var i = 0; i < stones; i++)
                    draft.Mesh.Ball(
                        Solids.Outward((float)i / stones) * new Vector3(1.3f, 0f, 3.5f),
                        new Vector3(0.2f, 0.13f, 0.22f),
                        i % 2 == 0 ? Red : Color.White,
                        5
                    );
            }
        );

    /// <summary>"DolnaIdle" sits him on the seat, for a root that hangs so far below the hinge.</summary>
    public static Person Swings(this Person boy, float drop)
    {
        var seat = drop - SeatDrop;
        var sat = boy
            .Standing.Seated(new Vector3(0f, seat, 0.04f))
            .Holding(new(0f, seat + 0.62f, 0.09f), 2f * HalfWidth)
            .Grips();
        var kicking = sat.Tilt(-16f).Feet(new(0.12f, seat + 0.12f, 0.56f), -45f).Face(jaw: 0.5f, joy: 1f);
        boy.Animator.Base.Hold(
            "DolnaIdle",
            Motion.Loop("Swing", MathF.Tau / 5f, (0f, sat.Bend(6f)), (MathF.PI / 5f, kicking)),
            fade: 0f
        );
        return boy;
    }
}
