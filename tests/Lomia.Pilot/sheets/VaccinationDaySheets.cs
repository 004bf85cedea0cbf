using Lomia.Art;
using Lomia.Art.Episode10;

namespace Lomia.Pilot;

/// <summary>The pictures of the day of Ziza's vaccination, and the things in her dream road.</summary>
public sealed class VaccinationDaySheets : ISheets
{
    public IEnumerable<Picture> Draw() =>
        [
            ContactSheet.Of(
                "vaccination-pictures",
                4,
                300f,
                [
                    StoryPictures.VaccineBubble,
                    StoryPictures.DreamBubble,
                    StoryPictures.ThrownOff,
                    StoryPictures.ZizaTripped,
                    .. StoryPictures.Objectives,
                ]
            ),
        ];
}
