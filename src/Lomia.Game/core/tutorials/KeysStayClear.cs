namespace Lomia.Game;

/// <summary>On a desktop, moves the picture of the walking keys to the other bottom corner while it would hide more of the heroine, a mat or a ring where it is than there, and back as soon as its own corner hides nothing.</summary>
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
        // Mats and rings are switched off until they are wanted, so they are looked for among all that the scene holds.
        var components = Object.Scene.Objects.SelectMany(item => item.Components).ToList();
        markers = [.. components.OfType<PlaceMarker>()];
        taps = [.. components.OfType<TapMarker>()];
    }

    protected override void OnFrame()
    {
        if (World.IsMobilePlatform())
            return;
        var onRight = stick.AnchorMin == Anchor.BottomRight;
        var middle = picture.Position.XY;
        var mirrored = middle with { X = World.ScreenSize.X - middle.X };
        if (Covered(middle) is var here && here > 0 && Covered(mirrored) < here)
            Put(!onRight);
        // Away from their corner only while they would hide something there: a child looks for them where they began.
        else if (onRight && Covered(mirrored) == 0)
            Put(right: false);
    }

    private void Put(bool right)
    {
        stick.AnchorMin = stick.AnchorMax = right ? Anchor.BottomRight : Anchor.BottomLeft;
        stick.AnchoredPosition = right ? leftCorner with { X = -leftCorner.X } : leftCorner;
    }

    /// <summary>
    /// How much the keys would hide there: the heroine counts most, then any ring on the ground or round a thing to tap,
    /// whose rim counts as well as its middle, so that a wide mat is not hidden though its middle shows.
    /// </summary>
    private int Covered(Vector2 middle)
    {
        var half = picture.Size * picture.Scale.XY * KeysShare * Margin / 2f;
        var camera = World.MainCamera;
        var (across, up) = (camera.Transform.Right, camera.Transform.Up);
        var (acrossGround, awayOnGround) = (across.Flat.Normalized, camera.Transform.Forward.Flat.Normalized);
        bool Hides(Vector3 point) =>
            camera.WorldToScreen(point) is var seen
            && seen.Z > 0f
            && MathF.Abs(seen.X - middle.X) < half.X
            && MathF.Abs(seen.Y - middle.Y) < half.Y;
        bool HidesRing(Vector3 at, float radius, Vector3 side, Vector3 away) =>
            Hides(at)
            || Hides(at + side * radius)
            || Hides(at - side * radius)
            || Hides(at + away * radius)
            || Hides(at - away * radius);

        var covered = Hides(gameManager.lomiaController.Transform.Position + Vector3.Up * Waist) ? 3 : 0;
        foreach (var marker in markers)
            if (
                marker.Object.IsActiveInScene
                && HidesRing(marker.ring.Position, marker.Radius, acrossGround, awayOnGround)
            )
                covered++;
        foreach (var tap in taps)
            if (tap.Object.IsActiveInScene && HidesRing(tap.Transform.Position, tap.width / 2f, across, up))
                covered++;
        return covered;
    }
}
