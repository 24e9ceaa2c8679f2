using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat;

/// <summary>Leaves the public room when its screen ends.</summary>
public sealed class ChatDisconnector(IChatServiceFactory services) : Node
{
    protected override void OnDestroy() => services.Current.LeavePublicRoom();
}
