namespace Lomia.Game;

/// <summary>Reports by method name, where a missing receiver or an empty name means that nobody asked.</summary>
public static class Receivers
{
    public static void Report(this SceneObject? receiver, string? method, object? argument = null)
    {
        if (receiver.Exists() && !string.IsNullOrEmpty(method))
            receiver.Send(method, argument);
    }
}
