using Silk.NET.OpenGL;

namespace Lomia.Desktop;

/// <summary>The graded dome and its drifting clouds, drawn only where nothing else is.</summary>
internal sealed class Sky(Gpu gpu) : IDisposable
{
    private const int Sides = 16;
    private const int CloudCount = 55;
    private const float DegreesASecond = 0.12f;
    private static readonly float[] Heights =
    [
        -1,
        -0.4f,
        0,
        0.015f,
        0.03f,
        0.06f,
        0.1f,
        0.15f,
        0.22f,
        0.32f,
        0.5f,
        0.8f,
        1,
    ];

    private readonly GpuMesh dome = new(gpu, Dome());
    private readonly Texture[] clouds = new Texture[Clouds.All.Length];

    public void Prepare(View view)
    {
        for (var i = 0; i < clouds.Length; i++)
            clouds[i] = gpu.Pictures.About(Clouds.All[i], view.HeightInPixels / Canvas.DesignedSize.Y * 0.75f);
    }

    public void Draw(View view, Atmosphere atmosphere, double time, QuadBatch quads)
    {
        gpu.SetSolid(false);
        gpu.Gl.Disable(EnableCap.Blend);
        var program = gpu.Use("sky");
        program.Set("toClip", view.SkyToClip);
        program.Set("top", atmosphere.SkyTop);
        program.Set("horizon", atmosphere.SkyHorizon);
        program.Set("ground", atmosphere.Haze);
        dome.Whole.Draw();

        gpu.SetSolid(false);
        var light = Color.Lerp(atmosphere.Sunlight, atmosphere.SkyHorizon, 0.2f) * 1.04f;
        for (var i = 0; i < CloudCount; i++)
        {
            // Low clouds are far away: smaller, paler and slower.
            var nearness = i * 0.381966f % 1f;
            var heading =
                i * (360f / CloudCount)
                + 2f * MathF.Sin(i * 7f)
                + (float)(time * DegreesASecond * (1f + 0.3f * nearness) % 360);
            var direction = Quaternion.Euler(-4.5f - nearness * (5f + 14f * nearness), heading, 0f) * Vector3.Forward;
            var depth = Vector3.Dot(direction, view.Forward);
            if (depth < 0.3f)
                continue;
            var kind = i % clouds.Length;
            var size = Clouds.All[kind].Size * (0.0002f + 0.00026f * nearness);
            // Square to the view, their bases stay level at the sides of the picture.
            var plane = Matrix4x4.CreateFromQuaternion(view.Rotation) * Matrix4x4.CreateTranslation(direction / depth);
            var alpha = (0.75f + 0.6f * nearness) * Shown(view, direction / depth, size.Y);
            if (alpha > 0f)
                quads.Add(clouds[kind], new(-size / 2f, size), plane, light.WithAlpha(alpha));
        }
        quads.Flush(view.SkyToClip);
    }

    public void Dispose() => dome.Dispose();

    /// <summary>
    /// A cloud that the top of the picture cuts down to its flat base reads as a stray bar, so it fades out as
    /// little of it is left below the edge.
    /// </summary>
    private static float Shown(View view, Vector3 centre, float height)
    {
        var below = view.Height / 2f - (Vector3.Dot(centre, view.Rotation * Vector3.Up) - height / 2f);
        return Maths.SmoothStep(0.1f, 0.45f, below / height);
    }

    private static Mesh Dome()
    {
        var vertices =
            from height in Heights
            from side in Enumerable.Range(0, Sides + 1)
            let around = float.SinCosPi(2f * side / Sides)
            let radius = MathF.Sqrt(1f - height * height)
            select new Vertex { Position = new(around.SinPi * radius, height, around.CosPi * radius) };
        var indices =
            from ring in Enumerable.Range(0, Heights.Length - 1)
            from side in Enumerable.Range(0, Sides)
            from corner in (int[])[0, Sides + 1, Sides + 2, 0, Sides + 2, 1]
            select ring * (Sides + 1) + side + corner;
        return new([.. vertices], [.. indices]);
    }
}
