/*
 * Drives one iterator of waits on behalf of RoutineList. Resume runs the steps up to their next
 * wait and notes the frame and due time; IsDue then tells from the clock, a condition or a tween
 * whether to resume. Nested steps take the place of the outer ones, which wait on a stack, so one
 * Routine covers the whole chain. Stop only clears a flag, which Resume reads between steps.
 */
using System.Collections.Concurrent;

namespace Lomia.Engine;

/// <summary>One run of a method that waits between its steps.</summary>
public sealed class Routine
{
    // Frame times are summed, so a wait that is a whole number of frames may fall a hair short.
    private const double Slack = 1e-5;

    private static readonly ConcurrentDictionary<Type, string> Names = [];

    private readonly Clock clock;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private long waitedInFrame;

    internal Routine(Clock clock, Behaviour owner, IEnumerator<Wait> steps)
    {
        (this.clock, Owner, this.steps) = (clock, owner, steps);
        // Cuts a type name that opens with the method's name in angle brackets down to that name,
        // which RoutineList.Stop compares.
        Name = Names.GetOrAdd(steps.GetType(), static type => type.Name.TrimStart('<').Split('>')[0]);
    }

    public string Name { get; }
    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }
    internal Wait.Kinds WaitsFor => wait.Kind;

    /// <summary>
    /// The frame test makes Wait.Frame, a wait of 0 seconds, last until the next frame. A frame-end
    /// wait is never due here; StepFrameEnd resumes it without asking.
    /// </summary>
    internal bool IsDue =>
        clock.Frame > waitedInFrame
        && wait.Kind switch
        {
            Wait.Kinds.Seconds => clock.Time + Slack >= dueAt,
            Wait.Kinds.RealSeconds => clock.RealTime + Slack >= dueAt,
            Wait.Kinds.Condition => ((Func<bool>)wait.Subject!)(),
            Wait.Kinds.Tween => ((Tween)wait.Subject!).IsComplete,
            _ => false,
        };

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                // The outer steps go on in the same loop, so the end of a nested stretch costs no
                // frame.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current is { Kind: Wait.Kinds.Routine, Subject: IEnumerator<Wait> inner })
            {
                (callers ??= []).Push(steps);
                steps = inner;
            }
            else
            {
                (wait, waitedInFrame) = (steps.Current, clock.Frame);
                // Real waits count from the unscaled clock, the rest from the scaled one; kinds
                // without a length never read this value.
                dueAt = (wait.Kind == Wait.Kinds.RealSeconds ? clock.RealTime : clock.Time) + wait.Length;
                return;
            }
        }
    }
}
