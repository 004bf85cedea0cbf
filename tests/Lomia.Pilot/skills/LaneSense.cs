/*
 * Searches ahead over ticks and three lanes for the row of swipes whose tightest gap is widest.
 * Play refreshes the lookout every frame and, once the runner accepts a move and the decision
 * delay is over, compares each swipe made now with waiting. Worth, WorthOfWaiting and WorthOf call
 * one another at ever later ticks, so the recursion ends past the last tick; they share one cache,
 * good for a single decision. When a hint reaction is set, Play skips the search and FollowHints
 * swipes what the visible lessons show.
 */
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Plays a lane run: keeps to whatever row of lane changes and jumps leaves the most room.</summary>
public sealed class LaneSense(Player player, RunningGameController runner)
{
    private const float Gravity = 10f;
    /// <summary>
    /// Charged for each swipe, so that a needless one loses to waiting: 0.02 for a lane change,
    /// 0.02 * 1.45 = 0.029 for a jump.
    /// </summary>
    private const float Effort = 0.02f;
    private const int SwipeTicks = 2;

    private static readonly Swipe[] Moves = Enum.GetValues<Swipe>();

    private readonly Lookout lookout = new(player, runner);
    /// <summary>
    /// Indexed by tick and lane + 1, as lanes run from -1 to 1; null marks a state not yet worked
    /// out.
    /// </summary>
    private readonly float?[,] worth = new float?[Lookout.Ticks + 1, 3];
    private double nextDecision;
    private Bounds body;
    private List<(HandHint Hint, Swipe Move)>? hints;
    private readonly Dictionary<HandHint, (double Since, bool Obeyed)> showing = [];

    /// <summary>Call it every frame; it rests unless the run is under way. A clumsy pilot crashes early, then late.</summary>
    public void Play(Blunder? blunder = null)
    {
        if (player.Options.SteersByHintsAfter is { } reaction)
        {
            FollowHints(reaction);
            return;
        }
        if (!player.Sees(runner, runner.IsUnderWay))
            return;
        // Comes before the next return because obstacle speeds are measured from one look to the
        // next, even while no move can be made.
        lookout.Look(runner.runningSpeed, blunder ?? player.NextBlunder);
        if (!runner.canUpdate || !runner.didChangeAction || player.World.Clock.Time < nextDecision)
            return;
        var capsule = runner.Object.Get<CharacterController>();
        body = Bounds.Around(capsule.Center, new(capsule.Radius, capsule.Height / 2f, capsule.Radius));
        Array.Clear(worth);
        var move = Moves.MaxBy(swipe => WorthOf(swipe, 0, runner.sideLocation));
        // Waiting includes making the same move a tick later, so near ties go to moving now. If no
        // swipe is allowed, negative infinity fails this test and nothing is swiped.
        var acts =
            WorthOf(move, 0, runner.sideLocation) >= WorthOfWaiting(0, runner.sideLocation) - 1e-4f
            && player.Swipe(move);
        nextDecision = player.World.Clock.Time + (acts ? 0.2f : 0.03f);
    }

    private float Worth(int tick, int lane) =>
        tick > Lookout.Ticks
            ? Lookout.Plenty
            : worth[tick, lane + 1] ??= MathF.Max(
                WorthOfWaiting(tick, lane),
                Moves.Max(swipe => WorthOf(swipe, tick, lane))
            );

    private float WorthOfWaiting(int tick, int lane) =>
        MathF.Min(lookout.Room(tick, new(lane * runner.sideDistance, 0f), body), Worth(tick + 1, lane));

    private float WorthOf(Swipe swipe, int start, int lane)
    {
        var (allowed, side, rise) = swipe switch
        {
            Swipe.Left => (runner.canLeftAction && runner.leftAction != "" && lane > -1, -1, 0f),
            Swipe.Right => (runner.canRightAction && runner.rightAction != "" && lane < 1, 1, 0f),
            Swipe.Up => (runner.canJumpAction && runner.jumpAction != "", 0, 0.45f),
            _ => (runner.canJumpAction && runner.canLongJumpAction && runner.longJumpAction != "", 0, 0.8f),
        };
        if (!allowed)
            return float.NegativeInfinity;
        var (room, tick) = (Lookout.Plenty, start);
        for (var done = false; !done && tick <= Lookout.Ticks; tick++)
        {
            // By touch the first two ticks bring no movement: three ticks after the start, only
            // 0.05 s of it have passed.
            var seconds = MathF.Max(0f, (tick - start - (player.Options.Touch ? SwipeTicks : 0)) * Lookout.Tick);
            var across = MathF.Min(runner.sideDistance, runner.sideSpeed * seconds);
            // Gravity sets in only after the rise: 0.65 s into a jump with a rise of 0.45, the
            // fall taken off is 5 * 0.2 * 0.2 = 0.2.
            var height =
                side != 0
                    ? 0f
                    : runner.jumpSpeed * seconds - Gravity / 2f * MathF.Pow(MathF.Max(0f, seconds - rise), 2f);
            room = MathF.Min(
                room,
                lookout.Room(tick, new(lane * runner.sideDistance + side * across, MathF.Max(0f, height)), body)
            );
            // The exact comparison works because MathF.Min returns sideDistance itself once the
            // lane is reached.
            done = side == 0 ? height < 0f : across == runner.sideDistance;
        }
        return MathF.Min(room, Worth(tick, lane + side)) - Effort * (1f + rise);
    }

    /// <summary>Makes each move that a hint of this runner's course shows, once, a while after it comes up.</summary>
    private void FollowHints(float reaction)
    {
        // Gathered on the first call only; Distinct keeps a hint shared by several lessons from
        // being swiped twice a frame.
        hints ??=
        [
            .. player
                .World.Scene.Objects.SelectMany(item => item.Components)
                .OfType<LaneLesson>()
                .Where(lesson => lesson.runner == runner)
                .SelectMany(lesson =>
                    new[] { (lesson.left, Swipe.Left), (lesson.right, Swipe.Right), (lesson.hint, Swipe.Up) }
                )
                .Where(pair => pair.Item1 is not null)
                .Select(pair => (pair.Item1!, pair.Item2))
                .Distinct(),
        ];
        var now = player.World.Clock.Time;
        foreach (var (hint, move) in hints)
        {
            if (!hint.Object.IsActiveInScene)
            {
                // Forgetting a hidden hint makes its next showing start a new reaction time.
                showing.Remove(hint);
                continue;
            }
            // A lane hint stays up until she is on her way, so it is pressed again while it stays; a jump, once.
            var (since, obeyed) = showing.TryGetValue(hint, out var seen) ? seen : showing[hint] = (now, false);
            if (!obeyed && now - since >= reaction && player.Swipe(move))
                showing[hint] = (since, move == Swipe.Up);
        }
    }
}
