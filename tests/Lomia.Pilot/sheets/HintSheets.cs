/*
 * Finds the hint pictures by reflection, so a new public static field of type Picture in one of
 * the three classes joins the sheet by itself. Fields of other types, arrays of pictures included,
 * are passed over.
 */
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>The stick, the hands, the keys and the arrows of the hints.</summary>
public sealed class HintSheets : ISheets
{
    public IEnumerable<Picture> Draw()
    {
        var pictures = new[] { typeof(Pointers), typeof(Keys), typeof(Guides) }
            .SelectMany(owner => owner.GetFields())
            .Where(field => field.FieldType == typeof(Picture))
            .Select(field => (Picture)field.GetValue(null)!);
        return
        [
            ContactSheet.Of(
                "hints",
                columns: 6,
                cellSize: 280,
                [.. pictures.Select(picture => new Cell(picture.Name, picture))]
            ),
        ];
    }
}
