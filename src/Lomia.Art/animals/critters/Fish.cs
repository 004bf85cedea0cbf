namespace Lomia.Art;

/// <summary>A plump carp, with its root at its lips so that it can hang from a hook.</summary>
internal sealed class Fish(Color back, Color fins) : Anatomy
{
    public static readonly Fish[] Kinds =
    [
        new(Color.Hex(0x4F9CC9), Color.Hex(0xF2784B)),
        new(Color.Hex(0xFF8A2B), Palette.Marigold),
    ];

    public static readonly AnimationClip Thrash = Wriggle("Thrash", 0.32f, 30f);
    public static readonly AnimationClip Swim = Wriggle("Swim", 0.8f, 15f);

    /// <summary>
    /// Laid in a basket, a little smaller, with its middle on its root and its body along the root's up axis, so that a
    /// basket that rolls it a right angle onto its side lays it along the axis that its pitch then turns about: it lies
    /// level however far it is pitched, and its yaw only carries it round the basket. It gasps now and then.
    /// </summary>
    public static readonly AnimationClip Lying = Gasp();

    private const float LyingSize = 0.7f;
    private const float Middle = 0.46f;

    protected override Joint[] Skeleton() =>
        [new("Head", null, default), new("Body", "Head", new(0f, 0f, -0.32f)), new("Tail", "Body", new(0f, 0f, -0.6f))];

    protected override void Sculpt(MeshBuilder mesh)
    {
        var fin = Paint.Along(back, fins);
        using var spine = Along(mesh, "Head", "Body", "Tail");
        using (mesh.At(default, new Vector3(90, 0, 0), new(0.6f, 1f, 1f)))
        {
            mesh.Lathe(
                [
                    new(0, -0.72f),
                    new(0.06f, -0.66f),
                    new(0.15f, -0.5f),
                    new(0.21f, -0.32f),
                    new(0.19f, -0.17f),
                    new(0.11f, -0.05f),
                    new(0, 0),
                ],
                Paint.By((at, _) => Color.Lerp(back, Palette.Cream, 0.35f + at.Z * 4.5f)),
                10
            );
            mesh.Ring(new(0f, -0.01f, 0f), 0.04f, 0.024f, fins, 6, 4);
        }
        mesh.Plume(new(0f, 0.12f, -0.2f), new(0f, 0.27f, -0.5f), 0.18f, fin, Vector3.Right);
        foreach (var lobe in new[] { 0.2f, -0.2f })
            mesh.Plume(new(0f, 0f, -0.62f), new(0f, lobe, -0.92f), 0.18f, fin, Vector3.Right);
        mesh.BothSides(_ =>
        {
            mesh.Eye(new(0.09f, 0.045f, -0.14f), new(1f, 0.15f, 0.4f), 0.058f);
            mesh.Plume(new(0.1f, -0.05f, -0.26f), new(0.21f, -0.15f, -0.42f), 0.11f, fins, Vector3.Right);
        });
    }

    private static AnimationClip Gasp()
    {
        var laid = new Turn("Head", new(90f, 0f, 0f), Vector3.Down * Middle * LyingSize, new(LyingSize));
        Pose Bent(float bend) => new(laid, ("Body", 0, bend, 0), ("Tail", 0, bend * 2f, 0));
        return Clip.Loop("Lying", 3f, (0f, Bent(0f)), (1.9f, Bent(0f)), (2.2f, Bent(6f)), (2.5f, Bent(-4f)));
    }

    private static AnimationClip Wriggle(string name, float length, float bend)
    {
        var (curled, crossing) = (
            new Pose(("Head", 0, -bend / 2, 0), ("Body", 0, bend, 0), ("Tail", 0, bend / 2, 0)),
            new Pose(("Tail", 0, bend, 0))
        );
        return Clip.Loop(
            name,
            length,
            (0f, curled),
            (length * 0.25f, crossing),
            (length * 0.5f, curled.Mirrored),
            (length * 0.75f, crossing.Mirrored)
        );
    }
}
