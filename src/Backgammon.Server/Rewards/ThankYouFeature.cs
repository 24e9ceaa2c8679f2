/*
 * Handles two claims, one for rating and one for the channel, each booked in the ledger under its
 * own reason. Booking with the once flag decides whether a claim pays, while counting bookings
 * only tells the client what it has already received. The rating claim sends its own reply
 * command; the channel handlers return a response object.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Rewards;
using Backgammon.Server.Connections;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Rewards;

/// <summary>Pays for rating the game and for joining its channel. Neither can be verified, so each is paid once to whoever asks.</summary>
public sealed class ThankYouFeature(Ledger ledger, ServerSettings settings) : IFeature
{
    /// <summary>
    /// Past payments are found by this text, so changing it would make them look unpaid.
    /// </summary>
    private const string Rating = "rating";
    private const string Channel = "channel";

    public void Register(Handlers handlers)
    {
        handlers.Command(RewardCommands.GiveGiftForRate, GiveGiftForRate);
        handlers.Json(JoinTelegramCommands.ExtCmd, JoinTelegramCommands.ClaimJoinTelegramRewardCommand, ClaimChannelReward);
        handlers.Json(JoinTelegramCommands.ExtCmd, JoinTelegramCommands.CheckTelegramRewardReceptionCommand,
            request => new CheckTelegramRewardReceptionResponse(WasPaid(request.PlayerId, Channel)));
        handlers.BuildingPlayerData += (session, data) =>
            data[PlayerKeys.RatedInPlayStore] = ParamValue.Flag(WasPaid(session.PlayerId, Rating));
    }

    /// <summary>
    /// No start time is given, unlike for the daily reward, so a payment isn't forgotten when a
    /// period ends.
    /// </summary>
    private bool WasPaid(int playerId, string reason) => ledger.Count(playerId, reason) > 0;

    private void GiveGiftForRate(Request request)
    {
        // The booking itself is the check: its result picks the reply, with no separate lookup
        // before it.
        if (ledger.TryBook(request.PlayerId, settings.Rewards.Rating, Rating, once: true))
            request.Session.Send(RewardCommands.RateGiftAdded, new() { [RewardKeys.GiftCoin] = settings.Rewards.Rating });
        else
            request.Session.Send(RewardCommands.RateGiftError);
    }

    private JoinTelegramRewardResponse ClaimChannelReward(Request request) =>
        ledger.TryBook(request.PlayerId, settings.Rewards.JoinChannel, Channel, once: true)
            ? new() { Success = true, Rewards = [new Item(ItemIds.CoinItem, settings.Rewards.JoinChannel)] }
            : new() { Error = "The reward has been paid before." };
}
