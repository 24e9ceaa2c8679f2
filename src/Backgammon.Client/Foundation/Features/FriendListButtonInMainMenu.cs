using Backgammon.Client.Foundation.Player;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Foundation.Features;

/// <summary>The main menu's friend-list button. While the list is closed to the player it stays in sight, greyed and dead.</summary>
public sealed class FriendListButtonInMainMenu(Node button, Node content, PlayerProfile playerProfile)
    : FriendListInFriendGame(button, playerProfile)
{
    private const float GreyedAlpha = 0.1f;

    public override void Enable() => (Target.Interactable, content.Alpha) = (true, 1);

    public override void Disable() => (Target.Interactable, content.Alpha) = (false, GreyedAlpha);
}
