namespace Lomia.Art;

/// <summary>Which two bones carry a vertex, and the second one's share.</summary>
public readonly record struct Skin(int BoneA, int BoneB = 0, float WeightB = 0f)
{
    public static implicit operator Skin(int bone) => new(bone);
}

/// <summary>What a builder gives its next vertices besides place and colour. The rules get the place in the finished mesh.</summary>
public readonly record struct Finish()
{
    public Func<Vector3, float>? Sway { get; init; }
    public Func<Vector3, Skin>? Skin { get; init; }
    public float Outline { get; init; } = 1f;
    public float Unshaded { get; init; }
    public float Blush { get; init; }
}
