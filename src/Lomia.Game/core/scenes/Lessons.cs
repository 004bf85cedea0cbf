namespace Lomia.Game;

/// <summary>Hints timed to an obstacle on a course: shown only while the move that they ask for still clears it.</summary>
public static class Lessons
{
    /// <summary>How long before the obstacle a swerve hint comes up: time to read it, and no earlier.</summary>
    private const float LeadSeconds = 2.2f;

    /// <summary>How long before a jump's moment its hint comes up, waiting: with the moment itself, about two seconds.</summary>
    private const float WaitingSeconds = 1.4f;

    /// <summary>Kept back at the early end of a jump hint, for a frame's slip the other way.</summary>
    private const float EarlyMarginSeconds = 0.03f;

    /// <summary>Kept back at the late end, for a press that lands a frame or two after the hint is gone.</summary>
    private const float LateMarginSeconds = 0.06f;

    extension(Course course)
    {
        /// <summary>A lane hint before an obstacle in a lane, up to the last moment at which a change still clears it, shown only to a runner in that lane.</summary>
        public void RemindToSwerve(HandHint hint, RunningGameController runner, float at, Hazard hazard, int lane = 0)
        {
            var (reach, nose) = Reach(runner);
            var (halfWidth, halfLength, middle) = hazard.Footprint;
            var meets = at + middle.Y - halfLength - nose - reach;
            var clears = (halfWidth + MathF.Abs(middle.X) + reach) / runner.sideSpeed + LateMarginSeconds;
            var (from, to) = (meets - runner.runningSpeed * LeadSeconds, meets - runner.runningSpeed * clears);
            Teach(course, hint, runner, from, to, lane);
        }

        /// <summary>
        /// A jump hint, lit over exactly the stretch from which a jump begun carries the runner over every one of the
        /// obstacles (a row of them side by side), and up but unlit for a while before it, so that there is time to
        /// read it.
        /// </summary>
        public void RemindToJump(HandHint hint, RunningGameController runner, float at, params Hazard[] hazards)
        {
            var (reach, nose) = Reach(runner);
            var (speed, rise) = (runner.runningSpeed, runner.jumpSpeed);
            var (earliest, latest) = (float.NegativeInfinity, float.PositiveInfinity);
            foreach (var hazard in hazards)
            {
                var top = hazard.Center.Y + hazard.Size.Y / 2f;
                var (_, halfLength, middle) = hazard.Footprint;
                var clearsFrom = top / rise;
                // The rise ends still going up at its own speed; gravity then turns it.
                var falls =
                    (rise + MathF.Sqrt(rise * rise + 2f * Leap.Gravity * (rise * Leap.RiseSeconds - top)))
                    / Leap.Gravity;
                var clearsUntil = Leap.RiseSeconds + falls - EarlyMarginSeconds;
                earliest = MathF.Max(earliest, at + middle.Y + halfLength - nose + reach - speed * clearsUntil);
                latest = MathF.Min(
                    latest,
                    at + middle.Y - halfLength - nose - reach - speed * (clearsFrom + LateMarginSeconds)
                );
            }
            if (latest <= earliest)
                throw new ArgumentException($"No jump clears what lies at {at}.");
            Teach(course, hint, runner, earliest, latest, lane: null, waiting: speed * WaitingSeconds);
        }
    }

    private static void Teach(
        Course course,
        HandHint hint,
        LaneController runner,
        float from,
        float to,
        int? lane,
        float waiting = 0f
    ) =>
        course
            .Place("Lesson", (from + to) / 2f)
            .Add(
                new LaneLesson
                {
                    hint = hint,
                    runner = runner,
                    reach = (to - from) / 2f,
                    waiting = waiting,
                    lane = lane,
                }
            );

    private static (float Reach, float Nose) Reach(RunningGameController runner)
    {
        var capsule = runner.Object.Get<CharacterController>();
        return (capsule.Radius, capsule.Center.Z);
    }
}
