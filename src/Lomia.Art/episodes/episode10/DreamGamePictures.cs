using Lomia.Art.Episode06;
using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode10;

/// <summary>The pictures of the swan ride, of shrinking the injection and of the way home from the dream.</summary>
public static class DreamGamePictures
{
    private static Person Ziza(SceneObject root) => DreamCast.Ziza(root).RidesTheSwan();

    /// <summary>A shard of the wand, as the counter and the flying icon show it.</summary>
    public static readonly Picture Shard = Together(
        "Shard",
        new(120f),
        new Sitter(root => root.Prop("Shard", DreamProps.Shard), 60, 62, 85, 200, -12)
    );

    /// <summary>A shard as it flies to the counter, glowing.</summary>
    public static readonly Picture ShardIcon = new(
        "ShardIcon",
        120,
        120,
        p =>
        {
            p.Fill(Shape.Circle(60, 60, 40), DreamThings.Gold.WithAlpha(0.45f), blur: 14f);
            p.Draw(Shard, 60, 60, 0.95f);
        }
    );

    /// <summary>The wand in pieces, beside the counter of the shards gathered.</summary>
    public static readonly Picture BrokenWand = new(
        "BrokenWand",
        150,
        120,
        p =>
        {
            p.Draw(Shard, 40, 66, 0.55f, -25f);
            p.Draw(Shard, 78, 52, 0.6f, 10f);
            p.Draw(Shard, 112, 70, 0.5f, 35f);
            p.Fill(Figures.Sparkle(95, 22, 12), DreamThings.Gold);
            p.Fill(Figures.Sparkle(22, 28, 8), DreamThings.Gold);
        }
    );

    /// <summary>A white four-pointed twinkle, for sparkles that are tinted as they fly.</summary>
    public static readonly Picture Twinkle = new(
        "Twinkle",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Circle(32, 32, 14), Color.White.WithAlpha(0.35f), blur: 8f);
            p.Fill(Figures.Sparkle(32, 32, 28), Color.White);
        }
    );

    /// <summary>The arrow that shows the way to the shard; it points along its +x.</summary>
    public static readonly Picture ShardArrow = Icons.Arrow;

    public static readonly Picture SwanHurt = Mishap(
        Together(
            "SwanHurt",
            Window,
            new Sitter(root => root.Prop("Rock", DreamScenery.LakeRock), 400, 330, 70),
            new Sitter(Caught(DreamFolk.Swan, "Hurt", 0.3f), 250, 340, 70, 120)
        ),
        stars: new(300, 90),
        behind: p => p.Fill(Shape.Box(0, 300, 560, 80, 0), Water.Lighter(0.2f))
    );

    /// <summary>The injection runs off while Ziza holds her wand up too late.</summary>
    public static readonly Picture InjectionEscaped = Mishap(
        Together(
            "InjectionEscaped",
            Window,
            new Sitter(Caught(DreamFolk.Injection, "isMoving", 0.1f), 420, 330, 95, 130),
            new Sitter(
                Posing(Ziza, stance => stance.Arm(Side.Right, 0.3f, 0.8f, 0.3f).Look(-6f, 30f), Expression.Unhappy),
                150,
                335,
                110,
                150
            )
        ),
        stars: new(150, 110),
        inFront: p =>
        {
            for (var i = 0; i < 3; i++)
                p.Stick($"M{300 - 10 * i},{200 + 34 * i} H{350 - 10 * i}", Palette.Ink.WithAlpha(0.6f), 6f);
        }
    );

    private static readonly Picture LaughingZiza = Together(
        "LaughingZiza",
        Cell,
        new Sitter(Posing(Ziza, stance => stance.Arms(0.6f, 0.8f, 0.1f).Look(-10f), Expression.Laughing), 85, 160, 100)
    );

    private static readonly Picture SmallInjection = Together(
        "SmallInjection",
        Cell,
        new Sitter(Caught(DreamFolk.Injection, "HandsUp", 0.15f), 85, 160, 62)
    );

    private static readonly Picture Plate = Together(
        "Plate",
        Cell,
        new Sitter(root => root.Prop("Plate", DreamProps.FoodPlate), 85, 110, 330, 180, 0)
    );

    /// <summary>Awake again, Ziza laughs: the injection is no fright any more.</summary>
    public static readonly Picture HappyBubble = Bubbles.Speech(LaughingZiza, Icons.Heart);

    /// <summary>Ziza says yes to her vaccine, bravely.</summary>
    public static readonly Picture VaccineBubble = Bubbles.Speech(SmallInjection, Icons.Tick, LaughingZiza);

    /// <summary>At home the mother feeds Ziza her meal.</summary>
    public static readonly Picture FeedingBubble = Bubbles.Speech(Plate, Icons.Arrow, LaughingZiza, Icons.Heart);
}
