namespace Lomia.Engine;

/// <summary>How the view goes from one virtual camera to the next.</summary>
public enum BlendStyle
{
    Cut,
    EaseIn,
}

/// <summary>Beside the main camera, moves it to the virtual camera of the highest priority.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? leaving;
    private View leftAt;
    private float blendLeft;
    private float blendLength;

    /// <summary>Read, with <see cref="BlendSeconds"/>, when a blend starts.</summary>
    public BlendStyle BlendStyle { get; set; } = BlendStyle.EaseIn;
    public float BlendSeconds { get; set; } = 1.5f;
    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendLeft > 0f;

    internal void Step(Camera camera)
    {
        VirtualCamera? best = null;
        foreach (var candidate in World.VirtualCameras.Items)
            if (best is null || candidate.Priority >= best.Priority)
                best = candidate;
        if (best is null)
            return;
        if (best != Live)
            BeginBlend(best, camera);

        var view = View.Of(best.Transform, best.FieldOfView);
        if ((blendLeft -= World.Clock.FrameTime) > 0f)
        {
            if (leaving is { IsOn: true })
                leftAt = View.Of(leaving.Transform, leaving.FieldOfView);
            view = View.Lerp(view, leftAt, Ease.InOutSine.At(blendLeft / blendLength));
        }
        (Transform.Position, Transform.Rotation, camera.FieldOfView) = view;
    }

    // A blend that is cut short goes on from the view last shown.
    private void BeginBlend(VirtualCamera next, Camera camera)
    {
        leaving = IsBlending ? null : Live;
        leftAt = View.Of(Transform, camera.FieldOfView);
        blendLeft = blendLength = Live is null || BlendStyle == BlendStyle.Cut ? 0f : BlendSeconds;
        Live = next;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public static View Of(Transform transform, float fieldOfView) =>
            new(transform.Position, transform.Rotation, fieldOfView);

        // Blending the angles keeps the horizon level, which the shortest turn would not.
        public static View Lerp(View a, View b, float t)
        {
            var (from, to) = (a.Rotation.Angles, b.Rotation.Angles);
            var turn = new Vector3(
                Maths.AngleBetween(from.X, to.X),
                Maths.AngleBetween(from.Y, to.Y),
                Maths.AngleBetween(from.Z, to.Z)
            );
            return new(
                Vector3.Lerp(a.Position, b.Position, t),
                Quaternion.Euler(from + turn * t),
                float.Lerp(a.FieldOfView, b.FieldOfView, t)
            );
        }
    }
}
