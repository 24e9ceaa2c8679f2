/*
 * Compares the viewport's pixel size with the last one seen in every update, and on a difference
 * sorts the aspect ratio into a screen type and raises two events, one at once and one at the end
 * of the frame. Handlers and the portrait flag live in a State object taken from the current app,
 * so the static members need GameApp.Current to be there.
 */
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using SkiaSharp;

namespace Backgammon.Client.Foundation.Screen;

/// <summary>Knows the shape of the window, and reports every change of its size.</summary>
public sealed class ScreenManager(IWindow window) : PersistentSingleton<ScreenManager>
{
    private const float ReferenceAspectRatio = 1920f / 1080;
    /// <summary>
    /// Ratios from about 1.773 to 1.783 count as regular, so rounding to whole pixels doesn't
    /// change the type.
    /// </summary>
    private const float RangeAroundRegular = 0.005f;

    private SKSizeI _previousResolution;

    public enum ScreenType
    {
        Narrow,
        Regular,
        Broad,
    }

    public static event Action<ScreenType> OnResolutionChanged
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    /// <summary>Raised at the end of the frame in which the size changed, after layout.</summary>
    public static event Action OnResolutionChangesApplied
    {
        add => Shared.Applied += value;
        remove => Shared.Applied -= value;
    }

    /// <summary>Whether the player has turned the match upright.</summary>
    public static bool IsScreenOrientationPortrait { get => Shared.IsPortrait; set => Shared.IsPortrait = value; }

    public ScreenType CurrentScreenType { get; set; } = ScreenType.Regular;
    public ScreenOrientation CurrentScreenOrientation { get; set; } = window.Orientation;

    private static State Shared => GameApp.Current.Local<State>();

    /// <summary>
    /// Records the starting size without raising an event; a screen that needs the first type reads
    /// CurrentScreenType.
    /// </summary>
    protected override void OnEnable() => DetectScreenType();

    protected override void Update()
    {
        if (App.Viewport.PixelSize != _previousResolution)
            ReportChange().Forget();
    }

    private async Task ReportChange()
    {
        // Comes before the first await and stores the new size, so the next Update doesn't report
        // the same change again.
        DetectScreenType();
        Guard.Raise(Shared.Changed, CurrentScreenType);
        await Lifetime.EndOfFrame();
        Guard.Raise(Shared.Applied);
    }

    private void DetectScreenType()
    {
        _previousResolution = App.Viewport.PixelSize;
        CurrentScreenType = App.Viewport.Aspect switch
        {
            > ReferenceAspectRatio + RangeAroundRegular => ScreenType.Broad,
            < ReferenceAspectRatio - RangeAroundRegular => ScreenType.Narrow,
            _ => ScreenType.Regular,
        };
    }

    private sealed class State
    {
        public Action<ScreenType>? Changed { get; set; }
        public Action? Applied { get; set; }
        public bool IsPortrait { get; set; }
    }
}
