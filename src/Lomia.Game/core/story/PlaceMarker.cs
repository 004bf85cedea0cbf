namespace Lomia.Game;

/// <summary>Bobs the sign over a place that waits for the heroine, and turns the ring under it.</summary>
public sealed class PlaceMarker : Behaviour
{
    private const float BobHeight = 0.35f;
    private const float BobsPerSecond = 1.2f;
    private const float DegreesPerSecond = 30f;

    public required Transform ring;
    public required Transform sign;
    public required float signHeight;

    protected override void OnFrame()
    {
        ring.Rotate(new(0f, 0f, DegreesPerSecond * Clock.FrameTime));
        var bounce = MathF.Abs(float.SinPi((float)Clock.Time * BobsPerSecond));
        sign.LocalPosition = Vector3.Up * (signHeight + BobHeight * bounce);
    }
}
