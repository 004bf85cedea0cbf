/*
 * Builds tweens for values that are not a transform's, through Animate, which adds them to the
 * world's list. Single numbers of a component go by way of ValueTo, colours and material values
 * straight to Animate. The target given there decides what a kill reaches: the component for
 * KillTweens, the material for KillMaterialTweens. The owner is the scene object, and a tween is
 * no longer alive once that is destroyed.
 */
namespace Lomia.Engine;

/// <summary>Changes colours, fills, material values and volumes over time.</summary>
public static class ValueTweens
{
    /// <summary>A tween that dies with its owner: it reads a start, then writes from it and the progress.</summary>
    public static Tween Animate<T>(
        this SceneObject owner,
        object target,
        float seconds,
        Func<T> read,
        Action<T, float> write
    ) =>
        owner.Scene.World.Tweens.Add(
            target,
            owner,
            seconds,
            () =>
            {
                // Runs once, at the tween's first write, so a delayed tween starts from the value
                // left by whatever ran before it. Every loop uses the same start.
                var start = read();
                return k => write(start, k);
            }
        );

    /// <summary>Takes any number to an end value, with the component as the target.</summary>
    public static Tween ValueTo(
        this Component target,
        Func<float> read,
        Action<float> write,
        float end,
        float seconds
    ) => target.Object.Animate(target, seconds, read, (start, k) => write(float.Lerp(start, end, k)));

    /// <summary>Kills the component's own tweens, not those of its transform or material.</summary>
    public static void KillTweens(this Component target) => target.World.Tweens.Kill(target);

    public static Tween ColorTo(this Graphic graphic, Color end, float seconds) =>
        graphic.Object.Animate(
            graphic,
            seconds,
            () => graphic.Color,
            (start, k) => graphic.Color = Color.Lerp(start, end, k)
        );

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.ValueTo(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.ValueTo(() => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        image.ValueTo(() => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween ColorTo(this SpriteRenderer sprite, Color end, float seconds) =>
        sprite.Object.Animate(
            sprite,
            seconds,
            () => sprite.Color,
            (start, k) => sprite.Color = Color.Lerp(start, end, k)
        );

    /// <summary>
    /// Changes only the alpha of the present colour, while ColorTo writes the whole colour. When
    /// both run on one sprite, the tween made later decides the alpha, as tweens step in the order
    /// in which they were made.
    /// </summary>
    public static Tween FadeTo(this SpriteRenderer sprite, float alpha, float seconds) =>
        sprite.ValueTo(() => sprite.Color.A, value => sprite.Color = sprite.Color.WithAlpha(value), alpha, seconds);

    public static Tween VolumeTo(this AudioSource source, float volume, float seconds) =>
        source.ValueTo(() => source.Volume, value => source.Volume = value, volume, seconds);

    extension(Renderer renderer)
    {
        // Matches by material, so tweens that other renderers began on this same material stop
        // too.
        public void KillMaterialTweens() => renderer.World.Tweens.Kill(renderer.Material);

        // The material is the target but the renderer's object is the owner, so KillTweens on the
        // renderer leaves this running, while destroying the object ends it.
        public Tween MaterialFloatTo(string name, float end, float seconds) =>
            renderer.Object.Animate(
                renderer.Material,
                seconds,
                () => renderer.Material.GetFloat(name),
                (start, k) => renderer.Material.SetFloat(name, float.Lerp(start, end, k))
            );

        public Tween TextureOffsetTo(string name, Vector2 end, float seconds) =>
            renderer.Object.Animate(
                renderer.Material,
                seconds,
                () => renderer.Material.GetTextureOffset(name),
                (start, k) => renderer.Material.SetTextureOffset(name, Vector2.Lerp(start, end, k))
            );
    }
}
