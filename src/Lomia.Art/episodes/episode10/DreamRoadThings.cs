/*
 * Models a dream road's ground, obstacles and roadside scenery in code, each shape as one Mesh put
 * together inside MeshBuilder.Make. The properties use field ??= to build on the first read and
 * hand the same Mesh to later readers, while the methods build on each call because their result
 * depends on the arguments. A look number chooses colours, sizes or turns, mostly by remainder, so
 * equal numbers give equal choices. Standing pieces are measured up from y = 0, which is also the
 * top of the meadow in Ground, and Merged joins finished meshes into one.
 */
using Lomia.Art.Episode06;

namespace Lomia.Art.Episode10;

/// <summary>The road of Ziza's dream: soft pastel ground, lollipop trees and cloud hills, and the toys and sweets in her way.</summary>
public static class DreamRoadThings
{
    /// <summary>
    /// Ground is painted in this colour and MeadowPatch in a lighter shade of it, so changing it
    /// here keeps the patches matched to the grass.
    /// </summary>
    private static readonly Color Meadow = Color.Hex(0xC3E68A);
    private static readonly Color Petal = Color.Hex(0xF7A8D0);
    private static readonly Color Cloud = Color.Hex(0xF4ECFA);
    private static readonly Color Sweet = Color.Hex(0xFF8FB8);
    private static readonly Color Sky = Color.Hex(0x8FD3F4);

    /// <summary>A big toadstool, red with cream spots, as tall as Ziza.</summary>
    public static Mesh Toadstool =>
        field ??= MeshBuilder.Make(mesh =>
        {
            // The stalk ends at 1.3, inside the cap, whose underside reaches down to 1.45 - 0.55 =
            // 0.9, so no gap shows between them.
            mesh.Rod(
                Vector3.Zero,
                Vector3.Up * 1.3f,
                0.32f,
                Paint.Along(Palette.Cream.Darker(0.1f), Palette.Cream),
                10,
                0.26f
            );
            mesh.Ball(
                new(0f, 1.45f, 0f),
                new Vector3(1.05f, 0.55f, 1.05f),
                Paint.Along(Palette.Red.Darker(0.2f), Palette.Red.Lighter(0.15f)),
                14
            );
            for (var i = 0; i < 7; i++)
            {
                var (s, c) = MathF.SinCos(i * MathF.Tau / 7f);
                mesh.Ball(new(s * 0.62f, 1.72f, c * 0.62f), 0.15f, Palette.Cream, 6);
            }
            // Centred just under the cap's top at 2.0, this spot stands out of it and brings the
            // whole height to 2.15.
            mesh.Ball(new(0f, 1.98f, 0f), 0.17f, Palette.Cream, 6);
        });

    /// <summary>A heap of three soft cloud puffs sitting on the road.</summary>
    public static Mesh CloudHeap =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var shade = Paint.Along(DreamThings.Lilac, Cloud);
            // The three puffs reach 0.05 to 0.08 below y = 0, so their round undersides sink into
            // the road instead of touching it at a point.
            mesh.Ball(new(0f, 0.75f, 0f), new Vector3(0.95f, 0.8f, 0.8f), shade, 12, 0.06f, 2);
            mesh.Ball(new(-0.75f, 0.5f, 0.1f), 0.55f, shade, 10);
            mesh.Ball(new(0.75f, 0.52f, -0.1f), 0.6f, shade, 10);
        });

    /// <summary>Toy blocks stacked two high, in the marigold, teal and rose of her toys.</summary>
    public static Mesh ToyBlocks =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(-0.5f, 0.45f, 0f), new(0.9f, 0.9f, 0.9f), 0.12f, Palette.Marigold);
            mesh.RoundedBox(new(0.5f, 0.45f, 0.05f), new(0.9f, 0.9f, 0.9f), 0.12f, Palette.Teal);
            // The lower blocks end at 0.9 and this one starts at 1.33 - 0.425 = 0.905, so it rests
            // across the 0.1 gap between them without sharing a face.
            mesh.RoundedBox(new(0f, 1.33f, 0f), new(0.85f, 0.85f, 0.85f), 0.12f, Sweet);
        });

    /// <summary>A round lollipop tree on a striped stick.</summary>
    public static Mesh LollipopTree(int look) =>
        MeshBuilder.Make(mesh =>
        {
            // The colour is tops[look % 4], so look 5 gives the mint of look 1; look must not be
            // negative, as the remainder would then fall outside the array.
            Color[] tops = [Sweet, DreamThings.Mint, DreamThings.Gold, DreamThings.Lilac];
            mesh.Rod(Vector3.Zero, Vector3.Up * 3f, 0.16f, Paint.Along(Palette.Cream.Darker(0.15f), Palette.Cream), 8);
            // The head reaches down to 3.9 - 1.3 = 2.6, which buries the last 0.4 of the stick.
            mesh.Ball(
                new(0f, 3.9f, 0f),
                new Vector3(1.3f, 1.3f, 0.7f),
                Paint.Along(tops[look % 4].Darker(0.15f), tops[look % 4].Lighter(0.25f)),
                14
            );
            mesh.Ring(new(0f, 3.9f, 0f), 0.75f, 0.12f, Color.White, 16, 5);
        });

    /// <summary>A rainbow arched across the road, wide enough for all three lanes to pass under.</summary>
    public static Mesh RainbowArch(float span) =>
        MeshBuilder.Make(mesh =>
        {
            Color[] bands =
            [
                Palette.Red,
                Color.Hex(0xFF9A3C),
                DreamThings.Gold,
                DreamThings.Mint,
                Sky,
                DreamThings.Violet,
            ];
            for (var band = 0; band < bands.Length; band++)
            {
                // Bands step inward by 0.32 while a tube is 0.34 thick, so neighbours overlap
                // slightly at the feet. A span of 12 gives radii from 6 down to 4.4; the span must
                // be over 3.2 for the sixth band to keep a positive radius.
                var radius = span / 2f - band * 0.32f;
                // Twenty-five points make 24 equal steps from 0 to pi, so both feet land on y = 0
                // and point 12 is the crown. The factor 0.8 flattens the arch: radius 6 rises to
                // 4.8. It spans x and opens along z, so it has to be turned to cross a path that
                // runs along x.
                var arc = Enumerable
                    .Range(0, 25)
                    .Select(i => new Vector3(
                        -MathF.Cos(i * MathF.PI / 24f) * radius,
                        MathF.Sin(i * MathF.PI / 24f) * radius * 0.8f,
                        0f
                    ))
                    .ToArray();
                mesh.Tube(arc, 0.17f, bands[band], 6, 24, false);
            }
            // The bands' centre lines cover 1.6 units at each foot, and 0.8 is their middle, so
            // one cloud hides the ends of all six.
            foreach (var side in new[] { -1f, 1f })
                mesh.Ball(
                    new(side * (span / 2f - 0.8f), 0.3f, 0f),
                    new Vector3(1.4f, 0.8f, 1f),
                    Paint.Along(DreamThings.Lilac, Cloud),
                    10
                );
        });

    /// <summary>A clump of round sweet-coloured flowers on short stems.</summary>
    public static Mesh FlowerClump(int look) =>
        MeshBuilder.Make(mesh =>
        {
            Color[] petals = [Sweet, DreamThings.Gold, Sky, DreamThings.Lilac, Color.White];
            for (var i = 0; i < 7; i++)
            {
                // A step of 2.4 radians, about 137.5 degrees, keeps the seven stems in different
                // directions, and look turns the whole clump.
                var (s, c) = MathF.SinCos(i * 2.4f + look);
                // The distance from the middle cycles through 0.15, 0.3 and 0.45, which fills the
                // clump instead of leaving a ring.
                var at = new Vector3(s * 0.45f * (i % 3 + 1) / 3f, 0f, c * 0.45f * (i % 3 + 1) / 3f);
                var height = 0.35f + 0.12f * ((i + look) % 3);
                mesh.Rod(at, at + Vector3.Up * height, 0.03f, DreamThings.Mint.Darker(0.3f), 4);
                // Seven flowers share five colours, so two colours come twice; look shifts which
                // ones, and must not be negative because it forms the index.
                mesh.Ball(at + Vector3.Up * height, 0.13f, petals[(i + look) % petals.Length], 6);
                mesh.Ball(at + Vector3.Up * (height + 0.02f), 0.05f, DreamThings.Gold, 4);
            }
            mesh.Ball(new(0f, 0.05f, 0f), new Vector3(0.6f, 0.12f, 0.6f), DreamThings.Mint, 8);
        });

    /// <summary>A lighter patch of the meadow, with a ring of tiny blossoms.</summary>
    public static Mesh MeadowPatch(int look) =>
        MeshBuilder.Make(mesh =>
        {
            // Looks 0, 1 and 2 give half-lengths of 3, 4 and 5, and then the sizes repeat.
            var size = 3f + look % 3;
            // Only 0.04 of the flattened ball rises above y = 0, so what shows is a low oval about
            // 0.55 of the full size, with the blossoms lying outside it.
            mesh.Ball(new(0f, -0.2f, 0f), new Vector3(size, 0.24f, size * 0.6f), Meadow.Lighter(0.25f), 12);
            for (var i = 0; i < 9; i++)
            {
                var (s, c) = MathF.SinCos(i * MathF.Tau / 9f + look);
                // With nine blossoms the first and the last are neighbours and both white;
                // elsewhere round the ring the colours alternate.
                mesh.Ball(new(s * size * 0.8f, 0.06f, c * size * 0.5f), 0.1f, i % 2 == 0 ? Color.White : Petal, 4);
            }
        });

    /// <summary>Many pieces in one mesh, each at its place and angles.</summary>
    public static Mesh Merged(IEnumerable<(Mesh Mesh, Vector3 At, Vector3 Angles)> parts) =>
        MeshBuilder.Make(mesh =>
        {
            // The using scope ends a part's place and angles before the next part is added, so
            // they do not pile up; an empty sequence adds nothing.
            foreach (var (part, at, angles) in parts)
                using (mesh.At(at, angles))
                    mesh.Add(part);
        });

    /// <summary>A golden star that floats over the meadow.</summary>
    public static Mesh FloatingStar =>
        field ??= MeshBuilder.Make(mesh =>
            DreamThings.Star(
                mesh,
                0.55f,
                0.24f,
                0.16f,
                Paint.Along(DreamThings.Gold.Darker(0.1f), DreamThings.Gold.Lighter(0.3f))
            )
        );

    /// <summary>A cloud hill on the dream's horizon.</summary>
    public static Mesh CloudHill(int look) =>
        MeshBuilder.Make(mesh =>
        {
            var shade = Paint.Along(look % 2 == 0 ? DreamThings.Lilac : Petal, Cloud);
            // The balls reach 3 to 4 units below y = 0, so the ground cuts them into hills. Only
            // this middle one takes look in its shape arguments; the side ones vary in colour
            // alone.
            mesh.Ball(new(0f, 2f, 0f), new Vector3(12f, 6f, 5f), shade, 14, 0.08f, look);
            mesh.Ball(new(-9f, 1f, 1f), new Vector3(7f, 4f, 4f), shade, 12);
            mesh.Ball(new(9f, 1.2f, -1f), new Vector3(8f, 4.5f, 4f), shade, 12);
        });

    /// <summary>The dream's ground: a meadow with a rose path along +x down its middle, both a little wider than a lane road.</summary>
    public static Mesh Ground(float length, float width, float pathWidth) =>
        MeshBuilder.Make(mesh =>
        {
            // The box is 1 thick and centred at -0.5, which puts the grass at y = 0. The extra 80
            // carries it 40 units past both ends of the road.
            mesh.RoundedBox(new(length / 2f, -0.5f, 0f), new(length + 80f, 1f, width), 0.4f, Meadow);
            // Raised by 0.03 so that the path's top does not coincide with the meadow's and
            // flicker against it.
            mesh.RoundedBox(
                new(length / 2f, -0.47f, 0f),
                new(length + 30f, 1f, pathWidth),
                0.4f,
                Paint.Along(Petal, Petal.Lighter(0.3f))
            );
            // One pair of stones stands in the middle of each full 6 units: a length of 20 gives
            // pairs at x = 3, 9 and 15, and a length under 6 gives none.
            for (var i = 0; i < (int)(length / 6f); i++)
            {
                var x = i * 6f + 3f;
                // The offset of 0.4 less the stone's half-width of 0.35 leaves 0.05 free beside
                // the path.
                foreach (var side in new[] { -1f, 1f })
                    mesh.Ball(
                        new(x, 0.08f, side * (pathWidth / 2f + 0.4f)),
                        new Vector3(0.35f, 0.15f, 0.35f),
                        i % 2 == 0 ? Sky : DreamThings.Gold,
                        6
                    );
            }
        });
}
