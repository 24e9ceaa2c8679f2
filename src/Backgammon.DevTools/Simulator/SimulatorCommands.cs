/*
 * Ties FakeGameLoop, which sends under these names, to the switch in
 * OfflineMatchApi.OnReceiveCommand, which chooses the event by them; a name added here raises
 * nothing until it has a case there.
 */
namespace Backgammon.DevTools.Simulator;

/// <summary>The names of the commands that the local match loop sends.</summary>
public static class SimulatorCommands
{
    public const string GameStarting = "GameStarting";
    public const string FirstDiceRolled = "FirstDiceRolled";
    public const string FirstTurn = "FirstTurn";
    public const string DiceRolled = "DiceRolled";
    public const string UpdateDice = "UpdateDice";
    public const string PieceMoved = "PieceMoved";
    public const string TurnChanged = "TurnChanged";
    public const string NoAvailableMove = "NoAvailableMove";
    public const string Hint = "Hint";
    public const string GameEnd = "GameEnd";
}
