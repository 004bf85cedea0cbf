using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>The lily pond, with Didu's jetty on the near left and Ziva's bushes on the far right.</summary>
internal static class FishingPond
{
    /// <summary>Far larger than the stone, which is in reach for less than a second.</summary>
    private const float CatchRadius = 2.3f;
    private const float GlowWidth = 3f;
    private const float ZivaSize = 1.2f;
    private static readonly Vector3 Jetty = new(0.4f, 0f, 8.5f);
    private static readonly Vector3 Hideout = new(14f, 0.15f, 19.8f);

    public static Place<DiduFishingGame> Build(Site site)
    {
        Dress(site);
        var (pieces, hints) = (site.Root.Child("FishingGame"), site.Stage.Hints);
        var ziva = pieces.Spot("Ziva", Hideout + Vector3.Down * 2.5f, -140f).Object;
        Cast.Ziva(ziva).ThrowsStones();
        ziva.Transform.LocalScale = new(ZivaSize);
        var dragMarker = site.Stage.Canvas.Image("StoneDragMarker", StoryPictures.DragArrow, pivot: Anchor.Left);
        dragMarker.Object.Active = false;

        var marker = pieces.Marker("FishMarker", new(-2.6f, 0f, 4f), StoryPictures.Fish);
        var game = pieces
            .Zone("DiduFishingGame", new(-1.5f, 0f, 3.4f), new(3.4f, 3f, 5f))
            .Add(
                new DiduFishingGame
                {
                    diduFishingPoint = pieces.Spot("DiduFishing", Jetty, 105f),
                    lomiaFishingPoint = pieces.Spot("LomiaFishing", new(-0.9f, 0f, 5.4f), 115f),
                    zizorSitPoint = site.Perch(-1.3f, 10f, 2.7f, facing: 120f),
                    cycleStartPoint = pieces.Spot("CycleStart", new(-12f, 0f, -1f), 90f),
                    cycleEndPoint = pieces.Spot("CycleEnd", new(11f, 0f, -1f), 90f),
                    LomiaEndPoint1 = pieces.Spot("LomiaEnd1", new(-1.4f, 0f, 4f)),
                    LomiaEndPoint2 = pieces.Spot("LomiaEnd2", new(-1f, 0f, 2.6f)),
                    LomiaEndPoint3 = pieces.Spot("LomiaEnd3", new(0f, 0f, 1.6f), 170f),
                    pondWater = pieces.Spot("PondWater", Vector3.Up * site.Land.WaterLevel),
                    fishHook = site.Family.Hook,
                    fishTemplates = new("Fish", fish => Animals.Fish(fish, look: 1)),
                    waterSplashTemplates = Splashes.Big,
                    stoneTemplates = new("Stone", stone => stone.Show(Belongings.Stone)),
                    glowCircleTemplates = new("GlowCircle", GlowCircle),
                    ziva = ziva,
                    zivaBasePoint = pieces.Spot("ZivaBase", Hideout),
                    zivaHurt3DSound = AudioRig.Voice(pieces.Child("ZivaHurt"), "ZivaHurt", range: 110f),
                    zivaSmile3DSound = AudioRig.Voice(pieces.Child("ZivaLaugh"), "ZivaLaugh", range: 110f),
                    stoneDragMarker = dragMarker,
                    tapTutorial = hints.Tap(),
                    swipeTutorial = hints.Swipe(new(250f, -175f)),
                    locationMarker = marker.Object,
                    deadSprite = StoryPictures.StoneInPond,
                }
            );
        return new(
            game,
            marker,
            site.Root.StoryCamera("FishingGameCamera", new(3f, 3.6f, -10f), new(5.3f, 3.15f, 10f), 29f),
            site.Root.StoryCamera("CyclePondCamera", new(0.5f, 3.4f, -11f), new(0.8f, 2.5f, 2f))
        );
    }

    private static void Dress(Site site)
    {
        var (land, water) = (site.Land, Vector3.Up * site.Land.WaterLevel);
        land.Pond(site.At(9.5f, 10.5f), new(17f, 12f));
        land.KeepLow(site.At(14f, 70f), new(80f, 60f));
        land.KeepClear(site.At(2f, 6.5f), new(8f, 7f));
        land.KeepClear(site.At(16f, 19f), new(12f, 6f));
        land.Path(site.Line((-12f, 8.6f), (-6f, 8.2f), (-1f, 8.5f)), 2f);
        land.Path(site.Line((-2f, -1f), (-1.4f, 4f), (-1f, 8.5f)), 2.2f);
        land.Put(Furniture.Stool(), site.At(Jetty.X, Jetty.Z), 105f, Angling.StoolHeight / EldersParts.StoolHeight);
        site.Dress(
            (Sets.Jetty(), Jetty.X, Jetty.Z, 15f, 1f),
            (Fixtures.Ghat(), 8f, 16.9f, 0f, 1f),
            (Palms.Banana(1), -1f, 18f, 0f, 1f),
            (Palms.Coconut(3), 25f, 27f, 180f, 1f),
            (Plants.Bush(0), 13.4f, 18.6f, 0f, 0.8f),
            (Plants.FloweringBush(0), 15.3f, 18.6f, 0f, 0.8f),
            (Plants.Bush(1), 17.1f, 18.5f, 0f, 0.8f),
            (Plants.FloweringBush(2), 18.8f, 18.5f, 0f, 0.8f)
        );
        foreach (var (x, z) in new[] { (7f, 7f), (10.5f, 13.5f), (5f, 14f), (13.5f, 8.5f) })
            land.Put(Plants.Lilies((int)x), site.At(x, z) + water, x * 50f);
        site.Root.SwimmingDuck(new Vector3(9f, 0f, 10.5f) + water, heading: 80f);
        site.Root.FloatingHyacinth(new Vector3(11f, 0f, 6.5f) + water);
    }

    private static void GlowCircle(SceneObject circle)
    {
        circle.Add(
            new SpriteRenderer(StoryPictures.Glow)
            {
                PixelsPerUnit = StoryPictures.Glow.Size.X / GlowWidth,
                FacesCamera = true,
                OnTop = true,
            }
        );
        circle.Add(new SphereCollider { IsTrigger = true, Radius = CatchRadius });
        circle.Add(new StoneGlowTouchEvent());
    }
}
