using Lomia.Art;
using Lomia.Art.Episode05;
using Lomia.Art.Episode09;

namespace Lomia.Game.Episode09;

/// <summary>The sick neighbour's yard at the path's west end: she nurses her baby on a stool, and the healer sits by her.</summary>
internal sealed class NeighbourYard
{
    public const float SiteX = -100f;

    /// <summary>
    /// How far from the bone's middle a press still takes it: wide, for a slow mouse or a small finger, and wider than
    /// where the drag's hint starts, a little down and right of the bone, or a child who copies the hint drags nothing.
    /// </summary>
    private const float BoneReach = 1.25f;

    /// <summary>The glow round a bone in the air, close enough round it that the bone stands out in it.</summary>
    private const float GlowRadius = 0.9f;

    /// <summary>The healer's mat, from the site; he faces -x, toward the parrot's perch.</summary>
    private static readonly Vector3 Mat = new(0f, 0f, 1f);

    // Behind the healer and to his right, far enough that the bone game's camera sees her past his shoulder rather than
    // behind his head, and clear of the hint for the drag, which runs from the parrot toward him.
    private static readonly Vector3 NeighbourStool = new(2.7f, 0f, 3f);
    private const float NeighbourFaces = 215f;

    /// <summary>Where the run ends, east of the yard.</summary>
    public static readonly Vector3 RunEnd = new(SiteX + 12f, 0f, -2f);

    public NeighbourYard(Village village, Cast9 cast)
    {
        var site = village.Site("NeighbourYard", SiteX);
        var root = site.Root;
        site.Dress(
            (Houses.MudHouse(1), 1f, 10f, 0f, 1f),
            (Palms.Banana(0), -6f, 9f, 0f, 1.1f),
            (Trees.Mango(1), 9f, 12f, 0f, 1.1f)
        );
        site.Land.Sweep(site.At(-3f, 0f), new(18f, 10f));
        site.Land.KeepClear(site.At(-3f, -1f), new(20f, 10f));
        site.Land.Put(Healer.Mat, site.At(Mat.X, Mat.Z), -90f);
        site.Land.Put(Furniture.Stool(), site.At(NeighbourStool.X, NeighbourStool.Z), NeighbourFaces);
        var facing = Quaternion.Euler(0f, NeighbourFaces, 0f);
        cast.Neighbour.Transform.Position =
            site.At(NeighbourStool.X, NeighbourStool.Z) + facing * Vector3.Forward * VisitClips.StoolBehind;
        cast.Neighbour.Transform.Angles = new(0f, NeighbourFaces, 0f);

        cast.Ojha.Transform.Position = site.At(-30f, -3f);
        OjhaWalk =
        [
            root.Spot("OjhaComesIn", new(-12f, 0f, -2f), 90f),
            root.Spot("OjhaArrives", new(-1.2f, 0f, 0.4f), 90f),
            root.Spot("OjhaSits", Mat, -90f),
        ];
        WalkCamera = root.StoryCamera("OjhaWalkCamera", new(-4f, 2.6f, -9f), new(-4f, 1.1f, 0.5f), 42f);
        BoneCamera = root.StoryCamera("OjhaDisturbGameCamera", new(-3.6f, 2.6f, -7.4f), new(-3.6f, 1.7f, 1f), 44f);
        LomiaByHim = root.Spot("LomiaByOjha", new(3f, 0f, -1.2f), -110f);
        LomiaAside = root.Spot("LomiaCamOut", new(5f, 0f, -3f));
        Perch = root.Spot("ZizorSitPoint", new(-9f, 1.1f, 1f), 90f);
        site.Land.Put(Fixtures.BambooPole(), site.At(-9f, 1f), 0f, 1.1f);
        StopSpellCamera = root.StoryCamera("OjhaStopSpellCamera", new(1f, 2.4f, -8.5f), new(0.5f, 1.1f, 0.5f), 40f);
        cast.HealthWorker.Transform.Position = site.At(30f, -6f);
        Game = BoneGame(village.Stage, root, cast);
    }

    public OjhaDisturbGame Game { get; }
    public VirtualCamera StopSpellCamera { get; }

    private OjhaDisturbGame BoneGame(Stage stage, SceneObject root, Cast9 cast)
    {
        var bone = stage.Scene.Add("OjhaBone");
        bone.Prop("Model", Healer.Bone).Transform.LocalScale = new(1.9f);
        bone.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Radius = BoneReach,
                IsPressedFirst = true,
            }
        );
        var glow = bone.Child("Glow");
        var picture = Art.Episode01.StoryPictures.Glow;
        glow.Add(
            new SpriteRenderer(picture)
            {
                PixelsPerUnit = picture.Size.X / (2f * GlowRadius),
                FacesCamera = true,
                OnTop = true,
            }
        );
        var arrow = stage.Canvas.Image("BoneDragArrow", Art.Episode01.StoryPictures.DragArrow, pivot: Anchor.Left);
        arrow.Object.Active = false;
        var behaviour = bone.Add(new OjhaBoneBehaviour { glowingCircle = glow, dragIndicator = arrow });
        bone.Active = false;
        var cry = root.Child("BabyCry", NeighbourStool + Vector3.Up * 1.2f);
        AudioRig.Voice(cry, "BabyCry", 30f);
        cry.Add(
            new Random3DSoundPlayer
            {
                minDelay = 3f,
                maxDelay = 6f,
                Enabled = false,
            }
        );
        return root.Child("OjhaDisturbGame")
            .Add(
                new OjhaDisturbGame
                {
                    zizorSitPoint = Perch,
                    zizorRightFoot = stage.ZizorBody.Foot,
                    bone = behaviour,
                    tapTutorial = stage.Hints.Tap(),
                    swipeTutorial = stage.Hints.Swipe(new(300f, 0f)),
                    ojhaBoneThrowOverride = cast.Ojha.Transform.AddBoneOverride(
                        new Turn(Bones.Spine, new(10f, 25f, 0f))
                    ),
                    lomiaAutoPoints =
                    [
                        root.Spot("LomiaComesBack", new(9f, 0f, -3.5f)),
                        root.Spot("LomiaWatches", new(3.6f, 0f, -1.4f), -90f),
                    ],
                    shasthoApaAutoPoints =
                    [
                        root.Spot("ShasthoApaComes", new(14f, 0f, -1.5f)),
                        root.Spot("ShasthoApaStands", new(1.2f, 0f, -1.9f), -75f),
                    ],
                    ojhaAutoPoints =
                    [
                        root.Spot("OjhaLeaves", new(-3f, 0f, -3f)),
                        root.Spot("OjhaGone", new(-22f, 0f, -4f)),
                    ],
                    bubbleSpeechShasthoApa = root.Bubble(
                        "ShasthoApaBubble",
                        new(1.2f, 2.3f, -1.9f),
                        Art.Episode09.StoryPictures.ToTheHospital,
                        1.6f
                    ),
                    ojhaSpellDeadSprite = Art.Episode09.StoryPictures.ParrotKnocked,
                    babyCryingSound = cry,
                    boneTally = Episode04.Tallies.Row(
                        stage.Canvas,
                        "BoneTally",
                        OjhaDisturbGame.BonesToWin,
                        Art.Episode04.TallyMarks.Empty,
                        Art.Episode04.TallyMarks.Star
                    ),
                }
            );
    }

    public Transform[] OjhaWalk { get; }
    public VirtualCamera WalkCamera { get; }
    public VirtualCamera BoneCamera { get; }
    public Transform LomiaByHim { get; }
    public Transform LomiaAside { get; }
    public Transform Perch { get; }
}
