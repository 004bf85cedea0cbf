using static Lomia.Art.Palette;

namespace Lomia.Art;

/// <summary>The hand and the mouse that act out the hints. Each points with the middle of its picture's top edge.</summary>
public static class Pointers
{
    private static readonly Color Skin = Color.Hex(0xE3A772);

    private static readonly Shape HandOutline =
        "M-21,26 A21,21 0 0 1 21,26 V88 C30,72 53,76 56,96 C66,83 88,89 89,110 C102,101 118,110 117,130 "
        + "V168 C117,196 102,208 98,232 H2 C-4,208 -30,192 -48,166 L-70,135 C-82,114 -55,100 -41,118 L-21,142 Z";

    public static readonly Picture Hand = Pointer("Hand", p => PaintHand(p));

    public static readonly Picture PressingHand = Pointer(
        "PressingHand",
        p => p.At(0, 2, () => PaintHand(p, PressingSkin), scale: 0.86f)
    );

    /// <summary>A hand pressing is drawn a little darker, further from the eye.</summary>
    internal static Color PressingSkin => Skin.Darker(0.1f);

    public static readonly Picture Mouse = Pointer("Mouse", p => PaintMouse(p, pressed: false));
    public static readonly Picture PressedMouse = Pointer("PressedMouse", p => PaintMouse(p, pressed: true));

    /// <summary>The button kept down as the mouse moves: no marks of a click, which would read as a click and no more.</summary>
    public static readonly Picture DraggedMouse = Pointer(
        "DraggedMouse",
        p => PaintMouse(p, pressed: true, held: true)
    );

    /// <summary>
    /// The button kept down under a resting finger, with the hourglass of the held space bar in place of click marks.
    /// </summary>
    public static readonly Picture HeldMouse = Pointer(
        "HeldMouse",
        p =>
        {
            PaintMouse(p, pressed: true, held: true);
            p.At(-30, 152, () => PaintHand(p, Skin.Darker(0.1f)), scale: 0.45f, degrees: -12f);
            // On a dark disc, so that the pale glass reads at a glance against the white mouse and a bright scene.
            p.Outlined(Shape.Circle(-90, 150, 40), Palette.Ink, 5f, Color.White);
            p.Draw(Icons.Hourglass, -90, 150, 0.66f);
        }
    );

    /// <summary>The button let go, beside a green arrow pointing up.</summary>
    public static readonly Picture LetGoMouse = new(
        "LetGoMouse",
        260,
        300,
        p =>
            p.At(
                150,
                -90,
                () =>
                {
                    PaintMouse(p, pressed: false, cursor: false);
                    LiftArrow(p, -100, 230);
                }
            )
    );

    /// <summary>A finger lifted off the screen, beside the same arrow.</summary>
    public static readonly Picture LetGoFinger = new(
        "LetGoFinger",
        260,
        300,
        p =>
            p.At(
                126,
                40,
                () =>
                {
                    PaintHand(p);
                    LiftArrow(p, -82, 130);
                }
            )
    );

    /// <summary>The same four as seen in a mirror, for a hint that points in from the left.</summary>
    public static readonly Picture LeftHand = Mirrored(Hand);

    public static readonly Picture LeftPressingHand = Mirrored(PressingHand);

    // Only the mouse's arrow turns round: mirrored whole, it would show the other button pressed.
    public static readonly Picture LeftMouse = Pointer("LeftMouse", p => PaintMouse(p, pressed: false, fromLeft: true));
    public static readonly Picture LeftPressedMouse = Pointer(
        "LeftPressedMouse",
        p => PaintMouse(p, pressed: true, fromLeft: true)
    );

    /// <summary>A hand with its fingertip at the origin.</summary>
    internal static void PaintHand(Painter p, Color? skin = null)
    {
        var color = skin ?? Skin;
        p.Stroke(HandOutline, Color.White, 20f);
        p.Raised(HandOutline, color.Lit(0, 240));
        p.Stroke("M21,88 V122 M56,96 V128 M89,110 V134 M-21,142 Q-12,156 -10,170", color.Darker(0.7f), 4.5f);
        p.Fill(Shape.Box(-11, 13, 22, 26, 10), color.Lighter(0.55f));
        p.Outlined(Shape.Box(-5, 216, 110, 15, 7), Red, 4f);
        p.Raised(Shape.Box(-10, 236, 120, 34, 14), Marigold.Lit(236, 270), drop: 4f);
        for (var x = 10; x < 100; x += 20)
            p.Fill(Shape.Circle(x, 253, 4), Cream);
    }

    private static void LiftArrow(Painter p, float x, float bottom) =>
        p.At(x, bottom, () => p.Stick("M0,0 V-100 M-30,-68 L0,-100 L30,-68", Grass, 18f, 4f));

    private static void PaintMouse(
        Painter p,
        bool pressed,
        bool held = false,
        bool fromLeft = false,
        bool cursor = true
    )
    {
        if (cursor)
            p.At(
                0,
                0,
                () =>
                    p.Raised("M0,8 V76 L17,61 L29,88 L43,82 L31,56 H53 Z", pressed ? Marigold : Color.White, drop: 3f),
                mirrored: fromLeft
            );
        Shape body =
            "M0,122 C44,122 66,150 66,196 V240 C66,290 40,316 0,316 C-40,316 -66,290 -66,240 V196 C-66,150 -44,122 0,122 Z";
        p.Raised(body, Cream.Lit(122, 316));
        p.Within(body, () => p.Fill(Shape.Box(-70, 118, 70, 92), (pressed ? Red : Marigold).Lit(122, 210)));
        p.Stroke("M0,124 V210 M-65,210 H65", Palette.Ink, 5f);
        p.Outlined(Shape.Box(-6, 148, 12, 34, 6), Teal, 4f);
        p.Shine(-36, 162, 12);
        if (pressed && !held)
            p.Stick("M-86,168 L-112,160 M-74,136 L-96,116 M-48,114 L-58,88", Marigold, 8f, 3f);
    }

    private static Picture Pointer(string name, Action<Painter> paint) =>
        new(name, 260, 350, p => p.At(130, 6, () => paint(p)));

    private static Picture Mirrored(Picture picture) =>
        new(
            $"Left{picture.Name}",
            picture.Size.X,
            picture.Size.Y,
            p => p.Draw(picture, picture.Size.X / 2f, picture.Size.Y / 2f, mirrored: true)
        );
}
