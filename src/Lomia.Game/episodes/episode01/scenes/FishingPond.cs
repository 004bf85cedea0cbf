using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The lily pond, with Didu's jetty on the near left and Ziva's bushes on the far right.</summary>
internal static class FishingPond
{
    /// <summary>Far larger than the stone, which is in reach for little more than a second.</summary>
    private const float CatchRadius = 3.2f;
    private const float GlowWidth = 3.4f;
    private const float StoneSize = 1.5f;
    private const float ParrotSpeed = 4.5f;
    private const float ComingAlpha = 0.45f;
    private const float DragHintScale = 1.5f;

    // The longer the throw, the more time there is to catch it; so Ziva stands far off, and is larger than life.
    private const float ZivaSize = 1.9f;
    private static readonly Vector3 Hideout = new(16.5f, 0.3f, 31.6f);
    private static readonly Vector3 Jetty = new(0.4f, 0f, 8.5f);

    public static Place<DiduFishingGame> Build(Site site, Family family)
    {
        Dress(site);
        var (pieces, hints) = (site.Root.Child("FishingGame"), site.Stage.Hints);
        var ziva = pieces.Spot("Ziva", Hideout + Vector3.Down * 2.5f, -145f).Object;
        Cast.Ziva(ziva).ThrowsStones();
        ziva.Transform.LocalScale = new(ZivaSize);
        var dragMarker = site.Stage.Canvas.Image("StoneDragMarker", StoryPictures.DragArrow, pivot: Anchor.Left);
        dragMarker.Object.Active = false;

        // On the lane itself, where she walks by, and not up the path to the jetty, which a child walks past; its pin
        // stands low, as the lane's camera sees it against the jetty, so that it never hides Didu there.
        var marker = pieces.Marker("FishMarker", new(-2.2f, 0f, -1.2f), StoryPictures.Fish, signHeight: 0.7f);
        var game = pieces
            .Zone("DiduFishingGame", new(-2f, 0f, 0f), new(4.4f, 3f, 7f))
            .Add(
                new DiduFishingGame
                {
                    diduFishingPoint = pieces.Spot("DiduFishing", Jetty, 105f),
                    lomiaFishingPoint = pieces.Spot("LomiaFishing", new(-0.7f, 0f, 6f), 115f),
                    zizorSitPoint = site.Perch(-0.5f, 10.4f, 3.3f, facing: 120f),
                    cycleStartPoint = pieces.Spot("CycleStart", new(-12f, 0f, -1f), 90f),
                    cycleEndPoint = pieces.Spot("CycleEnd", new(11f, 0f, -1f), 90f),
                    LomiaEndPoint1 = pieces.Spot("LomiaEnd1", new(-1.4f, 0f, 4f)),
                    LomiaEndPoint2 = pieces.Spot("LomiaEnd2", new(-1f, 0f, 2.6f)),
                    LomiaEndPoint3 = pieces.Spot("LomiaEnd3", new(0f, 0f, 1.6f), 170f),
                    pondWater = pieces.Spot("PondWater", Vector3.Up * site.Land.WaterLevel),
                    fishHook = family.Hook,
                    fishTemplates = new("Fish", fish => Animals.Fish(fish, look: 1)),
                    waterSplashTemplates = Splashes.Big,
                    stoneTemplates = new("Stone", Stone),
                    hitTemplate = Cheers.Stars(size: 0.6f),
                    glowCircleTemplates = new("GlowCircle", GlowCircle),
                    ziva = ziva,
                    zivaBasePoint = pieces.Spot("ZivaBase", Hideout),
                    zivaHurt3DSound = AudioRig.Voice(pieces.Child("ZivaHurt"), "ZivaHurt", range: 110f),
                    zivaSmile3DSound = AudioRig.Voice(pieces.Child("ZivaLaugh"), "ZivaLaugh", range: 110f),
                    stoneDragMarker = dragMarker,
                    tapTutorial = hints.Tap(),
                    swipeTutorial = DragHint(hints),
                    locationMarker = marker.Object,
                    deadSprite = StoryPictures.StoneInPond,
                    // Between the objectives and Grandmother's wish, clear of both.
                    stoneTally = Episode04.Tallies.Row(
                        site.Stage.Canvas,
                        "StoneTally",
                        DiduFishingGame.Stones,
                        Art.Episode04.TallyMarks.Empty,
                        Art.Episode04.TallyMarks.Star,
                        markSize: 50f,
                        at: new(75f, -84f)
                    ),
                }
            );
        var camera = site.Root.StoryCamera("FishingGameCamera", new(2.5f, 4.6f, -14f), new(5.9f, 3.75f, 9f), 24.5f);
        camera.Object.Add(new KeepsInSight { flyer = site.Stage.Zizor.Transform, beyond = 11f });
        site.Stage.Zizor.freeSpeed = ParrotSpeed;
        return new(
            game,
            marker,
            camera,
            site.Root.StoryCamera("CyclePondCamera", new(0.5f, 3.4f, -11f), new(0.8f, 2.5f, 2f))
        );
    }

    private static void Dress(Site site)
    {
        var (land, water) = (site.Land, Vector3.Up * site.Land.WaterLevel);
        land.Pond(site.At(9.5f, 10.5f), new(17f, 12f));
        land.Pond(site.At(12.2f, 18f), new(20f, 21f));
        land.KeepLow(site.At(14f, 70f), new(80f, 60f));
        land.KeepClear(site.At(2f, 6.5f), new(8f, 7f));
        land.KeepClear(site.At(10f, 36f), new(36f, 14f));
        land.Path(site.Line((-12f, 8.6f), (-6f, 8.2f), (-1f, 8.5f)), 2f);
        land.Path(site.Line((-2f, -1f), (-1.4f, 4f), (-1f, 8.5f)), 2.2f);
        land.Put(Furniture.Stool(), site.At(Jetty.X, Jetty.Z), 105f, Angling.StoolHeight / EldersParts.StoolHeight);
        site.Dress(
            (Sets.Jetty(), Jetty.X, Jetty.Z, 15f, 1f),
            (Fixtures.Ghat(), 9.5f, 29f, 0f, 1f),
            (Houses.MudHouse(1), 7f, 48f, -10f, 0.85f),
            (Farmyard.Haystack(1), 13.5f, 38f, 0f, 0.8f),
            (Trees.Mango(1), 25f, 41f, 0f, 1f),
            (Farmyard.WashingLine(1), 3f, 34f, -10f, 0.9f),
            (Trees.FlameTree(0), -4f, 45f, 0f, 0.9f),
            (Plants.Reeds(1), 1.2f, 22f, 0f, 0.8f),
            (Palms.Banana(0), 26f, 35f, 0f, 1.2f),
            (Clutter.Pot(1), 12.2f, 30.2f, 0f, 1f),
            (Plants.Bush(0), 15.4f, 30.2f, 0f, 1.35f),
            (Plants.FloweringBush(0), 17.6f, 30f, 0f, 1.35f),
            (Plants.Bush(1), 19.8f, 30.2f, 0f, 1.35f),
            (Plants.FloweringBush(2), 22f, 30f, 0f, 1.35f)
        );
        foreach (var (x, z) in new[] { (7f, 7f), (10.5f, 13.5f), (6f, 19f), (13.5f, 8.5f), (16f, 22f) })
            land.Put(Plants.Lilies((int)x), site.At(x, z) + water, x * 50f);
        site.Root.SwimmingDuck(new Vector3(9f, 0f, 10.5f) + water, heading: 80f);
        site.Root.SwimmingDuck(new Vector3(12f, 0f, 21f) + water, heading: -100f);
        site.Root.FloatingHyacinth(new Vector3(11f, 0f, 6.5f) + water);
    }

    /// <summary>
    /// The stone, with a faint ring that rides on it from the throw until it can be caught, so that the eye and the mouse
    /// are there in time; a press on it catches the stone as soon as it can be caught.
    /// </summary>
    private static void Stone(SceneObject stone)
    {
        stone.Prop("Rock", Belongings.Stone).Transform.LocalScale = new(StoneSize);
        var coming = stone.Child(DiduFishingGame.ComingRing);
        coming.Add(Ring(StoryPictures.Glow)).Color = Color.White.WithAlpha(ComingAlpha);
        coming.Add(new SphereCollider { IsTrigger = true, Radius = CatchRadius });
        coming.Add(new ComingStoneTouch());
    }

    /// <summary>Large, and resting at the end of each sweep, so that it reads as a drag from the parrot to Ziva.</summary>
    private static SwipeTutorialScript DragHint(Hints hints)
    {
        var hint = hints.Swipe(new(200f, -118f), hold: true);
        hint.Transform.LocalScale = new(DragHintScale);
        return hint;
    }

    private static void GlowCircle(SceneObject circle)
    {
        circle.Add(Ring(StoryPictures.Glow));
        circle.Add(new SphereCollider { IsTrigger = true, Radius = CatchRadius });
        var handle = circle.Child("Handle", Vector3.Up * 0.7f);
        handle.Transform.LocalScale = new(1.3f);
        handle.Add(Ring(Markers.Tap));
        handle.Active = false;
        circle.Add(new StoneGlowTouchEvent { handle = handle });
    }

    private static SpriteRenderer Ring(Picture picture) =>
        new(picture)
        {
            PixelsPerUnit = picture.Size.X / GlowWidth,
            FacesCamera = true,
            OnTop = true,
        };
}
