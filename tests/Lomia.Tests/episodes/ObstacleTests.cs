using Lomia.Art;
using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>What a runner can run into looks as big as it is: its box lies within what is drawn, and a little inside it.</summary>
public class ObstacleTests
{
    private const float Cell = 0.05f;

    // Seen from behind a runner, a box's edge this far out in the open is not seen to be hit.
    private const float Unseen = 0.12f;

    // Boxes lower than this are for jumping over, and their tops are seen; the rest are taller than any jump.
    private const float JumpedBelow = 1.2f;

    // A flat thing's box is a little taller than its look, or a runner would skim over it.
    private const float Skimmed = 0.05f;

    // Beyond this, a runner who is failed by nothing is seen to pass through the thing's side.
    private const float Overhang = 0.4f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void EveryObstacleIsBoxedALittleInsideItsLook(int episode)
    {
        var faults = new List<string>();
        foreach (var (name, box) in ObstaclesOf(episode))
        {
            var look = LookOf(box.Object);
            var (toBox, toRoad) = (Inverse(box.Transform.Matrix), Inverse(look.Transform.Matrix));
            var half = box.Size / 2f;
            var (bottom, top) = (box.Center.Y - half.Y, box.Center.Y + half.Y);
            var (plan, drawnTop, across) = (new HashSet<(int, int)>(), float.NegativeInfinity, (Min: 0f, Max: 0f));
            foreach (var (a, b, c) in Drawn.Triangles(look))
            {
                var (low, high) = (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
                drawnTop = MathF.Max(drawnTop, high);
                if (high < bottom || low > top)
                    continue;
                foreach (var corner in new[] { a, b, c })
                {
                    var x = Vector3.Transform(corner, toRoad).X;
                    across = (MathF.Min(across.Min, x), MathF.Max(across.Max, x));
                }
                Fill(plan, Flat(a, toBox), Flat(b, toBox), Flat(c, toBox));
            }
            var bare = OpenEdges(plan, box.Center.XZ, half.XZ);
            if (bare.Count > 0)
                faults.Add($"{name}: its box reaches out of its look at {string.Join(", ", bare.Take(3))}");
            if (top < JumpedBelow && drawnTop < top - Skimmed)
                faults.Add($"{name}: its box is {top:F2} high, its look {drawnTop:F2}");
            var boxAcross = Bounds.Around(box.Center, half).Transformed(box.Transform.Matrix * toRoad);
            var overhang = MathF.Max(boxAcross.Min.X - across.Min, across.Max - boxAcross.Max.X);
            if (overhang > Overhang)
                faults.Add($"{name}: its look is {overhang:F2} wider on one side than its box");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A child reads a lane on a straight road: what she must pass is met after this long since the last bend.
    private const float StraightSeconds = 1.5f;

    // And it stands this far short of the next bend, where the lanes swing round.
    private const float ClearOfTheBend = 3f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryObstacleIsMetOnAStraight(int episode)
    {
        var run = Opened(episode);
        var faults = new List<string>();
        foreach (
            var runner in run.World.Scene.Objects.SelectMany(item => item.Components).OfType<RunningGameController>()
        )
        {
            var legs = StraightsOf(runner.Path.Select(point => point.Position.Flat).ToList());
            var straight = runner.runningSpeed * StraightSeconds;
            var course = runner.Path[0].Parent!.Object;
            var own = new[] { course, runner.receiverClass! };
            foreach (var box in Boxes(run).Where(box => own.Any(root => IsUnder(box.Object, root))))
            {
                var (center, reach) = (box.Bounds.Center.Flat, MathF.Max(box.Bounds.Extents.X, box.Bounds.Extents.Z));
                var (leg, distance) = legs.Select((pair, index) => (index, Along(pair, center)))
                    .MinBy(found => found.Item2.Aside) switch
                {
                    var (index, (along, _)) => (index, along),
                };
                var length = Vector3.Distance(legs[leg].From, legs[leg].To);
                var name = $"{course.Name}/{box.Object.Name}, {distance:F1} m down straight {leg}";
                if (leg > 0 && distance - reach < straight)
                    faults.Add($"{name}: met {distance - reach:F1} m after a bend");
                if (leg < legs.Count - 1 && distance + reach > length - ClearOfTheBend)
                    faults.Add($"{name}: met {length - distance - reach:F1} m before a bend");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // What a runner has passed is this far behind her before a hint may ask her to move: a hay's width, seen going by.
    private const float PassedBy = 1f;

    /// <summary>
    /// From every lane, a lane hint either stays down or points to a lane beside hers in which nothing lies from where
    /// it comes up until she has passed what it warns of, so that obeying it at once never steers her into anything;
    /// and each comes up from some lane.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void EveryLaneHintPointsFromHerLaneToAFreeOne(int episode)
    {
        var run = Opened(episode);
        var faults = new List<string>();
        var lessons = run.World.Scene.Objects.SelectMany(item => item.Components).OfType<LaneLesson>();
        foreach (var lesson in lessons.Where(lesson => lesson.IsSwerve))
        {
            var runner = (RunningGameController)lesson.runner;
            var legs = StraightsOf(runner.Path.Select(point => point.Position.Flat).ToList());
            var course = runner.Path[0].Parent!.Object;
            var capsule = runner.Object.Get<CharacterController>();
            var hintAt = DistanceAlong(legs, lesson.Transform.Position.Flat).Along;
            var comesUp = hintAt - lesson.reach - lesson.waiting;
            if (new[] { -1, 0, 1 }.All(lane => lesson.SideFrom(lane) == 0))
                faults.Add($"{course.Name}: the hint at {hintAt:F1} m comes up from no lane");
            foreach (var lane in new[] { -1, 0, 1 }.Where(lane => lesson.SideFrom(lane) != 0))
            {
                var toward = lane + lesson.SideFrom(lane);
                var shown = (SwipeTutorialScript)lesson.HintFrom(lane)!;
                if (MathF.Sign(shown.swipeDestination.X) != lesson.SideFrom(lane))
                    faults.Add($"{course.Name}: the hint at {hintAt:F1} m points the other way");
                foreach (var box in Boxes(run).Where(box => IsUnder(box.Object, course)))
                {
                    var (center, reach) = (
                        box.Bounds.Center.Flat,
                        MathF.Max(box.Bounds.Extents.X, box.Bounds.Extents.Z)
                    );
                    var (at, aside) = DistanceAlong(legs, center);
                    var behind = at + reach + capsule.Radius - capsule.Center.Z + PassedBy;
                    var isInTheWay = MathF.Abs(aside - toward * runner.sideDistance) < runner.sideDistance / 2f + reach;
                    if (at < hintAt + runner.runningSpeed && behind > comesUp && isInTheWay)
                        faults.Add(
                            $"{course.Name}: from lane {lane}, the hint at {hintAt:F1} m sends her toward "
                                + $"{box.Object.Name} at {at:F1} m"
                        );
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A row that leaves no lane free must be jumped, and the jump card is up for it; and while that card waits or is
    /// lit, nothing else on the road asks for a move, so that it is the only thing that she is told to do.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(7)]
    public void EveryRowThatFillsTheRoadHasAJumpCardAndNothingElseWhileItIsUp(int episode)
    {
        var run = Opened(episode);
        var faults = new List<string>();
        var jumpLessons = run
            .World.Scene.Objects.SelectMany(item => item.Components)
            .OfType<LaneLesson>()
            .Where(lesson => !lesson.IsSwerve && lesson.waiting > 0f)
            .ToList();
        var runners = run.World.Scene.Objects.SelectMany(item => item.Components).OfType<RunningGameController>();
        foreach (var runner in runners)
        {
            var legs = StraightsOf(runner.Path.Select(point => point.Position.Flat).ToList());
            var course = runner.Path[0].Parent!.Object;
            var capsule = runner.Object.Get<CharacterController>();
            var boxes = Boxes(run)
                .Where(box => IsUnder(box.Object, course))
                .Select(box =>
                {
                    var (at, aside) = DistanceAlong(legs, box.Bounds.Center.Flat);
                    return (box, at, aside, reach: MathF.Max(box.Bounds.Extents.X, box.Bounds.Extents.Z));
                })
                .ToList();
            var cards = jumpLessons
                .Where(lesson => lesson.runner == runner)
                .Select(lesson =>
                {
                    var at = DistanceAlong(legs, lesson.Transform.Position.Flat).Along;
                    return (From: at - lesson.reach - lesson.waiting, To: at + lesson.reach);
                })
                .ToList();
            foreach (var row in boxes.GroupBy(found => MathF.Round(found.at)))
            {
                var fills = new[] { -1, 0, 1 }.All(lane =>
                    row.Any(found => MathF.Abs(found.aside - lane * runner.sideDistance) < runner.sideDistance / 2f)
                );
                if (!fills)
                    continue;
                var front = row.Min(found => found.at - found.reach);
                var card = cards.FirstOrDefault(card => card.To < front && card.To > front - runner.runningSpeed);
                if (card == default)
                {
                    faults.Add($"{course.Name}: nothing shows the jump over the row at {row.Key} m");
                    continue;
                }
                foreach (var (box, at, _, reach) in boxes.Where(found => MathF.Round(found.at) != row.Key))
                {
                    var behind = at + reach + capsule.Radius - capsule.Center.Z + PassedBy;
                    if (at < front && behind > card.From)
                        faults.Add(
                            $"{course.Name}: the jump card for {row.Key} m is up from {card.From:F1} m, "
                                + $"beside {box.Object.Name} at {at:F1} m"
                        );
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How far down the course a point lies, and how far to the right of it.</summary>
    private static (float Along, float Aside) DistanceAlong(List<(Vector3 From, Vector3 To)> legs, Vector3 point)
    {
        var (leg, (along, _)) = legs.Select((pair, index) => (index, Along(pair, point)))
            .MinBy(found => found.Item2.Aside);
        var (from, to) = legs[leg];
        var aside = Vector3.Cross((to - from).Normalized, point - from).Y;
        return (legs.Take(leg).Sum(pair => Vector3.Distance(pair.From, pair.To)) + along, aside);
    }

    // Points on a line are no bend.
    private static List<(Vector3 From, Vector3 To)> StraightsOf(List<Vector3> points)
    {
        var corners = new List<Vector3> { points[0] };
        for (var i = 1; i < points.Count - 1; i++)
        {
            var (before, after) = ((points[i] - corners[^1]).Normalized, (points[i + 1] - points[i]).Normalized);
            if (Vector3.Dot(before, after) < MathF.Cos(5f * Maths.ToRadians))
                corners.Add(points[i]);
        }
        corners.Add(points[^1]);
        return [.. corners.Zip(corners.Skip(1))];
    }

    private static (float Distance, float Aside) Along((Vector3 From, Vector3 To) leg, Vector3 point)
    {
        var (direction, length) = ((leg.To - leg.From).Normalized, Vector3.Distance(leg.From, leg.To));
        var distance = Vector3.Dot(point - leg.From, direction);
        var beyond = MathF.Max(0f, MathF.Max(-distance, distance - length));
        return (distance, MathF.Abs(Vector3.Cross(direction, point - leg.From).Y) + beyond);
    }

    private static bool IsUnder(SceneObject item, SceneObject root) =>
        item == root || item.Parent is { } parent && IsUnder(parent, root);

    private static IEnumerable<BoxCollider> Boxes(Playthrough run) =>
        run
            .World.Scene.Objects.Where(item =>
                item.Tag is Tags.Obstacle or Tags.SoftObstacle && item.TryGet<BoxCollider>() is not null
            )
            .Select(item => item.Get<BoxCollider>());

    /// <summary>
    /// A run or a ride left alone at a low frame rate, so that a frame carries the runner far: the runner falls before
    /// what it ran into, and for the second after, while the fall is played and the card comes, no body of hers, nor
    /// the bicycle, is in it.
    /// </summary>
    [Theory]
    [InlineData(3, "run")]
    [InlineData(4, "run")]
    [InlineData(4, "ride")]
    [InlineData(5, "run")]
    [InlineData(5, "ride")]
    [InlineData(7, "run")]
    public void ARunnerWhoRunsIntoSomethingFallsBeforeItAndNotInsideIt(int episode, string game)
    {
        var run = new Playthrough(new(Fps: 12), LomiaGame.AllEpisodes);
        run.World.Settings.RecordFinish(episode - 1, 100f);
        var player = run.Player;
        player.PickEpisode(episode);
        player.Begin("opening");
        RunningGameController runner = (episode, game) switch
        {
            (3, _) => MarblesPlayed(player).runningController,
            (4, "run") => player.Find<Lomia.Game.Episode04.LomiaRunningGameE4>().runningController,
            (4, _) => BeesKeptOff(player).runningController,
            (5, "run") => player.Find<Lomia.Game.Episode05.LomiaRunningGameE5>().runningController,
            (7, _) => player.Find<Lomia.Game.Episode07.LomiaRunningGameE7>().runningController,
            _ => TyrePumped(player).runningController,
        };
        var body = runner.Object.Get<CharacterController>();
        var obstacles = run
            .World.Scene.Objects.Where(item => item.Tag == Tags.Obstacle && item.TryGet<BoxCollider>() is not null)
            .Select(item => item.Get<BoxCollider>())
            .ToList();
        var (wasUnderWay, fell) = (false, (BoxCollider?)null);
        player.Until(
            "the first fall",
            () => fell is not null,
            180f,
            () =>
            {
                if (wasUnderWay && !runner.IsUnderWay)
                    fell = obstacles.MinBy(box => box.DistanceTo(body.Transform.ToWorld(body.Center)));
                else if (!runner.IsUnderWay)
                    player.FollowArrow();
                wasUnderWay = runner.IsUnderWay;
            }
        );

        Assert.False(body.Overlaps(fell!), $"The runner is inside {fell!.Object.Name} as it falls");
        var rider = runner.runningCharacter;
        var parts = new[] { rider, rider.FindDeep(Bones.Hips), rider.FindDeep(Bones.Head) }
            .Concat(
                game == "ride"
                    ? [player.Lomia.Transform.FindDeep(Bones.Hips), player.Lomia.Transform.FindDeep(Bones.Head)]
                    : []
            )
            .OfType<Transform>()
            .ToList();
        for (var frame = 0; frame < 12; frame++)
        {
            run.World.Play(1f / 12f, 12);
            foreach (var part in parts)
                Assert.False(
                    fell.Contains(part.Position.WithY(MathF.Min(part.Position.Y, fell.Bounds.Center.Y))),
                    $"{part.Object.Name} of {rider.Object.Name} is inside {fell.Object.Name} as it falls"
                );
        }
    }

    private static Lomia.Game.Episode03.DiduRunningGameE3 MarblesPlayed(Player player)
    {
        Lomia.Pilot.Episode03.Plan.PlayMarbles(player);
        return player.Find<Lomia.Game.Episode03.DiduRunningGameE3>();
    }

    private static Lomia.Game.Episode04.LomiaCycleGameE4 BeesKeptOff(Player player)
    {
        Lomia.Pilot.Episode04.Plan.RunForSoap(player);
        Lomia.Pilot.Episode04.Plan.Seek(player);
        Lomia.Pilot.Episode04.Plan.KeepTheBeesOff(player);
        return player.Find<Lomia.Game.Episode04.LomiaCycleGameE4>();
    }

    private static Lomia.Game.Episode05.CycleGameMediShop TyrePumped(Player player)
    {
        Lomia.Pilot.Episode05.Plan.RunToTheNeighbour(player);
        Lomia.Pilot.Episode05.Plan.GatherVegetables(player);
        Lomia.Pilot.Episode05.Plan.PumpTheTyre(player);
        return player.Find<Lomia.Game.Episode05.CycleGameMediShop>();
    }

    private static Matrix4x4 Inverse(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : default;

    private static Vector2 Flat(Vector3 point, in Matrix4x4 toFrame) => Vector3.Transform(point, toFrame).XZ;

    /// <summary>Each kind once per course: the boxes of the runs and rides.</summary>
    private static IEnumerable<(string, BoxCollider)> ObstaclesOf(int episode)
    {
        var run = Opened(episode);
        var courses = run
            .World.Scene.Objects.SelectMany(item => item.Components)
            .OfType<RunningGameController>()
            .SelectMany(runner => new[] { runner.Path[0].Parent!.Object, runner.receiverClass! })
            .Concat(run.World.Scene.Objects.Where(item => item.Name == "PrivateCar"))
            .ToHashSet();
        return run
            .World.Scene.Objects.Where(item =>
                item.Tag is Tags.Obstacle or Tags.SoftObstacle && item.TryGet<BoxCollider>() is not null
            )
            .Where(item => courses.Contains(LookOf(item)) || courses.Contains(LookOf(item).Parent!))
            .Select(item => ($"{LookOf(item).Parent!.Name}/{item.Name}", item.Get<BoxCollider>()))
            .DistinctBy(found => found.Item1);
    }

    private static Playthrough Opened(int episode)
    {
        var run = new Playthrough(new(Fps: 20), LomiaGame.AllEpisodes);
        if (episode > 1)
            run.World.Settings.RecordFinish(episode - 1, 100f);
        run.Player.PickEpisode(episode);
        run.Player.Begin("opening");
        return run;
    }

    // A turned box lies on a child of the obstacle that wears the look.
    private static SceneObject LookOf(SceneObject item) =>
        item.Parent is { } parent && parent.Tag == item.Tag ? LookOf(parent) : item;

    /// <summary>Where the box's outline, seen from above, lies out in the open. A hole within, as between stones, is no body's way through.</summary>
    private static List<string> OpenEdges(HashSet<(int, int)> plan, Vector2 center, Vector2 half)
    {
        var open = new List<string>();
        var reach = (int)MathF.Ceiling(Unseen / Cell);
        Vector2[] corners =
        [
            center - half,
            new(center.X + half.X, center.Y - half.Y),
            center + half,
            new(center.X - half.X, center.Y + half.Y),
        ];
        for (var side = 0; side < 4; side++)
        for (var step = 0f; step < 1f; step += Cell / 2f / (corners[(side + 1) % 4] - corners[side]).Length())
        {
            var edge = Vector2.Lerp(corners[side], corners[(side + 1) % 4], step);
            var (x, z) = (edge.X, edge.Y);
            var (i, j) = ((int)MathF.Floor(x / Cell), (int)MathF.Floor(z / Cell));
            var near = false;
            for (var di = -reach; !near && di <= reach; di++)
            for (var dj = -reach; !near && dj <= reach; dj++)
                near = di * di + dj * dj <= reach * reach && plan.Contains((i + di, j + dj));
            if (!near)
                open.Add($"({x:F2}, {z:F2})");
        }
        return open;
    }

    private static void Fill(HashSet<(int, int)> plan, Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        var area = Cross(b - a, c - a);
        for (var i = (int)MathF.Floor(low.X / Cell); i <= (int)MathF.Floor(high.X / Cell); i++)
        for (var j = (int)MathF.Floor(low.Y / Cell); j <= (int)MathF.Floor(high.Y / Cell); j++)
        {
            var p = new Vector2((i + 0.5f) * Cell, (j + 0.5f) * Cell);
            var (u, v, w) = (Cross(b - p, c - p), Cross(c - p, a - p), Cross(a - p, b - p));
            if (area != 0f && (u >= 0f && v >= 0f && w >= 0f || u <= 0f && v <= 0f && w <= 0f))
                plan.Add((i, j));
        }
        // A wall seen from above is a line, with no inside.
        foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            for (var step = 0f; step <= 1f; step += Cell / 2f / MathF.Max(Cell, (to - from).Length()))
            {
                var p = Vector2.Lerp(from, to, step);
                plan.Add(((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Y / Cell)));
            }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
