namespace Lomia.Game;

/// <summary>
/// Tells the field's two rules in pictures, once each: as the gate first opens, to run from a snake that comes with its
/// warning up; and at the first plot, that no snake comes near her while she is cutting there.
/// </summary>
public sealed class FieldRules : CoreBehaviour
{
    private const float ReadSeconds = 3.5f;

    public required ShobjiGameController shobjiGame;
    public required SpeechBubble runFromSnakes;
    public required SpeechBubble safeWhilePicking;

    private bool toldToRun;
    private bool toldOfSafety;

    protected override void OnFrame()
    {
        if (!toldToRun && shobjiGame.IsOpen)
        {
            toldToRun = true;
            StartRoutine(Tell(runFromSnakes));
        }
        if (!toldOfSafety && shobjiGame.fieldTapMark.Object.Active)
        {
            toldOfSafety = true;
            StartRoutine(Tell(safeWhilePicking));
        }
    }

    private static IEnumerator<Wait> Tell(SpeechBubble rule)
    {
        rule.Show();
        yield return Wait.Seconds(ReadSeconds);
        yield return rule.Hide();
    }
}
