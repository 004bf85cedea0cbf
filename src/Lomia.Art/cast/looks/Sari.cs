/*
 * Dresses a figure in a blouse and a wrapped skirt, then hangs the sari's upper cloth on the
 * trunk: Drape winds it round the chest and HangEnd drops its loose end behind.
 */
namespace Lomia.Art;

/// <summary>A bordered sari, drawn across the chest and over the left shoulder.</summary>
public sealed record Sari(Color Main, Color Trim, Color Blouse) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Blouse, Blouse);
        figure.AddArms(0.38f, Blouse, Trim);
        figure.AddLegs(0.16f);
        // Rows 0 and 2 are two borders with a strip of the main colour between. Columns 0 and 14
        // are shaded like folds, except in row 7, the waistband.
        Wrap(
            figure,
            [0.03f, 0.12f, 0.145f, 0.165f, 0.36f, 0.5f, 0.78f],
            0.07f,
            (column, row) => (row is 0 or 2 ? Trim : Main) * (row < 7 && column is 0 or 14 ? 0.93f : 1f)
        );
        using var _ = figure.OnTrunk();
        Drape(figure);
        HangEnd(figure);
    }

    private void Drape(Figure figure)
    {
        const int Rows = 5;
        figure.Mesh.Patchwork(
            SkirtSides,
            Rows,
            (column, row) =>
            {
                var turn = (float)column / SkirtSides;
                var leftward = float.SinPi(2f * turn);
                // The slant comes from the sine: at turn 0.25 the cloth spans shares 0.30 to 1.14,
                // the top being capped from 1.38, and at 0.75 it spans -0.02 to 0.46.
                var (low, high) = (0.14f + 0.16f * leftward, MathF.Min(1.14f, 0.92f + 0.46f * leftward));
                // The last row of points sits 0.13 above the one before, so the trim keeps an even
                // width while the other rows stretch.
                var share = row == Rows ? high : float.Lerp(low, high - 0.13f, row / (Rows - 1f));
                return Cut.Through(figure.Trunk, figure.Body.Up(share)).At(turn, 0.026f * figure.Girth);
            },
            (_, row) => row == Rows - 1 ? Trim : Main * (row % 2 == 0 ? 1f : 0.93f)
        );
    }

    private void HangEnd(Figure figure)
    {
        Cut[] end =
        [
            figure.Around(-0.05f, 0f, 0f),
            figure.Around(-0.04f, 0.125f, 0.02f),
            figure.Around(0.6f, 0.1f, 0.035f),
            figure.Around(0.95f, 0.07f, 0.04f),
            figure.Around(1.04f, 0f, 0f),
        ];
        // The tilt turns about the frame's origin. As sin 8° is about 0.139, it moves a point one
        // hip height up by nearly as much as the step back of 0.14 hip heights.
        using (
            figure.Mesh.At(
                new Vector3(-0.1f, 0f, -0.205f) * figure.Girth + Vector3.Back * figure.Body.HipHeight * 0.14f,
                new Vector3(8f, 0f, 0f)
            )
        )
            figure.Mesh.Loft(end, 6, Main, (0f, figure.Body.Up(0.12f), Trim));
    }
}
