using Lomia.Art;

namespace Lomia.Game;

/// <summary>What all the places of an episode are built on and share: its stage, its land and its light.</summary>
public sealed class Village(Stage stage, Landscape land)
{
    public Stage Stage { get; } = stage;
    public Landscape Land { get; } = land;

    public static Village Open(Scene scene, int episode, Atmosphere light, int seed)
    {
        scene.Atmosphere = light;
        return new(new Stage(scene, episode), new(scene, seed));
    }

    public Site Site(string name, float x, float z = 0f) => new(this, Stage.Scene.Add(name, new(x, 0f, z)));
}

/// <summary>A stretch of the village with an origin of its own, in which one place is built.</summary>
public sealed record Site(Village Village, SceneObject Root)
{
    public Stage Stage => Village.Stage;
    public Landscape Land => Village.Land;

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
public sealed record Place<TGame>(TGame Game, Transform Marker, params VirtualCamera[] Cameras);
