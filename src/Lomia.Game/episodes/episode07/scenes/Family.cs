/*
 * Creates the day's people once, each with the abilities and paces that the story asks of them;
 * the scene's builders all receive this one instance, and so place and move the same figures.
 */
using Lomia.Art;
using Lomia.Art.Episode01;
using Lomia.Art.Episode04;
using Lomia.Art.Episode05;

namespace Lomia.Game.Episode07;

/// <summary>The people of the day and the things that pass between them.</summary>
internal sealed class Family
{
    /// <summary>
    /// Also given to the runner on the health worker's path, so her sprint and her speed along the
    /// course change together.
    /// </summary>
    public const float RunSpeed = 9f;
    public const float GrandmothersPace = 0.75f;

    public Family(Stage stage)
    {
        var scene = stage.Scene;
        stage.LomiaBody.Sprints(RunSpeed).RunsErrands().DoesChores();
        Mother = Cast.Mother(scene.Add("Mother")).CradlesZiza();
        HealthWorker = Cast.HealthWorker(scene.Add("ShasthoApa")).Visits().ChecksPatients().Moves(1.3f);
        Didu = Cast.Didu(scene.Add("Didu")).Fishes(Episode01.Sockets.FishBasket).PullsEmpty().Walks(1.7f);
        Grandmother = Cast.Grandmother(scene.Add("Grandmother"))
            .SitsOn(Vector3.Up * EldersParts.StoolHeight)
            .Serves(GrandmothersPace);
        Ziza = Babies.Ziza(scene);
        // Didu stays hidden until the harvest is in the kitchen and ShobjiGameE7 shows him at the
        // house.
        Didu.Object.Active = false;
    }

    public Person Mother { get; }
    public Person HealthWorker { get; }
    public Person Didu { get; }
    public Person Grandmother { get; }
    public Transform Ziza { get; }
}
