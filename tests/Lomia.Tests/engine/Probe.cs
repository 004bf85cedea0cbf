/*
 * Turns the callbacks and presses a behaviour receives into short words in a list owned by the
 * test, each behind the probe's own prefix, so several probes can share one list.
 */
namespace Lomia.Tests;

/// <summary>A behaviour that writes down what happens to it.</summary>
internal sealed class Probe(List<string> heard, string name = "", int order = 0) : Behaviour, IPressHandler
{
    public override int Order => order;
    public Action? EachFrame { get; init; }
    public Action? AtStart { get; init; }
    public bool IsCore { get; init; }

    protected override bool AlwaysStarts => IsCore;

    public void OnPress(Touch pointer) => Note("press");

    public void OnRelease(Touch pointer) => Note($"release:{pointer.Phase}");

    protected override void OnStart()
    {
        // Starts are noted only for probes given an AtStart, which keeps the word out of other
        // tests' lists.
        if (AtStart is not null)
            Note("start");
        AtStart?.Invoke();
    }

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Note($"enter:{other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit:{other.Object.Name}");

    private void Note(string what) => heard.Add($"{name}{what}");

    /// <summary>
    /// Send and Schedule reach this by the name Knock, so a rename must change their strings too.
    /// </summary>
    private void Knock() => Note("knock");
}
