using Lomia.Art;

namespace Lomia.Game;

/// <summary>Private cars that wait in a course's left lane, honk now and then, and drive off ahead of the runner.</summary>
public static class Traffic
{
    public const float CarLength = 3.6f;

    extension(Course course)
    {
        /// <summary>
        /// A car waiting at each distance, each in a look of its own. The left lane is theirs from where each waits to
        /// where its trip ends, so that no hint sends the runner behind one.
        /// </summary>
        public (Transform[] Cars, Transform[] Starts) CarsAhead(
            SceneObject road,
            float[] starts,
            IReadOnlyList<(float Distance, float Seconds)> trips
        )
        {
            var points = starts.Select(at => course.Place("CarPoint", at, lane: -1f).Transform).ToArray();
            foreach (var (at, (distance, _)) in starts.Zip(trips))
                course.Take(-1, at - CarLength / 2f, at + distance + CarLength / 2f);
            return ([.. points.Select((point, look) => Car(road, point, look))], points);
        }
    }

    /// <summary>The riders of a van lean together, by a tenth of a right angle, when it changes lane to one side.</summary>
    public static BoneOverrideScript RidersLean(Transform van, float side, params Person[] riders) =>
        van.Object.Add(
            new BoneOverrideScript
            {
                overrideBones =
                [
                    .. riders.Select(rider => new OverrideBone(rider.Bone(Bones.Spine), new(0f, 0f, 10f * side))),
                ],
                canOverride = false,
            }
        );

    private static Transform Car(SceneObject road, Transform point, int look)
    {
        var car = new Hazard("Car", new(2f, 2.4f, CarLength), root => Vehicles.Car(root, look)).Build(
            road.Child("PrivateCar")
        );
        car.Transform.PlaceAt(point);
        AudioRig.Voice(car, "CarHorn");
        return car.Add(new Random3DSoundPlayer { minDelay = 3f, maxDelay = 6f }).Transform;
    }
}
