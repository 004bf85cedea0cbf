using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>Ziza, the baby sister, asleep in her wrap; she lies along her own +x, so that she rests in a right hand.</summary>
public static class Baby
{
    private static readonly Color Skin = Color.Hex(0xC98B62);
    private static readonly Color Wrap = Color.Hex(0xFFE9C4);
    private static readonly Color Hair = Color.Hex(0x2B1A12);

    public static Mesh Ziza =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(new(-0.04f, 0f, 0f), new Vector3(0.27f, 0.12f, 0.13f), Paint.Along(Wrap.Darker(0.1f), Wrap), 12);
            mesh.Ring(new(-0.12f, 0f, 0f), 0.125f, 0.02f, Red.Lighter(0.3f), 12, 4);
            mesh.Ball(new(0.26f, 0.03f, 0f), 0.1f, Skin, 12);
            mesh.Ball(new(0.28f, 0.09f, 0f), new Vector3(0.08f, 0.05f, 0.08f), Hair, 10);
            mesh.Ball(new(0.22f, 0.06f, 0.09f), new Vector3(0.012f, 0.004f, 0.012f), Palette.Ink, 6);
            mesh.Ball(new(0.28f, 0.06f, 0.09f), new Vector3(0.012f, 0.004f, 0.012f), Palette.Ink, 6);
            mesh.Ball(new(0.25f, 0.01f, 0.095f), new Vector3(0.014f, 0.008f, 0.01f), Color.Hex(0xE0707A), 6);
        });
}
