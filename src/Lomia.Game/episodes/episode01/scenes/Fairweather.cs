/*
 * Fills the lane with hens, chicks, butterflies, a goat, songbirds and two waving villagers.
 * VillageLife.Build calls Dress with four group objects to put them under, and Dress returns the
 * songbirds' objects. Positions are measured along the whole lane and not from a site, so moving a
 * place in Episode1Scene means moving its animals here too.
 */
using Lomia.Art;

namespace Lomia.Game.Episode01;

/// <summary>The hens, butterflies, songbirds and neighbours out in fair weather, before the storm.</summary>
internal static class Fairweather
{
    public static VillageLife Build(Scene scene) => VillageLife.Build(scene, Dress);

    private static SceneObject[] Dress(
        (SceneObject Birds, SceneObject Hens, SceneObject Butterflies, SceneObject Neighbours) groups
    )
    {
        var (birds, hens, butterflies, neighbours) = groups;
        hens.RoamingHen(new(-5.5f, 0f, 2.6f), distance: 2.5f, look: 1);
        hens.RoamingHen(new(38f, 0f, 6f), distance: 2.8f, look: 2);
        hens.RoamingHen(new(63f, 0f, 5.6f), look: 1);
        // Outside the hen yard, and out of its view: the one hen in there is the one to catch.
        hens.Bystander(root => Animals.Hen(root, 1), new(61f, 0f, 9.5f), -140f);
        // The chicks do stand inside the hen yard: 72.1 less the yard's 77 is -4.9, within its
        // half width of 5.6.
        hens.Bystander(root => Animals.Chick(root), new(72.1f, 0f, 5.5f), 40f);
        hens.Bystander(root => Animals.Chick(root), new(72.2f, 0f, 7f), 160f);
        hens.Bystander(root => Animals.Chick(root), new(80.9f, 0f, 9.5f), -160f);
        butterflies.Butterflies(
            new(4f, 1f, 4.5f),
            new(24f, 1f, 5f),
            new(65f, 1f, 2f),
            new(92f, 1f, 8f),
            new(116f, 1f, 2.5f)
        );
        neighbours.Bystander(root => Animals.Goat(root), new(84.2f, 0f, 9f), -125f);
        Greet(neighbours, villager: 3, BazaarRoad.Lookouts[0]);
        Greet(neighbours, villager: 0, BazaarRoad.Lookouts[1]);
        // The second bird's last point is the yard fence's far left corner: 77 - 5.6 = 71.4 across
        // and 10.2 back.
        return
        [
            birds.Songbird(0, new(16f, 1.4f, 6.8f), new(24f, 1.4f, 6.8f), new(18f, 3.05f, 9.5f)).Object,
            birds.Songbird(1, new(61f, 1.4f, 6.8f), new(68f, 1.4f, 6.8f), new(71.4f, 1.75f, 10.2f)).Object,
        ];
    }

    /// <summary>
    /// Makes the villager wave without end by putting a looping wave in place of the idle state;
    /// "with" copies the clip, so the gesture it came from keeps its own setting.
    /// </summary>
    private static void Greet(SceneObject neighbours, int villager, Vector3 at) =>
        neighbours.Bystander(
            root =>
            {
                var person = Cast.Villager(root, villager);
                person.Animator.Base.State(
                    PersonStates.Idle,
                    PersonClips.Of(person.Body).Gestures.Wave with
                    {
                        Loops = true,
                    }
                );
            },
            at,
            heading: -120f
        );
}
