using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>The banner units of one network.</summary>
public sealed record BannerUnitData(int Type, AdvertisementUnit[] UnitIds);
