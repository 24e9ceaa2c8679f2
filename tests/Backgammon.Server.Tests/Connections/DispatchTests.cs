/*
 * Checks how the server hands requests to handlers and how it treats bytes it cannot read. Tests
 * add their own handlers through Handlers, send commands from a logged-in player, and look at the
 * answers and the rig's log. Failures must be answered, and bad input from one socket must not
 * hold up others.
 */
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Requests;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Connections;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Connections;

public sealed class DispatchTests
{
    [Fact]
    public void EveryRequestIsAnsweredEvenIfNothingServesItOrItsHandlerThrows()
    {
        using var rig = new ServerRig();
        rig.Get<Handlers>().Command("boom", _ => throw new InvalidOperationException("broken"));
        var sara = rig.NewPlayer();

        foreach (var command in new[] { "boom", "unheardOf", AccountCommands.SignUpReload })
        {
            // Each command is tried over the game socket and then as a JSON request, and both ways
            // must report failure.
            Assert.Equal(command, sara.Ask(command, answer: AccountCommands.RequestFailed).GetString(RestKeys.Command));
            Assert.False(sara.AskJson<Response>(command, "Anything")!.Success);
        }

        // The throwing handler ran once for each way, hence two errors; RemoveAll counts them and
        // takes them off the list.
        Assert.Equal(2, rig.Errors.RemoveAll(line => line.Contains("broken")));
    }

    [Fact]
    public void FeaturesCanShareACommand()
    {
        using var rig = new ServerRig();
        var handlers = rig.Get<Handlers>();
        // Both handlers have the same name and differ in their condition; kind 1 fits only the
        // second, so one answer comes back.
        foreach (var kind in new[] { 0, 1 })
            handlers.Command("buy", request => request.Session.Send($"bought{kind}"), request => request.Params.GetInt("kind") == kind);
        var sara = rig.NewPlayer();

        sara.Send("buy", new() { ["kind"] = 1 });

        Assert.Equal(["bought1"], sara.Commands);
    }

    [Fact]
    public void BadBytesAreDroppedAndAFloodGetsOnlyItsShareOfATurn()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();
        var rogue = rig.Network.CreateTransport().Connect(ServerAddress.Local.Socket(WebPaths.GameSocket));
        Assert.Equal(LinkState.Open, rogue.State);
        int Dropped() => rig.Log.Count(line => line.Contains("unreadable"));

        // This frame can be decoded but is one the server sends, not receives. With the 99 broken
        // ones below it makes 100 messages to drop.
        rogue.Send(FrameCodec.Encode(new Frame.LoginAccepted(Zones.Game, sara.UserName, [])));
        for (var i = 1; i < 100; i++)
            rogue.Send([0xC1, (byte)i]);

        // One turn must leave some of the 100 for later, and returns a zero wait because there is
        // still work to do.
        Assert.Equal(TimeSpan.Zero, rig.Server.Tick());
        Assert.InRange(Dropped(), 1, 99);
        sara.Ask(AccountCommands.PingPong);
        // By the time Sara has her answer the rest of the flood has been dropped too, and its
        // socket is still open.
        Assert.Equal(100, Dropped());
        Assert.Equal(LinkState.Open, rogue.State);
    }
}
