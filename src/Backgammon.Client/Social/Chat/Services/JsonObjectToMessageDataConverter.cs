using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.DataSocket;

namespace Backgammon.Client.Social.Chat.Services;

/// <summary>Reads the sender of a message that came over the data socket.</summary>
public static class JsonObjectToMessageDataConverter
{
    /// <summary>Null if the sender's id is no decimal text.</summary>
    public static MessageData? Convert(ParamObject message) =>
        message.GetObject(SocketKeys.SenderDetails) is { } sender
        && int.TryParse(sender.GetString(SocketKeys.UserId), CultureInfo.InvariantCulture, out var id)
            ? new(
                id, message.GetLong(SocketKeys.MessageTime), PlayerFlag: "",
                sender.GetText(SocketKeys.UserName), sender.GetInt(SocketKeys.UserAvatarId), sender.GetInt(SocketKeys.UserLevel))
            : null;
}
