namespace Lomia.Art;

/// <summary>How one bone differs from its rest: Euler angles in degrees, an offset and a scale.</summary>
public readonly record struct Turn(string Bone, Vector3 Angles, Vector3 Offset = default, Vector3? Scale = null)
{
    public static implicit operator Turn((string Bone, float X, float Y, float Z) turn) =>
        new(turn.Bone, new(turn.X, turn.Y, turn.Z));
}

/// <summary>A key pose: the bones that are not at rest. Where a bone is listed twice, the last entry holds.</summary>
public sealed class Pose(params IEnumerable<Turn> turns)
{
    public static readonly Pose Rest = new();

    public IReadOnlyDictionary<string, Turn> Turns { get; } =
        turns.GroupBy(turn => turn.Bone).ToDictionary(group => group.Key, group => group.Last());

    public Turn this[string bone] => Turns.TryGetValue(bone, out var turn) ? turn : new(bone, default);

    /// <summary>Left and right swapped, for rigs whose paired bones end in "_L" and "_R" and rest unturned.</summary>
    public Pose Mirrored =>
        new(
            Turns.Values.Select(turn => new Turn(
                turn.Bone.EndsWith("_L") ? turn.Bone[..^1] + "R"
                    : turn.Bone.EndsWith("_R") ? turn.Bone[..^1] + "L"
                    : turn.Bone,
                turn.Angles * new Vector3(1, -1, -1),
                turn.Offset * new Vector3(-1, 1, 1),
                turn.Scale
            ))
        );

    /// <summary>The second pose laid over the first.</summary>
    public static Pose operator +(Pose under, Pose over) => under.With(over.Turns.Values);

    public Pose With(params IEnumerable<Turn> changes) => new(Turns.Values.Concat(changes));

    public Pose Moving(string bone, float x, float y, float z) => With(this[bone] with { Offset = new(x, y, z) });

    public Pose Scaling(string bone, float x, float y, float z) => With(this[bone] with { Scale = new(x, y, z) });
}
