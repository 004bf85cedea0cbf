/*
 * Makes templates that each throw up ten copies of a picture; stars and hearts share one recipe
 * and differ in picture, size, lifetime and gravity.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>Small rewards to spawn where something has gone well; each removes itself.</summary>
public static class Cheers
{
    public static Template Stars(float size = 0.36f) => Fountain(Icons.Star, size, seconds: 0.9f, gravity: 14f);

    public static Template Hearts(float size = 0.3f) => Fountain(Icons.Heart, size, seconds: 2.6f, gravity: 0f);

    /// <summary>
    /// Speed and gravity scale with size, so a larger fountain keeps its shape. Stars at 0.36 start
    /// upward at 0.36 * (1.2 + 7) = 2.952 against a gravity of 5.04; hearts, without gravity, drift
    /// up at 0.3 * 1.2 = 0.36.
    /// </summary>
    private static Template Fountain(Picture piece, float size, float seconds, float gravity) =>
        new(
            piece.Name,
            fountain =>
            {
                fountain.Add(
                    new ParticleBurst(piece)
                    {
                        Count = 10,
                        Lifetime = seconds,
                        Scatter = 6f * size / seconds,
                        Velocity = Vector3.Up * size * (1.2f + gravity / 2f),
                        Gravity = gravity * size,
                        StartSize = size,
                        EndSize = size * 0.7f,
                        PlaysWhenShown = false,
                    }
                );
                fountain.Add(new PassingBurst());
            }
        );
}
