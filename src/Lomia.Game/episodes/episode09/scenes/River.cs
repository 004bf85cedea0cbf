using Lomia.Art;
using Lomia.Art.Episode09;

namespace Lomia.Game.Episode09;

/// <summary>The broad river west of the village, which the boatman rows across toward the road to the hospital.</summary>
internal static class River
{
    /// <summary>The river's middle line runs along z here; the boat crosses it along +x.</summary>
    private const float MiddleX = -160f;
    private const float Breadth = 44f;
    private const float CrossAtZ = -40f;
    public const float Span = 34f;

    /// <summary>
    /// The clumps on the boat's way, each ahead of the start and to one side of its line; the first lies to the
    /// right (lower z), as the first lesson waits for a lean to the left. None lies near the last stretch, where taps
    /// no longer count, so that a boat that reaches it level always lands.
    /// </summary>
    public static readonly (float Ahead, float Side)[] Clumps = [(5f, -1.2f), (11f, 1.3f), (17f, -1f), (23f, 1.1f)];

    /// <summary>Clumps by the banks, clear of the boat's way.</summary>
    private static readonly (float Ahead, float Side)[] Drifting =
    [
        (2f, 7f),
        (9f, -8f),
        (15f, 9f),
        (27f, -6.5f),
        (20f, 12f),
    ];

    private static readonly Vector3 BowPerch = new(0f, 0.62f, 2.35f);
    private static readonly Vector3 BowPoint = new(0f, 0f, 3f);
    private static readonly Socket PaddleInHand = new(new(-0.79f, 0.11f, 0.06f), new(-2.79f, 90.085f, -99.477f));

    public static Vector3 Start(Landscape land) => new(MiddleX - Span / 2f, land.WaterLevel, CrossAtZ);

    public static (BoatBalanceGame Game, VirtualCamera Camera) Build(Village village, Cast9 cast, VanRidingGameE9 next)
    {
        var (stage, land) = (village.Stage, village.Land);
        var start = Start(land);
        var root = stage.Scene.Add("BoatCrossing", start, new(0f, 90f, 0f));
        land.River([new(MiddleX, 0f, CrossAtZ - 80f), new(MiddleX, 0f, CrossAtZ + 80f)], Breadth);
        land.Put(Fixtures.Ghat(), new(MiddleX - Breadth / 2f - 0.5f, 0f, CrossAtZ), 90f);
        land.Put(Fixtures.Ghat(), new(MiddleX + Breadth / 2f + 0.5f, 0f, CrossAtZ), -90f);
        land.Put(Art.Episode03.Riverside.SailingBoat(1), new(MiddleX + 4f, land.WaterLevel, CrossAtZ + 24f), 10f);

        var boat = root.Child("Boat");
        var body = Vehicles.Boat(boat);
        var paddle = Vehicles.Paddle(root);
        var boatman = Crossing.Boatman(stage.Scene.Add("BoatMan"));
        var clumps = Clumps.Select(each => Clump(root, each)).ToArray();
        foreach (var each in Drifting)
            Clump(root, each);
        var camera = root.Child("BoatBalanceGameCamera")
            .Add(
                new VirtualCamera
                {
                    Follow = boat.Transform,
                    HeadingDamping = 0f,
                    FollowOffset = new(0f, 6.6f, -8.6f),
                    AimOffset = new(0f, 0.6f, 4f),
                    FieldOfView = 46f,
                }
            );
        // Its top edge hangs from under the objective bar, and it slides up out of sight above it.
        var under = stage.Canvas.Element("UnderTheBar", new(0f, -80f), anchor: Anchor.Top);
        var meter = under.Image("BalanceMeter", Crossing.Meter, new(0f, 200f), pivot: Anchor.Top);
        var pointer = meter.Rect.Image("BalancePointer", Crossing.Pointer, new(0f, -8f));
        var lomia = stage.Lomia.Transform;
        var game = root.Child("BoatBalanceGame")
            .Add(
                new BoatBalanceGame
                {
                    boat = boat.Transform,
                    boatBody = body,
                    boatMan = boatman.Transform,
                    boatManRightHand = boatman.RightHand,
                    paddle = paddle.Transform,
                    paddleInHand = PaddleInHand,
                    boatStartPoint = root.Spot("BoatStart", default),
                    boatEndPoint = root.Spot("BoatEnd", Vector3.Forward * Span),
                    zizorSitPoint = boat.Spot("ZizorSitPoint", BowPerch, 180f),
                    boatCollisionPoint = boat.Spot("BoatCollisionPoint", BowPoint),
                    kochuriPanaSet = clumps,
                    balanceMeterUi = meter.Rect,
                    balancePointer = pointer.Rect,
                    leftTapTutorial = stage.Hints.TapLeft(),
                    rightTapTutorial = stage.Hints.TapRight(),
                    leftBalanceBoneOverride = lomia.AddBoneOverride(new Turn(Bones.Spine, new(0f, 0f, 16f))),
                    rightBalanceBoneOverride = lomia.AddBoneOverride(new Turn(Bones.Spine, new(0f, 0f, -16f))),
                    boatManBoneOverride = boatman.Transform.AddBoneOverride(new Turn(Bones.Spine, new(14f, 0f, 0f))),
                    boatFallDeadSprite = Crossing.Capsized,
                    vanRidingGame = next,
                }
            );
        return (game, camera.Object.Get<VirtualCamera>());
    }

    private static Transform Clump(SceneObject root, (float Ahead, float Side) at)
    {
        // Seen from behind the boat, +x of the crossing's root is the boat's right.
        var clump = root.Prop("KochuriPana", Crossing.Hyacinth, new(-at.Side, 0f, at.Ahead));
        clump.Transform.LocalScale = new(1.5f);
        clump.Transform.SetParent(null);
        return clump.Transform;
    }
}
