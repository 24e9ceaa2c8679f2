/*
 * Adds what the caller need not know, whether the region is the native one and the name of the
 * target platform, and passes the request on.
 */
using Backgammon.Client.Foundation.Utility.Services;
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Startup;

/// <inheritdoc cref="IAdvPlatformService"/>
public sealed class AdvPlatformService(IAdPlatformService platforms, IRegionService region, IPlatformTargetService target)
    : IAdvPlatformService
{
    public async Task<AdPlatformListResponse> GetAllAdPlatforms() =>
        await platforms.GetAllAdPlatforms(await region.GetRegion() == Region.Native, target.GetPlatformTargetName());
}
