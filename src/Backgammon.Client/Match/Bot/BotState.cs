namespace Backgammon.Client.Match.Bot;

/// <summary>How far the bot driver has come in the current turn.</summary>
public enum BotState
{
    Idle = 0,
    RollingDice = 1,
    HandlingMovements = 2,
    SendingMoves = 3,
    MovesSent = 4,
}
