using Backgammon.Engine.Platform;
using static SDL.SDL3;

namespace Backgammon.Desktop.Services;

/// <summary>Opens pages in the desktop's browser.</summary>
internal sealed class SdlBrowser : IBrowser
{
    public bool Open(Uri address) => HasOpener() && SDL_OpenURL(address.AbsoluteUri);

    // SDL starts the opener in the background, and cannot always tell that there was none.
    private static bool HasOpener() => !OperatingSystem.IsLinux()
        || (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, "xdg-open")));
}
