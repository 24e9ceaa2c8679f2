using Backgammon.Client.Match.State;

namespace Backgammon.DevTools.Simulator;

/// <summary>The two seats of a local match: the person at the device and the bot.</summary>
public static class SimulatedSeats
{
    public const string Local = "local";
    public const string Bot = "opp";
    public const int Hints = 3;

    public static PlayerState[] Create() =>
    [
        new() { Id = Local, RemainHints = Hints, PieceId = "piece1", BoardId = "board1" },
        new() { Id = Bot, RemainHints = Hints, PieceId = "piece2", BoardId = "board1", IsNpc = true },
    ];
}
