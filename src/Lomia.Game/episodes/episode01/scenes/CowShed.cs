using Lomia.Art;
using Lomia.Art.Episode01;

namespace Lomia.Game.Episode01;

/// <summary>Razu in front of her shed, with the heroine's place at her nose and Father's stool at her flank.</summary>
internal static class CowShed
{
    private const float RazuSize = 1.12f;
    private const float CalfSize = 0.58f;
    private const float FodderRadius = 0.38f;

    /// <summary>The fodder's middle is this much further out than where her hand dips into it, and clear of her walk on.</summary>
    private const float FodderBeyondReach = 1.7f;
    private const float RazuGirth = 0.7f;
    private const float RazuLength = 3.3f;
    private const float RazuWaist = 1.05f;

    private static readonly Vector3 RazusMuzzle = new(-1.65f, 1.5f, 4.7f);
    private const float MuzzleRadius = 0.45f;
    private static readonly Vector3 Calf = new(3.9f, 0f, 7.4f);

    /// <summary>The depth at which the heroine leaves Grandmother's kitchen, and so walks on toward Razu.</summary>
    private const float WalkLine = 3.9f;

    /// <summary>Razu's thoughts after a rage stand this high over her head, above the popup that says she failed.</summary>
    private const float Blame = 1f;

    public static (Place<RazuMilkingGame> Place, Transform MilkingStool) Build(Site site, Family family)
    {
        var stool = site.Root.Spot("MilkingStool", new(1.65f, 0f, 3.85f), -68f);
        // Turned to Razu's mouth, and as near it as her face allows, so that the hay she holds out is where Razu eats it.
        var stand = site.Root.Spot("LomiaStand", new(-3.06f, 0f, 4.25f), 78f);
        var fodder = site.Root.Prop("Fodder", FarmSets.Fodder);
        fodder.Transform.Position = stand.ToWorld(ChildrensParts.Hay * FodderBeyondReach).Flat;
        Dress(site, stool);

        var razu = site.Root.Spot("Razu", new(0.2f, 0f, 5f), -110f).Object;
        var cow = Animals.Cow(razu).Begs();
        razu.Transform.LocalScale = new(RazuSize);
        AudioRig.Voice(razu, "CowMoo");
        razu.Add(new Random3DSoundPlayer());

        var pieces = site.Root.Child("MilkingGame");
        // From the lane up to the line she leaves the kitchen on, so that whichever way she walks on she steps into it.
        var zone = pieces.Zone("RazuMilkingGame", new(-4.6f, 0f, 1.7f), new(2.8f, 3f, 6.6f));
        var fly = site.Root.Spot("Fly", new(0.35f, 2.17f, 4.9f), -140f).Object;
        Animals.Fly(fly);
        fly.Tappable(zone, nameof(RazuMilkingGame.HelpRazuToFleeAwayFly), radius: 1f, center: Vector3.Up * 0.2f);
        fodder.Tappable(zone, nameof(RazuMilkingGame.GiveFoodToRazu), radius: 0.9f, center: Vector3.Up * 0.4f);
        // Her head reaches out past her body, as high as the heroine's face: a walk on from the hay slides round it. A
        // child who asks for hay by pressing on the hungry cow herself is understood too.
        var head = site.Root.Child("RazusHead", RazusMuzzle);
        head.Add(new SphereCollider { Radius = MuzzleRadius });
        head.Tappable(zone, nameof(RazuMilkingGame.GiveFoodToRazu), radius: MuzzleRadius + 0.2f);
        // Upright and round, so that a walk past it slides round it, and too tall to be stepped onto.
        fodder.Add(
            new CapsuleCollider
            {
                Radius = FodderRadius,
                Height = 1.4f,
                Center = Vector3.Up * 0.7f,
            }
        );

        // On the line that she walks along from the kitchen, which leads straight on to Razu.
        var marker = pieces.Marker("RazuMarker", new(-4.6f, 0f, WalkLine), StoryPictures.Milk);
        var game = zone.Add(
            new RazuMilkingGame
            {
                lomiaStandTransform = stand,
                zizorSittingTransform = site.Perch(-5.8f, 5.3f, 1.7f, facing: 115f),
                razu = razu,
                razuHead = cow.Head,
                Flies = fly,
                lomiaRightHand = site.Stage.LomiaBody.RightHand,
                hayTemplate = new("Hay", hay => hay.Show(Belongings.Hay)),
                // He takes the milk out on the side away from her, and walks on until he is out of sight, so that he
                // neither passes before her nor vanishes where he can still be seen.
                fatherOutShedPoint = pieces.Spot("FatherOut", new(2.6f, 0f, 2.1f), 150f),
                fatherOutCameraPoint = pieces.Spot("FatherGone", new(10f, 0f, 1.8f), 92f),
                locationMarker = marker.Object,
                khorTapMarker = fodder.TapSign("KhorTapMarker", Vector3.Up * 0.5f, width: 1.5f),
                flyTapMarker = fly.TapSign("FlyTapMarker", Vector3.Up * 0.25f, width: 1.4f),
                kickedForTheFly = ChorePictures.KickedForTheFly,
                kickedForHay = ChorePictures.KickedForHay,
            }
        );
        ShowMoods(site, family, game, bucket: stool.LocalPosition + stool.Forward);
        var close = site.Root.StoryCamera("RazuMilkingCamera", new(-0.6f, 3.3f, -4.1f), new(-0.6f, 1.5f, 4.5f));
        var wide = site.Root.StoryCamera("FatherWalkShedCamera", new(-1.2f, 3.6f, -6.6f), new(-1.2f, 2.1f, 4f));
        return (new(game, marker, close, wide), stool);
    }

    private static void Dress(Site site, Transform stool)
    {
        site.Land.Yard(site.At(0f, 5f), new(14f, 9f));
        site.Land.Put(Furniture.Stool(), stool.Position + stool.Forward * 0.1f, stool.Angles.Y, solid: false);
        site.Land.Put(FarmSets.Garland(), site.At(0.3f, 10.1f).WithY(3.3f), scale: 1.25f);
        site.Dress(
            (Houses.CowShed(), 0.3f, 8f, 0f, 1f),
            (FarmSets.Straw(0), -0.6f, 5f, 0f, 1.1f),
            (FarmSets.Straw(1), 3f, 6.2f, 0f, 0.8f),
            (Clutter.Pot(1), 3.5f, 4.7f, 0f, 0.7f),
            (Farmyard.Haystack(1), -8.6f, 9.5f, 0f, 1f),
            (Plants.FloweringBush(0), -5.6f, 8f, 0f, 1f),
            (Palms.Banana(1), 7.4f, 8.2f, 0f, 1.1f),
            (Trees.GoldenShower(0), 12f, 22f, 0f, 1f)
        );
        // Round and lying along her, so that a walk into her flank slides round her instead of stopping at a corner.
        site.Root.Child("RazusBody", new(0.2f, RazuWaist, 5f), new(90f, -110f, 0f))
            .Add(new CapsuleCollider { Radius = RazuGirth, Height = RazuLength });
        var calf = site.Root.Bystander(root => Animals.Cow(root, look: 1), Calf, heading: -150f);
        calf.Transform.LocalScale = new(CalfSize);
        // The same shape as Razu's, at the calf's size.
        var calfToRazu = CalfSize / RazuSize;
        site.Root.Child("CalfsBody", Calf + Vector3.Up * RazuWaist * calfToRazu, new(90f, -150f, 0f))
            .Add(new CapsuleCollider { Radius = RazuGirth * calfToRazu, Height = RazuLength * calfToRazu });
    }

    private static void ShowMoods(Site site, Family family, RazuMilkingGame game, Vector3 bucket)
    {
        var (pieces, head) = (game.Object.Parent!, game.razuHead.Object);
        var thought = pieces.Cue("ThoughtOfHay", new(-2.3f, 2.5f, 3.9f), ChorePictures.ThoughtOfHay, height: 1.4f);
        thought.Tappable(game.Object, nameof(RazuMilkingGame.GiveFoodToRazu), radius: 0.7f, center: Vector3.Up * 0.9f);
        var thoughtOfFly = pieces.Cue(
            "ThoughtOfFly",
            thought.Transform.LocalPosition,
            ChorePictures.ThoughtOfFly,
            height: 1.4f
        );
        thoughtOfFly.Tappable(
            game.Object,
            nameof(RazuMilkingGame.HelpRazuToFleeAwayFly),
            radius: 0.7f,
            center: Vector3.Up * 0.9f
        );
        var flyAlarm = game.Flies.Object.Cue(
            "Alarm",
            game.flyTapMarker.Transform.LocalPosition + Vector3.Up * 0.6f,
            Icons.Exclamation,
            height: 0.7f
        );

        var gauge = site.Stage.Canvas.Image(
            "MilkGauge",
            ChorePictures.MilkGauge,
            new(-160f, 130f),
            anchor: Anchor.Right
        );
        var level = gauge.Rect.Image("Milk", ChorePictures.MilkLevel, new(0f, -40f));
        (level.FillFrom, gauge.Object.Active) = (FillFrom.Bottom, false);
        pieces.Add(
            new RazusMoods
            {
                game = game,
                father = family.Father.Animator,
                thoughtOfHay = thought,
                thoughtOfFly = thoughtOfFly,
                hayReminder = Ring(game.khorTapMarker, width: 1.5f),
                flyAlarm = flyAlarm,
                flyRing = Landing(Ring(game.flyTapMarker, width: 1.4f)),
                hayCure = Cure(game.khorTapMarker, width: 1.5f),
                flyCure = Cure(game.flyTapMarker, width: 1.4f),
                temper = head.Cue("Temper", Vector3.Up * 0.9f, Icons.Exclamation, height: 0.8f),
                blamesFly = head.Cue("BlamesFly", Vector3.Up * Blame, ChorePictures.ThoughtOfFly, height: 1.7f),
                blamesHunger = head.Cue("BlamesHunger", Vector3.Up * Blame, ChorePictures.ThoughtOfHay, height: 1.7f),
                hearts = head.Hearts(Vector3.Up * 1.1f),
                snorts = head.Clouds(
                    new(0f, 0.1f, 0.65f),
                    new(-0.6f, 1.5f, -0.4f),
                    size: 0.6f,
                    seconds: 0.6f,
                    Color.White
                ),
                splashes = pieces.Spray(bucket.WithY(0.56f), ChorePictures.MilkDrop, size: 0.1f, speed: 1.3f),
                milkLevel = level,
            }
        );
    }

    /// <summary>A second full tap hint in the same place as a first, which the game may show only once.</summary>
    private static SceneObject Cure(SceneObject hint, float width) =>
        hint.Parent!.TapSign("Cure", hint.Transform.LocalPosition, width);

    /// <summary>
    /// Faint while the fly comes down, when a click does not shoo it yet: only the full hint that follows, as it sits,
    /// asks for the click.
    /// </summary>
    private static SceneObject Landing(SceneObject ring)
    {
        var sprite = ring.Get<SpriteRenderer>();
        sprite.Color = sprite.Color.WithAlpha(LandingRingAlpha);
        return ring;
    }

    private const float LandingRingAlpha = 0.4f;

    /// <summary>The ring of a tap hint by itself, as a reminder once the hint has been shown.</summary>
    private static SceneObject Ring(SceneObject hint, float width)
    {
        var ring = hint.Parent!.Cue("Reminder", hint.Transform.LocalPosition, Markers.Tap, width);
        ring.Get<SpriteRenderer>().Pivot = new(0.5f);
        return ring;
    }
}
