using Lomia.Art;
using Lomia.Art.Episode09;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode09;

/// <summary>The paved road beyond the river, on which the van takes the sick neighbour to the hospital.</summary>
internal static class HospitalRoad
{
    private const float Length = 320f;

    private static readonly Vector3 Start = new(-120f, 0f, -130f);

    public static (VanRidingGameE9 Game, VirtualCamera Standing, VirtualCamera Riding, VirtualCamera Gate) Build(
        Village village,
        Cast9 cast
    )
    {
        var stage = village.Stage;
        var drive = Hospital.LayDrive(
            village,
            cast.Van.Transform,
            Start,
            Length,
            [0f, 40f, 100f, 160f, 230f],
            (Works: 40f, Cart: 78f),
            [
                (118f, null, Hay, null),
                (150f, null, null, Hospital.Works),
                (190f, null, Baskets, null),
                (226f, null, null, Hay),
                (262f, null, Hospital.Works, null),
                (296f, null, null, Cart),
            ],
            [104f, 168f, 236f],
            VanRidingGameE9.Trips
        );
        var (road, gate) = (drive.Road, drive.Gate);
        var standing = road.StoryCamera(
            "VanStandingCamera",
            drive.At(-9f, -7f) + Vector3.Up * 3.2f,
            drive.At(0f) + Vector3.Up * 1.4f,
            42f
        );
        // The gate camera stands across the road and moves in over it: high enough that the cars of the near lane, and
        // the van at its stop, pass under the line from it to the people at the gate, never through the lens.
        var hospital = gate.StoryCamera("HospitalFrontGateCamera", new(0.5f, 8.2f, -15.5f), new(0f, 1f, 0f), 44f);
        // High over the heads at the gate, to the right of the door.
        var incubator = stage.Canvas.Image(
            "IncubatorHospital",
            Ward.Incubator,
            new(360f, 190f),
            Ward.Incubator.Size * 0.75f
        );
        incubator.Object.Active = false;
        var hum = gate.Child("HospitalSound", new(0f, 2f, 8f));
        var sound = AudioRig.Voice(hum, "HospitalHum", 60f, loop: true);
        var vanGame = drive.Game.Add(
            new VanRidingGameE9
            {
                runningController = drive.Runner,
                vanGari = cast.Van.Transform,
                vanDriver = cast.Driver.Transform,
                privateCars = drive.Cars,
                privateCarPoints = drive.CarPoints,
                vanStopPoint = drive.StopPoint,
                hospitalLomiaPoint = gate.Spot("Lomia", new(-2.6f, 0f, -0.8f), 150f),
                hospitalRugnoMohilaPoint = gate.Spot("RugnoMohila", new(0.3f, 0f, 0.6f), 180f),
                hospitalShasthoApaPoint = gate.Spot("ShasthoApa", new(2.6f, 0f, 0f), 210f),
                vanDeadSprite = Art.Episode08.StoryPictures.VanBumped,
                vanCharShadows = [],
                incubatorHospital = incubator,
                hospitalSound = sound,
                vanCharBoneOverrideSL = cast.RidersLean(-1f),
                vanCharBoneOverrideSR = cast.RidersLean(1f),
                readyHint = stage.Hints.LeftAndRight(),
            }
        );
        return (vanGame, standing, drive.Chase, hospital);
    }
}
