namespace Lomia.Art;

/// <summary>
/// Where a rider's root stands in the vehicle's space, and its heading there. The root stays put while the rider's clips
/// carry the body to the seat, so they turn the vehicle's points into the rider's own.
/// </summary>
public readonly record struct Berth(Vector3 At = default, float Heading = 0f)
{
    internal Vector3 Direction(Vector3 onVehicle) => Quaternion.Euler(0f, -Heading, 0f) * onVehicle;

    internal Vector3 Point(Vector3 onVehicle) => Direction(onVehicle - At);

    /// <summary>Sat on a point of the vehicle, facing a way in its space.</summary>
    internal Stance Sat(Physique body, Vector3 seat, float facing = 0f) =>
        body.Standing.Hips(Point(seat + Vector3.Up * body.SeatDepth)).Tilt(0f, Turn(facing));

    internal Stance Step(Stance stance, Side side, Vector3 onVehicle, float pitch, float facing = 0f) =>
        stance.Step(side, Point(onVehicle), pitch, toesOut: (int)side * Turn(facing));

    /// <summary>Banks the whole rider with the vehicle as it swerves, about the line where its wheels touch.</summary>
    internal BoneTrack[] Banking(float lean)
    {
        var (axis, pivot) = (Direction(Vector3.Forward), Point(default));
        return Clip.Once("Bank", [.. VehicleClips.Swerve.Select(Key)]).Tracks;

        KeyPose Key((float Time, float Share) key)
        {
            var angle = -lean * key.Share;
            return (
                key.Time,
                new Pose(new Turn(Bones.Root, axis * angle, pivot - Quaternion.Around(axis, angle) * pivot))
            );
        }
    }

    private float Turn(float facing) => Maths.AngleBetween(Heading, facing);
}
