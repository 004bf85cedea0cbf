namespace Lomia.Game.Episode10;

/// <summary>
/// What the swan ride's camera follows: the swan, drawn part of the way toward the shard that waits, so that the shard
/// and the water between are in the picture with her; with no shard out, the swan alone. The camera never turns, so
/// the keys still steer the way they point on the screen.
/// </summary>
public sealed class SwanRideFocus : Behaviour
{
    /// <summary>How much of the way to the shard the camera looks, and how far from the swan at most.</summary>
    private const float Share = 0.35f;
    private const float Farthest = 3.5f;

    /// <summary>How fast the look slides over to a new shard, in units a second: a cut would jolt.</summary>
    private const float Slide = 4f;

    public required Transform swan;
    public required Transform shard;

    private bool placed;

    protected override void OnFrame()
    {
        var toward = shard.Object.IsActiveInScene ? (shard.Position - swan.Position).Flat * Share : Vector3.Zero;
        if (toward.Length() > Farthest)
            toward = toward.Normalized * Farthest;
        var goal = swan.Position + toward;
        Transform.Position = placed ? Maths.MoveToward(Transform.Position, goal, Slide * Clock.FrameTime) : goal;
        placed = true;
    }
}
