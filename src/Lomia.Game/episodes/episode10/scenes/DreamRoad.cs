using Lomia.Art;
using Lomia.Art.Episode10;

namespace Lomia.Game.Episode10;

/// <summary>
/// The road of Ziza's dream, far from the village toward +x: a rose path through a meadow of lollipop trees under cloud
/// hills, with toys and sweets in her lanes, and at its end the place where she stops and the swan waits.
/// </summary>
internal static class DreamRoad
{
    public static readonly Vector3 Origin = new(800f, 0f, 0f);
    public const float LaneWidth = 2.4f;

    private const float ArchSpan = 24f;
    public const float RunSpeed = 8f;

    /// <summary>How far behind her the injection starts, on a path of its own.</summary>
    private const float InjectionBehind = 4f;
    private const float Length = 176f;
    private const float FarAway = 1000f;

    /// <summary>The path's points along the dream, from the origin: her lanes lock at the fifth.</summary>
    private static readonly float[] PointsAt = [0f, 30f, 60f, 90f, 120f, 150f, Length];

    /// <summary>Where she runs to after the path's end, to the right of it.</summary>
    public static Vector3 StandingPoint => Origin + new Vector3(Length + 6f, 0f, 2.5f);

    private static readonly Hazard Toadstool = new("Toadstool", DreamRoadThings.Toadstool);
    private static readonly Hazard Cloud = new("CloudHeap", DreamRoadThings.CloudHeap);
    private static readonly Hazard Blocks = new("ToyBlocks", DreamRoadThings.ToyBlocks);

    public static Place<InjectionChasingGame> Build(Stage stage, Cast10 cast)
    {
        var root = stage.Scene.Add("DreamRoad", Origin);
        root.Child("DreamFloor", new(Length / 2f, -2f, 0f))
            .Add(new BoxCollider { Size = new(Length + 120f, 4f, 120f) });
        Still(root, DreamRoadThings.Ground(Length, 120f, LaneWidth * 3f + 2f));
        Dress(root);

        var game = stage.Scene.Add("InjectionChasingGame");
        var course = new Course(root, "ZizaCourse", [.. PointsAt.Select(x => new Vector3(x, 0f, 0f))])
        {
            Spacing = LaneWidth,
        };
        var firstToadstool = 26f;
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstToadstool, null, Toadstool, null),
            (46f, Blocks, null, null),
            (62f, null, null, Cloud),
            (76f, null, Toadstool, Blocks),
            (94f, null, Cloud, null),
            (110f, null, Blocks, null),
        ];
        course.LayLanes(rows);
        var ziza = cast.Ziza.Transform;
        var runner = course.Runner(ziza, game, RunSpeed, radius: 0.3f);
        course.RemindToSwerve(stage.Hints, runner, firstToadstool, Toadstool);
        course.RemindOfEach(stage.Hints, runner, rows[1..]);
        var injectionCourse = new Course(
            root,
            "InjectionCourse",
            [.. PointsAt.Select(x => new Vector3(x - InjectionBehind, 0f, 0f))]
        )
        {
            Spacing = LaneWidth,
        };
        cast.Injection.PlaceAt(injectionCourse.Points[0]);
        var chaser = injectionCourse.Rival(cast.Injection, game, RunSpeed);
        chaser.didFinishCallback = nameof(InjectionChasingGame.InjectionFinishRun);
        chaser.breakPointCallback = nameof(InjectionChasingGame.InjectionBreakPoint);

        // High over the injection and close behind her, so that she is the one in the middle of the view, with the
        // injection's head at her heels below and her lanes ahead: seen from further back, the injection, nearer and
        // taller, looked like the runner.
        var chaseCamera = root.ChaseCamera("InjectionChasingGameCamera", runner, new(-0.8f, 6.4f, -7.2f));
        chaseCamera.AimOffset = new(0f, 0f, 3.5f);
        // And a gold ring goes along under her feet, as under whoever a child moves.
        var ring = ziza.Object.Child("RunnerRing", Vector3.Up * 0.05f, new(90f, 0f, 0f));
        ring.Add(new SpriteRenderer(FieldPictures.PlotRing) { PixelsPerUnit = 160f });
        ring.Active = false;
        // Higher and wider, with her and what comes after her both in view.
        var freeRoam = root.ChaseCamera("ZizaFreeRoamCamera", runner, new(6f, 5f, -9f));
        freeRoam.AimOffset = new(0f, 0.8f, 0f);
        var chase = game.Add(
            new InjectionChasingGame
            {
                runningController = runner,
                injectionRunController = chaser,
                zizaGoLeftBoneOverride = cast.ZizaLeansLeft,
                zizaGoRightBoneOverride = cast.ZizaLeansRight,
                injectionGoLeftBoneOverride = cast.InjectionLeansLeft,
                injectionGoRightBoneOverride = cast.InjectionLeansRight,
                zizaStandingPoint = root.Spot("ZizaStandingPoint", StandingPoint - Origin, 90f),
                injectionChasingDeadSprite = Art.Episode10.StoryPictures.ZizaTripped,
                readyHint = stage.Hints.LeftAndRight(),
                runnerRing = ring,
            }
        );
        return new(chase, course.Points[0], chaseCamera, freeRoam);
    }

    /// <summary>The dressing is merged into a few meshes, one for each stretch of the road, so that it costs few draw calls.</summary>
    private const float Stretch = 50f;

    private static void Dress(SceneObject root)
    {
        var parts = new List<(Mesh Mesh, Vector3 At, Vector3 Angles)>();
        for (var i = 0; i < 16; i++)
            foreach (var side in new[] { -1f, 1f })
                parts.Add(
                    (
                        DreamRoadThings.LollipopTree(i + (side > 0 ? 1 : 3)),
                        new(-10f + i * 13f + side * 3f, 0f, side * (9f + (i * 7 % 5))),
                        default
                    )
                );
        // Wide, and so tall, enough that the chase camera, high behind her and out in the lanes, and the camera out on
        // her right at the end go under the bands; each stands in a gap between the trees, whose crowns its feet miss.
        foreach (var x in (float[])[22.5f, 74.5f, 139.5f])
            parts.Add((DreamRoadThings.RainbowArch(ArchSpan), new(x, 0f, 0f), new(0f, 90f, 0f)));
        for (var i = 0; i < 40; i++)
            parts.Add(
                (
                    DreamRoadThings.FlowerClump(i),
                    new(-8f + i * 4.7f, 0f, (i % 2 == 0 ? -1f : 1f) * (6.2f + (i * 5 % 7) * 0.5f)),
                    default
                )
            );
        for (var i = 0; i < 18; i++)
            parts.Add(
                (
                    DreamRoadThings.LollipopTree(i + 2),
                    new(-6f + i * 11f, 0f, (i % 2 == 0 ? -1f : 1f) * (19f + i * 3 % 7)),
                    default
                )
            );
        for (var i = 0; i < 16; i++)
            parts.Add(
                (DreamRoadThings.MeadowPatch(i), new(i * 12f, 0f, (i % 2 == 0 ? 1f : -1f) * (9f + i % 4 * 2f)), default)
            );
        for (var i = 0; i < 14; i++)
            parts.Add(
                (
                    DreamRoadThings.FloatingStar,
                    new(i * 14f, 3.5f + (i % 3), (i % 2 == 0 ? -1f : 1f) * (11f + i % 4)),
                    new(0f, 20f * i, 10f)
                )
            );
        foreach (var stretch in parts.GroupBy(part => (int)MathF.Floor(part.At.X / Stretch)))
        {
            var middle = new Vector3((stretch.Key + 0.5f) * Stretch, 0f, 0f);
            var placed = stretch.Select(part => (part.Mesh, part.At - middle, part.Angles));
            Still(root.Child($"Dressing{stretch.Key}", middle), DreamRoadThings.Merged(placed));
        }
        var hills = Enumerable
            .Range(0, 8)
            .Select(i =>
                (DreamRoadThings.CloudHill(i), new Vector3(-20f + i * 30f, -1f, 45f + (i % 3) * 6f), Vector3.Zero)
            )
            .Concat(
                Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        (DreamRoadThings.CloudHill(i + 1), new Vector3(10f + i * 50f, -2f, -40f), Vector3.Zero)
                    )
            );
        Still(root.Child("CloudHills"), DreamRoadThings.Merged(hills));
    }

    private static void Still(SceneObject place, Mesh mesh) =>
        place.Add(new MeshRenderer(mesh) { IsScenery = true, VisibleWithin = FarAway });
}
