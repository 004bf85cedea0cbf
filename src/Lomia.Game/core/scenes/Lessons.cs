namespace Lomia.Game;

/// <summary>Hints timed to an obstacle on a course: shown only while the move that they ask for still clears it.</summary>
public static class Lessons
{
    /// <summary>How long before the obstacle a swerve hint comes up: time to read it, and no earlier.</summary>
    private const float LeadSeconds = 2.2f;

    /// <summary>Kept back at the late end, for a press that lands a frame or two after the hint is gone.</summary>
    private const float LateMarginSeconds = 0.06f;

    extension(Course course)
    {
        /// <summary>A lane hint before an obstacle in a lane, up to the last moment at which a change still clears it, shown only to a runner in that lane.</summary>
        public void RemindToSwerve(HandHint hint, RunningGameController runner, float at, Hazard hazard, int lane = 0)
        {
            var (reach, nose) = Reach(runner);
            var meets = at - hazard.Size.Z / 2f - nose - reach;
            var clears = (hazard.Size.X / 2f + reach) / runner.sideSpeed + LateMarginSeconds;
            var (from, to) = (meets - runner.runningSpeed * LeadSeconds, meets - runner.runningSpeed * clears);
            Teach(course, hint, runner, from, to, lane);
        }

        /// <summary>A jump hint over exactly the stretch from which a jump begun carries the runner over the obstacle.</summary>
        public void RemindToJump(HandHint hint, RunningGameController runner, float at, Hazard hazard)
        {
            var (reach, nose) = Reach(runner);
            var (speed, rise, top) = (runner.runningSpeed, runner.jumpSpeed, hazard.Center.Y + hazard.Size.Y / 2f);
            var clearsFrom = top / rise;
            var clearsUntil = Leap.RiseSeconds + MathF.Sqrt(2f * (rise * Leap.RiseSeconds - top) / Leap.Gravity);
            var earliest = at - (speed * clearsUntil - hazard.Size.Z / 2f + nose - reach);
            var latest = at - (speed * (clearsFrom + LateMarginSeconds) + hazard.Size.Z / 2f + nose + reach);
            if (latest <= earliest)
                throw new ArgumentException($"No jump clears the {hazard.Name} at {at}.");
            Teach(course, hint, runner, earliest, latest, lane: null);
        }
    }

    private static void Teach(Course course, HandHint hint, LaneController runner, float from, float to, int? lane) =>
        course
            .Place("Lesson", (from + to) / 2f)
            .Add(
                new LaneLesson
                {
                    hint = hint,
                    runner = runner,
                    reach = (to - from) / 2f,
                    lane = lane,
                }
            );

    private static (float Reach, float Nose) Reach(RunningGameController runner)
    {
        var capsule = runner.Object.Get<CharacterController>();
        return (capsule.Radius, capsule.Center.Z);
    }
}
