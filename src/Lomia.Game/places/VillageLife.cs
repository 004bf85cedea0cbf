namespace Lomia.Game;

/// <summary>The creatures and neighbours who are out in fair weather, grouped so that a storm can send them in.</summary>
public sealed record VillageLife(SceneObject[] Birds, SceneObject Hens, SceneObject Butterflies, SceneObject Neighbours)
{
    /// <summary>The four groups under a scene, dressed by <paramref name="dress"/>, which returns the songbirds.</summary>
    public static VillageLife Build(
        Scene scene,
        Func<
            (SceneObject Birds, SceneObject Hens, SceneObject Butterflies, SceneObject Neighbours),
            SceneObject[]
        > dress
    )
    {
        var groups = (
            Birds: scene.Add("Birds"),
            Hens: scene.Add("Hens"),
            Butterflies: scene.Add("Butterflies"),
            Neighbours: scene.Add("Neighbours")
        );
        return new(dress(groups), groups.Hens, groups.Butterflies, groups.Neighbours);
    }
}
