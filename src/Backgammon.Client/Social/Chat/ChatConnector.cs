using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Nodes;

namespace Backgammon.Client.Social.Chat;

/// <summary>Joins the public room when the chat that it is part of comes into view.</summary>
public sealed class ChatConnector(IChatServiceFactory services) : Node
{
    public bool InitOnAwake { get; init; } = true;

    protected override void OnEnable()
    {
        if (InitOnAwake)
            services.Current.JoinPublicRoom();
    }
}
