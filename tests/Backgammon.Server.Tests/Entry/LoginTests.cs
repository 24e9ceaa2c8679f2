/*
 * Checks who is let into the game zone and what becomes of connections already there. Scripted
 * clients log in against a rig configured by a snippet of JSON, and the tests read the refusals,
 * kicks and commands that the clients received. The login and logout notices of the handlers and
 * the list of online players show the server's side of the same events.
 */
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Connections;
using Backgammon.Server.Entry;
using Backgammon.Server.Players;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Entry;

public sealed class LoginTests
{
    [Theory]
    [InlineData("", ServerStatus.ClientIsUpToDate, null)]
    [InlineData("\"latestClientVersion\": 28", ServerStatus.NeedSoftUpdate, null)]
    [InlineData("\"minClientVersion\": 28", ServerStatus.NeedHardUpdate, LoginErrorCode.ClientTooOld)]
    [InlineData("\"maintenance\": true", ServerStatus.UnderMaintenance, LoginErrorCode.Maintenance)]
    [InlineData("\"maxPlayers\": 0", ServerStatus.AllServersAreFull, LoginErrorCode.ServerFull)]
    public void TheGameZoneEnforcesWhatTheCoordinatorAnnounces(string access, ServerStatus status, LoginErrorCode? refusal)
    {
        using var rig = new ServerRig($$"""{ "access": { {{access}} } }""");
        var client = rig.NewDevice();
        // The account and password come straight from the services instead of a sign-up, so the
        // credentials are good under each setting and a refusal can only stem from the setting
        // under test.
        client.Id = rig.Get<Accounts>().Create();
        client.Password = rig.Get<Credentials>().Issue(client.Id, client.DeviceId);

        var details = client.EnterCoordinator();
        client.SendLogin(zone: details.GetText(ServerDetailsKeys.Zone));

        Assert.Equal((int)status, details.GetInt(ServerDetailsKeys.Status));
        Assert.Equal("""{"ip":"127.0.0.1","port":9933}""", details[ServerDetailsKeys.Server].ToString());
        // Without a refusal both sides are null. A soft update is such a case: the coordinator
        // announces it, yet the login goes through.
        Assert.Equal(refusal, client.Events.OfType<ClientEvent.LoginError>().SingleOrDefault()?.ErrorCode);
        Assert.Equal(refusal is null, client.Commands.Contains(AccountCommands.JoinZoneReceiveData));
    }

    [Fact]
    public void AFailedLoginNeitherActsAsThePlayerNorDisturbsHim()
    {
        using var rig = new ServerRig();
        var (sara, thief) = (rig.NewPlayer(), rig.NewPlayer());
        // The thief now names Sara's account but still holds the password of his own.
        thief.Id = sara.Id;

        thief.SendLogin();
        thief.Send(PlayerCommands.GetPlayerCoin);

        Assert.Equal(LoginErrorCode.BadCredentials, thief.Take<ClientEvent.LoginError>().ErrorCode);
        // The coin request was sent without waiting for the login's outcome; it has to fail
        // instead of being answered for Sara's account.
        Assert.Equal([AccountCommands.RequestFailed], thief.Commands);
        Assert.Empty(sara.Events);
    }

    [Fact]
    public void ASecondLoginReplacesTheFirstEvenOnAFullServer()
    {
        using var rig = new ServerRig("""{ "access": { "maxPlayers": 1 } }""");
        List<string> notices = [];
        // Subscribed before the first player is made, so that his login is the first notice.
        rig.Get<Handlers>().LoggedIn += _ => notices.Add("in");
        rig.Get<Handlers>().LoggedOut += _ => notices.Add("out");
        var (old, current) = (rig.NewPlayer(), rig.NewDevice());
        (current.Id, current.Password) = (old.Id, old.Password);

        current.LogIn();

        Assert.Equal(DisconnectReasons.Kick, old.Take<ClientEvent.ConnectionLost>().Reason);
        // The old session is logged out before the new one is logged in. That order keeps the
        // count of players within the maximum of 1.
        Assert.Equal(["in", "out", "in"], notices);
        // The session keeps its login parameters, but not the password among them.
        Assert.False(rig.Get<OnlinePlayers>().Find(old.Id)!.LoginParams.ContainsKey(LoginKeys.Password));
        current.Drop();
        Assert.Equal(["in", "out", "in", "out"], notices);
    }

    [Fact]
    public void OnlyASilentConnectionIsDropped()
    {
        using var rig = new ServerRig("""{ "keepAlive": { "idleSeconds": 10 } }""");
        var (silent, player, visitor) = (rig.NewPlayer(), rig.NewPlayer(), rig.NewDevice());
        visitor.EnterCoordinator();

        // Three rounds of 5 s make 15 s of silence for the one, past the limit of 10, while the
        // other two speak every 5 s. A visitor's ping counts as much as a player's.
        for (var i = 0; i < 3; i++)
        {
            rig.Advance(seconds: 5);
            player.Ask(AccountCommands.PingRequest);
            visitor.Ask(AccountCommands.PingPong);
        }

        Assert.Equal(DisconnectReasons.Idle, silent.Take<ClientEvent.ConnectionLost>().Reason);
        Assert.Equal(player.Id, Assert.Single(rig.Get<OnlinePlayers>().All).PlayerId);
    }
}
