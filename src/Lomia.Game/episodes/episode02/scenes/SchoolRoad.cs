/*
 * Sets up the hoop race from the school gate towards home, with its runners, obstacles, onlookers
 * and scenery. The constructor lays one course for Lomia and one for Didu over the same bends,
 * makes her runner first because the obstacle hints need it, and then gives everything to a
 * RingStickGame on the race object. Both runners report to that component through method names. It
 * also takes Home's Bedside and SchoolBag and WellYard's bubble and broken pot, so those two must
 * be built earlier.
 */
using Lomia.Art;
using Lomia.Art.Episode02;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode02;

/// <summary>The school with its children, and the road home down which the hoops are raced.</summary>
internal sealed class SchoolRoad
{
    private const float Spacing = 2.7f;
    private static readonly Vector3 Gate = new(-340f, 0f, 0f);
    /// <summary>
    /// Both courses and the road in Dress run through these same points, which keeps lanes,
    /// obstacles and runners on the road when a bend is moved.
    /// </summary>
    private static readonly Vector3[] Bends =
    [
        new(-295f, 0f, 0f),
        new(-240f, 0f, 12f),
        new(-185f, 0f, 0f),
        new(-125f, 0f, -9f),
        new(-62f, 0f, 0f),
    ];
    private static readonly Vector3 Finish = new(-36f, 0f, 0f);

    public SchoolRoad(Stage stage, Landscape land, Villagers cast, Home home, WellYard well)
    {
        // The race object sits at the world's origin and the school at Gate, so spots under race
        // are world coordinates and spots under yard count from the gate.
        var (race, yard) = (stage.Scene.Add("RingStickGame"), stage.Scene.Add("School", Gate));
        // She starts 1.2 towards the near side of the gate, the same point as the Start spot
        // below. Didu's course runs on to x -9, 27 beyond her finish.
        var course = new Course(race, "Lomia", [Gate + Vector3.Back * 1.2f, .. Bends, Finish]) { Spacing = Spacing };
        // He lines up a little ahead on her line and races in the lane to her right: just ahead in her own, from behind
        // her the two would seem one child.
        var didus = new Course(race, "Didu", [Gate + new Vector3(2.5f, 0f, -1.2f), .. Bends, new(-9f, 0f, 0f)])
        {
            Spacing = Spacing,
        };
        var runner = LomiasRunner(course, cast.Lomia, race);
        LayObstacles(course, runner, stage.Hints);
        AddOnlookers(course, land);
        // The mesh comes from the bag Didu wears, so he must have one by now.
        var satchel = yard.Prop("SchoolBoyBag", cast.Didu.Bag!.Get<SkinnedRenderer>().Mesh, new(4.6f, -0.62f, 5f));

        // It has to sit on race, the object given to both runners, since their callbacks are
        // looked up there by name.
        race.Add(
            new RingStickGame
            {
                lomiaRingGameController = runner,
                diduAutoRunController = DidusRunner(didus, cast.Didu, race),
                lomiaRingAnimator = Rig(cast.Lomia, Palette.Red),
                diduRingAnimator = Rig(cast.Didu, Palette.Teal),
                motherWalkEndPoint = race.Spot("MotherLeaves", new(-10.4f, 0f, 2.2f)),
                motherBedPoint = home.Bedside,
                lomiaWalkStartPoint = race.Spot("LomiaArrives", new(-27f, 0f, 5.4f), 115f),
                lomiaWalkEndPoint = race.Spot("LomiaListens", new(-19.6f, 0f, 1.9f)),
                readyHint = stage.Hints.LeftAndRight(),
                ziva = Cast.Ziva(yard.Spot("Ziva", new(-5.6f, 0f, 5f), 120f).Object).Object,
                rare = Cast.Rare(yard.Spot("Rare", new(-3.8f, 0f, 5.2f), 235f).Object).Object,
                schoolBoy = Cast.SchoolBoy(yard.Spot("SchoolBoy", new(6.4f, 0f, 6.4f), 205f).Object).Gardens().Object,
                schoolBoyBag = satchel,
                lomiaSchoolBag = home.SchoolBag,
                bubbleSpeechPouringWater = well.AskForWater,
                motherHurt3DSound = AudioRig.Voice(well.BrokenPot, "MotherHurt", range: 90f),
                kolshiBreak3DSound = AudioRig.Voice(well.BrokenPot, "KolshiBreak", range: 90f),
                schoolNoise3DSound = yard.Add(
                    new AudioSource(Sounds.Named("SchoolNoise"))
                    {
                        Range = 60f,
                        Loop = true,
                        PlaysWhenShown = true,
                    }
                ),
            }
        );
        Start = yard.Spot("Start", Vector3.Back * 1.2f, 90f);
        FrontCamera = yard.StoryCamera("SchoolFrontCamera", new(3.5f, 3.2f, -11.5f), new(1.5f, 1.6f, 6f), 42f);
        RaceCamera = yard.ChaseCamera("RingStickGameCamera", runner, new(2f, 4f, -7.5f));
        Dress(land);
        yard.Butterflies(new(5f, 1.6f, 5f), new(-8f, 1.8f, 3f));
    }

    public Transform Start { get; }
    public VirtualCamera FrontCamera { get; }
    public VirtualCamera RaceCamera { get; }

    // It starts with a lesson, one key at a time: left round the hay, then right round the baskets. Each new kind of
    // obstacle comes first with both other lanes free, and its hint shows to a runner in its lane; the first cow stands
    // in the right lane with its head turned to the verge, away from the free lanes. Two lanes are blocked at once only
    // in the second half. The last row leaves only the middle, so that Didu comes home well clear of his mother.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        // The hay and basket distances are used twice, for the row and for its reminder, so naming
        // them keeps each hint with its obstacle.
        var (firstHay, firstBaskets, firstSacks, firstCow, firstCart) = (34f, 60f, 118f, 138f, 160f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (86f, null, Pots, null),
            (firstSacks, null, null, Sacks),
            (firstCow, null, null, Cow),
            (firstCart, null, Cart, null),
            (186f, Hay, null, Pots),
            (212f, null, Cow, null),
            (236f, Sacks, null, Baskets),
            (252f, null, null, Cart),
            (272f, Pots, null, Baskets),
        ];
        // Each row reads distance, left, middle, right, with null for a free lane. At 186, hay on
        // the left and pots on the right leave only the middle. Measured straight between its
        // points the course is about 308 long, so the last row at 272 leaves some 36 of open road
        // before the finish.
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        // The baskets block the left lane, so the hint is told to prefer the right.
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        // The first two rows have had their own reminders above, so the rest start at the pots at
        // 86.
        course.RemindOfEach(hints, runner, rows[2..]);
    }

    private static void AddOnlookers(Course course, Landscape land)
    {
        // Lanes 2 and -2 lie outside the three that are raced: 2 times the spacing of 2.7 is 5.4
        // from the middle, past the road's half width of 4.75.
        foreach (
            var (distance, lane, look) in ((float, float, int)[])
                [(98f, 2f, 3), (182f, -2f, 2), (296f, 2f, 2), (299f, -2f, 3)]
        )
        {
            var child = Cast.Villager(course.Place("Onlooker", distance, lane), look).Cheers();
            // The half turn faces them back towards the oncoming runners, and the lane's share
            // angles them in to the road: 210 degrees for lane 2 and 150 for lane -2.
            child.Transform.Rotate(Vector3.Up * (180f + lane * 15f));
            land.KeepClear(child.Transform.Position, new(6f, 3f));
        }
    }

    private static RunningGameController LomiasRunner(Course course, Person lomia, SceneObject game)
    {
        var runner = course.Runner(lomia.Transform, game, Villagers.RunningSpeed, nose: 0.5f);
        // Callbacks are plain strings, so nameof makes a renamed method in RingStickGame fail to
        // compile here instead of going unanswered in play.
        runner.didFinishCallback = nameof(RingStickGame.LomiaDidFinish);
        runner.didFailedCallback = nameof(RingStickGame.LomiaFailed);
        runner.leftAction = nameof(RingStickGame.LomiaLeftAction);
        runner.rightAction = nameof(RingStickGame.LomiaRightAction);
        runner.breakPointCallback = nameof(RingStickGame.LomiaBreakPoint);
        runner.didActionCallback = "";
        return runner;
    }

    private static AutoRunController DidusRunner(Course course, Person didu, SceneObject game)
    {
        var runner = course.Rival(didu.Transform, game);
        runner.decisionDistance = 13f;
        // Lane 1 is the one to the right of the middle, beside Lomia's own.
        runner.startingLane = 1;
        runner.didFinishCallback = nameof(RingStickGame.DiduDidFinish);
        runner.leftAction = nameof(RingStickGame.DiduLeftAction);
        runner.rightAction = nameof(RingStickGame.DiduRightAction);
        runner.breakPointCallback = nameof(RingStickGame.DiduBreakPoint);
        return runner;
    }

    /// <summary>
    /// Builds the hoop and stick under the child's own body. The hoop is raised by its radius so
    /// that its rim touches the ground, and the stick starts at its rear edge. Both offsets put the
    /// hoop to the right and ahead, a little further ahead when rolling.
    /// </summary>
    private static RingStickAnimator Rig(Person child, Color color)
    {
        var rig = child.RollsHoop(Villagers.RunningSpeed).Object.Child("RingStick");
        return rig.Add(
            new RingStickAnimator
            {
                ring = rig.Prop("Ring", Hoops.Hoop(color), Vector3.Up * Hoops.Radius),
                stick = rig.Prop("Stick", Hoops.Stick, new(0f, 0.3f, -Hoops.Radius)),
                charParent = child.Transform,
                charHand = child.RightHand,
                idleOffset = new(0.55f, 0f, 1.25f),
                rollingOffset = new(0.62f, 0f, 1.42f),
            }
        );
    }

    private static void Dress(Landscape land)
    {
        land.Stage(Gate.X - 16f, Gate.X + 16f, -5f, 20f);
        land.Road([Gate + Vector3.Left * 30f, .. Bends, Finish], 9.5f);
        land.KeepLow(Gate + new Vector3(0f, 0f, 36f), new(44f, 32f));
        land.Yard(Gate + new Vector3(-1f, 0f, 8f), new(13f, 12f));
        land.Bunting([Gate + new Vector3(-10f, 0f, 7.5f), Gate + new Vector3(10f, 0f, 7.5f)], 4.6f);
        // The bunting crosses the road 16 past the gate and 2 past the finish. Its ends stand 5.4
        // to either side, clear of the 9.5 wide road.
        foreach (var point in (Vector3[])[Gate + Vector3.Right * 16f, Finish + Vector3.Right * 2f])
            land.Bunting([point + Vector3.Back * 5.4f, point + Vector3.Forward * 5.4f], 6.6f);
        land.PutAll(
            Gate,
            (Bazaar.School(), 1f, 18f, 1f),
            (Trees.FlameTree(0), 16f, 17f, 1.15f),
            (Trees.GoldenShower(1), -17f, 19f, 1.2f),
            (Palms.Coconut(1), -6f, 26f, 1.2f),
            (Palms.Betel(0), 9f, 25f, 1.2f),
            (Furniture.Bench(), -7.5f, 9f, 1f),
            (Plants.FloweringBush(0), 9.5f, 7f, 0.7f),
            (Plants.FloweringBush(3), 8f, 9.5f, 0.8f),
            (Plants.Flowers(1), 6f, 5.5f, 1.3f),
            (Plants.Flowers(2), 5.2f, 6f, 1.3f),
            (Plants.Flowers(4), 6.9f, 5.3f, 1.3f)
        );
    }
}
