using Backgammon.Client.Network.Connection;

namespace Backgammon.DevTools.Components;

/// <summary>
/// The VIP dialog's two test commands, kept out of the shipped dialog. They go to the game zone with no parameters; the
/// server knows neither, so they grant nothing.
/// </summary>
public sealed class VipTestCommands(NetworkManager network)
{
    public const string TestCommandName = "TestCommand";
    public const string TestVipName = "testVip";

    /// <summary>One of the commands has been sent, so the test button goes.</summary>
    public bool IsSent { get; private set; }

    public void TestCommand() => Send(TestCommandName);

    public void TestVip() => Send(TestVipName);

    private void Send(string command)
    {
        network.SendRequest(command);
        IsSent = true;
    }
}
