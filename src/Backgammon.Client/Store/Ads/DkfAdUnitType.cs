/*
 * Forms a closed set of rewarded video kinds: the class is sealed and its constructor private, so
 * callers pick one of the static instances, whose number comes from the WhichOne enum.
 */
using Backgammon.Protocol.Store;

namespace Backgammon.Client.Store.Ads;

/// <summary>This game's rewarded videos.</summary>
public sealed class DkfAdUnitType : AdUnitType
{
    public static readonly DkfAdUnitType FreeCoin = new(WhichOne.FreeCoin, "free coin");
    public static readonly DkfAdUnitType SpecialGameplay = new(WhichOne.SpecialGameplay, "special gameplay");
    public static readonly DkfAdUnitType DailyReward = new(WhichOne.DailyReward, "daily reward");

    private DkfAdUnitType(WhichOne value, string name) : base((int)value, name) { }
}
