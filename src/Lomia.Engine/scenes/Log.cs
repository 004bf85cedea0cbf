namespace Lomia.Engine;

/// <summary>The world's log; a repeated problem is written once.</summary>
public sealed class Log(Action<string> write)
{
    private readonly List<string> problems = [];

    /// <summary>Every distinct warning and error so far. A test or a pilot run fails if there is any.</summary>
    public IReadOnlyList<string> Problems => problems;

    public void Info(string line) => write(line);

    public void Warning(string line) => Report($"warning: {line}");

    public void Error(string line) => Report($"error: {line}");

    public void Exception(string where, Exception exception) => Error($"{where}: {exception}");

    /// <summary>Runs a component's hook so that its exception cannot stop the game.</summary>
    internal void Guard<T>(T component, Action<T> hook)
        where T : Component
    {
        try
        {
            hook(component);
        }
        catch (Exception exception)
        {
            Exception(component.Object.Path, exception);
        }
    }

    internal void Guard(SceneObject? owner, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Exception(owner?.Path ?? "A callback", exception);
        }
    }

    private void Report(string line)
    {
        lock (problems)
        {
            if (problems.Contains(line))
                return;
            problems.Add(line);
        }
        write(line);
    }
}
