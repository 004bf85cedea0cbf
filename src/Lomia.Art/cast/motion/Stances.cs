namespace Lomia.Art;

/// <summary>The stances that many clips start from.</summary>
public static class Stances
{
    extension(Stance stance)
    {
        /// <summary>On a seat of that height over the origin, hands on the lap; short legs dangle.</summary>
        public Stance Seated(float seatHeight) => stance.Seated(Vector3.Up * seatHeight);

        /// <summary>On a point of a seat's top.</summary>
        public Stance Seated(Vector3 seat)
        {
            var (body, hips) = (stance.Body, seat + Vector3.Up * stance.Body.SeatDepth);
            var foot = hips with
            {
                Y = MathF.Max(0f, hips.Y - body.KneeHeight * 1.08f),
                Z = hips.Z + body.LegLength * 0.55f,
            };
            return stance
                .Hips(hips)
                .Bend(7f)
                .Look(-6f)
                .Both((s, side) => s.Step(side, foot + body.HipJoint(side).Flat * 1.2f))
                .HandsOn(hips + new Vector3(0f, 0.16f * body.Girth, body.LegLength * 0.33f));
        }

        /// <summary>Cross-legged on the ground, or on a bed of that height.</summary>
        public Stance CrossLegged(float height = 0f)
        {
            var (body, leg) = (stance.Body, stance.Body.LegLength);
            return stance
                .Hips(Vector3.Up * (height + body.SeatDepth * 1.15f))
                .Bend(8f)
                .Look(-7f)
                .Knees(2.6f)
                .Feet(new(0.02f, height + 0.02f, leg * 0.42f), pitch: 10f, toesOut: -35f)
                .HandsOn(new(0f, height + 0.33f * body.Girth, leg * 0.24f), apart: 0.24f);
        }

        /// <summary>Down on the heels, with the arms over the knees.</summary>
        public Stance Squatting =>
            stance
                .Hips(new Vector3(0f, 0.42f, -0.25f) * stance.Body.LegLength)
                .Tilt(16f)
                .Bend(14f)
                .Look(-24f)
                .Knees(0.3f)
                .Feet(Vector3.Right * 0.16f * stance.Body.Girth, toesOut: 18f)
                .Arms(0f, -0.2f, 0.78f);

        /// <summary>On the back with the hips over a point of the bed, feet toward +z and head raised for a pillow.</summary>
        public Stance Lying(Vector3 bed = default) =>
            stance
                .Hips(bed + Vector3.Up * 0.17f * stance.Body.Girth)
                .Tilt(-88f)
                .Bend(10f)
                .Look(14f)
                .Both(
                    (s, side) =>
                        s.Step(side, bed + new Vector3((int)side * 0.13f, 0.16f, stance.Body.HipHeight * 0.97f), -65f)
                )
                .Arms(0.16f, -0.95f, -0.1f)
                .Arm(Side.Right, -0.22f, -0.55f, 0.3f);

        /// <summary>Bent down with both hands at a point near the ground.</summary>
        public Stance Stooping(Vector3 point, float apart = 0.3f) =>
            stance
                .Shift(0f, -0.4f * stance.Body.LegLength, -0.16f * stance.Body.LegLength)
                .Tilt(38f)
                .Bend(22f)
                .Look(-32f)
                .Knees(0.3f)
                .Holding(point, apart);

        /// <summary>Both hands round something of that width.</summary>
        public Stance Holding(Vector3 middle, float width) =>
            stance.Both((s, side) => s.Reach(side, middle + Vector3.Right * (int)side * width / 2f)).Grips(0.45f);

        /// <summary>Both forearms level in front, as under a basket.</summary>
        public Stance Carrying => stance.Arms(0.04f, -0.42f, 0.66f).Grips(0.5f);

        /// <summary>One hand held out, palm up.</summary>
        public Stance Offering(Side side) =>
            stance.Bend(9f, -12f * (int)side).Arm(side, 0.05f, -0.12f, 0.92f).Hand(side, palm: Vector3.Up);

        public Stance HandsOnHips =>
            stance.Arms(0.08f, -0.62f, 0.06f).Both((s, side) => s.Elbow(side, Vector3.Right * (int)side)).Grips();

        private Stance HandsOn(Vector3 lap, float apart = 0.13f) =>
            stance
                .Holding(lap, 2f * apart * stance.Body.Girth)
                .Both((s, side) => s.Hand(side, palm: Vector3.Down))
                .Grips(0.2f);
    }
}
