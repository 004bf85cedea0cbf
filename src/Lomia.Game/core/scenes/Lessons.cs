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

    /// <summary>How long after the obstacle the lane that a swerve hint points to must stay free.</summary>
    private const float AfterSeconds = 1f;

    /// <summary>The gap to a car ahead at which its hint goes down: late, but still in time to steer round a car that waits.</summary>
    private const float CarGap = 3f;

    extension(Course course)
    {
        /// <summary>
        /// A lane hint before an obstacle, up to the last moment at which a change still clears it. It comes up only
        /// to a runner whose lane holds something there, and points to the lane beside hers that is free, the
        /// preferred side (-1 left, +1 right) if both are; with none free, or her lane clear, it stays down. On a road
        /// seen from the side the hints show the up and down keys that steer there.
        /// </summary>
        public LaneLesson RemindToSwerve(
            Hints hints,
            RunningGameController runner,
            float at,
            Hazard hazard,
            int prefer = -1,
            bool seenFromTheSide = false
        )
        {
            var (reach, nose) = Reach(runner);
            var (halfWidth, halfLength, middle) = hazard.Footprint;
            var meets = at + middle.Y - halfLength - nose - reach;
            var clears = (halfWidth + MathF.Abs(middle.X) + reach) / runner.sideSpeed + LateMarginSeconds;
            var (from, to) = (meets - runner.runningSpeed * LeadSeconds, meets - runner.runningSpeed * clears);
            var warned = (at + middle.Y - halfLength, at + middle.Y + halfLength);
            // From her back as the hint comes up until a while after she has passed it.
            var landing = (from - reach, warned.Item2 + runner.runningSpeed * AfterSeconds);
            var lesson = Teach(course, null, runner, from, to);
            (lesson.left, lesson.right) = seenFromTheSide
                ? (hints.SwipeUpALane(), hints.SwipeDownALane())
                : (hints.SwipeLeft(), hints.SwipeRight());
            lesson.swerve = lane => course.SwerveFrom(lane, warned, landing, prefer);
            return lesson;
        }

        /// <summary>
        /// A hint that goes along behind each car of the course's left lane, waiting or driving: to a runner in that lane
        /// it shows the key to the lane on her right from a little over the usual lead until just before she would
        /// meet the car, as if it stood still.
        /// </summary>
        public void WarnOfCars(Hints hints, RunningGameController runner, IEnumerable<Transform> cars)
        {
            var (reach, nose) = Reach(runner);
            var (nearest, furthest) = (CarGap, runner.runningSpeed * LeadSeconds);
            foreach (var car in cars)
            {
                var behind = Traffic.CarLength / 2f + nose + reach + (nearest + furthest) / 2f;
                var lesson = car.Object.Child("CarLesson", Vector3.Back * behind);
                lesson.Add(
                    new LaneLesson
                    {
                        left = hints.SwipeLeft(),
                        right = hints.SwipeRight(),
                        swerve = lane => lane < 0 ? 1 : 0,
                        runner = runner,
                        reach = (furthest - nearest) / 2f,
                    }
                );
            }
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
            Teach(course, hint, runner, earliest, latest, waiting: speed * WaitingSeconds);
        }

        /// <summary>
        /// A hint for each of the rows, laid with <see cref="Course.LayLanes"/>: a jump card for a row that fills the
        /// road, a lane hint for any other, timed to the thing in it that is met first and takes longest to pass.
        /// </summary>
        public void RemindOfEach(
            Hints hints,
            RunningGameController runner,
            params (float Distance, Hazard? Left, Hazard? Middle, Hazard? Right)[] rows
        ) => course.RemindOfEach(hints, runner, false, rows);

        /// <summary>The same, for a road seen from the side when <paramref name="seenFromTheSide"/>: up and down keys.</summary>
        public void RemindOfEach(
            Hints hints,
            RunningGameController runner,
            bool seenFromTheSide,
            params (float Distance, Hazard? Left, Hazard? Middle, Hazard? Right)[] rows
        )
        {
            foreach (var (distance, left, middle, right) in rows)
            {
                var hazards = new[] { left, middle, right }.OfType<Hazard>().ToArray();
                if (hazards.Length == 3)
                    course.RemindToJump(hints.Jump(), runner, distance, [.. hazards.Distinct()]);
                else
                    course.RemindToSwerve(
                        hints,
                        runner,
                        distance,
                        hazards.MinBy(hazard => Latest(runner, hazard))!,
                        seenFromTheSide: seenFromTheSide
                    );
            }
        }
    }

    /// <summary>How late, before the row, a change of lane still clears the thing: the least is the one to time by.</summary>
    private static float Latest(RunningGameController runner, Hazard hazard)
    {
        var (halfWidth, halfLength, middle) = hazard.Footprint;
        return middle.Y - halfLength - runner.runningSpeed * (halfWidth + MathF.Abs(middle.X)) / runner.sideSpeed;
    }

    private static LaneLesson Teach(
        Course course,
        HandHint? hint,
        LaneController runner,
        float from,
        float to,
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
                }
            );

    private static (float Reach, float Nose) Reach(RunningGameController runner)
    {
        var capsule = runner.Object.Get<CharacterController>();
        return (capsule.Radius, capsule.Center.Z);
    }
}
