/*
 * Receives the server's commands for the older protocol. OnReceiveCommand, which the constructor
 * registers with the channel, picks a case by command name, reads the data and raises the matching
 * event. Some commands also go to the hub, a few go to the hub alone, and a cancelled game goes
 * out as a signal. A command without a case, such as the channel's RoomJoined notice, is logged
 * and then ignored.
 */
using Backgammon.Client.Match.State.Messages;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol.Legacy;

public sealed partial class OnlineMatchApi
{
    /// <summary>
    /// Milliseconds between the arrival of the FirstTurn command and the announcement of its dice.
    /// </summary>
    private const int BeforeFirstDiceMs = 1000;

    public event Action<GameStartDTO>? Started;

    public event Action<FirstDiceRollDTO>? FirstDiceRolled;

    public event Action<GameEndDTO>? GameEnded;

    public event Action<TurnChangeDto>? TurnChanged;

    public event Action<PieceMoveDTO>? PieceMoved;

    public event Action<DiceRollDTO>? DiceRolled;

    public event Action<HintDto>? Hint;

    public event Action<RejoinDto>? Rejoin;

    public event Action<InvalidMoveDto>? InvalidMove;

    public event Action<LoginInGamePlayDto>? Login;

    public event Action<StartNewRoundDto>? StartNewRound;

    public event Action<ChatPanelDto>? ChatReceived;

    public event Action<PurchaseDto>? PurchaseResponse;

    // The online client never raises these; the simulator does.
    event Action<FirstTurnDTO>? IMatchApi.FirstTurn { add { } remove { } }

    /// <summary>
    /// The empty accessors satisfy the interface but store no handler, so subscribing to one of
    /// these events has no effect.
    /// </summary>
    event Action<DiceUpdateDTO>? IMatchApi.DiceUpdated { add { } remove { } }

    event Action<bool>? IMatchApi.NoAvailableMove { add { } remove { } }

    event Action<BotPieceMoveDto>? IMatchApi.BotPieceMoved { add { } remove { } }

    /// <summary>
    /// An XpGained command still arrives here, but it is passed to the hub and not to this event.
    /// </summary>
    event Action<XpGainDto>? IMatchApi.XpGained { add { } remove { } }

    public void OnReceiveCommand(MatchMessage message)
    {
        Log.Info($"OnlineMatchApi ============> OnExtensionResponse: {message.Command} Received");
        var data = message.Data;
        switch (message.Command)
        {
            case ServerOpCodes.GameStart:
                Guard.Raise(Started, LegacyMessages.ReadStart(data));
                break;
            case ServerOpCodes.GameCanceled:
                _signals.Fire(new GameCancel());
                break;
            case ServerOpCodes.FirstTurn:
                // Not awaited, so the handler returns at once, and a command that arrives during
                // the delay is handled before the first dice are announced.
                AnnounceFirstDice(data).Forget();
                break;
            case ServerOpCodes.TurnChanged:
                Guard.Raise(TurnChanged, LegacyMessages.ReadTurnChange(data));
                break;
            case ServerOpCodes.DiceRolled:
                // Only the two values are read from this command; the list of moves is left empty
                // and both dice start as unused.
                Guard.Raise(DiceRolled, new DiceRollDTO(LegacyMessages.ReadDiceValue(data), [], [0, 0]));
                break;
            case ServerOpCodes.PieceMoved:
                Guard.Raise(PieceMoved, LegacyMessages.ReadMove(data));
                break;
            case ServerOpCodes.Hint:
                Guard.Raise(Hint, LegacyMessages.ReadHint(data));
                break;
            case ServerOpCodes.InvalidMove:
                Guard.Raise(InvalidMove, LegacyMessages.ReadInvalidMove(data));
                break;
            case ServerOpCodes.UserRejoined:
                var rejoin = LegacyMessages.ReadRejoin(data);
                // The hub hears of the rejoin before the listeners of the event do, and both get
                // the result of the same read.
                _hub.UserRejoinedReceived(rejoin);
                Guard.Raise(Rejoin, rejoin);
                break;
            case ServerOpCodes.StartNewRound:
                Guard.Raise(StartNewRound, StartNewRoundDto.Read(data));
                break;
            case ServerOpCodes.GameEnd:
                Guard.Raise(GameEnded, GameEndDTO.Read(data));
                break;
            case ServerOpCodes.PurchaseItem:
                Log.Info("Purchase Response");
                _hub.PurchaseItem(PurchaseDto.Read(data));
                Guard.Raise(PurchaseResponse, PurchaseDto.Read(data));
                break;
            case ServerOpCodes.ChatReceived:
                _hub.ChatReceived(ChatPanelDto.Read(data));
                Guard.Raise(ChatReceived, ChatPanelDto.Read(data));
                break;
            case ServerOpCodes.XpGained:
                var gain = XpGainDto.Read(data);
                // This goes to the hub alone, because the interface's XpGained event keeps no
                // handlers in this class.
                _hub.XpGained(gain.Xp, gain.MaxXp, gain.Id);
                break;
            case ServerOpCodes.BotInsertion:
                _hub.InsertBotReceived(data.GetText(MatchKeys.BotId));
                break;
            case ServerOpCodes.Login:
                // The user name travels in the message's text, since the channel builds a login
                // notice with empty data.
                Guard.Raise(Login, new LoginInGamePlayDto(message.Text));
                break;
        }
    }

    /// <summary>
    /// Waits, then reads the dice and the player from the data that came with the command.
    /// ReadDiceValue gives exactly two elements, so both indexes are valid.
    /// </summary>
    private async Task AnnounceFirstDice(ParamObject data)
    {
        await _lifetime.Delay(BeforeFirstDiceMs);
        var dice = LegacyMessages.ReadDiceValue(data);
        Guard.Raise(FirstDiceRolled, new FirstDiceRollDTO(dice[0], dice[1], data.GetText(MatchKeys.Turn)));
    }
}
