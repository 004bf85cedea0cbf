namespace Lomia.Game.Episode06;

/// <summary>A sea creature that lies in wait, and swims slowly across the mermaid's way when she comes near, glowing.</summary>
public sealed class WaterObstacleBehaviour : Behaviour
{
    public const float WakesWithin = 20f;
    public const float Crossing = 2.5f;
    public const float Drift = 12f;
    public const float CrossingSeconds = 10f;
    private const float NearGlow = 5f;
    private const float PassedBy = 2f;

    public required Transform player;
    public required Renderer glowEffect;
    public bool hasAttackAnim;

    /// <summary>The failure picture when it is this creature that touched her, or none for the swim's own.</summary>
    public Picture? failurePicture;

    /// <summary>
    /// Dots laid along the way it is about to swim, from where it starts to where it stops, each put out as it passes,
    /// so that a player sees in time where it will cross; or none.
    /// </summary>
    public Transform? pathMarks;

    public Vector3 basePoint;
    public bool canAttack;
    public bool attacking;

    public void ResetAttack()
    {
        (canAttack, attacking) = (false, false);
        Transform.KillTweens();
        Transform.Position = basePoint;
        Transform.Forward = Vector3.Right;
        Transform.SetBool("Swimming", false);
        glowEffect.KillMaterialTweens();
        glowEffect.Material.SetFloat(Material.AlphaIntensity, 0f).SetTextureOffset(Material.AlbedoAlpha, Vector2.Zero);
        glowEffect.Object.Active = false;
        pathMarks?.Hide();
    }

    public void StartAttack() => canAttack = true;

    public void CollidePlayer()
    {
        canAttack = false;
        Transform.KillTweens();
        Transform.TurnToward((player.Position - Transform.Position).Flat, 0.5f);
        if (hasAttackAnim)
            Transform.Act("Attack");
    }

    public void ChangeAlphaIntensity()
    {
        var near = Transform.Position.FlatDistanceTo(player.Position) <= NearGlow;
        var now = glowEffect.Material.GetFloat(Material.AlphaIntensity);
        glowEffect
            .MaterialFloatTo(
                Material.AlphaIntensity,
                near ? 0f
                    : now > 0.5f ? 0.2f
                    : 1f,
                0.5f
            )
            .Linear()
            .Then(() =>
            {
                if (near)
                    glowEffect.Object.Active = false;
                else
                    ChangeAlphaIntensity();
            });
    }

    private void LayPath(Vector3 from, Vector3 to)
    {
        if (pathMarks is null)
            return;
        pathMarks.Show();
        // At the height of its glow's middle, not its feet; its glow stands behind it, but the dots go where it swims.
        var lift = Vector3.Up * (glowEffect.Transform.Position.Y - Transform.Position.Y);
        var dots = pathMarks.Children;
        for (var i = 0; i < dots.Count; i++)
        {
            dots[i].Position = Vector3.Lerp(from, to, (i + 1f) / dots.Count) + lift;
            dots[i].Show();
        }
    }

    /// <summary>Puts out each dot that it has reached, and all of them once she is past it.</summary>
    private void PassPath()
    {
        if (pathMarks is null || !pathMarks.Object.Active)
            return;
        if (player.Position.X > Transform.Position.X + PassedBy)
        {
            pathMarks.Hide();
            return;
        }
        var gone = (Transform.Position.X - basePoint.X) / Drift;
        var dots = pathMarks.Children;
        for (var i = 0; i < dots.Count; i++)
            if ((i + 1f) / dots.Count <= gone)
                dots[i].Hide();
    }

    protected override void OnStart()
    {
        basePoint = Transform.Position;
        glowEffect.Object.Active = false;
        pathMarks?.Hide();
    }

    protected override void OnFrame()
    {
        if (!canAttack)
            return;
        if (!attacking && player.Position.FlatDistanceTo(basePoint) <= WakesWithin)
        {
            attacking = true;
            var a = player.Position.Y >= basePoint.Y ? Crossing : -Crossing;
            Transform.Position = basePoint - a * Vector3.Up;
            Transform.MoveTo(basePoint + new Vector3(Drift, a, 0f), CrossingSeconds).Linear();
            Transform.SetBool("Swimming", true);
            glowEffect.Object.Active = true;
            ChangeAlphaIntensity();
            LayPath(Transform.Position, basePoint + new Vector3(Drift, a, 0f));
        }
        if (attacking)
            PassPath();
        if (attacking && glowEffect.Object.Active)
            glowEffect.Material.SetTextureOffset(
                Material.AlbedoAlpha,
                glowEffect.Material.GetTextureOffset(Material.AlbedoAlpha) + Vector2.UnitY * Clock.FrameTime
            );
    }
}
