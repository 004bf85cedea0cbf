using Lomia.Art;
using Lomia.Art.Episode03;

namespace Lomia.Game.Episode03;

/// <summary>The people of the story, with all that they will have to do.</summary>
internal sealed class Family
{
    public Family(Stage stage)
    {
        var scene = stage.Scene;
        Didu = Cast.Didu(scene.Add("Didu"))
            .Moves(ShakoBalanceGame.RunSpeed)
            .Walks(ShakoBalanceGame.StrollSpeed)
            .Sprints(RiverLane.Speed)
            .PlaysMarbles()
            .WalksPoles()
            .Rows()
            .Frets();
        Didu.Object.Child(ShakoBalanceGame.Shadow).Add(new ShadowSwitch(Didu.Skin));
        stage.LomiaBody.Frets();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa"))
            .Moves(ShakoBalanceGame.StrollSpeed)
            .KeepsLookout()
            .Phones();
        Mother = Cast.Mother(scene.Add("Mother"));
        Mother.Animator.Base.Home = Mother.Animator.Base.State("LyingBed", SickRoom.LyingIll).Name;
        Father = Cast.Father(scene.Add("Father")).Frets(wringsHands: true);
        Grandmother = Cast.Grandmother(scene.Add("Grandmother")).Frets(wringsHands: true);
        Father.Object.Active = Grandmother.Object.Active = false;
        // He is the target of the marbles, and must be plain to see from across the yard.
        stage.Zizor.Transform.LocalScale = new(1.45f);
    }

    public Person Didu { get; }
    public Person HealthWorker { get; }
    public Person Mother { get; }
    public Person Father { get; }
    public Person Grandmother { get; }
}
