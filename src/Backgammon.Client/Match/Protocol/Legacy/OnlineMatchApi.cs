/*
 * Sends the local player's actions in the older protocol and ties the client to its channel and
 * the hub. The constructor subscribes OnReceiveCommand to the channel and four Send methods to hub
 * events, for the given lifetime; the other Send methods have to be called directly.
 * LegacyMessages, MatchRequests or the DTO itself builds the data, and the channel delivers it.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>The client of the older match protocol. No installer binds it.</summary>
public sealed partial class OnlineMatchApi : IMatchApi
{
    private readonly IMatchChannel _channel;
    private readonly SignalBus _signals;
    private readonly GameplayEventManager _hub;
    private readonly Lifetime _lifetime;

    public OnlineMatchApi(IMatchChannel channel, SignalBus signals, GameplayEventManager hub, Lifetime lifetime)
    {
        (_channel, _signals, _hub, _lifetime) = (channel, signals, hub, lifetime);
        // The fields must be set before this, because OnReceiveCommand uses the signals, the hub
        // and the lifetime.
        channel.Listen(lifetime, OnReceiveCommand);
        // The two lambdas tell the lifetime how to add and how to remove the handler.
        lifetime.Listen(h => hub.OnSendPlayerReady += h, h => hub.OnSendPlayerReady -= h, SendReady);
        lifetime.Listen(h => hub.OnSendReadyForFirstDice += h, h => hub.OnSendReadyForFirstDice -= h, SendReadyForFirstDice);
        lifetime.Listen(h => hub.OnSendRollDice += h, h => hub.OnSendRollDice -= h, SendRollDice);
        lifetime.Listen(h => hub.OnSendFinishTurn += h, h => hub.OnSendFinishTurn -= h, SendFinishTurn);
    }

    public void SendReady() => _channel.Send(ClientOpCodes.Ready, MatchRequests.Ready());

    public void SendReadyForFirstDice() => _channel.Send(ClientOpCodes.ReadyForFirstDice, []);

    public void SendRollDice() => _channel.Send(ClientOpCodes.RollDice, []);

    public void SendLeaveGame() => _channel.Send(ClientOpCodes.LeaveGame, []);

    public void SendReadyForNextRound() => _channel.Send(ClientOpCodes.ReadyForNextRound, []);

    public void SendChat(ChatPanelDto chat) => _channel.Send(ClientOpCodes.Chat, chat.Write());

    /// <summary>
    /// The channel fills in the room and the last sequence number, so no data is passed here.
    /// </summary>
    public void SendRejoinRoom() => _channel.SendRejoin();

    public void SendExtraTime(int extraTime) => _channel.Send(ClientOpCodes.UpdateExtraTime, LegacyMessages.WriteExtraTime(extraTime));

    /// <summary>
    /// Only the move is written; the dice state that the DTO carries beside it is not sent.
    /// </summary>
    public void SendMovePiece(PieceMoveDTO move) => SendInRoom(ClientOpCodes.MovePiece, LegacyMessages.WriteMove(move.Move));

    public void SendBotMovePiece(BotPieceMoveDto moves) => SendInRoom(ClientOpCodes.BotMovePiece, LegacyMessages.WriteBotMoves(moves));

    public void SendUndo(UndoMoveDTO move) => SendInRoom(ClientOpCodes.Undo, LegacyMessages.WriteUndo(move));

    public void SendFinishTurn(int diceState1, int diceState2)
    {
        _channel.Send(ClientOpCodes.FinishTurn, MatchRequests.FinishTurn(diceState1, diceState2));
        Log.Info("Finish Turn Sent!");
    }

    public void SendTimeOut(string turn, int turnNumber)
    {
        Log.Info("TimeOut");
        // The local signal is fired before the command is sent, and it doesn't depend on being in
        // a room.
        _signals.Fire(new TimeOut());
        Log.Info("Sending TimeOut");
        _channel.Send(ClientOpCodes.TimeOut, LegacyMessages.WriteTimeOut(turn, turnNumber));
    }

    /// <summary>
    /// Outside a room the command is dropped without a log entry or an exception. Moves, bot moves
    /// and undos go this way; the other commands reach the channel unchecked.
    /// </summary>
    private void SendInRoom(string command, ParamObject data)
    {
        if (_channel.IsInRoom)
            _channel.Send(command, data);
    }
}
