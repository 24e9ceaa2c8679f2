using System.Runtime;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Desktop;

/// <summary>Lets idle cores do the first frame's one-time work while the window opens.</summary>
internal static class HeadStart
{
    public static void Begin(string profileFolder)
    {
        // The runtime notes which methods a start needs, and at the next one compiles them ahead.
        ProfileOptimization.SetProfileRoot(profileFolder);
        ProfileOptimization.StartProfile("startup.jit");

        _ = Task.Run(() => Branding.Title.Size);
        _ = Task.Run(() => new TextLayout(new TextRequest("نرد Backgammon", new TextStyle(20, 800, SKColors.White), true)));
    }
}
