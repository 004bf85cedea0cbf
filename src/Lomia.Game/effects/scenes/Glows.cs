using Lomia.Art;

namespace Lomia.Game;

/// <summary>Builds the things made of light and water: the portal, warnings, ripples and the light on a pond's bed.</summary>
public static class Glows
{
    /// <summary>A whirlpool lying on the water at that place; leave it active, for it hides itself.</summary>
    public static WaterPortalAnimator Portal(SceneObject parent, Vector3 at, float radius = 2.2f)
    {
        var root = parent.Child("WaterPortal", at);
        root.Transform.LocalScale = new(radius);
        var whirl = root.Child("Whirl", Vector3.Up * 0.04f);
        whirl
            .Child("Picture", angles: new(90, 0, 0))
            .Add(new SpriteRenderer(WaterArt.Whirlpool) { PixelsPerUnit = WaterArt.Whirlpool.Size.X / 2.2f });
        var funnel = root.Child("Funnel", Vector3.Up * 0.05f).Add(SeeThrough(WaterArt.Funnel, WaterArt.Jets));
        funnel.Material.SetColor(Material.Tint, Color.Hex(0xD2F8FF));
        return root.Add(new WaterPortalAnimator { portalSprite = whirl, cylinderFX = funnel.Transform });
    }

    /// <summary>A warning ring round a point of an obstacle, facing the story cameras and faded out until it is driven.</summary>
    public static Renderer Halo(SceneObject obstacle, float radius, Vector3 at = default)
    {
        var halo = obstacle.Child("Warning", at).Add(SeeThrough(WarningArt.Halo, WarningArt.Stripes));
        halo.Transform.Rotation = Quaternion.Identity;
        halo.Transform.LocalScale = new(radius);
        halo.Material.SetFloat(Material.AlphaIntensity, 0f);
        return halo;
    }

    /// <summary>Blinks the halos that lie ahead of a rider.</summary>
    public static ObstacleWarningEffect Warnings(SceneObject parent, Transform rider, IEnumerable<Renderer> halos) =>
        parent
            .Child("ObstacleWarnings")
            .Add(
                new ObstacleWarningEffect { movingObject = rider, obstacleEffects = [.. halos.Select(h => h.Object)] }
            );

    /// <summary>Wavering light on all that lies under a square; parent it to the swimmer's mover to light a long way.</summary>
    public static SceneObject Caustics(SceneObject parent, Vector3 at = default, float size = 80f)
    {
        var light = parent.Child("Caustics", at);
        light.Add(new Projector { Size = size, Repeats = size / 8f });
        light.Add(new ProjectorTextureAnimator { textures = WaterArt.Caustics, animSpeed = 0.5f });
        return light;
    }

    /// <summary>A rectangle of glints that drift over water at so many units a second; keep it small, for it is blended.</summary>
    public static SceneObject Ripples(SceneObject parent, Vector3 at, Vector2 size, Vector2 drift)
    {
        var ripples = parent.Child("Ripples", at);
        ripples.Add(SeeThrough(WaterArt.Sheet(size), WaterArt.Ripples));
        ripples.Add(new PondWaveAnimator { speed = -drift / WaterArt.RippleSpan });
        return ripples;
    }

    /// <summary>
    /// Streaks of current that flow over a rectangle of river at so many units a second, along its length, which lies
    /// along x before the yaw; a negative flow runs toward -x. Keep it small, for it is blended.
    /// </summary>
    public static SceneObject Current(SceneObject parent, Vector3 at, Vector2 size, float flow, float yaw = 0f)
    {
        var current = parent.Child("Current", at, new(0f, yaw, 0f));
        current.Add(
            new MeshRenderer(WaterArt.CurrentSheet(size))
            {
                CastsShadow = false,
                Material = new Material(Shader.Transparent).SetTexture(Material.Albedo, WaterArt.Current),
            }
        );
        current.Add(new WaterAnimator { speed = flow / WaterArt.RippleSpan });
        return current;
    }

    internal static MeshRenderer SeeThrough(Mesh mesh, Picture? texture = null) =>
        new(mesh)
        {
            CastsShadow = false,
            Material = new Material(Shader.Transparent).SetTexture(Material.AlbedoAlpha, texture),
        };
}
