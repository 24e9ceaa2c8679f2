/*
 * Checks how the wait for an opponent begins and ends: by time running out, by a start, by a
 * cancellation from the server, or by choosing an orientation. The tests open a ScriptedMatch, let
 * host time pass or speak for the server, and then look at the waiting text, the count kept by
 * CancelNotice and the board. Nothing is sent by the server unless a test does so, which is what
 * lets the wait run out.
 */
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Match.Board;
using Backgammon.Client.Match.Panels;
using Backgammon.Client.Match.State.Signals;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Match;
using Backgammon.Rules;

namespace Backgammon.Client.Tests.Match.Panels;

public sealed class GameStarterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_start_message_the_match_is_called_off_a_second_after_zero(bool persian)
    {
        using var match = new ScriptedMatch(persian ? Locale.Persian : Locale.English);
        var notice = match.Host.Get<ScriptedMatch.CancelNotice>();
        match.Host.Wait(3);
        match.Host.Screenshot("match-waiting");

        // Together with the first wait this makes 20.8 seconds, still without a notice. The next
        // 0.4 leads to 21.2, so the notice has to fall between the two.
        match.Host.Wait(17.8);
        Assert.True(match.Host.Sees(Texts.Game.WAIT_OPP));
        Assert.Equal(0, notice.TimesShown);
        match.Host.Wait(0.4);

        Assert.Equal(1, notice.TimesShown);
        Assert.True(match.Host.Sees(Texts.Game.WAIT_OPP));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_start_or_the_servers_cancellation_ends_the_wait(bool starts)
    {
        using var match = new ScriptedMatch();
        if (starts)
            match.Start(Position.Start(), ScriptedMatch.TurnOf(0, ScriptedChannel.Me, 2, 1));
        else
            match.Server.Tell(ServerOpCodes.GameEnd, new GameEndDTO { GameEndReason = GameEndReason.Canceled }.Write());
        // Goes beyond the 21.2 seconds at which an unanswered wait has shown its notice, so a
        // countdown left running would be caught.
        match.Host.Wait(22);

        Assert.False(match.Host.Sees(Texts.Game.WAIT_OPP));
        Assert.Equal(0, match.Host.Get<ScriptedMatch.CancelNotice>().TimesShown);
        Assert.Equal(starts, match.Host.Get<IBoardSpawner>().GetBoardView() is not null);
    }

    [Fact]
    public void Choosing_an_orientation_turns_the_window_and_the_match_and_opens_the_gate()
    {
        using var match = new ScriptedMatch();
        var starter = match.Host.Get<GameStarter>();
        var (opened, told) = (0, 0);
        starter.ChosenOrientation += () => opened++;
        match.Host.App.Signals.Subscribe<ScreenSettings>(match.Host.App.Lifetime, _ => told++);

        match.Host.Complete(starter.SelectOrientation(isPortrait: true));

        Assert.Equal((1, false, ScreenOrientation.Portrait), (opened, starter.Active, match.Host.Platform.Window.Orientation));
        // The orientation is read from the ScreenManager type itself, not from this match's host,
        // so it is not tied to one match.
        Assert.Equal((true, 1), (ScreenManager.IsScreenOrientationPortrait, told));
    }
}
