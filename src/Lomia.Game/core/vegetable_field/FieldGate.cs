namespace Lomia.Game;

/// <summary>Swings the two leaves of the field's gate inward while the field may be entered.</summary>
public sealed class FieldGate : Behaviour
{
    private const float OpenDegrees = 100f;
    private const float DegreesPerSecond = 160f;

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
