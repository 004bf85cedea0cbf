using Lomia.Art;
using Lomia.Art.Episode03;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode03;

/// <summary>The lane that curves from the yard down to the bamboo bridge.</summary>
internal sealed class RiverLane
{
    public const float Speed = 9f;

    private static readonly Vector3[] Points =
    [
        MarbleYard.DidusPlace,
        new(30f, 0f, -7f),
        new(114f, 0f, 28f),
        new(166f, 0f, 100f),
        BambooBridge.Foot + Vector3.Back * 22f,
        BambooBridge.Foot,
    ];

    public RiverLane(Stage stage, Landscape land, Family family, ShakoBalanceGame next)
    {
        var lane = stage.Scene.Add("RiverLane");
        var course = new Course(lane, "Course", Points);
        land.Road([new(22f, 0f, -6f), .. Points[1..^1], BambooBridge.Foot + Vector3.Back * 7f], 11f);
        land.Path([new(10f, 0f, -4.7f), new(22f, 0f, -6f)], 4.5f);
        land.Path([BambooBridge.Foot + Vector3.Back * 6f, BambooBridge.Foot], 4f);
        land.KeepLow(new(172f, 0f, 78f), new(30f, 64f), yaw: 36f);
        course.LayLanes(
            (52, null, Hay, null),
            (74, Pots, null, null),
            (94, null, Baskets, Cow),
            (136, null, RoadHazards.Log, null),
            (154, Sacks, Puddle, null),
            (170, null, null, Cart),
            (188, Goat, Hay, null),
            (224, RoadHazards.Log, Rocks, Pots),
            (243, Cow, null, Puddle),
            (260, null, Baskets, Sacks),
            (276, Bough, RoadHazards.Log, null)
        );
        var game = lane.Child("DiduRunningGame");
        var runner = course.Runner(family.Didu.Transform, game, Speed, jumps: true);
        course.Remind(stage.Hints.LeftAndRight(), runner, 24.5f, 52f);
        course.Remind(stage.Hints.Jump(), runner, 204f, 224f);
        Camera = lane.ChaseCamera("RunCamera", runner, new(0f, 3.9f, -7f));
        Game = game.Add(
            new DiduRunningGameE3
            {
                runningController = runner,
                diduDeadSprite = StoryPictures.DiduTripped,
                shakoBalanceGame = next,
            }
        );
        Onlookers.Wave(course.Place("Onlooker", 110f, lane: 2.2f), villager: 1, heading: 215f);
        Onlookers.Wave(course.Place("Onlooker", 250f, lane: 2.2f), villager: 3, heading: 215f);
    }

    public DiduRunningGameE3 Game { get; }
    public VirtualCamera Camera { get; }
}
