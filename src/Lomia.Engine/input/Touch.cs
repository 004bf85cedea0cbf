namespace Lomia.Engine;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger, or the mouse with its left button down; the position is in pixels with y up.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase)
{
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
