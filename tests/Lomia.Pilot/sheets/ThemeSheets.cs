/*
 * Gathers the interface's pictures into contact sheets, grouped by theme and by episode. Pictures
 * kept in public static fields are found by PicturesOf through reflection, so new ones join their
 * sheet unasked; those made by a method or held inside another object are listed by hand. Sheet
 * labels the cells with the pictures' own names. Draw yields lazily, so a sheet is put together
 * only when the caller asks for the next one.
 */
using System.Reflection;
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>The interface's icons, markers, bubbles and frames.</summary>
public sealed class ThemeSheets : ISheets
{
    public IEnumerable<Picture> Draw()
    {
        // Samples of what the methods make from an icon. Reflection over fields can't find these,
        // so a new kind of bubble or badge needs a line here.
        Picture[] made =
        [
            Bubbles.Speech(Icons.Drop, Icons.Arrow, Icons.Heart),
            Bubbles.Speech(Icons.Question),
            Bubbles.Thought(Icons.Star),
            Bubbles.Thought(Icons.Drop, Icons.Question),
            Theme.Badge(Icons.Drop),
            Theme.Failure(Icons.Cross),
            Markers.Pin(Icons.Drop),
            Theme.OffButton(Icons.Music),
        ];
        yield return Sheet("theme-icons", 8, 180, PicturesOf(typeof(Icons)));
        yield return Sheet("theme", 6, 280, [.. made, .. PicturesOf(typeof(Theme)), .. PicturesOf(typeof(Markers))]);
        yield return Sheet("theme-chores", 6, 280, PicturesOf(typeof(Art.Episode01.ChorePictures)));
        yield return Sheet("theme-water", 4, 360, PicturesOf(typeof(Art.Episode02.StoryPictures)));
        yield return Sheet("theme-covers", 4, 440, [.. EpisodeCovers.All, .. PicturesOf(typeof(Portraits))]);
        // These names feed three sheets, the trips, the falls and the throws, so adding one
        // lengthens all three.
        string[] tripped =
        [
            "Log",
            "Rocks",
            "Puddle",
            "Hay",
            "Pots",
            "Sacks",
            "Baskets",
            "Bough",
            "Cow",
            "Goat",
            "Cart",
        ];
        yield return Sheet("theme-trips", 4, 360, tripped.Select(Art.Episode03.StoryPictures.DiduTrippedOver));
        yield return Sheet("theme-falls", 4, 360, tripped.Select(Portraits.TrippedOver));
        // The per-obstacle methods may give null, and OfType drops those, so this sheet can show
        // fewer pictures than there are names.
        yield return Sheet(
            "theme-thrown",
            4,
            360,
            [
                .. tripped.Select(Art.Episode01.StoryPictures.CycleThrownOffBy).OfType<Picture>(),
                .. tripped.Select(Portraits.ThrownOffHerBicycleBy).OfType<Picture>(),
                Art.Episode05.StoryPictures.OverPumped,
                Art.Episode10.StoryPictures.ThrownOff,
            ]
        );
        // LetGo and Row are reached through these two values; PicturesOf looks at the class's own
        // fields and not inside them.
        var (mouse, finger) = (Art.Episode03.StoryPictures.MouseOrders, Art.Episode03.StoryPictures.FingerOrders);
        yield return Sheet(
            "theme-river",
            4,
            360,
            [.. PicturesOf(typeof(Art.Episode03.StoryPictures)), mouse.LetGo, mouse.Row, finger.LetGo, finger.Row]
        );
        // Objectives is a collection and not a single Picture, so it has to be spread in
        // separately.
        yield return Sheet(
            "theme-fever",
            4,
            360,
            [.. PicturesOf(typeof(Art.Episode08.StoryPictures)), .. Art.Episode08.StoryPictures.Objectives]
        );
        // Eight names in four columns fill two rows.
        string[] bumped = ["RoadWorks", "Cart", "Cow", "Hay", "Baskets", "Rickshaw", "Truck", "Bus"];
        yield return Sheet("theme-bumps", 4, 360, bumped.Select(Art.Episode03.StoryPictures.AmbulanceBumpedInto));
        string[] onTheCartRoad = ["Hay", "Baskets", "Sacks", "Pots", "Cart", "Cow", "Log"];
        yield return Sheet(
            "theme-meal",
            4,
            360,
            [
                .. PicturesOf(typeof(Art.Episode07.StoryPictures)),
                .. Art.Episode07.StoryPictures.Objectives,
                .. onTheCartRoad.Select(Art.Episode07.StoryPictures.RickshawBumpedInto),
            ]
        );
    }

    private static Picture Sheet(string name, int columns, int cellSize, IEnumerable<Picture> pictures) =>
        ContactSheet.Of(name, columns, cellSize, [.. pictures.Select(picture => new Cell(picture.Name, picture))]);

    /// <summary>
    /// GetValue takes null because the fields are static. OfType skips nulls and values of other
    /// types, and a picture kept in a property is not found. Reflection promises no order for the
    /// fields, so the order of cells shouldn't be relied on.
    /// </summary>
    private static IEnumerable<Picture> PicturesOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(each => each.GetValue(null)).OfType<Picture>();
}
