using Backgammon.Client.Foundation.Utility;

namespace Backgammon.Client.Store.Ads;

/// <summary>The base of the kinds of ad that a game shows.</summary>
public abstract class AdUnitType(int value, string name) : Enumeration(value, name)
{
    public static implicit operator AdUnitType(int value) => FromValue<DkfAdUnitType>(value);

    public static implicit operator int(AdUnitType type) => type.Value;
}
