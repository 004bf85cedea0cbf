namespace Lomia.Game;

/// <summary>Keeps a flat picture upright and turned toward the camera.</summary>
public class UiLookAt : Behaviour
{
    protected sealed override void AfterAnimation() =>
        Transform.Forward = (Transform.Position - World.MainCamera.Transform.Position).Flat;
}
