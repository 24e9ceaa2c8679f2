using Backgammon.Client.Match.State.Messages;
using Backgammon.Engine.Core;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Match.State;

/// <summary>The game scene's event hub, and the only seam between the match and the network.</summary>
public sealed partial class GameplayEventManager
{
    public event Action<GameStartDTO>? OnGameStarted;

    /// <summary>The current turn's dice are to be shown and played, live or in a replay.</summary>
    public event Action<GameData.Round>? OnDiceRolled;

    /// <summary>The server says that the dice have been thrown.</summary>
    public event Action? OnDiceRollReceived;

    public event Action<GameData>? OnGameDataReceived;

    public event Action<int>? OnPlayTurn;

    public event Action? OnInvalidMoveReceived;

    public event Action<string>? OnInsertBotReceived;

    public event Action<LoginInGamePlayDto>? OnUserLoginReceived;

    public event Action<RejoinDto>? OnUserRejoinedReceived;

    public event Action<StartNewRoundDto>? OnStartNewRoundReceived;

    /// <summary>True for a fake one, which only stops the local turn before a revert or a replay.</summary>
    public event Action<bool>? OnTimeOut;

    public event Action? OnRevertMoves;

    public event Action<GameEndDTO>? OnGameEnded;

    public event Action<PurchaseDto>? OnPurchaseItem;

    public event Action<ChatPanelDto>? OnChatReceived;

    public event Action<bool>? OnActivateRotateButton;

    public event Func<GameData, GameData?>? OnMergeGameData;

    /// <summary>The xp, the player's id and the most xp he can gain.</summary>
    public event Action<int, string, int>? OnXpGained;

    public void StartGame(GameStartDTO startGameData) => Guard.Raise(OnGameStarted, startGameData);

    public void DiceRolled(GameData.Round round) => Guard.Raise(OnDiceRolled, round);

    public void DiceRolledReceived() => Guard.Raise(OnDiceRollReceived);

    public void GameDataReceived(GameData roundData) => Guard.Raise(OnGameDataReceived, roundData);

    public void PlayTurn(int turnIndex) => Guard.Raise(OnPlayTurn, turnIndex);

    public void InvalidMoveReceived() => Guard.Raise(OnInvalidMoveReceived);

    public void InsertBotReceived(string playerId) => Guard.Raise(OnInsertBotReceived, playerId);

    public void UserLoginReceived(LoginInGamePlayDto data) => Guard.Raise(OnUserLoginReceived, data);

    public void UserRejoinedReceived(RejoinDto data) => Guard.Raise(OnUserRejoinedReceived, data);

    public void StartNewRoundReceived(StartNewRoundDto data) => Guard.Raise(OnStartNewRoundReceived, data);

    public void TimeOut(bool isFake) => Guard.Raise(OnTimeOut, isFake);

    public void RevertMoves() => Guard.Raise(OnRevertMoves);

    public void EndGame(GameEndDTO endGameData) => Guard.Raise(OnGameEnded, endGameData);

    public void PurchaseItem(PurchaseDto data) => Guard.Raise(OnPurchaseItem, data);

    public void ChatReceived(ChatPanelDto data) => Guard.Raise(OnChatReceived, data);

    public void ActivateRotateButton(bool newRound) => Guard.Raise(OnActivateRotateButton, newRound);

    /// <summary>The received log laid over the local one; null when nothing merges it or it doesn't fit.</summary>
    public GameData? MergeGameData(GameData roundData) => OnMergeGameData?.Invoke(roundData);

    public void XpGained(int xp, int maxXp, string id) => OnXpGained?.Invoke(xp, id, maxXp);
}
