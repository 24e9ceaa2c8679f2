namespace Backgammon.Server.Settings;

/// <summary>What matches share whatever their tier, and the terms that custom tables and practice don't choose.</summary>
/// <param name="SearchSeconds">How long a search waits for a person before the bot takes the seat.</param>
/// <param name="HoldSeatSeconds">How long a dropped player may stay away. The client counts down from 40.</param>
/// <param name="XpForDouble">Earned for each double rolled, up to <paramref name="MaxBoardXp"/> in a match.</param>
public sealed record MatchSettings(
    TranslatedText BotName,
    int SearchSeconds,
    int FriendSearchSeconds,
    int HoldSeatSeconds,
    int MarsTrophies,
    int NardTrophies,
    int XpForDouble,
    int MaxBoardXp,
    int PracticeTurnTime,
    int TableTurnTime,
    int TableXpWin,
    int TableXpLose,
    int TableScoreWin,
    int TableScoreLose);
