namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>The tabs and the search field of the friends screen.</summary>
public interface IFriendsListPanelView
{
    event Action<int>? PlayerSearchByIDButtonPressed;

    event Action<TabView>? TabClicked;

    IReadOnlyList<TabView> TabViews { get; }
}
