/*
 * Steers a pursuer by the player's hover, if it has one to follow. Each frame it sets its speed
 * from the gap, glides on, and then settles its height. Sinking to the base line comes before
 * dodging, and dodging before copying the player's height.
 */
namespace Lomia.Game;

/// <summary>A pursuer that keeps its distance behind the player's hover, copies its height and dodges obstacles.</summary>
public sealed class AutoHoverController : GlideController
{
    private const float GapThatDoublesSpeed = 10f;
    private const float MostHurry = 3f;

    /// <summary>How far it probes above (x), below (y) and behind (z) itself.</summary>
    public Vector3 collisionExtent = Vector3.One;
    public float collisionDistance = 10f;
    public HoverController? follow;
    public float followDistance = 3f;
    public float followDamping = 0.5f;

    public void StopHovering() => Alight();

    protected override void Travel()
    {
        if (!canUpdate)
            return;
        var (heading, position) = (Heading, Transform.Position);
        if (follow is not null)
            KeepPaceWith(follow, heading);
        GlideOn();
        controlDirection = willGotoBaseLine ? 0 : Dodge(position, heading);
        if (willGotoBaseLine)
            SinkToBaseLine();
        else if (controlDirection == 0 && follow is not null)
            MatchHeightOf(follow, position, heading);
        // Runs even for direction 0, where it still clamps a height just copied from the player to
        // the allowed range.
        Climb(controlDirection);
        PassPoint();
    }

    private void KeepPaceWith(HoverController player, Vector3 heading)
    {
        var gap = player.Mover.Position - heading * followDistance - Mover.Position;
        // Positive when the wanted place lies ahead, negative when the pursuer has overshot it.
        // Lagging by 10 doubles the player's speed, overshooting by 10 gives 0, and overshooting
        // further drives it backwards, down to -2 times.
        var hurry = MathF.CopySign(gap.Length() / GapThatDoublesSpeed, Vector3.Dot(gap, heading));
        forwardSpeed = (Math.Clamp(hurry, -MostHurry, MostHurry) + 1f) * player.forwardSpeed;
    }

    private void MatchHeightOf(HoverController player, Vector3 position, Vector3 heading)
    {
        var wanted = player.Transform.Position.Y - Mover.Position.Y;
        // Damping 0.5 leaves the step as it is, 0 doubles it, and 1 stops the copying.
        var next = Maths.Lerp(Height, wanted, HeightStep * (1f - followDamping) * 2f);
        // The new height is taken only if it would not call for a dodge.
        if (Dodge(position + Vector3.Up * (next - Height), heading) == 0)
            Height = next;
    }

    /// <summary>The way out, up (+1) or down (-1), if something lies ahead of a point; otherwise 0.</summary>
    private int Dodge(Vector3 from, Vector3 heading)
    {
        var (above, below) = (collisionExtent.X, -collisionExtent.Y);
        var (top, bottom) = (IsBlocked(from, above), IsBlocked(from, below));
        if (top != bottom)
            return top ? -1 : 1;
        if (!top && !IsBlocked(from, (above + below) / 2f))
            return 0;
        // Both edges or just the middle are blocked, so the far ends of the range are tried from
        // the path itself. If both are blocked too, it heads back toward the path's height.
        if (!IsBlocked(Mover.Position, upDownDistance))
            return 1;
        return !IsBlocked(Mover.Position, -upDownDistance) || Height > 0f ? -1 : 1;

        bool IsBlocked(Vector3 point, float lift)
        {
            var start = point + Vector3.Up * lift - heading * collisionExtent.Z;
            return World.Physics.MeetsTag(new(start, heading), collisionDistance, Tags.Obstacle);
        }
    }
}
