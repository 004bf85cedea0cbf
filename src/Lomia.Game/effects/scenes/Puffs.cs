using Lomia.Art;

namespace Lomia.Game;

/// <summary>Small signs of life and feeling. A burst waits to be played; a smoulder goes on while it is enabled.</summary>
public static class Puffs
{
    /// <summary>Bursts that last unequally long never fall into step, and so make a steady stream.</summary>
    private static readonly float[] Staggers = [0.73f, 0.88f, 1f, 1.19f];

    extension(SceneObject parent)
    {
        public ParticleBurst Hearts(Vector3 at) =>
            parent
                .Child("Hearts", at)
                .Add(
                    new ParticleBurst(Icons.Heart)
                    {
                        Count = 4,
                        Lifetime = 1.5f,
                        Scatter = 0.7f,
                        Velocity = Vector3.Up * 0.5f,
                        Gravity = -0.5f,
                        StartSize = 0.15f,
                        EndSize = 0.55f,
                        Tumble = 0.06f,
                        PlaysWhenShown = false,
                    }
                );

        public ParticleBurst Feathers(Vector3 at) =>
            parent
                .Child("Feathers", at)
                .Add(
                    new ParticleBurst(PuffArt.Feather)
                    {
                        Count = 6,
                        Lifetime = 1.1f,
                        Scatter = 1.6f,
                        Velocity = Vector3.Up * 1.2f,
                        Gravity = 2.4f,
                        StartSize = 0.42f,
                        EndSize = 0.36f,
                        Colors = [Palette.Clay.Lighter(), Palette.Cream, Palette.Marigold],
                        PlaysWhenShown = false,
                    }
                );

        /// <summary>Clouds that drift off and swell to a size: steam, an angry breath, dust under running feet.</summary>
        public Smoulder Clouds(Vector3 at, Vector3 drift, float size, float seconds, Color color) =>
            parent.Stream(
                at,
                stagger =>
                    new(PuffArt.Cloud)
                    {
                        Count = 2,
                        Lifetime = seconds * stagger,
                        Scatter = drift.Length() / 3f,
                        Velocity = drift,
                        Gravity = 0f,
                        StartSize = size / 5f,
                        EndSize = size,
                        Colors = [color],
                        PlaysWhenShown = false,
                    }
            );

        /// <summary>Small pictures that leap up and fall back: drops of milk, sparks, the stars of someone dizzy.</summary>
        public Smoulder Spray(Vector3 at, Picture drop, float size, float speed) =>
            parent.Stream(
                at,
                stagger =>
                    new(drop)
                    {
                        Count = 2,
                        Lifetime = 0.55f * stagger,
                        Scatter = speed * 0.7f,
                        Velocity = Vector3.Up * speed,
                        Gravity = speed * 3f,
                        StartSize = size,
                        EndSize = size * 0.7f,
                        PlaysWhenShown = false,
                    }
            );

        private Smoulder Stream(Vector3 at, Func<float, ParticleBurst> burst)
        {
            var source = parent.Child("Smoulder", at);
            foreach (var stagger in Staggers)
                source.Add(burst(stagger));
            return source.Add(new Smoulder());
        }
    }
}
