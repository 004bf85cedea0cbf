/*
 * Sets out the animals and villagers at fixed world positions around the home, along the roads and
 * by the neighbour's yard. Build passes Dress to VillageLife.Build, and Dress fills the four
 * groups it is given; Episode5Scene then hands those groups to its manager as the storm's
 * decorations.
 */
using Lomia.Art;

namespace Lomia.Game.Episode05;

/// <summary>The hens, butterflies, songbirds and neighbours out on the bright morning, before the storm.</summary>
internal static class Fairweather
{
    public static VillageLife Build(Scene scene) => VillageLife.Build(scene, Dress);

    private static SceneObject[] Dress(
        (SceneObject Birds, SceneObject Hens, SceneObject Butterflies, SceneObject Neighbours) groups
    )
    {
        var (birds, hens, butterflies, neighbours) = groups;
        hens.RoamingHen(new(52f, 0f, 6f), distance: 2.5f, look: 1);
        hens.RoamingHen(new(74f, 0f, 5.5f), distance: 2.8f, look: 2);
        hens.RoamingHen(new(-196f, 0f, 4f), distance: 2.4f);
        hens.Bystander(root => Animals.Chick(root), new(73f, 0f, 7f), 40f);
        hens.Bystander(root => Animals.Chick(root), new(73.6f, 0f, 7.8f), 160f);
        butterflies.Butterflies(
            new(48f, 1f, 3f),
            new(78f, 1f, 4f),
            new(140f, 1f, 6f),
            new(-60f, 1f, 12f),
            new(-190f, 1f, 5f),
            new(405f, 1f, 20f)
        );
        neighbours.Bystander(root => Animals.Goat(root), new(150f, 0f, 6.5f), -125f);
        neighbours.Bystander(root => Cast.Villager(root, 0), new(245f, 0f, 19.5f), -150f);
        neighbours.Bystander(root => Cast.Villager(root, 3), new(390f, 0f, 19f), -160f);
        // Stands clear of the run: the path passes here at z 7 and is 8.8 wide, so its edge is at
        // 11.4.
        neighbours.Bystander(root => Cast.Villager(root, 6), new(-90f, 0f, 14f), -170f);
        // Songbirds are returned singly because the manager takes them as separate objects; the
        // others go to it as whole groups.
        return
        [
            birds.Songbird(0, new(44f, 1.4f, 6.8f), new(50f, 1.4f, 6.8f), new(47f, 3.05f, 9.5f)).Object,
            birds.Songbird(1, new(76f, 1.4f, 6.8f), new(82f, 1.4f, 6.8f), new(79f, 1.75f, 10.2f)).Object,
            birds.Songbird(2, new(-190f, 1.4f, 8f), new(-184f, 1.4f, 8f), new(-187f, 2.2f, 10f)).Object,
        ];
    }
}
