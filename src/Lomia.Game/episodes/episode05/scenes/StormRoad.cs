/*
 * Builds the ride home from the chemist's to the bicycle stand. Build lays the obstacles on a
 * course of their own, hides the litter as a whole and each bough after the first, and gives those
 * boughs to the thunder. The game receives the runner, the litter and the indoor places where the
 * ride ends, and the thunder controller is returned beside it for the manager.
 */
using Lomia.Art;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode05;

/// <summary>The same road home in the storm, with boughs across it that only the lightning shows.</summary>
internal static class StormRoad
{
    /// <summary>
    /// At this speed the 34 units of StrikesAhead take about 3.1 seconds from the camera, and less
    /// from the bicycle ahead of it, so change the two together.
    /// </summary>
    public const float RideSpeed = 11f;

    /// <summary>Far enough ahead of the camera that a bough shown by a strike is two seconds off.</summary>
    private const float StrikesAhead = 34f;

    public static (Place<CycleGameReturnHouse> Place, ThunderController Thunder) Build(
        Village village,
        Family family,
        Home home
    )
    {
        var stand = home.House.BicycleStand.Position;
        // World positions from east to west. The legs as far as x 96 add up to about 316, so the
        // last row, at 299, lies before the end, which moves with the bicycle stand.
        Vector3[] points =
        [
            new(410f, 0f, 14.5f),
            new(360f, 0f, 12f),
            new(320f, 0f, 12f),
            new(270f, 0f, 12f),
            new(220f, 0f, 12f),
            new(170f, 0f, -3f),
            new(120f, 0f, -3f),
            new(96f, 0f, -1f),
            new(stand.X + 18f, 0f, -1f),
        ];
        var ride = village.Stage.Scene.Add("CycleGameReturnHouse");
        var litter = ride.Child("StormLitter");
        var course = new Course(litter, "StormCourse", points) { Spacing = ChemistRoad.LaneWidth };
        // Named because the row and its reminder must use the same distance; likewise the first
        // cart.
        const float FirstBough = 40f;
        const float FirstCart = 70f;
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (FirstBough, null, Bough, null),
            (FirstCart, Cart, null, null),
            (84f, Bough, null, Pots),
            (112f, Sacks, null, Bough),
            (140f, Bough, null, Baskets),
            (168f, Bough, null, null),
            (184f, Hay, null, Bough),
            (222f, null, Sacks, null),
            (270f, Pots, null, Cart),
            (299f, null, null, Baskets),
        ];
        var obstacles = course.LayLanes(rows);
        // The course hangs under the litter, so this one switch hides every obstacle until the
        // litter is turned on.
        litter.Active = false;
        var bicycle = family.Bicycle.Transform;
        var runner = course.Runner(bicycle, ride, RideSpeed, radius: 0.4f, nose: 0.9f);
        course.RemindToSwerve(village.Stage.Hints, runner, FirstBough, Bough);
        course.RemindToSwerve(village.Stage.Hints, runner, FirstCart, Cart, prefer: 1);
        // The first two rows have their own reminders above, so these start from the row at 84.
        course.RemindOfEach(village.Stage.Hints, runner, rows[2..]);
        // Picks the boughs by object name and leaves out the first, which stays visible in the
        // litter. Of the six boughs in the rows, five remain. The array is needed because the list
        // is used twice below.
        var boughs = obstacles
            .Where(item => item.Name.Contains(nameof(Bough)))
            .Skip(1)
            .Select(item => item.Transform)
            .ToArray();
        foreach (var bough in boughs)
            bough.Object.Active = false;
        // Each course point gives two places, both set back from the road: (410, 14.5) in x and z
        // gives (410, 54.5) and (390, 84.5). Nine points make eighteen.
        var thunder = Storms.Thunder(
            village.Stage.Scene,
            points
                .Select(point => point + new Vector3(0f, 0f, 40f))
                .Concat(points.Select(point => point + new Vector3(-20f, 0f, 70f))),
            boughs
        );
        thunder.camObstacleDist = StrikesAhead;
        var room = home.House.Room;
        // The first two indoor places are also used by the field game's ending, so moving them in
        // Home changes both scenes.
        var game = ride.Add(
            new CycleGameReturnHouse
            {
                runningController = runner,
                cycle = bicycle,
                cycleMediShopPoint = village
                    .Stage.Scene.Add("StormStart", ChemistRoad.Parking, new(0f, -90f, 0f))
                    .Transform,
                cycleInHousePoint = home.House.BicycleStand,
                lomiaHousePoints =
                [
                    home.Indoors[0],
                    home.House.BesideBed,
                    room.Spot("StepsBack", new(-0.4f, 0f, -1.2f), -40f),
                ],
                mediBottleBedPoint = home.BedSide,
                bubbleSpeechMedicine = home.MedicineBubble,
                stormLitter = litter,
            }
        );
        var camera = ride.RideCamera("CycleReturnHouseGameCamera", runner);
        return (new(game, home.House.Doorstep, camera), thunder);
    }
}
