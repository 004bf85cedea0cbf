using Lomia.Art;
using Lomia.Art.Episode08;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode08;

/// <summary>The paved road south of the village, on which the van takes the family to the hospital.</summary>
internal static class HospitalRoad
{
    private const float Length = 360f;
    private const float HallEarshot = 30f;

    private static readonly Vector3 Start = new(80f, 0f, -70f);

    public static Place<VanRidingGameE8> Build(Village village, Family family)
    {
        var stage = village.Stage;
        var drive = Hospital.LayDrive(
            village,
            family.Van.Transform,
            Start,
            Length,
            [0f, 50f, 120f, 230f],
            (Works: 44f, Cart: 84f),
            [
                (120f, null, Hay, null),
                (160f, null, null, Hospital.Works),
                (200f, null, Baskets, null),
                (240f, null, null, Hay),
                (275f, null, Hospital.Works, null),
                (305f, null, null, Cart),
                (336f, null, Baskets, null),
            ],
            [110f, 190f],
            VanRidingGameE8.Trips
        );
        var gate = drive.Gate;
        // The hall's hum comes out of the open door; it is heard from the last stretch of the road on.
        var door = gate.Child("HospitalHall", new(0f, 1.8f, 9f));
        door.Add(
            new AudioSource(Sounds.Named("HospitalHall"))
            {
                Range = HallEarshot,
                Loop = true,
                PlaysWhenShown = true,
            }
        );
        // Across the road from the gate, high enough that the cars of the near lane pass under the line from it to the
        // people at the gate.
        var hospital = gate.StoryCamera("HospitalFrontGateCamera", new(0.5f, 5.6f, -9.5f), new(0f, 2.4f, 2f), 44f);
        var vanGame = drive.Game.Add(
            new VanRidingGameE8
            {
                runningController = drive.Runner,
                vanGari = family.Van.Transform,
                vanDriver = family.Driver.Transform,
                privateCars = drive.Cars,
                privateCarPoints = drive.CarPoints,
                vanStopPoint = drive.StopPoint,
                hospitalLomiaPoint = gate.Spot("Lomia", new(-2.6f, 0f, -0.8f), 150f),
                hospitalMotherPoint = gate.Spot("Mother", new(0.3f, 0f, 0.6f), 180f),
                hospitalShasthoApaPoint = gate.Spot("ShasthoApa", new(2.6f, 0f, 0f), 210f),
                vanDeadSprite = StoryPictures.VanBumped,
                vanCharShadows = family.RiderShadows(),
                vanCharBoneOverrideSL = family.RidersLean(-1f),
                vanCharBoneOverrideSR = family.RidersLean(1f),
                readyHint = stage.Hints.LeftAndRight(),
            }
        );
        return new(vanGame, gate.Transform, drive.Chase, hospital);
    }
}
