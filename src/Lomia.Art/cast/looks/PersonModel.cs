/*
 * Turns a person's looks into body, face and optional bag meshes. Make dresses one figure, adds
 * the head inside the OnHead scope and only then builds the mesh.
 */
using System.Collections.Concurrent;

namespace Lomia.Art;

/// <summary>A person's meshes, made once and shared.</summary>
internal sealed record PersonModel(Mesh Body, Mesh Face, Mesh? Bag)
{
    private static readonly ConcurrentDictionary<Looks, PersonModel> Made = [];

    /// <summary>
    /// Looks is a record, so the key compares by members. Threads that race may each run Make, but
    /// all receive the one stored model.
    /// </summary>
    public static PersonModel Of(Looks looks) => Made.GetOrAdd(looks, Make);

    private static PersonModel Make(Looks looks)
    {
        var figure = new Figure(looks);
        looks.Outfit.Dress(figure);
        figure.AddHandsAndFeet();
        figure.AddBodyTrimmings();
        figure.AddBraids();
        using (figure.OnHead())
        {
            Skull.Add(figure.Mesh, looks);
            Hair.Add(figure.Mesh, looks);
            HeadTrimmings.Add(figure.Mesh, looks);
        }
        // The bag starts from a fresh figure, since the first one's mesh already holds the body.
        return new(
            figure.Mesh.Build(),
            Features.Make(looks),
            looks.Bag is { } color ? new Figure(looks).SchoolBag(color) : null
        );
    }
}
