/*
 * Builds the row home in one constructor: the boat with its camera and wake, the game, its helpers
 * and the banks. The reach stands at water level and is turned by -90 degrees, so heights in its
 * frame count from the water and its ahead is the world's -x. The game also takes props and points
 * of the sick room, which are in the room's frame. Game must be assigned before the lookout, the
 * crossing marks, the oar's rings and the wake are added, since they are given it or its lists.
 */
using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>The narrow reach down which the boat goes home, from the broad to the steps under the banyan.</summary>
internal sealed class BoatReach
{
    /// <summary>
    /// The finish, the bend and the scenery at the end are measured from this, and the last of
    /// Crossings, at 58.5, has to stay short of it.
    /// </summary>
    private const float Length = 68f;
    private const float Breadth = 19f;

    private static readonly Socket InPalm = new(new(0.14f, 0.07f, -0.06f));
    /// <summary>
    /// Tied to the bridge's foot and the middle of its river, so that moving the bridge takes this
    /// reach along.
    /// </summary>
    private static readonly Vector3 Start = BambooBridge.Foot + new Vector3(-42f, 0f, BambooBridge.MidStream);

    // The points lie off the route so that no goose keeps the boat waiting long. The last one faces the boat, or its
    // goose would wait on the near side, too close to stop for.
    private static readonly (Vector3 At, float Facing)[] Crossings =
    [
        (new(0f, 0f, 13f), 0f),
        (new(-1.5f, 0f, 24f), 0f),
        (new(1.5f, 0f, 35.5f), 0f),
        (new(0.5f, 0f, 48f), 0f),
        (new(1.5f, 0f, 58.5f), 180f),
    ];

    public BoatReach(Stage stage, Landscape land, Family family, Home home, AmbulanceGameE3 next)
    {
        var reach = stage.Scene.Add("BoatReach", Start.WithY(land.WaterLevel), new(0f, -90f, 0f));
        var (boat, room) = (reach.Child("Boat"), home.Room);
        var (paddle, phone) = (Vehicles.Paddle(reach), room.Prop("MobilePhone", SickRoom.Phone));
        paddle.Active = phone.Active = false;
        // It looks from the right, above and behind, about 12 metres off, and aims 3 metres ahead
        // of the boat. With no heading damping it turns together with the boat.
        Camera = reach
            .Child("BoatCamera")
            .Add(
                new VirtualCamera
                {
                    Follow = boat,
                    HeadingDamping = 0f,
                    FollowOffset = new(9.4f, 5.5f, -5.2f),
                    AimOffset = new(0f, 1.75f, 3f),
                    FieldOfView = 46f,
                }
            );
        // One goose and one attack point are made for each of Crossings in the same order, so an
        // index into one list fits the other, and a new crossing lengthens both.
        Game = reach
            .Child("BoatRidingGame")
            .Add(
                new BoatRidingGameE3
                {
                    boat = boat,
                    boatBody = Vehicles.Boat(boat),
                    boatPaddle = paddle,
                    diduRightHand = family.Didu.RightHand,
                    rajhasList =
                    [
                        .. Crossings.Select(_ => Flock.Goose(reach, scale: 1.25f, lead: BoatRidingGameE3.GooseLead)),
                    ],
                    attackPoints = [.. Crossings.Select(each => reach.Spot("AttackPoint", each.At, each.Facing))],
                    boatStartPoint = reach.Spot("Start", default),
                    boatFinishPoint = reach.Spot("Finish", Vector3.Forward * Length),
                    tapHoldTutorial = stage.Hints.Tap(new(520f, -110f), holdSeconds: 2f),
                    crossingFill = Tracks.Toward(
                        stage.Canvas,
                        "Crossing",
                        new(-60f, -150f),
                        StoryPictures.Objectives[3],
                        new(96f)
                    ),
                    rajhasDeadSprite = StoryPictures.GooseBumped,
                    mobilePhone = phone,
                    shasthoApaRightHandIndex4 = family.HealthWorker.RightHand.Holder(
                        BoatRidingGameE3.PhoneInHand,
                        InPalm
                    ),
                    bubbleSpeechMobile = room.Bubble(
                        "CallingHospital",
                        new(-1.4f, 2.9f, 0.6f),
                        StoryPictures.CallingHospital,
                        1.75f
                    ),
                    bubbleSpeechAmbulance = room.Bubble(
                        "SendAmbulance",
                        new(-1.4f, 2.9f, 0.6f),
                        StoryPictures.SendAmbulance,
                        1.75f
                    ),
                    motherKatha = home.Katha,
                    ambulanceGame = next,
                    lomiaStandPoint = room.Spot("LomiaStands", new(-4.75f, 0f, -0.6f), 122f),
                    diduWalkStartPoint = room.Spot("DiduEnters", new(4f, 0f, -1.4f), -65f),
                    diduWalkEndPoint = room.Spot("DiduStands", new(1.5f, 0f, -0.3f), -130f),
                    shasthoApaWalkStartPoint = room.Spot("ApaEnters", new(2.2f, 0f, -1f), -70f),
                    shasthoApaWalkEndPoint = room.Spot("ApaSits", new(-1.7f, 0f, 0.4f), -178f),
                    diduNearAmbulancePoint = home.DiduSeesThemOff,
                }
            );
        PostLookout(family.HealthWorker);
        MarkCrossings(reach);
        RippleUnderTheOar(reach, family.Didu.RightHand, land.WaterLevel);
        // Turned by 90 degrees to lie flat, and raised 4 centimetres to keep clear of the water's
        // surface. As a child of the boat it goes wherever the boat goes.
        var wake = boat.Child("Wake", Vector3.Up * 0.04f, new(90f, 0f, 0f));
        wake.Add(new SpriteRenderer(Riverside.Wake));
        wake.Add(new BoatWake(Game));
        Dress(land, reach);
    }

    public BoatRidingGameE3 Game { get; }
    public VirtualCamera Camera { get; }

    private void PostLookout(Person passenger)
    {
        const float Height = 2.7f;
        var (boat, overhead) = (Game.boat.Object, new Vector3(0f, 2.55f, 1.7f));
        Game.Object.Add(
            new BowLookout
            {
                game = Game,
                lookout = passenger.Transform,
                letGoBubble = boat.Bubble("LetGo", overhead, StoryPictures.MouseOrders.LetGo, Height),
                rowBubble = boat.Bubble("Row", overhead, StoryPictures.MouseOrders.Row, Height),
                fingerPictures = StoryPictures.FingerOrders,
            }
        );
    }

    private void RippleUnderTheOar(SceneObject reach, Transform hand, float water)
    {
        // A ring spreads for 0.9 seconds and they are used in turn, so a fourth stroke within that
        // time takes the first ring away early. There must be at least one, as OarRipples takes
        // the next index modulo their count.
        const int Rings = 3;
        var rings = Enumerable
            .Range(0, Rings)
            .Select(_ =>
                reach.Child("OarRipple", Vector3.Up * 0.04f, new(90f, 0f, 0f)).Add(new SpriteRenderer(Riverside.Rings))
            )
            .ToList();
        // Unseen until Spread colours them. Spread sets position, scale and colour but not
        // rotation, so the turn that lays them flat has to be given here.
        rings.ForEach(ring => ring.Color = Color.White.WithAlpha(0f));
        // The raised level serves twice: rings lie 5 centimetres clear of the water, and the blade
        // counts as in from that height. The blade is given in the hand's frame, so the two belong
        // together.
        Game.Object.Add(
            new OarRipples
            {
                game = Game,
                hand = hand,
                blade = Vehicles.PaddleBlade,
                waterLevel = water + 0.05f,
                rings = rings,
            }
        );
    }

    private void MarkCrossings(SceneObject reach)
    {
        // The dots begin just ahead of the goose's breast, so that they never hide it.
        var way = reach.Child("CrossingWay");
        // A pivot below 0 lies outside the picture, so once laid flat the picture begins 12
        // percent of its own height ahead of the crossing's position.
        way.Child("Picture", Vector3.Up * 0.05f, new(90f, 0f, 0f))
            .Add(new SpriteRenderer(Riverside.CrossingWay) { Pivot = new(0.5f, -0.12f) });
        way.Active = false;
        var warning = Game.Object.Add(new GooseWarning { game = Game, way = way.Transform });
        Game.Object.Add(
            new GooseRings
            {
                geese = Game.rajhasList,
                watched = () => warning.Watched,
                calm = Riverside.Rings,
                warning = Riverside.WarningRings,
            }
        );
    }

    private static void Dress(Landscape land, SceneObject reach)
    {
        // Here the river turns aside: 68 + 5.6 - 9.5 gives 64.1, so its far edge is at 73.6, one
        // metre short of the landing ghat at 74.6. Bank keeps the same metre along the sides.
        const float Bend = Length + 5.6f - Breadth / 2f;
        const float Bank = Breadth / 2f + 1f;
        land.River([At(0f, -16f), At(0f, Bend), At(-60f, Bend + 6f)], Breadth);
        // The right bank is the camera's side, so high growth there would stand in the view. The
        // size is in world axes, where the reach runs along x, so its length comes first.
        land.KeepLow(At(16f, Length / 2f), new(Length + 20f, 16f));
        land.Yard(At(0f, Length + 12f), new(12f, 16f));
        land.Bunting([At(-6f, Length + 8f), At(6f, Length + 8f)]);
        (Piece Piece, float Right, float Ahead, float Facing)[] banks =
        [
            (Fixtures.Ghat(), 0f, Length + 6.6f, 0f),
            (Trees.Banyan(0), 3f, Length + 17f, 0f),
            (Houses.MudHouse(0), -13f, Length + 18f, -20f),
            (Fixtures.Ghat(), -Bank, 22f, -90f),
            (Clutter.Pot(1), -Bank - 1f, 25f, 0f),
            (Fixtures.Ghat(), Bank, 42f, 90f),
            (Fixtures.Ghat(), -Bank, 50f, -90f),
        ];
        // Facings in the table are in the reach's frame; taking off 90 adds the reach's own turn
        // and gives the world's.
        foreach (var (piece, right, ahead, facing) in banks)
            land.Put(piece, At(right, ahead), facing - 90f);
        land.Put(Riverside.SailingBoat(2), At(-8.4f, 38f).WithY(land.WaterLevel), 95f);
        land.Put(Riverside.SailingBoat(0), At(-9f, Length + 0.5f).WithY(land.WaterLevel), -160f);
        // These places are in the reach's frame, whose zero is the water, so -WaterLevel brings
        // the onlookers to world height 0.
        Onlookers.Wave(reach, 3, 170f, new(-2.8f, -land.WaterLevel, Length + 7.6f));
        Onlookers.Wave(reach, 1, 130f, new(-Bank - 0.6f, -land.WaterLevel, 22f));

        // Flat drops the height, which is why the sailing boats get WaterLevel back. At(0, 68),
        // for one, lies 68 metres from Start toward the world's -x.
        Vector3 At(float right, float ahead) => reach.Transform.ToWorld(new(right, 0f, ahead)).Flat;
    }
}
