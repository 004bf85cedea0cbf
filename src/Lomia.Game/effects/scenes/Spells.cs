using Lomia.Art;
using Lomia.Art.Episode06;
using Lomia.Art.Episode10;

namespace Lomia.Game;

/// <summary>Builds the magic of the dreams: the wand, and the flash of light that its spells make.</summary>
public static class Spells
{
    /// <summary>The golden wand, hidden until it is given to someone.</summary>
    public static Transform Wand(SceneObject parent)
    {
        var wand = parent.Child("MagicWand").Transform;
        wand.Object.Show(DreamThings.Wand);
        wand.Hide();
        return wand;
    }

    /// <summary>A sparkle at a wand's tip, hidden; each time it is shown it twinkles once and goes out.</summary>
    public static Transform Sparkle(SceneObject parent, Vector3 at)
    {
        var sparkle = parent.Child("FxMagicWand", at);
        Glow(sparkle, [Color.Hex(0xFFE27A)], 0.25f, 0.9f);
        sparkle.Add(Twinkles(8, 0.7f, 0.8f, 0.12f));
        sparkle.Active = false;
        return sparkle.Transform;
    }

    /// <summary>The spell in flight: a golden orb in a cloud of twinkles, hidden; shown, it shines and fades by itself.</summary>
    public static Transform Cast(SceneObject parent)
    {
        var cast = parent.Child("FxSpellCast");
        Glow(cast, [Color.Hex(0xFFC93C)], 0.32f, 1.6f, hold: 0.6f);
        cast.Add(Twinkles(16, 1.2f, 1.4f, 0.28f));
        cast.Active = false;
        return cast.Transform;
    }

    /// <summary>Where a spell hits: a flash and a ring of stars, hidden; shown, it bursts once and is gone.</summary>
    public static Transform Burst(SceneObject parent)
    {
        var burst = parent.Child("FxSpellBurst");
        Glow(burst, [Color.Hex(0xFF9AD0)], 0.55f, 0.7f);
        burst.Add(
            new ParticleBurst(Icons.Star)
            {
                Count = 14,
                Lifetime = 0.9f,
                Scatter = 4f,
                Velocity = Vector3.Up,
                Gravity = 3f,
                StartSize = 0.35f,
                EndSize = 0.1f,
                Colors = [Palette.Marigold, Color.Hex(0xFFE27A), Color.Hex(0xF27BB5)],
            }
        );
        burst.Active = false;
        return burst.Transform;
    }

    /// <summary>A ball of light, hidden, that each of the triggers of <see cref="SpellFlash"/> puffs in its colour.</summary>
    public static Transform Flash(SceneObject parent)
    {
        var effect = parent.Child("MagicEffect").Transform;
        var flash = effect.Object.Child("Flash");
        flash.Add(Glows.SeeThrough(DreamThings.Orb)).Material.SetColor(Material.Tint, Color.Hex(0xFFF2A8));
        var sparks = effect.Object.Add(new Animator());
        sparks.Base.State("Idle", null);
        sparks.Base.Home = "Idle";
        foreach (var trigger in SpellFlash.Triggers)
            sparks.Base.Hold(trigger, null!);
        effect.Object.Add(new SpellFlash { flash = flash.Transform });
        effect.Hide();
        return effect;
    }

    private static void Glow(SceneObject owner, Color[] color, float size, float seconds, float hold = 0f)
    {
        var orb = owner.Child("Glow").Add(Glows.SeeThrough(DreamThings.Orb));
        orb.Material.SetColor(Material.Tint, color[0].WithAlpha(0.75f));
        owner.Add(
            new SpellGlow
            {
                glow = orb,
                seconds = seconds,
                fullSize = size,
                startSize = size * 0.3f,
                holdSeconds = hold,
            }
        );
    }

    private static ParticleBurst Twinkles(int count, float seconds, float scatter, float size) =>
        new(DreamGamePictures.Twinkle)
        {
            Count = count,
            Lifetime = seconds,
            Scatter = scatter,
            Velocity = Vector3.Up * 0.4f,
            Gravity = 0.5f,
            StartSize = size,
            EndSize = size * 0.3f,
            Colors = [Color.Hex(0xFFF2A8), Color.White, Color.Hex(0xFFD34D)],
        };
}
