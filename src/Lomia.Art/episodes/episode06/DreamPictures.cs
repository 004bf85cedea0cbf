using static Lomia.Art.Palette;
using static Lomia.Art.Sitter;
using static Lomia.Art.Vignettes;

namespace Lomia.Art.Episode06;

/// <summary>The bubbles, wishes, failures, music board and objectives of the night and the dream.</summary>
public static class DreamPictures
{
    /// <summary>The birds' notes in the order of the tune, each its own colour.</summary>
    public static readonly Color[] NoteColors =
    [
        Color.Hex(0xE8453C),
        Color.Hex(0xFF9F1C),
        Color.Hex(0x2EC4B6),
        Color.Hex(0x3A86FF),
        Color.Hex(0x9B5DE5),
    ];

    private static readonly Picture Carpet = Thing("Carpet", DreamThings.Carpet, 70f, 150f, -30f);
    private static readonly Picture Wand = Thing("Wand", DreamThings.Wand, 300f, 180f, 0f, roll: 50f);
    private static readonly Picture Rattle = Thing("Rattle", DreamThings.Rattle, 560f, 180f, 0f, roll: 40f);
    private static readonly Picture FishPicture = Together(
        "Fish",
        Cell,
        new Sitter(Caught(root => Animals.Fish(root, 1)), 128, 92, 190, 90)
    );

    /// <summary>One of the silver fish drying on the mat at home, as the crow steals it.</summary>
    private static readonly Picture DriedFish = Together(
        "DriedFish",
        Cell,
        new Sitter(Caught(root => Animals.Fish(root, 0)), 128, 92, 190, 90)
    );
    private static readonly Picture FruitBasket = Together(
        "FruitBasket",
        Cell,
        new Sitter(root => Basket(root, true), 85, 130, 150, 180)
    );
    private static readonly Picture StoneBasket = Together(
        "StoneBasket",
        Cell,
        new Sitter(root => Basket(root, false), 85, 130, 150, 180)
    );
    private static readonly Picture Queen = Together(
        "Queen",
        Cell,
        new Sitter(root => DreamCast.Queen(root), 85, 262, 72, 180)
    );

    /// <summary>The last wish: the wand that the birds' song won, brought back to the queen.</summary>
    private static readonly Picture WandForTheQueen = Together(
        "WandForTheQueen",
        Cell,
        new Sitter(root => DreamCast.Queen(root), 66, 262, 72, 200),
        new Sitter(root => root.Prop("Wand", DreamThings.Wand, Vector3.Zero), 132, 100, 150f, 180f, 35f)
    );
    private static readonly Picture Birds = Together(
        "Birds",
        Cell,
        new Sitter(Caught(root => Animals.Songbird(root, 0)), 55, 110, 140, 140),
        new Sitter(Caught(root => Animals.Songbird(root, 2)), 115, 120, 140, 220)
    );

    /// <summary>
    /// The wishes in turn, each shown while it is to be done: the birds' song, which wins the wand and brings the fruit to
    /// life; the fish from under the water; and the wand brought back to the queen.
    /// </summary>
    public static readonly Picture[] Wishes =
    [
        Framed(Birds, DreamThings.Lilac),
        Framed(FishPicture, Sky),
        Framed(WandForTheQueen, Grass),
    ];
    public static readonly Picture WishTick = Icons.Tick;

    public static readonly Picture DreamBubble = Bubbles.Thought(Carpet, Queen);

    /// <summary>
    /// A red ring to lay on the ground round a crow that has landed: walking into it shoos the crow. Red and round, it
    /// reads apart from the yellow arrow over the rattle.
    /// </summary>
    public static readonly Picture CrowRing = new(
        "CrowRing",
        260,
        260,
        p =>
        {
            p.Fill(Shape.Circle(130, 130, 110), Red.WithAlpha(0.14f));
            p.Stroke(Shape.Circle(130, 130, 110), Color.White.WithAlpha(0.8f), 34f, blur: 5f);
            p.Stroke(Shape.Circle(130, 130, 110), Red.Darker(0.45f).WithAlpha(0.35f), 20f);
        }
    );

    /// <summary>The bright band over <see cref="CrowRing"/> that runs out round it as the crow's patience does.</summary>
    public static readonly Picture CrowClock = new(
        "CrowClock",
        260,
        260,
        p => p.Stick(Shape.Circle(130, 130, 110), Red.Lighter(0.1f), 22f, 2.5f)
    );

    /// <summary>Ziza asks for her rattle while it lies out of her reach.</summary>
    public static readonly Picture RattleBubble = Bubbles.Speech(Rattle);
    public static readonly Picture QueenBubble = Bubbles.Speech(
        StoneBasket,
        Icons.Arrow,
        FruitBasket,
        Icons.Plus,
        FishPicture
    );

    private static readonly Picture ShooScene = Together(
        "ShooScene",
        Window,
        new Sitter(
            Posing(
                Cast.Lomia,
                s => s.Tilt(10f, 0f, 0f).Arms(0.35f, 0.1f, 0.45f).Step(Side.Right, new(0.12f, 0.25f, 0.4f), 15f)
            ),
            150,
            352,
            150,
            Yaw: 100
        ),
        new Sitter(Caught(Animals.Crow, "isFlying", 0.2f), 340, 190, 190, 60)
    );

    /// <summary>
    /// She runs to the crow on the drying fish, and it flies off and leaves them: told once, as the first crow comes.
    /// </summary>
    public static readonly Picture ShooTheCrow = Bubbles.Speech(
        new Picture(
            "ShooTheCrow",
            (int)Window.X,
            (int)Window.Y,
            p =>
            {
                p.Outlined(Shape.Box(290, 300, 240, 46, 12), Thatch);
                p.Draw(DriedFish, 350, 322, 0.42f, 8f);
                p.Draw(DriedFish, 470, 322, 0.42f, -8f);
                ShooScene.Paint(p);
                p.Draw(Icons.Arrow, 485, 95, 0.6f, -35f);
            }
        )
    );

    /// <summary>The crow flies off with a fish in its beak, and a gap is left on the drying mat below.</summary>
    public static readonly Picture FishFailure = Mishap(
        Together("CrowTookFish", Window, new Sitter(Caught(Animals.Crow, "isFlying", 0.2f), 280, 230, 260, 90)),
        stars: new(140, 80),
        behind: p =>
        {
            p.Outlined(Shape.Box(30, 300, 250, 46, 12), Thatch);
            p.Draw(DriedFish, 90, 322, 0.42f, 8f);
            p.Draw(DriedFish, 230, 322, 0.42f, -8f);
            p.Stroke(Shape.Box(132, 308, 56, 30, 10), Palette.Ink.WithAlpha(0.5f), 4f);
        },
        inFront: p => p.Draw(DriedFish, 455, 120, 0.8f, 75f)
    );

    /// <summary>The crow has its head down in the water pot and drinks; drops fly from under its beak.</summary>
    public static readonly Picture PotFailure = Mishap(
        Together(
            "CrowDrankWater",
            Window,
            new Sitter(root => root.Prop("Pot", Clutter.Pot(0).Mesh), 280, 350, 170, 180),
            new Sitter(Caught(Animals.Crow), 385, 230, 230, 250, 55f)
        ),
        stars: new(140, 80),
        inFront: p =>
        {
            p.Draw(Icons.Drop, 120, 215, 0.36f, -40f);
            p.Draw(Icons.Drop, 88, 178, 0.3f, -55f);
            p.Draw(Icons.Drop, 140, 168, 0.26f, -20f);
        }
    );

    /// <summary>Ziza has crawled out of the door to the top of the steps down from the porch.</summary>
    public static readonly Picture ZizaFailure = Mishap(
        Together("ZizaCrawled", Window, new Sitter(root => ZizaCrawling(root), 230, 300, 240, 120)),
        stars: new(130, 80),
        behind: p =>
        {
            // The open door behind her, the porch floor she crawls on and the steps down in front of her.
            p.Outlined(Shape.Box(40, 90, 130, 215, 6), Color.Hex(0x8A4B24));
            p.Fill(Shape.Box(58, 108, 94, 197, 4), Color.Hex(0x3B2418));
            p.Outlined(Shape.Box(10, 296, 300, 30, 4), Color.Hex(0xD9A066));
            for (var step = 0; step < 3; step++)
                p.Outlined(
                    Shape.Box(300 + step * 75, 296 + step * 30, 260 - step * 75, 34, 4),
                    Color.Hex(step % 2 == 0 ? 0xC98F55u : 0xB97F48u)
                );
        },
        inFront: p => p.Draw(Icons.Exclamation, 450, 205, 1.1f)
    );

    /// <summary>A storm puff has bumped into the carpet in the sky and tipped it over, with a burst where they met.</summary>
    public static readonly Picture CarpetFailure = Mishap(
        Together(
            "CarpetBumped",
            Window,
            new Sitter(root => root.Prop("Puff", DreamThings.StormPuff), 400, 240, 95, 270),
            new Sitter(root => root.Prop("Carpet", DreamThings.Carpet), 190, 230, 115, 115, -28f)
        ),
        stars: new(200, 80),
        behind: p =>
        {
            foreach (var (x, y) in new[] { (210f, 70f), (470f, 330f), (80f, 300f) })
                p.Fill(Shape.Box(x, y, 90, 26, 13), Color.White.WithAlpha(0.85f));
        },
        // The one picture of every fall from the carpet, so it shows both things that end the flight: a storm puff,
        // and the witch's spell bursting over the carpet.
        inFront: p =>
        {
            p.Outlined(Figures.Star(300, 215, 48, 8), Marigold.Lighter(0.4f), 4f);
            var spell = Color.Hex(0xC7FF5E);
            for (var i = 3; i >= 1; i--)
                p.Glow(130f - 34f * i, 130f - 22f * i, 34f - 6f * i, spell.Darker(0.1f));
            p.Glow(130, 130, 92, Color.Hex(0xE8FF70));
            p.Ball(130, 130, 40, spell);
            foreach (var (x, y) in new[] { (70f, 185f), (190f, 185f), (200f, 95f) })
                p.Outlined(Figures.Star(x, y, 15, 5), Color.Hex(0xFFF6A0), 3f);
        }
    );

    /// <summary>The look of the bird that sings each note, so that the birds in a picture are the ones in the grove.</summary>
    public static int BirdLook(int note) => note % 4;

    /// <summary>
    /// A wrong bird sang, for each note that was next and each key pressed instead: the bird whose turn it was waits on
    /// the branch over its key and the pointing hand, while the bird of the key pressed sings out of turn, lit in its
    /// note's colour, over its key gone red, and a cross is over the note it sang.
    /// </summary>
    public static readonly Picture[][] WrongNotes =
    [
        .. Enumerable
            .Range(0, NoteColors.Length)
            .Select(next =>
                Enumerable.Range(0, NoteColors.Length).Select(pressed => WrongBird(next, pressed)).ToArray()
            ),
    ];

    private static Picture WrongBird(int next, int pressed) =>
        Mishap(
            Together(
                $"WrongBird{next + 1}{pressed + 1}",
                Window,
                new Sitter(Caught(root => Animals.Songbird(root, BirdLook(next))), 150, 215, 230, 200),
                new Sitter(Caught(root => Animals.Songbird(root, BirdLook(pressed))), 400, 215, 290, 160)
            ),
            stars: new(362, 50),
            behind: p =>
            {
                p.Fill(Shape.Circle(400, 150, 92), NoteColors[pressed].WithAlpha(0.3f));
                p.Stick("M10,222 Q280,200 550,222", Color.Hex(0x8A5A34), 16f);
            },
            inFront: p =>
            {
                p.Draw(Note($"SungNote{pressed + 1}", NoteColors[pressed], pressed), 500, 108, 0.95f, 12f);
                p.Draw(Icons.Cross, 536, 152, 0.4f);
                p.Draw(NoteKey(ButtonNormal, next), 150, 300, 0.62f);
                p.Draw(Pointers.Hand, 205, 335, 0.36f);
                p.Draw(NoteKey(ButtonRed, pressed), 400, 300, 0.62f);
                p.Draw(Icons.Cross, 455, 335, 0.36f);
            }
        );

    /// <summary>The game's default failure picture, before it knows which keys were meant and pressed.</summary>
    public static readonly Picture MusicFailure = Mishap(
        new(
            "WrongNote",
            Window.X,
            Window.Y,
            p =>
            {
                p.Draw(NoteButton(Color.Hex(0xE8453C)), 200, 190, 1.3f);
                p.Draw(Icons.Cross, 330, 190, 1.2f);
            }
        ),
        stars: new(280, 70)
    );
    public static readonly Picture MermaidFailure = SeaMishap("MermaidHurt", SeaLife.Octopus, 160f);

    /// <summary>Whichever creature touched her is the one in the picture, so that a child learns which to keep clear of.</summary>
    public static readonly Picture JellyfishFailure = SeaMishap("JellyfishStung", SeaLife.Jellyfish, 170f);
    public static readonly Picture PufferFailure = SeaMishap("PufferPricked", SeaLife.Puffer, 170f);
    public static readonly Picture EelFailure = SeaMishap("EelBit", SeaLife.Eel, 130f, yaw: 120f);

    public static readonly Picture[] Objectives =
    [
        Theme.Badge(Rattle),
        Theme.Badge(Carpet),
        Theme.Badge(FruitBasket),
        Theme.Badge(FishPicture),
        Theme.Badge(Wand),
    ];

    public static readonly Picture ButtonNormal = Key("NoteButton", Cream);
    public static readonly Picture ButtonRed = Key("NoteButtonRed", Color.Hex(0xF26B5B));
    public static readonly Picture ButtonGreen = Key("NoteButtonGreen", Color.Hex(0x7BD66A));
    public static readonly Picture[] NoteSymbols = [.. NoteColors.Select((color, i) => Note($"Note{i + 1}", color, i))];

    /// <summary>The birds sing first: an ear and the whole tune coming to it, all five notes in the buttons' order.</summary>
    public static readonly Picture Listen = new(
        "Listen",
        400,
        110,
        p =>
        {
            p.Outlined(Shape.Box(4, 4, 392, 102, 40), Cream, 4f);
            p.Outlined(
                "M60,30 C60,8 100,8 104,34 C106,52 88,56 86,74 C84,92 62,96 56,80",
                DreamThings.Rose.Lighter(0.5f),
                5f
            );
            p.Stick("M74,40 C74,30 90,30 90,42", Palette.Ink, 5f);
            for (var i = 0; i < NoteColors.Length; i++)
                p.Draw(Note($"ListenNote{i}", NoteColors[i], i), 150 + i * 52, 55, 0.5f);
        }
    );

    /// <summary>Her turn: a hand presses a lit button; on the board a hand shows which note comes next.</summary>
    public static readonly Picture YourTurn = new(
        "YourTurn",
        300,
        110,
        p =>
        {
            p.Outlined(Shape.Box(4, 4, 292, 102, 40), Cream, 4f);
            p.Draw(Key("TurnKey", Color.Hex(0x7BD66A)), 110, 55, 0.6f);
            p.Draw(Pointers.Hand, 175, 75, 0.5f);
        }
    );

    /// <summary>The sound is off: switch it on to hear the birds.</summary>
    public static readonly Picture Unmute = new(
        "Unmute",
        300,
        110,
        p =>
        {
            p.Outlined(Shape.Box(4, 4, 292, 102, 40), Cream, 4f);
            p.Draw(Icons.Slash.Over(Icons.Sound), 70, 55, 0.75f);
            p.Draw(Icons.Arrow, 150, 55, 0.55f);
            p.Draw(Icons.Sound, 230, 55, 0.75f);
        }
    );

    /// <summary>A dark veil that rises over the keys while a bird sings, so that they plainly wait for the song to end.</summary>
    public static readonly Picture Shutter = new(
        "Shutter",
        900,
        180,
        p => p.Fill(Shape.Box(0, 0, 900, 180, 40), Palette.Ink.WithAlpha(0.5f))
    );

    /// <summary>The basket, its fruit as its first child: living colours, or the grey of stone when it is not.</summary>
    public static void Basket(SceneObject root, bool living)
    {
        var basket = root.Show(DreamThings.Basket);
        basket.Material.SetTexture(Material.Albedo, living ? BasketColor : Stone);
        var fruit = root.Prop("Fruit", DreamThings.Fruit).Get<MeshRenderer>();
        fruit.Material.SetTexture(Material.Albedo, living ? FruitColor : Stone);
    }

    public static readonly Picture BasketColor = new(
        "BasketColor",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Box(0, 0, 64, 64, 0), Color.Hex(0xC68A45));
            for (var y = 4; y < 64; y += 12)
                p.Fill(Shape.Box(0, y, 64, 5, 0), Color.Hex(0x9A6128));
        }
    );
    public static readonly Picture FruitColor = new(
        "FruitColor",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Box(0, 0, 64, 64, 0), Color.Hex(0xFF9F1C));
            p.Fill(Shape.Box(0, 0, 64, 16, 0), Color.Hex(0x6FB544));
            p.Fill(Shape.Box(0, 30, 64, 18, 0), Color.Hex(0xF2542D));
        }
    );
    public static readonly Picture Stone = new(
        "Stone",
        64,
        64,
        p =>
        {
            p.Fill(Shape.Box(0, 0, 64, 64, 0), Color.Hex(0x9A98A0));
            foreach (var (x, y) in new[] { (10, 12), (40, 20), (24, 44), (52, 50), (8, 54) })
                p.Fill(Shape.Circle(x, y, 5), Color.Hex(0x76737E));
        }
    );

    private static Picture SeaMishap(string name, Mesh creature, float scale, float yaw = 180f) =>
        Mishap(
            Together(name, Window, new Sitter(root => root.Show(creature), 280, 300, scale, yaw)),
            stars: new(280, 70)
        );

    private static void ZizaCrawling(SceneObject root)
    {
        var ziza = DreamCast.Ziza(root);
        ziza.Animator.Enabled = false;
        ziza.Animator.Sample(ziza.Animator.Base.States.First(state => state.Name == PersonStates.Moving).Clip!, 0.2f);
    }

    private static Picture Framed(Picture content, Color color) =>
        new(
            content.Name + "Wish",
            Cell.X,
            Cell.Y,
            p =>
            {
                var frame = Shape.Circle(85, 85, 81);
                p.Outlined(frame, color.Lighter(0.6f), 3f);
                p.Within(frame, () => content.Paint(p));
            }
        );

    private static Picture Key(string name, Color color) =>
        new(name, 150, 150, p => p.Outlined(Shape.Circle(75, 75, 66), color, 5f));

    /// <summary>A key of the board, in one of its looks, with its note on it.</summary>
    private static Picture NoteKey(Picture look, int note) =>
        new(
            $"{look.Name}{note + 1}",
            150,
            150,
            p =>
            {
                look.Paint(p);
                p.Draw(NoteSymbols[note], 75, 75, 0.9f);
            }
        );

    private static Picture NoteButton(Color color) =>
        new(
            "WrongKey",
            150,
            150,
            p =>
            {
                p.Outlined(Shape.Circle(75, 75, 66), Color.Hex(0xF26B5B), 5f);
                p.Draw(Note("WrongNote", color, 0), 75, 75, 0.9f);
            }
        );

    /// <summary>A quaver with a flag; each note sits higher than the last, as its pitch does.</summary>
    private static Picture Note(string name, Color color, int step) =>
        new(
            name,
            100,
            100,
            p =>
            {
                var lift = step * 5f;
                p.Stick($"M62,{72 - lift} V{18 - lift / 2} Q76,{26 - lift / 2} 82,{42 - lift / 2}", Palette.Ink, 7f);
                p.Outlined(Shape.Circle(48, 76 - lift, 17), color, 4f);
            }
        );

    private static Picture Thing(string name, Mesh mesh, float scale, float yaw, float pitch, float roll = 0f) =>
        Together(
            name,
            Cell,
            new Sitter(root => root.Prop(name, mesh, Vector3.Zero, new(pitch, 0f, 0f)), 85, 95, scale, yaw, roll)
        );
}
