/*
 * Keeps one row per invited friend in a scrolling column and passes a press on a row's claim
 * button on as an event with that friend's id.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Social.Referrals.Screen;

/// <inheritdoc cref="IInvitedFriendsView"/>
public sealed class InvitedFriendsView : View, IInvitedFriendsView
{
    private readonly Column _rows = new(Theme.SmallGap);

    public event Action<int>? ClaimReward;

    public void UpdateList(IEnumerable<InvitedFriendModel> models)
    {
        // Old rows go first, so a second call replaces the list and does not add to it.
        _rows.DestroyChildren();
        // The sort is stable: friends of equal level keep the order they came in.
        foreach (var model in models.OrderByDescending(model => model.PlayerLevel))
            _rows.Add(new InvitedFriendRow(model, onClaim: () => ClaimReward?.Invoke(model.Id)));
    }

    /// <summary>
    /// An id without a row is ignored.
    /// </summary>
    public void RemoveRow(int id) => _rows.Children.OfType<InvitedFriendRow>().FirstOrDefault(row => row.Id == id)?.Destroy();

    public void SetActive(bool active) => Active = active;

    protected override Node Build() => new ScrollView { _rows };
}
