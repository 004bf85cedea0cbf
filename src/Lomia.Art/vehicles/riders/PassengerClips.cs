/*
 * Builds a passenger's poses and clips from her body, her seat and the berth where her root
 * stands. Sitting and Paddling work out hand and foot targets in the vehicle's space through
 * OnSeat, and the berth turns them into the rider's space before a Stance takes them. The seated
 * clips, the hops and the pointing all start from Sitting; Paddling lays a stroke over it.
 */
namespace Lomia.Art;

/// <summary>The motions of someone on a bench, a carrier or a boat's thwart.</summary>
public sealed class PassengerClips(Physique body, PassengerSeat place, Berth berth)
{
    private const float StrokeSeconds = 1.3f;

    public Stance Seated => Sitting(0f);

    /// <summary>Sways a little, and swings the legs if they dangle.</summary>
    public AnimationClip Ride =>
        Motion.Cycle("Ride", 1.6f, phase => Sitting(float.SinPi(2f * phase)), place.IsPillion ? 3f : 0f);

    /// <summary>
    /// Ends on the pose with which Ride begins, as its sway is 0 at phase 0, so the seat's loop
    /// takes over without a jump.
    /// </summary>
    public AnimationClip HopOn =>
        Motion.Once(
            "HopOn",
            (0f, body.Standing),
            (0.2f, Crouched),
            (0.55f, InTheAir),
            (0.78f, Seated.Bend(14f)),
            (1f, Seated)
        );
    public AnimationClip HopOff =>
        Motion.Once(
            "HopOff",
            (0f, Seated),
            (0.15f, Seated.Bend(14f)),
            (0.4f, InTheAir),
            (0.68f, Crouched),
            (0.95f, body.Standing)
        );

    /// <summary>With the paddle held clear of the water.</summary>
    public AnimationClip RestPaddle => Motion.Still("RestPaddle", Paddling(0.8f));
    public AnimationClip Row => Motion.Cycle("Row", StrokeSeconds, Paddling);

    private Stance Crouched =>
        body.Standing.Shift(0f, -0.25f * body.LegLength, -0.05f).Bend(22f).Look(-18f).Arms(0.3f, -0.7f, -0.5f);

    private Stance InTheAir
    {
        get
        {
            // A little over halfway from the root to the seat and 0.25 higher: seated hips at (1,
            // 0.8, 0.4) give (0.55, 1.05, 0.22).
            var hips = Seated.HipsPoint * new Vector3(0.55f, 1f, 0.55f) + Vector3.Up * 0.25f;
            return Seated
                .Hips(hips)
                .Arms(0.7f, 0.3f, 0.4f)
                .Both((s, side) => s.Step(side, hips + new Vector3((int)side * 0.3f, -0.7f, 0f) * body.LegLength, 30f));
        }
    }

    /// <summary>For an upper layer: points the way while banking with the vehicle.</summary>
    public AnimationClip Point(Side side)
    {
        var pointing = Seated.Arm(side, 0.9f, 0.35f, 0.3f).Point(side).Look(0f, 30f * (int)side);
        var clip = Motion
            .Once("Point", (0f, Seated), (0.16f, pointing), (0.5f, pointing), (0.75f, Seated))
            .Only(Bones.Arm(side).Append(Bones.Head));
        // Banking joins after the filter, which keeps just the arm and head; added before, its
        // root track would be dropped.
        return clip with { Tracks = [.. clip.Tracks, .. berth.Banking(place.Lean * (int)side)] };
    }

    private Stance Sitting(float sway)
    {
        var trunk = berth
            .Sat(body, place.Seat, place.Heading)
            .Bend(place.IsPillion ? 14f : 6f, 0f, 2f * sway)
            .Look(-8f, 0f, 3f * sway);
        return trunk.Both(
            (s, side) =>
            {
                var sign = (int)side;
                // Sway moves the feet in opposite ways: on a bench at sway 1, the right one is
                // 0.68 of a leg length ahead and the left 0.48.
                var foot = OnSeat(
                    sign * (place.IsPillion ? 0.34f : 0.12f * body.Girth),
                    body.SeatDepth - body.KneeHeight,
                    body.LegLength * ((place.IsPillion ? 0.3f : 0.58f) + 0.1f * sway * sign)
                );
                var hand = place.IsPillion
                    ? OnSeat(sign * 0.24f, 0.45f, 0.58f)
                    : OnSeat(sign * 0.13f * body.Girth, body.SeatDepth * 2.5f, body.LegLength * 0.33f);
                // Both heights are in the vehicle's space. A foot that would hang below the floor
                // is set flat on it, further ahead, and no longer swings.
                var legs =
                    foot.Y < place.Floor
                        ? berth.Step(
                            s,
                            side,
                            OnSeat(sign * 0.18f, 0f, body.LegLength * 0.7f).WithY(place.Floor),
                            0f,
                            place.Heading
                        )
                        : berth.Step(s, side, foot, 12f, place.Heading);
                return legs.Reach(side, berth.Point(hand)).Grip(side, 0.45f);
            }
        );
    }

    /// <summary>The first half of a stroke pulls the blade back through the water, the second lifts it forward.</summary>
    private Stance Paddling(float phase)
    {
        // The blade is foremost at phase 0, deepest at 0.25, rearmost at 0.5 and highest at 0.75.
        // RestPaddle's 0.8 gives a dip of about -0.95, near the top of the lift.
        var (reach, dip) = (float.CosPi(2f * phase), float.SinPi(2f * phase));
        var shaft = berth.Direction(new Vector3(0.85f - 0.25f * dip, -0.75f - 0.35f * dip, 0.55f * reach).Normalized);
        var lower = berth.Point(
            OnSeat(
                0.5f * body.ArmLength,
                body.SeatDepth + body.Torso * (0.6f - 0.1f * dip),
                body.ArmLength * (0.48f + 0.26f * reach)
            )
        );
        // The double cross product leaves the part of forward that is square to the shaft. It
        // can't vanish, since the shaft always points partly sideways and down.
        var fingers = Vector3.Cross(shaft, Vector3.Cross(berth.Direction(Vector3.Forward), shaft)).Normalized;
        // The left hand is measured back along the shaft from the right one, so both stay on one
        // straight paddle.
        return Seated
            .Bend(6f + 9f * reach, 6f - 14f * reach, -5f)
            .Look(-8f * reach, 10f * reach)
            .Reach(Side.Right, lower)
            .Hand(Side.Right, fingers, Vector3.Cross(shaft, fingers))
            .Reach(Side.Left, lower - shaft * Paddle.HandsApart)
            .Grips(0.9f);
    }

    /// <summary>
    /// Offsets follow the seat's heading: at 180 degrees, 0.2 right and 0.5 ahead become -0.2 and
    /// -0.5 in the vehicle's space.
    /// </summary>
    private Vector3 OnSeat(float right, float up, float ahead) =>
        place.Seat + Quaternion.Euler(0f, place.Heading, 0f) * new Vector3(right, up, ahead);
}
