/*
 * Finds the concrete ISheets classes of this assembly by reflection, narrows them by name prefix
 * and runs them against one offscreen screen. For each class, the pictures from Draw are saved
 * first and then Write gets the same folder.
 */
using Lomia.Desktop;

namespace Lomia.Pilot;

/// <summary>Draws the sheets whose class names start with one of the given names, or all of them.</summary>
public static class SheetsCommand
{
    public static int Run(string path, string[] names)
    {
        // The interface counts as abstract too, so the second test drops it.
        var all = typeof(ISheets)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISheets)) && !type.IsAbstract)
            .ToList();
        var chosen = all.FindAll(type =>
            names.Length == 0 || names.Any(name => type.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase))
        );
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such sheets. There are: {string.Join(", ", all.Select(type => type.Name))}");
            return 2;
        }

        using var screen = Screen.Offscreen();
        screen.PhotoTaken += (photo, count) =>
        {
            if (photo.HasSky)
                Console.WriteLine($"  view from {photo.Eye}: {count}, the scenery's shadows included");
        };
        var folder = new SheetFolder(path, screen);
        // Instances are made one by one as the loop reaches them, and Activator needs a public
        // parameterless constructor.
        foreach (var sheets in chosen.Select(Activator.CreateInstance).Cast<ISheets>())
        {
            foreach (var picture in sheets.Draw())
                folder.Save(picture);
            sheets.Write(folder);
        }
        return 0;
    }
}
