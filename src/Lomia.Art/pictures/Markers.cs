using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>Signs in the world that say "go here" and "tap this".</summary>
public static class Markers
{
    /// <summary>A ring to lay flat on the ground where the heroine should stand.</summary>
    public static readonly Picture Place = new(
        "PlaceMarker",
        260,
        260,
        p =>
        {
            p.Glow(130, 130, 130, Marigold.Lighter(0.5f).WithAlpha(0.9f));
            p.Stick(Shape.Circle(130, 130, 104), Marigold, 15f, 3f);
            p.Around(130, 130, 16, () => p.Fill(Shape.Circle(0, -104, 4), Color.White));
            p.Around(130, 130, 8, () => p.Fill("M0,-22 Q24,-54 0,-84 Q-24,-54 0,-22 Z", Color.White.WithAlpha(0.9f)));
            p.Fill(Shape.Circle(130, 130, 13), Color.White);
        }
    );

    /// <summary>A column of light that stands on a place's ring up to its sign, so that its depth can be read.</summary>
    public static readonly Picture Beam = new(
        "PlaceBeam",
        64,
        400,
        p =>
        {
            var column = Shape.Box(12, 0, 40, 400, 20);
            p.Fill(
                column,
                Engine.Ink.Linear(new(0f, 0f), Marigold.WithAlpha(0f), new(0f, 400f), Marigold.WithAlpha(0.7f))
            );
            p.Fill(
                Shape.Box(26, 30, 12, 370, 6),
                Engine.Ink.Linear(new(0f, 30f), Color.White.WithAlpha(0f), new(0f, 400f), Color.White.WithAlpha(0.8f))
            );
        }
    );

    /// <summary>An arrow to hang over a place or a thing; its tip is the middle of the bottom edge.</summary>
    public static readonly Picture Pointer = new(
        "Pointer",
        130,
        150,
        p =>
        {
            p.Raised(
                "M44,12 H86 Q92,12 92,18 V66 H112 Q121,67 115,75 L71,128 Q65,134 59,128 L15,75 Q9,67 18,66 H38 V18 Q38,12 44,12 Z",
                Marigold.Lit(12, 130),
                drop: 3f
            );
            p.Stroke("M50,25 V66", Color.White.WithAlpha(0.65f), 8f);
        }
    );

    /// <summary>Rings to show around something that can be tapped.</summary>
    public static readonly Picture Tap = new(
        "TapMarker",
        200,
        200,
        p =>
        {
            p.Stroke(Shape.Circle(100, 100, 66), Color.White.WithAlpha(0.8f), 20f, blur: 6f);
            p.Stick(Shape.Circle(100, 100, 66), Marigold, 9f, 2.5f);
            p.Around(100, 100, 8, () => p.Stick("M0,-82 V-92", Cream, 6f, 2.5f), degrees: 22.5f);
        }
    );

    /// <summary>A map pin that shows what waits at a place; its tip is the middle of the bottom edge.</summary>
    public static Picture Pin(Picture content) =>
        new(
            $"{content.Name}Pin",
            170,
            210,
            p =>
            {
                p.Raised(
                    "M85,194 C60,160 15,134 15,82 A70,70 0 0 1 155,82 C155,134 110,160 85,194 Z",
                    Marigold.Lit(12, 194),
                    drop: 3f
                );
                p.Outlined(Shape.Circle(85, 82, 56), Cream, 2f);
                p.Within(Shape.Circle(85, 82, 56), () => p.Fit(content, new(35, 32, 100, 100)));
            }
        );
}
