/*
 * Ties a match search to the time the page is enabled: enabling it starts the search and listens
 * for a joined match, which loads the game scene. Cancelling stops the search and deactivates the
 * page, and activating it again starts a new one.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.PageMenu;

/// <summary>The page that searches for a match for as long as it is shown.</summary>
public sealed class MatchMakingView(IMatchmakingApi matchmaking) : View
{
    /// <summary>
    /// The page takes the pointer itself, as the main menu stays active underneath.
    /// </summary>
    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        new Column(Theme.Gap)
        {
            new Image(Illustrations.Search) { Height = 240 },
            new ScreenTitle(Texts.PageMenu.Searching),
            Button.Danger(Texts.Common.Cancel, OnCancelClicked).Large().Aligned(Align.Center),
        }.Centered(),
    }.With(page => page.TakesPointer = true);

    protected override void OnEnable()
    {
        matchmaking.StartMatchmaking();
        WhileEnabled.Listen(handler => matchmaking.JoinedMatch += handler, handler => matchmaking.JoinedMatch -= handler, OnJoinedMatch);
    }

    private void OnJoinedMatch() => App.Scenes.Load(Statics.SceneNames.GamePlay);

    private void OnCancelClicked()
    {
        matchmaking.CancelMatchmaking();
        Active = false;
    }
}
