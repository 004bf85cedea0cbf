namespace Lomia.Art.Episode10;

/// <summary>The pieces of the dream's lake and of its clearing in the bushes.</summary>
public static class DreamScenery
{
    private static readonly Color Stone = Color.Hex(0x8E7FB8);
    private static readonly Color Moss = Color.Hex(0x6FC28A);

    /// <summary>A knobbly lilac rock that stands out of the water, about two units across, its root on the water line.</summary>
    public static Mesh LakeRock =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(
                new(0f, 0.35f, 0f),
                new Vector3(1f, 0.95f, 0.9f),
                Paint.Rising(-0.3f, Stone.Darker(0.35f), 1.2f, Stone.Lighter(0.25f)),
                10,
                0.18f,
                5
            );
            mesh.Ball(new(0.7f, 0.1f, -0.3f), new Vector3(0.55f, 0.5f, 0.5f), Stone.Darker(0.1f), 8, 0.2f, 7);
            mesh.Ball(new(-0.2f, 1.15f, 0.1f), new Vector3(0.5f, 0.18f, 0.45f), Moss, 8, 0.25f, 2);
        });
}
