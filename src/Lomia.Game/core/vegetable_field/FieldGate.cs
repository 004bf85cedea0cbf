namespace Lomia.Game;

/// <summary>
/// Swings the two leaves of the field's gate inward while the field may be entered, nearly back against the fence, so
/// that a girl who comes down along the fence slides on into the gateway instead of being caught behind a leaf.
/// </summary>
public sealed class FieldGate : Behaviour
{
    private const float OpenDegrees = 165f;
    private const float DegreesPerSecond = 220f;

    public required ShobjiGameController shobjiGame;
    public required Transform leftLeaf;
    public required Transform rightLeaf;

    private float degrees;

    protected override void OnFrame()
    {
        degrees = Maths.MoveToward(degrees, shobjiGame.IsOpen ? OpenDegrees : 0f, DegreesPerSecond * Clock.FrameTime);
        (leftLeaf.LocalAngles, rightLeaf.LocalAngles) = (Vector3.Down * degrees, Vector3.Up * degrees);
    }
}
