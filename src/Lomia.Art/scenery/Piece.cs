using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lomia.Art;

/// <summary>A shared model of the village kit with its colliders; it stands on y = 0 with its front toward -z.</summary>
public sealed class Piece
{
    private const float HeadRoom = 2f;
    private static readonly ConcurrentDictionary<(MethodInfo, int), Lazy<Piece>> Made = [];

    private Piece(string name, int variant, Action<Draft> model, bool seenFromAfar)
    {
        var seed = name.Sum(letter => letter) + variant * 131;
        var fine = new Draft(variant, seed, fine: true);
        model(fine);
        (Name, Mesh, Blocks) = (name, fine.Mesh.Build(), fine.Blocks);
        Footprint = Mesh
            .Vertices.Where(vertex => vertex.Position.Y < HeadRoom)
            .Aggregate(default(Bounds), (bounds, vertex) => bounds.Including(vertex.Position));
        if (!seenFromAfar)
            return;
        var coarse = new Draft(variant, seed, fine: false);
        model(coarse);
        StandIn = coarse.Mesh.Build();
    }

    public string Name { get; }
    public Mesh Mesh { get; }

    /// <summary>What is drawn of it in the distance; small things have nothing.</summary>
    public Mesh? StandIn { get; }
    public IReadOnlyList<Block> Blocks { get; }

    /// <summary>The room it takes near the ground.</summary>
    public Bounds Footprint { get; }

    /// <summary>A piece that is modelled once for each variant, and only seen from near by.</summary>
    public static Piece Small(int variant, Action<Draft> model, [CallerMemberName] string name = "") =>
        Made.GetOrAdd((model.Method, variant), _ => new(() => new(name, variant, model, seenFromAfar: false))).Value;

    /// <summary>A piece whose model is drafted twice, finely and as a stand-in.</summary>
    public static Piece Large(int variant, Action<Draft> model, [CallerMemberName] string name = "") =>
        Made.GetOrAdd((model.Method, variant), _ => new(() => new(name, variant, model, seenFromAfar: true))).Value;

    /// <summary>Any mesh as a piece, with no colliders and no stand-in.</summary>
    public static Piece Of(Mesh mesh) => new("Model", 0, draft => draft.Mesh.Add(mesh), seenFromAfar: false);

    /// <summary>Makes it an outlined object of its own, which can be moved, hidden or hit.</summary>
    public SceneObject AddTo(
        SceneObject parent,
        Vector3 at = default,
        float yaw = 0f,
        float scale = 1f,
        bool solid = true
    )
    {
        var item = parent.Prop(Name, Mesh, at, new(0f, yaw, 0f));
        item.Transform.LocalScale = new(scale);
        if (solid)
            AddColliders(item);
        return item;
    }

    internal void AddColliders(SceneObject item)
    {
        foreach (var block in Blocks)
            if (block.Pitch == 0f)
                item.Add(new BoxCollider { Center = block.Center, Size = block.Size });
            else
                item.Child("Ramp", block.Center, new(block.Pitch, 0f, 0f)).Add(new BoxCollider { Size = block.Size });
    }

    /// <summary>A solid box; a negative pitch makes a ramp that rises toward +z.</summary>
    public readonly record struct Block(Vector3 Center, Vector3 Size, float Pitch = 0f);
}
