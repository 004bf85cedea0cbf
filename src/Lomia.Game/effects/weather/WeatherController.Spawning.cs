/*
 * Three endless routines, which the controller starts and stops by name, fill the view with moving
 * copies of templates. Each waits, picks a start and an end in viewport coordinates, where 0 to 1
 * spans the view, and passes them to Launch, which spawns the copy, ties it to the camera and
 * destroys it when its flight ends. Wind and debris take their path from Crossing; rain falls
 * through DropRain, which adds a splash.
 */
namespace Lomia.Game;

// Wind, debris and rain are placed by the viewport and ride with the camera, so they stay in view wherever it goes.
public sealed partial class WeatherController
{
    private const float SlowestWind = 0.05f;
    private const float DropSeconds = 0.3f;
    private const int DropsAtOnce = 3;

    private Camera View => World.MainCamera;
    private Quaternion FacingView => Quaternion.Facing(View.Transform.Forward);
    /// <summary>
    /// A windSpeed of 0.5 crosses in 2 seconds. The floor of 0.05 caps the time at 20 seconds and
    /// keeps still air from dividing by zero.
    /// </summary>
    private float CrossingSeconds => 1f / MathF.Max(MathF.Abs(windSpeed), SlowestWind);
    private float UpwindEdge => windSpeed < 0f ? 1f : 0f;

    private IEnumerator<Wait> CreateWind()
    {
        while (true)
        {
            var seconds = CrossingSeconds;
            yield return Wait.Seconds(seconds * Random.Range(0.4f, 0.6f));
            var height = Random.Range(0.4f, 0.9f);
            var (start, end) = Crossing(height, height);
            var template = Random.Range(0, 4) == 0 ? windLineTemplate : windTemplate;
            // Higher streaks are smaller: 0.8 of the template's size at height 0.4, but 0.3 at
            // 0.9.
            Launch(template, start, end, Quaternion.Between(Vector3.Right, end - start), 1.2f - height, seconds);
        }
    }

    private IEnumerator<Wait> CreateFlyingObject()
    {
        while (true)
        {
            var seconds = 0.6f * CrossingSeconds;
            yield return Wait.Seconds(seconds * Random.Range(0.8f, 1f));
            var height = Random.Range(0.4f, 0.9f);
            var (start, end) = Crossing(height, Random.Range(-0.2f, 1.2f));
            var (piece, flight) = Launch(
                Random.Pick(flyObjTemplates),
                start,
                end,
                FacingView,
                (1.2f - height) / 3f,
                seconds
            );
            flight.Linear();
            piece.RotateBy(new(0f, 0f, Random.Range(180f, 360f)), seconds).Linear();
        }
    }

    private IEnumerator<Wait> CreateRainDrop()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(0.05f, 0.07f) / rainDensity);
            var drift = rainAngle / 100f;
            // Starts reach past both sides by the drift, so that slanting drops still cover the
            // edges. With rainAngle at 25 the width is 1.5 and each strip 0.5, so the first drop
            // starts between -0.25 and 0.25.
            var strip = (2f * drift + 1f) / DropsAtOnce;
            for (var i = 0; i < DropsAtOnce; i++)
                DropRain(strip * (i + Random.Value) - drift, windSpeed < 0f ? -drift : drift);
        }
    }

    private void DropRain(float x, float slant)
    {
        var depth = Random.Range(fxDestroyDist, fxCreateDist);
        var fall = 1f - Random.Range(0f, rainDepth);
        var start = View.ViewportToWorld(new(x, 1f, depth));
        // Multiplying the slant by the fall keeps the same angle for short and long falls.
        var end = View.ViewportToWorld(new(x + slant * fall, 1f - fall, depth));
        var leaning = Quaternion.Facing(View.Transform.Forward, up: start - end);
        Launch(rainDropTemplate, start, end, leaning, fall * 0.5f, DropSeconds)
            .Flight.Linear()
            .Then(() => Scene.Spawn(rainSplashTemplate, end, FacingView).Transform.LocalScale *= fall);
    }

    private (Vector3 Start, Vector3 End) Crossing(float startHeight, float endHeight) =>
        (
            View.ViewportToWorld(new(UpwindEdge, startHeight, fxCreateDist)),
            View.ViewportToWorld(new(1f - UpwindEdge, endHeight, fxDestroyDist))
        );

    private (Transform Copy, Tween Flight) Launch(
        Template template,
        Vector3 start,
        Vector3 end,
        Quaternion rotation,
        float scale,
        float seconds
    )
    {
        var copy = Scene.Spawn(template, start, rotation).Transform;
        copy.LocalScale *= scale;
        copy.SetParent(View.Transform);
        // The end is turned into the camera's space because the copy, now its child, moves in
        // local coordinates.
        return (copy, copy.MoveLocalTo(View.Transform.ToLocal(end), seconds).Then(copy.Object.Destroy));
    }
}
