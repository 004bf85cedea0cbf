using Lomia.Art;
using Lomia.Art.Episode04;

namespace Lomia.Game.Episode04;

/// <summary>The mango tree east of the house with the honeycomb, Father's ladder, and the line along which Didu runs.</summary>
internal static class HoneyTree
{
    // Didu's line runs well in front of the ladder's foot, so that the chicken running along it never meets the ladder.
    private static readonly Vector3 Base = new(16f, 0f, 2f);

    /// <summary>How far in from the screen's edge a sign of something coming stands, and how far above the middle.</summary>
    private static readonly Vector2 WarningInset = new(150f, 60f);
    private const float WarningSize = 200f;
    private const float KeysLow = -250f;
    private const float WarningArrowSize = 120f;
    private const float WarningArrowGap = 165f;
    private static readonly Vector3 Ladder = new(16f, 0f, 4.6f);

    /// <summary>
    /// The arrow that hangs over Didu's head as play begins: its tip just clear of his hair, and short enough to stay
    /// under Father's face on the ladder.
    /// </summary>
    private const float PointerOverDidu = 2.15f;
    private const float PointerSize = 1f;

    /// <summary>Beside Father's head as the yard's camera sees it, under the tree's crown and in his right hand's reach.</summary>
    private static readonly Vector3 Hive = new(16.9f, 4.6f, 5.45f);

    public static Place<DiduBeeGame> Build(Site site, Family family, FamilyHouse house, LomiaCycleGameE4 ride)
    {
        var root = site.Root.Child("BeeGame");
        site.Land.Yard(site.At(16f, 2f), new(20f, 6f));
        site.Land.Put(Trees.Mango(2), site.At(16.6f, 8.6f), scale: 1.15f);
        site.Land.Put(Yardwork.Ladder, site.At(Ladder.X, Ladder.Z));
        root.Prop("Hive", Yardwork.Hive, Hive);
        family.Father.Transform.PlaceAt(
            root.Spot("OnLadder", Ladder + Yardwork.Rung(Family.LadderRung) + NeighbourClips.OffTheRung)
        );

        var swarm = site.Stage.Scene.Add("BeeGroup");
        Yardwork.Swarm(swarm.Child("Bees", Vector3.Up * 1.6f));
        swarm.Active = false;
        var chicken = site.Stage.Scene.Add("Chicken");
        Animals.Hen(chicken, StoryPictures.YardHen);
        // Red round its feet, as round a snake: players never took the hen running at Didu for a danger.
        chicken.Danger("Danger", default);
        chicken.Active = false;

        var game = root.Add(
            new DiduBeeGame
            {
                beeGroup = swarm.Transform,
                beeSound = AudioRig.Voice(swarm, "Bee", loop: true),
                chicken = chicken.Transform,
                chickenSound = AudioRig.Voice(chicken, "HenSquawk"),
                moshal = Thing(site, "Moshal", Yardwork.Torch),
                kaste = Thing(site, "Kaste", Yardwork.Sickle),
                hivePiece = Thing(site, "HivePiece", Yardwork.HivePiece),
                diduRightHand = family.Didu.RightHand,
                fatherRightHand = family.Father.RightHand,
                motherRightHand = family.Mother.RightHand,
                basePoint = root.Spot("BasePoint", Base),
                kasteHivePoint = root.Spot("KasteHive", Hive + new Vector3(0.3f, -0.7f, -0.35f), 0f),
                // Low, over the yard's ground: halfway up they hid the swarm that halts for the lesson, and Didu.
                tapLeftTutorial = site.Stage.Hints.TapLeft(height: KeysLow),
                tapRightTutorial = site.Stage.Hints.TapRight(height: KeysLow),
                tapChickenTutorial = site.Stage.Hints.Tap(),
                beeAttackDeadSprite = StoryPictures.BeesFailure,
                diduFallDeadSprite = StoryPictures.DiduFallFailure,
                lomiaCycleGame = ride,
                beeWarning = Warning(root, site.Stage.Canvas, "Bees", StoryPictures.SwarmComing),
                chickenWarning = Warning(root, site.Stage.Canvas, "Chicken", StoryPictures.HenComing),
                chickenTapSign = chicken.TapSign("TapSign", Vector3.Up * 0.45f, width: 1.5f),
                swarmTally = Tallies.Row(
                    site.Stage.Canvas,
                    "SwarmTally",
                    DiduBeeGame.Swarms,
                    TallyMarks.Bee,
                    TallyMarks.Star
                ),
                diduPointer = family.Didu.Object.Cue(
                    "YouPointer",
                    Vector3.Up * PointerOverDidu,
                    Markers.Pointer,
                    height: PointerSize
                ),
                bubbleSpeechShasthoApa = Bigger(
                    root.Bubble("HealthWorkerBubble", new(12f, 2.4f, 0.6f), StoryPictures.HealthWorkerBubble)
                ),
                bubbleSpeechChlorohexidine = house.Room.Bubble(
                    "AntisepticBubble",
                    HomeYard.InRoom,
                    StoryPictures.AntisepticBubble,
                    HomeYard.InRoomHeight
                ),
                baltiKeepPoint = house.Room.Spot("BaltiKeep", new(-3.95f, 0f, -0.1f)),
                lomiaBeePoints =
                [
                    root.Spot("LomiaComes", new(7.5f, 0f, -1.5f)),
                    root.Spot("LomiaTalks", new(12f, 0f, 0.4f), 90f),
                ],
                lomiaHousePoints =
                [
                    root.Spot("LomiaAtStair", new(0.4f, 0f, 1.6f)),
                    house.Room.Spot("LomiaIn", new(0.1f, 0f, -2.6f)),
                    house.BesideBed,
                    root.Spot("LomiaOut", new(2.5f, 0f, -1f), 180f),
                ],
                // The room camera sees them side by side, none behind another: Father past the bed's far end, turned
                // to the baby in Mother's arms, and Didu past Lomia's right, turned to them. Any nearer the bed, the
                // camera saw Father's head in Mother's.
                diduHousePoints =
                [
                    root.Spot("DiduAtStair", new(-1.5f, 0f, 1.8f)),
                    house.Room.Spot("DiduIn", new(2.3f, 0f, -0.3f), -115f),
                ],
                fatherHousePoints =
                [
                    root.Spot("FatherAtStair", new(-2.2f, 0f, 1.5f)),
                    house.Room.Spot("FatherIn", new(-1f, 0f, -2.8f)),
                    house.Room.Spot("FatherFeeds", new(-5.1f, 0f, -0.2f), 50f),
                ],
            }
        );
        // Until the bees come he plays where he will stand guard, well away from the roads.
        family.Didu.Transform.PlaceAt(root.Spot("DiduPlays", Base, 90f));
        chicken.Child("Tap", Vector3.Up * 0.4f).Tappable(root, nameof(DiduBeeGame.ChickenTapDown), radius: 1.1f);
        var camera = site.Root.StoryCamera("DiduBeeGameCamera", new(16f, 3.8f, -10.5f), new(16f, 1.9f, 4f), 40f);
        return new(game, game.basePoint, camera);
    }

    /// <summary>
    /// A throbbing sign at each edge of the screen, with an arrow on its inner side that points out to it, where he must
    /// go: pointing in, the way the bees fly, it sent players away from them.
    /// </summary>
    private static EdgeWarning Warning(SceneObject root, CanvasRect canvas, string name, Picture picture)
    {
        SceneObject Side(int side)
        {
            var anchor = side < 0 ? Anchor.Left : Anchor.Right;
            var sign = canvas.Image(
                $"{name}From{side}",
                picture,
                new(-side * WarningInset.X, WarningInset.Y),
                anchor: anchor
            );
            var arrow = sign.Rect.Image("Arrow", Icons.Arrow, new(-side * WarningArrowGap, 0f));
            arrow.Rect.LocalScale = new(side, 1f, 1f);
            sign.Object.Add(new Throbbing());
            sign.Object.Active = false;
            return sign.Object;
        }
        return root.Child($"{name}Warning").Add(new EdgeWarning { left = Side(-1), right = Side(1) });
    }

    private static SpeechBubble Bigger(SpeechBubble bubble)
    {
        bubble.fullScale = 0.5f;
        return bubble;
    }

    private static Transform Thing(Site site, string name, Mesh mesh)
    {
        var thing = site.Stage.Scene.Add(name);
        thing.Prop("Model", mesh);
        thing.Active = false;
        return thing.Transform;
    }
}
