using Lomia.Art;

namespace Lomia.Game.Episode04;

/// <summary>The row of marks at the top of the screen, between the objectives and the pause button, that counts a game's successes.</summary>
internal static class Tallies
{
    private const float MarkSize = 76f;
    private static readonly Vector2 At = new(390f, -84f);

    /// <summary>A hidden row of that many marks, each showing the first picture until it is filled with the second.</summary>
    /// <remarks>A long row takes smaller marks, to keep clear of the objectives and the pause button.</remarks>
    public static CatchTally Row(
        CanvasRect canvas,
        string name,
        int count,
        Picture empty,
        Picture filled,
        float markSize = MarkSize,
        Vector2? at = null
    ) => Row(canvas, name, Enumerable.Repeat(empty, count).ToArray(), filled, markSize, at);

    /// <summary>A hidden row with one place for each picture, each shown until its place is filled with the success picture.</summary>
    public static CatchTally Row(
        CanvasRect canvas,
        string name,
        Picture[] empties,
        Picture filled,
        float markSize = MarkSize,
        Vector2? at = null
    )
    {
        var (count, empty) = (empties.Length, empties[0]);
        var row = canvas.Image(name, Theme.Panel, at ?? At, new(count * markSize + 40f, markSize + 28f), Anchor.Top);
        row.Rect.Row = new(0f, Padding: 20f);
        var marks = Enumerable
            .Range(0, count)
            .Select(i => row.Rect.Image($"Mark{i}", empties[i], size: new(markSize)))
            .ToArray();
        row.Object.Active = false;
        return row.Object.Add(
            new CatchTally
            {
                marks = marks,
                uncaught = empty,
                caught = filled,
                uncaughtEach = empties.Distinct().Count() > 1 ? empties : null,
            }
        );
    }
}
