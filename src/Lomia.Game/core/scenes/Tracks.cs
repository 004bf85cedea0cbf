using Lomia.Art.Episode08;

namespace Lomia.Game;

/// <summary>A bar at the top of the screen that fills from the left toward a picture of where it leads, hidden at rest.</summary>
internal static class Tracks
{
    /// <summary>The bar's fill; the bar itself is its parent.</summary>
    public static Image Toward(CanvasRect canvas, string name, Vector2 at, Picture goal, Vector2? goalSize = null)
    {
        var track = canvas.Image(name, StoryPictures.SwingTrack, at, anchor: Anchor.Top, pivot: Anchor.Top);
        var fill = track.Rect.Image("Fill", StoryPictures.SwingFill);
        fill.FillFrom = FillFrom.Left;
        fill.FillAmount = 0f;
        track.Rect.Image("Goal", goal, new(250f, 0f), goalSize);
        track.Object.Active = false;
        return fill;
    }

    /// <summary>Shows a bar's track empty, or hides it.</summary>
    public static void ShowTrack(this Image fill, bool shown)
    {
        if (shown)
            fill.FillAmount = 0f;
        fill.Object.Parent!.Active = shown;
    }
}
