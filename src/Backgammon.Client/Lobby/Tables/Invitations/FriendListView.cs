using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Tables.Invitations;

/// <summary>The host's list of friends, from which he picks one to invite.</summary>
public sealed class FriendListView : DialogueView
{
    public FriendListView() : base(Texts.Friends.PickerTitle) =>
        List = new(() => new InviteFriendInFriendGameRow(), (row, index) => RowShown?.Invoke(row, index));

    /// <summary>A row is to be filled with the friend at an index.</summary>
    public event Action<InviteFriendInFriendGameRow, int>? RowShown;

    public RecyclingList<InviteFriendInFriendGameRow> List { get; }

    protected override float WindowWidth => 800;

    protected override float? WindowHeight => 500;

    protected override Node Build() => new Node
    {
        List,
        new EmptyState(Illustrations.Friends, Texts.Friends.NoFriends, Texts.Friends.PickerHint).ShownWhen(() => List.Count == 0),
    };
}
