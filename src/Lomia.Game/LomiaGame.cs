namespace Lomia.Game;

/// <summary>The game's scenes, and its launch.</summary>
public static class LomiaGame
{
    public const string TransitionScene = "Transition_Scene";

    /// <summary>Episode N is entry N - 1.</summary>
    public static readonly IReadOnlyList<SceneRecipe> Episodes =
    [
        new("Episode1", Episode01.Episode1Scene.Build),
        new("Episode2", Episode02.Episode2Scene.Build),
        new("Episode3", Episode03.Episode3Scene.Build),
        new("Episode4", Episode04.Episode4Scene.Build),
        new("Episode5", Episode05.Episode5Scene.Build),
        new("Episode6", Episode06.Episode6Scene.Build),
        new("Episode7", Episode07.Episode7Scene.Build),
        new("Episode8", Episode08.Episode8Scene.Build),
        new("Episode9", Episode09.Episode9Scene.Build),
        new("Episode10", Episode10.Episode10Scene.Build),
    ];

    /// <summary>Episodes that are played and tested but not yet offered: their cards say that they are coming soon.</summary>
    public static readonly IReadOnlyList<SceneRecipe> InTheMaking = [];

    /// <summary>The episodes offered, and after them those still being made.</summary>
    public static IReadOnlyList<SceneRecipe> AllEpisodes => [.. Episodes, .. InTheMaking];

    /// <summary>Makes a world whose first frames open the menu. The scene list is the menu, the episodes, the transition.</summary>
    public static World Start(IPlatform platform, int seed, IReadOnlyList<SceneRecipe>? episodes = null)
    {
        var world = new World(
            platform,
            [new("MainMenu", MenuScene.Build), .. episodes ?? Episodes, new(TransitionScene, _ => { })],
            seed
        );
        world.LoadScene(0);
        return world;
    }

    public static int EpisodeCount(World world) => world.SceneList.Count - 2;
}
