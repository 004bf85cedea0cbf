/*
 * Supplies the walls, openings, paint and supports from which the buildings are put together.
 * Structural parts draw a shape and also register a solid one through Solid or Ramp, and do so in
 * coarse drafts too, so what blocks a walker does not change with detail. Doors, windows, borders
 * and flowers are only drawn, in thin layers counted in multiples of Proud. Most parts return
 * early or skip loops when the draft is not fine.
 */
namespace Lomia.Art;

/// <summary>The parts that buildings share; doors, windows and paintings go on a wall that faces -z.</summary>
public static class Masonry
{
    public const float DoorHeight = 3.4f;
    public static readonly Color Gloom = Color.Hex(0x4A2C22);
    private static readonly Color Earth = Color.Hex(0xDDA468);
    /// <summary>
    /// One layer's distance out from a wall that faces -z. Larger multiples lie nearer the viewer
    /// and keep flat parts from sharing a depth.
    /// </summary>
    private static readonly Vector3 Proud = Vector3.Back * 0.03f;

    extension(Draft draft)
    {
        // Takes only x and z from the center: the top is at the given height above y = 0. The
        // drawn box goes 0.3 into the ground, so 0.7 high means a box from -0.3 to 0.7, while the
        // solid one starts at nought.
        public void Plinth(Vector3 center, Vector2 size, float height, Color? color = null)
        {
            using var glow = draft.Glowing(0.45f);
            draft.Box(
                center.WithY(height / 2f - 0.15f),
                new(size.X, height + 0.3f, size.Y),
                Draft.Grounded(color ?? Earth, height),
                0.2f
            );
            draft.Solid(center.WithY(height / 2f), new(size.X, height, size.Y));
        }

        /// <summary>Two steps, 1.6 deep, that climb toward +z to the given point on a plinth's edge.</summary>
        public void Stair(Vector3 top, float width, Color? color = null)
        {
            for (var step = 1; draft.Fine && step <= 2; step++)
            {
                // The step next to the plinth is two thirds of its height and the outer one a
                // third: 0.47 and 0.23 for 0.7. Each is drawn 0.1 into the ground.
                var height = top.Y * (3 - step) / 3f;
                draft.Box(
                    new(top.X, height / 2f - 0.05f, top.Z - step * 0.3f),
                    new(width + step * 0.3f, height + 0.1f, step * 0.7f),
                    Draft.Grounded((color ?? Earth) * 1.06f, height),
                    0.1f
                );
            }
            // The steps are only for show; this smooth ramp does the carrying, and is laid even
            // when no steps are drawn. It is as wide as the lowest step.
            draft.Ramp(new(top.X, 0f, top.Z - 1.6f), top, width + 0.6f);
        }

        /// <summary>A solid stretch of wall, or a closed room, that stands on the given point.</summary>
        public void Wall(Vector3 foot, Vector3 size, Color color)
        {
            using var glow = draft.Glowing(0.72f);
            var center = foot + Vector3.Up * size.Y / 2f;
            // The drawn wall reaches 0.2 below its foot, which hides the joint with the floor, and
            // keeps its top where the solid one ends.
            draft.Box(
                center - Vector3.Up * 0.1f,
                size + Vector3.Up * 0.2f,
                Paint.Rising(foot.Y, color * 1.04f, foot.Y + size.Y, color * new Color(0.96f, 0.9f, 0.84f)),
                0.2f
            );
            draft.Solid(center, size);
        }

        // The sill is the bottom middle of the doorway, on the wall's face.
        public void Door(Vector3 sill, Color color)
        {
            using var glow = draft.Glowing(0.55f);
            var middle = sill + Vector3.Up * DoorHeight / 2f;
            // In a fine draft this is the dark gap behind the leaves; in a coarse one it takes the
            // door's colour and is the whole door.
            draft.Plate(middle + Proud, 2.1f, DoorHeight + 0.1f, draft.Fine ? Palette.Ink : color);
            if (!draft.Fine)
                return;
            draft.Box(sill + Vector3.Up * (DoorHeight + 0.08f), new(2.5f, 0.24f, 0.36f), Palette.Wood);
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Leaves 0.87 wide, set 0.46 from the middle, leave a dark slit of 0.05 between
                // them. Panels and studs follow in layers three and four.
                var leaf = middle + Vector3.Right * side * 0.46f;
                draft.Plate(leaf + Proud * 2f, 0.87f, DoorHeight - 0.1f, color);
                draft.Dot(middle + Vector3.Right * side * 0.16f + Proud * 4f, 0.08f, Palette.Marigold);
                foreach (var y in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                {
                    draft.Plate(leaf + Vector3.Up * y + Proud * 3f, 0.55f, 1.15f, color * 0.8f);
                    draft.Dot(leaf + Vector3.Up * y + Proud * 4f, 0.17f, Color.Lerp(color, Palette.Cream, 0.7f), 4);
                }
            }
        }

        /// <summary>Barred, with its shutters thrown open; 2.3 wide in all.</summary>
        public void Window(Vector3 center, Color shutters)
        {
            using var glow = draft.Glowing(0.55f);
            draft.Plate(center + Proud, 1.2f, 1.35f, Gloom);
            if (!draft.Fine)
                return;
            for (var bar = -1; bar <= 1; bar++)
                draft.Plate(center + Vector3.Right * bar * 0.3f + Proud * 2f, 0.07f, 1.35f, Palette.Bamboo);
            // The same -1 and 1 serve twice: sideways for the shutters, up and down for the two
            // wooden rails.
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                draft.Plate(center + Vector3.Right * side * 0.86f + Proud * 2f, 0.55f, 1.4f, shutters);
                draft.Plate(center + Vector3.Right * side * 0.86f + Proud * 3f, 0.3f, 1.05f, shutters * 0.8f);
                draft.Plate(center + Vector3.Up * side * 0.72f + Proud * 4f, 1.45f, 0.14f, Palette.Wood);
            }
        }

        /// <summary>A red-earth band along a wall's foot, with white peaks and dots in rice paste above it.</summary>
        public void Border(Vector3 start, float length)
        {
            // Without detail there is neither band nor pattern.
            if (!draft.Fine)
                return;
            using var glow = draft.Glowing(0.85f);
            draft.Plate(start + new Vector3(length / 2f, 0.3f, 0f) + Proud * 0.5f, length, 0.6f, Color.Hex(0xC2683C));
            // Rounds down and then spreads the peaks evenly: 8.6 gives 15 peaks, about 0.57 apart.
            // A length under 0.55 gives the band alone.
            var count = (int)(length / 0.55f);
            for (var i = 0; i < count; i++)
            {
                var foot = start + Vector3.Right * (i + 0.5f) * length / count + Proud * 0.8f;
                // A dot with three sides is the peak; it is centred 0.7 up, just over the band's
                // top at 0.6.
                draft.Dot(foot + Vector3.Up * 0.7f, 0.2f, Color.White, 3);
                draft.Dot(foot + Vector3.Up * 1.04f, 0.075f, Color.White, 5);
            }
        }

        /// <summary>A flower painted in rice paste.</summary>
        public void Rosette(Vector3 center, float radius)
        {
            using var glow = draft.Glowing(0.85f);
            // Eight petals, an eighth of a turn apart and the first pointing up, run from a
            // quarter of the radius to its end. A coarse draft keeps only the red heart.
            for (var i = 0; draft.Fine && i < 8; i++)
            {
                var way = new Vector3(float.SinPi(i / 4f), float.CosPi(i / 4f), 0f) * radius;
                draft.Petal(
                    center + Proud + way * 0.25f,
                    center + Proud + way,
                    radius * 0.36f,
                    Vector3.Back,
                    Color.White,
                    Color.White
                );
            }
            draft.Dot(center + Proud, radius * 0.18f, Palette.Red);
        }

        // The foot may be on a floor as well as on the ground, as the shading is measured from it.
        // The solid box is 0.25 square, about as thick as the drawn pole.
        public void Post(Vector3 foot, float height, Color? color = null)
        {
            using var glow = draft.Glowing(0.35f);
            draft.Pole(
                foot,
                foot + Vector3.Up * height,
                0.12f,
                Draft.Grounded(color ?? Palette.Bamboo, foot.Y + 2f),
                5
            );
            draft.Solid(foot + Vector3.Up * height / 2f, new(0.25f, height, 0.25f));
        }

        /// <summary>A solid panel of woven cane along x, seen from both sides.</summary>
        public void Wattle(Vector3 foot, float width, float height)
        {
            using var glow = draft.Glowing(0.75f);
            draft.Box(foot + Vector3.Up * height / 2f, new(width, height, 0.16f), Color.Hex(0xD9AC5E), 0.05f);
            draft.Solid(foot + Vector3.Up * height / 2f, new(width, height, 0.3f));
            // Whole cells fill the panel: 7 by 3.3 gives 14 columns and 12 rows.
            var (columns, rows) = ((int)(width / 0.5f), (int)(height / 0.27f));
            // Odd rows start one cell later, and with every other cell filled this makes a
            // checkered weave. Strips are 0.6 wide in cells of about 0.5, so their ends run past
            // the cell, and they lie 0.02 before the panel's -z face.
            for (var row = 0; draft.Fine && row < rows; row++)
            for (var column = row % 2; column < columns; column += 2)
                draft.Plate(
                    foot
                        + new Vector3(
                            (column + 0.5f) * width / columns - width / 2f,
                            (row + 0.5f) * height / rows,
                            -0.1f
                        ),
                    0.6f,
                    0.23f,
                    Color.Hex(0xF0CE84)
                );
        }
    }
}
