namespace Lomia.Engine;

/// <summary>An entry of the scene list.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>A scene being built, which replaces the current one once it is ready and allowed to.</summary>
public sealed class SceneLoad
{
    public const float ReadyProgress = 0.9f;

    private readonly Task building;

    internal SceneLoad(Scene scene, SceneRecipe recipe, bool inBackground)
    {
        Scene = scene;
        building = new Task(() => recipe.Build(scene));
        if (inBackground)
            building.Start();
        else
            building.RunSynchronously();
    }

    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public float Progress =>
        IsDone ? 1f
        : building.IsCompleted ? ReadyProgress
        : 0f;

    internal Scene Scene { get; }
    internal bool CanOpen => AllowActivation && building.IsCompleted;

    /// <summary>A half-built scene cannot be played, so its failure is thrown on the main thread.</summary>
    internal void ThrowIfFailed() => building.GetAwaiter().GetResult();
}
