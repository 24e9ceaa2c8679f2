/*
 * Answers two requests about video ads: which networks and units the client may load, built from
 * the settings, and the reward for a watched video. Reward sorts out the type and sends the reply,
 * while TryReward checks the limit, books the video and fills in the coins. The limit has no
 * counter of its own: it is worked out from the ledger entries booked under Reason, so a video has
 * to be booked there to count.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rewards;
using Backgammon.Protocol.Store;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Store;

/// <summary>Names the ad networks, and rewards videos up to the limit of a period.</summary>
public sealed class AdFeature(
    Accounts accounts, Ledger ledger, SpecialGames specialGames, ServerSettings settings, TimeProvider clock) : IFeature
{
    /// <summary>
    /// Both bookings write it and the limit check counts by it; with another text, videos booked
    /// earlier would drop out of the count.
    /// </summary>
    private const string Reason = "video";

    private static readonly TranslatedText LimitReached =
        new("سهم ویدیوهای امروزتان تمام شده است. بعداً دوباره سر بزنید.", "That's all the videos for today. Come back later.");

    public void Register(Handlers handlers)
    {
        handlers.Json(AdCommands.GetAdPlatforms, operation: "", _ => Platforms(settings.Ads));
        handlers.Command(RewardCommands.GiveAdReward, Reward);
    }

    private static AdPlatformListResponse Platforms(AdSettings ads) => new()
    {
        Platforms = [.. ads.Networks.Select(network =>
            new AdPlatform(network.Name, network.Type, network.AppId, Units(network), BannerUnits: []))],
        AdLoadingType = ads.Loading,
        VideoAvailabilityCheckDelay = ads.DelayMilliseconds,
        VideoAvailabilityCheckIntervals = ads.RetryMilliseconds,
        IsEndlessVideoAvailabilityCheck = true,
    };

    private static AdvertisementUnit[] Units(AdNetworkSettings network) =>
    [
        new((int)WhichOne.FreeCoin, network.FreeCoin),
        new((int)WhichOne.SpecialGameplay, network.SpecialGameplay),
        new((int)WhichOne.DailyReward, network.DailyReward),
    ];

    private void Reward(Request request)
    {
        // The cast accepts any number, so the type is checked below, and a refused number still
        // goes back in the answer beside GenericError. DailyReward is among the refused, as only
        // the other two types are paid here.
        var type = (WhichOne)request.Params.GetInt(RewardKeys.AdRewardType);
        var answer = new ParamObject { [RewardKeys.AdRewardType] = (int)type };
        if (type is not (WhichOne.FreeCoin or WhichOne.SpecialGameplay) || !TryReward(request, type, answer))
            answer[AdRewardKeys.GenericError] = true;

        request.Reply(answer);
    }

    /// <summary>Both kinds of video count towards one limit; one for a double score is booked as a video that pays nothing.</summary>
    private bool TryReward(Request request, WhichOne type, ParamObject answer)
    {
        var videos = settings.Videos;
        // The window slides with the clock and isn't a calendar day: with PeriodHours 24 it
        // reaches back 86,400 seconds from now. With a Limit of 5, a count of 4 lets one more
        // video through and a count of 5 refuses.
        var periodStart = clock.UnixSeconds() - videos.PeriodHours * TimeSpan.SecondsPerHour;
        if (ledger.Count(request.PlayerId, Reason, periodStart) >= videos.Limit)
        {
            // The client takes a refusal in silence, so the reason goes as a toast.
            request.Session.Send(
                AccountCommands.ToastMessage, LimitReached.WriteTo([], ToastKeys.Message, accounts.Get(request.PlayerId).LanguageCode));
            return false;
        }

        if (type == WhichOne.SpecialGameplay)
        {
            ledger.TryBook(request.PlayerId, 0, Reason);
            specialGames.Grant(request.PlayerId);
            return true;
        }
        ledger.TryBook(request.PlayerId, videos.Reward, Reason);
        answer[AdRewardKeys.AddedCoin] = videos.Reward;
        // Read after the booking, so that the balance sent is the one that the account holds by
        // then.
        answer[AdRewardKeys.PlayerCoin] = accounts.Get(request.PlayerId).Coin;
        return true;
    }
}
