/*
 * Sends frames at and past the server's limits and checks that only the offending connection is
 * closed. The theory plays one scenario for a sender who hasn't logged in and for one who has:
 * Mallory floods, the rig settles, then her events, the stored rows of the others and Sara's
 * connection are inspected. The second test fills the places open to connections without a login
 * and lets their time run out while Sara stays online.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Web;
using Backgammon.Server.Connections;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Connections;

/// <summary>What a connection may hold before and after it logs in. Past a bound, it alone is closed.</summary>
public sealed class FloodTests
{
    public enum Sender
    {
        Visitor,
        Player,
    }

    /// <summary>Sizes in bytes and counts of values are relative to the sender's own limits, which differ before and after login.</summary>
    [Theory]
    [InlineData(Sender.Visitor, 0, 0, 1, true)]
    [InlineData(Sender.Visitor, 1, 0, 1, false)]
    [InlineData(Sender.Visitor, 0, 1, 1, false)]
    [InlineData(Sender.Visitor, -4096, 0, 6, false)]
    [InlineData(Sender.Player, 0, 0, 1, true)]
    [InlineData(Sender.Player, 1, 0, 1, false)]
    [InlineData(Sender.Player, 0, 1, 1, false)]
    [InlineData(Sender.Player, -4096, 0, 6, false)]
    public void ATooLongTooFullOrTooHastyFrameClosesItsOwnConnectionOnly(
        Sender sender, int bytesOverLimit, int valuesOverLimit, int frames, bool survives)
    {
        using var rig = new ServerRig(keepsFiles: true);
        var limits = rig.Settings.Limits;
        var sara = rig.NewPlayer("Sara", coins: 5000);
        var mallory = rig.NewPlayer("Mallory");
        if (sender == Sender.Visitor)
        {
            // Leaving the game and entering only the coordinator makes Mallory a visitor. Her
            // events are cleared because the assert below searches that same list for a lost
            // connection.
            mallory.Drop();
            mallory.EnterCoordinator();
            mallory.Events.Clear();
        }
        var before = BadInputTests.Rows(rig, apartFrom: mallory.Id);
        var (messageBytes, values) = sender == Sender.Visitor
            ? (limits.VisitorMessageBytes, limits.VisitorValues)
            : (limits.PlayerMessageBytes, limits.PlayerValues);

        // The frame's other fields, its command and the keys take up to this many bytes, and exactly this many values.
        const int Envelope = 64;
        const int OwnValues = 7;
        // At zero over, padding, envelope and one byte per allowed value add up to the limit. At
        // one over, the envelope's allowance is left out, so the frame's other fields push it
        // past. At -4096 a frame fits by itself, and six sent together are what is too much.
        var padding = new string('x', messageBytes + bytesOverLimit - (bytesOverLimit > 0 ? 0 : Envelope) - values);
        ParamObjectArray blanks = [.. Enumerable.Repeat<ParamValue>("", values - OwnValues + valuesOverLimit)];
        for (var i = 0; i < frames; i++)
            mallory.Client.SendExtension(AccountCommands.PingPong, new() { ["padding"] = padding, ["blanks"] = blanks });
        rig.Settle();

        Assert.Equal(survives, !mallory.Events.OfType<ClientEvent.ConnectionLost>().Any());
        // A closed sender gets no answer at all, not even to the first of six frames.
        Assert.Equal(survives ? frames : 0, mallory.Commands.Count(command => command == AccountCommands.PingPong));
        Assert.Equal(before, BadInputTests.Rows(rig, apartFrom: mallory.Id));
        sara.Ask(AccountCommands.PingPong);
        // A surviving player Mallory is still online and a visitor isn't, so she is excepted to
        // let one assert serve all the cases.
        Assert.Equal(sara.Id, rig.Get<OnlinePlayers>().All.Select(session => session.PlayerId).Except([mallory.Id]).Single());
    }

    [Fact]
    public void ConnectionsThatHaveNotLoggedInAreFewAndShortLived()
    {
        using var rig = new ServerRig("""{ "limits": { "visitors": 3, "visitorSeconds": 30 } }""");
        var sara = rig.NewPlayer("Sara");
        var lurkers = Enumerable.Range(0, 3).Select(_ => rig.NewDevice()).ToList();
        // The three take up the whole allowance of visitors. Sara has logged in and doesn't count
        // towards it, or the third would be turned away.
        lurkers.ForEach(lurker => lurker.EnterCoordinator());

        var late = rig.NewDevice();
        late.Client.Connect(ServerAddress.Local.Host, ServerAddress.Local.Port);
        Assert.False(late.Take<ClientEvent.Connection>().Success);
        sara.Ask(AccountCommands.PingPong);

        // One second past the 30 allowed, which also frees the places that the latecomer needs to
        // sign up.
        rig.Advance(seconds: 31);
        lurkers.ForEach(lurker => lurker.Take<ClientEvent.ConnectionLost>());
        Assert.Empty(sara.Events);
        late.SignUp();
        late.LogIn();
        Assert.Equal(2, rig.Get<OnlinePlayers>().All.Count);
    }
}
