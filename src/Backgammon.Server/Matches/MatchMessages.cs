/*
 * Builds the payloads for the stages of a match, from the search answer through the start and
 * later rounds to a round's end, a cancellation or a rejoin. Nothing is sent here: Match and
 * MatchFeature call Write on the DTOs and pass the result to a session or to the seats' channels.
 * Values are read from the seats, terms and round at the moment of the call, so a caller must
 * update those first, as Match adds a win before it asks for the scores.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Rules;
using Backgammon.Server.Core;
using Backgammon.Server.Matches.Play;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Players;

namespace Backgammon.Server.Matches;

/// <summary>Describes a match in the messages that its clients read.</summary>
public static class MatchMessages
{
    /// <summary>
    /// Names no winner and no scores, so this one instance can serve any match.
    /// </summary>
    internal static GameEndDTO Canceled { get; } = new() { GameEndReason = GameEndReason.Canceled };

    /// <summary>The "findMatch" answer that sends a client into the match.</summary>
    public static ParamObject Found(Match match, Accounts accounts)
    {
        var message = new ParamObject { [FindMatchKeys.Outcome] = FindMatchKeys.JoinRoom, [FindMatchKeys.GameLogId] = match.Id };
        // The index follows the order of Seats.Both, the same order that Cards uses and by which
        // RoundLog picks the starter: index 0 opens round 0, index 1 opens round 1.
        foreach (var (index, seat) in match.Seats.Both.Index())
        {
            var card = seat.Card;
            message[FindMatchKeys.PlayerId(index)] = card.Id;
            message[FindMatchKeys.PlayerName(index)] = card.Name;
            message[FindMatchKeys.PlayerFlag(index)] = card.Flag;
            // The card holds the avatar as text but this message carries a number, so an id that
            // isn't numeric throws here and no answer is built.
            message[FindMatchKeys.PlayerAvatar(index)] = int.Parse(card.AvatarId, CultureInfo.InvariantCulture);
            message[FindMatchKeys.PlayerLevel(index)] = card.Level;
            message[FindMatchKeys.PlayerIsVip(index)] = card.IsVip;
            message[FindMatchKeys.PlayerCoin(index)] = card.Coin;
            // The score comes from the account, not the card; a seat without an account shows 0.
            message[FindMatchKeys.PlayerScore(index)] = accounts.Find(seat.PlayerId)?.Score ?? 0;
        }

        return message;
    }

    /// <summary>The trophies are the reader's own, since only one of the two may be playing for double score.</summary>
    internal static GameStartDTO Start(Match match, Seat reader) => new()
    {
        Players = Cards(match.Seats),
        BoardState = match.Terms.StartBoard,
        GameType = match.Terms.Type.ToText(),
        LeagueId = match.Terms.LeagueId,
        MaxRoundNumber = match.Terms.PointsToWin,
        MaxTurnTime = match.Terms.TurnSeconds,
        UndoOption = match.Terms.UndoOption,
        EntryCost = match.Terms.Fee,
        CoinReward = match.Terms.Prize,
        WinnerXp = match.Terms.WinnerXp,
        LoserXp = match.Terms.LoserXp,
        WinnerTrophy = match.Terms.WinnerTrophy * reader.TrophyFactor,
        LoserTrophy = match.Terms.LoserTrophy * reader.TrophyFactor,
    };

    /// <summary>
    /// Match sends this only from the second round on, before the turn flow begins. The expiry is
    /// an absolute time in Unix seconds: with 30 seconds a turn, a round built at 1000 expires at
    /// 1030.
    /// </summary>
    internal static StartNewRoundDto NewRound(RoundLog round, MatchTerms terms, TimeProvider clock) =>
        new() { Turn = round.Starter.Id, DiceValue = round.Current.DiceValue, ExpirationTime = clock.UnixSeconds() + terms.TurnSeconds };

    /// <summary>
    /// Old and new id are equal because a returning player keeps his seat and its id. The round
    /// number is 0 both before the first round and during it.
    /// </summary>
    internal static RejoinDto Rejoin(Seating seats, Seat rejoiner, int roundNumber) =>
        new() { OldId = rejoiner.Id, NewId = rejoiner.Id, RoundNumber = roundNumber, Players = Cards(seats) };

    /// <summary>An end without its rewards.</summary>
    internal static GameEndDTO End(string reason, Seat winner, Seat loser, WinKind kind) => new()
    {
        GameEndReason = reason,
        Winner = winner.Id,
        WinnerScore = winner.Score,
        LoserScore = loser.Score,
        MarsHappend = kind == WinKind.Mars,
        NardHappend = kind == WinKind.Nard,
    };

    private static SeatDto[] Cards(Seating seats) => [.. seats.Both.Select(seat => seat.Card)];
}
