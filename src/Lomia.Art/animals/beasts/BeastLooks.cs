/*
 * Fills in the proportions, colours and trims of the cows, the goat and the dog. Animals passes
 * these shared Beast objects to Build, so a trim runs again for each animal built and keeps no
 * state of its own. HeadTrim draws in head radii around the skull; BodyTrim draws around the
 * barrel's centre in unscaled units and is given the barrel's radii. Trim positions are fitted to
 * the Muzzle and Body beside them, so change them together. The shared colours stand first because
 * static fields are set in written order.
 */
using static Lomia.Engine.Color;

namespace Lomia.Art;

/// <summary>The village's four-legged animals.</summary>
internal static class BeastLooks
{
    private static readonly Color Milk = Hex(0xFFF8EA);
    private static readonly Color Toffee = Hex(0xB86A32);
    private static readonly Color Hoof = Hex(0x54392E);
    private static readonly Color Pink = Hex(0xFFBDB0);
    private static readonly Color Horn = Hex(0xE8CF9A);

    /// <summary>
    /// The order is part of the contract: Animals.Cow picks by index, and look 0 is a particular
    /// cow.
    /// </summary>
    public static readonly Beast[] Cows =
    [
        Cow(Milk, Toffee),
        Cow(Hex(0xC98546), Hex(0x8A4E28)),
        Cow(Hex(0xDDDDE2), Hex(0x77748A)),
    ];

    public static readonly Beast Goat = new()
    {
        Size = 1.15f,
        Body = new(0.26f, 0.27f, 0.48f),
        Legs = (0.44f, 0.066f),
        Head = (0.48f, 0.54f, 0.235f),
        Muzzle = new(0.54f, 0.44f, 0.62f),
        Ear = new(1f, -0.6f, -0.4f),
        Tail = new(0f, 0.24f, -0.17f),
        Colors = (Hex(0x8F6C5A), Milk, Milk, Hex(0x5C443C), AnimalParts.Pupil),
        Collar = Palette.Teal,
        HeadTrim = mesh =>
        {
            // Centred on the muzzle's surface. At height -0.2 that lies at 0.82 + 0.62 * sqrt(1 -
            // 0.5 * 0.5), about 1.36.
            mesh.Ball(new(0f, -0.2f, 1.36f), new Vector3(0.2f, 0.13f, 0.12f), AnimalParts.Rosy, 6);
            // The beard is drawn from its tip up into the chin, because a plume is widest past its
            // middle and has to taper downward.
            mesh.Plume(new(0f, -1.65f, 1f), new(0f, -0.75f, 0.85f), 0.42f, Milk, Vector3.Forward, 0.9f, 6);
            Blaze(mesh, Milk);
            Horns(
                mesh,
                0.2f,
                new(0.34f, 0.8f, 0.05f),
                new(0.42f, 1.45f, -0.12f),
                new(0.56f, 1.7f, -0.7f),
                new(0.66f, 1.45f, -1.1f)
            );
        },
        BodyTrim = (mesh, body) => mesh.BothSides(_ => Patch(mesh, body, 0.68f, 0.47f, 0.13f, Milk)),
    };

    public static readonly Beast Dog = new()
    {
        Size = 0.92f,
        Body = new(0.23f, 0.24f, 0.45f),
        Legs = (0.36f, 0.074f),
        Head = (0.42f, 0.48f, 0.27f),
        Muzzle = new(0.5f, 0.38f, 0.58f),
        Ear = new(0.36f, 0.95f, 0.1f),
        Tail = new(0f, 0.42f, -0.2f),
        Colors = (Hex(0xE3A04F), Milk, Milk, Hex(0xB56E2E), Milk),
        Collar = Palette.Red,
        HeadTrim = mesh =>
        {
            mesh.Ball(new(0f, -0.2f, 1.33f), new Vector3(0.2f, 0.15f, 0.14f), AnimalParts.Pupil, 8);
            // The tongue is part of the head trim, so it follows the Head bone and not the Jaw.
            mesh.Plume(new(0f, -0.66f, 1f), new(0f, -1.02f, 1.42f), 0.34f, Hex(0xF26B7E));
            Blaze(mesh, Milk);
        },
    };

    private static Beast Cow(Color coat, Color patches) =>
        new()
        {
            Size = 1.85f,
            Body = new(0.37f, 0.36f, 0.66f),
            Legs = (0.43f, 0.092f),
            Head = (0.27f, 0.84f, 0.28f),
            Muzzle = new(0.8f, 0.52f, 0.6f),
            Ear = new(1f, -0.14f, -0.35f),
            Tail = new(0f, -0.6f, -0.2f),
            Colors = (coat, Lerp(coat, Milk, 0.5f), Pink, patches, Hoof),
            Collar = Palette.Red,
            HeadTrim = mesh =>
            {
                // The first point is about 0.89 from the head's centre, inside the skull, so the
                // open look of a tube's start is buried.
                Horns(mesh, 0.17f, new(0.42f, 0.78f, -0.05f), new(0.74f, 1.1f, -0.05f), new(0.68f, 1.55f, 0.05f));
                // Three tufts start close together between the horns and fan out over the brow.
                for (var i = -1; i <= 1; i++)
                    mesh.Plume(
                        new(i * 0.08f, 1.02f, -0.05f),
                        new(i * 0.26f, 0.88f, 0.58f),
                        0.34f,
                        patches,
                        plump: 0.8f
                    );
                mesh.BothSides(_ =>
                    mesh.Spot(new(0.3f, -0.26f, 1.32f), new(0.3f, 0.4f, 1f), new(0.1f, 0.13f), Hex(0xB5574F))
                );
            },
            BodyTrim = (mesh, body) =>
            {
                // These sizes are absolute, so they do not follow Body. The hump tops out at 0.3 +
                // 0.17 = 0.47, which is 0.11 above the back.
                mesh.Ball(new(0f, 0.3f, 0.3f), new Vector3(0.17f, 0.17f, 0.2f), coat);
                mesh.Ball(new(0f, -0.32f, -0.17f), new Vector3(0.16f, 0.13f, 0.17f), Pink, 8);
                mesh.BothSides(_ =>
                {
                    // Two on the right, and mirroring makes four. They start inside the udder and
                    // end 0.06 below it.
                    foreach (var z in new[] { -0.1f, -0.22f })
                        mesh.Rod(new(0.06f, -0.4f, z), new(0.075f, -0.51f, z), 0.024f, AnimalParts.Rosy, 5);
                    Patch(mesh, body, 0.64f, 0.36f, 0.11f, patches);
                    Patch(mesh, body, 0.75f, 0.56f, 0.07f, patches);
                });
            },
        };

    /// <summary>
    /// The radius falls slowly and then fast: with width 0.2 it is 0.16 halfway and 0.04 at the
    /// tip. A longer path gets more steps, so its bends stay smooth.
    /// </summary>
    private static void Horns(MeshBuilder mesh, float width, params Vector3[] path) =>
        mesh.BothSides(_ =>
            mesh.Tube(path, t => width * (1f - 0.8f * t * t), Paint.Along(Horn * 0.85f, Horn), 6, path.Length + 1)
        );

    private static void Blaze(MeshBuilder mesh, Color color)
    {
        // A narrow ball that breaks through the forehead by about 0.05 shows as a stripe. Without
        // an outline its edge reads as colour, not as a shape.
        using (mesh.With(mesh.Finish with { Outline = 0f }))
            mesh.Ball(new(0f, 0.14f, 0.42f), new Vector3(0.26f, 0.74f, 0.63f), color, 8);
    }

    /// <summary>A blotch that lies on the barrel around a place on it.</summary>
    private static void Patch(MeshBuilder mesh, Vector3 body, float round, float along, float size, Color color)
    {
        // Round and along are the u and v of Beast.Flank: 0.5 is the spine, 0.75 the middle of the
        // right side. Size is in the same fractions, so a blotch stretches with the barrel.
        using var flat = mesh.With(mesh.Finish with { Outline = 0f });
        mesh.Surface(
            14,
            3,
            (u, v) =>
            {
                // The rim is at v = 0 and the centre at v = 1. The sine makes three whole waves
                // round the rim, so the ends meet, and the place shifts its phase so that blotches
                // differ. Size 0.13 varies from 0.109 to 0.151.
                var reach = size * (1f - v) * (1f + 0.16f * float.SinPi(6f * u + round * 9f));
                // Two percent larger than the barrel, to lie above its surface instead of
                // flickering in it.
                return Beast.Flank(
                    body * 1.02f,
                    round + reach * float.CosPi(2f * u),
                    along + reach * float.SinPi(2f * u)
                );
            },
            color
        );
    }
}
