namespace Lomia.Art;

/// <summary>The broad-leaved trees.</summary>
public static class Trees
{
    private static readonly Color Bark = Color.Hex(0x94653F);

    /// <summary>About 10 tall and 9 across, hung with fruit.</summary>
    public static Piece Mango(int seed = 0) =>
        Piece.Large(
            seed % 3,
            draft => Broadleaf(draft, 0.48f, new(2.9f, 5.9f), 6, Foliage.Deep, Foliage.Deep, fruit: true)
        );

    /// <summary>A plain, lighter tree, about 10 tall and 7 across.</summary>
    public static Piece Neem(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.36f, new(2f, 6.2f), 4, draft.Choose(Foliage.Fresh, Foliage.Cool), Foliage.Fresh)
        );

    /// <summary>A scarlet umbrella, about 10 tall and 11 across.</summary>
    public static Piece FlameTree(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.42f, new(3.5f, 6.6f), 6, Foliage.Fresh, Foliage.Flame, squash: 0.6f)
        );

    /// <summary>In yellow bloom, about 9 tall.</summary>
    public static Piece GoldenShower(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft => Broadleaf(draft, 0.32f, new(2.3f, 5.6f), 5, Foliage.Fresh, Foliage.Golden, squash: 0.72f)
        );

    /// <summary>A landmark 14 tall and 18 across, with hanging roots and a mud seat 5.6 across round its foot.</summary>
    public static Piece Banyan(int seed = 0) =>
        Piece.Large(
            seed % 2,
            draft =>
            {
                Broadleaf(draft, 1.15f, new(6f, 8.4f), 9, Foliage.Deep, Foliage.Cool, size: 3.3f, squash: 0.68f);
                draft.Mesh.Lathe(
                    [new(2.8f, 0f), new(2.75f, 0.6f), new(2.55f, 0.75f), new(0f, 0.75f)],
                    Draft.Grounded(Palette.MudWall, 0.7f),
                    12
                );
                draft.Solid(4.6f, 1.5f, 4.6f);
                using var sway = draft.Swaying(place => 0.6f - place.Y / 12f);
                for (var i = 0; i < 20; i++)
                {
                    var top = Greenery.Spiral(i) * draft.Grain.Range(2.4f, 6.5f) + Vector3.Up * 8f;
                    draft.Pole(
                        top.WithY(draft.Grain.Range(3.4f, 5.5f)),
                        top,
                        0.06f,
                        Paint.Along(Palette.Bamboo, Bark),
                        3
                    );
                }
            }
        );

    /// <summary>A cheap stretch of woodland, about 22 long, for the horizon.</summary>
    public static Piece DistantWood(int seed = 0) =>
        Piece.Large(
            seed % 5,
            draft =>
            {
                for (var i = 0; i < 5; i++)
                {
                    var radius = draft.Random.Range(3f, 4.8f);
                    var center = new Vector3(
                        i * 4.2f - 8.4f,
                        i % 2 == 0 ? radius * 0.55f : radius * 1.45f,
                        draft.Random.Spread(2f)
                    );
                    var foliage = draft.Random.Pick([Foliage.Deep, Foliage.Cool, Foliage.Fresh]);
                    using var glow = draft.Glowing(0.35f);
                    draft.Mesh.Ball(
                        center,
                        new Vector3(1f, i % 2 == 0 ? 0.85f : 1f, 1f) * radius,
                        Paint.Along(foliage.Dark, foliage.At(0.8f)),
                        8,
                        0.12f,
                        i
                    );
                }
            }
        );

    /// <summary>The crown is its reach and height; two clumps in three, and the top, are of the second foliage.</summary>
    private static void Broadleaf(
        Draft draft,
        float girth,
        Vector2 crown,
        int boughs,
        Foliage leaves,
        Foliage bloom,
        float size = 2.15f,
        float squash = 0.8f,
        bool fruit = false
    )
    {
        var fork = new Vector3(draft.Random.Spread(0.4f), crown.Y * 0.55f, 0f);
        var bark = Draft.Grounded(Bark, fork.Y);
        draft.Mesh.Tube(
            [Vector3.Down * 0.1f, fork * new Vector3(-0.3f, 0.5f, 0f), fork.WithY(crown.Y)],
            t => girth * (0.75f + MathF.Pow(1f - t, 6f)),
            bark,
            draft.Fine ? 7 : 4,
            draft.Fine ? 5 : 1,
            closed: false
        );
        draft.Solid(girth * 2.2f, crown.Y, girth * 2.2f);
        using var sway = draft.Swaying(place => Maths.Fraction(fork.Y, crown.Y * 2f, place.Y) * 0.6f);
        var start = draft.Random.Value;
        for (var i = 0; i < boughs; i++)
        {
            var outward = Solids.Outward(start + (float)i / boughs);
            var center = outward * crown.X + Vector3.Up * (crown.Y + (i % 2) * 0.9f + draft.Random.Spread(0.4f));
            var radii = new Vector3(1f, squash, 1f) * size * draft.Random.Range(0.85f, 1.1f);
            if (draft.Fine)
                draft.Mesh.Tube(
                    [
                        fork * new Vector3(0.2f, 0.75f, 0f),
                        Vector3.Lerp(fork, center, 0.5f) + Vector3.Down * 0.4f,
                        center,
                    ],
                    t => girth * (0.55f - 0.35f * t),
                    bark,
                    4,
                    2,
                    closed: false
                );
            draft.Clump(center, radii, i % 3 == 0 ? leaves : bloom, 42, size * 0.46f);
            for (var n = -1; fruit && draft.Fine && n <= 1; n += 2)
            {
                var hang =
                    Solids.Outward(start + (float)i / boughs + n * 0.11f) * 0.86f + Vector3.Down * (0.62f + n * 0.14f);
                using var glow = draft.Glowing(0.6f);
                draft.Mesh.Ball(
                    center + hang * radii,
                    new Vector3(0.19f, 0.27f, 0.19f),
                    Paint.Along(Palette.Marigold, Color.Hex(0xFF8A2B)),
                    5
                );
            }
        }
        var dome = new Vector3(1f, squash, 1f) * MathF.Max(size * 1.2f, crown.X * 0.9f);
        draft.Clump(Vector3.Up * (crown.Y + dome.Y * 0.95f), dome, bloom, 56, size * 0.5f);
    }
}
