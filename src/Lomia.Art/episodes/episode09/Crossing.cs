using static Lomia.Art.Palette;

namespace Lomia.Art.Episode09;

/// <summary>The boat across the river: where everyone sits, the clumps of water hyacinth, and the balance meter.</summary>
public static class Crossing
{
    /// <summary>How far the meter's pointer goes each way from its middle.</summary>
    public const float PointerReach = 220f;

    /// <summary>Amidships on the floor, a little to the right, facing ahead with the baby in her arm.</summary>
    public static readonly PassengerSeat Neighbour = new(new(-0.2f, CountryBoat.Floor + 0.22f, 0.6f))
    {
        Floor = CountryBoat.Floor,
    };

    /// <summary>Behind the sick neighbour, on the floor to the left, clear of the boatman, where the camera behind the boat sees her.</summary>
    public static readonly PassengerSeat Lomia = new(new(-0.42f, CountryBoat.Floor + 0.2f, -0.42f))
    {
        Floor = CountryBoat.Floor,
    };

    public static Person Boatman(SceneObject root) =>
        new Person(
            root,
            new Looks("Boatman", Physique.Man, new Lungi(Color.Hex(0xF2E6C9), Color.Hex(0x3D7BB8), Palette.Cream))
            {
                Hair = HairStyle.Parted,
                Skin = Color.Hex(0xA8683C),
                EyeSize = 0.76f,
                Trimmings = Trimmings.Moustache | Trimmings.Gamchha,
            }
        ).Rows();

    /// <summary>A floating clump of water hyacinth: glossy round leaves and a few lilac flower spikes.</summary>
    public static Mesh Hyacinth =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var leaf = Color.Hex(0x3E9A3A);
            for (var i = 0; i < 9; i++)
            {
                var turn = i * 2.39f;
                var far = 0.25f + 0.12f * (i % 3);
                mesh.Ball(
                    new(MathF.Cos(turn) * far, 0.12f + 0.04f * (i % 2), MathF.Sin(turn) * far),
                    new Vector3(0.26f, 0.1f, 0.22f),
                    leaf * (0.9f + 0.04f * (i % 3)),
                    7
                );
            }
            foreach (var (x, z) in new[] { (0.1f, 0.05f), (-0.2f, -0.1f), (0.05f, -0.3f) })
            {
                mesh.Rod(new(x, 0.15f, z), new(x, 0.55f, z), 0.02f, leaf, 4);
                mesh.Ball(new(x, 0.5f, z), new Vector3(0.07f, 0.14f, 0.07f), Color.Hex(0xB58DE0), 6);
            }
        });

    /// <summary>The meter over the screen: green in the middle, orange then red toward the ends, where the boat tips over.</summary>
    public static readonly Picture Meter = new(
        "BalanceMeter",
        560,
        90,
        p =>
        {
            p.Shadow(Shape.Box(20, 22, 520, 46, 23));
            p.Outlined(Shape.Box(20, 22, 520, 46, 23), Cream, 4f);
            p.Fill(Shape.Box(36, 32, 80, 26, 13), Red);
            p.Fill(Shape.Box(444, 32, 80, 26, 13), Red);
            p.Fill(Shape.Box(110, 32, 90, 26, 0), Marigold);
            p.Fill(Shape.Box(360, 32, 90, 26, 0), Marigold);
            p.Fill(Shape.Box(196, 32, 168, 26, 6), Grass);
            p.Stick("M280,26 V64", Color.White, 4f);
        }
    );

    /// <summary>A boat-shaped pointer that rides along the meter, its keel down.</summary>
    public static readonly Picture Pointer = new(
        "BalancePointer",
        90,
        90,
        p =>
        {
            p.Outlined("M10,40 Q45,86 80,40 Z", Teal, 3f);
            p.Outlined("M42,40 V8 L70,34 Z", Color.White, 3f);
        }
    );

    /// <summary>The boat has tipped over: its upturned hull lies half under the water, and its paddle floats away.</summary>
    public static readonly Picture Capsized = Vignettes.Mishap(
        Sitter.Together("Capsized", Vignettes.Window, new Sitter(root => Vehicles.Boat(root), 290, 250, 40, 120, 150)),
        stars: new(290, 80),
        behind: p => p.Fill(Shape.Box(0, 230, 560, 150, 0), Sky.Darker(0.1f)),
        inFront: p =>
        {
            // The water over the hull's lower half, with a splash thrown up on each side.
            p.Fill(Shape.Box(0, 272, 560, 108, 0), Sky.Darker(0.1f));
            p.Stroke("M150,272 H430", Sky.Darker(0.3f), 4f);
            for (var i = 0; i < 4; i++)
                p.Stroke($"M{40 + i * 130},240 q30,-18 60,0", Color.White, 6f);
            foreach (var (x, lean) in new[] { (170f, -1f), (410f, 1f) })
                for (var j = 0; j < 3; j++)
                    p.Stroke(
                        $"M{x + lean * j * 14f},{262 - j * 6} q{lean * (4 + j * 4)},{-18 - j * 6} {lean * (14 + j * 10)},{-30 - j * 10}",
                        Color.White,
                        6f
                    );
            p.At(
                330,
                322,
                () =>
                {
                    p.Stick("M-70,0 H40", Wood, 8f);
                    p.Stick("M40,0 H82", Wood, 20f);
                },
                degrees: -8f
            );
        }
    );
}

/// <summary>The van to the hospital: where each rider's root stands on it, and how they sit and stand.</summary>
public static class Ward
{
    public static readonly Berth LomiaOnVan = new(new(1.33f, 0f, -2.65f), 90f);
    public static readonly Berth NeighbourOnVan = new(new(1.08f, 0f, -1.4f), 90f);
    public static readonly Berth HealthWorkerOnVan = new(new(-1.5f, 0f, -1.8f), -90f);

    /// <summary>"SittingVan" seats her on the van's right side, in front of the heroine; "StandWithBaby" stands her up with it.</summary>
    public static Person CarriesHerBaby(this Person mother)
    {
        var moves = mother.Animator.Base;
        moves.Hold("SittingVan", new PassengerClips(mother.Body, Seats.VanRightFront, NeighbourOnVan).Ride, fade: 0f);
        var holding = mother
            .Standing.Bend(4f)
            .Look(16f, 8f)
            // The baby lies across her chest in both arms, its face turned out to us and not up at the sky.
            .Reach(Side.Right, new(0.16f, 1.5f, 0.3f))
            .Hand(Side.Right, new(0f, -1f, 0.1f), new(1f, 0.1f, 0f))
            .Reach(Side.Left, new(-0.18f, 1.5f, 0.3f))
            .Hand(Side.Left, new(1f, 0f, 0.3f), Vector3.Down)
            .Face(worry: 0.6f);
        moves.Hold("StandWithBaby", Motion.Loop("StandWithBaby", 3f, (0f, holding), (1.5f, holding.Bend(3f, 0f, 2f))));
        return mother;
    }

    /// <summary>The health worker's "SittingIdle" on the van's left side, facing out.</summary>
    public static Person SitsOnTheVansLeft(this Person healthWorker)
    {
        var seat = new PassengerSeat(new(-0.86f, CycleVan.Deck, -1.8f), -90f);
        healthWorker.Animator.Base.Hold(
            "SittingIdle",
            new PassengerClips(healthWorker.Body, seat, HealthWorkerOnVan).Ride,
            fade: 0f
        );
        return healthWorker;
    }

    /// <summary>The heroine's "SittingIdle" on the van's right side, at the back.</summary>
    public static Person SitsOnTheVansRight(this Person lomia)
    {
        lomia.Animator.Base.Hold(
            "SittingIdle",
            new PassengerClips(lomia.Body, Seats.VanRight, LomiaOnVan).Ride,
            fade: 0f
        );
        return lomia;
    }

    /// <summary>"IdleOnRugnoMohila" keeps a baby's gentle stir while its mother travels.</summary>
    public static void Travels(Animator baby)
    {
        var stirring = Pose.Rest.With(("Baby", 0f, 5f, 3f));
        baby.Base.Hold(
            "IdleOnRugnoMohila",
            Clip.Loop("IdleOnRugnoMohila", 3f, (0f, Pose.Rest), (1.5f, stirring), (3f, Pose.Rest))
        );
    }

    /// <summary>The hospital's incubator: a warm glass crib on a trolley, a tiny baby asleep inside under a soft lamp.</summary>
    public static readonly Picture Incubator = new(
        "Incubator",
        420,
        360,
        p =>
        {
            p.Shadow(Shape.Box(20, 20, 380, 320, 40));
            p.Outlined(Shape.Box(20, 20, 380, 320, 40), Color.Hex(0xEAF6F4), 5f);
            p.Glow(210, 120, 90, Color.Hex(0xFFE7A8));
            p.Outlined(Shape.Box(70, 240, 280, 34, 10), Color.Hex(0xB9C6CF), 4f);
            p.Stick("M110,274 V318 M310,274 V318", Color.Hex(0x8C99A3), 10f);
            p.Outlined(Shape.Box(70, 110, 280, 136, 40), Color.Hex(0xCFEFFA).WithAlpha(0.75f), 4f);
            p.Outlined(Shape.Box(130, 200, 160, 40, 20), Color.Hex(0xF6C9D8), 3f);
            p.Ball(160, 198, 24, Color.Hex(0xE8B08A));
            p.Stick("M150,196 q8,6 16,0", Color.Hex(0x5A3B2E), 3f);
            p.Outlined(Shape.Box(176, 56, 68, 30, 12), Color.Hex(0xFFF3C4), 3f);
            p.Draw(Icons.Heart, 300, 78, 0.42f);
        }
    );
}
