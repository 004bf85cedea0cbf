namespace Lomia.Game;

/// <summary>
/// Keeps an obstacle that has been passed from filling the picture: it is not drawn while all of it lies nearer to the
/// camera than the runner, which is where a chase camera's road lies between the two.
/// </summary>
public sealed class OutOfTheWay : Behaviour
{
    /// <summary>Kept between the runner and what is hidden, so that nothing she may still touch goes.</summary>
    private const float Margin = 0.5f;

    public required Course course;

    private Renderer[] looks = [];
    private bool hidden;

    protected override void OnCreate() =>
        looks = [.. Object.Tree().Select(part => part.TryGet<Renderer>()).OfType<Renderer>()];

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
        var passed = looks.Length > 0;
        foreach (var look in looks)
        {
            var box = look.Bounds;
            var farEnd = Vector3.Dot(box.Center - eye, ahead) + Vector3.Dot(Vector3.Abs(ahead), box.Extents);
            passed &= farEnd < runnerDepth - Margin;
        }
        Show(!passed);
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
