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

    /// <summary>
    /// Picks among the middles of the places, in the order preferred: the first whenever it is clear, otherwise the last
    /// choice unless another is clearly better.
    /// </summary>
    public int Choose(Camera camera, IReadOnlyList<Transform> faces, ReadOnlySpan<Vector3> middles) =>
        Choose(camera, faces, middles, []);

    /// <summary>
    /// The same, keeping clear of things that must stay in view as well as of faces. A wide hint gives the half of its
    /// width, in the world, and is kept clear from end to end.
    /// </summary>
    public int Choose(
        Camera camera,
        IReadOnlyList<Transform> faces,
        ReadOnlySpan<Vector3> middles,
        ReadOnlySpan<InView> things,
        Vector3 halfWidth = default
    )
    {
        // The first place is taken again once it is clear: a hint kept aside by a face it has left behind hangs
        // over nothing, away from whom it is about.
        if (Spanned(camera, faces, middles[0], things, halfWidth) >= ClearEnough)
            return Chosen = 0;
        Chosen = Math.Min(Chosen, middles.Length - 1);
        var (best, bestGap) = (Chosen, Spanned(camera, faces, middles[Chosen], things, halfWidth) + Stickiness);
        for (var i = 0; i < middles.Length; i++)
            if (i != Chosen && Spanned(camera, faces, middles[i], things, halfWidth) is var gap && gap > bestGap)
                (best, bestGap) = (i, gap);
        return Chosen = best;
    }

    private static float Spanned(
        Camera camera,
        IReadOnlyList<Transform> faces,
        Vector3 middle,
        ReadOnlySpan<InView> things,
        Vector3 halfWidth
    )
    {
        var gap = Clearance(camera, faces, middle, things);
        return halfWidth == Vector3.Zero
            ? gap
            : MathF.Min(
                gap,
                MathF.Min(
                    Clearance(camera, faces, middle + halfWidth, things),
                    Clearance(camera, faces, middle - halfWidth, things)
                )
            );
    }

    /// <summary>Something that a hint must not hide: a ball about a point above a thing's place.</summary>
    public readonly record struct InView(Transform Thing, Vector3 Lift, float Radius)
    {
        public Vector3 Middle => Thing.Position + Lift;
    }

    /// <summary>The gap on screen, in screens' heights, between a point and the nearest face in view; less if it is near the edge.</summary>
    public static float Clearance(Camera camera, IReadOnlyList<Transform> faces, Vector3 point) =>
        Clearance(camera, faces, point, []);

    /// <summary>The same, counting the things that must stay in view as well as the faces.</summary>
    public static float Clearance(
        Camera camera,
        IReadOnlyList<Transform> faces,
        Vector3 point,
        ReadOnlySpan<InView> things
    )
    {
        var seen = camera.WorldToViewport(point);
        if (seen.Z <= 0f)
            return -1f;
        var edge = MathF.Min(MathF.Min(seen.X, 1f - seen.X), MathF.Min(seen.Y, 1f - seen.Y));
        var gap = edge < EdgeMargin ? edge - EdgeMargin : ClearEnough;
        var aspect = camera.World.ScreenSize.X / MathF.Max(1f, camera.World.ScreenSize.Y);
        // By index: a list seen through its interface would make an enumerator every frame.
        for (var i = 0; i < faces.Count; i++)
            if (faces[i] is var head && head.Object.IsActiveInScene)
                gap = MathF.Min(gap, Apart(camera, seen, aspect, head.Position + Vector3.Up * FaceLift, FaceRadius));
        foreach (var thing in things)
            if (thing.Thing.Object.IsActiveInScene)
                gap = MathF.Min(gap, Apart(camera, seen, aspect, thing.Middle, thing.Radius));
        return gap;
    }

    private static float Apart(Camera camera, Vector3 seen, float aspect, Vector3 middle, float radius)
    {
        var ball = camera.WorldToViewport(middle);
        if (ball.Z <= 0f)
            return float.MaxValue;
        var rim = camera.WorldToViewport(middle + camera.Transform.Up * radius);
        var apart = new Vector2((seen.X - ball.X) * aspect, seen.Y - ball.Y).Length();
        return apart - MathF.Abs(rim.Y - ball.Y);
    }
}
