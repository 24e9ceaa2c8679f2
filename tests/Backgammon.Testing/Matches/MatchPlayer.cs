using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.Movement;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.Turns;
using Backgammon.Client.Match.Undo;
using Backgammon.Rules;

namespace Backgammon.Testing.Matches;

/// <summary>A person at the board. He rolls, taps and drags through real hit tests, and picks among the legal moves by chance.</summary>
public sealed class MatchPlayer(TestHost host, int seed = 1)
{
    private const int HurryAtSeconds = 12;

    private readonly Random _random = new(seed);

    public TestHost Host => host;

    public bool IsInMatch => host.SceneName == Statics.SceneNames.GamePlay;

    public IGameState State => host.Get<IGameState>();

    /// <summary>What the screen shows, with this player's checkers positive.</summary>
    public int[] Board => State.BoardFor(State.LocalPlayer!);

    public bool CanRoll => IsInMatch && Spawner.GetBoardView()?.GetDiceView() is { ThrowDiceButtonInteractable: true, AreDiceThrew: false }
        && host.CanClick(Texts.Dice.Roll);

    public bool CanMove => IsInMatch && State is { IsLocalTurn: true, CanSelectTile: true, IsPieceMoving: false, IsDiceTrowing: false };

    /// <summary>The board shows a running round up to its current turn, and nothing of that turn yet.</summary>
    public bool IsAtTurnStart =>
        IsInMatch && State is { IsGameStarted: true, IsTimeRunning: true, CurrentTurn.Moves: [] } && !host.Get<ReceiveTurnHandler>().IsBusy;

    private IBoardSpawner Spawner => host.Get<IBoardSpawner>();

    public TileView Tile(int slot) => (TileView)Spawner.GetBoardView()!.GetTiles()[slot];

    /// <summary>How many log lines hold the text.</summary>
    public int Logged(string text) => host.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Roll()
    {
        host.WaitUntil(() => CanRoll, seconds: 60);
        host.Click(Texts.Dice.Roll);
    }

    public void WaitForMoves() => host.WaitUntil(() => CanMove, seconds: 60);

    public void Tap(int slot) => host.Click(Tile(slot));

    public void Drag(int from, int to) => host.Drag(Tile(from).ScreenCenter, Tile(to).ScreenCenter);

    /// <summary>Taps the checker and then its target, unless the first tap has already borne it off.</summary>
    public void Move(int from, int to)
    {
        WaitForMoves();
        Tap(from);
        if (CanMove)
            Tap(to);
    }

    /// <summary>Does the next thing that the screen asks of him; false when it asks nothing.</summary>
    public bool Act()
    {
        if (CanRoll)
        {
            Roll();
            return true;
        }

        if (ChangesHisMind())
        {
            host.Click(Texts.Game.Undo);
            return true;
        }

        var moves = CanMove ? SupportedMoves.Among(State.AvailableMoves, Board).FindAll(IsWithinReach) : [];
        if (moves.Count == 0)
            return false;
        var faces = host.Find<ThreeDimensionalDicesView>().Planes.Select(plane => plane.Active ? plane.ShownFace : 0).ToList();
        if (!faces.SequenceEqual(State.DiceValue))
            throw host.Failure($"The dice show {string.Join('-', faces)} for a roll of {string.Join('-', State.DiceValue)}.");

        var move = moves[_random.Next(moves.Count)];
        if (_random.Next(2) == 0)
            Drag(move.StartTile, move.EndTile);
        else
            Move(move.StartTile, move.EndTile);
        return true;
    }

    // Between moves he is asked once, and during the undo window on every frame.
    private bool ChangesHisMind() =>
        IsInMatch && host.Get<UndoView>().IsLive && State is { IsPieceMoving: false, CurrentTime: > HurryAtSeconds }
        && _random.Next(CanMove ? 6 : 600) == 0 && host.CanClick(Texts.Game.Undo);

    private bool IsWithinReach(Move move) => host.CanClick(Tile(move.StartTile)) && host.CanClick(Tile(move.EndTile));
}
