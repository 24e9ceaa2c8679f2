using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.World;
using static System.FormattableString;

namespace Backgammon.DevTools.Prototype;

/// <summary>
/// The prototype board game: the player has White and taps points to move, the computer has Black and plays with
/// <see cref="AIManager"/>. It shares nothing with the match of the real game.
/// </summary>
public sealed partial class Gamemanager(GameSounds sounds, Random random) : Node
{
    public enum GameState
    {
        Start = 0,
        End = 1,
        DiceTime = 2,
        PlayerMove = 3,
        AiMove = 4,
    }

    private const float ViewMargin = 30;
    private const float LayoutDelay = 1;
    private const float PlaceTime = 0.5f;
    private const float PlaceGap = 0.05f;
    private const float MoveTime = 0.5f;
    private const float HitDelay = 0.5f;
    private const float OutLookDelay = 0.45f;
    private const float AiRollDelay = 1;

    private readonly Group _pieces = new();
    private readonly List<Piece> _created = [];
    private readonly Dictionary<int, int> _shownInTray = [];
    private int _c;

    public Camera Camera { get; } = new();

    public PrototypeBoard Board { get; private set; } = PrototypeBoard.Board16_9;

    public IReadOnlyList<Nodes> Points { get; private set; } = [];

    public DiceSprite Dice { get; } = new() { Active = false };

    public GameState State { get; private set; } = GameState.Start;

    /// <summary>The dice belong to the computer.</summary>
    public bool IsAiMove { get; private set; }

    /// <summary>The dice still to be played; four of them for a double.</summary>
    public List<int> DiceValue { get; } = [];

    public Nodes? Selected { get; private set; }

    public bool IsNoMoveShown { get; private set; }

    public bool HasWon { get; private set; }

    public bool HasLost { get; private set; }

    /// <summary>The no-move notice stands left of the middle for the player, right of it for the computer.</summary>
    public bool IsNoMoveOnComputersSide { get; private set; }

    public void RestartGame() => App.Scenes.Load(App.Scenes.ActiveName);

    /// <summary>The points as signed counts, Black negative on the board; bars and trays as plain counts.</summary>
    public int[] Counts() => [.. Points.Select(point => point.Index is > 0 and < PrototypePoints.WhiteBar
        ? point.Pieces.Count(piece => !piece.IsAiPiece) - point.Pieces.Count(piece => piece.IsAiPiece)
        : point.Pieces.Count)];

    protected override void Start()
    {
        Board = PrototypeBoard.ForAspect(App.Viewport.Aspect, Log.Info);
        Camera.World.Add(Board);
        Points = Board.CreatePoints();
        Camera.World.AddRange(Points);
        Camera.World.Add(_pieces);
        Camera.World.Add(Dice);
        Dice.Clicked += RollDice;
        foreach (var point in Points)
            point.Clicked += () => MovePiece(point);
        Selected = null;
        LayOut().Forget();
    }

    protected override void LateUpdate()
    {
        var halfHeight = PrototypeBoard.HalfHeight + ViewMargin * 2;
        Camera.OrthographicSize = Math.Max(halfHeight, (Board.HalfWidth + ViewMargin) / Camera.Aspect);
        Camera.Center = Board.Middle;
    }

    // Debug keys: F sends the next checker to Black's tray, G to White's, for a look at the trays. The checker stays where the
    // game counts it; only its picture moves, and after the last checker the keys do nothing.
    protected override bool OnKey(KeyEvent key)
    {
        // Past the last checker, a press would reach for one that was never made.
        if (key.IsRepeat || key.Key is not (Key.F or Key.G) || _c >= _created.Count)
            return false;
        var piece = _created[_c++];
        var tray = Points[key.Key == Key.F ? PrototypePoints.BlackTray : PrototypePoints.WhiteTray];
        piece.ChangeSprite(isOut: true, 0, asWhite: true).Forget();
        var shown = _shownInTray.GetValueOrDefault(tray.Index);
        _shownInTray[tray.Index] = shown + 1;
        piece.StartMyMoveAction(piece.Position, tray.PlaceOf(tray.Pieces.Count + shown), MoveTime, 0).Forget();
        return true;
    }

    private async Task LayOut()
    {
        await Lifetime.Wait(LayoutDelay);
        var start = PrototypePoints.Start();
        for (var index = 0; index < PrototypePoints.Count; index++)
        {
            for (var number = 0; number < Math.Abs(start[index]); number++)
            {
                var piece = new Piece(isAiPiece: start[index] < 0) { Name = $"Checker {_created.Count}" };
                _created.Add(piece);
                _pieces.Add(piece);
                var point = Points[index];
                point.Pieces.Add(piece);
                piece.StartMyMoveAction(Board.BoardCenter, point.PlaceOf(point.Pieces.Count - 1), PlaceTime, 0).Forget();
                sounds.Play(SoundEffects.Move);
                await Lifetime.Wait(PlaceGap);
            }
        }

        State = GameState.DiceTime;
        ShowDice();
    }

    /// <summary>Blank dice on the side of the one to throw; the computer throws by itself after a second.</summary>
    private void ShowDice()
    {
        Dice.Faces = (0, 0);

        // Hidden on the computer's turn, the dice would never show what the computer threw.
        Dice.Active = true;
        Dice.Interactable = !IsAiMove;
        Dice.Position = IsAiMove ? Board.DicePos1 : Board.DicePos2;
        if (IsAiMove)
            ThrowForComputer().Forget();
    }

    private async Task ThrowForComputer()
    {
        await Lifetime.Wait(AiRollDelay);
        RollDice();
    }

    public void RollDice()
    {
        if (State != GameState.DiceTime)
            return;
        var (a, b) = (random.Next(1, 7), random.Next(1, 7));
        DiceValue.Clear();
        DiceValue.AddRange(a == b ? [a, a, a, a] : [a, b]);
        Dice.Faces = (a, b);
        Dice.Interactable = false;
        Log.Info(Invariant($"Roll Dice: {a} : {b}"));
        sounds.Play(SoundEffects.RollDice);
        if (IsAiMove)
        {
            State = GameState.AiMove;
            MoveAI().Forget();
        }
        else
        {
            State = GameState.PlayerMove;
            MoveCheck().Forget();
        }
    }

    /// <summary>Flies the top checker of one point onto another, hitting a lone checker of the other side there first.</summary>
    private void MoveTop(Nodes from, Nodes to)
    {
        var piece = from.Pieces[^1];
        from.Pieces.RemoveAt(from.Pieces.Count - 1);
        if (to.Pieces is [var lone] && lone.IsAiPiece != piece.IsAiPiece && to.Index is > 0 and < PrototypePoints.WhiteBar)
        {
            to.Pieces.Clear();
            var bar = Points[lone.IsAiPiece ? PrototypePoints.BlackBar : PrototypePoints.WhiteBar];
            bar.Pieces.Add(lone);
            lone.StartMyMoveAction(lone.Position, bar.PlaceOf(bar.Pieces.Count - 1), MoveTime, HitDelay).Forget();
            sounds.Play(SoundEffects.Move);
        }

        to.Pieces.Add(piece);
        piece.StartMyMoveAction(piece.Position, to.PlaceOf(to.Pieces.Count - 1), MoveTime, 0).Forget();
        sounds.Play(SoundEffects.Move);
        if (to.Index is PrototypePoints.WhiteTray or PrototypePoints.BlackTray)
            piece.ChangeSprite(isOut: true, OutLookDelay).Forget();
    }

    private void End(bool won)
    {
        (HasWon, HasLost, State) = (won, !won, GameState.End);
        Dice.Active = false;
        sounds.Play(won ? SoundEffects.WinGame : SoundEffects.LoseGame);
    }
}
