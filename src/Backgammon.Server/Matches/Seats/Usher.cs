using System.Globalization;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Matches.Seats;

/// <summary>Seats one or two players, fills an empty seat with the bot, and draws who begins.</summary>
public sealed class Usher(Accounts accounts, SpecialGames specialGames, Scheduler scheduler, Random random, ServerSettings settings)
{
    private const int White = 1;
    private const int Black = -1;

    /// <summary>The bot's purse is only for show, so it is sized to the stake.</summary>
    private const int BotPurseInFees = 10;

    internal Seating Arrange(MatchTerms terms, IReadOnlyList<Entrant> entrants)
    {
        List<(int PlayerId, SeatDto Card)> cards = [.. entrants.Select(entrant => (entrant.PlayerId, CardOf(entrant)))];
        if (cards.Count == 1)
            cards.Add((Seat.NoPlayer, BotFacing(accounts.Get(entrants[0].PlayerId), terms)));

        var starterId = terms.StarterId ?? cards[random.Next(cards.Count)].PlayerId;
        if (cards[0].PlayerId != starterId)
            cards.Reverse();
        return new Seating(Take(cards[0], White), Take(cards[1], Black));
    }

    /// <summary>The account as the opponent sees it, with its coins before the fee.</summary>
    private static SeatDto CardOf(Account account) => new()
    {
        Id = Text(account.Id),
        Name = account.Name,
        Flag = account.FlagCode,
        AvatarId = Text(account.AvatarCode),
        BoardId = "board" + Text(account.CardPackCode),
        PieceId = "piece" + Text(account.CardPackCode),
        Level = account.Level,
        Coin = account.Coin,
        IsVip = account.IsVip,
    };

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private Seat Take((int PlayerId, SeatDto Card) player, int color) =>
        new(player.PlayerId, player.Card with { PieceColor = color, ExtraTime = settings.Matches.HoldSeatSeconds }, scheduler);

    private SeatDto CardOf(Entrant entrant)
    {
        var account = accounts.Get(entrant.PlayerId);
        return CardOf(account) with { AdWatched = entrant.WantsDoubleScore && specialGames.Allows(account) };
    }

    /// <summary>The bot takes its opponent's level and skin.</summary>
    private SeatDto BotFacing(Account player, MatchTerms terms) => CardOf(player) with
    {
        Id = FindMatchKeys.BotId,
        Name = settings.Matches.BotName.In(player.LanguageCode),
        Flag = "",
        AvatarId = Text(random.Next(settings.Catalogue.AvatarPrices.Count)),
        Coin = terms.Fee * BotPurseInFees,
        IsVip = false,
    };
}
