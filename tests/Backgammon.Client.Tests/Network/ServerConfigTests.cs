/*
 * Checks which server address, port, zone and account apply under the local and custom server
 * switches. TakeCoordinator and TakeGameServer hand the configuration what was found, and the
 * switches then decide what its properties return.
 */
using Backgammon.Client.Network.Account;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Web;
using Backgammon.Testing;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Network;

public sealed class ServerConfigTests
{
    /// <summary>
    /// The expected text lists GameIP first, and that is where TakeCoordinator's "found" ends up,
    /// while TakeGameServer's "game" comes back from CoordinatorIp. The custom switch keeps both
    /// hosts but sets both ports to 9958, and the local switch wins when both are on.
    /// </summary>
    [Theory]
    [InlineData(false, false, "found:1 game:2 Served")]
    [InlineData(false, true, "found:9958 game:9958 Custom")]
    [InlineData(true, false, "127.0.0.1:9933 127.0.0.1:9933 Local")]
    [InlineData(true, true, "127.0.0.1:9933 127.0.0.1:9933 Local")]
    public void TheSwitchesOverrideWhatTheServersName(bool local, bool custom, string expected)
    {
        var config = new ServerConfig(new ServerAddress("home", 7))
        {
            UseLocalServer = local,
            UseCustomServer = custom,
            LocalGameZone = "Local",
            CustomGameZone = "Custom",
        };

        config.TakeCoordinator(new ServerAddress("found", 1));
        config.TakeGameServer("game", 2, "Served");

        Assert.Equal(
            expected, $"{config.GameIP}:{config.PortInUse} {config.CoordinatorIp}:{config.CoordinatorPort} {config.GameZoneInUse}");
    }

    [Fact]
    public void TheFoundAddressIsTakenBeforeTheLocalServerReplacesIt()
    {
        using var host = new TestHost();
        var config = new ServerConfig(new ServerAddress("home", 7)) { UseLocalServer = true };

        config.TakeCoordinator(new ServerAddress("found", 1));

        // Both addresses are logged, so the order of the lines shows that the found one was taken
        // first and then replaced.
        string[] changes =
        [
            "<color='white'>Config ip changed to -> found</color>", "<color='white'>Config port changed to -> 1</color>",
            "<color='white'>Config ip changed to -> 127.0.0.1</color>", "<color='white'>Config port changed to -> 9933</color>",
        ];
        Assert.Equal(changes, host.Log.Select(entry => entry.Message).Where(line => line.Contains("Config", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewRecordNamesNoServerWhileTheShippedOneIsTheNormalServerWithTheSettingsPass()
    {
        var home = new ServerAddress("home", 7);

        var (fresh, shipped) = (new ServerConfig(home), ShippedServerConfig.For(home));

        // A new record keeps port 9958 in spite of the address passed in, whereas the shipped one
        // takes port 7 from it.
        Assert.Equal(
            (false, 9958, "", "", ""),
            (fresh.UseProductionServer, fresh.GamePort, fresh.CoordinatorPass, fresh.CoordinatorZone, fresh.GameZone));
        Assert.Equal(
            (true, 7, "backgammon", Zones.Coordinator, Zones.Game),
            (shipped.IsNormalServer, shipped.GamePort, shipped.CoordinatorPass, shipped.CoordinatorZone, shipped.GameZone));
    }

    [Fact]
    public void ATestServersAccountLeavesTheNormalOneAlone()
    {
        var config = ShippedServerConfig.For(ServerAddress.Local);
        var account = new StoredAccount(new MemoryCredentialStore(), config);
        account.Store("1", "one");

        // The switch is flipped on the same configuration the account already holds, so the
        // account has to look it up at each call. Storing and erasing now touch the test server's
        // entry, and the first account is back once the switch is off.
        config.UseCustomServer = true;
        Assert.False(account.Exists);
        account.Store("2", "two");
        account.Erase();

        config.UseCustomServer = false;
        Assert.Equal(("1", "one"), (account.Id, account.Password));
    }
}
