/*
 * Carries what both sides need to set up a match. SeatDto handles the two players, whose keys end
 * in a seat index, while this record adds the board and the terms under keys without one. Read and
 * Write mirror each other except for BotDifficulty, which is written but not read.
 */
namespace Backgammon.Protocol.Match;

/// <summary>The start of a match: its seats, of which the first begins, and its terms.</summary>
public sealed record GameStartDTO
{
    /// <summary>
    /// Write needs at least two seats here and sends the first two; the empty default would make it
    /// throw. Read yields exactly two.
    /// </summary>
    public IReadOnlyList<SeatDto> Players { get; init; } = [];

    /// <summary>In the first seat's view.</summary>
    public int[] BoardState { get; init; } = [];

    public int LeagueId { get; init; }

    public int MaxRoundNumber { get; init; }

    public int MaxTurnTime { get; init; }

    /// <summary>
    /// Holds a text such as "league"; GameTypes turns it into the enum and back.
    /// </summary>
    public string GameType { get; init; } = "";

    public bool UndoOption { get; init; }

    public int CoinReward { get; init; }

    public int WinnerXp { get; init; }

    public int LoserXp { get; init; }

    public int WinnerTrophy { get; init; }

    public int LoserTrophy { get; init; }

    /// <summary>
    /// Travels as "enCost", not as the "entryCost" of the older protocol.
    /// </summary>
    public int EntryCost { get; init; }

    /// <summary>Sent for the prototype board game's computer. A start as read leaves it unset: the client hands the value on apart.</summary>
    public float BotDifficulty { get; init; }

    /// <summary>
    /// Leaves BotDifficulty at 0 even when the message holds it.
    /// </summary>
    public static GameStartDTO Read(ParamObject message) => new()
    {
        Players = SeatDto.ReadBoth(message),
        BoardState = message.GetIntArray(MatchKeys.Board),
        LeagueId = message.GetInt(Keys.LeagueId),
        MaxRoundNumber = message.GetInt(Keys.MaxRoundNumber),
        MaxTurnTime = message.GetInt(Keys.MaxTurnTime),
        GameType = message.GetText(Keys.GameType),
        UndoOption = message.GetBool(Keys.UndoOption),
        CoinReward = message.GetInt(Keys.CoinReward),
        WinnerXp = message.GetInt(Keys.WinnerXp),
        LoserXp = message.GetInt(Keys.LoserXp),
        WinnerTrophy = message.GetInt(Keys.WinnerTrophy),
        LoserTrophy = message.GetInt(Keys.LoserTrophy),
        EntryCost = message.GetInt(Keys.EnCost),
    };

    /// <summary>
    /// Starts from the entries of both seats and adds the match's own. The board goes out in the
    /// packed form that BoardBytes makes, though Read asks for an int array.
    /// </summary>
    public ParamObject Write() => new(SeatDto.WriteBoth(Players))
    {
        [MatchKeys.Board] = BoardBytes.Pack(BoardState),
        [Keys.LeagueId] = LeagueId,
        [Keys.MaxRoundNumber] = MaxRoundNumber,
        [Keys.MaxTurnTime] = MaxTurnTime,
        [Keys.GameType] = GameType,
        [Keys.UndoOption] = UndoOption,
        [Keys.CoinReward] = CoinReward,
        [Keys.WinnerXp] = WinnerXp,
        [Keys.LoserXp] = LoserXp,
        [Keys.WinnerTrophy] = WinnerTrophy,
        [Keys.LoserTrophy] = LoserTrophy,
        [Keys.EnCost] = EntryCost,
        [Keys.BotDifficulty] = BotDifficulty,
    };

    /// <summary>
    /// Public, unlike the Keys classes of the other records here, so code elsewhere can read a
    /// single entry such as BotDifficulty.
    /// </summary>
    public static class Keys
    {
        public const string LeagueId = "leagueId";
        public const string MaxRoundNumber = "maxRoundNumber";
        public const string MaxTurnTime = "maxTurnTime";
        public const string GameType = "gameType";
        public const string UndoOption = "undoOption";
        public const string CoinReward = "coinReward";
        public const string WinnerXp = "winnerXp";
        public const string LoserXp = "loserXp";
        public const string WinnerTrophy = "winnerTrophy";
        public const string LoserTrophy = "loserTrophy";
        public const string EnCost = "enCost";
        public const string BotDifficulty = "botDifficulty";
    }
}
