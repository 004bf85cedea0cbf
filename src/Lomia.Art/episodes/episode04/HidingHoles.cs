namespace Lomia.Art.Episode04;

/// <summary>The holes Ziva pops out of in the grocer's yard.</summary>
public static class HidingHoles
{
    /// <summary>Wide enough that a boy rising out of it is seen to come through its mouth.</summary>
    public const float Radius = 0.62f;

    private static readonly Color Dark = Color.Hex(0x3A2414);
    private static readonly Color Earth = Color.Hex(0xB9824C);

    /// <summary>A dark mouth in the ground with a rim of thrown-up earth and a few clods, centred on its origin.</summary>
    public static Mesh Hole =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Disc(Vector3.Up * 0.015f, Radius, Paint.Along(Dark, Dark.Lighter(0.15f)), 18);
            mesh.Ring(Vector3.Up * 0.07f, Radius + 0.1f, 0.12f, Paint.Along(Earth.Darker(0.2f), Earth), 18, 5);
            foreach (var (angle, size) in new[] { (30f, 0.13f), (150f, 0.1f), (230f, 0.12f), (310f, 0.09f) })
            {
                var at = Quaternion.Euler(0f, angle, 0f) * Vector3.Forward * (Radius + 0.32f);
                mesh.Ball(at + Vector3.Up * size * 0.3f, new Vector3(size, size * 0.6f, size), Earth, 6, bumps: 0.2f);
            }
        });
}
