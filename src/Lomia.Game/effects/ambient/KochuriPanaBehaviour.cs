/*
 * The rocking is a chain of tween callbacks: tilt, return to level, then begin again with newly
 * drawn directions.
 */
namespace Lomia.Game;

/// <summary>Rocks a floating plant gently on the water.</summary>
public sealed class KochuriPanaBehaviour : Behaviour
{
    private const float TiltSeconds = 1.5f;

    public required Transform mainBody;
    public bool canAnimate = true;

    private float EitherWay => Random.Range(0, 2) * 2 - 1;

    protected override void OnStart() => Rock();

    private void Rock() => Tilt(new(EitherWay, 0f, EitherWay)).Then(() => Tilt(Vector3.Zero).Then(RockAgain));

    private void RockAgain()
    {
        // Read only once level, so clearing canAnimate lets the current rock finish first.
        if (canAnimate)
            Rock();
    }

    private Tween Tilt(Vector3 angles) => mainBody.RotateLocalTo(angles, TiltSeconds).Eased(Ease.InOutSine);
}
