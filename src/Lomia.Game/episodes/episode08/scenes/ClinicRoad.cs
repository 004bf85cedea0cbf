using Lomia.Art;
using Lomia.Art.Episode08;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode08;

/// <summary>The road on from the puncture to the clinic, and the medicine shop beside it where the parrot hangs in a cage.</summary>
internal static class ClinicRoad
{
    public const float LaneWidth = 2.6f;

    private static readonly Vector3 Start = PunctureRoad.Puncture;

    /// <summary>Off to the right of her way to the health worker and well up from the camera behind her, so that the bicycle stands whole in the picture rather than across its foot.</summary>
    private static readonly Vector3 Stand = new(398.5f, 0f, 6.5f);
    private static readonly Vector3 HealthWorkerWaits = new(396.5f, 0f, 10.5f);
    private static readonly Vector3 MedicineShop = new(421f, 0f, 16f);

    /// <summary>
    /// Where the cage game's hands start, so that both its keys show in one place: low in the left corner of the screen,
    /// clear of the cage's widest swing. The keys stand over the middle of the hand's sweep, which runs either way.
    /// </summary>
    private static readonly Vector2 RightKeyBelowTheCage = new(-760f, -420f);
    private static readonly Vector2 LeftKeyBelowTheCage = new(-460f, -420f);

    public static Place<CycleGameToClinic> Build(Village village, Family family, ZizorEscapeGame cage)
    {
        Vector3[] points =
        [
            Start,
            Start + Vector3.Right * 30f,
            Start + Vector3.Right * 62f,
            Start + Vector3.Right * 94f,
            Start + Vector3.Right * 122f,
        ];
        // The ride is seen from the side: no tree stands between the camera and the road to hide her or what she
        // must steer round, and the road goes on, past where the puncture road ends, all the way to the clinic.
        village.Land.KeepLow(
            new((Start.X + points[^1].X) / 2f, 0f, Start.Z - 9.5f),
            new(points[^1].X - Start.X + 20f, 13f)
        );
        village.Land.Road(
            [Start + Vector3.Right * PunctureRoad.RoadBeyond, points[^1] + Vector3.Right * 6f],
            LaneWidth * 3f + 1f,
            sideView: true
        );
        var stage = village.Stage;
        var ride = stage.Scene.Add("CycleGameToClinic");
        var course = new Course(ride, "ClinicCourse", points) { Spacing = LaneWidth };
        // Lanes open after the first stretch: no middle obstacle before it, and none on the last stretch.
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (36f, null, null, Sacks),
            (52f, Hay, null, Pots),
            (66f, null, null, Cart),
            (80f, null, Baskets, null),
        ];
        course.LayLanes(rows);
        var bicycle = family.Bicycle.Transform;
        var runner = course.Runner(bicycle, ride, CycleGamePuncture.Fast, radius: 0.4f, nose: 0.9f);
        course.RemindOfEach(stage.Hints, runner, seenFromTheSide: true, rows);
        family.HealthWorker.Transform.PlaceAt(ride.Spot("ShasthoApaAtTheClinic", HealthWorkerWaits, 180f));
        var site = village.Site("Clinic", 398f, 17f);
        site.Dress(
            (Bazaar.Clinic(), 0f, 0f, 0f, 1f),
            (Palms.Coconut(2), -9f, -2f, 0f, 1f),
            (Trees.Neem(0), 12f, 6f, 0f, 1f)
        );
        site.Land.Yard(site.At(0f, -6f), new(18f, 10f));
        // No bush between the camera behind her and the bicycle on its way in from the road to its stand.
        village.Land.KeepClear(new(Stand.X - 2f, 0f, Stand.Z - 5f), new(9f, 8f));
        var game = ride.Add(
            new CycleGameToClinic
            {
                runningController = runner,
                cycle = bicycle,
                readyHint = stage.Hints.UpAndDownLanes(),
                cycleStandPoint = ride.Spot("CycleStandPoint", Stand),
                lomiaAutoPoints =
                [
                    ride.Spot("BesideTheStand", Stand + new Vector3(-1.3f, 0f, 1f)),
                    // Off to one side of the health worker and turned to her, so that the camera behind sees both.
                    ride.Spot("BeforeShasthoApa", HealthWorkerWaits + new Vector3(-1.3f, 0f, -1.4f), 43f),
                    // Past the front of the parked bicycle.
                    ride.Spot("OffToTheShop", Stand + new Vector3(1.5f, 0f, 2.5f)),
                    ride.Spot("NearTheShop", MedicineShop + new Vector3(-6f, 0f, -8.5f)),
                    cage.lomiaMediShopPoint,
                ],
                bubbleSpeechZizaFever = ride.Bubble(
                    "ClinicFeverBubble",
                    HealthWorkerWaits + new Vector3(-1.6f, 2.4f, -1.8f),
                    StoryPictures.ClinicFeverBubble,
                    2f
                ),
                bubbleSpeechThermometer = ride.Bubble(
                    "ThermometerBubble",
                    HealthWorkerWaits + new Vector3(0.6f, 3.2f, 0f),
                    StoryPictures.ThermometerBubble,
                    2f
                ),
                zizorEscapeGame = cage,
            }
        );
        return new(game, ride.Transform);
    }

    /// <summary>The medicine shop, the cage on its stand, the eye over the door and the swing's bar.</summary>
    public static Place<ZizorEscapeGame> MedicineShopFront(
        Village village,
        Family family,
        Home home,
        VanRidingGameE8 van
    )
    {
        var stage = village.Stage;
        var site = village.Site("MedicineShop", MedicineShop.X, MedicineShop.Z);
        VillageShop.Build(site, _ => family.Shopkeeper, look: 3);
        var root = site.Root;
        var stand = root.Child("CageStand", new(-6.5f, 0f, -3.5f));
        stand.Show(Orchard.CageStand);
        stand.Add(
            new BoxCollider { Center = new(0f, Orchard.ShelfTop / 2f, 0.6f), Size = new(7f, Orchard.ShelfTop, 1.4f) }
        );
        var cage = stand.Child("BirdCage", Vector3.Up * Orchard.HookHeight, new(0f, ZizorEscapeGame.CageYaw, 0f));
        cage.Prop("Body", Orchard.Cage);
        cage.Prop("Door", Orchard.CageDoor, Orchard.CageHinge);
        // Over the stall, in the shopkeeper's line of sight to the cage.
        var eye = root.Child("EyeIndicator", new(-1.2f, 4.3f, -0.8f));
        var eyeSprite = eye.Add(
            new SpriteRenderer(StoryPictures.EyeWhite)
            {
                PixelsPerUnit = StoryPictures.EyeWhite.Size.X / 1.8f,
                FacesCamera = true,
            }
        );
        var hook = stand.Transform.Position + Vector3.Up * Orchard.HookHeight;
        var shopPoint = root.Spot("LomiaMediShopPoint", new(-5.4f, 0f, -7.8f), -10f);
        // The camera that follows her away from the cage stands far back: no tree between, to fill half the picture.
        site.Land.KeepLow(site.At(-5f, -16f), new(16f, 16f));
        // Right of the middle, clear of the row of stars and pictures at the top left, which would hide where the bar
        // starts to fill.
        var fill = Tracks.Toward(stage.Canvas, "CageProgress", new(200f, 100f), StoryPictures.CageSign);
        var panel = fill.Object.Parent!.Get<Image>();
        var hints = stage.Hints;
        // The shopkeeper's eye and the man himself stand on the right: both keys are shown on the left, clear of them,
        // and low, below the cage's swing.
        var right = hints.SwipeRightOnTheLeft(RightKeyBelowTheCage);
        var left = hints.SwipeLeft(LeftKeyBelowTheCage);
        var escape = stage
            .Scene.Add("ZizorEscapeGame")
            .Add(
                new ZizorEscapeGame
                {
                    birdCage = cage.Transform,
                    dokanderWalkPoints =
                    [
                        root.Spot("DokanderOutside", new(-2.6f, 0f, -2.8f), -100f),
                        root.Spot("DokanderInside", new(0f, 0f, 5.2f), 180f),
                    ],
                    eyeIndicator = eyeSprite,
                    eyeRedSprite = StoryPictures.EyeRed,
                    eyeWhiteSprite = StoryPictures.EyeWhite,
                    cageProgressBG = panel.Rect,
                    zizorBoneOverrideSR = family.LeansRight,
                    zizorBoneOverrideSL = family.LeansLeft,
                    zizorAfraidDeadPopup = StoryPictures.ParrotAfraid,
                    swipeRightTutorial = right,
                    swipeLeftTutorial = left,
                    pushLeftHint = hints.SwipeLeft(LeftKeyBelowTheCage),
                    pushRightHint = hints.SwipeRightOnTheLeft(RightKeyBelowTheCage),
                    lomiaMediShopPoint = shopPoint,
                    lomiaHousePoints = home.Indoors,
                    shasthoApaHousePoints = home.HealthWorkerIndoors,
                    thermometerBedPoint = home.ThermometerOnBed,
                    thermoInMouthBubbleSpeech = home.MouthBubble,
                    hospitalBubbleSpeech = home.HospitalBubble,
                    vanRidingGame = van,
                }
            );
        // Far enough behind her that she stands whole at the foot of the picture, watching the cage: from nearer, only
        // her head showed, cut off by the picture's edge.
        var looking = root.StoryCamera(
            "ZizorEscapeGameCamera",
            hook + new Vector3(0.5f, -0.75f, -11.5f) - root.Transform.Position,
            hook + new Vector3(0.5f, -2.35f, 0f) - root.Transform.Position,
            42f
        );
        var flying = root.StoryCamera("ZizorAutoFlyingCamera", new(-6f, 3.8f, -17f), new(-5.6f, 2.6f, -6f), 46f);
        return new(escape, shopPoint, looking, flying);
    }
}
