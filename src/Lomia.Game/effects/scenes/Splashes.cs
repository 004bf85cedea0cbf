using Lomia.Art;

namespace Lomia.Game;

/// <summary>Water thrown up by whatever falls into it.</summary>
public static class Splashes
{
    /// <summary>Drops enough for a child; it removes itself.</summary>
    public static readonly Template Big = new(
        "Splash",
        splash =>
        {
            splash.Add(
                new ParticleBurst(WaterArt.Droplet)
                {
                    Count = 28,
                    Lifetime = 1.1f,
                    Scatter = 4f,
                    Velocity = Vector3.Up * 5f,
                    Gravity = 10f,
                    StartSize = 0.42f,
                    EndSize = 0.2f,
                    PlaysWhenShown = false,
                }
            );
            splash.Add(new PassingBurst());
        }
    );
}
