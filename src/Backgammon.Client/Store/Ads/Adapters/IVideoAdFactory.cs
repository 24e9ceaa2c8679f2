using Backgammon.Client.Store.Ads.Video;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <summary>Makes the adapter of one network.</summary>
public interface IVideoAdFactory
{
    VideoAdvertisement Create(VideoAdUnitData unitData);
}
