using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Network.Rooms;
using Backgammon.Engine.Core;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Bots.Heuristic;

namespace Backgammon.DevTools.DebugBoard;

/// <summary>
/// What the debug board's controls do: a position laid out by tapping, two dice set by hand, the position as text, a recorded
/// round replayed turn by turn, and the bot's choice and its candidates for the current dice.
/// </summary>
public sealed partial class DebugSceneHandler : Node
{
    public const string PlayerId = "Player";
    public const string OpponentId = "Opponent";
    public const int ReplayTurns = 6;

    private const int MaxTurnTime = 45;
    private const int Hints = 3;
    private const float BearOffLookDelay = 0.5f;

    private readonly IGameState _gameState;
    private readonly AiLogic _aiLogic;
    private readonly INetworkApi _networkApi;
    private readonly DebugBoardSpawner _spawner;
    private readonly DebugBoardState _startingBoardState;
    private readonly HudView _hud;
    private readonly GameData.Round _round;
    private readonly GameData.Round _turnData1;
    private ITileView? _selectedTile;

    public DebugSceneHandler(
        IGameState gameState, AiLogic aiLogic, INetworkApi networkApi, MoveLogic moveLogic, GameplayEventManager gameplayEventManager,
        DebugBoardSpawner spawner, DebugBoardState startingBoardState, HudView hud)
    {
        _hud = hud;
        (_gameState, _aiLogic, _networkApi, _spawner, _startingBoardState) = (gameState, aiLogic, networkApi, spawner, startingBoardState);
        (_moveLogic, _gameplayEventManager) = (moveLogic, gameplayEventManager);
        (_round, _turnData1) = SampleRound.Create(PlayerId, OpponentId, ReplayTurns);
    }

    /// <summary>The position as it lies on the board, while a position is set up.</summary>
    public string BoardStateText { get; private set; } = "";

    /// <summary>The position as an array to paste into code.</summary>
    public string BoardStateString { get; private set; } = "";

    public bool IsStarted => _gameState.IsGameStarted;

    /// <summary>What the board shows now. A copy.</summary>
    public int[] BoardState => [.. _gameState.BoardState];

    public int[] DiceValue => _gameState.DiceValue;

    private IBoardView Board => _spawner.Board;

    /// <summary>Lays the start position out with no players, then seats the two debug players.</summary>
    public async Task StartDebug()
    {
        // Set up a second time, the board would take a second set of checkers and the seats would be added twice.
        if (_gameState.IsGameStarted)
        {
            await ResetDebug();
            return;
        }

        LoadStartPosition();
        await _spawner.Board.SetUpSimulatedBoard();
        _gameState.AddPlayer(Seat(PlayerId, +1, level: 999, coin: 999, avatar: "0"));
        _gameState.AddPlayer(Seat(OpponentId, -1, level: 111, coin: 111, avatar: "1"));
        _gameState.LocalPlayerId = _networkApi.GetUserId();
        _gameState.MaxTurnTime = MaxTurnTime;
        _gameState.IsGameStarted = true;
        _gameState.IsTimeRunning = true;

        // The HUD's cards fill from the match's first turn log, which no server sends here.
        _hud.Active = true;
        _gameplayEventManager.GameDataReceived(_gameState.GameData);
    }

    public async Task ResetDebug()
    {
        LoadStartPosition();
        ClearSelection();
        await _spawner.Board.ResetBoard();
    }

    public void ResetScene() => App.Scenes.Load(App.Scenes.ActiveName);

    /// <summary>Keeps the position on the board as the start of every later set-up and reset in this run.</summary>
    public void SaveBoardState() => _startingBoardState.BoardState = [.. _gameState.BoardState];

    public void SetFirstDiceValue(int value) => SetDice(value, _gameState.DiceValue[1]);

    public void SetSecondDiceValue(int value) => SetDice(_gameState.DiceValue[0], value);

    // The board is built once the camera listens, so that it is fitted to the screen.
    protected override void Start()
    {
        _spawner.SetupBoard();
        Lifetime.Listen<Action<ITileView?, bool>>(h => Board.OnTileSelected += h, h => Board.OnTileSelected -= h, OnTileSelected);
        Lifetime.Listen<Action<GameData.Round>>(
            h => _gameplayEventManager.OnDiceRolled += h, h => _gameplayEventManager.OnDiceRolled -= h, round => Replay(round).Forget());
        SetDice(1, 1);
        ShowStepper();

        // With no server, leaving the match starts the scene afresh, and a chat message comes straight back as the player's own.
        Lifetime.Listen(h => _gameplayEventManager.OnSendLeaveGame += h, h => _gameplayEventManager.OnSendLeaveGame -= h, ResetScene);
        Lifetime.Listen<Action<ChatPanelDto>>(h => _gameplayEventManager.OnSendChat += h, h => _gameplayEventManager.OnSendChat -= h,
            chat => _gameplayEventManager.ChatReceived(chat with { UserId = _gameState.LocalPlayerId }));
    }

    protected override void LateUpdate()
    {
        if (!_gameState.IsGameStarted)
            return;
        BoardStateText = BoardTexts.Layout(_gameState.BoardState);
        BoardStateString = BoardTexts.Array(_gameState.BoardState);
    }

    private static PlayerState Seat(string id, int color, int level, int coin, string avatar) =>
        new() { Id = id, RemainHints = Hints, PieceColor = color, Level = level, Name = id, Coin = coin, AvatarId = avatar };

    private void LoadStartPosition()
    {
        if (_startingBoardState.BoardState is { Length: Slot.Count } board && board.Any(count => count != 0))
            _gameState.InitBoardState = [.. board];
    }

    private void SetDice(int first, int second)
    {
        _gameState.DiceValue = [first, second];
        _gameState.DiceState = first == second ? [1, 1] : [0, 0];
    }

    /// <summary>The first tap picks a checker up, the second puts it down; a lone checker of the other colour goes to its bar.</summary>
    private void OnTileSelected(ITileView? tile, bool dragged)
    {
        if (tile is null)
            return;
        if (_selectedTile is null)
        {
            if (tile.GetPiecesCount() == 0)
                return;
            _selectedTile = tile;
            tile.GetLastPiece().ShowHighlight();
            return;
        }

        var piece = _selectedTile.GetLastPiece();
        var color = piece.GetColor();
        if (tile.GetPiecesCount() >= 2 && tile.GetLastPiece().GetColor() != color)
        {
            piece.Shake();
            return;
        }

        _selectedTile.RemovePiece();
        var tiles = Board.GetTiles();
        if (tile == _selectedTile)
        {
            tile.HideAllPieceHighlight();
            piece.MoveToPosition(tile.AddPiece(piece), mute: false, MoveType.Normal).Forget();
        }
        else
        {
            if (tile.GetPiecesCount() == 1 && tile.GetLastPiece().GetColor() != color)
            {
                var hit = tile.RemovePiece();
                var bar = tiles[hit.GetColor() <= 0 ? Slot.OpponentBar : Slot.Bar];
                hit.MoveToPosition(bar.AddPiece(hit), mute: false, MoveType.Removed).Forget();
            }

            var intoTray = tile.GetTileIndex() is Slot.Tray or Slot.OpponentTray;
            (intoTray ? piece.MoveOut(BearOffLookDelay) : piece.MoveIn(0)).Forget();
            piece.MoveToPosition(tile.AddPiece(piece), mute: false, intoTray ? MoveType.Out : MoveType.Normal).Forget();
        }

        piece.HideHighlight();
        _selectedTile = null;
    }

    private void ClearSelection()
    {
        _selectedTile?.HideAllPieceHighlight();
        _selectedTile = null;
    }

    private static BotKind EngineInUse => Statics.AiBotNumber == (int)BotKind.Heuristic ? BotKind.Heuristic : BotKind.Search;
}
