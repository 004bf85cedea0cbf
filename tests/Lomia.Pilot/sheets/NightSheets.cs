using System.Reflection;
using Lomia.Art;
using Lomia.Art.Episode06;

namespace Lomia.Pilot;

/// <summary>The pictures of the night at home and of the dream: bubbles, signs, wishes and failures.</summary>
public sealed class NightSheets : ISheets
{
    public IEnumerable<Picture> Draw()
    {
        var pictures = typeof(DreamPictures)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(each => each.GetValue(null))
            .OfType<Picture>()
            .Concat(DreamPictures.WrongNotes.SelectMany((pressed, next) => pressed.Skip(next + 1)));
        yield return ContactSheet.Of("night", 4, 360, [.. pictures.Select(picture => new Cell(picture.Name, picture))]);
    }
}
