namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>Asks before a friendship is ended.</summary>
public sealed class RemoveFriendPanelView()
    : RemovalPanelView(Texts.Friends.RemoveTitle, Texts.Friends.RemoveQuestion, Texts.Friends.Remove);
