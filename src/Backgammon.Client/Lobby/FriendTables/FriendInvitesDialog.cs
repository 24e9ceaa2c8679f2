/*
 * Wraps the given friend list in a dialog window: Build stacks the list, which grows into the
 * spare height, above a Close button, and callers reach the same list instance through List.
 */
using Backgammon.Client.Lobby.FriendTables.FriendRow;
using Backgammon.Client.Look;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Lobby.FriendTables;

/// <summary>The player's friends, to invite to the seat that he chose.</summary>
public sealed class FriendInvitesDialog(InviteFriendToGameListView list) : DialogueView(Texts.OlderFriends.InviteToTable)
{
    public InviteFriendToGameListView List => list;

    protected override float WindowWidth => 800;

    protected override float? WindowHeight => 560;

    protected override Node Build() => new Column(Theme.Padding)
    {
        list.Growing(),
        new Row { Button.Quiet(Texts.Common.Close, Dismiss) },
    };
}
