using Lomia.Art;
using Lomia.Art.Episode04;
using static Lomia.Game.RoadHazards;

namespace Lomia.Game.Episode04;

/// <summary>The road west to the grocer's, and the grocer's yard where Ziva lies in wait.</summary>
internal static class SoapRoad
{
    public const float LaneWidth = 2.6f;

    public static readonly Vector3 RoadStart = new(38f, 0f, -3f);
    public static readonly Vector3 Bend = new(-30f, 0f, -3f);
    public static readonly Vector3 Straight = new(-110f, 0f, 10f);
    public static readonly Vector3 RoadEnd = new(-252f, 0f, 10f);
    public static readonly Vector3 Grocer = new(-258f, 0f, 15f);

    /// <summary>
    /// The game of tag is played beside the stall, not in front of it, so that Ziva's leaps are seen against the trees
    /// and never over the counter and the grocer.
    /// </summary>
    private const float YardAside = -8f;

    /// <summary>Where she comes back to after a failure in the grocer's yard.</summary>
    public static readonly Vector3 YardRespawn = Grocer + new Vector3(YardAside, 0f, -10f);

    /// <summary>Where Ziva jumps out, and the holes he pops up from, from +x to -x, in the yard's space.</summary>
    private static readonly Vector3 FrightenAt = new(0f, 0f, -7f);
    private static readonly float[] HolesAcross = [6.5f, 3.5f, 0f, -3.5f, -6.5f];
    private const float HolesAt = -5.5f;

    /// <summary>The ring round Ziva while he can be caught: as wide as his tap, and round his middle.</summary>
    private const float TapSignWidth = 2.2f;

    public static (Place<LomiaRunningGameE4> Run, Place<ZivaHideAndSeekGame> Seek) Build(
        Village village,
        Site home,
        Family family,
        Washplace wash,
        DiduBeeGame beeGame
    )
    {
        var land = village.Land;
        land.Road(
            [RoadStart + Vector3.Right * 6f, Bend, Straight, RoadEnd, RoadEnd + Vector3.Left * 40f],
            LaneWidth * 3f + 1f
        );
        foreach (var gate in new[] { Vector3.Lerp(Bend, Straight, 0.5f), RoadEnd + Vector3.Right * 20f })
            land.Bunting([gate + Vector3.Back * 5.2f, gate + Vector3.Forward * 5.6f], height: 7.4f);

        var shopSite = village.Site("Grocer", Grocer.X, Grocer.Z);
        var shop = VillageShop.Build(
            shopSite,
            root => Cast.Shopkeeper(root).HandsOver("GiveSoap", VillageShop.CounterInHisReach)
        );
        family.Soap.Position = Grocer + new Vector3(-0.9f, 1.14f, 0.3f);

        var run = village.Stage.Scene.Add("SoapRun");
        var course = new Course(run, "SoapCourse", RoadStart, Bend, Straight, RoadEnd) { Spacing = LaneWidth };
        // Deep enough toward the path that a child who walks along it, in front of Grandmother, is stopped by her.
        var zone = run.Zone("LomiaRunningGameE4", wash.Marker.Position, new(3f, 3f, 6f));
        var runner = course.Runner(village.Stage.Lomia.Transform, zone, Family.RunSpeed, jumps: true);
        LayObstacles(course, runner, village.Stage.Hints);
        var seek = Yard(village, shopSite, family, wash, beeGame, shop);
        var game = zone.Add(
            new LomiaRunningGameE4
            {
                runningController = runner,
                questionMarkSoap = wash.QuestionMark,
                bubbleSpeechSoap = wash.SoapBubble,
                lomiaGotoDadiPoint = wash.LomiaAsks,
                lomiaGotoRunPoint = run.Spot("RunPoint", RoadStart + new Vector3(4f, 0f, 1.5f)),
                dokanPoints = [shop.Front, shop.AtCounter],
                mudiDokander = shop.Keeper.Transform,
                mudiDokanderRightHand = shop.Keeper.RightHand,
                soapCounterPoint = shop.OnCounter,
                hideAndSeekGame = seek.Game,
                readyHint = village.Stage.Hints.LeftAndRight(),
            }
        );
        return (new(game, wash.Marker, run.ChaseCamera("LomiaRunToSoapCamera", runner)), seek);
    }

    // It starts with a lesson, one key at a time: left round the hay, right round the baskets once the hay is well
    // behind her, then over the logs that block every lane. Each other kind comes first alone, with both other lanes
    // free; two lanes are blocked at once only in the last third. Every row lies on a straight, clear of the bends,
    // where a child can see which lane a thing is in.
    private static void LayObstacles(Course course, RunningGameController runner, Hints hints)
    {
        var log = RoadHazards.Log;
        var (firstHay, firstBaskets, firstLogs) = (30f, 60f, 88f);
        (float, Hazard?, Hazard?, Hazard?)[] rows =
        [
            (firstHay, null, Hay, null),
            (firstBaskets, Baskets, null, null),
            (firstLogs, log, log, log),
            (114f, null, Pots, null),
            (131f, null, Cart, null),
            (166f, Puddle, null, null),
            (185f, null, null, Cow),
            (198f, null, Rocks, null),
            (222f, Sacks, null, Hay),
            (240f, Goat, null, null),
            (258f, Pots, null, Baskets),
            (275f, Cart, null, Sacks),
        ];
        course.LayLanes(rows);
        course.RemindToSwerve(hints, runner, firstHay, Hay);
        course.RemindToSwerve(hints, runner, firstBaskets, Baskets, prefer: 1);
        course.RemindOfEach(hints, runner, rows[2..]);
    }

    private static Place<ZivaHideAndSeekGame> Yard(
        Village village,
        Site site,
        Family family,
        Washplace wash,
        DiduBeeGame beeGame,
        VillageShop shop
    )
    {
        var root = site.Root.Child("HideAndSeek", Vector3.Right * YardAside);
        site.Dress(
            (Trees.Mango(0), -14f, 6f, 0f, 1.1f),
            (Palms.Coconut(0), 12f, 4f, 0f, 1f),
            (Farmyard.Haystack(1), 15f, 7f, 0f, 1f),
            (Plants.Bush(2), -13f, 2f, 0f, 1f)
        );
        // The yard is watched from the road's far side: nothing may grow between.
        site.Land.KeepClear(site.At(YardAside, -14f), new(36f, 22f));
        var holes = new[] { FrightenAt }.Concat(HolesAcross.Select(x => new Vector3(x, 0f, HolesAt)));
        foreach (var hole in holes)
            site.Land.Put(Piece.Of(HidingHoles.Hole), root.Transform.ToWorld(hole), solid: false);
        var ziva = family.Ziva;
        ziva.Transform.Position = site.At(0f, -7f) + Vector3.Up * ZivaHideAndSeekGame.HidingDepth;
        ziva.Object.Active = false;
        var game = root.Add(
            new ZivaHideAndSeekGame
            {
                ziva = ziva.Transform,
                zivaRightHand = ziva.RightHand,
                zivaFrightenPoint = root.Spot("Frighten", FrightenAt, 180f),
                zivaHidePoints = [.. HolesAcross.Select(x => root.Spot("Hide", new(x, 0f, HolesAt)))],
                // She stops to one side of his line, so that his leap back to the soap never passes through her.
                lomiaAutoPoints =
                [
                    root.Spot("Comes", new(0.9f, 0f, -9f)),
                    root.Spot("Stops", new(1.7f, 0f, -13.2f)),
                    root.Spot("Seeks", new(0f, 0f, -14.5f)),
                ],
                tapTutorial = village.Stage.Hints.Tap(),
                zivaDeadSprite = StoryPictures.ZivaFailure,
                zivaSmileSound = AudioRig.Voice(ziva.Object, "ZivaLaugh"),
                zivaHitSound = AudioRig.Voice(ziva.Object, "ZivaHurt"),
                zivaTapSign = ziva.Object.TapSign("TapSign", Vector3.Up * 1f, width: TapSignWidth),
                catchTally = Tallies.Row(
                    village.Stage.Canvas,
                    "CatchTally",
                    ZivaHideAndSeekGame.HitsToWin,
                    TallyMarks.Empty,
                    TallyMarks.Star
                ),
                caughtTemplate = Cheers.Stars(size: 0.8f),
                toiletDoor = wash.Door,
                tubewellHandle = wash.Handle,
                tubewellShaft = wash.Shaft,
                lomiaTubewellPoints = wash.LomiaComes,
                dadiToiletPoints = wash.DadiToilet,
                zizorTubewellPoint = wash.ZizorPerch,
                soapTubewellPoint = wash.SoapLeft,
                dadiRightHand = family.Grandmother.RightHand,
                tubewellWater = wash.Water,
                beePoints = wash.BeesCome,
                lomiaRunAwayPoint = wash.LomiaFlees,
                dadiRunAwayPoint = wash.DadiFlees,
                beeGame = beeGame,
                doorOpenSound = wash.DoorSound,
            }
        );
        ziva.Object.Child("Tap", Vector3.Up * 1f).Tappable(root, nameof(ZivaHideAndSeekGame.TapDownZiva), radius: 1.1f);
        var camera = root.StoryCamera("HideAndSeekCamera", new(0f, 6.5f, -23f), new(0f, 0.8f, -5.5f), 40f);
        return new(game, shop.Front, camera);
    }
}
