using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Bots.Heuristic;
using static System.FormattableString;

namespace Backgammon.DevTools.DebugBoard;

public sealed partial class DebugSceneHandler
{
    private const string NoMove = "---";

    private List<AiLogic.Move> _botMoves = [];
    private int _currentBotMove;
    private int _botColor = -1;
    private int _botIndex = 1;

    /// <summary>+1 when the bot under view plays White, -1 for Black.</summary>
    public int BotColor => _botColor;

    public string FirstMoveText { get; private set; } = NoMove;

    public string SecondMoveText { get; private set; } = NoMove;

    public string BotMoveIndexText { get; private set; } = "";

    public bool CanStep { get; private set; }

    /// <summary>The candidates of the bot's last choice, best first, in the board's numbering.</summary>
    public IReadOnlyList<AiLogic.Move> BotMoves => _botMoves;

    /// <summary>What the bot would play with the dice as set, in the board's numbering, and the candidates it chose from.</summary>
    public List<Move> ShowBotMovement()
    {
        // The engine is asked in the bot's own view and its answer turned back to the board's: taken as the engine numbers them,
        // Black's moves would show in its own numbering and White's mirrored, both wrong on this board.
        var dice = _gameState.DiceValue;
        var view = BoardHelper.GetBoardWithPlayerIndex(BoardHelper.GetBoardWithPlayerColor([.. _gameState.BoardState], _botColor), BotSeat);
        List<Move> moves;
        if (EngineInUse == BotKind.Heuristic)
        {
            _aiLogic.CalculateAiBoard(dice[0], dice[1], view, botColor: 1, botIndex: 0);
            moves = [.. _aiLogic.FinalSelectedMoveList.Select(piece => piece.ToMove())];
            _botMoves = [.. _aiLogic.FillBotMoves().Select(OnBoard)];
        }
        else
        {
            moves = BotPlayer.AskSearch(view, Config.Trained, DiceUse.Remaining(dice, [0, 0]));
            _botMoves = [];
        }

        var shown = BotSeat == 0 ? moves : Move.ReverseMovesWithEmptySubMoves(moves);

        // With no choice to show, the texts step through the candidates instead, from the first.
        if (shown.Count == 0)
        {
            (_currentBotMove, CanStep) = (0, true);
            ShowStepper();
            return shown;
        }

        (FirstMoveText, SecondMoveText) = shown.Count switch
        {
            1 => (Text(shown[0]), NoMove),
            2 => (Text(shown[0]), Text(shown[1])),
            3 => ($"{Text(shown[0])} - {Text(shown[1])}", $"{Text(shown[2])} - {NoMove}"),
            _ => ($"{Text(shown[0])} - {Text(shown[1])}", $"{Text(shown[2])} - {Text(shown[3])}"),
        };
        return shown;
    }

    /// <summary>Switches the bot under view to the other colour, and shows what it would play.</summary>
    public void TogglePieceColor()
    {
        (_botColor, _botIndex) = _botColor == 1 ? (-1, 1) : (1, -1);
        ShowBotMovement();
    }

    public void NextBotMove()
    {
        if (_botMoves.Count > 0)
            _currentBotMove = (_currentBotMove + 1) % _botMoves.Count;
        ShowStepper();
    }

    public void PrevBotMove()
    {
        if (_botMoves.Count > 0)
            _currentBotMove = _currentBotMove <= 0 ? _botMoves.Count - 1 : _currentBotMove - 1;
        ShowStepper();
    }

    // White travels as the board is numbered, from 24 down to 1, and Black the other way.
    private int BotSeat => _botIndex == 1 ? 1 : 0;

    private static string Text(Move move) => BoardTexts.Step(move.StartTile, move.EndTile, move.Dice);

    private static string Text(KeyValue piece) => piece.Dice > 0 ? BoardTexts.Step(piece.Start, piece.End, piece.Dice) : NoMove;

    private AiLogic.Move OnBoard(AiLogic.Move candidate) =>
        BotSeat == 0 ? candidate : candidate with { Piece1 = Mirror(candidate.Piece1), Piece2 = Mirror(candidate.Piece2) };

    private static KeyValue Mirror(KeyValue piece) =>
        piece.Dice > 0 ? new KeyValue(Move.ReverseTile(piece.Start), Move.ReverseTile(piece.End), piece.Dice) : piece;

    private void ShowStepper()
    {
        if (_botMoves.Count == 0)
        {
            (BotMoveIndexText, FirstMoveText, SecondMoveText) = (Invariant($"{0:00}"), NoMove, NoMove);
            return;
        }

        CanStep = _botMoves.Count > 1;
        var candidate = _botMoves[_currentBotMove];
        BotMoveIndexText = Invariant($"{_currentBotMove + 1:00}/ {_botMoves.Count:00}");
        (FirstMoveText, SecondMoveText) = (Text(candidate.Piece1), Text(candidate.Piece2));
    }
}
