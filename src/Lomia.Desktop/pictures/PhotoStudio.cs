/*
 * Renders a photo to an image, away from the window. Take has Stage build a world around the photo
 * and return its camera, draws that view with a scene drawer of its own into a multisampled
 * target, and reads the pixels back. The drawer, target and bitmap last for one photo, while the
 * Gpu and its draw count are shared with other drawing.
 */
using SkiaSharp;

namespace Lomia.Desktop;

/// <summary>Draws each photo from a little world of its own.</summary>
internal sealed class PhotoStudio(Gpu gpu)
{
    private const float LeastShadowReach = 6f;
    private const float LargePhoto = 700f;

    /// <summary>Told what each photo cost.</summary>
    public event Action<Photo, DrawCount>? Taken;

    public SKImage Take(Photo photo, Vector2 pixels)
    {
        pixels = Vector2.Max(Vector2.Round(pixels), Vector2.One);
        var camera = Stage(photo, pixels);
        using var drawer = new SceneDrawer(gpu, ShadowsFor(photo, pixels)) { HasSky = photo.HasSky };
        // The running count is set aside so that Taken reports this photo alone, then put back so
        // that the photo does not weigh on it.
        var before = gpu.Count;
        gpu.Count = default;
        using var target = new RenderTarget(gpu.Gl, pixels, RenderTarget.SmoothSamples);
        drawer.Draw(camera, target, isStill: true);
        Taken?.Invoke(photo, gpu.Count);
        gpu.Count = before;
        using var bitmap = target.Read();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>
    /// The reach is at least 6: an eye 2 away under a sky gives 4, raised to 6, and one 5 away
    /// gives 10. A photo wider than 700 pixels gets 2048 with or without a sky.
    /// </summary>
    private static ShadowRange ShadowsFor(Photo photo, Vector2 pixels) =>
        new(
            MathF.Max(LeastShadowReach, Vector3.Distance(photo.Eye, photo.Target) * (photo.HasSky ? 2f : 1f)),
            pixels.X > LargePhoto ? 2048
                : photo.HasSky ? 1024
                : 512,
            photo.Target
        );

    private static Camera Stage(Photo photo, Vector2 pixels)
    {
        var platform = new HeadlessPlatform();
        var world = new World(platform) { ScreenSize = pixels };
        // A camera opens up for a narrow window, but a photo's angle is the one asked for.
        var opening = MathF.Max(1f, Camera.FramedAspect * pixels.Y / pixels.X);
        // Narrows the angle in advance by the factor the camera will open it: for 60 degrees and
        // an opening of 2, tan 30 is 0.577, half of it 0.289, and the camera gets about 32
        // degrees.
        var half = MathF.Atan(MathF.Tan(photo.FieldOfView * Maths.ToRadians / 2f) / opening);
        var camera = new Camera { FieldOfView = 2f * half * Maths.ToDegrees };
        // Keeps the near plane within a quarter of the way to the target, so a close subject is
        // not cut off: at a distance of 0.2 it is at most 0.05.
        camera.Near = MathF.Min(camera.Near, Vector3.Distance(photo.Eye, photo.Target) / 4f);
        world.OpenScene(scene =>
        {
            photo.Build(scene);
            scene.Add("Photographer", photo.Eye).Add(camera).Transform.LookAt(photo.Target);
        });
        world.Step(1f / 60f);
        platform.LogLines.ForEach(Console.Error.WriteLine);
        return camera;
    }
}
