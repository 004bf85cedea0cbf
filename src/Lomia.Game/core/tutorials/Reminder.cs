namespace Lomia.Game;

/// <summary>Shows a hint while a runner is near this object, without holding the run up.</summary>
public sealed class Reminder : Behaviour
{
    public required HandHint hint;
    public required PathController runner;
    public required float reach;

    protected override void OnFrame()
    {
        var isDue = runner.IsUnderWay && runner.Mover.Position.FlatDistanceTo(Transform.Position) < reach;
        if (!isDue)
            hint.Hide();
        else if (!hint.Object.Active)
            hint.Show();
    }
}
