/*
 * Finds the makers of the village kit by reflection and shows what each one makes. Any public
 * method of the listed classes that returns a Piece gets a cell, so new pieces join their sheet
 * without a change here.
 */
using System.Reflection;
using Lomia.Art;

namespace Lomia.Pilot;

/// <summary>Every piece of the village kit, with its count of triangles near by and far off.</summary>
public sealed class KitSheets : ISheets
{
    public IEnumerable<Picture> Draw() =>
        [
            Sheet("kit-buildings", 4, 440f, typeof(Houses), typeof(Bazaar), typeof(Fixtures)),
            Sheet("kit-plants", 6, 300f, typeof(Trees), typeof(Palms), typeof(Plants), typeof(Crops)),
            Sheet("kit-things", 7, 240f, typeof(Clutter), typeof(Furniture), typeof(Farmyard)),
        ];

    private static Picture Sheet(string name, int columns, float cellSize, params Type[] makers) =>
        ContactSheet.Of(
            name,
            columns,
            new Vector2(cellSize, cellSize * 0.8f),
            from maker in makers.SelectMany(type => type.GetMethods())
            where maker.ReturnType == typeof(Piece)
            select Show(Make(maker))
        );

    /// <summary>
    /// Parameters without a default are passed as null, which reflection turns into zero for value
    /// types; a maker must therefore cope with null or zero there.
    /// </summary>
    private static Piece Make(MethodInfo maker) =>
        (Piece)
            maker.Invoke(
                null,
                [
                    .. maker
                        .GetParameters()
                        .Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : null),
                ]
            )!;

    private static Cell Show(Piece piece)
    {
        var bounds = piece.Mesh.Bounds;
        // The distance grows with the diagonal of the bounds, so large and small pieces fill their
        // cells alike: a diagonal of 5 puts the eye 6.75 back.
        var eye = bounds.Center + new Vector3(0.35f, 0.25f, -1f) * bounds.Size.Length() * 1.35f;
        return new(
            $"{piece.Name} {piece.Mesh.TriangleCount} / {piece.StandIn?.TriangleCount ?? 0}",
            new Photo(scene => scene.Add(piece.Name).Show(piece.Mesh, outlined: false), eye, bounds.Center)
        );
    }
}
