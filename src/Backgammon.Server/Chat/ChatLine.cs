/*
 * Carries one accepted message with its sender's account and builds a fresh object for each form:
 * sender fields alone for a live room line, those plus the text for room history, and a nested
 * form for the data socket.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Chat;
using Backgammon.Protocol.DataSocket;
using Backgammon.Server.Players;

namespace Backgammon.Server.Chat;

/// <summary>A message that the rules have let through, in the forms of both back ends.</summary>
/// <param name="Time">Unix milliseconds.</param>
public sealed record ChatLine(string Text, Account Sender, long Time)
{
    public ParamObject ToRoomSender() => new()
    {
        [ChatKeys.PlayerId] = Sender.Id,
        [ChatKeys.MessageTime] = Time,
        [ChatKeys.PlayerName] = Sender.Name,
        [ChatKeys.AvatarCode] = Sender.AvatarCode,
        [ChatKeys.Level] = Sender.Level,
    };

    /// <summary>
    /// Copies the sender fields and adds the text, which a live room message carries outside them.
    /// </summary>
    public ParamObject ToRoomHistory() => new(ToRoomSender()) { [ChatKeys.Message] = Text };

    /// <summary>
    /// The sender's id goes out as culture-independent text here, but as a number in the room
    /// forms.
    /// </summary>
    public ParamObject ToSocketMessage() => new()
    {
        [SocketKeys.Message] = Text,
        [SocketKeys.MessageTime] = Time,
        [SocketKeys.SenderDetails] = new ParamObject
        {
            [SocketKeys.UserId] = Sender.Id.ToString(CultureInfo.InvariantCulture),
            [SocketKeys.UserName] = Sender.Name,
            [SocketKeys.UserAvatarId] = Sender.AvatarCode,
            [SocketKeys.UserLevel] = Sender.Level,
        },
    };
}
