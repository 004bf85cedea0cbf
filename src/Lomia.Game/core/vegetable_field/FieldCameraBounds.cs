namespace Lomia.Game;

/// <summary>Keeps the field's camera over the field: near a fence she walks off the middle of the picture, and it stays still.</summary>
public sealed class FieldCameraBounds : CameraExtension
{
    /// <summary>The field's middle, and how far from it, to each side along x and back and forth along z, the camera may go.</summary>
    public Vector3 center;
    public float halfWidth;
    public float nearest;
    public float farthest;

    protected override void AfterBody(ref Vector3 position)
    {
        position.X = Math.Clamp(position.X, center.X - halfWidth, center.X + halfWidth);
        position.Z = Math.Clamp(position.Z, center.Z + nearest, center.Z + farthest);
    }
}
