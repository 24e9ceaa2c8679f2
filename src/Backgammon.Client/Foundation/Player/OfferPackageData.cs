using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;

namespace Backgammon.Client.Foundation.Player;

/// <summary>The limited-time offers that apply to this player, the one that runs out first at the front.</summary>
public sealed class OfferPackageData(IPreferences preferences)
{
    public List<OfferInfo> OfferPackItems { get; set; } = [];

    public OfferInfo Item(int id) => OfferPackItems.First(offer => offer.Id == id);

    public void Add(OfferInfo offerInfo) => OfferPackItems.Add(offerInfo);

    public void Clear() => OfferPackItems.Clear();

    public void Delete(int id) => OfferPackItems.Remove(Item(id));

    public OfferInfo? GetHighestPriorityOfferInfo() => ByUrgency(OfferPackItems).FirstOrDefault();

    /// <summary>Takes the offers answer, and calls back if it leaves any offer to show.</summary>
    public void ExtractData(ParamObject answer, bool isVip, Action? updateCallback = null)
    {
        if (!answer.GetBool(OfferKeys.NewUsersOfferAllow))
        {
            preferences.SetString(PrefKeys.NewUsersOfferAllow, "false");
            return;
        }

        var registered = OfferInfo.ParseDate(answer.GetString(OfferKeys.RegisterDate));
        var now = OfferInfo.ParseDate(answer.GetString(OfferKeys.CurrentTimeStamp));
        Clear();
        foreach (var offer in answer.GetArray(OfferKeys.OffersData).Objects.Select(row => new OfferInfo(row)))
        {
            if (offer.ExpireCount != 0 && (isVip || !offer.ForVipUsers) && TryMeasure(offer, registered, now))
                Add(offer);
        }

        OfferPackItems = [.. ByUrgency(OfferPackItems)];
        if (OfferPackItems.Count > 0)
            updateCallback?.Invoke();
    }

    // An offer past its expiry date stays in, with the time-out that it came with: the screens treat it as run out.
    private static bool TryMeasure(OfferInfo offer, DateTime registered, DateTime now)
    {
        if (offer.ExpireData == DateTime.MinValue && offer.OfferActiveTime > 0)
        {
            var remaining = registered - now + TimeSpan.FromSeconds(offer.OfferActiveTime);
            offer.OfferTimeout = (long)remaining.TotalSeconds;
            return remaining > TimeSpan.Zero;
        }

        if (now <= offer.ExpireData)
            offer.OfferTimeout = (long)(offer.ExpireData - now).TotalSeconds;
        return true;
    }

    private static IEnumerable<OfferInfo> ByUrgency(IEnumerable<OfferInfo> offers) =>
        offers.OrderBy(offer => (offer.OfferTimeout, offer.Priority, offer.ExpireCount));
}
