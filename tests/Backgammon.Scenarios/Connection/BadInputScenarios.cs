/*
 * Pelts a client with damaged and senseless traffic from the server and checks that nothing fails
 * and that the player can still get back to the menu. A TappedServer stands between network and
 * server, so that raw bytes can be put on a player's link beside the frames sent through his
 * session. Pelt sends the junk, and a Monkey then looks for failures and walks the client home.
 * The random values come from a fixed seed, so a failing run can be repeated.
 */
using System.Globalization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Backgammon.Protocol.Wire;
using Backgammon.Scenarios.Monkeys;
using Backgammon.Server.Connections;
using Backgammon.Testing.Wire;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Connection;

public sealed class BadInputScenarios
{
    /// <summary>Damaged bytes, and well-formed frames whose values are of the wrong type, for every command and frame kind.</summary>
    [Theory]
    [InlineData(1, Language.English)]
    [InlineData(2, Language.Persian)]
    public void JunkFromTheServerNeitherThrowsNorStrandsThePlayer(int seed, Language language)
    {
        using var world = new World(seed);
        var random = new Random(seed);
        var tap = new TappedServer(world.Server);
        // The tap takes over the port before anyone signs up, or the players' links would not be
        // recorded.
        world.Network.Listen(ServerAddress.DefaultPort, tap);
        var tom = world.SignUp("Tom");
        // Links up to here were made by the time Tom had signed up. Skipping them leaves Sara's,
        // and the last open game socket among those is the one in use.
        var first = tap.Links.Count;
        var sara = world.SignUp("Sara", language, coins: 5000);
        var link = tap.Links.Skip(first).Last(entry => entry.Address.AbsolutePath == WebPaths.GameSocket && entry.Link.State == LinkState.Open).Link;
        var session = world.Server.Get<OnlinePlayers>().Find(sara.Id)!;

        var monkey = new Monkey(world, sara, seed);
        // No table has been joined yet, so the junk names room 0.
        Pelt(sara, session, link, random, room: 0);
        monkey.ThrowIfAnythingFailed();
        // Getting back to the menu is the proof that the player is not stranded.
        monkey.ReturnToMenu();

        // The junk may have rewritten the player's cached record, so the match is asked for as the menu would, not by his id.
        sara.Get<GameServerConnection>().ClientInstance.SendExtension(PracticeCommands.JoinPracticeGame);
        sara.WaitForScene(Statics.SceneNames.GamePlay);
        sara.Wait(4);
        // The second round comes in the middle of a match and names the room she is really in, so
        // the junk reaches the table as well.
        Pelt(sara, session, link, random, room: sara.Get<GameServerConnection>().ClientInstance.LastJoinedRoom!.Id);

        monkey.ThrowIfAnythingFailed();
        monkey.ReturnToMenu();
        // Tom shares the server but got no junk, so he must still be on the menu without an
        // exception.
        Assert.Equal(Statics.SceneNames.MainMenu, tom.SceneName);
        Assert.Empty(tom.TakeExceptions());
    }

    /// <summary>Each screen listens for answers of its own while it shows.</summary>
    [Theory]
    [InlineData(Statics.SceneNames.Shop)]
    [InlineData(Statics.SceneNames.League)]
    [InlineData(Statics.SceneNames.LeaderBoard)]
    [InlineData(Statics.SceneNames.FriendList)]
    [InlineData(Statics.SceneNames.ExclusiveGame)]
    [InlineData(Statics.SceneNames.Profile)]
    [InlineData(Statics.SceneNames.Avatar)]
    [InlineData(Statics.SceneNames.Invite)]
    public void JunkOnAnyScreenNeitherThrowsNorStrandsThePlayer(string scene)
    {
        using var world = new World();
        // The length of the scene's name is a seed that stays the same from run to run, which a
        // string's hash code would not.
        var random = new Random(scene.Length);
        var tap = new TappedServer(world.Server);
        world.Network.Listen(ServerAddress.DefaultPort, tap);
        var sara = world.SignUp("Sara", coins: 5000);
        // Sara is the only player here, so no earlier links have to be skipped.
        var link = tap.Links.Last(entry => entry.Address.AbsolutePath == WebPaths.GameSocket && entry.Link.State == LinkState.Open).Link;
        sara.Get<CustomSceneManager>().OpenScene(scene);
        sara.WaitForScene(scene);

        // The junk starts once the scene is showing, because its own listeners are the ones to
        // test.
        Pelt(sara, world.Server.Get<OnlinePlayers>().Find(sara.Id)!, link, random, room: 0);

        var monkey = new Monkey(world, sara, seed: 1);
        monkey.ThrowIfAnythingFailed();
        monkey.ReturnToMenu();
    }

    /// <summary>Every command with junk values, the same damaged, every other kind of frame, and one frame too large.</summary>
    private static void Pelt(GameClient client, Session session, ILink link, Random random, int room)
    {
        // The unknown command at the end goes through the same variants as the real ones.
        foreach (var command in ProtocolJunk.Commands.Append("noSuchCommand"))
        {
            for (var variant = 0; variant < 4; variant++)
            {
                // One time in three the room is a random id from -1 to 8 instead of the given one.
                session.Send(new Frame.Extension(command, ProtocolJunk.Params(random, command, variant), random.Next(3) == 0 ? random.Next(-1, 9) : room));
                // Damaged bytes are no longer a frame, so they go straight to the link and not
                // through the session.
                link.Send(Damaged(random, FrameCodec.Encode(new Frame.Extension(command, ProtocolJunk.Params(random, command, variant), room))));
            }
            foreach (var frame in OtherFrames(random, client.Id.ToString(CultureInfo.InvariantCulture)))
                session.Send(frame);
            // The client takes a step after each command, with 21 frames sent to it: four
            // variants, whole and damaged, and 13 of the other kinds.
            client.Step();
        }
        // One byte over the limit. It comes last, since the client may give up the link over it,
        // and the wait gives it time to recover.
        link.Send(new byte[FrameCodec.MaxBytes + 1]);
        client.Wait(5);
    }

    /// <summary>
    /// One of three kinds of damage: the frame cut short, perhaps to nothing but never left whole;
    /// about one byte in six overwritten; or 1 to 39 random bytes that never were a frame.
    /// </summary>
    private static byte[] Damaged(Random random, byte[] bytes) => random.Next(3) switch
    {
        0 => bytes[..random.Next(bytes.Length)],
        1 => [.. bytes.Select(value => random.Next(6) == 0 ? (byte)random.Next(256) : value)],
        _ => [.. Enumerable.Range(0, random.Next(1, 40)).Select(_ => (byte)random.Next(256))],
    };

    /// <summary>Every other frame the server may send, about rooms and people that don't exist or with junk variables.</summary>
    private static Frame[] OtherFrames(Random random, string self)
    {
        // The variants run from 1 to 3, and no command is named, since these values belong to
        // none.
        ParamObject Junk() => ProtocolJunk.Params(random, "", random.Next(1, 4));
        // One id from -1 to 5 serves the whole batch, so the room that is joined here then gets
        // variables, users and a removal.
        var room = random.Next(-1, 6);
        return
        [
            new Frame.RoomListed(room, "x", -5, Junk()),
            new Frame.RoomJoined(room, "", int.MaxValue, Junk()),
            new Frame.RoomJoinRefused(""),
            new Frame.RoomVariables(room, Junk()),
            new Frame.UserCountChanged(room, -1),
            new Frame.UserEntered(room, "nobody"),
            new Frame.UserExited(room, random.Next(2) == 0 ? self : "nobody"),
            new Frame.PublicMessage(room, "nobody", new string('w', 5000), Junk()),
            new Frame.PrivateMessage("nobody", "", Junk()),
            new Frame.BuddyList([new Buddy("", false, true, "?", Junk()), new Buddy(self, true, false, "", Junk())]),
            new Frame.BuddyChanged(new Buddy("nobody", random.Next(2) == 0, true, "playing", Junk())),
            new Frame.BuddyRemoved("nobody"),
            new Frame.RoomRemoved(room),
        ];
    }
}
