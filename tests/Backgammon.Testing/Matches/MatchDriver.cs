using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Protocol;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Server.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Testing.Matches;

/// <summary>Short cuts into a match, and the way through one.</summary>
public static class MatchDriver
{
    private const int ServersChoice = -1;

    extension(World world)
    {
        /// <summary>Plays the match that the clients are in or about to enter, until each shows its end.</summary>
        public MatchTable PlayToTheEnd(params GameClient[] clients)
        {
            var table = world.TableOf(clients);
            table.PlayToTheEnd();
            return table;
        }

        public MatchTable TableOf(params GameClient[] clients)
        {
            Array.ForEach(clients, client => client.WaitForScene(Statics.SceneNames.GamePlay, seconds: 60));
            return new MatchTable(world, clients);
        }

        /// <summary>Has the server seat two clients, or one and the bot, on any terms, and takes them to the game scene.</summary>
        public MatchTable StartMatch(MatchTerms terms, params GameClient[] clients)
        {
            world.Server.Get<MatchDirectory>().Start(terms, [.. clients.Select(client => new Entrant(client.Id))]);
            world.Wait(1);
            Array.ForEach(clients, client => client.Get<CustomSceneManager>().OpenScene(Statics.SceneNames.GamePlay));
            return world.TableOf(clients);
        }

        /// <param name="scenario">One of the server's numbered positions.</param>
        public MatchTable StartPractice(GameClient client, int scenario = ServersChoice)
        {
            var request = new ParamObject { [PracticeKeys.Scenario] = scenario };
            client.Get<GameServerConnection>().ClientInstance.SendExtension(PracticeCommands.JoinPracticeGame, request);
            return world.TableOf(client);
        }
    }
}
