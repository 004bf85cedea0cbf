namespace Lomia.Game;

/// <summary>
/// Keeps an obstacle that has been passed from filling the picture: it is not drawn while all of it lies nearer to the
/// camera than the runner, which is where a chase camera's road lies between the two, and it would cover her on the
/// screen. One that passes beside her is seen to go by.
/// </summary>
public sealed class OutOfTheWay : Behaviour
{
    /// <summary>Kept between the runner and what is hidden, so that nothing she may still touch goes.</summary>
    private const float Margin = 0.5f;

    /// <summary>The runner as she is seen, with her ride if she has one: how tall, and how wide for each lane's spacing.</summary>
    private const float RunnerHeight = 2.6f;
    private const float RunnerWidthPerSpacing = 0.8f;

    /// <summary>What is passed this near the camera's nearest depth is hidden.</summary>
    private const float LensRoom = 1f;

    public required Course course;

    private Renderer[] looks = [];

    /// <summary>Where it is solid: a moving model's drawn bounds are kept wide enough for any pose, far wider than it.</summary>
    private Collider[] body = [];
    private bool hidden;

    protected override void OnCreate()
    {
        looks = [.. Object.Tree().Select(part => part.TryGet<Renderer>()).OfType<Renderer>()];
        body = [.. Object.Tree().Select(part => part.TryGet<Collider>()).OfType<Collider>()];
    }

    // One by one, not through a query, so that an ordinary frame makes nothing for the collector.
    private int BoxCount => body.Length > 0 ? body.Length : looks.Length;

    private Bounds BoxAt(int i) => body.Length > 0 ? body[i].Bounds : looks[i].Bounds;

    protected override void AfterAnimation()
    {
        if (course.Lead is not { IsUnderWay: true } lead)
        {
            Show(true);
            return;
        }
        var view = World.MainCamera.Transform;
        var (eye, ahead) = (view.Position, view.Forward);
        var runnerDepth = Vector3.Dot(lead.Transform.Position - eye, ahead);
        var (passed, nearEnd) = (looks.Length > 0, float.MaxValue);
        for (var i = 0; i < BoxCount; i++)
        {
            var box = BoxAt(i);
            var (middle, reach) = (Vector3.Dot(box.Center - eye, ahead), Vector3.Dot(Vector3.Abs(ahead), box.Extents));
            passed &= middle + reach < runnerDepth - Margin;
            nearEnd = MathF.Min(nearEnd, middle - reach);
        }
        // Passing under the camera, it would be cut open by the picture's near edge, and show two loose ends.
        var atTheLens = nearEnd < World.MainCamera.Near + LensRoom;
        Show(!passed || !atTheLens && !CoversOnScreen(lead.Transform));
    }

    private bool CoversOnScreen(Transform runner)
    {
        var camera = World.MainCamera;
        var half = course.Spacing * RunnerWidthPerSpacing / 2f;
        var her = OnScreen(
            camera,
            Bounds.Around(runner.Position + Vector3.Up * (RunnerHeight / 2f), new(half, RunnerHeight / 2f, half))
        );
        for (var i = 0; i < BoxCount; i++)
            if (OnScreen(camera, BoxAt(i)) is var (min, max) && min.X < her.Max.X && max.X > her.Min.X)
                if (min.Y < her.Max.Y && max.Y > her.Min.Y)
                    return true;
        return false;
    }

    /// <summary>The screen's rectangle round a box; the part behind the camera is left out.</summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(Camera camera, in Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var seen = camera.WorldToScreen(point);
            if (seen.Z <= 0f)
                continue;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return (min, max);
    }

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        if (hidden != shown)
            return;
        hidden = !shown;
        foreach (var look in looks)
            look.Enabled = shown;
    }
}
