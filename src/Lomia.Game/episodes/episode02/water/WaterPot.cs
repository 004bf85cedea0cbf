namespace Lomia.Game.Episode02;

/// <summary>The pot that Lomia carries: standing under the spout, in her hands, or in pieces.</summary>
public sealed class WaterPot : Behaviour
{
    public static readonly Vector3 kolsiOffsetwithHand = new(0.4417f, 0.1533f, -0.3307f);

    public required Transform lomiaRightHand;
    public required Transform whole;
    public required Transform broken;
    public required Transform spiltWater;

    /// <summary>A drop over the pot while it holds water, so that a child sees whether she carries water or goes back for more.</summary>
    public SceneObject? fullSign;

    private Transform yard = null!;
    private Vector3 waterPotFirstPos;
    private Vector3 wholeFirstPos;

    public bool IsInHand => Transform.Parent == lomiaRightHand;

    public void PickUp()
    {
        Transform.SetParent(lomiaRightHand);
        (Transform.LocalPosition, whole.LocalPosition) = (kolsiOffsetwithHand, Vector3.Zero);
    }

    /// <summary>Filled at the pump, emptied into the jar.</summary>
    public void Fill(bool full) => fullSign?.Active = full;

    public void PutBack() => StandAt(waterPotFirstPos, intact: true);

    public void LeaveAt(Vector3 place) => StandAt(place, intact: true);

    public void Break(bool spills)
    {
        StandAt(Transform.Position.Flat, intact: false);
        spiltWater.Object.Active = spills;
    }

    protected override void OnCreate() =>
        (yard, waterPotFirstPos, wholeFirstPos) = (Transform.Parent!, Transform.LocalPosition, whole.LocalPosition);

    private void StandAt(Vector3 place, bool intact)
    {
        Fill(false);
        Transform.AttachTo(yard, place);
        (whole.LocalPosition, whole.Object.Active, broken.Object.Active) = (wholeFirstPos, intact, !intact);
    }
}
