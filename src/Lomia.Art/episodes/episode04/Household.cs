using static Lomia.Art.Palette;

namespace Lomia.Art.Episode04;

/// <summary>The small things that change hands in the episode; each is centred on its origin unless it says otherwise.</summary>
public static class Household
{
    private static readonly Color Paper = Color.Hex(0xFBF7EC);
    private static readonly Color Glass = Color.Hex(0x8A4B2A);

    /// <summary>A pink bar of soap with a pressed dimple.</summary>
    public static Mesh Soap =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(
                default,
                new(0.15f, 0.055f, 0.095f),
                0.024f,
                Paint.Along(Color.Hex(0xF2A0B8), Color.Hex(0xFFD2DE))
            );
            mesh.Ball(Vector3.Up * 0.027f, new Vector3(0.045f, 0.008f, 0.028f), Color.Hex(0xFFE4EC), 8);
        });

    /// <summary>A brown bottle of medicine with a white label and a red cap.</summary>
    public static Mesh Bottle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [
                    new(0f, -0.1f),
                    new(0.05f, -0.1f),
                    new(0.055f, 0.03f),
                    new(0.025f, 0.065f),
                    new(0.022f, 0.08f),
                    new(0f, 0.08f),
                ],
                Glass,
                12
            );
            mesh.Ring(Vector3.Down * 0.03f, 0.056f, 0.022f, Paper, 12, 4);
            mesh.Lathe([new(0f, 0.075f), new(0.027f, 0.075f), new(0.027f, 0.105f), new(0f, 0.105f)], Red, 10);
        });

    /// <summary>A folded sheet with written lines, flat in the ground's plane.</summary>
    public static Mesh Prescription =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(default, new(0.2f, 0.008f, 0.27f), 0.003f, Paper);
            for (var line = 0; line < 5; line++)
                mesh.RoundedBox(
                    new(-0.015f + line % 2 * 0.02f, 0.005f, 0.09f - line * 0.045f),
                    new(0.13f - line % 2 * 0.04f, 0.002f, 0.008f),
                    0.001f,
                    line == 0 ? Teal : Palette.Ink
                );
        });

    /// <summary>A clean white cloth, folded in four.</summary>
    public static Mesh FoldedCloth =>
        field ??= MeshBuilder.Make(mesh =>
        {
            for (var layer = 0; layer < 4; layer++)
                mesh.RoundedBox(
                    new(0f, -0.03f + layer * 0.02f, layer * 0.004f),
                    new(0.34f, 0.024f, 0.28f),
                    0.01f,
                    Color.White
                );
            // The border of the cloth on the line, folded up on top.
            mesh.RoundedBox(new(0f, 0.041f, -0.08f), new(0.345f, 0.008f, 0.05f), 0.003f, Teal);
            mesh.RoundedBox(new(0f, 0.041f, -0.038f), new(0.345f, 0.008f, 0.015f), 0.003f, Marigold);
            mesh.RoundedBox(new(0f, 0.041f, -0.117f), new(0.345f, 0.008f, 0.012f), 0.003f, Red);
        });

    /// <summary>A clay bowl, standing on its base.</summary>
    public static Mesh Bowl =>
        field ??= MeshBuilder.Make(mesh =>
            mesh.Lathe(
                [new(0f, 0f), new(0.06f, 0f), new(0.12f, 0.05f), new(0.14f, 0.11f), new(0.12f, 0.105f), new(0f, 0.04f)],
                Paint.Along(Color.Hex(0xA85A32), Color.Hex(0xD9864C)),
                14
            )
        );

    /// <summary>A tin bucket standing on its base, its handle up.</summary>
    public static Mesh Bucket =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [new(0f, 0f), new(0.15f, 0f), new(0.2f, 0.38f), new(0.185f, 0.38f), new(0f, 0.04f)],
                Paint.Along(Color.Hex(0x7E8A94), Color.Hex(0xC8D2DA)),
                14
            );
            mesh.Tube(
                [
                    new(-0.2f, 0.38f, 0f),
                    new(-0.15f, 0.6f, 0f),
                    new(0f, 0.66f, 0f),
                    new(0.15f, 0.6f, 0f),
                    new(0.2f, 0.38f, 0f),
                ],
                0.01f,
                Palette.Ink,
                4,
                8
            );
        });

    /// <summary>A school bag lying on its back, its flap up, standing on its base.</summary>
    public static Mesh SchoolBag =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.RoundedBox(new(0f, 0.1f, 0f), new(0.5f, 0.2f, 0.38f), 0.06f, Paint.Along(Red.Darker(0.2f), Red));
            mesh.RoundedBox(new(0f, 0.205f, -0.05f), new(0.46f, 0.03f, 0.26f), 0.015f, Teal);
            mesh.RoundedBox(new(0f, 0.215f, -0.16f), new(0.1f, 0.03f, 0.05f), 0.01f, Marigold);
            foreach (var x in new[] { -0.14f, 0.14f })
                mesh.Tube(
                    [new(x, 0.02f, 0.2f), new(x, 0.12f, 0.32f), new(x, 0.2f, 0.2f)],
                    0.02f,
                    Red.Darker(0.35f),
                    4,
                    6
                );
        });
}
