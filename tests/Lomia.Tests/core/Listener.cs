/*
 * Logs each callback as a short text, in order of arrival, so that a test can compare a whole run
 * with one list. The log only grows here; a test that wants earlier messages left out clears Heard
 * itself.
 */
namespace Lomia.Tests;

/// <summary>Writes down the messages that the core sends to a game.</summary>
internal sealed class Listener : Behaviour
{
    public List<string> Heard { get; } = [];

    public void Failed() => Heard.Add("Failed");

    public void Respawned() => Heard.Add("Respawned");

    public void TapDownAction(Vector2 point) => Heard.Add($"Down {point.X}");

    public void TapUpAction(Vector2 point) => Heard.Add($"Up {point.X}");

    public void LeftAction() => Heard.Add("Left");

    public void RightAction() => Heard.Add("Right");

    public void JumpAction() => Heard.Add("Jump");

    public void DidActionComplete() => Heard.Add("Done");

    public void BreakPointReached(int index) => Heard.Add($"Point {index}");

    public void TutorialTriggerCall(SceneObject gate) => Heard.Add(gate.Name);

    public void DidFinishRun() => Heard.Add("Finish");

    public void DidFailedRun(Collider hit) => Heard.Add($"Hit {hit.Object.Name}");

    /// <summary>
    /// Forwarded, so a hover's ending logs the same text as a run's.
    /// </summary>
    public void DidFinishHover() => DidFinishRun();

    public void DidFailedHover(Collider hit) => DidFailedRun(hit);
}
