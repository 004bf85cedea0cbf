namespace Lomia.Pilot;

/// <summary>A set of contact sheets. Every class that has this interface is found and drawn by the sheets command.</summary>
public interface ISheets
{
    /// <summary>Each picture is saved under its name.</summary>
    IEnumerable<Picture> Draw() => [];

    /// <summary>Saves whatever is no picture: sounds, or shots of a whole world.</summary>
    void Write(SheetFolder folder) { }
}
