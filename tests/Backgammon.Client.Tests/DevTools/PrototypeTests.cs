/*
 * Drives the prototype scene through a simulated player, using the same clicks and key presses a
 * person would make. One test plays a seeded game to its end, then restarts it. The loop there
 * reads the Gamemanager's state to choose between rolling, moving through TryMove and letting a
 * frame pass. The other test presses the tray keys past the supply of checkers and expects no
 * exceptions.
 */
using Backgammon.DevTools;
using Backgammon.DevTools.Prototype;
using Backgammon.Engine.Input;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.DevTools;

public sealed class PrototypeTests
{
    /// <summary>
    /// Bounds the passes of the play loop, so a game that stalls fails with a message instead of
    /// hanging the run.
    /// </summary>
    private const int MaxSteps = 400_000;

    [Theory]
    [InlineData(Language.Persian, 1)]
    [InlineData(Language.English, 4)]
    public void TheGameIsPlayedToTheEndAndBegunAgain(Language language, int seed)
    {
        using var world = new World(seed) { Install = DevScenes.All.Single(scene => scene.Name == PrototypeScene.SceneName).Install };
        var player = world.Launch(language);
        player.Open(PrototypeScene.SceneName);
        var game = player.Find<Gamemanager>();
        player.WaitUntil(() => game.State == Gamemanager.GameState.DiceTime);
        player.Screenshot("prototype");
        Assert.Equal(PrototypePoints.Checkers, game.Points.Sum(point => point.Pieces.Count));

        var shotDuringPlay = false;
        for (var step = 0; game.State != Gamemanager.GameState.End; step++)
        {
            Assert.True(step < MaxSteps, "The game did not end.");
            // The dice are clicked only on the human turn and while they accept input. TryMove
            // runs inside the next condition, so its clicks happen while the branch is being
            // chosen, and a frame follows whether it moved or not.
            if (game is { State: Gamemanager.GameState.DiceTime, IsAiMove: false } && game.Dice is { Active: true, Interactable: true })
                player.Click(game.Dice);
            else if (game.State == Gamemanager.GameState.PlayerMove && game.DiceValue.Count > 0 && !TryMove(player, game))
                player.Step();
            else
                player.Step();
            // The first checker on either bar triggers one screenshot; the flag keeps later hits
            // from taking another.
            if (!shotDuringPlay && game.Points[PrototypePoints.WhiteBar].Pieces.Count + game.Points[PrototypePoints.BlackBar].Pieces.Count > 0)
            {
                player.Wait(1);
                player.Screenshot("prototype-hit");
                shotDuringPlay = true;
            }

            // Checked on each pass, so a move or hit that loses or duplicates a checker fails near
            // the moment it happens.
            Assert.Equal(PrototypePoints.Checkers, game.Points.Sum(point => point.Pieces.Count));
        }

        player.Wait(1);
        player.Screenshot("prototype-end");
        var tray = game.HasWon ? PrototypePoints.WhiteTray : PrototypePoints.BlackTray;
        Assert.Equal(PrototypePoints.CheckersPerSide, game.Points[tray].Pieces.Count);
        Assert.True(player.Sees(game.HasWon ? Texts.Proto.Won : Texts.Proto.Lost));

        player.Click(Texts.Proto.Restart);
        player.Wait(0.5);
        // The restart builds a new Gamemanager, so it has to be looked up again; the old reference
        // would still report the finished game.
        var again = player.Find<Gamemanager>();
        Assert.NotSame(game, again);
        player.WaitUntil(() => again.State == Gamemanager.GameState.DiceTime);
        Assert.Equal(PrototypePoints.Start(), again.Counts());
    }

    [Fact]
    public void TheTrayKeysStopAtTheLastChecker()
    {
        using var world = new World { Install = DevScenes.All.Single(scene => scene.Name == PrototypeScene.SceneName).Install };
        var player = world.Launch();
        player.Open(PrototypeScene.SceneName);
        var game = player.Find<Gamemanager>();
        player.WaitUntil(() => game.State == Gamemanager.GameState.DiceTime);

        // The bound is inclusive, giving one press more than there are checkers, alternating F and
        // G.
        for (var press = 0; press <= PrototypePoints.Checkers; press++)
            player.Press(press % 2 == 0 ? Key.F : Key.G);
        player.Wait(1);
        player.Screenshot("prototype-trays");
        Assert.Empty(player.TakeExceptions());
    }

    /// <summary>Picks up the first white checker that can move and puts it on the lowest point lit for it.</summary>
    private static bool TryMove(GameClient player, Gamemanager game)
    {
        // Sorting buffers the filtered points before the first click, so highlights changing
        // during the loop do not disturb the order. Index 0 is left out.
        foreach (var point in game.Points.Where(point => point.Top is { IsAiPiece: false } && point.Index > 0).OrderByDescending(point => point.Index))
        {
            player.Click(point);
            if (game.Points.Where(target => target.IsHighlighted).OrderBy(target => target.Index).FirstOrDefault() is { } target)
            {
                player.Click(target);
                player.Wait(0.6);
                return true;
            }
        }

        return false;
    }
}
