/*
 * Sculpts a hay cart whose body is fixed in place and whose two wheels hang on one joint, so they
 * turn together about the axle. The wheel radius is Hub.Y, which sets the rims on the ground at
 * height 0 and must follow if the hub is raised.
 */
namespace Lomia.Art;

/// <summary>A bamboo cart on two tall wheels, heaped with hay, whose shafts are pulled by hand or by an ox.</summary>
internal sealed class HayCart : JointedModel
{
    private static readonly Vector3 Hub = new(1f, 0.8f, 0f);

    protected override Joint[] Skeleton() => [new("Body", null, Hub.WithX(0f)), new("RearWheel", null, Hub.WithX(0f))];

    protected override void Sculpt(MeshBuilder mesh)
    {
        mesh.Rod(Hub, Hub.WithX(-Hub.X), 0.07f, Palette.Ink);
        mesh.RoundedBox(new(0f, 1f, 0f), new(1.7f, 0.12f, 2.6f), 0.04f, Palette.Wood);
        mesh.Hay(new(0f, 1.6f, 0f), new(0.85f, 0.85f, 1.3f));
        mesh.Rod(new(-0.8f, 1.1f, 2.7f), new(0.8f, 1.1f, 2.7f), 0.06f, Palette.Wood);
        mesh.Rod(new(0f, 0.95f, 1.2f), new(0f, 0.02f, 1.35f), 0.05f, Palette.Wood);
        mesh.BothSides(_ =>
        {
            mesh.Rod(new(0.7f, 0.92f, -1.4f), new(0.55f, 1.08f, 2.9f), 0.06f, Palette.Bamboo);
            mesh.Rod(new(0.86f, 1.62f, -1.3f), new(0.86f, 1.62f, 1.3f), 0.04f, Palette.Bamboo);
            // Five posts stand from -1.15 to 1.15. The limit of 1.2 leaves room for rounding in
            // the repeated sum, so the last is not lost.
            for (var z = -1.15f; z < 1.2f; z += 0.575f)
                mesh.Rod(new(0.8f, 1f, z), new(0.88f, 1.8f, z), 0.04f, Palette.Bamboo, 5);
            using (On(mesh, "RearWheel"))
                mesh.SpokedWheel(Hub, Hub.Y, Palette.Ink, Palette.Wood, 0.04f);
        });
    }
}
