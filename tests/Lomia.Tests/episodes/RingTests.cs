using Lomia.Game;
using Lomia.Pilot;

namespace Lomia.Tests;

/// <summary>A child stops walking once her feet are on a place's ring, wherever on the ring that is.</summary>
public class RingTests
{
    // The ring's glow reaches this far from its middle.
    private const float Rim = 1.3f;

    // Standing this much nearer the camera than the ring, her body is drawn over it, and she seems to be on it.
    private const float InFront = 0.7f;

    // Its middle is this close to where the step's trigger is.
    private const float Near = 3f;

    [Theory]
    [InlineData(1, 7)]
    [InlineData(6, 2)]
    public void StandingOnAnyPartOfAPlacesRingBeginsItsStep(int episode, int rings)
    {
        var player = new Playthrough(new(Fps: 30), LomiaGame.AllEpisodes).Player;
        player.World.Settings.SetInt("LastUnlockedEpisodeNum", episode - 1);
        player.PickEpisode(episode);
        player.Begin("opening");
        var world = player.World;
        var feet = world.Find<LomiaController>().controller.Radius;
        var zones = world
            .Scene.Objects.Where(item => item.Name != "ChickenChaseGame")
            .Select(item => item.TryGet<Collider>())
            .OfType<Collider>()
            .Where(zone => zone is BoxCollider { IsTrigger: true } && zone.Object.Components.Any(StartsAStep))
            .ToList();
        var faults = new List<string>();
        var checkedRings = 0;
        foreach (var marker in world.Scene.Objects.Where(item => item.TryGet<PlaceMarker>() is not null))
        {
            var middle = marker.Transform.Position;
            // A ring's own zone is the nearest of those round it: another may start within reach of it.
            if (
                zones
                    .Where(zone => zone.Bounds.Grown(Near).Contains(middle.WithY(zone.Bounds.Center.Y)))
                    .MinBy(zone => zone.Bounds.Center.FlatDistanceTo(middle))
                is not { } zone
            )
                continue;
            checkedRings++;
            var reached = zone.Bounds.Grown(feet);
            for (var i = 0; i < 16; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 16f);
                var foot = (middle + new Vector3(cos, 0f, sin) * (Rim + (sin < 0f ? -sin * InFront : 0f))).WithY(
                    zone.Bounds.Center.Y
                );
                if (!reached.Contains(foot))
                    faults.Add($"{marker.Name}: the rim at {foot:F1} is off {zone.Object.Name}");
            }
        }

        Assert.True(checkedRings >= rings, $"only {checkedRings} rings");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static bool StartsAStep(Component part)
    {
        for (var type = part.GetType(); type is not null; type = type.BaseType)
            if (
                type == typeof(FirstPlayTutorial)
                || type == typeof(TriggerEventSender)
                || type.IsGenericType && type.GetGenericTypeDefinition() == typeof(StoryStep<>)
            )
                return true;
        return false;
    }
}
