using System.Runtime.InteropServices;

namespace Lomia.Engine;

/// <summary>A corner of a triangle. The byte fields run from 0 to 255 for 0 to 1, the two bone numbers excepted.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is a picture's bottom left; pictures repeat beyond 1.</summary>
    public Vector2 Uv;

    /// <summary>See <see cref="Engine.Color.Packed"/>.</summary>
    public uint Color;

    /// <summary>How far the wind moves it.</summary>
    public byte Sway;

    /// <summary>Its share of the material's outline width.</summary>
    public byte Outline;

    /// <summary>How much it ignores light and shade, as an eye's white or a flame does.</summary>
    public byte Unshaded;

    /// <summary>How much it reddens with <see cref="Material.AngryMeter"/>.</summary>
    public byte Blush;
    public byte BoneA;
    public byte BoneB;

    /// <summary>Bone B's share; bone A has the rest.</summary>
    public byte WeightB;
    public byte Spare;
}
