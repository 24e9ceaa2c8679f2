namespace Backgammon.Desktop.Tests.Harness;

/// <summary>A test that needs an X server or Linux's way of having no display.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only";
}
