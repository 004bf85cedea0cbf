using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>A yard fenced on three sides; a low fence closes the fourth, toward the lane, while the chase lasts.</summary>
internal static class HenYard
{
    private const float Half = 5.6f;
    private const float Front = 2.6f;
    private const float Back = 10.2f;
    private const float BuntingHeight = 4.3f;

    /// <summary>
    /// The side toward the cow shed is open this far from the front, where the lane leads in: a child who walks on from
    /// Razu along the line she stood on comes straight into the yard.
    /// </summary>
    private const float Gate = 3.4f;

    /// <summary>The game begins this far inside an open side, so that the walls that then close it stand clear of her.</summary>
    private const float Threshold = 1.3f;

    /// <summary>The hen keeps this far in from the fences, or it would rest too long out of a slow child's reach.</summary>
    private const float Margin = 0.8f;

    /// <summary>
    /// The hen's runs keep this far behind the front fence, so that the basket, which waits in front of them, is never
    /// run through or rested in, and is a few steps from wherever the hen tires.
    /// </summary>
    private const float RunsFrom = Front + 1.4f;

    /// <summary>
    /// The basket waits this far right of the middle, to one side of the ground between the gate and the hen, where she
    /// would walk into it as she gives chase, and well short of the puddle.
    /// </summary>
    private const float BasketAside = 2f;

    /// <summary>The hen's object is this large so that it ducks when the basket makes it smaller.</summary>
    private const float HenScale = 2.5f;

    /// <summary>Small enough that the heroine, who stands this close to put the basket over it, does not overlap it.</summary>
    private const float HenSize = 1.25f;

    /// <summary>Her idea once the hen is worn out floats over her head, clear of the hen's bar.</summary>
    private const float IdeaHeight = 2.3f;
    private const float IdeaSize = 1.3f;

    /// <summary>The chase's idea has a bar with arrows in it to read, so it is drawn larger.</summary>
    private const float ChaseIdeaSize = 1.75f;

    /// <summary>The heroine stands 0.8 from the basket's middle to lift it or to put it over the hen, and is 0.35 round.</summary>
    private const float BasketGirth = 0.45f;

    private const int HaloStars = 5;
    private const float HaloHeight = 1.15f;
    private const float HaloRadius = 0.38f;
    private const float HaloStarSize = 0.32f;

    /// <summary>
    /// The ground the hen flees over: its refuges lie at the corners of this, and between them. It is no wider than lets a
    /// child who runs at it from where it last stood get within its fright again soon, often before it has stopped.
    /// </summary>
    private static readonly (float Left, float Right, float Front, float Back) Refuges = (-1.2f, 1.2f, 5.4f, 7f);

    /// <summary>How far in from its corner the hen takes each corner's refuge.</summary>
    private static readonly (float Front, float BackRight, float BackLeft) RefugeInsets = (2.5f, 1.5f, 2f);

    /// <summary>In a corner where the chase seldom leads.</summary>
    private static readonly Vector3 Puddle = new(4.75f, 0f, 3.4f);

    public static Place<ChickenChaseGame> Build(Site site, Family family, DiduFishingGame fishing)
    {
        Dress(site);
        var (yard, pieces) = (site.Root, site.Root.Child("HenGame"));
        // The hens cluck now and then, louder the nearer the camera comes to the middle of their yard.
        yard.Child("HenClucking", new(0f, 0f, (Front + Back) / 2f)).Add(new EnvChickenSoundPlayer());
        var (left, near) = (Threshold - Half, Front + Threshold);
        var (right, far) = (Half - 0.3f, Back - 0.3f);
        var zone = pieces.Zone(
            "ChickenChaseGame",
            new((left + right) / 2f, 0f, (near + far) / 2f),
            new(right - left, 3f, far - near)
        );
        var (henSpot, basketSpot) = (
            yard.Spot("HenSpot", new(-0.6f, 0f, 6f), -140f),
            yard.Spot("JhapiSpot", new(BasketAside, Belongings.HenBasketHeight, Front + 0.9f))
        );

        var basket = yard.Prop("Jhapi", Belongings.HenBasket, basketSpot.LocalPosition);
        basket.Tappable(zone, nameof(ChickenChaseGame.JhapiTapToPick), radius: 1.1f, center: Vector3.Down * 0.1f);
        // Upright and round, so that nobody lands in it from a jump, and no wider than lets her stand where she lifts it.
        basket.Add(
            new CapsuleCollider
            {
                Radius = BasketGirth,
                Height = Belongings.HenBasketHeight,
                Center = Vector3.Down * Belongings.HenBasketHeight / 2f,
            }
        );

        // It goes with the game, so that she cannot slip on her way out.
        var slippery = zone.Blocker("Slippery", Puddle - zone.Transform.LocalPosition, new(0.4f, 0.25f, 0.4f));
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
                jhapiLocationMarker = CallsHerOver(basket, zone, hen.Transform),
                jhapiTapMarker = basket
                    .TapSign("JhapiTapMarker", Vector3.Down * 0.45f, width: 2f)
                    .Answering(zone, nameof(ChickenChaseGame.JhapiTapToPick)),
                lomiaRightHand = site.Stage.LomiaBody.RightHand,
                diduWalkStartPoint = yard.Spot("DiduStart", new(13.5f, 0f, 8.6f)),
                // On top of the bunting's far left post.
                slippedSprite = Vignettes.SlippedInPuddle,
                zizorPerch = yard.Spot("ZizorPerch", new(-Half, BuntingHeight + 0.05f, Back + 0.3f), 160f),
                diduWalkEndPoint = fishing.diduFishingPoint,
                diduFishingGameRef = fishing,
            }
        );
        Antics(site, hen, hen.chickenChaseGame);
        return new(
            hen.chickenChaseGame,
            hen.locationMarker,
            yard.StoryCamera("ChickenGameCamera", new(-0.3f, 5.7f, -9.2f), new(-0.3f, 1.6f, 7f), fieldOfView: 30f),
            yard.SideCamera("DiduWalkPondCamera", family.Didu.Transform, new(1.6f, 2.4f, -8f), pitch: 5f)
        );
    }

    /// <summary>
    /// The basket's marker, which takes the presses on the basket and on itself while it is up: she is sent over to lift
    /// the basket. Its ball reaches from the ground to the top of its arrow. Its arrow leans clear of the tired hen, which
    /// it would otherwise hide.
    /// </summary>
    private static SceneObject CallsHerOver(SceneObject basket, SceneObject game, Transform hen)
    {
        var marker = basket.Marker("JhapiMarker", Vector3.Down * Belongings.HenBasketHeight, signHeight: 1.1f).Object;
        marker.Get<PlaceMarker>().alsoClearOf = [hen];
        marker.Layer = Layers.IgnoreRays;
        marker
            .Tappable(game, nameof(ChickenChaseGame.ComeForJhapi), radius: 1.2f, center: Vector3.Up * 0.9f)
            .IsPressedFirst = true;
        return marker;
    }

    private static void Dress(Site site)
    {
        site.Land.Yard(site.At(0f, 6.8f), new(Half * 2f + 1f, 11.5f));
        site.Land.Fence(
            site.Line((-Half, Front + Gate), (-Half, Back), (Half, Back), (Half, Front)),
            lattice: true,
            solid: false
        );
        site.Land.Bunting(site.Line((-Half, Back + 0.3f), (Half, Back + 0.3f)), height: BuntingHeight);
        site.Dress(
            (Sets.Coop(), -3.2f, 12.8f, -8f, 1.1f),
            (Farmyard.Haystack(0), 4.2f, 14f, 0f, 0.9f),
            (Plants.FloweringBush(1), 0.4f, 12.4f, 0f, 1f),
            (Palms.Banana(0), -8f, 11f, 0f, 1f),
            (Plants.FloweringBush(3), -7.4f, 8.2f, 0f, 0.9f),
            (Palms.Banana(2), 8.2f, 12f, 0f, 1f),
            (Plants.FloweringBush(2), 7.3f, 10.9f, 0f, 0.8f),
            (FarmSets.Straw(0), -3.6f, 8.6f, 0f, 0.9f),
            (FarmSets.Straw(1), 3.6f, 8.6f, 0f, 0.8f),
            (FarmSets.Straw(2), -2.6f, 4.6f, 0f, 0.6f),
            (FarmSets.Nest(), 4.7f, 9.3f, 0f, 1f),
            (FarmSets.Feed(), -4.7f, 6.2f, 0f, 1f),
            (Houses.TinHouse(0), 14f, 21f, 8f, 1f)
        );
        // As large as the rocks look, or her feet sink into them.
        site.Root.Obstacle(Roadblocks.Rocks(), new(-2.6f, 0f, 7.2f), new(1.4f, 0.8f, 2.1f), yaw: 90f);
        Roadblocks.Puddle().AddTo(site.Root, Puddle, scale: 0.65f);
        site.Root.PuddleDanger(Puddle);
        Wall(site.Root, new(0f, 0f, Back), new(Half * 2f, 0.4f));
        Wall(site.Root, new(-Half, 0f, (Front + Gate + Back) / 2f), new(0.4f, Back - Front - Gate));
        Wall(site.Root, new(Half, 0f, (Front + Back) / 2f), new(0.4f, Back - Front));
    }

    /// <summary>Hurdles across the front and the gate, which spring up while the chase lasts.</summary>
    private static SceneObject Walls(SceneObject yard)
    {
        var wall = Wall(yard, new(0f, 0f, Front), new(Half * 2f, 0.4f));
        wall.Hurdles(Half * 2f, height: 0.45f).Add(new SpringsUp());
        // Turned, so that its hurdles run from the front fence to the side one.
        var gate = Wall(wall, new(-Half, 0f, Gate / 2f), new(Gate, 0.4f));
        gate.Transform.LocalAngles = new(0f, -90f, 0f);
        gate.Hurdles(Gate, height: 0.45f).Add(new SpringsUp());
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
        var bird = Animals.Hen(model);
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
        lifeSize.Child("BodyCollider").Add(new SphereCollider { Radius = 0.38f, Center = Vector3.Up * 0.52f });
        var corners = Corners(site.Root);
        var hen = root.Add(
            new ChickenController
            {
                Enabled = false,
                boundaryPoint_LF = corners[0],
                boundaryPoint_RF = corners[1],
                boundaryPoint_RB = corners[2],
                boundaryPoint_LB = corners[3],
                locationMarker = lifeSize.Marker("HenMarker", default).Object,
                tapMarker = BehindWhoStandsInFront(
                    lifeSize
                        .TapSign("HenTapMarker", Vector3.Up * 0.6f, width: 2.1f)
                        .Answering(root, nameof(ChickenController.TapToCatch))
                ),
                healthBarBase = StaminaBar(lifeSize),
                idle3DSound = AudioRig.Voice(root, "HenCluck"),
                crowing3DSound = AudioRig.Voice(root, "HenSquawk"),
            }
        );
        root.Add(new SkirtsHer { model = model.Transform, hen = bird.Animator });
        return hen;
    }

    /// <summary>
    /// The hen takes its refuges in from the corners of its yard, along the diagonals. These corners lie out beyond the
    /// refuges, each as far along its diagonal as its refuge is taken in, so that the refuges come to the corners of the
    /// ground that the hen is meant to flee over.
    /// </summary>
    private static Transform[] Corners(SceneObject yard)
    {
        var (lf, rf) = (new Vector2(Refuges.Left, Refuges.Front), new Vector2(Refuges.Right, Refuges.Front));
        var (rb, lb) = (new Vector2(Refuges.Right, Refuges.Back), new Vector2(Refuges.Left, Refuges.Back));
        var (rising, falling) = ((rb - lf).Normalized, (lb - rf).Normalized);
        return
        [
            Corner("LF", lf - rising * RefugeInsets.Front),
            Corner("RF", rf - falling * RefugeInsets.Front),
            Corner("RB", rb + rising * RefugeInsets.BackRight),
            Corner("LB", lb + falling * RefugeInsets.BackLeft),
        ];

        Transform Corner(string name, Vector2 at) => yard.Spot(name, at.OnGround());
    }

    /// <summary>
    /// The heroine comes up to the hen from any side, often between it and the camera: there she hides the ring instead of
    /// the ring hiding her face.
    /// </summary>
    private static SceneObject BehindWhoStandsInFront(SceneObject sign)
    {
        sign.Transform.Find("Ring")!.Object.Get<SpriteRenderer>().OnTop = false;
        return sign;
    }

    private static void Antics(Site site, ChickenController hen, ChickenChaseGame game)
    {
        var lifeSize = hen.Transform.Find("LifeSize")!.Object;
        hen.Object.Add(
            new HensAntics
            {
                chicken = hen,
                game = game,
                hen = hen.Object.FindInChildren<Animator>()!,
                feathers = lifeSize.Feathers(Vector3.Up * 0.8f),
                dust = lifeSize.Clouds(
                    Vector3.Up * 0.15f,
                    Vector3.Up * 0.6f,
                    size: 0.8f,
                    seconds: 0.45f,
                    Palette.Cream
                ),
                sweat = lifeSize.Spray(Vector3.Up * 1.2f, Icons.Drop, size: 0.2f, speed: 1.2f),
                halo = Halo(lifeSize),
                sigh = AudioRig.Voice(hen.Object, "HenTired"),
                pointer = lifeSize
                    .Cue("HenPointer", Vector3.Up * 2.3f, Markers.Pointer, height: 1.2f)
                    .Add(new ClearOfFaces())
                    .Object,
                idea = site.Stage.Lomia.Object.Cue(
                    "CatchTheHen",
                    Vector3.Up * IdeaHeight,
                    ChorePictures.CatchTheHen,
                    height: IdeaSize
                ),
                chaseIdea = site.Stage.Lomia.Object.Cue(
                    "ChaseTheHen",
                    Vector3.Up * IdeaHeight,
                    ChorePictures.ChaseTheHen,
                    height: ChaseIdeaSize
                ),
            }
        );
    }

    /// <summary>Stars in a ring over a dizzy head, which the game turns.</summary>
    private static SceneObject Halo(SceneObject hen)
    {
        var halo = hen.Child("Halo", Vector3.Up * HaloHeight);
        for (var i = 0; i < HaloStars; i++)
        {
            var angle = i * MathF.Tau / HaloStars;
            halo.Child("Star", new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * HaloRadius)
                .Add(
                    new SpriteRenderer(Icons.Star)
                    {
                        PixelsPerUnit = Icons.Star.Size.X / HaloStarSize,
                        FacesCamera = true,
                    }
                );
        }
        halo.Active = false;
        return halo;
    }

    internal static SceneObject StaminaBar(SceneObject hen, int look = 0)
    {
        // The hen's badge at its end says whose breath it is; a badge, so that no one takes it for another hen.
        var bar = BadgedBar(hen, "HealthBar", 2f, "Hen", ChorePictures.HenBadges[look]);
        // The badge at its end keeps it the hen's when it steps well aside from a face: far enough that no end of it covers one.
        bar.Add(new ClearOfFaces { reach = 1.6f, halfWidth = 1f });
        return bar;
    }

    /// <summary>A bar that faces the camera over something, its fill (the first child) white for a game to tint, with a round badge at its left end; switched off.</summary>
    internal static SceneObject BadgedBar(SceneObject over, string name, float height, string badgeName, Picture badge)
    {
        var bar = WorldCanvas.Create(over, name, ChorePictures.Stamina.Size);
        (bar.OnTop, bar.Transform.LocalPosition) = (true, Vector3.Up * height);
        bar.Object.Add(new Image(ChorePictures.StaminaFrame));
        bar.Transform.Image("Fill", ChorePictures.Stamina);
        var size = ChorePictures.Stamina.Size.Y * 1.5f;
        bar.Transform.Image(
            badgeName,
            badge,
            at: new(-(ChorePictures.Stamina.Size.X + size) / 2f + 8f, 4f),
            size: new(size)
        );
        bar.Object.Add(new UiLookAt());
        bar.Object.Active = false;
        return bar.Object;
    }
}
