/*
 * Builds a fresh alert for each message and opens it through the scene manager. Both public
 * methods differ just in title, picture and text, and share the private Alert dialog, whose OK
 * button dismisses it.
 */
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

/// <summary>The main menu's one-button messages.</summary>
public sealed class MenuAlerts(CustomSceneManager scenes)
{
    public void ShowRewardDialogue(int rewardCount) =>
        scenes.OpenDialog(new Alert(Texts.MainMenu.GIFT, Illustrations.Gift, Texts.MainMenu.RATE_GIFT.With(rewardCount)));

    public void ShowError(Text description) => scenes.OpenDialog(new Alert(Texts.MainMenu.ERROR, Illustrations.Warning, description));

    private sealed class Alert(Text title, IPicture picture, Text description) : DialogueView(title)
    {
        protected override Node Build() => new Column(Theme.Padding)
        {
            new Image(picture),
            new Label(description),
            new Row { Button.Primary(Texts.Common.Ok, Dismiss) },
        };

        /// <summary>
        /// An alert carries the text of one message and is not opened again, so it is destroyed as
        /// soon as it is disabled.
        /// </summary>
        protected override void OnDisable() => Destroy();
    }
}
