/*
 * Simulates network C's banner as a pressable strip on the app's root. It starts inactive, and
 * Load answers after the simulated latency with Loaded or LoadFailed. A press plays the clip,
 * which raises Opened when it starts and Closed when it ends.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Ads.Simulated;

/// <summary>The simulated network's banner: a strip that opens the clip.</summary>
internal sealed class CaravanBanner : Pressable, IBannerAd
{
    private readonly string _unitId;

    /// <summary>
    /// The sort order is one below the modal layer. Center, like a value outside the enum, falls to
    /// the last case.
    /// </summary>
    public CaravanBanner(string unitId, BannerPosition position)
    {
        (_unitId, Active, SortOrder, Direction) = (unitId, false, Modal.Layer - 1, Engine.Layout.Direction.LeftToRight);
        (AlignX, AlignY) = position switch
        {
            BannerPosition.Top => (Align.Center, Align.Start),
            BannerPosition.Bottom => (Align.Center, Align.End),
            BannerPosition.TopLeft => (Align.Start, Align.Start),
            BannerPosition.TopRight => (Align.End, Align.Start),
            BannerPosition.BottomLeft => (Align.Start, Align.End),
            BannerPosition.BottomRight => (Align.End, Align.End),
            _ => (Align.Center, Align.Center),
        };
        Add(new Panel { new Row(Theme.Padding) { new Image(Emblems.Dice, 48), new Label(Texts.Ads.FriendsTitle, TextStyles.Subheading) } });
        // Closed follows whether the clip was watched or skipped. If another clip is playing,
        // neither event is raised.
        Clicked += () => (AdClip.TryPlay(_ => Closed?.Invoke()) ? Opened : null)?.Invoke();
        App.Root.Add(this);
    }

    public event Action? Loaded, Opened, Closed;

    public event Action<string>? LoadFailed;

    public void Load() => Lifetime.AfterLatency(() =>
    {
        // A filled unit makes the strip visible before Loaded is raised, so an owner that wants it
        // hidden has to hide it in its Loaded handler, as NetworkCBanner does. A blank unit id
        // stays inactive and fails.
        Active = Simulation.Fills(_unitId);
        if (Active)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke(Simulation.NoFill);
    });

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
