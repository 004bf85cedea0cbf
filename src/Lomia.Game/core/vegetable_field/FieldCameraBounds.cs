namespace Lomia.Game;

/// <summary>
/// Keeps the field's camera over the field: near a fence she walks off the middle of the picture, and it stays still.
/// Once every bed is cut it eases back toward the gate, so that the way out comes into the picture with her.
/// </summary>
public sealed class FieldCameraBounds : CameraExtension
{
    private const float EaseSeconds = 1.5f;

    /// <summary>How much further back than its nearest it may go once the beds are cut, and how far to each side then.</summary>
    private const float BehindTheGate = 3f;
    private const float HalfWidthAtTheGate = 4f;

    /// <summary>How far back from its nearest it would like to stand then, for the way out to show well inside the picture.</summary>
    private const float GateInSight = 1.5f;

    /// <summary>How far it may stay behind where it would follow her, so that she never walks out of the picture's top.</summary>
    private const float MostBehindHer = 6f;

    /// <summary>The field's middle, and how far from it, to each side along x and back and forth along z, the camera may go.</summary>
    public Vector3 center;
    public float halfWidth;
    public float nearest;
    public float farthest;

    /// <summary>Whose harvest, once in, sends the camera back toward the gate.</summary>
    public ShobjiGameController? game;

    private float leaving;

    protected override void AfterBody(ref Vector3 position)
    {
        leaving = Maths.MoveToward(
            leaving,
            game is { IsHarvested: true } ? 1f : 0f,
            World.Clock.FrameTime / EaseSeconds
        );
        var eased = Maths.SmoothStep(0f, 1f, leaving);
        var across = float.Lerp(halfWidth, HalfWidthAtTheGate, eased);
        var back = Math.Clamp(position.Z - (center.Z + nearest - GateInSight), 0f, MostBehindHer);
        position.X = Math.Clamp(position.X, center.X - across, center.X + across);
        position.Z = Math.Clamp(
            position.Z - eased * back,
            center.Z + nearest - eased * BehindTheGate,
            center.Z + farthest
        );
    }
}
