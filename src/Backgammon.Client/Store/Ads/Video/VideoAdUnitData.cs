using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads.Video;

/// <summary>The rewarded-video units of one network.</summary>
public sealed record VideoAdUnitData(int Type, AdvertisementUnit[] UnitIds);
