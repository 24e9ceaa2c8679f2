using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Seats;

/// <summary>Seats one or two players, fills an empty seat with the bot, and draws who begins.</summary>
public sealed class Usher(SpecialGames specialGames, Scheduler scheduler, Random random, ServerSettings settings)
{
    private const int White = 1;
    private const int Black = -1;

    /// <summary>The bot's purse is only for show, so it is sized to the stake.</summary>
    private const int BotPurseInFees = 10;

    internal Seating Seat(MatchTerms terms, IReadOnlyList<(Account Account, bool WantsDoubleScore)> players)
    {
        List<(int PlayerId, SeatDto Card)> cards = [.. players.Select(player => (player.Account.Id, CardOf(player.Account, player.WantsDoubleScore)))];
        if (cards.Count == 1)
            cards.Add((Seats.Seat.NoPlayer, BotFacing(players[0].Account, terms)));

        var starterId = terms.StarterId ?? cards[random.Next(cards.Count)].PlayerId;
        if (cards[0].PlayerId != starterId)
            cards.Reverse();
        return new Seating(Take(cards[0], White), Take(cards[1], Black));
    }

    private Seat Take((int PlayerId, SeatDto Card) player, int color) =>
        new(player.PlayerId, player.Card with { PieceColor = color, ExtraTime = settings.Matches.HoldSeatSeconds }, scheduler);

    private SeatDto CardOf(Account account, bool wantsDoubleScore) =>
        Seats.Seat.CardOf(account) with { AdWatched = wantsDoubleScore && specialGames.Allows(account) };

    private SeatDto BotFacing(Account player, MatchTerms terms) => Seats.Seat.CardOf(player with
    {
        Name = settings.Matches.BotName.In(player.LanguageCode),
        FlagCode = "",
        AvatarCode = random.Next(settings.Catalogue.AvatarPrices.Count),
    }) with
    {
        Id = FindMatchKeys.BotId,
        Coin = terms.Fee * BotPurseInFees,
        IsVip = false,
    };
}
