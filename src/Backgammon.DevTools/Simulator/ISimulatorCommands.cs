namespace Backgammon.DevTools.Simulator;

/// <summary>Takes the commands of the local match loop.</summary>
public interface ISimulatorCommands
{
    void OnReceiveCommand(SimulatorCommand command);
}
