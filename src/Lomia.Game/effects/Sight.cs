namespace Lomia.Game;

/// <summary>Tells effects where the camera is looking, so that they happen where they are seen.</summary>
internal static class Sight
{
    private const float DecorationFocus = 30f;

    extension(Camera camera)
    {
        public Vector3 GroundAhead(float distance) =>
            (camera.Transform.Position + camera.Transform.Forward * distance).Flat;

        public bool LooksNear(Vector3 point, float reach) =>
            point.FlatDistanceTo(camera.GroundAhead(DecorationFocus)) <= reach;

        /// <summary>Whether the point, give or take a margin along x, lies between the view's left and right edges.</summary>
        public bool SeesAcross(Vector3 point, float margin = 0f) =>
            camera.WorldToViewport(point + Vector3.Right * margin).X >= 0f
            && camera.WorldToViewport(point + Vector3.Left * margin).X <= 1f;
    }
}
