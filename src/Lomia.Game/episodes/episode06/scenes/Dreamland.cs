using Lomia.Art;
using Lomia.Art.Episode06;

namespace Lomia.Game.Episode06;

/// <summary>
/// The dream, far from the village: a meadow of pink and lilac ringed by cloud hills, the queen's palace, the singing
/// grove, the pond with its portal, and the sky over them that the carpet flies.
/// </summary>
internal sealed class Dreamland
{
    public static readonly Vector3 Origin = new(700f, 0f, 0f);
    public const float FlightHeight = 4f;

    /// <summary>
    /// The flight home is higher, so that even its lowest puffs float well clear of the meadow, each over its own
    /// shadow, and none reads as a rock lying in the grass before her.
    /// </summary>
    public const float HomeFlightHeight = 6.5f;

    /// <summary>
    /// The first flight's rows show to its own camera only: from the flight home, across the meadow, they would read
    /// as stones in the way of a ride that never meets them.
    /// </summary>
    private const float FirstRowsSeenWithin = 30f;
    private const float Steps = 3f;

    /// <summary>How fast the carpet climbs and sinks while a key is held or a finger dragged.</summary>
    public const float ClimbSpeed = 3f;

    /// <summary>The big pieces of the dream are seen from across it, as the village's far land is.</summary>
    public const float FarAway = 1000f;

    private static readonly Color Meadow = Color.Hex(0xB9E27A);
    private static readonly Color Blossom = Color.Hex(0xF7A8D0);

    public Dreamland(Stage stage)
    {
        Stage = stage;
        Root = stage.Scene.Add("Dreamland", Origin);
        Root.Child("DreamFloor", Vector3.Down * 2f).Add(new BoxCollider { Size = new(700f, 4f, 300f) });
        // Where she walks, from before the queen to past the pond: beyond it the follow camera would go into the cloud
        // hills, the palace and the trees. The carpet flies through these walls, which only stop a walker.
        Root.Blocker("DreamFront", new(35f, 0f, -9f), new(110f, 4f, 0.5f));
        Root.Blocker("DreamLeft", new(-20f, 0f, 0f), new(0.5f, 4f, 18f));
        Root.Blocker("DreamRight", new(90f, 0f, 0f), new(0.5f, 4f, 18f));
        // Behind the queen, and on as far as the arch, whose own wall begins at its left leg: a walk from the queen
        // toward it is stopped only where something is seen to stand.
        Root.Blocker("BehindTheQueen", new(6.5f, 0f, 7.8f), new(55f, 4f, 0.6f));
        Still(Root, Ground);
        Hills();
        Orchard();
        Rainbow();
        Palace();
        Queen = DreamCast.Queen(Root.Child("Queen", new(8f, 0f, 6.5f), new(0f, 180f, 0f)));
        QueenBaby = Root.Child("QueenBaby").Transform;
        QueenBaby.Object.Show(Art.Episode04.Baby.Ziza);
        // She stands before the queen and never inside her, where the baby in the queen's arm looked as if it passed
        // to her.
        Root.Blocker("QueenBody", new(8f, 0f, 6.5f), new(1.6f, 2.5f, 1.8f));
        // A little to her left and turned to her, so that the camera behind the girl sees the queen beside her.
        QueenPoint = Root.Spot("LomiaQueenPoint", new(6.6f, 0f, 4.3f), 32f);
        QueenBubble = Root.Bubble("QueenBubble", new(8.4f, 3.6f, 6.4f), DreamPictures.QueenBubble, 2.2f);
        Carpet = Root.Child("MagicCarpet");
        Carpet.Show(DreamThings.Carpet);
        Carpet.Add(new Animator()).DeclareBool("isFlying", false);
        Carpet.Add(new CarpetRipple());
        CarpetShadow = Carpet.Child("CarpetBlobShadow").Transform;
        (Wand, Effect) = (Spells.Wand(Root), Spells.Flash(Root));
    }

    public Stage Stage { get; }
    public SceneObject Root { get; }
    public Person Queen { get; }
    public Transform QueenBaby { get; }
    public Transform QueenPoint { get; }
    public SpeechBubble QueenBubble { get; }
    public SceneObject Carpet { get; }
    public Transform CarpetShadow { get; }
    public Transform Wand { get; }
    public Transform Effect { get; }
    public List<Renderer> Warnings { get; } = [];

    /// <summary>A world point of the dream.</summary>
    public static Vector3 At(float x, float y, float z) => Origin + new Vector3(x, y, z);

    /// <summary>The flight from the edge of the dream to the queen, toward +x, with what floats in its way.</summary>
    public (Course Course, HoverController Hover) FirstFlight(SceneObject receiver)
    {
        var course = new Course(
            Root,
            "CarpetFlight",
            new(-150f, FlightHeight, 0f),
            new(-25f, FlightHeight, 0f),
            new(-12f, 2.5f, 0f),
            new(-5f, 0.8f, 0f),
            new(0f, 0f, 0f)
        )
        {
            Spacing = Steps,
        };
        var hover = Ride(course, Carpet.Transform, receiver);
        // Each row leaves a way through one level at most from every way through the last one, so that whichever way a
        // child took, the next is reached in time. The first way is low, as the hint's first press is down.
        LayClouds(
            course,
            hover,
            TowardTheRight,
            FirstRowsSeenWithin,
            (20f, false, true, true),
            (36f, true, false, true),
            (52f, true, true, false),
            (68f, false, false, true),
            (84f, true, false, false),
            (100f, true, false, true),
            (116f, false, true, false)
        );
        return (course, hover);
    }

    /// <summary>The flight home, toward -x, well off the first one's line, and the witch's path a unit beside it.</summary>
    public (Course Course, HoverController Hover, AutoHoverController Witch) HomeFlight(
        SceneObject receiver,
        Transform witchHolder
    )
    {
        const float line = -31f;
        var course = new Course(
            Root,
            "WitchChase",
            new(0f, 0f, -6f),
            new(-14f, HomeFlightHeight, line),
            new(-30f, HomeFlightHeight, line),
            new(-170f, HomeFlightHeight, line),
            new(-200f, HomeFlightHeight, line)
        )
        {
            Spacing = Steps,
        };
        var hover = Ride(course, Carpet.Transform, receiver);
        // Rows by distance from the start, which is about 28 from the first steered point.
        LayClouds(
            course,
            hover,
            TowardTheLeft,
            float.PositiveInfinity,
            (60f, true, false, false),
            (100f, false, false, true),
            (150f, true, false, false)
        );
        WayHome(line);
        float[] xs = [-12f, -35f, -48f, -61f, -74f, -87f, -100f, -113f, -126f, -139f, -152f, -230f];
        // She waits for the carpet behind its line, where the camera climbing with the carpet never comes near her, as
        // far from the point where she takes up the chase as on it.
        var witchCourse = new Course(
            Root,
            "WitchPath",
            [
                new(-12f, HomeFlightHeight + 1f, line + 8f),
                .. xs.Select(x => new Vector3(x, HomeFlightHeight + 1f, line + 1f)),
            ]
        )
        {
            Spacing = Steps,
        };
        var witch = witchCourse.Pursuer(witchHolder, receiver, null);
        witch.didFinishCall = nameof(CarpetRideWitchGame.WitchDidFinishHover);
        witch.breakPointCall = nameof(CarpetRideWitchGame.WitchBreakPointReached);
        witch.followDistance = 5f;
        return (course, hover, witch);
    }

    /// <summary>
    /// Her home, far off before the cloud hills where the flight home ends: it comes into view early and draws nearer as
    /// she flies, so the ride shows how far there is still to go.
    /// </summary>
    private void WayHome(float line)
    {
        var home = Root.Child("HomeAhead", new(-182f, 0f, line + 68f));
        home.Transform.LocalScale = new(2.8f);
        Still(home, Houses.MudHouse().Mesh);
    }

    /// <summary>The singing grove: five birds on a flowering arch, a stone basket of fruit, and where she stands to play.</summary>
    public (Transform Stand, Transform Trigger, Transform[] Birds, Transform Basket, VirtualCamera Camera) Grove(
        SceneObject receiver
    )
    {
        var grove = Root.Child("Grove", new(40f, 0f, 0f));
        var stand = grove.Spot("LomiaStandPoint", new(0f, 0f, 1.5f));
        var zone = grove.Zone("MusicGameTrigger", new(-5f, 0f, 1f), new(3f, 3f, 5f));
        zone.ReportsTriggers(receiver, nameof(BirdsMusicGame.EnterMusicArea));
        // The ring and its arrow are on whenever the area is, from the moment she comes from the queen.
        Ring(zone, "Marker").Object.Active = true;
        zone.Active = false;
        // The arch is low enough that the follow camera shows its top bird under the score bar, and she stays in
        // front of it, from the queen's right to past the pond: behind it or in its blossom, the arch's legs and the
        // orchard would stand between her and the camera.
        grove.Blocker("BehindTheArch", new(27f, 0f, 6.4f), new(66f, 3f, 2f));
        Still(
            grove,
            MeshBuilder.Make(mesh =>
            {
                mesh.Tube(
                    [
                        new(-5f, 0f, 6f),
                        new(-4.5f, 2.85f, 6.2f),
                        new(0f, 4.2f, 6.5f),
                        new(4.5f, 2.85f, 6.2f),
                        new(5f, 0f, 6f),
                    ],
                    0.35f,
                    Color.Hex(0x9A6B4A),
                    8,
                    16,
                    false
                );
                for (var i = 0; i < 24; i++)
                {
                    var t = i / 23f;
                    var at = Curve.Through(
                        [
                            new(-5f, 0.5f, 6f),
                            new(-4.5f, 2.85f, 6.2f),
                            new(0f, 4.2f, 6.5f),
                            new(4.5f, 2.85f, 6.2f),
                            new(5f, 0.5f, 6f),
                        ],
                        t
                    );
                    mesh.Ball(
                        at + new Vector3(0f, 0.3f, 0.4f),
                        0.55f + 0.2f * (i % 3),
                        i % 2 == 0 ? Blossom : DreamThings.Lilac,
                        8
                    );
                }
                mesh.RoundedBox(new(4f, 0.35f, 3.5f), new(1.4f, 0.7f, 1.4f), 0.15f, Color.Hex(0xE8E0F0));
            })
        );
        var birds = new Transform[BirdsMusicGame.Notes];
        Vector3[] perches =
        [
            new(-3.6f, 2.6f, 5.6f),
            new(-2f, 3.65f, 5.7f),
            new(0f, 4.05f, 5.8f),
            new(2f, 3.65f, 5.7f),
            new(3.6f, 2.6f, 5.6f),
        ];
        for (var i = 0; i < birds.Length; i++)
        {
            var bird = grove.Child($"MusicBird{i}", perches[i], new(0f, 180f, 0f));
            Animals.Songbird(bird, DreamPictures.BirdLook(i));
            bird.Transform.LocalScale = new(1.6f);
            birds[i] = bird.Transform;
        }
        grove.Blocker("BasketStand", new(4f, 0f, 3.5f), new(1.4f, 2f, 1.4f));
        var basket = grove.Child("FruitsDala", new(4f, 0.7f, 3.5f), new(0f, 200f, 0f));
        DreamPictures.Basket(basket, living: false);
        var camera = grove.StoryCamera("MusicGameCamera", new(0f, 6.5f, -8f), new(0.3f, 1.2f, 4f), 50f);
        return (stand, zone.Transform, birds, basket.Transform, camera);
    }

    /// <summary>The pond with its portal; she stands on its near bank facing it, and lands on its right.</summary>
    public (
        Transform PondPoint,
        Transform LandPoint,
        WaterPortalAnimator Portal,
        SceneObject River,
        VirtualCamera Camera
    ) Pond()
    {
        var pond = Root.Child("Pond", new(75f, 0f, 0f));
        var water = pond.Child("Water", new(0f, 0.03f, 4.5f));
        water.Add(
            new MeshRenderer(MeshBuilder.Make(mesh => mesh.Disc(default, 4.2f, Color.Hex(0x36A6CF), 24)))
            {
                Material = new(Shader.Water),
            }
        );
        Still(
            pond,
            MeshBuilder.Make(mesh =>
            {
                for (var i = 0; i < 22; i++)
                {
                    var (s, c) = MathF.SinCos(i * MathF.Tau / 22f);
                    mesh.Ball(
                        new(s * 4.5f, 0.1f, 4.5f + c * 4.5f),
                        new Vector3(0.6f, 0.3f, 0.5f),
                        i % 2 == 0 ? Color.Hex(0xE6DDF5) : Blossom,
                        8
                    );
                }
            })
        );
        var portal = Glows.Portal(pond, new(0f, 0.05f, 4.5f));
        var point = pond.Spot("LomiaPondPoint", new(0f, 0f, -0.6f));
        var land = pond.Spot("LomiaLandPoint", new(2.6f, 0f, -0.4f), -40f);
        var river = pond.Blocker("RiverCollider", new(0f, 0f, 4.5f), new(9.4f, 3f, 9.4f));
        river.Active = false;
        var camera = pond.StoryCamera("PondWaterPortalCamera", new(1f, 3.6f, -8.5f), new(0.4f, 0.8f, 3.5f), 44f);
        return (point, land, portal, river, camera);
    }

    /// <summary>
    /// A place's ring with its arrow low and straight over it: from the follow camera the arrow stands on the ring,
    /// under the faces of the queen and the birds beyond it, and it never slides aside as the camera goes with her.
    /// </summary>
    internal static Transform Ring(SceneObject zone, string name)
    {
        var marker = zone.Marker(name, Vector3.Zero, signHeight: 0.6f);
        marker.Object.Get<PlaceMarker>().steady = true;
        return marker;
    }

    /// <summary>Shows a still piece of the dream, whose shadow is drawn once and kept, from across the dream.</summary>
    internal static void Still(SceneObject place, Mesh mesh) =>
        place.Add(new MeshRenderer(mesh) { IsScenery = true, VisibleWithin = FarAway });

    private static HoverController Ride(Course course, Transform carpet, SceneObject receiver)
    {
        // She sits in the middle of the carpet, and only there is the ride as tall as her head: the air over the
        // carpet's two ends is empty, so a puff that looks clear of her and of the carpet is.
        var sitter = new BoxCollider { Size = new(0.8f, 1.4f, 0.8f), Center = new(0f, 0.7f, 0f) };
        var carpetBody = new BoxCollider { Size = new(1.6f, 0.2f, 2.4f), Center = new(0f, 0.05f, 0f) };
        var hover = course.Hover(carpet, receiver);
        hover.Object.Add(sitter);
        hover.Object.Add(carpetBody);
        foreach (var box in new[] { sitter, carpetBody })
            (box.IsTrigger, box.Enabled) = (true, false);
        hover.bodyColliders = [sitter, carpetBody];
        // A tap of half a second takes her half of the way to the next height, so a child sees her answer a tap.
        hover.upDownVelocity = ClimbSpeed;
        return hover;
    }

    /// <summary>Where a row's key hint stands on a ride toward the right: low behind her, where the clouds have passed.</summary>
    private static readonly Vector2 TowardTheRight = new(-740f, -250f);

    private static readonly Vector2 TowardTheLeft = new(740f, -250f);

    /// <summary>
    /// Lays the rows of clouds of a ride, each with the key hint that takes her from a height it blocks to its nearest
    /// way through, in time.
    /// </summary>
    private void LayClouds(
        Course course,
        HoverController hover,
        Vector2 hintAt,
        float seenWithin,
        params (float Distance, bool Low, bool Middle, bool High)[] rows
    )
    {
        foreach (var (distance, low, middle, high) in rows)
        {
            bool[] taken = [low, middle, high];
            course
                .Place("ClimbLesson", distance)
                .Add(
                    new HeightLesson
                    {
                        rider = hover,
                        up = Stage.Hints.RiseALevel(hintAt),
                        down = Stage.Hints.SinkALevel(hintAt),
                        freeLevels = [.. Enumerable.Range(-1, 3).Where(level => !taken[level + 1])],
                        spacing = course.Spacing,
                    }
                );
            for (var i = 0; i < taken.Length; i++)
            {
                var level = i - 1f;
                if (taken[i])
                    Puff(course.Place("SkyCloud", distance, level: level), seenWithin);
                else
                    WayThrough(course.Place("FreeWay", distance, level: level), seenWithin, hover.Rider);
                // Two puffs one over the other leave a slit too narrow for her: it is filled, so that they read as
                // one wall and no child tries to squeeze between them.
                if (i > 0 && taken[i] && taken[i - 1])
                    Link(course.Place("SkyCloudLink", distance, level: level - 0.5f), seenWithin);
            }
        }
    }

    /// <summary>A storm puff, which ends the flight; it is met where its round body is drawn, and nowhere else.</summary>
    private void Puff(SceneObject cloud, float seenWithin)
    {
        cloud.Tag = Tags.Obstacle;
        cloud.Show(DreamThings.StormPuff, outlined: true).VisibleWithin = seenWithin;
        cloud.Add(new SphereCollider { Radius = 1f, Center = Vector3.Up * 0.7f });
        var halo = Glows.Halo(cloud, 1.35f, Vector3.Up * 0.7f);
        if (halo is MeshRenderer ring)
            ring.VisibleWithin = seenWithin;
        Warnings.Add(halo);
    }

    private static void Link(SceneObject link, float seenWithin)
    {
        link.Tag = Tags.Obstacle;
        link.Show(DreamThings.PuffLink, outlined: true).VisibleWithin = seenWithin;
        link.Add(new SphereCollider { Radius = 0.8f, Center = Vector3.Up * 0.7f });
    }

    /// <summary>
    /// Golden stars along the height left free, where she rides through: the way is plain before she is near, and each
    /// twinkles away as she rides through it.
    /// </summary>
    private static void WayThrough(SceneObject way, float seenWithin, Transform rider)
    {
        foreach (var along in new[] { -1.6f, 0f, 1.6f })
        {
            var star = way.Child("WayStar");
            star.Transform.Position = way.Transform.Position + way.Transform.Forward * along + Vector3.Up * 0.7f;
            star.Transform.Rotation = Quaternion.Identity;
            star.Transform.LocalScale = new(along == 0f ? 1.2f : 0.8f);
            star.Show(DreamThings.WayStar, outlined: false).VisibleWithin = seenWithin;
            star.Add(new WayMarker { rider = rider });
        }
    }

    private static Mesh Ground =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Surface(
                60,
                24,
                (u, v) =>
                {
                    var (x, z) = (-330f + u * 660f, -120f + v * 240f);
                    var rise = MathF.Max(0f, MathF.Abs(z) - 30f) * 0.12f;
                    return new(x, -0.02f + rise + 0.3f * MathF.Sin(x * 0.13f) * MathF.Sin(z * 0.17f), z);
                },
                Paint.Along(Meadow.Darker(0.1f), Meadow.Lighter(0.15f))
            );
            var random = new Random(6);
            for (var i = 0; i < 160; i++)
            {
                var at = new Vector3(
                    -300f + (float)random.NextDouble() * 600f,
                    0f,
                    -20f + (float)random.NextDouble() * 60f
                );
                if (MathF.Abs(at.Z) < 9f && at.X > -10f && at.X < 90f)
                    continue;
                var flower =
                    i % 3 == 0 ? Blossom
                    : i % 3 == 1 ? DreamThings.Gold
                    : DreamThings.Lilac;
                mesh.Rod(at, at + Vector3.Up * 0.5f, 0.03f, Color.Hex(0x4F9E3A), 4);
                mesh.Ball(at + Vector3.Up * 0.6f, 0.18f, flower, 6);
            }
        });

    private void Hills()
    {
        var hills = Root.Child("CloudHills");
        Still(
            hills,
            MeshBuilder.Make(mesh =>
            {
                var random = new Random(11);
                for (var i = 0; i < 40; i++)
                {
                    var x = -320f + i * 16f;
                    var z = 45f + (float)random.NextDouble() * 20f;
                    var size = 9f + (float)random.NextDouble() * 8f;
                    mesh.Ball(
                        new(x, size * 0.2f, z),
                        new Vector3(size, size * 0.7f, size * 0.6f),
                        Paint.Along(Color.Hex(0xE9D8FF), Color.White),
                        10
                    );
                    if (i % 3 == 0)
                        Mushroom(
                            mesh,
                            new(x + 6f, 0f, 26f + (float)random.NextDouble() * 8f),
                            3f + (float)random.NextDouble() * 2f
                        );
                }
            })
        );
    }

    /// <summary>
    /// Blossom trees behind each way and low round bushes before it, so that every view of the dream has a middle
    /// distance and a foreground; the places where she walks and the flights' lanes are left clear.
    /// </summary>
    private void Orchard()
    {
        var random = new Random(23);
        Still(
            Root.Child("DreamOrchard"),
            MeshBuilder.Make(mesh =>
            {
                for (var i = 0; i < 90; i++)
                {
                    var x = -310f + i * 7f + (float)random.NextDouble() * 4f;
                    // Behind the way to the queen, and behind the way home as its camera sees it.
                    var z =
                        i % 3 == 0 ? -15.5f - (float)random.NextDouble() * 4f : 11f + (float)random.NextDouble() * 24f;
                    // Clear of the palace, and of the carpet's climb and the walks from the queen to the pond.
                    if (z > 0f ? x > -8f && x < 24f && z < 34f : x > -28f && x < 95f)
                        continue;
                    BlossomTree(mesh, new(x, 0f, z), 2.6f + (float)random.NextDouble() * 2.2f, i);
                }
                for (var i = 0; i < 100; i++)
                {
                    var x = -320f + (i % 50) * 13f + (float)random.NextDouble() * 6f;
                    if (x > -22f && x < 95f)
                        continue;
                    // Before the way to the queen, and before the way home.
                    var z = i < 50 ? -3f - (float)random.NextDouble() * 5f : -32.5f - (float)random.NextDouble() * 1.5f;
                    var size = 0.5f + (float)random.NextDouble() * 0.5f;
                    var color =
                        i % 3 == 0 ? DreamThings.Mint
                        : i % 3 == 1 ? DreamThings.Lilac
                        : Blossom;
                    mesh.Ball(
                        new(x, size * 0.45f, z),
                        new Vector3(size * 1.3f, size, size),
                        Paint.Along(color.Darker(0.25f), color.Lighter(0.2f)),
                        8,
                        0.1f,
                        i
                    );
                }
            })
        );
    }

    /// <summary>A bent cream trunk under a crown of three soft puffs, pink, lilac or mint.</summary>
    private static void BlossomTree(MeshBuilder mesh, Vector3 at, float height, int seed)
    {
        var lean = (seed % 2 == 0 ? 1f : -1f) * height * 0.12f;
        var top = at + new Vector3(lean, height, 0f);
        mesh.Tube(
            [at, at + new Vector3(lean * 0.2f, height * 0.5f, 0f), top],
            t => float.Lerp(height * 0.09f, height * 0.05f, t),
            Paint.Along(Color.Hex(0xB08A78), Color.Hex(0xE8D2C4)),
            6,
            3
        );
        Color[] crowns = [Blossom, DreamThings.Lilac, DreamThings.Mint, DreamThings.Rose];
        var crown = crowns[seed % crowns.Length];
        var paint = Paint.Rising(
            top.Y - height * 0.4f,
            crown.Darker(0.18f),
            top.Y + height * 0.4f,
            crown.Lighter(0.25f)
        );
        mesh.Ball(
            top + Vector3.Up * height * 0.12f,
            new Vector3(height * 0.42f, height * 0.34f, height * 0.38f),
            paint,
            9,
            0.08f,
            seed
        );
        mesh.Ball(top + new Vector3(-height * 0.3f, -height * 0.02f, 0f), height * 0.26f, paint, 8);
        mesh.Ball(top + new Vector3(height * 0.3f, 0f, -height * 0.05f), height * 0.24f, paint, 8);
    }

    /// <summary>A rainbow over the palace, which says from anywhere in the dream where the queen lives.</summary>
    private void Rainbow()
    {
        Color[] bands =
        [
            Color.Hex(0xF26B6B),
            Color.Hex(0xFFB35C),
            Color.Hex(0xFFE66B),
            Color.Hex(0x8FDB7A),
            Color.Hex(0x6BC2F2),
            Color.Hex(0xA98BF2),
        ];
        Still(
            Root.Child("Rainbow", new(8f, 0f, 42f)),
            MeshBuilder.Make(mesh =>
            {
                for (var band = 0; band < bands.Length; band++)
                {
                    var radius = 30f - band * 1.1f;
                    var arc = new Vector3[13];
                    for (var i = 0; i < arc.Length; i++)
                    {
                        var (s, c) = MathF.SinCos(MathF.PI * i / (arc.Length - 1));
                        arc[i] = new(-c * radius, s * radius - 4f, 0f);
                    }
                    mesh.Tube(arc, 0.6f, bands[band], 5, 24, false);
                }
            })
        );
    }

    private static void Mushroom(MeshBuilder mesh, Vector3 at, float height)
    {
        mesh.Rod(at, at + Vector3.Up * height, height * 0.12f, Color.Hex(0xFFF3DC), 8);
        using (mesh.At(at + Vector3.Up * height))
            mesh.Lathe(
                [new(0f, 0.6f), new(height * 0.55f, 0.1f), new(height * 0.5f, -0.1f), new(0f, 0f)],
                Color.Hex(0xF25C8A),
                12
            );
        for (var i = 0; i < 4; i++)
        {
            var (s, c) = MathF.SinCos(i * 1.6f);
            mesh.Ball(
                at + new Vector3(s * height * 0.3f, height + 0.35f, c * height * 0.3f),
                height * 0.07f,
                Color.White,
                6
            );
        }
    }

    private void Palace()
    {
        var palace = Root.Child("Palace", new(8f, 0f, 22f));
        var wall = Color.Hex(0xF7DDF2);
        var stone = Color.Hex(0xFFF3DC);
        Still(
            palace,
            MeshBuilder.Make(mesh =>
            {
                // A low front with battlements, a gold arched door, and tall towers with onion domes behind.
                mesh.RoundedBox(new(0f, 0.3f, -1f), new(20f, 0.6f, 9f), 0.25f, stone);
                mesh.RoundedBox(new(0f, 2.9f, 0f), new(16f, 5f, 6f), 0.5f, Paint.Along(wall.Darker(0.08f), wall));
                for (var x = -7.5f; x <= 7.6f; x += 1.5f)
                    mesh.RoundedBox(new(x, 5.7f, -2.8f), new(0.8f, 0.8f, 0.5f), 0.15f, stone);
                mesh.RoundedBox(new(0f, 5.35f, -2.95f), new(16f, 0.25f, 0.2f), 0.08f, DreamThings.Gold);
                mesh.RoundedBox(new(0f, 1.9f, -3.05f), new(3.2f, 3.8f, 0.25f), 1.5f, DreamThings.Gold);
                mesh.RoundedBox(new(0f, 1.7f, -3.15f), new(2.4f, 3.2f, 0.2f), 1.15f, Color.Hex(0xC0395A));
                foreach (var x in new[] { -5.5f, -3f, 3f, 5.5f })
                {
                    mesh.RoundedBox(new(x, 3.3f, -3.05f), new(1.2f, 1.9f, 0.2f), 0.55f, DreamThings.Gold);
                    mesh.RoundedBox(new(x, 3.2f, -3.12f), new(0.85f, 1.5f, 0.2f), 0.4f, Color.Hex(0x63C3EF));
                }
                (float X, float Z, float Tall, float Radius)[] towers =
                [
                    (-8.5f, -2.5f, 8f, 1.6f),
                    (8.5f, -2.5f, 8f, 1.6f),
                    (-4.5f, 1.5f, 11f, 1.8f),
                    (4.5f, 1.5f, 11f, 1.8f),
                    (0f, 2f, 14f, 2.2f),
                ];
                foreach (var (x, z, tall, radius) in towers)
                {
                    using (mesh.At(new(x, 0f, z)))
                        mesh.Lathe(
                            [
                                new(0f, 0f),
                                new(radius, 0f),
                                new(radius * 0.92f, tall),
                                new(radius * 1.1f, tall),
                                new(0f, tall),
                            ],
                            Paint.Along(stone.Darker(0.05f), wall),
                            16
                        );
                    using (mesh.At(new(x, tall, z)))
                        mesh.Lathe(
                            [
                                new(0f, 0f),
                                new(radius * 1.2f, 0f),
                                new(radius * 1.35f, 1.2f),
                                new(radius * 0.9f, 2.6f),
                                new(radius * 0.15f, 3.8f),
                                new(0f, 4.4f),
                            ],
                            Paint.Along(DreamThings.Violet, DreamThings.Rose),
                            16
                        );
                    mesh.Ball(new(x, tall + 4.6f, z), 0.3f, DreamThings.Gold, 8);
                    mesh.RoundedBox(
                        new(x, tall * 0.65f, z - radius * 0.93f),
                        new(0.7f, 1.2f, 0.2f),
                        0.3f,
                        Color.Hex(0x63C3EF)
                    );
                }
            })
        );
        palace.Child("Wall").Add(new BoxCollider { Size = new(18f, 8f, 7f), Center = Vector3.Up * 4f });
    }
}
