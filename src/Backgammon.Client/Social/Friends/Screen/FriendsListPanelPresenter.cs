/*
 * Links the panel view to the friends service. Start attaches the handlers and opens the friends
 * tab. A click on a tab makes it current, and Redraw gives its list the number of entries; the
 * list then asks for rows through RowShown, and Fill writes the buddy into each. A search by id
 * ends in a toast or in the find tab with its result.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>Fills the three lists of the friends screen, and carries out what their rows and the search field ask for.</summary>
public sealed partial class FriendsListPanelPresenter(
    IFriendsListPanelView view, RemoveFriendPanelView removeFriendPanel, RemoveRequestPanelView removeRequestPanel,
    IFriendListNetworkAPI api, PlayerProfile profile, CustomSceneManager scenes, BaseSoundManager sounds, Lifetime lifetime)
{
    private FriendListTab _current;

    /// <summary>
    /// Meant to run once, as each call would attach the handlers again.
    /// </summary>
    public void Start()
    {
        view.TabClicked += OnTabClicked;
        view.PlayerSearchByIDButtonPressed += id => Search(id).Forget();
        foreach (var tab in view.TabViews)
            tab.RowShown += (row, index) => Fill(tab.FriendListTab, row, index);
        // Pressed only after the handlers above are attached, so that they are in place for what
        // the press raises.
        TabOf(FriendListTab.Friends).Press();

        OnConfirmed(removeFriendPanel, () => Run(api.RemoveFriend(_playerToRemoveID), Texts.Toast.Delete_Friend));
        OnConfirmed(removeRequestPanel, () => Run(api.RejectRequest(_requestToRemoveID), Texts.Toast.Reject_Friendship_Request));
        lifetime.Listen(h => api.FriendListHasBeenUpdated += h, h => api.FriendListHasBeenUpdated -= h, Redraw);
    }

    private TabView TabOf(FriendListTab kind) => view.TabViews.First(tab => tab.FriendListTab == kind);

    private IReadOnlyList<BuddyMan> DataOf(FriendListTab kind) => kind switch
    {
        FriendListTab.Friends => api.FriendsData,
        FriendListTab.Requests => api.RequestsData,
        _ => api.FindFriendsData,
    };

    private void OnTabClicked(TabView clicked)
    {
        sounds.PlaySimpleClickSound();
        // Must be set before Redraw, which works on the current tab alone; the other lists catch
        // up when their tabs are clicked.
        _current = clicked.FriendListTab;
        foreach (var other in view.TabViews.Where(tab => tab != clicked))
            other.UnPress();
        Redraw();
    }

    private void Redraw() => TabOf(_current).ScrollList.Count = DataOf(_current).Count;

    private void Fill(FriendListTab kind, RowView row, int index)
    {
        // A list may be a frame behind its data.
        if (DataOf(kind).ElementAtOrDefault(index) is not { } buddy)
            return;

        // Even indexes get the normal background, so rows 0 and 2 are plain and row 1 is tinted.
        row.Initialize(buddy, isNormalBackground: int.IsEvenInteger(index));
        if (_wiredRows.Add(row))
            Wire(row);
        // Showing a row is what marks its buddy as seen. Search results are left out, since they
        // belong to neither the friends nor the requests.
        if (kind != FriendListTab.FindFriends)
            api.SetSeenState(buddy.PlayerID, seenState: true, isFriendList: kind == FriendListTab.Friends);
    }

    private async Task Search(int playerId)
    {
        // The player's own id is turned away before the server is asked.
        if (playerId == profile.PlayerId)
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.Please_Insert_Player_ID);
            return;
        }

        // The first matching case wins: a player who was not found gives that toast whatever the
        // other flags say, and a pending request comes before friendship.
        TextKey? obstacle = await lifetime.Await(api.SearchPlayerByID(playerId)) switch
        {
            { UserHasBeenFound: false } => Texts.Toast.NOT_FOUND,
            { HasBeenRequested: true } => Texts.Toast.HasBeen_Requested,
            { UserIsFriend: true } => Texts.Toast.Is_FRIEND,
            _ => null,
        };
        if (obstacle is { } toast)
        {
            LocalizationManager.ShowLocalizedToast(toast);
            return;
        }

        TabOf(FriendListTab.FindFriends).Press();
        // Has to follow the press, because the view sets the find list's count to 0 when that tab
        // is clicked; this puts the found count back.
        Redraw();
        sounds.PlaySimpleClickSound();
    }
}
