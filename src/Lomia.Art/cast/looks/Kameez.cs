/*
 * Dresses a figure in a fitted top, a flared skirt made by Wrap, trousers on the shins and three
 * buttons down the chest.
 */
namespace Lomia.Art;

/// <summary>A flared tunic over loose trousers.</summary>
public sealed record Kameez(Color Main, Color Trim, Color Trousers) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Main, Trim, (0f, figure.Body.Up(0.42f), Trim));
        figure.AddArms(0.36f, Main, Trim);
        // Wrap colours the underside itself and counts rows from the hem up: trim from 0.56 to
        // 0.62, cream to 0.645, trim to 0.665, then the main colour.
        Wrap(
            figure,
            [0.56f, 0.62f, 0.645f, 0.665f, 0.8f],
            0.17f,
            (_, row) =>
                row is 0 or 2 ? Trim
                : row == 1 ? Palette.Cream
                : Main,
            lining: Trousers.Darker(0.1f)
        );
        figure.AddLimbs(
            Bones.Shin,
            [
                figure.Leg(-0.03f, 0.04f),
                figure.Leg(0.02f, 0.056f),
                figure.Leg(0.08f, 0.058f),
                figure.Leg(0.17f, 0.078f),
                figure.Leg(0.38f, 0.082f),
                figure.Leg(0.5f, 0.082f),
                figure.Leg(0.62f, 0.08f),
                figure.Leg(0.8f, 0.07f),
            ],
            Trousers,
            (0f, figure.Leg(0.08f, 0f).Y, Palette.Cream)
        );
        // Both scopes last to the end of the method, so anything added below moves with the trunk
        // and has no outline.
        using var _ = figure.OnTrunk();
        using var fine = figure.Mesh.With(figure.Mesh.Finish with { Outline = 0f });
        foreach (var share in (float[])[0.94f, 0.8f, 0.66f])
            figure.Mesh.Ball(Cut.Through(figure.Trunk, figure.Body.Up(share)).At(0f), 0.017f * figure.Girth, Trim, 5);
    }
}
