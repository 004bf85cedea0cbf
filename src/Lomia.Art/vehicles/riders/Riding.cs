namespace Lomia.Art;

/// <summary>Teaches people to ride: each verb adds the states and triggers of one way of riding to their animator.</summary>
public static class Riding
{
    private const string Seated = "CycleIdle";
    private const string Pedalling = "Pedalling";
    private const string SteppedAside = "SteppedAside";
    private const int SwerveLayer = 1;
    private const float StrokeFade = 0.3f;

    extension(Person person)
    {
        /// <summary>
        /// Triggers "CycleStand", "CycleUp" or "GetUpVan", "CycleIdle" (seated at once), "CycleDown", "CycleFall" and, on
        /// layer 1, "SteerLeft" and "SteerRight". Seated, the bools "isMoving" and "OnRush" pedal in time with the cycle's.
        /// Given a step, "CycleDown" ends that far to the left of the root and stays there until "GoIdle", which brings the
        /// body back over the root at once: the game moves the root under her as it fires it.
        /// </summary>
        /// <param name="waitsSeated">He is set on his seat before he is seen, and "GetUpVan" only settles him on it.</param>
        public Person Pedals(Saddle saddle, Berth berth, float stepAside = 0f, bool waitsSeated = false)
        {
            var (clips, moves) = (new CyclistClips(person.Body, saddle, berth), person.Animator.Base);
            moves.Hold("CycleStand", Motion.Still("CycleStand", clips.Beside));
            var getOff = stepAside > 0f ? clips.DismountAside(stepAside) : clips.Dismount;
            var settle = waitsSeated ? Motion.Once("SettleOnSeat", (0f, clips.Seated), (0.3f, clips.Seated)) : null;
            WireSeat(moves, Motion.Still(Seated, clips.Seated), clips.Mount, getOff, clips.Seated, settle);
            if (stepAside > 0f)
            {
                moves.State(SteppedAside, Motion.Still(SteppedAside, clips.SteppedAside(stepAside)));
                // Open as soon as the way home would be, so that it is taken instead.
                moves.Link("CycleDown", SteppedAside).AtEnd();
                moves.Link(SteppedAside, moves.Home).On("GoIdle").Fade(0f);
            }
            moves.State(Pedalling, clips.Pedal);
            moves.While("OnRush", clips.Rush, from: Pedalling);
            foreach (var state in new[] { Seated, "CycleUp", "GetUpVan" })
                moves.Link(state, Pedalling).When(PersonStates.Moving);
            foreach (var state in new[] { Pedalling, "OnRush" })
                moves.Link(state, Seated).When(PersonStates.Moving, false);
            foreach (var side in Bones.Sides)
                person.Animator.Layer(SwerveLayer).Once($"Steer{side}", clips.Swerve(side));
            return person;
        }

        /// <summary>
        /// Triggers "CycleUp" or "GetUpVan", "CycleIdle" or "SittingBoat" (seated at once), "CycleDown", "CycleFall" and, on
        /// layer 1, "PointLeft" and "PointRight".
        /// </summary>
        public Person Rides(PassengerSeat place, Berth berth)
        {
            var (clips, moves) = (new PassengerClips(person.Body, place, berth), person.Animator.Base);
            WireSeat(moves, clips.Ride, clips.HopOn, clips.HopOff, clips.Seated);
            moves.FromAny(Seated).On("SittingBoat").Fade(0f);
            foreach (var side in Bones.Sides)
                person.Animator.Layer(SwerveLayer).Once($"Point{side}", clips.Point(side));
            return person;
        }

        /// <summary>Rooted at the boat's own origin. Trigger "BoatIdle", then the bool "BoatRowing".</summary>
        public Person Rows()
        {
            var clips = new PassengerClips(person.Body, Seats.BoatStern, default);
            var moves = person.Animator.Base;
            moves.Hold("BoatIdle", clips.RestPaddle, fade: 0f);
            moves.State("BoatRowing", clips.Row);
            moves.Link("BoatIdle", "BoatRowing").When("BoatRowing").Fade(StrokeFade);
            // Even a quick click pulls one whole stroke, so that a child sees the oar dip for it and learns to hold.
            moves.Link("BoatRowing", "BoatIdle").When("BoatRowing", false).AtEnd().Fade(StrokeFade);
            return person;
        }
    }

    private static void WireSeat(
        AnimatorLayer moves,
        AnimationClip sit,
        AnimationClip getOn,
        AnimationClip getOff,
        Stance seated,
        AnimationClip? upIntoVan = null
    )
    {
        moves.Hold(Seated, sit, fade: 0f);
        moves.Once("CycleUp", getOn, then: Seated);
        moves.Once("GetUpVan", upIntoVan ?? getOn, then: Seated);
        moves.Once("CycleDown", getOff);
        moves.Hold("CycleFall", Tumble(seated), fade: 0.08f);
    }

    /// <summary>Thrown clear to the left, as the bicycle falls to the right, to land sitting and dazed.</summary>
    private static AnimationClip Tumble(Stance seated)
    {
        var (body, spot) = (seated.Body, seated.HipsPoint.Flat + new Vector3(-0.9f, 0f, seated.Body.LegLength - 0.6f));
        var sat = Sprawled(spot + Vector3.Up * body.SeatDepth * 1.2f, -0.1f)
            .Tilt(-16f)
            .Arms(0.35f, -0.9f, -0.2f)
            .Face(worry: 1f);
        var flung = Sprawled(Vector3.Lerp(seated.HipsPoint, spot, 0.5f).WithY(seated.HipsPoint.Y + 0.5f), -0.4f)
            .Tilt(-25f, 0f, 18f)
            .Arms(0.7f, 0.6f, 0.2f)
            .Face(surprise: 1f);
        return Motion.Once(
            "Tumble",
            (0f, seated),
            (0.28f, flung),
            (0.62f, sat.Tilt(-28f).Face(lids: 1f, jaw: 0.6f), Ease.InQuad),
            (0.95f, sat.Look(12f, 8f, 12f)),
            (1.3f, sat.Look(8f, -8f, -12f)),
            (1.7f, sat.Look(8f))
        );

        Stance Sprawled(Vector3 hips, float drop) =>
            body
                .Standing.Hips(hips)
                .Grips(0f)
                .Both(
                    (s, side) =>
                        s.Step(side, hips + new Vector3((int)side * 0.3f, drop + 0.08f, 1f) * body.LegLength, -60f)
                );
    }
}
