/*
 * Builds low-detail sea animals and coral as meshes, all in code from balls, tubes, rods, leaves
 * and turned profiles. Each animal is built when its property is first read and then kept in the
 * property's backing field, so later readers share one mesh, and a change made to it would show
 * wherever it is used. Coral is built anew on every call, its shape set by the seed, so a caller
 * that wants to reuse one must keep it. The private helpers carry the common shapes: one body
 * serves both crabs, and one pair of eyes is set into the faces.
 */
using static Lomia.Art.Palette;

namespace Lomia.Art.Episode06;

/// <summary>The creatures and the bed of the sea under the dream's pond; each looks along +z.</summary>
public static class SeaLife
{
    /// <summary>A round purple octopus with curling arms.</summary>
    public static Mesh Octopus =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var skin = Color.Hex(0xB04FC4);
            mesh.Ball(
                new(0f, 0.9f, 0f),
                new Vector3(0.75f, 0.85f, 0.7f),
                Paint.Along(skin.Darker(0.2f), skin.Lighter(0.2f)),
                14
            );
            for (var i = 0; i < 8; i++)
            {
                // Eight arms stand 45 degrees apart. Sine goes to x and cosine to z, so arm 0
                // points along +z, under the face, and arm 2 along +x.
                var a = i * MathF.Tau / 8f;
                var (s, c) = MathF.SinCos(a);
                // Each arm dips from 0.4 to 0.1 on its way out to 1.3, then rises to 0.6 while
                // drawing back to 1.2, which gives the curled tip.
                mesh.Tube(
                    [
                        new(s * 0.4f, 0.4f, c * 0.4f),
                        new(s * 0.9f, 0.1f, c * 0.9f),
                        new(s * 1.3f, 0.3f, c * 1.3f),
                        new(s * 1.2f, 0.6f, c * 1.2f),
                    ],
                    0.14f,
                    skin,
                    6,
                    6,
                    false
                );
            }
            Eyes(mesh, new(0f, 1.05f, 0.62f), 0.18f, 0.25f);
        });

    /// <summary>A glowing pink jellyfish: a dome and trailing ribbons.</summary>
    public static Mesh Jellyfish =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var bell = Color.Hex(0xFF8FC8);
            // The profile pairs a radius with a height and is turned about y. It starts and ends
            // at radius 0, so the bell is closed below and on top.
            mesh.Lathe(
                [new(0f, 0.3f), new(0.8f, 0.25f), new(0.75f, 0.6f), new(0.45f, 1f), new(0f, 1.1f)],
                Paint.Along(bell, bell.Lighter(0.4f)),
                14
            );
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.Tau / 6f;
                var (s, c) = MathF.SinCos(a);
                // Ribbons start at height 0.3, just inside the bell's underside, so no gap shows
                // where they join.
                mesh.Tube(
                    [new(s * 0.45f, 0.3f, c * 0.45f), new(s * 0.55f, -0.4f, c * 0.5f), new(s * 0.4f, -1.1f, c * 0.45f)],
                    0.06f,
                    bell.Lighter(0.2f),
                    5,
                    6,
                    false
                );
            }
            Eyes(mesh, new(0f, 0.7f, 0.68f), 0.14f, 0.18f);
        });

    /// <summary>
    /// A spiky coral-orange pufferfish, blown up round, with deep red spines and tail: warm and strong against both the
    /// pale sand and the blue water.
    /// </summary>
    public static Mesh Puffer =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var skin = Color.Hex(0xFF7A3D);
            var spines = Color.Hex(0xB8322A);
            mesh.Ball(
                default,
                new Vector3(0.8f, 0.75f, 0.85f),
                Paint.Along(skin.Darker(0.15f), skin.Lighter(0.25f)),
                14,
                0.04f,
                3
            );
            for (var i = 0; i < 14; i++)
            {
                // Three unrelated frequencies scatter the spines without a visible pattern, yet
                // identically on each build. Normalizing makes them equally long: i = 0 gives (0,
                // 1, 0.84), which becomes about (0, 0.77, 0.64).
                var dir = Vector3.Normalize(new(MathF.Sin(i * 2.4f), MathF.Cos(i * 1.7f), MathF.Sin(i * 0.9f + 1f)));
                // The root at 0.72 lies within the body's smallest radius, 0.75, and the tip at
                // 1.05 clears its largest, 0.85, so spines show on every side.
                mesh.Rod(dir * 0.72f, dir * 1.05f, 0.06f, spines, 5, 0.005f);
            }
            // The tail begins at z = -0.8, inside the body's 0.85, to hide the joint.
            mesh.Leaf([new(0f, 0f, -0.8f), new(0f, 0.1f, -1.1f), new(0f, 0.2f, -1.3f)], 0.4f, spines);
            Eyes(mesh, new(0f, 0.2f, 0.75f), 0.2f, 0.2f);
        });

    /// <summary>A long green eel with a friendly face.</summary>
    public static Mesh Eel =>
        field ??= MeshBuilder.Make(mesh =>
        {
            var skin = Color.Hex(0x4FA84A);
            mesh.Tube(
                [
                    new(0f, 0f, 1.2f),
                    new(0.3f, 0.2f, 0.5f),
                    new(-0.3f, -0.1f, -0.3f),
                    new(0.2f, 0.1f, -1.1f),
                    new(0f, 0.3f, -1.7f),
                ],
                0.28f,
                Paint.Along(skin.Darker(0.2f), Color.Hex(0xA5CE45)),
                8,
                16,
                false
            );
            // The head is slightly wider than the tube and covers its front end at z = 1.2; move
            // the two together.
            mesh.Ball(new(0f, 0f, 1.25f), new Vector3(0.3f, 0.28f, 0.35f), skin, 10);
            Eyes(mesh, new(0f, 0.12f, 1.45f), 0.12f, 0.14f);
        });

    /// <summary>A turtle for the sea bed's life, not one to meet.</summary>
    public static Mesh Turtle =>
        field ??= MeshBuilder.Make(mesh =>
        {
            mesh.Ball(
                new(0f, 0.25f, 0f),
                new Vector3(0.6f, 0.3f, 0.75f),
                Paint.Along(Color.Hex(0x2F7D4F), Color.Hex(0x8BC34A)),
                12,
                0.05f,
                2
            );
            mesh.Ball(new(0f, 0.25f, 0.85f), 0.22f, Color.Hex(0xA5CE45), 8);
            // The two loops pair each x with each z, giving four flippers half sunk in the shell's
            // edge.
            foreach (var x in new[] { -0.6f, 0.6f })
            foreach (var z in new[] { -0.4f, 0.45f })
                mesh.Ball(new(x, 0.15f, z), new Vector3(0.25f, 0.06f, 0.14f), Color.Hex(0xA5CE45), 6);
        });

    /// <summary>A red crab for the sea bed.</summary>
    public static Mesh Crab => field ??= CrabIn(Color.Hex(0xE8553C));

    /// <summary>
    /// A violet-blue crab for the village pond, where it must not be taken at a glance for one of the orange fish that
    /// swim about it.
    /// </summary>
    public static Mesh PondCrab => field ??= CrabIn(Color.Hex(0x6A62D8));

    /// <summary>
    /// Only the colour differs between the crabs, so a change of shape here alters both. The feet
    /// end at y = 0, with the belly just above at 0.04.
    /// </summary>
    private static Mesh CrabIn(Color shell) =>
        MeshBuilder.Make(mesh =>
        {
            mesh.Ball(new(0f, 0.2f, 0f), new Vector3(0.4f, 0.16f, 0.3f), shell, 10);
            foreach (var side in new[] { -1f, 1f })
            {
                mesh.Ball(new(side * 0.45f, 0.3f, 0.3f), new Vector3(0.16f, 0.1f, 0.12f), shell.Lighter(0.1f), 8);
                // Feet are spaced 0.15 apart but hips only 0.12, so the legs fan out: the hips lie
                // at z = -0.1, 0.02 and 0.14, the feet at -0.15, 0 and 0.15.
                for (var leg = 0; leg < 3; leg++)
                    mesh.Rod(
                        new(side * 0.3f, 0.15f, -0.1f + leg * 0.12f),
                        new(side * 0.6f, 0f, -0.15f + leg * 0.15f),
                        0.03f,
                        shell,
                        4
                    );
            }
            Eyes(mesh, new(0f, 0.38f, 0.25f), 0.08f, 0.07f);
        });

    /// <summary>Coral and weed on a rock, from the sea bed's line upward.</summary>
    public static Mesh Coral(int seed) =>
        MeshBuilder.Make(mesh =>
        {
            var random = new Random(seed);
            Color[] colors = [Color.Hex(0xFF6F91), Color.Hex(0xFFB347), Color.Hex(0xB388EB), Color.Hex(0x5ED3C2)];
            mesh.Ball(default, new Vector3(1.4f, 0.6f, 1.1f), Color.Hex(0x7B8FA8), 10, 0.15f, seed);
            for (var i = 0; i < 6; i++)
            {
                // Each stem draws x, then z, then height. Adding or reordering draws changes the
                // coral that a given seed yields. Draws of 0.5 give x = 0, z = 0 and height 1.6,
                // so that stem's tip stands at y = 1.9.
                var at = new Vector3(
                    (float)random.NextDouble() * 2f - 1f,
                    0.3f,
                    (float)random.NextDouble() * 1.6f - 0.8f
                );
                var height = 0.8f + (float)random.NextDouble() * 1.6f;
                mesh.Tube(
                    [at, at + new Vector3(0.2f, height * 0.5f, 0f), at + new Vector3(-0.1f, height, 0.1f)],
                    0.09f,
                    colors[i % colors.Length],
                    5,
                    5,
                    false
                );
                // The knob repeats the offset of the stem's last point; change both or it floats
                // free. With six stems and four colours, the first two colours come twice.
                mesh.Ball(at + new Vector3(-0.1f, height, 0.1f), 0.16f, colors[i % colors.Length].Lighter(0.3f), 6);
            }
        });

    /// <summary>
    /// Here apart is the distance from the middle to each eye, so 0.18 sets them 0.36 from each
    /// other, and size is the white's diameter.
    /// </summary>
    private static void Eyes(MeshBuilder mesh, Vector3 middle, float apart, float size)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var at = middle + Vector3.Right * side * apart;
            mesh.Ball(at, size * 0.5f, Color.White, 8);
            // The pupil reaches 0.3 + 0.25 = 0.55 of size forward, just past the white's 0.5. Any
            // smaller sum than 0.5 would bury it.
            mesh.Ball(at + Vector3.Forward * size * 0.3f, size * 0.25f, Palette.Ink, 6);
        }
    }
}
