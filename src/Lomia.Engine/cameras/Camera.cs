namespace Lomia.Engine;

/// <summary>The perspective through which the scene is drawn, looking along its +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Scenes are framed for this shape; a narrower window sees more above and below, never less to the sides.</summary>
    public const float FramedAspect = 16f / 9f;

    /// <summary>The vertical angle in degrees at the framed shape.</summary>
    public float FieldOfView { get; set; } = 40f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 600f;

    public override int Order => int.MinValue;

    /// <summary>From the world to a space with x right, y up and z ahead.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    /// <summary>Half the width and height of what is seen at depth 1.</summary>
    public Vector2 HalfView
    {
        get
        {
            var aspect = World.ScreenSize.X / World.ScreenSize.Y;
            var height = MathF.Tan(FieldOfView * Maths.ToRadians / 2f) * MathF.Max(1f, FramedAspect / aspect);
            return new(height * aspect, height);
        }
    }

    /// <summary>x and y run from 0 to 1 across the view; z is the depth, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Transform.Rotation.Inverted * (point - Transform.Position);
        var depth = MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z;
        return new(seen.XY / (HalfView * depth) * 0.5f + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position
        + Transform.Rotation * new Vector3((point.XY * 2f - Vector2.One) * HalfView * point.Z, point.Z);

    /// <summary>Pixels with y up, and the signed depth.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(World.ScreenSize, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(World.ScreenSize, 1f));

    public Ray RayThrough(Vector2 screenPoint) =>
        new(Transform.Position, (ScreenToWorld(new(screenPoint, 100f)) - Transform.Position).Normalized);

    private protected override void OnSwitched(bool on)
    {
        if (on || World.Camera == this)
            World.Camera = on ? this : null;
    }
}
