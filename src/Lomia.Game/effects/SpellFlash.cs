namespace Lomia.Game;

/// <summary>The flash of a spell: its animator's triggers puff a ball of light of their colour up and away.</summary>
public sealed class SpellFlash : Behaviour
{
    public static readonly string[] Triggers = ["Play_Yellow", "Play_Blue"];
    private static readonly Color[] Colors = [Color.Hex(0xFFE27A), Color.Hex(0x7FD8FF)];
    private const float Seconds = 0.9f;

    public required Transform flash;

    private Animator Animator => field ??= Object.Get<Animator>();

    /// <summary>Puts the effect on a thing, at a size, and flashes it in the trigger's colour.</summary>
    public static void Flash(Transform effect, Transform at, float size, string trigger)
    {
        effect.Position = at.Position;
        effect.Rotation = at.Rotation;
        effect.LocalScale = new(size);
        effect.Show();
        effect.Act(trigger);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Triggers.Length; i++)
            if (Animator.IsIn(Triggers[i]))
            {
                Animator.Base.Play(Animator.Base.Home);
                Puff(Colors[i]);
            }
    }

    private void Puff(Color color)
    {
        var glow = flash.Object.Get<Renderer>();
        flash.KillTweens();
        glow.KillMaterialTweens();
        glow.Material.SetColor(Material.Tint, color).SetFloat(Material.AlphaIntensity, 1f);
        flash.LocalScale = Vector3.One * 0.1f;
        flash.ScaleTo(1f, Seconds).Eased(Ease.OutCubic);
        glow.MaterialFloatTo(Material.AlphaIntensity, 0f, Seconds).Eased(Ease.InSine);
    }
}
