/*
 * Adds shared shapes to MeshBuilder, which the vehicle models can draw with. Most methods first
 * set a local frame with At, then draw in it with simple solids; changes of frame or finish are
 * scoped by using, so they end with the method or block and don't leak into the caller's next
 * shape.
 */
namespace Lomia.Art;

/// <summary>The shapes that vehicles have in common.</summary>
internal static class VehicleParts
{
    public static readonly Color Rubber = Color.Hex(0x37323C);
    public static readonly Color Steel = Color.Hex(0xDDE3EA);

    extension(MeshBuilder mesh)
    {
        /// <summary>A box with well-rounded edges, which narrows toward its top by the given share.</summary>
        public void Cushion(Vector3 center, Vector3 size, float corner, Paint paint, float taper = 0f)
        {
            // The corner must not exceed half the smallest side, or this goes negative and the
            // corners cross over.
            var inner = size / 2f - new Vector3(corner);
            mesh.Surface(
                16,
                9,
                (u, v) =>
                {
                    // Rounding recovers the grid indices, and the remainder folds the closing
                    // column 16 onto column 0, so that the seam meets.
                    var (column, row) = ((int)MathF.Round(u * 16f) % 16, (int)MathF.Round(v * 9f));
                    // The first and last rows shrink to one point each, closing the bottom and the
                    // top.
                    if (row is 0 or 9)
                        return center + Vector3.Up * size.Y * (v - 0.5f);
                    // Whole-number division picks one of four corners, at 45, 135, 225 or 315
                    // degrees; the root of 2 stretches the unit direction to 1 on both axes.
                    var quarter = Solids.Outward(column / 4 / 4f + 0.125f) * MathF.Sqrt(2f);
                    // In half turns, rows 1 to 4 climb from -0.5 to 0 and rows 5 to 8 from 0 to
                    // 0.5. Rows 4 and 5 share a rise of 0, and the straight side spans the gap
                    // between them.
                    var rise = (row < 5 ? row - 4 : row - 5) / 6f;
                    // Columns 3 and 4 likewise both point a quarter turn round but belong to
                    // different corners, which leaves a flat face between them.
                    var round =
                        Solids.Outward((column - column / 4) / 12f) * float.CosPi(rise)
                        + Vector3.Up * float.SinPi(rise);
                    var point = quarter.WithY(row < 5 ? -1f : 1f) * inner + round * corner;
                    // A taper of 0.5 brings the top to 0.5 of its depth but only to 0.8 of its
                    // width.
                    var narrowing = 1f - taper * (point.Y / size.Y + 0.5f);
                    return center + point * new Vector3(float.Lerp(1f, narrowing, 0.4f), 1f, narrowing);
                },
                paint
            );
        }

        public void SpokedWheel(Vector3 hub, float radius, Color tyre, Color spokes, float spokeWidth = 0.011f)
        {
            using var place = mesh.At(hub, new Vector3(0, 0, 90));
            mesh.Ring(default, radius - 0.055f, 0.055f, tyre, 20, 5);
            mesh.Rod(Vector3.Down * 0.09f, Vector3.Up * 0.09f, 0.04f + spokeWidth * 2f, spokes);
            using var fine = mesh.With(mesh.Finish with { Outline = 0f });
            mesh.Ring(default, radius - 0.115f, 0.03f, spokes, 20, 3);
            for (var i = 0; i < 5; i++)
            {
                // Each rod crosses the hub, so five of them, 36 degrees apart, make ten spokes.
                var spoke = Solids.Outward(i / 10f) * (radius - 0.11f);
                mesh.Rod(-spoke, spoke, spokeWidth, spokes, 4);
            }
            // A reflector, by which the eye follows the spin.
            mesh.Ball(Vector3.Forward * radius * 0.56f, new Vector3(0.08f, 0.025f, 0.045f), Palette.Marigold, 6);
        }

        /// <summary>A fat tyre whose hub cap faces +x.</summary>
        public void MotorWheel(Vector3 hub, float radius)
        {
            // The frame is scaled by the radius, so the numbers below are shares of it.
            using var place = mesh.At(hub, new Vector3(0, 0, -90), new(radius));
            mesh.Lathe(
                [new(0, -0.4f), new(0.85f, -0.4f), new(1, -0.2f), new(1, 0.2f), new(0.85f, 0.4f), new(0.55f, 0.36f)],
                Rubber,
                14
            );
            using var fine = mesh.With(mesh.Finish with { Outline = 0f });
            // The cap starts at 0.58, outside the tyre's inner edge at 0.55, so no gap shows.
            mesh.Lathe([new(0.58f, 0.34f), new(0.45f, 0.44f), new(0, 0.48f)], Steel);
            for (var i = 0; i < 3; i++)
                mesh.Disc(Solids.Outward(i / 3f) * 0.3f + Vector3.Up * 0.48f, 0.09f, Rubber, 6);
        }

        /// <summary>A painted flower, on a face that looks the given way.</summary>
        public void Rosette(Vector3 center, Vector3 facing, float radius, Color petals, Color heart)
        {
            using var flat = mesh.With(mesh.Finish with { Outline = 0f });
            using var place = mesh.At(center, Quaternion.Between(Vector3.Up, facing), new(radius));
            for (var i = 0; i < 6; i++)
                mesh.Disc(Solids.Outward(i / 6f) * 0.64f, 0.34f, petals, 7);
            // Raised a little above the petals, whose inner edges at 0.3 it covers.
            mesh.Disc(Vector3.Up * 0.03f, 0.36f, heart, 8);
        }

        /// <summary>A shaggy heap, with wisps that hang from its crown.</summary>
        public void Hay(Vector3 center, Vector3 radii)
        {
            using var place = mesh.At(center, scale: radii);
            mesh.Ball(default, 0.95f, Paint.Along(Palette.Wood, Palette.Thatch));
            for (var i = 0; i < 24; i++)
            {
                // Steps of 0.382 of a turn, about the golden angle, keep wisps from lining up.
                // Their roots spread from 0.03 to 0.283 half turns below the crown.
                var (outward, from) = (Solids.Outward(i * 0.382f), 0.03f + 0.011f * i);
                var straw = Paint.Along(Palette.Bamboo, Palette.Thatch * (1f + 0.05f * (i % 3)));
                mesh.Plume(On(from, 0.95f), On(from + 0.24f, 1.14f), 0.42f, straw, On(from + 0.12f, 1f));

                Vector3 On(float down, float radius) =>
                    (outward * float.SinPi(down) + Vector3.Up * float.CosPi(down)) * radius;
            }
        }

        public void Lamp(Vector3 center, Vector3 radii, Color color)
        {
            using (mesh.With(mesh.Finish with { Unshaded = 1f }))
                mesh.Ball(center, radii, Paint.Along(color, Color.Lerp(color, Color.White, 0.45f)), 10);
        }
    }
}
