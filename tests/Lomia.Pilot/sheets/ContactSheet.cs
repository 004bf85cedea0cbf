/*
 * Lays photos and pictures out in a grid with a label under each, and returns the grid as one
 * picture. A cell is a label with a paint action, so the sheet need not know what it holds; the
 * conversions let callers list plain pictures or labelled pairs. Layout is worked out at once,
 * while the painting waits until the sheet itself is painted.
 */
namespace Lomia.Pilot;

/// <summary>A labelled photo or picture on a contact sheet.</summary>
public sealed record Cell(string Label, Action<Painter, Rect> Paint)
{
    public Cell(string label, Photo photo)
        : this(label, (painter, area) => painter.Draw(photo, area)) { }

    public Cell(string label, Picture picture)
        : this(label, (painter, area) => painter.Draw(picture, area.Center.X, area.Center.Y, Fit(picture, area))) { }

    public static implicit operator Cell(Picture picture) => new(picture.Name, picture);

    public static implicit operator Cell((string Label, Photo Photo) cell) => new(cell.Label, cell.Photo);

    public static implicit operator Cell((string Label, Picture Picture) cell) => new(cell.Label, cell.Picture);

    /// <summary>
    /// Keeps the proportions and leaves a small margin: a picture of 400 by 400 in an area of 200
    /// by 200 is scaled by 0.5 times 0.96, or 0.48.
    /// </summary>
    private static float Fit(Picture picture, Rect area) =>
        0.96f * MathF.Min(area.Width / picture.Size.X, area.Height / picture.Size.Y);
}

/// <summary>Lays cells out in a labelled grid.</summary>
public static class ContactSheet
{
    private const float LabelHeight = 24f;
    private const float Gap = 4f;
    private static readonly Color Paper = Color.Hex(0x3B4252);
    private static readonly Color Backdrop = Color.Hex(0xB9D8C4);

    public static Picture Of(string name, int columns, float cellSize, IEnumerable<Cell> cells) =>
        Of(name, columns, new Vector2(cellSize), cells);

    public static Picture Of(string name, int columns, Vector2 cellSize, IEnumerable<Cell> cells)
    {
        // Runs the caller's query once, since both the size and the later painting need the cells.
        var all = cells.ToList();
        var pitch = cellSize + new Vector2(Gap, LabelHeight);
        // The whole-number division rounds up, so 13 cells in 6 columns take 3 rows. No cells give
        // a height of zero, and columns must not be zero.
        var size = pitch * new Vector2(columns, (all.Count + columns - 1) / columns);
        return new(
            name,
            size.X,
            size.Y,
            painter =>
            {
                painter.Fill(Shape.Box(0f, 0f, size.X, size.Y), Paper);
                foreach (var (i, cell) in all.Index())
                {
                    // For cells of 200 in 6 columns, index 7 is column 1, row 1, at (206, 224);
                    // its label is centred 12 below the area's lower edge, at 436.
                    var area = new Rect(
                        pitch * new Vector2(i % columns, i / columns) + new Vector2(Gap / 2f, 0f),
                        cellSize
                    );
                    painter.Fill(Shape.Box(area.X, area.Y, area.Width, area.Height), Backdrop);
                    cell.Paint(painter, area);
                    painter.Text(
                        cell.Label,
                        new(area.Center.X, area.Max.Y + LabelHeight / 2f),
                        15f,
                        Color.White,
                        area.Width
                    );
                }
            }
        );
    }

    /// <summary>One photo that fills a sheet.</summary>
    public static Picture Of(string name, Photo photo, float width = 1280f, float height = 720f) =>
        new(name, width, height, painter => painter.Draw(photo, new(0f, 0f, width, height)));
}
