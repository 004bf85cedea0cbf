/*
 * Carries a face's weights as one value: Person.Show walks the face mesh's blend shapes and asks
 * WeightOf for each by name.
 */
namespace Lomia.Art;

/// <summary>Weights, from 0 to 100, for the five blend shapes that every face has.</summary>
public readonly record struct Expression(
    float Open = 0,
    float Smile = 0,
    float Sad = 0,
    float Wide = 0,
    float Cross = 0
)
{
    public static readonly Expression Calm = new();
    public static readonly Expression Happy = new(Smile: 75);
    public static readonly Expression Laughing = new(Open: 30, Smile: 40);
    public static readonly Expression Unhappy = new(Sad: 100);
    public static readonly Expression Scared = new(Open: 80, Sad: 50, Wide: 50);
    public static readonly Expression Mischievous = new(Smile: 80, Cross: 80);

    /// <summary>
    /// Matching by name lets the shape order differ between faces. Case counts, and a name outside
    /// the five gives 0, so Show clears those shapes.
    /// </summary>
    internal float WeightOf(string shape) =>
        shape switch
        {
            nameof(Open) => Open,
            nameof(Smile) => Smile,
            nameof(Sad) => Sad,
            nameof(Wide) => Wide,
            nameof(Cross) => Cross,
            _ => 0f,
        };
}
