using Lomia.Game;

namespace Lomia.Pilot;

/// <summary>Plays a flight: climbs or sinks toward the heights that leave the most room.</summary>
public sealed class FlightSense(Player player, FlyingGameController flyer) : HeightSense(player, flyer)
{
    /// <summary>True while something comes that has no key hint, as a diving crow: it is dodged by sight, even by hints.</summary>
    public Func<bool>? Dodging { get; init; }

    /// <summary>Call it every frame; it rests unless the flight is under way. A clumsy pilot crashes early, then late.</summary>
    public void Play(Blunder? blunder = null)
    {
        if (!Player.Sees(flyer, flyer.IsUnderWay))
            return;
        Look(flyer.flyingSpeed, blunder ?? Player.NextBlunder);
        if (!flyer.canUpdate || !flyer.canAction || Dodging?.Invoke() != true && FollowHints())
            return;
        var capsule = flyer.Object.Get<CharacterController>();
        Choose(
            [0, 1, -1],
            Bounds.Around(
                capsule.Center,
                new(capsule.Radius, MathF.Max(capsule.Radius, capsule.Height / 2f), capsule.Radius)
            )
        );
    }
}
