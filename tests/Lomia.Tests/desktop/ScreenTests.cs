/*
 * Renders a small world off screen and checks shadows, mirroring, masks, late shaders, allocations
 * and drawing threads. The constructor hangs the ball four units above the ground, under a camera
 * that looks straight down, and sets the sun so that shadows fall at a known offset. Most tests
 * then change the world and ask ColorAt, which captures a new picture at each call and reads the
 * pixel where a world position appears. The others show frames and look at the process itself.
 */
using System.Globalization;
using Lomia.Art;
using Lomia.Desktop;
using SkiaSharp;

namespace Lomia.Tests;

/// <summary>Draws a red ball over white ground, seen from above, and reads the pixels.</summary>
public sealed class ScreenTests
{
    private static readonly Mesh Ball = MeshBuilder.Make(mesh => mesh.Ball(default, 1f, new Color(1, 0, 0)));
    private static readonly Mesh BlueBall = MeshBuilder.Make(mesh => mesh.Ball(default, 1f, new Color(0, 0, 1)));
    private static readonly Mesh Ground = MeshBuilder.Make(mesh => mesh.Disc(default, 300f, Color.White));
    /// <summary>
    /// From height 4 this leads down to the ground and four units aside, so that the shadow lies
    /// clear of the ball when seen from above.
    /// </summary>
    private static readonly Vector3 ToShadow = new(4, -4, 0);

    private readonly World world = Worlds.Empty();
    private readonly Transform ball;

    public ScreenTests()
    {
        world.ScreenSize = new(320, 180);
        // The sun stands opposite to the shadow's direction. Whatever hangs at height 4 therefore
        // shades the ground at its position plus ToShadow, which the shadow test relies on.
        world.Scene.Atmosphere.ToSun = -ToShadow.Normalized;
        world.Scene.Add("Camera", new(0, 25, 0), new(90, 0, 0)).Add(new Camera());
        world.Scene.Add("Ground").Add(new MeshRenderer(Ground) { CastsShadow = false });
        ball = world.Scene.Add("Ball", new(0, 4, 0)).Show(Ball).Transform;
    }

    [LinuxFact]
    public void ShadowsFollowWhatMovesAndKeepUpWithTheView()
    {
        using var screen = Screen.Offscreen(320, 180);
        var tree = world.Scene.Add("Tree", new(90, 4, 0)).Add(new MeshRenderer(Ball) { IsScenery = true }).Transform;
        var first = ball.Position + ToShadow;
        Assert.True(IsShaded(screen, first));

        ball.Position += new Vector3(0, 0, 5);
        Assert.True(IsShaded(screen, ball.Position + ToShadow));
        Assert.False(IsShaded(screen, first));

        // The camera covers the 90 units in 30 steps of 3 with a frame at each, so the shadows
        // have to keep up with a moving view, not with a single jump.
        for (var camera = world.MainCamera.Transform; camera.Position.X < 90f; camera.Position += Vector3.Right * 3f)
            screen.Show(world);
        Assert.True(IsShaded(screen, tree.Position + ToShadow));
    }

    [LinuxFact]
    public void AMirroredThingShowsItsColourAndAMaskCutsWhatCoversIt()
    {
        using var screen = Screen.Offscreen(320, 180);
        // A negative scale reverses the winding of the triangles, by which renderers commonly tell
        // front from back.
        ball.LocalScale = new(-1, 1, 1);
        Assert.True(ColorAt(screen, ball.Position) is { Red: > 200, Green: < 40 });

        var mask = Canvas.Create(world.Scene).Rect.Element("Mask", size: new(400));
        mask.Object.Add(new Mask());
        mask.Image("Sheet", null, size: new(4000)).Color = new(0, 0, 1);
        Assert.Equal(SKColors.Blue, ColorAt(screen, ball.Position));
        // This ground lies beside the mask. White has much red and the sheet has none, so a high
        // red shows that the sheet was cut off here.
        Assert.True(ColorAt(screen, new(-10, 0, 0)).Red > 200);
    }

    [LinuxFact]
    public void AFrameAllocatesNothingEvenWhileTheInterfaceSwells()
    {
        using var screen = Screen.Offscreen(320, 180);
        Cast.Lomia(world.Scene.Add("Lomia"));
        world.Scene.Add("Sprite").Add(new SpriteRenderer(Icons.Heart));
        var panel = Canvas.Create(world.Scene).Rect.Image("Panel", Theme.Panel, size: new(600)).Rect;
        panel.Element("Words").Stretch().Object.Add(new Label("Well <b>done</b>"));
        // The first frames may allocate while things are set up, so two are shown before the
        // counting starts.
        screen.Show(world);
        screen.Show(world);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The panel and its words grow from a tenth to beyond the size they had in the frames
        // before, so sizes not yet drawn must not allocate either.
        for (var scale = 0.1f; scale < 1.3f; scale += 0.1f)
        {
            panel.LocalScale = new(scale);
            screen.Show(world);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [LinuxFact]
    public void AShaderFirstNeededLongAfterTheStartIsStillMade()
    {
        using var screen = Screen.Offscreen(320, 180);
        // Some seconds of frames, after which the renderer lets its shader compiler's code go.
        for (var frame = 0; frame < 300; frame++)
            screen.Show(world);
        // The transparent material enters the world only now, after the 300 frames.
        var late = world.Scene.Add("Late", new(-6, 4, 0));
        late.Add(new MeshRenderer(BlueBall) { Material = new(Shader.Transparent) });
        Assert.True(ColorAt(screen, late.Transform.Position) is { Blue: > 200, Red: < 40 });
    }

    [LinuxFact]
    public void ASoftwareRendererDrawsOnFourThreadsAtMost()
    {
        using var screen = Screen.Offscreen(320, 180);
        screen.Show(world);
        // The driver names its drawing threads by number, from 0 within each window's share.
        var numbers = Directory
            .GetDirectories("/proc/self/task")
            .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
            .Where(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal))
            .Select(name => int.Parse(name["llvmpipe-".Length..], CultureInfo.InvariantCulture));
        // The numbers are judged and not the count of threads, because another window in the same
        // process would number its own from 0 again.
        Assert.All(numbers, number => Assert.InRange(number, 0, 3));
    }

    /// <summary>
    /// This holds only for places on the white ground, where lit pixels have a red near 255. A blue
    /// thing would pass for shade.
    /// </summary>
    private bool IsShaded(Screen screen, Vector3 place) => ColorAt(screen, place).Red < 200;

    private SKColor ColorAt(Screen screen, Vector3 place)
    {
        using var shot = SKBitmap.Decode(screen.Capture(world));
        Assert.Equal(SKAlphaType.Opaque, shot.AlphaType);
        var point = world.MainCamera.WorldToScreen(place);
        // Heights count from the bottom in the world's screen and from the top in the bitmap: in a
        // picture 180 high, a y of 90.5 is read from row 89.
        return shot.GetPixel((int)point.X, shot.Height - 1 - (int)point.Y);
    }
}
