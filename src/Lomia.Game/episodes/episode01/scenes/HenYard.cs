using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>A yard fenced on three sides; a low fence closes the fourth, toward the lane, while the chase lasts.</summary>
internal static class HenYard
{
    private const float Half = 7f;
    private const float Front = 2.4f;
    private const float Back = 12f;

    /// <summary>The hen's object is this large so that it ducks when the basket makes it smaller.</summary>
    private const float HenScale = 2f;
    private const float HenSize = 1.25f;
    private static readonly Vector3 Puddle = new(4.2f, 0f, 9.6f);

    public static Place<ChickenChaseGame> Build(Site site, DiduFishingGame fishing)
    {
        Dress(site);
        var (yard, pieces) = (site.Root, site.Root.Child("HenGame"));
        var zone = pieces.Zone(
            "ChickenChaseGame",
            new(0f, 0f, (Front + Back) / 2f + 0.5f),
            new(Half * 2f - 0.6f, 3f, Back - Front - 1.6f)
        );
        var (henSpot, basketSpot) = (
            yard.Spot("HenSpot", new(-0.6f, 0f, 6.4f), -140f),
            yard.Spot("JhapiSpot", new(4.2f, Belongings.HenBasketHeight, 5f))
        );

        var basket = yard.Prop("Jhapi", Belongings.HenBasket, basketSpot.LocalPosition);
        basket.Tappable(zone, nameof(ChickenChaseGame.JhapiTapToPick), radius: 0.8f, center: Vector3.Down * 0.1f);

        // It goes with the game, so that she cannot slip on her way out.
        var slippery = zone.Blocker("Slippery", Puddle - zone.Transform.LocalPosition, new(0.8f, 0.25f, 0.8f));
        (slippery.Tag, slippery.Get<Collider>().IsTrigger) = (Tags.SoftObstacle, true);

        var hen = Hen(site, henSpot);
        hen.chickenChaseGame = zone.Add(
            new ChickenChaseGame
            {
                boundaryWalls = Walls(yard),
                chicken = hen,
                chickenRespawnPoint = henSpot,
                jhapi = basket,
                jhapiRespawnPoint = basketSpot,
                jhapiLocationMarker = basket
                    .Marker("JhapiMarker", Vector3.Down * Belongings.HenBasketHeight, signHeight: 1.1f)
                    .Object,
                jhapiTapMarker = basket.TapSign("JhapiTapMarker", Vector3.Down * 0.45f, width: 2.4f),
                lomiaRightHand = site.Stage.LomiaBody.RightHand,
                diduWalkStartPoint = yard.Spot("DiduStart", new(13.5f, 0f, 8.6f)),
                diduWalkEndPoint = fishing.diduFishingPoint,
                diduFishingGameRef = fishing,
            }
        );
        return new(
            hen.chickenChaseGame,
            hen.locationMarker,
            yard.StoryCamera("ChickenGameCamera", new(-0.7f, 6.9f, -7.8f), new(-0.7f, 1.3f, 7.4f)),
            yard.StoryCamera("DiduWalkPondCamera", new(19.6f, 3f, -3.4f), new(20.2f, 2f, 7f))
        );
    }

    private static void Dress(Site site)
    {
        site.Land.Yard(site.At(0f, 6.8f), new(Half * 2f + 1f, 11.5f));
        site.Land.Fence(
            site.Line((-Half, Front), (-Half, Back), (Half, Back), (Half, Front)),
            lattice: true,
            solid: false
        );
        site.Dress(
            (Sets.Coop(), -3.5f, 14.4f, -8f, 1.15f),
            (Farmyard.Haystack(0), 3.6f, 15f, 0f, 0.9f),
            (Plants.FloweringBush(1), 0f, 13.6f, 0f, 1f),
            (Palms.Banana(0), -9.4f, 11f, 0f, 1f),
            (Plants.FloweringBush(3), -8.8f, 7f, 0f, 0.9f),
            (Palms.Banana(2), 9.2f, 12f, 0f, 1f),
            (Houses.TinHouse(0), 14f, 21f, 8f, 1f)
        );
        site.Root.Obstacle(Roadblocks.Log(), new(-3.4f, 0f, 8.4f), new(2.2f, 0.5f, 0.5f));
        Roadblocks.Puddle().AddTo(site.Root, Puddle, scale: 0.8f);
        Wall(site.Root, new(0f, 0f, Back), new(Half * 2f, 0.4f));
        foreach (var x in new[] { -Half, Half })
            Wall(site.Root, new(x, 0f, (Front + Back) / 2f), new(0.4f, Back - Front));
    }

    private static SceneObject Walls(SceneObject yard)
    {
        const int panels = 5;
        const float width = Half * 2f / panels;
        var wall = Wall(yard, new(0f, 0f, Front), new(Half * 2f, 0.4f));
        var fence = wall.Child("Fence");
        for (var i = 0; i < panels; i++)
            fence
                .Child("Panel", Vector3.Right * (width * (i + 0.5f) - Half))
                .Show(Fixtures.FencePanel(1).Mesh, outlined: false)
                .Transform.LocalScale = new(width / Fixtures.FenceLength, 0.6f, 1f);
        fence.Add(new SpringsUp());
        wall.Active = false;
        return wall;
    }

    private static SceneObject Wall(SceneObject yard, Vector3 at, Vector2 footprint)
    {
        var wall = yard.Blocker("Wall", at, footprint.OnGround(6f));
        wall.Tag = Tags.Boundary;
        return wall;
    }

    private static ChickenController Hen(Site site, Transform spot)
    {
        var root = site.Root.Child("Chicken", spot.LocalPosition, spot.LocalAngles);
        var (lifeSize, model) = (root.Child("LifeSize"), root.Child("Model"));
        Animals.Hen(model);
        (root.Transform.LocalScale, lifeSize.Transform.LocalScale, model.Transform.LocalScale) = (
            new(HenScale),
            new(1f / HenScale),
            new(HenSize / HenScale)
        );

        // Both keep above the ankle, where the heroine feels for a clear way.
        root.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = 0.9f / HenScale,
                Center = Vector3.Up * 1.05f / HenScale,
            }
        );
        lifeSize.Child("BodyCollider").Add(new SphereCollider { Radius = 0.3f, Center = Vector3.Up * 0.6f });
        return root.Add(
            new ChickenController
            {
                Enabled = false,
                boundaryPoint_LF = site.Root.Spot("LF", new(-Half, 0f, Front)),
                boundaryPoint_RF = site.Root.Spot("RF", new(Half, 0f, Front)),
                boundaryPoint_RB = site.Root.Spot("RB", new(Half, 0f, Back)),
                boundaryPoint_LB = site.Root.Spot("LB", new(-Half, 0f, Back)),
                locationMarker = lifeSize.Marker("HenMarker", default).Object,
                tapMarker = lifeSize.TapSign("HenTapMarker", Vector3.Up * 0.6f, width: 2.4f),
                healthBarBase = StaminaBar(lifeSize),
                idle3DSound = AudioRig.Voice(root, "HenCluck"),
                crowing3DSound = AudioRig.Voice(root, "HenSquawk"),
            }
        );
    }

    private static SceneObject StaminaBar(SceneObject hen)
    {
        var bar = WorldCanvas.Create(hen, "HealthBar", StoryPictures.Stamina.Size);
        (bar.OnTop, bar.Transform.LocalPosition) = (true, Vector3.Up * 1.8f);
        bar.Object.Add(new Image(StoryPictures.StaminaFrame));
        bar.Transform.Image("Fill", StoryPictures.Stamina);
        bar.Object.Add(new UiLookAt());
        bar.Object.Active = false;
        return bar.Object;
    }
}
