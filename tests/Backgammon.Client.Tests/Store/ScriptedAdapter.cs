/*
 * Lets a test play the network by hand: a request is only noted, and an answer comes when the test
 * calls Load or Fail.
 */
using Backgammon.Client.Store.Ads;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Tests.Store;

/// <summary>A network that loads and fails when a test says so, and notes what it is asked.</summary>
internal sealed class ScriptedAdapter(VideoAdPlatform platform) : VideoAdvertisement(new AdUnitIds([]))
{
    private readonly HashSet<AdUnitType> _loaded = [];

    public override VideoAdPlatform Platform => platform;

    /// <summary>
    /// The seconds come from the app's clock, so tests can compare the gaps between retries.
    /// </summary>
    public List<(AdUnitType Unit, double Second)> Requests { get; } = [];

    public int Shows { get; private set; }

    public override bool IsLoaded(AdUnitType unit) => _loaded.Contains(unit);

    public override void RequestToLoadAd(AdUnitType unit) => Requests.Add((unit, GameApp.Current.Clock.Time.TotalSeconds));

    public override void Show(AdUnitType unit) => Shows++;

    public void Load(AdUnitType unit)
    {
        // Marked as loaded before the event is raised, so a handler that asks IsLoaded gets true.
        _loaded.Add(unit);
        RaiseLoadedEvent(unit);
    }

    public void Fail(AdUnitType unit) => RaiseFailedToLoadEvent(new AdErrorEventArgs("No fill.", unit));
}
