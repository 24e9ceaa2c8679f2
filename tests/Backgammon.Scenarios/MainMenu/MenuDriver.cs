using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Shell.TopBar;
using Backgammon.Engine.Widgets;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.MainMenu;

/// <summary>What the main menu's scenarios do again and again.</summary>
internal static class MenuDriver
{
    extension(GameClient client)
    {
        public int ShownCoins => client.Get<TopMenuController>().Counter.Shown;

        public bool HasDialog => client.FindAll<Modal>().Any(dialog => dialog.IsOpen);

        /// <summary>Arrives in the menu once more, as after a match.</summary>
        public void ReturnToMenu()
        {
            client.Open(Statics.SceneNames.MainMenu);
            client.Wait(1);
        }

        public void LeaveTheWindowAndReturn()
        {
            client.App.SetFocus(false);
            client.Wait(1);
            client.App.SetFocus(true);
            client.Wait(1);
        }
    }
}
