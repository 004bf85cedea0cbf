namespace Lomia.Engine;

/// <summary>A view of models that can be painted into a picture: a portrait, or an episode card's scene.</summary>
/// <param name="Build">Fills a scene of its own, which is stepped for one frame and then drawn.</param>
public sealed record Photo(Action<Scene> Build, Vector3 Eye, Vector3 Target, float FieldOfView = 30f)
{
    /// <summary>Without a sky the background is clear.</summary>
    public bool HasSky { get; init; }
}
