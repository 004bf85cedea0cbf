/*
 * Dresses a figure in a striped shirt and in shorts made of two parts, a seat on the hips and
 * separate legs.
 */
namespace Lomia.Art;

/// <summary>A striped shirt and shorts.</summary>
public sealed record Shorts(Color Main, Color Trim, Color Trousers) : Outfit(Main, Trim)
{
    internal override void Dress(Figure figure)
    {
        var body = figure.Body;
        figure.AddTop(-0.02f, Main, Trim, (body.Up(0.5f), body.Up(0.68f), Trim));
        figure.AddArms(0.34f, Main, Trim);
        figure.AddLegs(0.7f);
        // The seat reaches up to 0.1 and the shirt down to -0.02, so they overlap at the waist.
        // The cut of zero width closes it below.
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
        // The first two cuts almost share a height but go from 0.05 to 0.1 wide, which gives the
        // hem an underside.
        figure.AddLimbs(
            Bones.Shin,
            [figure.Leg(0.615f, 0.05f), figure.Leg(0.62f, 0.1f), figure.Leg(1f, 0.102f), figure.Leg(1.12f, 0.04f)],
            Trousers,
            (0f, figure.Leg(0.68f, 0f).Y, Color.Lerp(Trousers, Color.White, 0.3f))
        );
    }
}
