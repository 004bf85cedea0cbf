using Lomia.Art;
using Lomia.Art.Episode06;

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
}
