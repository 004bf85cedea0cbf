/*
 * Pairs each arrow with its WASD letter and asks Input about both, so either key alone counts, and
 * holding the two together still gives one answer.
 */
namespace Lomia.Game;

/// <summary>An arrow key and the letter that does the same.</summary>
internal readonly record struct ArrowKeys(Key Arrow, Key Letter)
{
    public static readonly ArrowKeys Left = new(Key.Left, Key.A);
    public static readonly ArrowKeys Right = new(Key.Right, Key.D);
    public static readonly ArrowKeys Up = new(Key.Up, Key.W);
    public static readonly ArrowKeys Down = new(Key.Down, Key.S);

    public bool IsHeld(Input input) => input.IsHeld(Arrow) || input.IsHeld(Letter);

    public bool WasPressed(Input input) => input.WasPressed(Arrow) || input.WasPressed(Letter);
}
