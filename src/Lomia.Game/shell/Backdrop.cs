namespace Lomia.Game;

/// <summary>Scales a picture to cover its parent in a window of any shape, without stretching it.</summary>
public sealed class Backdrop : Behaviour
{
    protected override void OnFrame()
    {
        var needed = Object.Parent!.Rect.Size / Object.Rect.Size;
        Transform.LocalScale = new(MathF.Max(needed.X, needed.Y));
    }
}
