/*
 * Picks the adapter class by comparing the unit's type number with the known platforms. Network C
 * gets the job queue for its callbacks, network D the main thread behind it.
 */
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Client.Store.Ads.Networks;
using Backgammon.Client.Store.Ads.Video;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <summary>Knows networks C and D. Any other gets an adapter that never has an ad.</summary>
public sealed class AndroidVideoAdFactory(INetworkCSdk networkC, INetworkDSdk networkD, JobQueue jobs) : IVideoAdFactory
{
    public VideoAdvertisement Create(VideoAdUnitData unitData)
    {
        var ids = new AdUnitIds(unitData.UnitIds.Select(unit => (unit.Type, unit.UnitId)));
        if (unitData.Type == VideoAdPlatform.NetworkC.Value)
            return new NetworkCAdvertisement(ids, networkC, jobs);
        if (unitData.Type == VideoAdPlatform.NetworkD.Value)
            return new NetworkDAdvertisement(ids, networkD, jobs.App.MainThread);

        // An unknown type is logged but does not throw, so the caller still gets one adapter per
        // unit.
        Log.Warning($"VideoAdvertisement, {VideoAdPlatform.NameOf(unitData.Type)} does not exist");
        return new NullAdvertisement(ids);
    }
}
