namespace Lomia.Engine;

/// <summary>An interface over the screen, scaled so that the designed size always fits. Its world positions are pixels.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DesignedSize = new(1920, 1080);

    private Canvas() { }

    /// <summary>Higher is drawn later and pressed first.</summary>
    public int SortOrder { get; private init; }
    public CanvasRect Rect => Object.Rect;

    /// <summary>Pixels for one canvas unit.</summary>
    public float ScaleFactor => Transform.LocalScale.X;
    public override int Order => int.MinValue;

    public static Canvas Create(Scene scene, string name = "Canvas", int sortOrder = 0) =>
        new SceneObject(scene, name, new CanvasRect { SizeDelta = DesignedSize }, null).Add(
            new Canvas { SortOrder = sortOrder }
        );

    internal void Fit()
    {
        var scale = MathF.Min(World.ScreenSize.X / DesignedSize.X, World.ScreenSize.Y / DesignedSize.Y);
        Rect.LocalScale = new(scale);
        Rect.SizeDelta = World.ScreenSize / scale;
        Rect.AnchoredPosition = World.ScreenSize / 2f;
    }

    private protected override void OnSwitched(bool on)
    {
        World.CanvasList.Remove(this);
        if (!on)
            return;
        World.CanvasList.Insert(World.CanvasList.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        Fit();
    }
}
