using Lomia.Desktop;

namespace Lomia.Pilot;

/// <summary>The folder that sheets are saved in.</summary>
public sealed class SheetFolder(string path, Screen screen)
{
    public void Save(string fileName, byte[] bytes, string note = "")
    {
        var file = Path.Combine(path, fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Console.WriteLine($"{file}  {note}".TrimEnd());
    }

    public void Save(Picture picture) => Save($"{picture.Name}.png", screen.Capture(picture));

    /// <summary>Saves what the player would see of a world now, interface included.</summary>
    public void Shoot(string name, World world)
    {
        // The first frame also draws all the scenery's shadows; the second costs what an ordinary one does.
        screen.Capture(world);
        Save($"{name}.png", screen.Capture(world), screen.Count.ToString());
    }
}
