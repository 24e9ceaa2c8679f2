/*
 * Checks the rules of the match state on its own: which changes are announced, how seats are
 * copied, and when a player may roll. Most tests work on one GameState whose announcements are
 * gathered in a list, while those for vibrations and signals start a host of their own. The list
 * keeps the order, and changes to a seat carry the player's id in front.
 */
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;

namespace Backgammon.Client.Tests.Match.State;

public sealed class GameStateTests
{
    private readonly GameState _state = new();
    private readonly List<string> _notified = [];

    public GameStateTests()
    {
        _state.PropertyChanged += (_, property) => _notified.Add(property);
        _state.PlayerPropertyChanged += (player, property) => _notified.Add($"{player.Id}.{property}");
    }

    [Fact]
    public void Only_real_changes_notify_apart_from_auto_roll_and_the_silent_properties()
    {
        (_state.TurnNumber, _state.AutoRoll, _state.IsDiceTrowing, _state.SilentTurn, _state.BoardState[5]) = (0, false, true, "a", 2);
        (_state.Turn, _state.DiceState) = ("a", [0, 0]);
        Assert.Throws<ArgumentException>(() => _state.Turn = "");

        Assert.Equal(["AutoRoll", "DiceState"], _notified);
        Assert.Equal("a", _state.Turn);
    }

    [Fact]
    public void A_seat_is_a_copy_whose_changes_are_passed_on()
    {
        var player = new PlayerState { Id = "a", IsStarterPlayer = true, RemainHints = 2 };
        _state.AddPlayer(player);

        // Changes the caller's own object, which is no longer connected to the seat, so no entry
        // for Coin may appear.
        player.Coin = 5;
        _state.Players[0].Name = "Sara";
        // Announced although the number of hints is 2 already, unlike an ordinary property set to
        // its old value.
        _state.Players[0].UpdateRemainHintsManually(2);

        Assert.Equal(["Players", "a.Name", "a.ManualRemainingHints"], _notified);
        Assert.False(_state.Players[0].IsStarterPlayer);
    }

    [Theory]
    [InlineData(1, 1, 2, false)]
    [InlineData(-1, 1, 2, false)]
    [InlineData(-1, 1, 1, true)]
    [InlineData(1, 0, 2, true)]
    public void Only_a_player_on_the_bar_against_a_closed_board_cannot_roll(int color, int onBar, int onLastEntry, bool canRoll)
    {
        _state.AddPlayer(new PlayerState { Id = _state.LocalPlayerId = "a", PieceColor = color });
        // Closes 19 to 23 with two rival checkers each; 24 is the last way in from the bar at 25.
        // For colour -1 with one checker there, 19 to 23 hold 2, 24 holds 1 and 25 holds -1: a
        // single checker does not block, so rolling is allowed.
        Array.Fill(_state.BoardState, -2 * color, 19, 5);
        (_state.BoardState[24], _state.BoardState[25]) = (-onLastEntry * color, onBar * color);

        Assert.Equal(canRoll, _state.CanRollDice());
    }

    [Fact]
    public void Vibrations_asked_for_together_are_played_one_after_another()
    {
        using var host = new TestHost(services => services.Bind<VibrationSetting>());
        var vibration = host.Get<VibrationSetting>();

        vibration.Vibrate(20);
        vibration.Vibrate(30);
        // Switching off stops the 40 asked for afterwards but not the second vibration, which is
        // already waiting its turn.
        vibration.SetVibrationState(false);
        vibration.Vibrate(40);

        host.Wait(0.3);
        Assert.Equal([20], host.Platform.Vibrations);
        host.Wait(1);
        // The platform records 20 for both, although the second was asked for with 30.
        Assert.Equal([20, 20], host.Platform.Vibrations);
    }

    [Fact]
    public void Seconds_for_coming_back_read_as_their_number_and_signals_nobody_hears_go_nowhere()
    {
        ExtraTime time = 40;
        Assert.Equal((40, "40"), ((int)time, time.ToString()));

        using var host = new TestHost();
        // There is nothing to assert: the test passes if firing without a subscriber does not
        // throw.
        host.App.Signals.Fire(new Test());
        host.App.Signals.Fire(new Client.Match.State.Signals.TimeOut());
        host.App.Signals.Fire(new GameCancel());
    }
}
