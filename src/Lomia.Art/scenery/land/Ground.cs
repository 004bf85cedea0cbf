/*
 * Lay samples four fields at every grid point, and Cut then slices each cell's face along the
 * levels in Cuts, one step after another. What lies below a level goes to Fill as that step's zone
 * and only the rest is passed on, so water claims ground before dirt does, and dirt before the
 * mottling of the grass. The mesh and its vertex table gather throughout and are not cleared, so
 * each mesh needs a Ground of its own.
 */
namespace Lomia.Art;

/// <summary>Meshes the ground: a grid that is cut along the edges of paths, banks and patches, so that they come out crisp.</summary>
internal sealed class Ground(Survey survey, bool fine)
{
    /// <summary>
    /// These index Spot.Fields, so they must match the order in which Sample fills it.
    /// </summary>
    private const int Wet = 0,
        Dirt = 1,
        Mottle = 2,
        Shelter = 3;
    private const float Lip = 0.72f,
        Waterline = -0.25f,
        Verge = -0.3f;

    /// <summary>Keeps a footpath from slipping between the points of a coarse grid.</summary>
    private const float CoarseWidening = 0.5f;
    private static readonly Color Lush = Color.Hex(0x58A840);
    private static readonly Color Mud = Color.Hex(0xB9834F);

    /// <summary>The levels at which the ground is cut, and what lies below each.</summary>
    private static readonly (int Field, float Level, Zone Below)[] Cuts =
    [
        (Wet, Waterline, Zone.Drowned),
        (Wet, Lip, Zone.Bank),
        (Wet, Survey.BankWidth, Zone.Rim),
        (Dirt, Verge, Zone.Path),
        (Dirt, 0f, Zone.Trodden),
        (Mottle, -0.36f, Zone.Thick),
        (Mottle, 0.22f, Zone.Grass),
    ];

    private readonly MeshBuilder mesh = new() { Finish = new() { Unshaded = 0.12f } };
    /// <summary>
    /// The zone is part of the key: triangles of one zone share a vertex, while two zones that meet
    /// at a place get one each, which keeps their colours from blending.
    /// </summary>
    private readonly Dictionary<(Vector2, Zone), int> vertices = [];

    private enum Zone
    {
        Drowned,
        Bank,
        Rim,
        Path,
        Trodden,
        Thick,
        Grass,
        Meadow,
    }

    public Mesh Lay(Vector2 corner, float size, int cells)
    {
        var spots = new Spot[cells + 1, cells + 1];
        for (var x = 0; x <= cells; x++)
        for (var z = 0; z <= cells; z++)
            spots[x, z] = Sample(corner + new Vector2(x, z) * (size / cells));
        for (var x = 0; x < cells; x++)
        for (var z = 0; z < cells; z++)
            Cut([spots[x, z], spots[x, z + 1], spots[x + 1, z + 1], spots[x + 1, z]], 0);
        return mesh.Build();
    }

    private Spot Sample(Vector2 place)
    {
        var point = place.OnGround();
        // The 0 lies between the mottle levels -0.36 and 0.22, so a coarse grid is never cut there
        // and its open ground is all Zone.Grass.
        var mottle = fine
            ? survey.Noise(point * new Vector3(0.75f, 0f, 1f), 5.5f, 1) + 0.22f * survey.Noise(point, 1.6f)
            : 0f;
        return new(
            place,
            new(
                survey.WaterEdge(point),
                survey.DirtEdge(point) - (fine ? 0f : CoarseWidening),
                mottle,
                survey.Taken.Distance(point)
            )
        );
    }

    private void Cut(ReadOnlySpan<Spot> face, int step)
    {
        if (face.Length < 3)
            return;
        if (step == Cuts.Length)
        {
            Fill(face, Zone.Meadow);
            return;
        }
        var (field, level, zone) = Cuts[step];
        // Each corner adds at most itself and one crossing to a side, so twice the corners is
        // enough.
        Span<Spot> below = stackalloc Spot[face.Length * 2];
        Span<Spot> above = stackalloc Spot[face.Length * 2];
        var (low, high, crossings) = (0, 0, 0);
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var under = from.Fields[field] < level;
            (under ? below : above)[under ? low++ : high++] = from;
            if (under == to.Fields[field] < level)
                continue;
            // The lower end goes first whichever way the edge is walked: neighbouring cells walk a
            // shared edge in opposite directions, and must get exactly the same point for VertexAt
            // to find it again.
            below[low++] = above[high++] = under ? Between(from, to, field, level) : Between(to, from, field, level);
            crossings++;
        }
        // Corners at -1, 1, -1 and 1 cross a level of 0 four times. The triangles take this step
        // afresh, and what was gathered in below and above is dropped.
        if (crossings > 2 && face.Length > 3)
        {
            // A saddle would give two overlapping faces; triangles have no saddles.
            for (var i = 2; i < face.Length; i++)
                Cut([face[0], face[i - 1], face[i]], step);
            return;
        }
        Fill(below[..low], zone);
        Cut(above[..high], step + 1);
    }

    private static Spot Between(Spot low, Spot high, int field, float level)
    {
        var t = Maths.Fraction(low.Fields[field], high.Fields[field], level);
        // The fields are interpolated along with the place, since later steps cut and colour by
        // them.
        return new(Vector2.Lerp(low.Place, high.Place, t), Vector4.Lerp(low.Fields, high.Fields, t));
    }

    private void Fill(ReadOnlySpan<Spot> face, Zone zone)
    {
        for (var i = 2; zone != Zone.Drowned && i < face.Length; i++)
            mesh.AddTriangle(VertexAt(face[0], zone), VertexAt(face[i - 1], zone), VertexAt(face[i], zone));
    }

    private int VertexAt(Spot spot, Zone zone)
    {
        if (vertices.TryGetValue((spot.Place, zone), out var known))
            return known;
        // Banks slope with the distance from the water: at a WaterLevel of -0.6 the ground is at 0
        // where Wet is 1, at -0.3 where it is 0.5, and at -0.75 on the Waterline, so its edge ends
        // below the surface.
        var depth = zone is Zone.Bank or Zone.Rim ? 1f - spot.Fields[Wet] / Survey.BankWidth : 0f;
        var point = spot.Place.OnGround(depth * survey.WaterLevel);
        return vertices[(spot.Place, zone)] = mesh.AddVertex(point, Vector3.Up, ColorOf(spot, zone));
    }

    private Color ColorOf(Spot spot, Zone zone)
    {
        var (point, fields) = (spot.Place.OnGround(), spot.Fields);
        var grass = Color.Lerp(Palette.Grass, Palette.GrassLight, 0.42f + 0.4f * survey.Noise(point, 22f, 2));
        grass = Color.Lerp(Lush, grass, 0.35f + fields[Shelter] / 3f);
        var earth = Color.Lerp(
            Palette.Path * new Color(0.97f, 0.93f, 0.85f),
            Palette.Path * 1.05f,
            -fields[Dirt] / 2.2f
        );
        // The rim has to look at Dirt itself, because the Wet cuts come first and have already
        // taken it out of any path that runs down to the water.
        return zone switch
        {
            Zone.Bank => Color.Lerp(Mud * 0.8f, Mud * 1.18f, fields[Wet] / Lip),
            Zone.Rim => fields[Dirt] < 0f ? earth * 0.94f : Lush,
            Zone.Path => Color.Lerp(Mud, earth, 0.72f + fields[Shelter] / 3f)
                * (1f + 0.045f * survey.Noise(point, 3.2f, 3)),
            Zone.Trodden => Color.Lerp(earth, Mud, 0.22f),
            Zone.Grass => grass,
            Zone.Thick => Color.Lerp(grass, Lush, 0.36f),
            _ => Color.Lerp(grass, Color.Hex(0xBBDE5E), 0.3f),
        };
    }

    private readonly record struct Spot(Vector2 Place, Vector4 Fields);
}
