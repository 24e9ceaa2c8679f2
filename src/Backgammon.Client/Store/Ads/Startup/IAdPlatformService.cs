using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Fetches the ad networks of a region and a platform. There is no time-out.</summary>
public interface IAdPlatformService
{
    Task<AdPlatformListResponse> GetAllAdPlatforms(bool isNative, string os);
}
