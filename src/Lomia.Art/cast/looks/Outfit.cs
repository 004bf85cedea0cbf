namespace Lomia.Art;

/// <summary>What a person wears, with its main colour and the colour of its trim.</summary>
public abstract record Outfit(Color Main, Color Trim)
{
    private protected const int SkirtSides = 16;

    internal abstract void Dress(Figure figure);

    /// <summary>
    /// A cloth wrapped from the waist to the hem, with rows at the given shares of the leg. The hem's underside, which
    /// a seated wearer shows over the knees, is the lining: by default the hem's colour, darker.
    /// </summary>
    private protected static void Wrap(
        Figure figure,
        float[] rows,
        float flare,
        Func<int, int, Color> color,
        Color? lining = null
    )
    {
        // The first cut closes the hem from below.
        Cut[] cuts =
        [
            figure.Leg(rows[0] + 0.1f, 0f),
            .. rows.Select(Flared),
            figure.Around(0f, 0.215f, 0.165f),
            figure.Around(0.33f, 0.184f, 0.148f),
        ];
        using var _ = figure.OnLap();
        figure.Mesh.Patchwork(
            SkirtSides,
            cuts.Length - 1,
            (column, row) => cuts[row].At((float)column / SkirtSides, column % 2 * Pleat(row)),
            (column, row) => row == 0 ? lining ?? color(0, rows.Length) * 0.7f : color(column, row - 1)
        );

        float Spread(float share) => flare * (1f - share);
        float Pleat(int row) => row > 0 && row <= rows.Length ? Spread(rows[row - 1]) * 0.25f : 0f;
        Cut Flared(float share) =>
            new(
                figure.Leg(share, 0f).Y,
                (0.22f + Spread(share)) * figure.Girth,
                (0.15f + Spread(share) * 0.6f) * figure.Girth
            );
    }
}
