/*
 * Adds a villager to a place and makes an endless wave the home state of the animator, so waving
 * is what the figure falls back to.
 */
using Lomia.Art;

namespace Lomia.Game.Episode03;

/// <summary>The villagers who cheer Didu and the ambulance on.</summary>
internal static class Onlookers
{
    private const float SeenWithin = 60f;

    public static void Wave(SceneObject place, int villager, float heading, Vector3 at = default) =>
        place.Bystander(
            root =>
            {
                var person = Cast.Villager(root, villager);
                var moves = person.Animator.Base;
                moves.Home = moves
                    .State("Waving", PersonClips.Of(person.Body).Gestures.Wave with { Loops = true })
                    .Name;
                // Body and face carry separate limits, so both are set together.
                person.Skin.VisibleWithin = person.Face.VisibleWithin = SeenWithin;
            },
            at,
            heading
        );
}
