namespace Lomia.Game;

/// <summary>Of the places that a hint may take beside what it points at, keeps to the one that best leaves faces in view.</summary>
public struct HintPlace
{
    /// <summary>How far above the head's bone a face's middle is.</summary>
    private const float FaceLift = 0.3f;

    /// <summary>Half a face's width, generously: a child reads the face, not only the eyes.</summary>
    private const float FaceRadius = 0.42f;

    /// <summary>A gap this wide, in screens' heights, is clear whatever lies further off.</summary>
    private const float ClearEnough = 0.22f;

    /// <summary>A place must be clearer by this much before a hint jumps to it, so that it does not flicker.</summary>
    private const float Stickiness = 0.04f;

    /// <summary>A hint this close to the screen's edge, as a share of it, is partly out of sight.</summary>
    private const float EdgeMargin = 0.06f;

    /// <summary>The index of the chosen place.</summary>
    public int Chosen { get; private set; }

    /// <summary>Picks among the middles of the places, in the order preferred; keeps the last choice unless another is clearly better.</summary>
    public int Choose(Camera camera, IReadOnlyList<Transform> faces, ReadOnlySpan<Vector3> middles)
    {
        Chosen = Math.Min(Chosen, middles.Length - 1);
        var (best, bestGap) = (Chosen, Clearance(camera, faces, middles[Chosen]) + Stickiness);
        for (var i = 0; i < middles.Length; i++)
            if (i != Chosen && Clearance(camera, faces, middles[i]) is var gap && gap > bestGap)
                (best, bestGap) = (i, gap);
        return Chosen = best;
    }

    /// <summary>The gap on screen, in screens' heights, between a point and the nearest face in view; less if it is near the edge.</summary>
    public static float Clearance(Camera camera, IReadOnlyList<Transform> faces, Vector3 point)
    {
        var seen = camera.WorldToViewport(point);
        if (seen.Z <= 0f)
            return -1f;
        var edge = MathF.Min(MathF.Min(seen.X, 1f - seen.X), MathF.Min(seen.Y, 1f - seen.Y));
        var gap = edge < EdgeMargin ? edge - EdgeMargin : ClearEnough;
        var aspect = camera.World.ScreenSize.X / MathF.Max(1f, camera.World.ScreenSize.Y);
        foreach (var head in faces)
        {
            if (!head.Object.IsActiveInScene)
                continue;
            var middle = head.Position + Vector3.Up * FaceLift;
            var face = camera.WorldToViewport(middle);
            if (face.Z <= 0f)
                continue;
            var rim = camera.WorldToViewport(middle + camera.Transform.Up * FaceRadius);
            var apart = new Vector2((seen.X - face.X) * aspect, seen.Y - face.Y).Length();
            gap = MathF.Min(gap, apart - MathF.Abs(rim.Y - face.Y));
        }
        return gap;
    }
}
