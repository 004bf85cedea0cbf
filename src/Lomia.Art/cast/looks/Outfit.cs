namespace Lomia.Art;

/// <summary>What a person wears, with its main colour and the colour of its trim.</summary>
public abstract record Outfit(Color Main, Color Trim)
{
    private protected const int SkirtSides = 16;

    internal abstract void Dress(Figure figure);

    /// <summary>A cloth wrapped from the waist to the hem, with rows at the given shares of the leg.</summary>
    private protected static void Wrap(Figure figure, float[] rows, float flare, Func<int, int, Color> color)
    {
        Cut[] cuts =
        [
            new(figure.Leg(rows[0] + 0.1f, 0f).Y, 0f),
            .. rows.Select(share => new Cut(
                figure.Leg(share, 0f).Y,
                (0.22f + flare * (1f - share)) * figure.Girth,
                (0.15f + flare * 0.6f * (1f - share)) * figure.Girth
            )),
            figure.Around(0f, 0.215f, 0.165f),
            figure.Around(0.33f, 0.184f, 0.148f),
        ];
        using var _ = figure.OnLap();
        figure.Mesh.Patchwork(
            SkirtSides,
            cuts.Length - 1,
            (column, row) =>
                cuts[row]
                    .At(
                        (float)column / SkirtSides,
                        column
                            % 2
                            * 0.05f
                            * MathF.Max(0f, 1f - cuts[row].Y / figure.Body.HipHeight)
                            * flare
                            * 5f
                            * MathF.Sign(row)
                    ),
            (column, row) => row == 0 ? color(0, rows.Length) * 0.7f : color(column, row - 1)
        );
    }
}

/// <summary>A flared tunic over loose trousers.</summary>
public sealed record Kameez(Color Main, Color Trim, Color Trousers) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Main, Trim, (0f, figure.Body.Up(0.42f), Trim));
        figure.AddArms(0.36f, Main, Trim);
        Wrap(
            figure,
            [0.56f, 0.62f, 0.645f, 0.665f, 0.8f],
            0.17f,
            (_, row) =>
                row is 0 or 2 ? Trim
                : row == 1 ? Palette.Cream
                : Main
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
        using var _ = figure.OnTrunk();
        using var fine = figure.Mesh.With(figure.Mesh.Finish with { Outline = 0f });
        foreach (var share in (float[])[0.94f, 0.8f, 0.66f])
            figure.Mesh.Ball(Cut.Through(figure.Trunk, figure.Body.Up(share)).At(0f), 0.017f * figure.Girth, Trim, 5);
    }
}

/// <summary>A striped shirt and shorts.</summary>
public sealed record Shorts(Color Main, Color Trim, Color Trousers) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        var body = figure.Body;
        figure.AddTop(-0.02f, Main, Trim, (body.Up(0.5f), body.Up(0.68f), Trim));
        figure.AddArms(0.34f, Main, Trim);
        figure.AddLegs(0.7f);
        using (figure.On(Bones.Hips))
            figure.Mesh.Loft(
                [
                    figure.Around(-0.24f, 0f, 0f),
                    figure.Around(-0.15f, 0.15f, 0.09f),
                    figure.Around(0.1f, 0.19f, 0.135f),
                ],
                12,
                Trousers
            );
        figure.AddLimbs(
            Bones.Shin,
            [figure.Leg(0.615f, 0.05f), figure.Leg(0.62f, 0.1f), figure.Leg(1f, 0.102f), figure.Leg(1.12f, 0.04f)],
            Trousers,
            (0f, figure.Leg(0.68f, 0f).Y, Color.Lerp(Trousers, Color.White, 0.3f))
        );
    }
}

/// <summary>A shirt over a checked wrap.</summary>
public sealed record Lungi(Color Shirt, Color Main, Color Trim) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Shirt, Shirt * 0.85f);
        figure.AddArms(0.4f, Shirt, Shirt * 0.85f);
        figure.AddLegs(0.34f);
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

/// <summary>A bordered sari, drawn across the chest and over the left shoulder.</summary>
public sealed record Sari(Color Main, Color Trim, Color Blouse) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        figure.AddTop(0.3f, Blouse, Blouse);
        figure.AddArms(0.38f, Blouse, Trim);
        figure.AddLegs(0.16f);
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
                var (low, high) = (0.14f + 0.16f * leftward, MathF.Min(1.14f, 0.92f + 0.46f * leftward));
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
        using (
            figure.Mesh.At(
                new Vector3(-0.1f, 0f, -0.205f) * figure.Girth + Vector3.Back * figure.Body.HipHeight * 0.14f,
                new Vector3(8f, 0f, 0f)
            )
        )
            figure.Mesh.Loft(end, 6, Main, (0f, figure.Body.Up(0.12f), Trim));
    }
}
