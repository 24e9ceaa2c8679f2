using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Banners;

/// <summary>Makes a network's banner from its first unit id, or the stand-in if the network has not been entered.</summary>
public abstract class BannerTable<T>(Func<T> standIn)
{
    /// <summary>The constructors by network. The game enters none.</summary>
    public Dictionary<int, Func<string, T>> Networks { get; } = [];

    public T Create(BannerUnitData? unitData)
    {
        if (unitData is not { UnitIds: [var first, ..] })
            Log.Warning("Banner, there is no banner ad platform");
        else if (Networks.TryGetValue(unitData.Type, out var create))
            return create(first.UnitId);
        else
            Log.Warning($"Banner, {VideoAdPlatform.NameOf(unitData.Type)} does not exist");

        return standIn();
    }

    /// <summary>The banner of the first network that has units.</summary>
    public T CreateFirst(IEnumerable<BannerUnitData> units) => Create(units.FirstOrDefault(network => network.UnitIds.Length > 0));
}
