namespace Backgammon.Rules;

/// <summary>How a round was won. The value is what the round counts.</summary>
public enum WinKind
{
    None = 0,
    Plain = 1,

    /// <summary>The loser has borne nothing off.</summary>
    Mars = 2,

    /// <summary>A mars with a loser's checker still in the winner's home board. One on the bar does not count.</summary>
    Nard = 3,
}
