using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Menu.MainMenu.Rewards;

/// <summary>What the main menu's rewards have in common.</summary>
internal static class RewardHooks
{
    /// <summary>Calls back when the player returns from another app: a phone resumes, and a desktop window regains the focus.</summary>
    public static void OnReturn(this Node node, Action returned)
    {
        var app = node.App;
        void When(bool isBack)
        {
            if (isBack)
                returned();
        }

        node.Lifetime.Listen<Action<bool>>(handler => app.FocusChanged += handler, handler => app.FocusChanged -= handler, When);
        node.Lifetime.Listen<Action<bool>>(
            handler => app.PauseChanged += handler, handler => app.PauseChanged -= handler, isPaused => When(!isPaused));
    }
}
