using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The interface's panels, buttons, stars and frames.</summary>
public static class Theme
{
    /// <summary>The colour of the button that goes on with the game.</summary>
    public static readonly Color Go = Color.Hex(0x46C02E);
    public static readonly Color Grey = Color.Hex(0xA89B8A);
    public static readonly Color Sand = Color.Hex(0xEBD3A3);

    /// <summary>A cream panel, to be sliced to any size; its edge lies 16 inside the picture.</summary>
    public static readonly Picture Panel = new("Panel", 160, 160, p => p.Plate(Shape.Box(16, 12, 128, 128, 44)))
    {
        Border = 72,
    };

    /// <summary>A hollow in a panel, to be sliced to any size.</summary>
    public static readonly Picture Well = new(
        "Well",
        56,
        56,
        p => p.Outlined(Shape.Box(3, 3, 50, 50, 22), Sand, 3f, Sand.Darker())
    )
    {
        Border = 26,
    };

    public static readonly Picture EmptySlot = new(
        "EmptySlot",
        100,
        100,
        p =>
        {
            p.Outlined(
                Shape.Circle(50, 50, 42),
                Engine.Ink.Linear(new(0, 8), Sand.Darker(0.2f), new(0, 60), Sand),
                2f,
                Sand.Darker(0.4f)
            );
            // A plain hollow: a flower in it read as something to pick up on the way.
            p.Stroke(Shape.Circle(50, 50, 30), Cream.WithAlpha(0.6f), 3f);
        }
    );

    public static readonly Picture Star = StarOf("Star", Marigold, shine: true);
    public static readonly Picture EmptyStar = StarOf("EmptyStar", Sand, shine: false);

    /// <summary>A round glossy button.</summary>
    public static Picture Button(Picture icon, Color? color = null, float size = 128f) =>
        new(
            $"{icon.Name}Button",
            size,
            size,
            p =>
                p.At(
                    size / 2f,
                    size / 2f,
                    () =>
                    {
                        var face = color ?? Teal;
                        p.Raised(Shape.Circle(0, -2, 51), face.Darker(0.5f), 4f, 3f);
                        p.Fill(Shape.Oval(0, -5, 50, 47.5f), face.Lit(-52, 44));
                        p.Stroke("M-40,-21 A43,42 0 0 1 -6,-46", Color.White.WithAlpha(0.5f), 5f);
                        p.Fit(icon, new(-34, -38, 68, 68));
                    },
                    size / 128f
                )
        );

    /// <summary>The button of a switch that is off.</summary>
    public static Picture OffButton(Picture icon, float size = 128f) => Button(Icons.Slash.Over(icon), Grey, size);

    /// <summary>An objective's icon: the content on a round medal as large as <see cref="EmptySlot"/>.</summary>
    public static Picture Badge(Picture content, Color? backdrop = null) =>
        new(
            content.Name,
            100,
            100,
            p =>
            {
                // The medal covers the empty slot's disc and no more, so that it sits within the slot it lands in.
                var (face, color) = (Shape.Circle(50, 50, 38), backdrop ?? Sky.Lighter(0.45f));
                p.Outlined(Shape.Circle(50, 50, 43), Marigold.Lit(7, 93), 3f);
                p.Outlined(face, Engine.Ink.Radial(new(50, 43), 46, color.Lighter(0.7f), color), 1f);
                p.Within(face, () => p.Fit(content, new(16, 16, 68, 68)));
            }
        );

    /// <summary>What went wrong, for the game-over popup: the content fills a window of 560 by 380 on a sunny ground.</summary>
    public static Picture Failure(Picture content, Color? backdrop = null) =>
        new(
            content.Name,
            580,
            400,
            p =>
            {
                var (window, color) = (Shape.Box(10, 10, 560, 380, 36), backdrop ?? Sky.Lighter(0.35f));
                p.Outlined(window, Engine.Ink.Radial(new(290, 210), 340, color.Lighter(0.8f), color));
                p.Within(
                    window,
                    () =>
                    {
                        p.Around(290, 210, 12, () => p.Fill("M0,0 L-48,-400 H48 Z", Color.White.WithAlpha(0.22f)));
                        p.Fill(Shape.Oval(290, 420, 420, 110), GrassLight.Lit(310, 400));
                        p.Fit(content, new(10, 10, 560, 380));
                    }
                );
            }
        );

    /// <summary>A photo of models as a picture, to put in a bubble, a badge or a frame.</summary>
    public static Picture AsPicture(this Photo photo, string name, float width = 200f, float height = 200f) =>
        new(name, width, height, p => p.Draw(photo, new(0f, 0f, width, height)));

    /// <summary>One picture laid over another, at the lower one's size.</summary>
    public static Picture Over(this Picture upper, Picture lower) =>
        new(
            $"{lower.Name}{upper.Name}",
            lower.Size.X,
            lower.Size.Y,
            p =>
            {
                lower.Paint(p);
                p.Fit(upper, new(default, lower.Size));
            }
        );

    /// <summary>Paints a shape as a raised cream panel with a marigold rim.</summary>
    public static void Plate(this Painter painter, Shape shape)
    {
        painter.Raised(shape, Cream, drop: 3f);
        painter.Within(shape, () => painter.Stroke(shape, Marigold.Lighter(0.25f), 12f));
    }

    private static Picture StarOf(string name, Color color, bool shine) =>
        new(
            name,
            100,
            100,
            p =>
            {
                p.Outlined(Figures.Star(50, 54, 50), color.Lit(10, 92), 3.5f);
                p.Fill(Figures.Star(50, 53, 32), color.Lighter(shine ? 0.35f : 0.15f));
                if (shine)
                    p.Shine(40, 40, 7);
            }
        );
}
