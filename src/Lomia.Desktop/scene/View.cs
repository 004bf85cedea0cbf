namespace Lomia.Desktop;

/// <summary>A camera's perspective for one frame.</summary>
internal sealed class View
{
    private static long lastStamp;

    private readonly Vector4[] sides = new Vector4[6];

    /// <summary>Differs for every frame of every view.</summary>
    public long Stamp { get; private set; }
    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }
    public Vector3 Forward => Rotation * Vector3.Forward;
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>For directions: whatever is drawn with it lies behind everything else.</summary>
    public Matrix4x4 SkyToClip { get; private set; }

    /// <summary>The height of what is seen at depth 1.</summary>
    public float Height { get; private set; }
    public float HeightInPixels { get; private set; }

    /// <summary>The height of the picture it is drawn into, which may be less than the screen's: details finer than its pixels go.</summary>
    public float DrawnPixels { get; private set; }

    public void LookThrough(Camera camera, float drawnPixels)
    {
        var (half, near, far) = (camera.HalfView, camera.Near, camera.Far);
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        (Height, HeightInPixels) = (2f * half.Y, camera.World.ScreenSize.Y);
        DrawnPixels = drawnPixels;
        Stamp = Interlocked.Increment(ref lastStamp);

        var lens = new Matrix4x4
        {
            M11 = 1f / half.X,
            M22 = 1f / half.Y,
            M34 = 1f,
        };
        SkyToClip = Matrix4x4.CreateFromQuaternion(Rotation.Inverted) * (lens with { M33 = 0.99999f });
        ToClip = camera.View * (lens with { M33 = (far + near) / (far - near), M43 = -2f * far * near / (far - near) });

        var columns = Matrix4x4.Transpose(ToClip);
        for (var i = 0; i < sides.Length; i++)
            sides[i] = columns.W + columns.GetRow(i / 2) * (i % 2 * 2 - 1);
    }

    public bool Sees(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1f), new Vector4(bounds.Extents, 0f));
        foreach (var side in sides)
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) < 0f)
                return false;
        return true;
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    /// <summary>How much of the world one pixel of the picture drawn covers at a depth.</summary>
    public float PixelAt(float depth) => MathF.Max(0f, depth) * Height / DrawnPixels;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);
}
