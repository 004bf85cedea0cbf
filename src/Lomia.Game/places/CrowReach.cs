namespace Lomia.Game;

/// <summary>
/// The crow's tap ball, wide while it flies: a child's click lags a bird on the wing, and one that lands where it just
/// was still finds the crow, and does not pull the rod instead.
/// </summary>
public sealed class CrowReach : Behaviour
{
    public required Animator moves;
    public required SphereCollider ball;
    public required float perched;
    public required float flying;

    protected override void OnFrame() => ball.Radius = moves.GetBool("isFlying") ? flying : perched;
}
