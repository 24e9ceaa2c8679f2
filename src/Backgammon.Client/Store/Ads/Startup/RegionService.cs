using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility.Services;

namespace Backgammon.Client.Store.Ads.Startup;

/// <summary>Takes a player who pays in the home market to be in it.</summary>
public sealed class RegionService(LocalizationManager localization) : IRegionService
{
    public static Region Current => Statics.PaymentType != 0 ? Region.Native : Region.NonNative;

    public Task<Region> GetRegion() => Task.FromResult(Current);

    public bool IsInternationalTimeZone() => localization.IsInternationalTimeZone();
}
