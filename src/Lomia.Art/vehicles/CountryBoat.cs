/*
 * Sculpts a wooden boat from one formula, Hull, which gives a point on the right side for a place
 * along the boat and a depth below the gunwale. Planks, rim, floor boards, thwarts and end posts
 * take their positions or widths from it, so a change to its curves reshapes them together. The
 * constants and HalfBeamAt offer the same measures to other code, and the mesh is built once.
 */
namespace Lomia.Art;

/// <summary>A crescent of tarred planks with a painted eye, whose floor lies just above the water line at its root.</summary>
internal static class CountryBoat
{
    public const float Floor = 0.14f;
    public const float Thwart = 0.62f;
    public const float ThwartReach = 1.6f;

    private const float HalfLength = 3.6f;
    private const float HalfBeam = 1.05f;

    private const int Stations = 16;

    private static readonly Color[] Strakes =
    [
        Palette.Teal,
        Color.Hex(0x7A4A2B),
        Color.Hex(0x5C3823),
        Color.Hex(0x45302A),
    ];

    public static Mesh Mesh => field ??= MeshBuilder.Make(Sculpt);

    private static void Sculpt(MeshBuilder mesh)
    {
        mesh.BothSides(_ =>
        {
            foreach (var (i, color) in Strakes.Index())
            {
                // The outer skin runs up each strake as v grows and the inner one runs down. The
                // opposite directions turn their faces opposite ways, outward and inward.
                mesh.Surface(Stations, 1, (u, v) => Hull(u, (i + 1f - v) / Strakes.Length), color);
                using (mesh.With(mesh.Finish with { Outline = 0f }))
                    mesh.Surface(
                        Stations,
                        1,
                        (u, v) => Inside(u, (i + v) / Strakes.Length),
                        Palette.Wood * (1.1f - 0.09f * i)
                    );
            }
            mesh.Tube([.. Enumerable.Range(0, 9).Select(i => Hull(i / 8f, 0f))], 0.075f, Palette.Marigold, 5, Stations);
            mesh.Eye(Hull(0.84f, 0.3f), new(1f, -0.45f, 0.42f), 0.15f);
        });
        for (var i = -4; i <= 4; i++)
        {
            // Half the board's position is used because Hull's z spans twice the range of along.
            // The gunwale's half width is then cut to suit the narrower hull at floor level, from
            // about 1.61 for the middle board to 0.73 for the outermost.
            var width = Hull(0.5f + i * 0.22f / HalfLength, 0f).X * (1.5f - 0.042f * i * i);
            mesh.RoundedBox(
                new(0f, Floor - 0.03f, i * 0.44f),
                new(width, 0.06f, 0.44f),
                0.015f,
                Palette.Path * (0.9f - 0.07f * (i & 1))
            );
        }
        foreach (var z in new[] { -ThwartReach, ThwartReach })
            mesh.RoundedBox(
                new(0f, Thwart - 0.05f, z),
                new(Hull(0.5f + z / HalfLength / 2f, 0f).X * 1.9f, 0.1f, 0.6f),
                0.03f,
                Palette.Path
            );
        foreach (var end in new[] { 0f, 1f })
        {
            var tip = Hull(end, 0f).WithX(0f);
            mesh.Tube(
                [tip * new Vector3(1f, 0.78f, 0.92f), tip, tip * new Vector3(1f, 1.28f, 1.07f)],
                t => 0.17f - 0.08f * t,
                Palette.Red,
                6,
                4
            );
        }
    }

    /// <summary>Half the width of the hull, so far from its middle toward the bow or the stern; 0 beyond its ends.</summary>
    internal static float HalfBeamAt(float along) => MathF.Abs(along) >= HalfLength ? 0f : BeamAt(along / HalfLength);

    /// <summary>
    /// Half the width at the gunwale for z from -1 to 1. The 1.02 leaves a blunt 0.021 at the tips;
    /// farther out the result would turn negative, which HalfBeamAt's guard prevents.
    /// </summary>
    private static float BeamAt(float z) => HalfBeam * (1.02f - MathF.Pow(MathF.Abs(z), 2.4f));

    /// <summary>The right side, from stern to bow and from the gunwale down to the keel.</summary>
    private static Vector3 Hull(float along, float down)
    {
        var z = 2f * along - 1f;
        // Amidships the side spans -0.3 to 0.66, and at the tips 1 to 1.26, which gives the
        // crescent. The width shrinks to 0 at the keel, so the mirrored halves meet there.
        var (gunwale, keel) = (0.66f + 0.6f * MathF.Abs(z * z * z), -0.3f + 1.3f * MathF.Pow(MathF.Abs(z), 4f));
        var beam = BeamAt(z);
        return new(beam * MathF.Sqrt(MathF.Max(0f, 1f - down * down)), float.Lerp(gunwale, keel, down), z * HalfLength);
    }

    private static Vector3 Inside(float along, float down) =>
        Hull(along, down) * new Vector3(0.95f, 1f, 1f) + Vector3.Up * 0.03f;
}
