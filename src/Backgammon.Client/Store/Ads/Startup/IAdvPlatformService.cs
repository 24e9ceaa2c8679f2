using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Fetches the ad networks for this player.</summary>
public interface IAdvPlatformService
{
    Task<AdPlatformListResponse> GetAllAdPlatforms();
}
