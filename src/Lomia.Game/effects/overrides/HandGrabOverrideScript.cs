namespace Lomia.Game;

/// <summary>Curls the fingers of one hand over the animation.</summary>
public sealed class HandGrabOverrideScript : WeightedOverride
{
    public required Transform wristBone;
    public int thumbIndex = 4;
    public Vector3 fingersRotation = new(0, 0, 70);
    public Vector3 thumbRotation = new(-10, 15, 5);

    /// <summary>A held prop belongs here, or it is curled like a finger.</summary>
    public readonly List<Transform> excludeBones = [];

    protected override void Apply()
    {
        for (var i = 0; i < wristBone.Children.Count; i++)
            Curl(wristBone.Children[i], (i == thumbIndex ? thumbRotation : fingersRotation) * currWeight);
    }

    private void Curl(Transform joint, Vector3 angles)
    {
        if (excludeBones.Contains(joint))
            return;
        joint.LocalAngles += angles;
        for (var i = 0; i < joint.Children.Count; i++)
            Curl(joint.Children[i], angles);
    }
}
