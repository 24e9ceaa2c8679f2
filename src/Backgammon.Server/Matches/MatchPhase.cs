namespace Backgammon.Server.Matches;

/// <summary>Where a match stands. The phases follow each other in this order, and a round break leads back to play.</summary>
public enum MatchPhase
{
    /// <summary>Announced, and waiting for every "Ready". Nothing has been paid.</summary>
    Gathering,

    /// <summary>Started and paid for, and waiting for every "ReadyForFirstDice".</summary>
    LayingOut,

    Playing,

    /// <summary>A round is won, and the clients are replaying its last turn.</summary>
    ShowingRoundWin,

    /// <summary>Waiting for every "ReadyForNextRound".</summary>
    ResettingBoards,

    /// <summary>The clients still show who won the round.</summary>
    RoundBreak,

    /// <summary>The match is won and settled, and the clients are replaying its last turn.</summary>
    ShowingMatchWin,

    Over,
}
