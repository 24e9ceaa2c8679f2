using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Messages;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.Protocol;

/// <summary>Turns the hub's send events into commands for the match room, and the server's match commands into hub events.</summary>
public sealed class OnlineMatchApiNew
{
    private readonly IMatchChannel _channel;
    private readonly GameplayEventManager _hub;
    private readonly IGameState _state;
    private bool _isStarted;

    public OnlineMatchApiNew(IMatchChannel channel, GameplayEventManager hub, IGameState state, Lifetime lifetime)
    {
        (_channel, _hub, _state) = (channel, hub, state);
        // Handed on at once, a round that the server starts without a slow client would be laid on that client's old board.
        channel.Listen(lifetime, new RoundBreakGate(hub, lifetime, ReceivedCommand).Pass);
        lifetime.Listen(h => hub.OnSendPlayerReady += h, h => hub.OnSendPlayerReady -= h, SendPlayerReady);
        lifetime.Listen(h => hub.OnSendReadyForFirstDice += h, h => hub.OnSendReadyForFirstDice -= h, SendReadyForFirstDice);
        lifetime.Listen(h => hub.OnSendRollDice += h, h => hub.OnSendRollDice -= h, SendRollDice);
        lifetime.Listen(h => hub.OnSendTurns += h, h => hub.OnSendTurns -= h, SendTurns);
        lifetime.Listen(h => hub.OnSendFinishTurn += h, h => hub.OnSendFinishTurn -= h, SendFinishTurn);
        lifetime.Listen(h => hub.OnSendLeaveGame += h, h => hub.OnSendLeaveGame -= h, SendLeaveGame);
        lifetime.Listen(h => hub.OnSendChat += h, h => hub.OnSendChat -= h, SendChat);
        lifetime.Listen(h => hub.OnSendReadyForNextRound += h, h => hub.OnSendReadyForNextRound -= h, SendReadyForNextRound);
        lifetime.Listen(h => hub.OnSendRejoinToGame += h, h => hub.OnSendRejoinToGame -= h, channel.SendRejoin);
    }

    private void SendPlayerReady() => SendCommand(ClientOpCodes.Ready, MatchRequests.Ready());

    private void SendReadyForFirstDice() => SendCommand(ClientOpCodes.ReadyForFirstDice, []);

    private void SendRollDice() => SendCommand(ClientOpCodes.RollDice, []);

    private void SendTurns(GameData log) => SendCommand(ClientOpCodes.SendAndFinishTurn, new ParamObject().PackGameData(log));

    private void SendFinishTurn(int state1, int state2)
    {
        var pass = MatchRequests.FinishTurn(state1, state2);

        // Without its turn, a pass that arrived after its turn was over would end the same player's next one.
        pass[MatchKeys.TurnNumber] = _state.TurnNumber;
        SendCommand(ClientOpCodes.FinishTurn, pass);
    }

    private void SendLeaveGame() => SendCommand(ClientOpCodes.LeaveGame, []);

    private void SendChat(ChatPanelDto chat) => SendCommand(ClientOpCodes.Chat, chat.Write());

    private void SendReadyForNextRound() => SendCommand(ClientOpCodes.ReadyForNextRound, []);

    private void SendCommand(string command, ParamObject data)
    {
        _channel.Send(command, data);
        Log.Info($"<color='#BD8CDE'>{command} Sent!</color>");
    }

    private void ReceivedCommand(MatchMessage message)
    {
        Log.Info($"<color='#8CBFDE'>OnReceiveCommand: {message.Command}</color>");
        var data = message.Data;
        switch (message.Command)
        {
            // A match starts once in a visit; a second start, which the server never sends, would lay strange seats over this one.
            case ServerOpCodes.GameStart when _isStarted:
                Log.Warning("Dropped a second GameStart.");
                break;
            case ServerOpCodes.GameStart:
                _isStarted = true;
                _hub.StartGame(StartGameData.Extract(data));
                break;
            case ServerOpCodes.SendTurn:
                ReceiveTurns(data);
                break;
            case ServerOpCodes.DiceRolled:
                _hub.DiceRolledReceived();
                break;
            case ServerOpCodes.UserRejoined:
                _hub.UserRejoinedReceived(RejoinDto.Read(data));
                break;
            case ServerOpCodes.StartNewRound:
                _hub.StartNewRoundReceived(StartNewRoundDto.Read(data));
                break;
            case ServerOpCodes.TimeOut:
                _hub.TimeOut(isFake: false);
                break;
            case ServerOpCodes.GameEnd:
                _hub.EndGame(GameEndDTO.Read(data));
                break;
            case ServerOpCodes.XpGained:
                var gain = XpGainDto.Read(data);
                _hub.XpGained(gain.Xp, gain.MaxXp, gain.Id);
                break;
            case ServerOpCodes.PurchaseItem:
                _hub.PurchaseItem(PurchaseDto.Read(data));
                break;
            case ServerOpCodes.ChatReceived:
                _hub.ChatReceived(ChatPanelDto.Read(data));
                break;
            case ServerOpCodes.BotInsertion:
                _hub.InsertBotReceived(data.GetText(MatchKeys.BotId));
                break;
            case ServerOpCodes.Login:
                _hub.UserLoginReceived(new LoginInGamePlayDto(message.Text));
                break;
            case ServerOpCodes.InvalidMove:
                Log.Info(ServerOpCodes.InvalidMove);
                break;
        }
    }

    private void ReceiveTurns(ParamObject packet)
    {
        try
        {
            // A merge that drops the log gives none, which the turn handler would take as a log and fail on.
            if (_hub.MergeGameData(packet.ExtractGameData()) is { } merged)
                _hub.GameDataReceived(merged);
        }
        // Laid on the board, a log with a bad index, slot or die would fail the turn handler or corrupt the match.
        catch (InvalidDataException fault)
        {
            Log.Error("A turn log is dropped: " + fault.Message);
        }
    }
}
