namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>Asks before a friend request is turned down.</summary>
public sealed class RemoveRequestPanelView()
    : RemovalPanelView(Texts.Friends.RejectTitle, Texts.Friends.RejectQuestion, Texts.Friends.Reject);
