using System.Collections.ObjectModel;

namespace Backgammon.Client.Store.Ads.Video;

/// <summary>A network's unit id for each unit type. A type that is listed twice is an error.</summary>
public sealed class AdUnitIds(IEnumerable<(int Type, string UnitId)> units) : ReadOnlyDictionary<int, string>(units.ToDictionary());
