namespace Lomia.Game;

/// <summary>A bone and the Euler angles that it gains at full weight.</summary>
public sealed record OverrideBone(Transform bone, Vector3 rotation)
{
    public void Bend(float weight) => bone.LocalAngles += rotation * weight;
}

/// <summary>Bends chosen bones over the animation: a head turned, an arm raised, a body leaning.</summary>
public sealed class BoneOverrideScript : WeightedOverride
{
    public required OverrideBone[] overrideBones;

    protected override void Apply()
    {
        foreach (var entry in overrideBones)
            entry.Bend(currWeight);
    }
}
