/*
 * Splits a match into events for what the server reports and Send methods for what the local
 * player does. Server traffic enters through OnReceiveCommand, which an implementation turns into
 * events. The Send methods return nothing, so an answer such as a refused move comes back as an
 * event.
 */
using Backgammon.Client.Match.State.Messages;
using Backgammon.Protocol.Match;

namespace Backgammon.Client.Match.Protocol.Legacy;

/// <summary>A match in the older protocol: one command for each checker moved, and turns changed by the server.</summary>
public interface IMatchApi
{
    event Action<GameStartDTO>? Started;

    event Action<FirstDiceRollDTO>? FirstDiceRolled;

    event Action<GameEndDTO>? GameEnded;

    event Action<TurnChangeDto>? TurnChanged;

    event Action<FirstTurnDTO>? FirstTurn;

    event Action<PieceMoveDTO>? PieceMoved;

    event Action<DiceUpdateDTO>? DiceUpdated;

    event Action<DiceRollDTO>? DiceRolled;

    /// <summary>True when the local player has no move.</summary>
    event Action<bool>? NoAvailableMove;

    event Action<HintDto>? Hint;

    event Action<RejoinDto>? Rejoin;

    event Action<InvalidMoveDto>? InvalidMove;

    event Action<LoginInGamePlayDto>? Login;

    event Action<StartNewRoundDto>? StartNewRound;

    event Action<ChatPanelDto>? ChatReceived;

    event Action<PurchaseDto>? PurchaseResponse;

    event Action<BotPieceMoveDto>? BotPieceMoved;

    event Action<XpGainDto>? XpGained;

    void SendRollDice();

    void SendMovePiece(PieceMoveDTO move);

    void SendBotMovePiece(BotPieceMoveDto moves);

    void SendUndo(UndoMoveDTO move);

    void SendReady();

    void SendReadyForFirstDice();

    /// <summary>
    /// Part of the interface so that it can serve as a message handler; the online client hands it
    /// to its channel in the constructor.
    /// </summary>
    void OnReceiveCommand(MatchMessage message);

    /// <summary>
    /// The two dice states go as separate numbers here, while the DTOs carry them as one array.
    /// </summary>
    void SendFinishTurn(int diceState1, int diceState2);

    void SendTimeOut(string turn, int turnNumber);

    void SendLeaveGame();

    void SendRejoinRoom();

    void SendExtraTime(int extraTime);

    void SendReadyForNextRound();

    void SendChat(ChatPanelDto chat);
}
