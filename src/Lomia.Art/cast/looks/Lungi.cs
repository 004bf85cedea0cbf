/*
 * Dresses a figure in a shirt, bare legs and a checked wrap, then adds a rolled waist and its knot
 * on the trunk.
 */
namespace Lomia.Art;

/// <summary>A shirt over a checked wrap.</summary>
public sealed record Lungi(Color Shirt, Color Main, Color Trim) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Shirt, Shirt * 0.85f);
        figure.AddArms(0.4f, Shirt, Shirt * 0.85f);
        figure.AddLegs(0.34f);
        // The parities add up to 0, 1 or 2, so patches mix in 0, 0.4 or 0.8 of the trim and form
        // checks.
        Wrap(
            figure,
            [0.17f, 0.27f, 0.37f, 0.5f, 0.61f, 0.72f, 0.84f],
            0.02f,
            (column, row) => Color.Lerp(Main, Trim, (column % 2 + row % 2) * 0.4f)
        );
        using var _ = figure.OnTrunk();
        using (figure.Mesh.At(Vector3.Up * figure.Body.Up(0.31f), scale: new Vector3(1f, 1f, 0.82f) * figure.Girth))
            figure.Mesh.Ring(default, 0.178f, 0.024f, Main * 0.85f, 12, 4);
        figure.Mesh.Ball(figure.Around(0.29f, 0f, 0.16f).At(0f), 0.042f * figure.Girth, Main, 6);
    }
}
