namespace Lomia.Art;

/// <summary>A level cut through a body or a garment: its height, and its half width and half depth.</summary>
internal readonly record struct Cut(float Y, float Width, float Depth)
{
    public Cut(float y, float radius)
        : this(y, radius, radius) { }

    /// <summary>The cut at any height of a shape whose cuts are listed upward.</summary>
    public static Cut Through(Cut[] shape, float y)
    {
        var above = Math.Clamp(shape.Count(cut => cut.Y < y), 1, shape.Length - 1);
        var (a, b) = (shape[above - 1], shape[above]);
        var t = Maths.Fraction(a.Y, b.Y, y);
        return new(y, float.Lerp(a.Width, b.Width, t), float.Lerp(a.Depth, b.Depth, t));
    }

    /// <summary>A point on the rim, as <see cref="Solids.Outward"/> counts the turn.</summary>
    public Vector3 At(float turn, float ease = 0f) =>
        (Solids.Outward(turn) * new Vector3(Width + ease, 0f, Depth + ease)).WithY(Y);
}

/// <summary>Surfaces whose colours meet at crisp edges, as hems, stripes and checks do.</summary>
internal static class Cloth
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A smooth grid with one colour for each cell. Seen from outside, columns run right and rows up.</summary>
        public void Patchwork(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color> color)
        {
            var width = columns + 1;
            var points = Enumerable.Range(0, width * (rows + 1)).Select(i => point(i % width, i / width)).ToArray();
            var normals = GridNormals.Of(points, width);
            var made = new Dictionary<(int, Color), int>();
            for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++)
            {
                var (i, dye) = (row * width + column, color(column, row));
                Face(i, i + width, i + width + 1, dye);
                Face(i, i + width + 1, i + 1, dye);
            }

            void Face(int a, int b, int c, Color dye)
            {
                if (!points[a].IsAt(points[c]) && !points[b].IsAt(points[c]))
                    mesh.AddTriangle(Corner(a, dye), Corner(b, dye), Corner(c, dye));
            }

            int Corner(int i, Color dye) =>
                made.TryGetValue((i, dye), out var vertex)
                    ? vertex
                    : made[(i, dye)] = mesh.AddVertex(points[i], normals[i], dye, new(0.5f, points[i].Y / 3f));
        }

        /// <summary>An upright sleeve through cuts listed upward, with bands of other colours between two heights.</summary>
        public void Loft(Cut[] shape, int sides, Color color, params (float From, float To, Color Color)[] bands)
        {
            var edges = bands
                .SelectMany(band => (float[])[band.From, band.To])
                .Where(y => y > shape[0].Y && y < shape[^1].Y);
            var cuts = shape
                .Concat(edges.Select(y => Cut.Through(shape, y)))
                .DistinctBy(cut => cut.Y)
                .OrderBy(cut => cut.Y)
                .ToArray();
            mesh.Patchwork(
                sides,
                cuts.Length - 1,
                (column, row) => cuts[row].At((float)column / sides),
                (_, row) =>
                    bands
                        .LastOrDefault(
                            band => cuts[row].Y >= band.From && cuts[row].Y < band.To,
                            (From: 0f, To: 0f, Color: color)
                        )
                        .Color
            );
        }
    }
}
