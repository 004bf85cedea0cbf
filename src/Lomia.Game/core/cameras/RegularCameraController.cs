namespace Lomia.Game;

/// <summary>Keeps the follow camera a set distance in front of the scene's backdrop surfaces.</summary>
public sealed class RegularCameraController : CameraExtension
{
    public float boundaryDistance = 20f;

    protected override void AfterBody(ref Vector3 position)
    {
        if (
            World.Physics.Raycast(new Vector3(position.X, 1f, 0f), Vector3.Forward, layers: Layers.CameraDepth) is
            { } hit
        )
            position.Z = MathF.Min(position.Z, hit.Point.Z - boundaryDistance);
    }
}
