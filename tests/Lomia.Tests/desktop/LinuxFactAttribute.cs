namespace Lomia.Tests;

/// <summary>A test that needs Linux's virtual screen, or its way of drawing without any.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
