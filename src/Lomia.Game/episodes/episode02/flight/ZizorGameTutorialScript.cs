namespace Lomia.Game.Episode02;

/// <summary>The flight's hint: a hand that sweeps up and down without ever lifting, or on a desktop the two keys.</summary>
public sealed class ZizorGameTutorialScript : ArrowHint
{
    public required Vector3 swipeUpdestination;
    public required SceneObject pcInputUI;

    protected override bool inputReplacedForPcWithKey => true;
    protected override Vector3 FarEnd => swipeUpdestination;

    public void stopTutorial() => StopAllRoutines();

    protected override void OnCreate()
    {
        base.OnCreate();
        pcInputUI.Active = ShowsKey;
    }

    protected override IEnumerator<Wait> Gesture()
    {
        for (var down = false; ; down = !down)
        {
            yield return Wait.Seconds(0f);
            yield return Wait.For(Sweep(down));
        }
    }
}
