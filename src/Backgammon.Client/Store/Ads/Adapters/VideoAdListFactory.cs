/*
 * Makes one adapter per unit, all at once and in the order of the units.
 */
using Backgammon.Client.Store.Ads.Video;

namespace Backgammon.Client.Store.Ads.Adapters;

/// <inheritdoc cref="IVideoAdListFactory"/>
public sealed class VideoAdListFactory(IVideoAdFactory factory) : IVideoAdListFactory
{
    public IReadOnlyList<VideoAdvertisement> Create(IEnumerable<VideoAdUnitData> units) => [.. units.Select(factory.Create)];
}
