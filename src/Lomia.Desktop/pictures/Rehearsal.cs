using System.Diagnostics;
using Lomia.Game;

namespace Lomia.Desktop;

/// <summary>Paints a new scene's pictures before they are shown, so that no frame of play has to wait for one.</summary>
internal sealed class Rehearsal(PictureCache pictures, CanvasDrawer canvases)
{
    /// <summary>A picture that a behaviour keeps for later is shown at about its own size, or a little larger.</summary>
    private const float LikelyStretch = 1.1f;
    private static readonly TimeSpan WhileCovered = TimeSpan.FromSeconds(0.15);

    private readonly Queue<Action> chores = [];
    private Scene? scene;
    private SceneLoader? loader;

    /// <summary>Does one chore, or a good many if the loading page hides the delay.</summary>
    public void Continue(World world)
    {
        if (scene != world.Scene)
            Begin(world);
        var start = Stopwatch.GetTimestamp();
        while (chores.TryDequeue(out var chore))
        {
            chore();
            if (loader?.IsChanging != true || Stopwatch.GetElapsedTime(start) > WhileCovered)
                break;
        }
    }

    private static IEnumerable<Picture> KeptBy(Behaviour behaviour) =>
        behaviour
            .GetType()
            .GetFields()
            .Where(field => field.FieldType == typeof(Picture))
            .Select(field => field.GetValue(behaviour))
            .OfType<Picture>();

    private void Begin(World world)
    {
        (scene, loader) = (world.Scene, world.FindAll<SceneLoader>().FirstOrDefault());
        var (height, components) = (world.ScreenSize.Y, scene.Objects.SelectMany(item => item.Components).ToList());
        var scale = world.Canvases is [var canvas, ..] ? canvas.ScaleFactor : 1f;
        chores.Clear();
        chores.Enqueue(SpareMemory.GiveBack);
        foreach (
            var picture in components
                .OfType<SpriteRenderer>()
                .Select(sprite => sprite.Sprite)
                .OfType<Picture>()
                .Distinct()
        )
            chores.Enqueue(() => pictures.Sprite(picture, height));
        foreach (var picture in components.OfType<Behaviour>().SelectMany(KeptBy).Distinct())
            chores.Enqueue(() => pictures.About(picture, scale * LikelyStretch));
        foreach (var image in components.OfType<Image>())
            chores.Enqueue(() => canvases.TextureOf(image, scale));
        chores.Enqueue(SpareMemory.GiveBack);
    }
}
