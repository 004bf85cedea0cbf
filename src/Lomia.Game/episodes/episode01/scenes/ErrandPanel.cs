using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>Grandmother's panel, which waits above the top of the screen, beside the pause button.</summary>
internal sealed record ErrandPanel(Image Panel, Image Errand, Image Tick)
{
    private static readonly Vector2 InBubble = new(-80f, 5f);

    public static ErrandPanel Build(CanvasRect canvas)
    {
        var panel = canvas.Image(
            "DadiSuggestion",
            StoryPictures.Panel,
            new(-180f, StoryPictures.Panel.Size.Y),
            anchor: Anchor.TopRight,
            pivot: Anchor.TopRight
        );
        var errand = panel.Rect.Image("NextObjective", StoryPictures.Errands[0], InBubble);
        // Wide enough to strike the whole row of things asked for, not just the one in the middle.
        var tick = panel.Rect.Image("TikMark", Icons.Tick, InBubble + new Vector2(20f, 0f), new(250f, 170f));
        tick.Alpha = 0f;
        return new(panel, errand, tick);
    }
}
