using Backgammon.Client;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.Leagues;
using Backgammon.Client.Lobby.Leagues.Search;
using Backgammon.Client.Shell.Coins;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Lobby;

/// <summary>What a player does on the way from the main menu to a match.</summary>
internal static class LobbyDriver
{
    extension(GameClient client)
    {
        public int CoinsShown => client.Find<CoinCounter>().Shown;

        public bool IsSearching => client.FindAll<SearchStage>().Any();

        public void OpenTiers()
        {
            client.Click(Texts.MainMenu.PlayOnline);
            client.WaitForScene(Statics.SceneNames.League);
        }

        public LeagueRankButtonView Tier(LeagueType league) => client.Find<LeagueRankButtonView>(card => card.League == league);

        public void Search(LeagueType league)
        {
            client.Click(Texts.League.Play, client.Tier(league));
            client.WaitFor(Texts.Search.Searching);
        }

        /// <summary>Lets the entrance play out first.</summary>
        public void Picture(string name)
        {
            client.Wait(0.6);
            client.Screenshot(name);
        }
    }

    /// <summary>Plays out a match of the cheapest tier in which each side has two checkers left, and returns to the menu.</summary>
    public static void PlayShortMatch(this World world, params GameClient[] clients)
    {
        var board = new int[Rules.Slot.Count];
        (board[0], board[3], board[22], board[27]) = (13, 2, -2, -13);
        var tier = world.Server.Get<ServerSettings>().Leagues.MinBy(league => league.Entry)!;
        world.StartMatch(MatchTerms.ForLeague(tier) with { StartBoard = board }, clients).PlayToTheEnd();
        foreach (var client in clients)
        {
            client.WaitFor(Texts.Game.Continue);
            client.Click(Texts.Game.Continue);
            client.WaitForScene(Statics.SceneNames.MainMenu);
        }
    }
}
