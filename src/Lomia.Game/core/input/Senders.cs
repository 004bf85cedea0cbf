namespace Lomia.Game;

/// <summary>Reports a click or tap on its object's collider to a game, by method name.</summary>
public sealed class TapDownSender : Behaviour, IPressHandler
{
    public required SceneObject receiverClass;
    public required string receiverName;

    public void OnPress(Touch pointer) => receiverClass.Send(receiverName);
}

/// <summary>Reports what enters and leaves its object's trigger to a game, by method name and with the collider.</summary>
public sealed class TriggerEventSender : CoreBehaviour
{
    public required SceneObject receiverClass;
    public string triggerEnterName = "";
    public string triggerExitName = "";

    protected override void OnTriggerEnter(Collider other) => receiverClass.Report(triggerEnterName, other);

    protected override void OnTriggerExit(Collider other) => receiverClass.Report(triggerExitName, other);
}
