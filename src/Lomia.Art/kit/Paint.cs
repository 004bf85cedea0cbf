namespace Lomia.Art;

/// <summary>The colour of a surface: flat, or worked out from each vertex's place and surface coordinates.</summary>
public readonly struct Paint
{
    private readonly Color flat;
    private readonly Func<Vector3, Vector2, Color>? rule;

    private Paint(Color flat, Func<Vector3, Vector2, Color>? rule) => (this.flat, this.rule) = (flat, rule);

    public static implicit operator Paint(Color color) => new(color, null);

    /// <summary>The place is the one given to the maker, before the builder's placing.</summary>
    public static Paint By(Func<Vector3, Vector2, Color> rule) => new(default, rule);

    public static Paint Rising(float low, Color bottom, float high, Color top) =>
        By((place, _) => Color.Lerp(bottom, top, Maths.Fraction(low, high, place.Y)));

    /// <summary>From a profile's, tube's or leaf's start to its end; from a ball's bottom to its top.</summary>
    public static Paint Along(Color start, Color end) => By((_, uv) => Color.Lerp(start, end, uv.Y));

    public Color At(Vector3 place, Vector2 uv) => rule?.Invoke(place, uv) ?? flat;
}
