using Lomia.Art;
using Lomia.Art.Episode05;
using Lomia.Art.Episode09;

namespace Lomia.Game.Episode09;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Cast9
{
    public const float RunSpeed = 9f;
    private const int NeighbourLook = 5;

    public Cast9(Stage stage)
    {
        var scene = stage.Scene;
        stage.LomiaBody.Sprints(RunSpeed).SkipsRope();
        Didu = Cast.Didu(scene.Add("Didu")).Moves(5f).TurnsRope();
        Rare = Cast.Rare(scene.Add("Rare")).Moves(5f).TurnsRope();
        Grandmother = Cast.Grandmother(scene.Add("Grandmother"));
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Moves(1.3f);
        Neighbour = Cast.Villager(scene.Add("RugnoMohila"), NeighbourLook).NursesHerBaby();
        var baby = scene.Add("NeighbourKid");
        Nursling.Build(baby);
        NeighbourBaby = baby.Transform;
        Ojha = Healer.Ojha(scene.Add("Ojha"));
        var stick = scene.Add("OjhaLathi");
        stick.Prop("Model", Healer.Stick);
        Stick = stick.Transform;
        // The stick is held in the closed hand, not curled with the fingers.
        StickGrab = Ojha.Transform.AddHandGrab(Ojha.RightHand);
        StickGrab.excludeBones.Add(Stick);
        Rope = Skipping.TurningRope(scene.Add("SkippingRope"));
    }

    public Person Didu { get; }
    public Person Rare { get; }
    public Person Grandmother { get; }
    public Person HealthWorker { get; }
    public Person Neighbour { get; }
    public Transform NeighbourBaby { get; }
    public Person Ojha { get; }
    public Transform Stick { get; }
    public HandGrabOverrideScript StickGrab { get; }
    public Transform Rope { get; }
}
