namespace Lomia.Engine;

/// <summary>The layer of an object, and a mask of layers for rays.</summary>
[Flags]
public enum Layers
{
    Default = 1,

    /// <summary>Solid or a trigger as usual, but unseen by rays that give no mask.</summary>
    IgnoreRays = 2,

    /// <summary>Backdrop surfaces that only rays asking for this layer meet; nothing collides with them.</summary>
    CameraDepth = 4,
    All = ~0,
}
