using System.Diagnostics;
using Lomia.Game;

namespace Lomia.Desktop;

/// <summary>Paints a new scene's pictures and compiles its shaders before they are shown, so that no frame of play has to wait for one.</summary>
internal sealed class Rehearsal(Gpu gpu, CanvasDrawer canvases)
{
    /// <summary>A picture that a behaviour keeps for later is shown at about its own size, or a little larger.</summary>
    private const float LikelyStretch = 1.1f;
    private static readonly TimeSpan WhileCovered = TimeSpan.FromSeconds(0.15);

    /// <summary>The shaders that a scene's first view seldom needs.</summary>
    private static readonly Features[] LateSurfaces =
    [
        Features.Water,
        Features.Water | Features.Shadowed,
        Features.Unlit,
        Features.Unlit | Features.Textured,
    ];

    private const long LeftByAPainting = 256 << 10;

    private readonly Queue<Action> chores = [];
    private List<AudioClip> unmadeSounds = [];
    private Scene? scene;
    private SceneLoader? loader;
    private bool wasCovered;

    /// <summary>Does one chore, or a good many if the loading page hides the delay.</summary>
    public void Continue(World world)
    {
        if (scene != world.Scene)
            Begin(world);
        var isCovered = loader?.IsChanging == true;
        if (wasCovered && !isCovered)
            chores.Enqueue(DropLoadingPage);
        wasCovered = isCovered;
        // Synthesis goes on in the background, and leaves the last of a new scene's garbage.
        if (unmadeSounds.RemoveAll(static clip => clip.IsReady) > 0 && unmadeSounds.Count == 0)
            chores.Enqueue(SpareMemory.GiveAllBack);
        var start = Stopwatch.GetTimestamp();
        while (chores.TryDequeue(out var chore))
        {
            chore();
            if (!isCovered || Stopwatch.GetElapsedTime(start) > WhileCovered)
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

    private void DropLoadingPage()
    {
        foreach (var image in loader!.Object.Tree().SelectMany(item => item.Components).OfType<Image>())
            if (image.Sprite is { Border: 0f } picture)
                gpu.Pictures.Drop(picture);
    }

    /// <summary>
    /// A painting leaves its bitmap, and a photo its little world, behind. While the loading page covers the delay,
    /// they are given back at once, so that they do not pile up on top of the new scene while it settles; a picture
    /// that was painted already costs nothing, and leaves nothing.
    /// </summary>
    private Action Painting(Action paint) =>
        () =>
        {
            var allocated = GC.GetTotalAllocatedBytes();
            gpu.Pictures.IsAhead = true;
            try
            {
                paint();
            }
            finally
            {
                gpu.Pictures.IsAhead = false;
            }
            if (loader?.IsChanging == true && GC.GetTotalAllocatedBytes() - allocated > LeftByAPainting)
                SpareMemory.GiveAllBack();
        };

    private void Begin(World world)
    {
        (scene, loader) = (world.Scene, world.FindAll<SceneLoader>().FirstOrDefault());
        var (height, components) = (world.ScreenSize.Y, scene.Objects.SelectMany(item => item.Components).ToList());
        var scale = world.Canvases is [var canvas, ..] ? canvas.ScaleFactor : 1f;
        unmadeSounds =
        [
            .. components
                .OfType<AudioSource>()
                .Where(source => source.IsOn)
                .Select(source => source.Clip)
                .OfType<AudioClip>(),
        ];
        chores.Clear();
        chores.Enqueue(SpareMemory.GiveAllBack);
        foreach (var features in LateSurfaces)
            chores.Enqueue(() => gpu.Use("surface", features));
        chores.Enqueue(gpu.Sweep);
        foreach (
            var picture in components
                .OfType<SpriteRenderer>()
                .Select(sprite => sprite.Sprite)
                .OfType<Picture>()
                .Distinct()
        )
            chores.Enqueue(Painting(() => gpu.Pictures.Sprite(picture, height)));
        foreach (var picture in components.OfType<Behaviour>().SelectMany(KeptBy).Distinct())
            chores.Enqueue(Painting(() => gpu.Pictures.About(picture, scale * LikelyStretch)));
        foreach (var image in components.OfType<Image>())
            chores.Enqueue(Painting(() => canvases.TextureOf(image, scale)));
        chores.Enqueue(SpareMemory.GiveAllBack);
    }
}
