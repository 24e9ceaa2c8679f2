using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Chat.Bubbles;
using Backgammon.Client.Match.Dice;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Hud.Cards;
using Backgammon.Client.Match.State;
using Backgammon.DevTools.DebugBoard;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol;
using Backgammon.Protocol.Catalogues;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Testing;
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
        // Each turn's dice come as the record holds them, and no throw is offered to the player while his turns are replayed.
        var (state, dice) = (player.Get<IGameState>(), player.Find<ThreeDimensionalDicesView>());
        var shownStates = new List<int[]>();
        var throwOffered = false;
        player.Get<GameplayEventManager>().OnDiceRolled += _ => shownStates.Add([.. state.DiceState]);
        player.Click(Texts.Debug.Replay);
        player.Wait(1);
        player.Screenshot("debug-board-replay");
        player.WaitUntil(() =>
        {
            throwOffered |= dice.ThrowDiceButtonInteractable;
            return !handler.IsReplaying;
        }, 120);
        Assert.False(throwOffered);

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

        // The opening's dice are thrown afresh, as a match's first.
        Assert.Equal(later.TurnArray.Skip(1).Select(turn => turn.DiceState), shownStates.Skip(1));
    }

    [Fact]
    public void TheReplayedFlightsLeaveNothingBehindOnTheBoard()
    {
        using var world = new World { Install = DebugGamePlayInstaller.Install };
        var player = Open(world, Language.English);
        var handler = player.Find<DebugSceneHandler>();

        // The screen is kept as the window keeps it, drawing only what changed, and compared with a whole frame at the end.
        using var check = new RepaintCheck(player.App);
        check.Draw();
        player.Click(Texts.Debug.Replay);
        for (var frame = 0; handler.IsReplaying && frame < 10_000; frame++)
        {
            world.RunFrame(TestHost.FrameTime);
            check.Draw();
        }

        Assert.False(handler.IsReplaying);
        Assert.True(check.StalePixels() is [], string.Join("; ", check.StalePixels()));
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

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheMatchsHudStandsBesideTheBoardWithItsLeaveQuestionAndChat(Language language)
    {
        using var world = new World { Install = DebugGamePlayInstaller.Install };
        var player = world.Launch(language);
        player.Open(DebugBoardScene.SceneName);
        player.Wait(1);

        // Before the set-up there are no seats, and no HUD to show them.
        Assert.Empty(player.FindAll<AvatarView>());
        player.Click(Texts.Debug.SetUp);
        player.Wait(4);

        // Opened on its own, the scene has no catalogue from the server: one message stands in for it.
        const string Hello = "Well played";
        player.Get<MessageItemData>().ExtractData(new ParamObjectArray(
            [new ParamObject { [CatalogueKeys.Id] = 1, [CatalogueKeys.PackageId] = MessageItemData.GeneralPack, [CatalogueKeys.Message] = Hello }]));

        // The cards show the two debug seats, beside the board and clear of the controls.
        Assert.True(player.Sees(DebugSceneHandler.PlayerId) && player.Sees(DebugSceneHandler.OpponentId));
        var card = player.Find<HudView>().Descendants().OfType<AvatarView>().First().ScreenBounds;
        var title = ((Text)Texts.Debug.Title).In(player.Locale);
        var (board, controls) = (Tile(player, 13).ScreenBounds, player.Find<TextNode>(label => label.Shown == title).ScreenBounds);
        Assert.True(card.Right < board.Left && board.Right < controls.Left, $"{card} {board} {controls}");
        Assert.Equal(language == Language.Persian, player.Find<HudView>().IsRightToLeft);

        // A message comes back at once as the player's own bubble.
        player.Click(Texts.Game.Chat);
        player.Wait(0.5);
        player.Screenshot("debug-board-chat");
        player.Click(Hello);
        player.Wait(1);
        Assert.True(player.Find<ChatMessageView>().Model.LocalPlayerMessage);
        player.Screenshot("debug-board-hud");

        // Turned to portrait and back, the HUD goes into its bands and the controls keep their column.
        player.Click(Icons.RotateCwSquare);
        player.Wait(1.5);
        player.Screenshot("debug-board-portrait");
        player.Click(Icons.RotateCwSquare);
        player.Wait(1.5);

        // The leave question stays until answered; leaving starts the scene afresh.
        player.Click(Icons.LogOut);
        player.Wait(1);
        Assert.True(player.Sees(Texts.Game.LeaveQuestion));
        player.Click(Texts.Game.Stay);
        player.Wait(1);
        Assert.False(player.Sees(Texts.Game.LeaveQuestion));
        player.Click(Icons.LogOut);
        player.Wait(1);
        player.Click(Texts.Game.Leave);
        player.Wait(1);
        Assert.False(player.Find<DebugSceneHandler>().IsStarted);
        Assert.Empty(player.TakeExceptions());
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
