/*
 * Carries both seats, the player's old and new ids and the round number to a returning player.
 * Read and Write leave out the turn, dice and board.
 */
using System.Globalization;

namespace Backgammon.Protocol.Match;

/// <summary>Tells a player that he is back in his match. Only the older protocol fills in the turn under way.</summary>
public sealed record RejoinDto
{
    public IReadOnlyList<SeatDto> Players { get; init; } = [];

    /// <summary>
    /// Stays empty after Read, as do TurnNumber, BoardState, DiceValue and DiceState.
    /// </summary>
    public string Turn { get; init; } = "";

    public int TurnNumber { get; init; }

    public int[] BoardState { get; init; } = [];

    public int[] DiceValue { get; init; } = [];

    public int[] DiceState { get; init; } = [];

    /// <summary>Travels as a number.</summary>
    public string NewId { get; init; } = "0";

    public string OldId { get; init; } = "";

    public int RoundNumber { get; init; }

    /// <summary>
    /// The new id arrives as an int and is turned into text in the invariant culture, so the
    /// machine's locale can't alter it.
    /// </summary>
    public static RejoinDto Read(ParamObject message) => new()
    {
        Players = SeatDto.ReadBoth(message, withTerms: false),
        NewId = message.GetInt(Keys.NewUserId).ToString(CultureInfo.InvariantCulture),
        OldId = message.GetText(Keys.OldUserId),
        RoundNumber = message.GetInt(MatchKeys.RoundNumber),
    };

    /// <summary>
    /// NewId must be the text of an int, or int.Parse throws; the default "0" passes. WriteBoth
    /// needs two seats.
    /// </summary>
    public ParamObject Write() => new(SeatDto.WriteBoth(Players))
    {
        [Keys.NewUserId] = int.Parse(NewId, CultureInfo.InvariantCulture),
        [Keys.OldUserId] = OldId,
        [MatchKeys.RoundNumber] = RoundNumber,
    };

    private static class Keys
    {
        public const string OldUserId = "OldUserId";
        public const string NewUserId = "NewUserId";
    }
}
