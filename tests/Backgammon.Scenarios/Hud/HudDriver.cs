using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Hud.Cards;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Localization;
using Backgammon.Server.Matches;
using Backgammon.Server.Settings;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Hud;

/// <summary>What the HUD's scenarios ask of a world and its clients.</summary>
internal static class HudDriver
{
    extension(World world)
    {
        /// <summary>The tier that takes two points to win.</summary>
        public MatchTerms MiddleLeague => MatchTerms.ForLeague(world.Server.Get<ServerSettings>().Leagues[1]);

        /// <summary>Leaves by a panel's button, and checks the client's books against the server's.</summary>
        public void LeaveAndCompareBooks(GameClient client, Text button)
        {
            client.Click(button);
            client.WaitForScene(Statics.SceneNames.MainMenu);
            client.Wait(1);
            var (account, profile) = (world.AccountOf(client), client.Profile);
            Assert.Equal((account.Coin, account.Xp, account.Level), (profile.Coin, profile.Xp, profile.Level));
        }
    }

    extension(GameClient client)
    {
        public T OnCard<T>(bool local) =>
            client.Find<AvatarView>(card => card.LocalPlayer == local).Descendants().OfType<T>().First();

        public ResultPanelModel WaitForResult()
        {
            client.WaitUntil(() => client.CanClick(Texts.Game.Continue), seconds: 60);
            return client.Find<ResultPanelView>().Model;
        }

        public void Rotate()
        {
            client.Click(Icons.RotateCwSquare);
            client.Wait(1.5);
        }
    }
}
