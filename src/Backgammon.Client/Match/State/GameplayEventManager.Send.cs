/*
 * Carries the scene's outgoing requests: each Send method raises its matching OnSend event, and
 * whoever subscribes does the actual work. Nothing is queued here, so a handler has to be attached
 * before the call to receive it.
 */
using Backgammon.Client.Match.State.Messages;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

public sealed partial class GameplayEventManager
{
    public event Action? OnSendPlayerReady;

    public event Action? OnSendReadyForFirstDice;

    public event Action? OnSendRollDice;

    /// <summary>
    /// The message refers to its DiceState array without copying it, so a handler that keeps the
    /// message sees later writes to that array.
    /// </summary>
    public event Action<PieceMoveDTO>? OnSendMoveChecker;

    public event Action<UndoMoveDTO>? OnSendUndo;

    public event Action<GameData>? OnSendTurns;

    public event Action<ChatPanelDto>? OnSendChat;

    public event Action? OnSendRejoinToGame;

    public event Action? OnSendLeaveGame;

    public event Action? OnSendReadyForNextRound;

    public event Action<int, int>? OnSendFinishTurn;

    public void SendPlayerReady() => Guard.Raise(OnSendPlayerReady);

    public void SendReadyForFirstDice() => Guard.Raise(OnSendReadyForFirstDice);

    public void SendRollDice() => Guard.Raise(OnSendRollDice);

    public void SendMoveChecker(PieceMoveDTO data) => Guard.Raise(OnSendMoveChecker, data);

    public void SendUndo(UndoMoveDTO data) => Guard.Raise(OnSendUndo, data);

    public void SendTurns(GameData data) => Guard.Raise(OnSendTurns, data);

    public void SendChat(ChatPanelDto data) => Guard.Raise(OnSendChat, data);

    public void SendRejoinToGame() => Guard.Raise(OnSendRejoinToGame);

    public void SendLeaveGame() => Guard.Raise(OnSendLeaveGame);

    public void SendReadyForNextRound() => Guard.Raise(OnSendReadyForNextRound);

    /// <summary>
    /// Raised directly, not through Guard: without subscribers nothing happens, and an exception in
    /// a handler reaches the caller and keeps later handlers from running.
    /// </summary>
    public void SendFinishTurn(int diceState0, int diceState1) => OnSendFinishTurn?.Invoke(diceState0, diceState1);
}
