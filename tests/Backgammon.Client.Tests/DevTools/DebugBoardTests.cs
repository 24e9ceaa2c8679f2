using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Board;
using Backgammon.DevTools.DebugBoard;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.DevTools;

public sealed class DebugBoardTests
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void APositionIsLaidOutByTappingAndReadBack(Language language)
    {
        using var world = new World { Install = DebugGamePlayInstaller.Install };
        var player = Open(world, language);
        player.Screenshot("debug-board");

        Tap(player, 24, 20);
        Tap(player, 1, 24);
        Tap(player, 6, 1);
        Tap(player, 19, Slot.OpponentTray);
        var board = Board(player);
        Assert.Equal((-1, 1, 1, -1), (board[24], board[20], board[Slot.Bar], board[Slot.OpponentBar]));
        Assert.Equal((4, 1, -4, -1), (board[6], board[1], board[19], board[Slot.OpponentTray]));

        // A checker can't go where two of the other colour stand; it stays picked up, and a tap on its own point puts it back.
        Tap(player, 13, 12);
        Assert.True(Tile(player, 13).GetLastPiece().IsHighlighted());
        Tap(player, 13);
        Assert.Equal((5, -5), (Board(player)[13], Board(player)[12]));
        player.Screenshot("debug-board-edited");

        var handler = player.Find<DebugSceneHandler>();
        Assert.Equal(BoardTexts.Array(Board(player)), handler.BoardStateString);
        Assert.StartsWith("{\n0,\n1,0,0,0,0,4,\n", handler.BoardStateString);
        Assert.Equal(["-1 , ", "5 , 0 , 0 , 0 , -3 , 0 ,  | -1 | , -4 , 1 , 0 , 0 , 0 , -1 , "], handler.BoardStateText.Split('\n')[..2]);

        // A saved position is the start of the next set-up, even after a reload of the scene.
        var saved = Board(player);
        handler.SaveBoardState();
        player.Click(Texts.Debug.Reload);
        player.Wait(1);
        player.Click(Texts.Debug.SetUp);
        player.Wait(4);
        Assert.Equal(saved, Board(player));
    }

    [Fact]
    public void ARecordedRoundIsReplayedTurnByTurn()
    {
        using var world = new World { Install = DebugGamePlayInstaller.Install };
        var player = Open(world, Language.English);
        var handler = player.Find<DebugSceneHandler>();

        // The round starts from the opening, whatever the board showed before.
        Tap(player, 24, 20);
        player.Click(Texts.Debug.Replay);
        player.Wait(1);
        player.Screenshot("debug-board-replay");
        player.WaitUntil(() => !handler.IsReplaying, 120);

        // The later log adds a turn to the six recorded ones, and every turn is played in its mover's view.
        var (_, later) = SampleRound.Create(DebugSceneHandler.PlayerId, DebugSceneHandler.OpponentId, DebugSceneHandler.ReplayTurns);
        Assert.Equal(DebugSceneHandler.ReplayTurns + 1, handler.TurnsToReplay);
        var expected = Position.Start();
        foreach (var turn in later.TurnArray)
        {
            expected = turn.TurnUserId == DebugSceneHandler.PlayerId
                ? Position.After(expected, turn.Moves)
                : Position.ForOpponent(Position.After(Position.ForOpponent(expected), turn.Moves));
        }

        Assert.Equal(expected, Board(player));
    }

    [Fact]
    public void TheBotsChoiceAndItsCandidatesAreSteppedThrough()
    {
        using var world = new World { Install = DebugGamePlayInstaller.Install };
        var player = Open(world, Language.Persian);
        var handler = player.Find<DebugSceneHandler>();
        Statics.AiBotNumber = (int)BotKind.Heuristic;
        player.Click(Texts.Debug.Die.With(1, 1));
        player.Click(Texts.Debug.Die.With(1, 2));
        player.Click(Texts.Debug.Die.With(2, 1));
        Assert.Equal([3, 2], handler.DiceValue);

        // Black plays from its side of the board: 3 and 2 take two of its checkers from the one point, 1, on to higher points.
        player.Click(Texts.Debug.BotMoves);
        var shown = handler.ShowBotMovement();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, move => Assert.True(move.EndTile > move.StartTile, string.Join("; ", shown)));
        Assert.True(handler.BotMoves.Count > 1);

        // With a choice to show, the stepper stays off; its own operations still walk the candidates round.
        Assert.False(handler.CanStep);
        handler.NextBotMove();
        Assert.Equal($"02/ {handler.BotMoves.Count:00}", handler.BotMoveIndexText);
        handler.PrevBotMove();
        Assert.Equal($"01/ {handler.BotMoves.Count:00}", handler.BotMoveIndexText);
        handler.PrevBotMove();
        Assert.Equal($"{handler.BotMoves.Count:00}/ {handler.BotMoves.Count:00}", handler.BotMoveIndexText);
        Assert.Matches(@"^\d+>\d+\(\d\)$", handler.FirstMoveText);
        player.Screenshot("debug-board-bot");

        // White plays the board's way, from 24 down, and the search engine has no candidates to step through.
        Statics.AiBotNumber = (int)BotKind.Search;
        handler.TogglePieceColor();
        Assert.Equal(1, handler.BotColor);
        Assert.All(handler.ShowBotMovement(), move => Assert.True(move.EndTile < move.StartTile, $"{move}"));
        handler.NextBotMove();
        Assert.Equal(("00", "---"), (handler.BotMoveIndexText, handler.FirstMoveText));
    }

    private static GameClient Open(World world, Language language)
    {
        var player = world.Launch(language);
        player.Open(DebugBoardScene.SceneName);
        player.Wait(1);
        player.Click(Texts.Debug.SetUp);
        player.Wait(4);
        return player;
    }

    private static TileView Tile(GameClient player, int slot) => player.FindAll<TileView>().Single(tile => tile.GetTileIndex() == slot);

    private static void Tap(GameClient player, params int[] slots)
    {
        foreach (var slot in slots)
        {
            player.Click(Tile(player, slot));
            player.Wait(0.1);
        }

        player.Wait(1);
    }

    private static int[] Board(GameClient player) => player.Find<DebugSceneHandler>().BoardState;
}
