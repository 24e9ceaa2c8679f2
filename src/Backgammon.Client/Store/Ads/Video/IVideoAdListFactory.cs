namespace Backgammon.Client.Store.Ads.Video;

/// <summary>Makes one adapter for each network, in order.</summary>
public interface IVideoAdListFactory
{
    IReadOnlyList<VideoAdvertisement> Create(IEnumerable<VideoAdUnitData> units);
}
