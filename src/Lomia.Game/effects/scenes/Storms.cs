/*
 * Assembles the objects and templates that the weather and thunder controllers work with; the
 * controllers themselves decide when anything is shown or spawned. Weather builds a canvas of
 * hidden overlays, a controller that holds them with the wind, rain and debris templates, and a
 * StormLight tied to that controller. Thunder is independent of it and turns places into child
 * transforms for strikes. The template builders run their lambdas on the object being filled, so a
 * mistake in one may show only when something is spawned.
 */
using Lomia.Art;

namespace Lomia.Game;

/// <summary>Gives a scene its weather and its lightning.</summary>
public static class Storms
{
    private const float CloudBankHeight = 380f;
    /// <summary>
    /// The height of a bolt in world units; Strike divides the picture's pixel height by it, so a
    /// picture 680 pixels high would get 20 pixels per unit.
    /// </summary>
    private const float BoltHeight = 34f;

    /// <summary>
    /// The alpha is zero, so the overlays and the cloud bank begin fully transparent.
    /// </summary>
    private static readonly Color Thundercloud = Color.Hex(0x0E1328, 0f);

    private static readonly Atmosphere Stormy = new()
    {
        Sunlight = new(0.5f, 0.56f, 0.69f),
        Shade = new(0.38f, 0.44f, 0.63f),
        SkyTop = Color.Hex(0x28304D),
        SkyHorizon = Color.Hex(0x5E6E88),
        Haze = Color.Hex(0x53647E),
        HazeStart = 12f,
        HazeEnd = 130f,
    };

    /// <summary>Weather whose wind shakes a landscape's plants and water.</summary>
    public static WeatherController Weather(Scene scene, Landscape land) =>
        Weather(
            scene,
            land.Root.Add(
                new MaterialManagerScript { materials = [land.Material, land.WaterMaterial], defaultValues = [1f, 1f] }
            )
        );

    /// <summary>Fair until it is told otherwise; its wind shakes the manager's materials.</summary>
    public static WeatherController Weather(Scene scene, MaterialManagerScript materials)
    {
        // The three covers and the cloud bank share this canvas, whose negative sort order puts it
        // beneath canvases of order zero and above.
        var overlays = Canvas.Create(scene, "WeatherCanvas", sortOrder: -1).Transform;
        var root = scene.Add("Weather");
        var weather = root.Add(
            new WeatherController
            {
                materialManager = materials,
                parallaxLayer = Undrawn(overlays, "ParallaxLayer"),
                midLayer = Undrawn(overlays, "MidLayer"),
                groundLayer = Undrawn(overlays, "GroundLayer"),
                canvasUiLayer = CloudBank(overlays),
                windTemplate = Playing(StormArt.Gust, seconds: 1.5f, pixelsPerUnit: 85f),
                windLineTemplate = Playing(StormArt.WindLines, seconds: 1.5f, pixelsPerUnit: 60f),
                rainDropTemplate = new("RainDrop", drop => drop.Add(Glows.SeeThrough(StormArt.Shower))),
                rainSplashTemplate = Playing(StormArt.Splash, seconds: 0.25f, pixelsPerUnit: 260f),
                flyObjTemplates = [.. LeafArt.Leaves.Append(LeafArt.Twig).Select(Flurry)],
            }
        );
        root.Add(new StormLight { weather = weather, stormy = Stormy });
        return weather;
    }

    /// <summary>Lightning that falls on some of the places (best at z from 30 to 90) and reveals the hidden obstacles.</summary>
    public static ThunderController Thunder(
        Scene scene,
        IEnumerable<Vector3> places,
        params Transform[] hiddenObstacles
    )
    {
        // The places are read once, here, and become children of this root, so they are in its
        // space and later changes to the sequence have no effect.
        var root = scene.Add("Thunder");
        return root.Add(
            new ThunderController
            {
                thunderTemplate = new("Strike", Strike),
                thunderEnvPoints = [.. places.Select(at => root.Child("ThunderPoint", at).Transform)],
                thunderObstacles = hiddenObstacles,
            }
        );
    }

    private static void Strike(SceneObject strike)
    {
        // The pivot is at the middle of the bottom edge, so the bolt stands on the point where it
        // strikes. The renderer starts with no picture and disabled; the pictures go to the
        // ThunderAnimator instead. The scale comes from the first picture alone, so one of another
        // height would not be 34 units tall.
        strike.Add(
            new SpriteRenderer(null)
            {
                Pivot = new(0.5f, 0f),
                PixelsPerUnit = StormArt.Lightning[0].Size.Y / BoltHeight,
                Enabled = false,
            }
        );
        strike.Add(new AudioSource(Sounds.Named("Thunder")));
        strike.Add(new ThunderAnimator { thunderSprites = StormArt.Lightning });
    }

    /// <summary>An overlay that only holds its alpha, for the <see cref="StormLight"/> to show.</summary>
    private static Image Undrawn(Transform canvas, string name)
    {
        var overlay = canvas.Cover(name, Thundercloud);
        // Both the image and its object are off, yet its colour still carries an alpha that can be
        // read and changed; the cloud bank has only its object switched off.
        overlay.Enabled = overlay.Object.Active = false;
        return overlay;
    }

    /// <summary>
    /// The anchors run from the top left to the top right corner, so the bank spans the canvas and
    /// its width of zero adds nothing to that span.
    /// </summary>
    private static Image CloudBank(Transform canvas)
    {
        var bank = canvas.Image("CanvasUiLayer", StormArt.CloudBank, size: new(0f, CloudBankHeight), pivot: Anchor.Top);
        (bank.Rect.AnchorMin, bank.Rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        (bank.Color, bank.Object.Active) = (Thundercloud, false);
        return bank;
    }

    /// <summary>A sprite that plays its frames once and is gone.</summary>
    private static Template Playing(Picture[] frames, float seconds, float pixelsPerUnit) =>
        new(
            frames[0].Name,
            item =>
            {
                item.Add(new SpriteRenderer(frames[0]) { PixelsPerUnit = pixelsPerUnit });
                // The animator's frame time is FilmFrame / animSpeed, which this speed turns into
                // seconds / frames.Length: six frames in 1.5 seconds get 0.25 each.
                item.Add(
                    new SimpleSpriteAnimator
                    {
                        sprites = frames,
                        animSpeed = Flipbook.FilmFrame * frames.Length / seconds,
                        destroyOnFinish = true,
                    }
                );
            }
        );

    /// <summary>A piece of debris with a few leaves wheeling round it.</summary>
    private static Template Flurry(Picture piece) =>
        new(
            "Debris",
            flurry =>
            {
                flurry.Add(new SpriteRenderer(piece) { PixelsPerUnit = 70f });
                for (var i = 0; i < 5; i++)
                {
                    // Each leaf is turned 137 degrees further about z and set one unit farther out
                    // and deeper: leaf 0 is at distance 2 and depth 0, leaf 4 at distance 6 and
                    // depth 4.
                    var place = Quaternion.Euler(0f, 0f, i * 137f) * new Vector3(2f + i, 0f, i);
                    // The five leaves take pictures 0, 1, 2, 0, 1, so LeafArt.Leaves must hold at
                    // least three.
                    flurry.Child("Leaf", place, new(0f, 0f, i * 80f)).Add(new SpriteRenderer(LeafArt.Leaves[i % 3]));
                }
            }
        );
}
