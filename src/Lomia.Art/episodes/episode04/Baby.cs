using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>Ziza, the baby sister, asleep in a bright swaddle.</summary>
public static class Baby
{
    private static readonly Color Skin = Color.Hex(0xC98B62);
    private static readonly Color Swaddle = Color.Hex(0xFFC93C);
    private static readonly Color Hair = Color.Hex(0x2B1A12);
    private static readonly Color Blush = Color.Hex(0xE8868C);

    /// <summary>She lies along her own +x, her head that way, her face toward +z.</summary>
    public static Mesh Ziza => field ??= MeshBuilder.Make(Swaddled);

    /// <summary>
    /// The same baby as she lies in her mother's arms, with this origin in the mother's right hand at the place the
    /// game gives it: across her lap, her hips in that hand, her head on the other, and her face turned up to us.
    /// </summary>
    public static Mesh InArms =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using (mesh.At(new(0.128f, -0.077f, 0.112f), new Quaternion(-0.0792f, -0.4992f, 0.0987f, 0.8572f)))
                Swaddled(mesh);
        });

    private static void Swaddled(MeshBuilder mesh)
    {
        // The swaddle: a plump bundle with a hood around the head and a red band round the middle.
        mesh.Ball(
            new(-0.1f, 0f, 0f),
            new Vector3(0.24f, 0.13f, 0.12f),
            Paint.Along(Swaddle.Darker(0.12f), Swaddle),
            14
        );
        mesh.Ball(new(-0.31f, 0f, -0.005f), new Vector3(0.07f, 0.1f, 0.09f), Swaddle.Darker(0.05f), 10);
        mesh.Ball(
            new(0.25f, 0f, -0.05f),
            new Vector3(0.16f, 0.16f, 0.11f),
            Paint.Along(Swaddle.Darker(0.1f), Swaddle),
            14
        );
        using (mesh.At(new(-0.1f, 0f, 0f), new Vector3(0f, 0f, 90f)))
            mesh.Ring(default, 0.125f, 0.024f, Red, 14, 5);
        using (mesh.At(new(0.13f, 0f, 0f), new Vector3(0f, 0f, 90f)))
            mesh.Ring(default, 0.1f, 0.018f, Cream, 14, 4);

        // Her round face peeps out of the hood.
        mesh.Ball(new(0.22f, 0f, 0.04f), new Vector3(0.125f, 0.125f, 0.105f), Skin, 14);
        mesh.Ball(new(0.32f, 0f, 0.06f), new Vector3(0.045f, 0.08f, 0.06f), Hair, 8);
        foreach (var y in new[] { -0.05f, 0.05f })
            mesh.Ball(new(0.06f, y * 1.3f, 0.09f), new Vector3(0.035f, 0.03f, 0.028f), Skin, 8);

        using var _ = mesh.With(mesh.Finish with { Outline = 0f });
        foreach (var y in new[] { -0.045f, 0.045f })
        {
            // Shut eyes, curved like smiles, and rosy cheeks.
            mesh.Tube(
                [new(0.25f, y - 0.02f, 0.134f), new(0.242f, y, 0.139f), new(0.25f, y + 0.02f, 0.134f)],
                0.006f,
                Palette.Ink,
                4,
                4
            );
            mesh.Ball(new(0.19f, y * 1.45f, 0.124f), new Vector3(0.024f, 0.028f, 0.012f), Blush, 8);
        }
        mesh.Ball(new(0.215f, 0f, 0.146f), new Vector3(0.013f, 0.015f, 0.01f), Skin.Darker(0.08f), 6);
        mesh.Ball(new(0.168f, 0f, 0.133f), new Vector3(0.009f, 0.02f, 0.008f), Color.Hex(0xC85A62), 6);
    }
}
