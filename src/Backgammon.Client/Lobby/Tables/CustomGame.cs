using Backgammon.Client.Lobby.Tables.Panels;
using Backgammon.Client.Lobby.Tables.StartMatch;
using Backgammon.Client.Shell;
using Backgammon.Client.Social.Chat;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables;

/// <summary>The scene of the custom tables.</summary>
public sealed class CustomGame(TableFeedback feedback, ChatView chat) : MenuScene
{
    private CustomGamePanelView? _panel;

    /// <summary>The screen is up, and would hear the answer to a request for a seat.</summary>
    public bool IsInCustomGame => _panel?.JoinSide.Initlized == true;

    protected override Node BuildContent()
    {
        var versus = App.Create<StartMatchPanelView>();
        chat.AddTo(this, initOnAwake: false, runsService: false);
        AddRange([feedback.Overlay.With(overlay => overlay.SortOrder = Modal.Layer - 1), versus]);
        return _panel = App.Create<CustomGamePanelView>(versus);
    }

    protected override void OnBackButton() => _panel?.OnBackButton();
}
