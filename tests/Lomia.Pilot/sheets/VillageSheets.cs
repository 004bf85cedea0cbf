/*
 * Builds two landscapes, reports their vertex count and time on the console, and photographs them
 * from fixed viewpoints. Shoot opens one world per landscape, adds a camera and moves it from view
 * to view, so the views share a scene whose time runs on between them.
 */
using System.Diagnostics;
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>The landscapes as the game's cameras see them, with what each costs.</summary>
public sealed class VillageSheets : ISheets
{
    public void Write(SheetFolder folder)
    {
        Shoot(folder, "village", VillageView.Build, (VillageView.Eye, VillageView.Target));
        Shoot(
            folder,
            "village-episode",
            WholeEpisode,
            (new(60f, 6f, -16f), new(60f, 2f, 2f)),
            (new(115f, 7f, -17f), new(115f, 2.5f, 2f)),
            (new(230f, 5f, 0f), new(250f, 2f, 0f)),
            (new(430f, 5f, 18f), new(450f, 2f, 20f)),
            (new(700f, 6f, 0f), new(720f, 1f, 0f)),
            (new(930f, 9f, 0f), new(950f, 7f, 0f))
        );
    }

    /// <summary>
    /// The land is laid end to end along X: path to 160, road to 620, river from 650 to 860, glade
    /// from 890 to 1150. The views passed to Shoot rely on these positions, so moving a stretch
    /// means moving its cameras.
    /// </summary>
    private static void WholeEpisode(Scene scene)
    {
        scene.Atmosphere = Daylight.Noon;
        var land = new Landscape(scene, seed: 1);
        land.Stage(0f, 150f, -5f, 10f);
        land.Path([new(-20f, 0f, 0f), new(50f, 0f, 1f), new(100f, 0f, -1f), new(160f, 0f, 0f)], 4.5f);
        land.Put(Houses.OpenHouse(), new(54f, 0f, 9f));
        land.Put(Houses.Kitchen(), new(68f, 0f, 8f));
        land.Yard(new(60f, 0f, 5f), new(26f, 10f));
        land.Road([new(160f, 0f, 0f), new(300f, 0f, 0f), new(450f, 0f, 20f), new(620f, 0f, 0f)]);
        land.River([new(650f, 0f, 0f), new(780f, 0f, 0f), new(860f, 0f, 20f)]);
        land.Glade([new(890f, 0f, 0f), new(1150f, 0f, 0f)]);
        // Comes last, after the pieces have been laid.
        land.Finish();
    }

    private static void Shoot(
        SheetFolder folder,
        string name,
        Action<Scene> build,
        params (Vector3 Eye, Vector3 Target)[] views
    )
    {
        var world = new World(new HeadlessPlatform());
        var watch = Stopwatch.StartNew();
        var scene = world.OpenScene(build);
        // Distinct counts a shared mesh once: two renderers of one 500-vertex mesh add 500, not
        // 1000.
        var vertices = world
            .FindAll<MeshRenderer>()
            .Select(renderer => renderer.Mesh)
            .Distinct()
            .Sum(mesh => mesh.Vertices.Length);
        // The time covers opening the scene and counting the vertices, not creating the world.
        Console.WriteLine($"{name}: {vertices} vertices in {watch.ElapsedMilliseconds} ms");
        var camera = scene.Add("Camera").Add(new Camera()).Transform;
        foreach (var (i, (eye, target)) in views.Index())
        {
            camera.Position = eye;
            camera.LookAt(target);
            // Gives the world 0.6 seconds at the new viewpoint before the shot; the third view is
            // therefore taken 1.8 seconds in.
            for (var frame = 0; frame < 6; frame++)
                world.Step(0.1f);
            // A lone view keeps the plain name, while six views become village-episode-1 to
            // village-episode-6.
            folder.Shoot(views.Length > 1 ? $"{name}-{i + 1}" : name, world);
        }
    }
}
