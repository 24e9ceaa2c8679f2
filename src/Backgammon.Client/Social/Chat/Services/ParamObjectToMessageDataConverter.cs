using Backgammon.Protocol;
using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>Reads the sender of a message that came over the game connection.</summary>
public static class ParamObjectToMessageDataConverter
{
    public static MessageData Convert(ParamObject data) => new(
        data.GetInt(ChatKeys.PlayerId), data.GetLong(ChatKeys.MessageTime), PlayerFlag: "",
        data.GetText(ChatKeys.PlayerName), data.GetInt(ChatKeys.AvatarCode), data.GetInt(ChatKeys.Level));
}
