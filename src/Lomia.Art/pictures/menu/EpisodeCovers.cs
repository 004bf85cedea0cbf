/*
 * Composes the episode cards from three layers: a painted backdrop, a group of posed figures, and
 * optional props in front of them. Each episode has a method that hands its layers to Cover, which
 * clips them to a rounded window and strokes the frame. Meadow and River paint the backdrops that
 * several scenes share, and Balancing gives two scenes their pose. Painted props and figures are
 * lined up only by their numbers, so moving one usually means moving the other.
 */
using static Lomia.Art.CoverProps;
using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;

namespace Lomia.Art;

/// <summary>The picture on each episode's card: the cast posing in a painted scene from its story.</summary>
public static class EpisodeCovers
{
    /// <summary>
    /// Must stay above All: static fields are initialised in the order they are written, and Cover
    /// reads this while All is being filled. Below it, Size would still be (0, 0).
    /// </summary>
    private static readonly Vector2 Size = new(432f, 388f);
    private static readonly Color FarTrees = Color.Hex(0x8CC79A);

    /// <summary>Episode N is entry N - 1.</summary>
    public static readonly Picture[] All =
    [
        Meal(),
        CrowAndKey(),
        BambooBridge(),
        Washing(),
        Storm(),
        MagicCarpet(),
        Harvest(),
        Caged(),
        WobblyBoat(),
        SwanRide(),
    ];

    /// <summary>
    /// The basket is painted over the group at (118, 312) to meet Lomia's carrying pose, and does
    /// not follow her if her place or pose changes.
    /// </summary>
    private static Picture Meal() =>
        Cover(
            p =>
            {
                Meadow(p, 0x5CB3F5, 0xE4F5F2);
                p.Sun(370, 56, 28, Color.Hex(0xFFEA70));
                p.Cloud(210, 56, 0.9f);
                p.Hut(30, 222, 1.15f, Thatch);
            },
            [
                new(Caught(root => Animals.Cow(root)), 356, 300, 78, 235),
                new(Posing(Cast.Lomia, s => s.Carrying.Look(0, 8, 6)), 112, 420, 160, 170),
                new(Caught(root => Animals.Hen(root)), 280, 380, 100, 235),
            ],
            p => p.At(118, 312, () => Vegetables(p), 1.1f)
        );

    private static Picture CrowAndKey() =>
        Cover(
            p =>
            {
                p.SkyDown(360, 0x359CF0, 0xE4F5F2);
                p.Cloud(110, 130, 1.4f);
                p.Cloud(370, 260, 1.2f);
                p.TreeLine(376, Size.X, FarTrees, 30);
                // Placed at y = 430, below the card's bottom edge at 388, so the window cuts the
                // palm off and the scene seems high in the air.
                p.Palm(370, 430, 0.9f, mirrored: true);
                p.Stroke("M14,322 l44,-22 M40,346 l50,-25 M150,96 l44,-12", Color.White, 5f);
            },
            [
                new(Caught(Animals.Crow, "isFlying"), 300, 200, 150, 140, 10),
                new(Caught(Animals.Zizor, "isFlying"), 140, 340, 240, 148, 18),
            ],
            p => p.At(290, 208, () => Key(p), 1.15f, 14f)
        );

    private static Picture BambooBridge() =>
        Cover(
            p =>
            {
                River(p, 0x5CB3F5, 0xE4F5F2, Water);
                p.Cloud(340, 60, 1f);
                p.Palm(396, 200, 0.9f, mirrored: true);
                // At this scale the poles reach 210 * 1.05 = 220.5 to either side of 216, from
                // -4.5 to 436.5, so their ends fall outside the 432-wide card.
                p.At(216, 286, () => Bridge(p), 1.05f);
                p.Lily(50, 370);
            },
            [
                new(Posing(Cast.Didu, s => Balancing(s), Expression.Laughing), 196, 284, 134, 160),
                new(Caught(root => Animals.Goose(root)), 366, 366, 88, 235),
            ]
        );

    private static Picture Washing() =>
        Cover(
            p =>
            {
                Meadow(p, 0x3CC3C8, 0xE9FBF0);
                p.Hut(370, 226, 1f, Tin);
                p.Palm(40, 230, 1f);
            },
            [
                new(
                    Posing(Cast.Didu, s => s.Arms(0.55f, 0.2f, 0.45f).Grips(0f).Look(-4, 0, 7), Expression.Laughing),
                    200,
                    440,
                    205
                ),
            ],
            p =>
            {
                p.At(336, 336, () => Soap(p), 1.25f, -12f);
                p.At(352, 66, () => Bee(p), 1.3f, -10f);
                // Painted after the group, so the bubbles float in front of it. A scale of 1.2
                // gives a radius of 36, and 0.6 gives 18.
                foreach (
                    var (x, y, scale) in new[]
                    {
                        (70, 200, 1.2f),
                        (96, 256, 0.7f),
                        (44, 320, 0.9f),
                        (340, 190, 1.1f),
                        (392, 256, 0.7f),
                        (300, 244, 0.6f),
                        (130, 60, 0.6f),
                    }
                )
                    p.At(x, y, () => SoapBubble(p), scale);
            }
        );

    private static Picture Storm() =>
        Cover(
            p =>
            {
                p.SkyDown(240, 0x3B4778, 0x9DB4C8);
                // The bolt starts at y = 70 and is painted before the clouds, so that the
                // right-hand one, reaching down to about 88, hides its top.
                p.At(350, 70, () => Lightning(p), 1.3f);
                foreach (var (x, y, scale) in new[] { (70, 30, 2f), (230, 14, 1.8f), (366, 48, 1.8f) })
                    p.Fill(
                        Figures.Scalloped(x, y, 50 * scale, 22 * scale, 10),
                        Color.Hex(0x7C87B0).Lit(y - 40, y + 60)
                    );
                p.TreeLine(250, Size.X, Color.Hex(0x4F8578));
                // The palm is painted at (0, 0) inside At so that the tilt turns it about its
                // foot. The foot, at 264, is then covered by the ground, which starts at 256.
                p.At(70, 264, () => p.Palm(0, 0, 1.1f, mirrored: true), degrees: -14f);
                p.Ground(256, Leaf, Leaf.Darker());
                p.Ground(316, Palette.Path, MudWall.Darker(), 3f);
                p.At(220, 322, () => Bicycle(p), 1.45f);
            },
            [
                new(
                    Posing(
                        Cast.Lomia,
                        s => s.Seated(0.78f).Bend(16).Look(-14, 45).Arms(0f, -0.25f, 0.9f).Grips(),
                        new(Open: 40, Wide: 60)
                    ),
                    186,
                    330,
                    125,
                    110
                ),
            ],
            p =>
            {
                // Made anew from the same number inside the callback, so each painting draws the
                // same rain. Shared between paintings, it would carry on from where it stopped and
                // the streaks would move.
                var random = new RandomNumbers(5);
                for (var i = 0; i < 46; i++)
                    p.Stroke(
                        Shape.Of($"M{random.Range(0, 450)},{random.Range(60, 380)} l-10,22"),
                        Color.White.WithAlpha(0.5f),
                        2.5f
                    );
            }
        );

    private static Picture MagicCarpet() =>
        Cover(
            p =>
            {
                p.SkyDown(388, 0x2B2670, 0xB565C0);
                p.Stars(6, Size.X, 300);
                p.Sun(346, 84, 46, Cream);
                p.Cloud(110, 376, 2.4f, Color.Hex(0xE3B5EA));
                p.Cloud(330, 380, 2.3f, Color.Hex(0xF3D3F0));
                // Belongs to the backdrop, so that Lomia is painted over the carpet and seems to
                // sit on it.
                p.At(216, 298, () => Carpet(p), 1.4f);
            },
            [
                new(
                    Posing(Cast.Lomia, s => s.CrossLegged().Arms(0.85f, 0.3f, 0.2f).Grips(0f), Expression.Laughing),
                    206,
                    302,
                    170,
                    162,
                    6
                ),
            ]
        );

    private static Picture Harvest() =>
        Cover(
            p =>
            {
                Meadow(p, 0x6BB0EA, 0xFFE6B5);
                p.Cloud(220, 50, 0.9f);
                p.Outlined(Shape.Oval(380, 286, 150, 52), Water.Lit(234, 340), 6f, Palette.Path);
                p.Ripples((330, 280), (390, 306));
                // Runs from the rod's tip at (404, 40) to the fish's mouth. The mouth is at x =
                // -54 in Fish; scaled by 1.2 and turned 68 degrees about (350, 196), it lands near
                // (326, 136), close to this line's end at (330, 140). Change the three together.
                p.Stroke("M404,40 Q380,100 330,140", Color.White, 2.5f);
                p.Stick("M158,270 Q260,90 404,40", Bamboo, 5f, 2f);
                p.At(350, 196, () => Fish(p), 1.2f, 68f);
            },
            [
                new(
                    Posing(
                        Cast.Lomia,
                        s => s.Arms(-0.15f, -0.3f, 0.7f).Grips().Bend(-8).Look(-6, 22),
                        Expression.Laughing
                    ),
                    124,
                    410,
                    155,
                    135
                ),
            ],
            p => p.At(280, 342, () => Eggs(p), 1.05f)
        );

    private static Picture Caged() =>
        Cover(
            p =>
            {
                p.SkyDown(388, 0xFFC76B, 0xFFF3DC);
                p.Glow(216, 220, 200, Color.White);
                p.TreeLine(388, Size.X, FarTrees, 40);
            },
            [new(Caught(Animals.Zizor, "Nrml_Wave", 0.32f), 216, 362, 260, 190)],
            p =>
            {
                // Painted in front of the group, which puts the bars between the viewer and the
                // bird.
                p.At(216, 240, () => Cage(p), 1.6f);
                foreach (var (x, y) in new[] { (52, 166), (374, 130), (394, 220) })
                    p.At(x, y, () => Mango(p), 1.2f);
                // Lengthens the stalk of the mango at (394, 220), which ends at 220 - 70 * 1.2 =
                // 136, too low to reach the leaves.
                p.Stroke("M392,60 V140", Palette.Ink, 3.5f);
                // The leaves come last to hide the upper ends of the stalks and the rope. The
                // middle clump is only 30 deep, not 70, so more of the cage's rope shows.
                foreach (var x in new[] { 216, 50, 390 })
                    p.Outlined(
                        Figures.Scalloped(x, 10, 110, x == 216 ? 30 : 70, 12),
                        Leaf.Lit(0, 90),
                        2f,
                        Leaf.Darker(0.5f)
                    );
            }
        );

    private static Picture WobblyBoat() =>
        Cover(
            p =>
            {
                River(p, 0xF2825B, 0xFFE39A, Color.Hex(0x4C9FC4));
                p.Sun(350, 110, 40, Cream);
                p.Palm(36, 200, 0.9f, silhouette: Color.Hex(0x7C5B6E));
            },
            [new(Posing(Cast.Lomia, s => Balancing(s).Mirrored, new(Open: 60, Wide: 60)), 214, 336, 142, 185, 6)],
            p =>
            {
                p.At(216, 318, () => Boat(p), 1.2f, -7f);
                // Water is painted again over the boat, whose hull reaches down to about 318 + 44
                // * 1.2 = 371, so that its bottom seems to lie under the surface.
                p.Ground(358, Water.Lighter(0.2f), Water, 16f, 62f);
            }
        );

    private static Picture SwanRide() =>
        Cover(
            p =>
            {
                p.SkyDown(300, 0x9A8CF0, 0xFFD9EC);
                p.Stars(10, Size.X, 160);
                p.At(216, 300, () => Rainbow(p), 1.1f);
                // Starts at the rainbow's centre height, 300, and so covers the lower half of its
                // circles. It has to be painted after the rainbow.
                p.Ground(300, Sky.Lighter(), Water);
                p.Lily(396, 364, 1.2f);
            },
            [
                new(
                    Posing(Cast.Lomia, s => s.CrossLegged().Arm(Side.Right, 0.8f, 0.4f, 0.2f).Grip(Side.Right)),
                    186,
                    312,
                    150,
                    168
                ),
            ],
            p =>
            {
                p.At(70, 132, () => Wand(p), 1.05f, -14f);
                // In front of the group, so the swan's body hides whatever of Lomia falls behind
                // it and she seems to ride on its back.
                p.At(212, 300, () => Swan(p), 1.45f);
                p.Ripples((60, 364), (180, 380), (320, 374));
            }
        );

    /// <summary>
    /// Shared by the bamboo bridge and the wobbly boat, which mirrors the result; a change here
    /// shows on both covers.
    /// </summary>
    private static Stance Balancing(Stance stance) =>
        stance.Arms(0.98f, 0.1f, 0.1f).Grips(0f).Bend(0, 0, 16).Look(0, 0, -10).Step(Side.Right, new(0.4f, 0.25f, 0f));

    private static void Meadow(Painter p, uint skyTop, uint horizon)
    {
        p.SkyDown(210, skyTop, horizon);
        p.TreeLine(206, Size.X, FarTrees);
        p.Ground(214, GrassLight, Grass);
    }

    /// <summary>
    /// Paints water over a whole meadow. The grass starts at 214 and the water at 232, so a strip
    /// about 18 high remains as the far bank.
    /// </summary>
    private static void River(Painter p, uint skyTop, uint horizon, Color water)
    {
        Meadow(p, skyTop, horizon);
        p.Ground(232, water.Lighter(0.45f), water, 4f);
        p.Ripples((60, 262), (370, 256), (130, 346), (250, 366));
    }

    /// <summary>
    /// The group picture is made once, when Cover is called, and the paint callback reuses it. The
    /// backdrop and the front props run again at each painting, so they should not depend on state
    /// left by an earlier one.
    /// </summary>
    private static Picture Cover(Action<Painter> behind, Sitter[] sitters, Action<Painter>? inFront = null)
    {
        var (photo, window) = (Together("Sitters", Size, sitters), Shape.Box(2, 2, Size.X - 4, Size.Y - 4, 30));
        return new(
            "Cover",
            Size.X,
            Size.Y,
            p =>
            {
                p.Within(
                    window,
                    () =>
                    {
                        behind(p);
                        photo.Paint(p);
                        inFront?.Invoke(p);
                    }
                );
                // Stroked outside Within, which would cut away the outer half of the line. The
                // window is inset by 2 and the line is 4 wide, so the frame ends exactly at the
                // card's edge.
                p.Stroke(window, Palette.Ink, 4f);
            }
        );
    }
}
