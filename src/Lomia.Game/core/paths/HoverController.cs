namespace Lomia.Game;

/// <summary>The player's gliding ride: a drag or the keys set its height, and an obstacle on its body ends the run.</summary>
public sealed class HoverController : GlideController
{
    public List<SceneObject> tutorialTriggers = [];

    /// <summary>The ride's own colliders, switched on only during a run.</summary>
    public List<Collider> bodyColliders = [];
    public bool canAction = true;
    public string didFailedCall = "";
    public string tutorialTriggerCall = "";

    private readonly HeightSteering steering = new();
    private (float Forward, float Turning, bool CanAction) sceneValues;

    /// <summary>Undoes what an earlier run changed: its speeds, its steering lock and its freeze.</summary>
    public void RestoreSceneValues()
    {
        (forwardSpeed, turningSpeed, canAction) = sceneValues;
        canUpdate = true;
    }

    public override void StartHovering()
    {
        base.StartHovering();
        SwitchBody(true);
    }

    public void HoveringFailed(Collider? hitCollider)
    {
        Alight();
        receiverClass.Report(didFailedCall, hitCollider);
    }

    protected override void OnCreate() => sceneValues = (forwardSpeed, turningSpeed, canAction);

    protected override void Travel()
    {
        if (canAction)
            controlDirection = steering.Read(World.Input, controlDirection, Height, upDownDistance);
        if (!canUpdate)
            return;
        GlideOn();
        if (willGotoBaseLine)
            SinkToBaseLine();
        else
            Climb(controlDirection);
        PassPoint();
    }

    protected override void Alight()
    {
        base.Alight();
        SwitchBody(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsUnderWay && other.IsObstacle)
            HoveringFailed(other);
        else if (IsUnderWay && tutorialTriggers.Contains(other.Object))
            receiverClass.Report(tutorialTriggerCall, other.Object);
    }

    private void SwitchBody(bool on)
    {
        foreach (var collider in bodyColliders)
            (collider.Enabled, collider.ReportsTo) = (on, Object);
    }
}
