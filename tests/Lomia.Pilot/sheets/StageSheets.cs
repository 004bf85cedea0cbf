/*
 * Photographs the shared stage twice, once as a desktop and once as a phone, with four shots each
 * time. Stroll and Run are lazy iterators that set something up and yield a shot name with a wait;
 * Write steps the world for that long, shoots, and then resumes them. Both get their scene from
 * Open, which builds the stage and an empty place for props.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>The shared stage in a dressed village, as a desktop and a phone show it: a stroll, the hints and a lane run.</summary>
public sealed class StageSheets : ISheets
{
    public void Write(SheetFolder folder)
    {
        foreach (var phone in new[] { false, true })
        {
            var world = new World(new HeadlessPlatform { IsPhone = phone });
            // Concat starts Run only when Stroll is exhausted, so the lane run's scene opens after
            // the hints have been photographed.
            foreach (var (name, seconds) in Stroll(world).Concat(Run(world)))
            {
                // Sixty steps make a second, so the stroll's 4 seconds take 240.
                for (var frame = 0; frame < seconds * 60f; frame++)
                    world.Step(1f / 60f);
                folder.Shoot($"stage-{(phone ? "phone" : "desktop")}-{name}", world);
            }
        }
    }

    private static IEnumerable<(string Name, float Seconds)> Stroll(World world)
    {
        var (stage, place) = Open(world, scene => VillageView.BuildSet(scene));
        var mother = Cast.Mother(place.Child("Mother", new(-4f, 0f, 1f), new(0f, 150f, 0f))).Object;
        var bubble = mother.Bubble("Water", Vector3.Up * 3.1f, Bubbles.Speech(Icons.Drop, Icons.Question));
        place.Marker("Pond", new(4.5f, 0f, -1f)).Show();
        world.Find<GoArrowHelperScript>().PointAt(place.Marker("Road", Vector3.Left * 40f));
        bubble.Show();
        yield return ("stroll", 4f);

        stage.Hints.Tap().ShowAt(stage.Zizor.Transform.Position + Vector3.Up * 0.3f);
        stage.Hints.LongJump().Show();
        stage.Hints.Thumb().Active = world.IsMobilePlatform();
        yield return ("hints", 0.9f);
    }

    private static IEnumerable<(string Name, float Seconds)> Run(World world)
    {
        // One array shapes both the road in the landscape and the course, which keeps the lanes on
        // the visible road.
        Vector3[] road = [default, new(60f, 0f, 0f), new(120f, 0f, 20f)];
        var (stage, place) = Open(
            world,
            scene =>
            {
                var land = new Landscape(scene, seed: 2);
                land.Road(road, width: 10f);
                land.Finish();
            }
        );
        var (log, hay) = (new Hazard("Log", Clutter.Log(0).Mesh), new Hazard("Hay", Farmyard.Haystack(0).Mesh));
        var course = new Course(place, "Road", road);
        // Null leaves a lane free: the row at 32 has a log in the middle, and the row at 55 has
        // hay and a log at the sides with the middle open.
        course.LayLanes((32f, null, log, null), (55f, hay, null, log));
        var runner = course.Runner(stage.Lomia.Transform, place, jumps: true);
        place.ChaseCamera("Chase", runner).TakeOver();
        // The sprint is given the runner's own speed, so the two should change together.
        stage.LomiaBody.Sprints(runner.runningSpeed);
        stage.Lomia.TakeOver(LomiaController.LomiaState.AutoRunning);
        stage.Lomia.Transform.SetRunning(true);
        runner.StartRunning();
        yield return ("run", 1.6f);

        stage.Hints.SwipeLeft().Show();
        yield return ("swerve", 0.9f);
    }

    private static (Stage, SceneObject) Open(World world, Action<Scene> dress)
    {
        // Assigned inside the callback, which OpenScene has to run before it returns, since the
        // stage is handed on below.
        Stage stage = null!;
        var opened = world.OpenScene(scene =>
        {
            dress(scene);
            stage = new(scene, episode: 1);
            var manager = new EpisodeManager
            {
                respawnPoints = [scene.Add("Start", angles: new(0f, 110f, 0f))],
                gamePlayScores = [50f, 50f],
            };
            stage.Manage(manager, Theme.Badge(Icons.Drop), Theme.Badge(Icons.Heart));
        });
        // A step of zero seconds runs the world once without moving time on, before the caller
        // adds its props.
        world.Step(0f);
        return (stage, opened.Add("Place"));
    }
}
