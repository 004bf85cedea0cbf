using Lomia.Art.Episode06;

namespace Lomia.Art.Episode10;

/// <summary>The things of the end of Ziza's dream and of the meal at home: the wand's shards and the plate of food.</summary>
public static class DreamProps
{
    private static readonly Color Crystal = Color.Hex(0xB792FF);
    private static readonly Color Light = Color.Hex(0xFFF2A8);

    /// <summary>A glowing shard of the broken wand: a violet crystal with a golden chip of its star, about a unit tall, its root at its middle.</summary>
    public static Mesh Shard =>
        field ??= MeshBuilder.Make(mesh =>
        {
            using (mesh.With(mesh.Finish with { Unshaded = 0.35f }))
            {
                mesh.Lathe(
                    [new(0f, -0.55f), new(0.2f, -0.12f), new(0.24f, 0.05f), new(0.12f, 0.38f), new(0f, 0.58f)],
                    Paint.Along(DreamThings.Violet, Crystal.Lighter(0.45f)),
                    6
                );
                using (mesh.At(new(0.1f, -0.05f, 0.18f), new Vector3(0f, 20f, 25f)))
                    DreamThings.Star(mesh, 0.2f, 0.08f, 0.06f, DreamThings.Gold);
            }
        });

    /// <summary>A steel plate of rice, dal and a boiled egg, held flat by its rim along the hand's +x.</summary>
    public static Mesh FoodPlate =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(
                [new(0f, 0f), new(0.17f, 0.005f), new(0.21f, 0.035f), new(0.2f, 0.045f), new(0f, 0.02f)],
                Color.Hex(0xD9DEE6),
                16
            );
            mesh.Ball(new(-0.04f, 0.045f, 0.02f), new Vector3(0.1f, 0.045f, 0.09f), Color.Hex(0xFFF8E8), 10, 0.15f, 3);
            mesh.Ball(new(0.08f, 0.04f, -0.05f), new Vector3(0.07f, 0.03f, 0.06f), Color.Hex(0xF2B53A), 8);
            mesh.Ball(new(0.07f, 0.05f, 0.08f), new Vector3(0.04f, 0.035f, 0.03f), Color.White, 8);
            mesh.Ball(new(0.08f, 0.07f, 0.08f), 0.018f, Palette.Marigold, 6);
            mesh.Ball(new(-0.1f, 0.05f, -0.08f), new Vector3(0.04f, 0.02f, 0.04f), Color.Hex(0x5BAA3C), 6);
        });
}
