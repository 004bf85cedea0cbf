/*
 * Models the key, the padlock and the towel post in code, and gives the driver three actions. The
 * two meshes are built on first read and kept in the property's backing field, so later reads
 * share one mesh; the two pictures are drawn when the class is initialised, and TowelPost makes a
 * piece per call. MindsTheVan derives its poses from the driver it is given and registers the
 * clips on that driver's base animator layer, so call it before firing its triggers.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode02;

/// <summary>The van's key and lock, and the driver who has left them for a bath.</summary>
public static class VanKey
{
    private static readonly Color Gold = Color.Hex(0xFFCE2E);
    private static readonly Color Steel = Color.Hex(0xB9C2C9);

    /// <summary>It hangs from the origin and faces -z.</summary>
    public static Mesh Key =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using var glow = mesh.With(mesh.Finish with { Unshaded = 0.7f });
            using (mesh.At(Vector3.Down * 0.1f, new Vector3(90f, 0f, 0f)))
                mesh.Ring(default, 0.11f, 0.04f, Gold, 12);
            mesh.Rod(Vector3.Down * 0.2f, Vector3.Down * 0.56f, 0.04f, Gold);
            // Both teeth point toward +x and sit within the shaft, which runs from 0.2 to 0.56
            // below the origin; a shorter shaft would leave the lower one, at 0.53, hanging free.
            mesh.Rod(new(0f, -0.53f, 0f), new(0.15f, -0.53f, 0f), 0.035f, Gold);
            mesh.Rod(new(0f, -0.41f, 0f), new(0.12f, -0.41f, 0f), 0.035f, Gold);
            mesh.Ball(default, 0.055f, Red, 6);
        });

    /// <summary>A padlock that faces -z, under a loop of chain.</summary>
    public static Mesh Lock =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using var glow = mesh.With(mesh.Finish with { Unshaded = 0.5f });
            mesh.RoundedBox(default, new(0.46f, 0.38f, 0.16f), 0.07f, Gold);
            // The shackle's ends lie at y = 0.15, below the body's top at 0.38 / 2 = 0.19, so they
            // are sunk in the body and leave no gap.
            mesh.Tube(
                [
                    new(-0.14f, 0.15f, 0f),
                    new(-0.12f, 0.36f, 0f),
                    new(0f, 0.43f, 0f),
                    new(0.12f, 0.36f, 0f),
                    new(0.14f, 0.15f, 0f),
                ],
                0.04f,
                Steel,
                5,
                8
            );
            // The body's front face is at z = -0.16 / 2 = -0.08. The flattened ball and the slot
            // are centred there, so half of their depth shows and they are not buried.
            mesh.Ball(new(0f, 0.04f, -0.08f), new Vector3(0.055f, 0.055f, 0.012f), Masonry.Gloom, 6);
            mesh.RoundedBox(new(0f, -0.05f, -0.08f), new(0.045f, 0.14f, 0.02f), 0.01f, Masonry.Gloom);
            // Odd links are turned 90 degrees about x, so that neighbours interlock like a real
            // chain. Each step moves 0.11 sideways, 0.06 up and 0.05 back, which puts the last
            // link at (0.33, 0.64, 0.15).
            for (var link = 0; link < 4; link++)
                using (
                    mesh.At(new(link * 0.11f, 0.46f + link * 0.06f, link * 0.05f), new Vector3(link % 2 * 90f, 0f, 30f))
                )
                    mesh.Ring(default, 0.075f, 0.022f, Steel * 0.8f, 6, 3);
        });

    public static Picture DryClothes { get; } = Icons.Draw("Dry", p => p.Fill(Shape.Box(0, 0, 100, 100), Color.White));

    public static Picture WetClothes { get; } =
        Icons.Draw(
            "Wet",
            p =>
            {
                p.Fill(Shape.Box(0, 0, 100, 100), Color.Hex(0xD3DEEE));
                p.Stroke("M14,20 V48 M39,55 V80 M63,12 V44 M87,50 V84", Color.White, 6f);
            }
        );

    /// <summary>A post with the driver's towel on its arm, which reaches 1.3 toward +x at a height of 2.9.</summary>
    public static Piece TowelPost() =>
        Piece.Small(
            0,
            draft =>
            {
                draft.Post(Vector3.Down * 1.5f, 4.7f);
                draft.Pole(new(-1.3f, 2.9f, 0f), new(1.4f, 2.9f, 0f), 0.06f, Bamboo);
                // Four columns by four rows, from the remainder and the integer quotient of i. The
                // row is added to i before the parity test, or the columns would be plain stripes:
                // i = 0 gives 0, red, and i = 4 below it gives 5, cream.
                for (var i = 0; i < 16; i++)
                    draft.Plate(
                        new(i % 4 * 0.24f - 1.1f, 2.8f - i / 4 * 0.3f, -0.08f),
                        0.24f,
                        0.3f,
                        (i + i / 4) % 2 == 0 ? Red : Cream
                    );
            }
        );

    /// <summary>"IdleWater" bathes, "TakeObject" reaches up for the key, and "UnlockVan" turns it in a lock at a point.</summary>
    public static Person MindsTheVan(this Person driver, Vector3 keyhole)
    {
        var (stand, moves) = (driver.Standing, driver.Animator.Base);
        var scrubbing = stand
            .Arms(0.2f, 0.6f, 0.2f)
            .Both((s, side) => s.Elbow(side, Vector3.Right * (int)side))
            .Face(joy: 1f);
        var paddling = stand.Arms(0.8f, -0.3f, 0.35f).Grips(0f);
        // Seven scrubbing beats of 0.25 take at most 1.75, so they end before the paddling starts
        // at 2.1; four beats of 0.45 then end by 3.9, inside the loop of 4. Keep both sums in step
        // when changing a count.
        moves.Hold(
            "IdleWater",
            Motion.Loop(
                "Bathe",
                4f,
                [
                    .. Gestures.Beats(0f, 0.25f, 7, scrubbing.Bend(0f, 0f, 6f), scrubbing.Bend(0f, 0f, -6f)),
                    .. Gestures.Beats(
                        2.1f,
                        0.45f,
                        4,
                        paddling.Shift(0f, -0.14f, 0f),
                        paddling.Arms(0.2f, -0.2f, 0.85f)
                    ),
                ]
            ),
            fade: 0f
        );

        // The same reach is keyed twice, first with an open hand and 0.6 later with a closed one,
        // so the arm stays still while the fingers take hold.
        var reaching = stand.Look(-10f).Arm(Side.Right, 0.1f, 0.15f, 0.95f).Hand(Side.Right, palm: Vector3.Up);
        moves.Once(
            "TakeObject",
            Motion.Once(
                "Take",
                (0f, stand),
                (0.6f, reaching.Grip(Side.Right, 0f)),
                (1.2f, reaching.Grip(Side.Right)),
                (1.8f, stand)
            )
        );

        // The keyhole goes to Reach unchanged, so it must be in the space that Reach uses. The two
        // poses below share this reach and differ in the palm's direction and a slight bend, which
        // reads as turning the key.
        var atLock = stand.Squatting.Look(16f).Reach(Side.Right, keyhole).Grip(Side.Right, 0.8f);
        var (left, right) = (
            atLock.Hand(Side.Right, palm: Vector3.Left),
            atLock.Hand(Side.Right, palm: Vector3.Down).Bend(3f)
        );
        moves.Once(
            "UnlockVan",
            Motion.Once(
                "Unlock",
                [(0f, stand), .. Gestures.Beats(0.7f, 0.35f, 7, left, right), (3.5f, stand.Face(joy: 1f))]
            )
        );
        return driver;
    }
}
