namespace Lomia.Game;

/// <summary>On a desktop, moves the picture of the walking keys to the other bottom corner while it would cover the heroine or a sign.</summary>
public sealed class KeysStayClear : CoreBehaviour
{
    /// <summary>How much larger than the keys as drawn the space that they must leave free is.</summary>
    private const float Margin = 1.2f;

    /// <summary>How much of the stick's square the three keys and the one over them fill.</summary>
    private static readonly Vector2 KeysShare = new(0.9f, 0.6f);

    /// <summary>Her middle, above her feet.</summary>
    private const float Waist = 1f;

    public required CanvasRect stick;
    public required CanvasRect picture;

    private Vector2 leftCorner;
    private PlaceMarker[] markers = [];
    private TapMarker[] taps = [];

    protected override void OnStart()
    {
        leftCorner = stick.AnchoredPosition;
        markers = [.. World.FindAll<PlaceMarker>()];
        taps = [.. World.FindAll<TapMarker>()];
    }

    protected override void OnFrame()
    {
        if (World.IsMobilePlatform())
            return;
        var onRight = stick.AnchorMin == Anchor.BottomRight;
        var middle = picture.Position.XY;
        var mirrored = middle with { X = World.ScreenSize.X - middle.X };
        if (Covers(middle) && !Covers(mirrored))
            Put(!onRight);
    }

    private void Put(bool right)
    {
        stick.AnchorMin = stick.AnchorMax = right ? Anchor.BottomRight : Anchor.BottomLeft;
        stick.AnchoredPosition = right ? leftCorner with { X = -leftCorner.X } : leftCorner;
    }

    private bool Covers(Vector2 middle)
    {
        var half = picture.Size * picture.Scale.XY * KeysShare * Margin / 2f;
        var camera = World.MainCamera;
        bool Hides(Vector3 point) =>
            camera.WorldToScreen(point) is var seen
            && seen.Z > 0f
            && MathF.Abs(seen.X - middle.X) < half.X
            && MathF.Abs(seen.Y - middle.Y) < half.Y;

        if (Hides(gameManager.lomiaController.Transform.Position + Vector3.Up * Waist))
            return true;
        foreach (var marker in markers)
            if (marker.Object.IsActiveInScene && Hides(marker.Transform.Position))
                return true;
        foreach (var tap in taps)
            if (tap.Object.IsActiveInScene && Hides(tap.Transform.Position))
                return true;
        return false;
    }
}
