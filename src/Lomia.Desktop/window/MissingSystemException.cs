namespace Lomia.Desktop;

/// <summary>Says in one line what this machine lacks to show the game.</summary>
public sealed class MissingSystemException(string message) : Exception(message);
