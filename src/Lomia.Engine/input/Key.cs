namespace Lomia.Engine;

/// <summary>The keys that the game reads, named by their place on a US keyboard.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    Space,

    /// <summary>Also a phone's back key.</summary>
    Escape,
}
