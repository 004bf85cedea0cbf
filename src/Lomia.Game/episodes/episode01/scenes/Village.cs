using Lomia.Art;

namespace Lomia.Game.Episode01;

/// <summary>What all the places of the episode are built on and share.</summary>
internal sealed class Village(Stage stage, Landscape land)
{
    public Stage Stage { get; } = stage;
    public Landscape Land { get; } = land;
    public Family Family { get; } = new(stage);

    public WeatherController Weather { get; } = Rainstorm(stage.Scene, land);

    public static Village OnABrightMorning(Scene scene)
    {
        scene.Atmosphere = Daylight.Morning;
        var stage = new Stage(scene, episode: 1);

        // The roofs are tall here: the camera looks up enough to show the sky over them.
        (stage.FollowCamera.Transform.Angles, stage.FollowCamera.FieldOfView) = (new(7f, 0f, 0f), 41f);

        // The parrot must be found and tapped, and is seen far out over the pond.
        stage.Zizor.Transform.LocalScale = new(0.92f);
        return new(stage, new(scene, seed: 11));
    }

    public Site Site(string name, float x) => new(this, Stage.Scene.Add(name, Vector3.Right * x));

    // Half of the story plays under this sky, so the light below it stays bright enough for faces and colours.
    private static WeatherController Rainstorm(Scene scene, Landscape land)
    {
        var weather = Storms.Weather(scene, land);
        weather.rainDensity = 0.8f;
        var light = weather.Object.Get<StormLight>();
        light.stormy = light.stormy with { Sunlight = new(0.8f, 0.82f, 0.86f), Shade = new(0.56f, 0.61f, 0.78f) };
        return weather;
    }
}

/// <summary>A stretch of the village with an origin of its own, in which one place is built.</summary>
internal sealed record Site(Village Village, SceneObject Root)
{
    public Stage Stage => Village.Stage;
    public Landscape Land => Village.Land;
    public Family Family => Village.Family;

    /// <summary>A point of the site's ground, in the world.</summary>
    public Vector3 At(float x, float z) => Root.Transform.Position + new Vector3(x, 0f, z);

    public Vector3[] Line(params (float X, float Z)[] points) =>
        Array.ConvertAll(points, point => At(point.X, point.Z));

    public void Dress(params (Piece Piece, float X, float Z, float Yaw, float Scale)[] scenery)
    {
        foreach (var (piece, x, z, yaw, scale) in scenery)
            Land.Put(piece, At(x, z), yaw, scale);
    }
}

/// <summary>What the episode's manager needs of a finished place; its cameras come in the order of the story.</summary>
internal sealed record Place<TGame>(TGame Game, Transform Marker, params VirtualCamera[] Cameras);
