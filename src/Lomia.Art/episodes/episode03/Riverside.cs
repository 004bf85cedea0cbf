using static Lomia.Art.Palette;

namespace Lomia.Art.Episode03;

/// <summary>What floats on the river and stands in it; each has its origin on the water line.</summary>
public static class Riverside
{
    /// <summary>The rings that spread around a swimmer.</summary>
    public static readonly Picture Rings = new(
        "Rings",
        240,
        240,
        p =>
        {
            p.Stroke(Shape.Circle(120, 120, 76), Color.White.WithAlpha(0.75f), 9f);
            p.Stroke(Shape.Circle(120, 120, 110), Color.White.WithAlpha(0.4f), 6f);
        }
    );

    /// <summary>The rings of <see cref="Rings"/> in warning red, for the goose that the boat must wait for.</summary>
    public static readonly Picture WarningRings = new(
        "WarningRings",
        240,
        240,
        p =>
        {
            p.Stroke(Shape.Circle(120, 120, 74), Color.White, 26f);
            p.Stroke(Shape.Circle(120, 120, 74), Red.Lighter(0.15f), 16f);
            p.Stroke(Shape.Circle(120, 120, 106), Red.Lighter(0.3f).WithAlpha(0.7f), 7f);
        }
    );

    /// <summary>A dotted way across the water, ending in an arrow at the top of the picture: where a goose will swim.</summary>
    public static readonly Picture CrossingWay = new(
        "CrossingWay",
        200,
        700,
        p =>
        {
            for (var y = 630; y > 210; y -= 84)
                p.Outlined(Shape.Circle(100, y, 30), Red.Lighter(0.15f), 6f, Color.White);
            p.Outlined("M100,14 L186,160 Q100,126 14,160 Z", Red.Lighter(0.15f), 7f, Color.White);
        }
    );

    /// <summary>The foam that spreads from the bow of a boat, which points up the picture.</summary>
    public static readonly Picture Wake = new(
        "Wake",
        520,
        900,
        p =>
        {
            var foam = Engine.Ink.Linear(new(0, 300), Color.White, new(0, 900), Color.White.WithAlpha(0f));
            p.Stroke("M30,860 Q90,330 260,160 Q430,330 490,860", foam, 13f);
            p.Stroke("M120,890 Q130,600 170,430 M400,890 Q390,600 350,430", foam, 8f);
        }
    );

    /// <summary>A cargo boat along z, with a cane hood and a square sail of bright strips.</summary>
    public static Piece SailingBoat(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft =>
            {
                using (draft.Mesh.At(default, scale: new(1.25f)))
                    draft.Mesh.Add(CountryBoat.Mesh);
                draft.Mesh.Surface(
                    6,
                    4,
                    (u, v) => new(-1.1f * float.CosPi(u), 0.8f + 1.2f * float.SinPi(u), 2.4f * v - 2.4f),
                    Paint.By((_, uv) => Bamboo * (1f + 0.1f * float.CosPi(4f * uv.Y))),
                    twoSided: true
                );
                draft.Mesh.Rod(new(0f, 0f, 0.8f), new(0f, 7.4f, 0.8f), 0.09f, Wood);
                draft.Mesh.Rod(new(-2.3f, 6.8f, 0.9f), new(2.3f, 6.8f, 0.9f), 0.07f, Wood);
                using var glow = draft.Glowing(0.6f);
                for (var strip = 0; strip < 5; strip++)
                    draft.Mesh.Surface(
                        1,
                        4,
                        (u, v) => Sail((strip + u) / 5f, v),
                        strip % 2 == 0 ? draft.Choose(Red, Marigold, Teal) : Cream,
                        twoSided: true
                    );
            }
        );

    /// <summary>A fisherman's net, hung from bamboo over the water.</summary>
    public static Piece LiftNet() =>
        Piece.Large(
            0,
            draft =>
            {
                var top = new Vector3(0f, 4.6f, 0f);
                draft.Mesh.Rod(new(-5f, -0.5f, 0f), top + new Vector3(0.5f, 0.5f, 0f), 0.1f, Bamboo);
                foreach (var z in (ReadOnlySpan<float>)[-1f, 1f])
                    draft.Mesh.Rod(new(-2.6f, -0.5f, z * 1.2f), new(-2.6f, 3f, -z * 0.5f), 0.09f, Bamboo);
                for (var corner = 0; corner < 4; corner++)
                {
                    var tip = Mesh(corner % 2, corner / 2);
                    draft.Mesh.Tube([top, (tip * 0.7f).WithY(3.6f), tip], 0.05f, Bamboo, 4);
                }
                for (var i = 0f; draft.Fine && i <= 8f; i++)
                {
                    draft.Mesh.Tube(
                        [Mesh(i / 8f, 0f), Mesh(i / 8f, 0.5f), Mesh(i / 8f, 1f)],
                        0.02f,
                        Cream,
                        3,
                        4,
                        closed: false
                    );
                    draft.Mesh.Tube(
                        [Mesh(0f, i / 8f), Mesh(0.5f, i / 8f), Mesh(1f, i / 8f)],
                        0.02f,
                        Cream,
                        3,
                        4,
                        closed: false
                    );
                }

                static Vector3 Mesh(float u, float v) =>
                    new(4f * u - 2f, 1.7f - 0.7f * (float.SinPi(u) + float.SinPi(v)), 4f * v - 2f);
            }
        );

    private static Vector3 Sail(float u, float v) =>
        new((u - 0.5f) * (3.4f + v), 2.4f + 4.4f * v, 0.95f + 0.7f * float.SinPi(v) + 0.4f * float.SinPi(u) * (1f - v));
}
