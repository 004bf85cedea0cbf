namespace Lomia.Art.Episode01;

/// <summary>The pieces of scenery that only this story has.</summary>
public static class Sets
{
    /// <summary>A little thatched house on stilts, 3 wide, with a ladder and a nest of eggs.</summary>
    public static Piece Coop() =>
        Piece.Small(
            0,
            draft =>
            {
                foreach (var x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
                foreach (var z in (ReadOnlySpan<float>)[-0.8f, 0.8f])
                    draft.Pole(new(x, 0f, z), new(x, 1.1f, z), 0.1f, Palette.Wood);
                draft.Box(Vector3.Up * 1.9f, new(2.6f, 1.7f, 2f), Draft.Grounded(Palette.Teal.Lighter(), 2.7f, 1f));
                draft.ThatchRoof(Vector3.Up * 2.7f, new(3.7f, 3f), 1.2f);
                draft.Dot(new(-0.4f, 1.65f, -1.02f), 0.5f, Masonry.Gloom, 12);
                draft.Rosette(new(0.7f, 1.9f, -1f), 0.35f);
                for (var rung = 0; rung < 4; rung++)
                    draft.Box(
                        new(-0.4f, 1f - rung * 0.27f, -1.15f - rung * 0.25f),
                        new(0.8f, 0.08f, 0.3f),
                        Palette.Bamboo,
                        0.03f
                    );
                draft.Put(FarmSets.Nest(), new(1f, 0f, -1.6f));
            }
        );

    /// <summary>A bamboo deck 2.6 square, level with the bank, on legs that reach into the water.</summary>
    public static Piece Jetty() =>
        Piece.Small(
            0,
            draft =>
            {
                for (var x = -1.2f; x < 1.3f; x += 0.24f)
                    draft.Mesh.Rod(
                        new(x, -0.09f, -1.3f),
                        new(x, -0.09f, 1.3f),
                        0.12f,
                        Palette.Bamboo * draft.Grain.Range(0.9f, 1.15f),
                        5
                    );
                foreach (var z in (ReadOnlySpan<float>)[-1.2f, 1.2f])
                    draft.Mesh.Rod(new(1.3f, -1f, z), new(1.3f, 0.4f, z), 0.1f, Palette.Wood);
            }
        );

    /// <summary>A post with a crossbar on top, for the parrot.</summary>
    public static Mesh Perch(float height) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Rod(default, Vector3.Up * (height - 0.06f), 0.07f, Draft.Grounded(Palette.Bamboo, height));
            mesh.Rod(new(-0.45f, height - 0.05f, 0f), new(0.45f, height - 0.05f, 0f), 0.055f, Palette.Wood);
        });
}
