/*
 * Sets up the marble game before the house: Didu at his place, the fan of holes, the aiming
 * pictures, the tally tray and the tap hint. Everything hangs from one yard object whose origin is
 * the foot of the arrow, and the holes lie on an arc round that point. The constructor places Didu
 * first, measures his throwing hand, builds holes and pitch, and then joins the marble game to the
 * running game that follows it.
 */
using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>Three holes in the swept earth before the house.</summary>
internal sealed class MarbleYard
{
    /// <summary>
    /// Also the first point of the river lane's course, so moving it shifts the start of the run
    /// and, through FromDidu, the whole yard.
    /// </summary>
    public static readonly Vector3 DidusPlace = new(5.6f, 0f, -4.2f);

    /// <summary>He squats beside the fan, half turned to it, so that he hides none of it and his face shows.</summary>
    private static readonly Vector3 FromDidu = new(2f, 0f, -0.9f);
    private static readonly Vector3 DidusHeading = Vector3.Up * 62f;
    /// <summary>
    /// A quarter turn about X, which lays an upright picture on its back.
    /// </summary>
    private static readonly Vector3 LaidFlat = new(90f, 0f, 0f);

    /// <summary>
    /// Where the pointer of the tap hint may hang, from the arrow's foot, best first: beside the foot, clear of the
    /// lanes, then out past the holes on either side.
    /// </summary>
    private static readonly Vector3[] TapHintPlaces =
    [
        new(1.25f, 0.3f, 0.3f),
        new(3.7f, 0.3f, 4.8f),
        new(-3f, 0.3f, 3.9f),
    ];

    public MarbleYard(Stage stage, Landscape land, Family family, DiduRunningGameE3 next)
    {
        // The yard's origin comes to (7.6, 0, -5.1), Didu's place plus FromDidu.
        var (didu, yard) = (family.Didu.Transform, stage.Scene.Add("MarbleYard", DidusPlace + FromDidu));
        (didu.Position, didu.Angles) = (DidusPlace, DidusHeading);
        // The release point of his throw, taken from his own space through the world into the
        // yard's. He must have been placed and turned by now, or the marble would start away from
        // his hand.
        var hand = yard.Transform.ToLocal(didu.ToWorld(DiduClips.Release));
        // The flat pictures are stacked by height so that no two share a plane: lanes 0.015, lit
        // lane 0.03, trace 0.045 and the arrow on top at 0.06.
        var arrow = OnTheGround(yard, Marbles.AimingArrow, 0.06f);
        // The holes are listed by side, -1, 0, 1, so index 1 is the one straight ahead.
        var (holes, pitch) = ((List<Transform>)[Hole(yard, -1), Hole(yard, 0), Hole(yard, 1)], Pitch(yard, arrow));
        land.Sweep(yard.Transform.Position + Vector3.Forward * 2.5f, new(9f, 8f));
        OnTheGround(yard, Marbles.Lanes, 0.015f);
        yard.Roamer(root => Animals.Chick(root), "isMoving", new(-5.2f, 0f, 5.6f), 110f, 1.6f, 0.5f, rests: true);
        // In the scene this is (3.9, 0, -3.6), a little to one side of Didu. The episode manager
        // uses it as its second respawn point.
        BesideDidu = yard.Spot("BesideDidu", new(-3.7f, 0f, 1.5f), 135f);
        Camera = yard.StoryCamera("MarbleCamera", new(0f, 4.5f, -3.9f), new(0f, 0.42f, 2.65f), 38f);
        var talkView = yard.Child("TalkView", new(-1.6f, 2.7f, -7.2f), new(4f, 0f, 0f));
        // The two games refer to each other. The running game was built first and could not be
        // given this one then, so its side of the link is filled in here, while diduRunningGame
        // below holds the other.
        next.marbleGame = yard.Child("MarbleGame")
            .Add(
                new DiduMarbleGame
                {
                    holePoints = holes,
                    throwPoint = yard.Spot("ThrowPoint", hand),
                    pitch = pitch,
                    arrow = arrow.Transform,
                    marble = yard.Prop("Marble", Marbles.Thrown, hand),
                    zizorDeadSprite = StoryPictures.ParrotHit,
                    tapTutorial = TapHint(stage, arrow.Transform, didu, holes, pitch),
                    lomiaStairPoint = yard.Spot("StairFoot", yard.Transform.ToLocal(Home.House + Houses.StairFoot)),
                    zizorFinalPoint = yard.Spot("ZizorsPlace", new(0.7f, 0f, 2f), 225f),
                    talkView = talkView,
                    bubbleSpeechShasthoApa = yard.Bubble(
                        "FetchHelp",
                        new(-3.2f, 2.1f, 1.5f),
                        StoryPictures.FetchHelp,
                        1.6f
                    ),
                    diduRunningGame = next,
                    holeTally = Episode04.Tallies.Row(
                        stage.Canvas,
                        "HoleTally",
                        DiduMarbleGame.MarblesToWin,
                        Art.Episode04.TallyMarks.Empty,
                        Art.Episode04.TallyMarks.Star,
                        markSize: 56f
                    ),
                }
            );
    }

    public Transform BesideDidu { get; }
    public VirtualCamera Camera { get; }

    /// <summary>A tap hint beside the arrow that hides neither the thrower, nor the holes and the parrot, nor the tray.</summary>
    private static TapTutorialScript TapHint(
        Stage stage,
        Transform arrow,
        Transform didu,
        List<Transform> holes,
        MarblePitch pitch
    )
    {
        var hint = stage.Hints.Tap();
        // The tray is reached as the parent of the first tally marble, so the pitch must be
        // finished before the hint is made, and MarblesToWin must be at least one.
        var tray = pitch.tally[0].Parent!;
        hint.Object.Add(
            new HintBeside
            {
                target = arrow,
                sides = TapHintPlaces,
                keepInView =
                [
                    new(didu, Vector3.Up * 0.6f, 0.7f),
                    new(tray, Vector3.Up * 0.1f, 0.85f),
                    .. holes.Select(hole => new HintPlace.InView(hole, Vector3.Up * 0.5f, 0.6f)),
                ],
            }
        );
        return hint;
    }

    private static MarblePitch Pitch(SceneObject yard, SpriteRenderer arrow)
    {
        var (target, board) = (
            yard.Child("Target"),
            yard.Prop("TallyBoard", Marbles.TallyBoard, new(2.75f, 0f, 2.2f), Vector3.Up * 30f)
        );
        // Lit lane and pointer both hang from the target, which sits at the yard's origin, so
        // turning the target alone swings the two together from one hole to another.
        OnTheGround(target, Marbles.LitLane, 0.03f);
        var pointer = target.Child("Pointer", new(0f, 1.08f, Marbles.HoleDistance + 0.25f));
        pointer.Add(
            new SpriteRenderer(Markers.Pointer)
            {
                Pivot = Anchor.Bottom,
                FacesCamera = true,
                PixelsPerUnit = 270f,
            }
        );
        pointer.Add(new SimpleBouncingAnimator { bounceValue = 0.15f, bounceTime = 0.4f });
        var trace = OnTheGround(yard, Marbles.ArrowTrace, 0.045f);
        // Fully transparent from the start; the trace is there but unseen until its alpha is
        // raised.
        trace.Color = Color.White.WithAlpha(0f);
        return yard.Add(
            new MarblePitch
            {
                target = target,
                trace = trace,
                arrow = arrow,
                aiming = Marbles.AimingArrow,
                lit = Marbles.LitArrow,
                sparkles = yard.Child("Sparkles")
                    .Add(
                        new ParticleBurst(Icons.Star)
                        {
                            Count = 12,
                            Velocity = Vector3.Up * 3f,
                            Scatter = 2f,
                            StartSize = 0.36f,
                            PlaysWhenShown = false,
                        }
                    ),
                tally =
                [
                    .. Enumerable
                        .Range(0, DiduMarbleGame.MarblesToWin)
                        .Select(i => board.Prop("Marble", Marbles.Thrown, Marbles.Cup(i)).Transform),
                ],
            }
        );
    }

    /// <summary>
    /// Two objects for each picture: the outer holds the height and the tilt, the inner holds the
    /// renderer. The inner one's rotation therefore starts at zero and can be turned in the plane
    /// of the ground, about the picture's bottom edge, without upsetting the tilt.
    /// </summary>
    private static SpriteRenderer OnTheGround(SceneObject parent, Picture picture, float height) =>
        parent
            .Child("Flat", Vector3.Up * height, LaidFlat)
            .Child(picture.Name)
            .Add(new SpriteRenderer(picture) { Pivot = Anchor.Bottom });

    private static Transform Hole(SceneObject yard, int side)
    {
        // Side 0 gives no turn, and sides -1 and 1 give equal turns to either hand.
        var angle = side * Marbles.HoleAngle;
        // Forward is turned by the angle and stretched to HoleDistance, so the holes are equally
        // far from the arrow's foot. A heading of 180 plus the angle makes each face back toward
        // it.
        return yard.Spot(
            "Hole",
            Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * Marbles.HoleDistance,
            180f + angle
        );
    }
}
