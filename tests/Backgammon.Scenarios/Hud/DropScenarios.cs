/*
 * Plays out lost connections and server restarts during a match, and checks that the screen and
 * the server's books end in agreement. A link is broken in two ways: Cut drops the present
 * connection, while IsOffline also keeps new ones from forming, so the pair decides whether a
 * client can come back by itself. What follows depends on when the break comes: before the first
 * dice the match is cancelled and the fee returned, later a countdown runs to a rejoin or a loss.
 * Scenarios about the early phase therefore skip Duel.Opened, which waits past the opening roll.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Screen;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Match.Hud;
using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Engine.Input;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Widgets;
using Backgammon.Server.Matches;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Hud;

/// <summary>The panels of a lost connection.</summary>
public sealed class DropScenarios
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void ADropCountsDownUntilARejoinOrTheLoss(Language language)
    {
        using var duel = new Duel().Opened();
        var player = language == Language.Persian ? duel.Sara : duel.Tom;
        GoOffline(player);
        // The count starts at 40. After 3.2 seconds 36.8 remain, which is shown as 37.
        Assert.True(player.Sees(40));
        player.Wait(3.2);
        Assert.True(player.Sees(37));
        player.Screenshot("drop");
        Assert.True(ShowsLogo(player, Illustrations.NoConnection));
        player.Click(Texts.Game.Reconnect);
        // The link is still offline, so this attempt has to fail. The button becoming clickable
        // again marks its end, and the panel must have gone back to its disconnected picture.
        player.WaitUntil(() => player.CanClick(Texts.Game.Reconnect), seconds: 15);
        Assert.True(ShowsLogo(player, Illustrations.NoConnection));

        player.Link.IsOffline = false;
        player.Click(Texts.Game.Reconnect);
        // Checked without any wait, because the connecting state may be over as soon as the link
        // answers.
        Assert.True(player.Sees(Texts.Game.CHAT_CONNECTING) && ShowsLogo(player, Illustrations.Connection));
        player.Screenshot("drop-connecting");
        player.WaitFor(Texts.Game.Reconnected);
        player.Wait(0.5);
        player.Screenshot("drop-reconnected");
        player.Wait(1);
        Assert.Empty(player.FindAll<MatchPopup>());

        // A second drop must count from the full 40 again: after 39 seconds there is still no
        // result, and soon after it comes.
        GoOffline(player);
        player.Wait(39);
        Assert.Empty(player.FindAll<ResultPanelView>());
        var result = player.WaitForResult();
        player.Wait(0.5);
        player.Screenshot("drop-lost");
        // The loser's screen makes up this result while offline. It gives the opponent the two
        // points that the middle tier needs, and the loser none.
        Assert.Equal((false, EndReasonCode.Technical, 2, 0), (result.Won, result.GameEndReason, result.WinnerScore, result.LooserScore));
        Assert.Equal((duel.Table[player].State.Opponent!.Id, duel.Terms.LoserXp), (result.WinnerId, result.BaseXp));
        // The link has to be back before leaving, since the comparison needs a profile that the
        // server has brought up to date.
        player.Link.IsOffline = false;
        duel.World.LeaveAndCompareBooks(player, Texts.Game.Continue);
    }

    [Fact]
    public void ADropBeforeTheFirstDiceCancelsTheMatch()
    {
        using var duel = new Duel();
        duel.Tom.WaitFor(Texts.Game.WaitFirstDice);
        duel.Tom.Rotate();
        // Sara's link is only cut and not held offline, so she can reconnect and hear of the
        // cancellation just as Tom does.
        duel.Sara.Link.Cut();
        Array.ForEach(duel.Both, client => client.WaitFor(Texts.Game.Canceled));
        duel.World.Wait(1);
        duel.Screenshot("canceled");
        duel.Tom.Press(Key.Escape);
        duel.Tom.Wait(0.5);
        Assert.True(duel.Tom.CanClick(Texts.Game.BackToMenu));

        duel.World.LeaveAndCompareBooks(duel.Tom, Texts.Game.BackToMenu);
        // Tom turned his screen upright during the match, and the menu has to put it back to
        // landscape.
        Assert.False(ScreenManager.IsScreenOrientationPortrait);
        Assert.Equal(Duel.Coins, duel.Tom.Profile.Coin);
        // Sara stays on her panel for another 90 seconds, to show that the way back to the menu
        // and the refund don't run out.
        duel.World.Wait(90);
        duel.Sara.Click(Texts.Game.BackToMenu);
        duel.Sara.WaitUntil(() => duel.Sara.Profile.Coin == Duel.Coins);
    }

    [Fact]
    public void AnAbsenceFromBeforeTheFirstDiceEndsAsTheCancellationTheServerMade()
    {
        using var duel = new Duel();
        var sara = duel.Sara;
        duel.Tom.WaitFor(Texts.Game.WaitFirstDice);
        // Offline is set as well as the cut; otherwise she would reconnect and be told of the
        // cancellation instead of having to work it out from her own countdown.
        sara.Link.IsOffline = true;
        sara.Link.Cut();
        duel.Tom.WaitFor(Texts.Game.Canceled);

        // Offline, Sara can't hear that the match is off; her screen counts down, and at zero takes the drop for the cancellation.
        sara.WaitFor(Texts.Game.Disconnected);
        // The limit lies above the 40-second count, because the cancellation appears only when it
        // has run out.
        sara.WaitFor(Texts.Game.Canceled, seconds: 45);
        sara.Wait(20);
        Assert.Empty(sara.FindAll<ResultPanelView>());

        // Back online, she is let in again by herself, and the server's answer keeps the panel and gives her coins back.
        sara.Link.IsOffline = false;
        sara.WaitUntil(() => sara.Profile.Coin == Duel.Coins, seconds: 10);
        Assert.Single(sara.FindAll<GameCancelPanelView>());
        Assert.Empty(sara.FindAll<ResultPanelView>());
        duel.World.LeaveAndCompareBooks(sara, Texts.Game.BackToMenu);
    }

    [Fact]
    public void AServerRestartedUnderTheMatchGivesBothTheCancellationAndTheirFeesBack()
    {
        using var duel = new Duel().Opened();
        var (sara, tom) = (duel.Sara, duel.Tom);
        // The fee has already been taken from both, so the full amount at the end can only come
        // from a refund.
        Assert.All(duel.Both, client => Assert.Equal(Duel.Coins - duel.Terms.Fee, client.Profile.Coin));
        duel.World.StopServer();
        Array.ForEach(duel.Both, client => client.WaitFor(Texts.Game.Disconnected));
        // Eight seconds leave the countdown running on both screens when the server returns.
        duel.World.Wait(8);
        duel.World.StartServer();

        // Tom presses the button; Sara leaves it to her screen. Neither is shown a loss, then or after the countdown.
        tom.Click(Texts.Game.Reconnect);
        Array.ForEach(duel.Both, client => client.WaitFor(Texts.Game.Canceled, seconds: 10));
        // Another full countdown goes by, so that one still running in the background would end in
        // a loss panel and be caught below.
        duel.World.Wait(DisconnectPanelPresenter.CountdownSeconds);
        duel.Screenshot("restarted-canceled");
        foreach (var client in duel.Both)
        {
            Assert.Empty(client.FindAll<ResultPanelView>());
            Assert.Empty(client.FindAll<DisconnectPanelView>());
            Assert.Equal((Duel.Coins, Duel.Coins), (client.Profile.Coin, duel.World.AccountOf(client).Coin));
            duel.World.LeaveAndCompareBooks(client, Texts.Game.BackToMenu);
        }
    }

    [Fact]
    public void AServerBackAfterTheCountdownTakesBackTheLossItNeverBooked()
    {
        using var duel = new Duel().Opened();
        var tom = duel.Tom;
        duel.World.StopServer();
        // With the server down, the countdown runs to its end and Tom's screen declares the loss
        // by itself.
        tom.WaitForResult();
        duel.World.StartServer();

        // Once the server answers, the cancellation must replace the result panel, not lie beside
        // it, and the fee must be back.
        tom.WaitFor(Texts.Game.Canceled, seconds: 10);
        Assert.Empty(tom.FindAll<ResultPanelView>());
        duel.World.LeaveAndCompareBooks(tom, Texts.Game.BackToMenu);
        Assert.Equal(Duel.Coins, tom.Profile.Coin);
    }

    [Fact]
    public void ADropThatTheServerTakesForMidMatchIsRejoinedAndNotCanceled()
    {
        using var duel = new Duel();
        var sara = duel.Sara;
        // A second of latency keeps Sara's screen behind the server. The server can then be past
        // the opening roll while her client hasn't yet registered the first dice, the one state in
        // which the two judge a drop differently.
        sara.Link.Latency = TimeSpan.FromSeconds(1);
        duel.World.Wait(0.1);
        Assert.Null(duel.Table.Now);
        sara.WaitUntil(() => duel.Table.Now is not null);

        // The server's window for calling the match off has passed; the opening roll still shows on Sara's screen.
        duel.World.Wait(3.4);
        Assert.False(sara.Get<IGameState>().FirstDiceRolled);
        sara.Link.Cut();
        sara.WaitFor(Texts.Game.Reconnected, seconds: 10);

        // Playing on until turn 1 with table and clients in step shows that the match really
        // continues after the rejoin.
        duel.Table.PlayUntil(() => duel.Table is { Now.TurnNumber: 1, IsInStep: true }, seconds: 60);
        Assert.All(duel.Both, client => Assert.Empty(client.FindAll<GameCancelPanelView>()));
    }

    [Fact]
    public void ALinkBackAfterTheCountdownEndsTheMatchAsTheScreenSaid()
    {
        using var duel = new Duel().Opened();
        var tom = duel.Tom;
        GoOffline(tom);
        var result = tom.WaitForResult();

        // The server holds the seat a little longer than the screen counts, so the link still comes back to it.
        tom.Link.IsOffline = false;
        // Starts the login at once, so that it reaches the server while the seat is still held.
        tom.Network.ForceToConnectAndLogin();
        duel.World.Wait(5);

        Assert.Equal((false, MatchPhase.Over), (result.Won, duel.Table.Match.Phase));
        Assert.Equal((1, 0), duel.World.Server.Get<MatchRecords>().Tally(duel.Sara.Id));
        // There is still a single result panel and still a loss, but its reason is now OppLeft,
        // where a countdown that ends offline gives Technical.
        var shown = Assert.Single(tom.FindAll<ResultPanelView>()).Model;
        Assert.Equal((false, EndReasonCode.OppLeft), (shown.Won, shown.GameEndReason));
        duel.World.LeaveAndCompareBooks(tom, Texts.Game.Continue);
    }

    [Fact]
    public void ALossLeftBeforeTheLateRejoinLandsIsTheLossTheServerBooks()
    {
        using var duel = new Duel().Opened();
        var tom = duel.Tom;
        GoOffline(tom);
        tom.WaitForResult();

        // Tom is back at the menu before the server answers his rejoin; it must not seat him again in the match he was shown lost.
        tom.Link.IsOffline = false;
        // The added second holds back the answer to the rejoin, which leaves time to press
        // Continue first. The log line marks the moment when the login is done and the answer
        // still outstanding.
        tom.Link.Latency = TimeSpan.FromSeconds(1);
        tom.Network.ForceToConnectAndLogin();
        tom.WaitUntil(() => tom.Log.Any(entry => entry.Message.Contains("Login Successfully In GamePlay Scene", StringComparison.Ordinal)));
        tom.Click(Texts.Game.Continue);
        duel.World.Wait(5);

        Assert.Equal(MatchPhase.Over, duel.Table.Match.Phase);
        Assert.Equal((1, 0), duel.World.Server.Get<MatchRecords>().Tally(duel.Sara.Id));
        tom.Link.Latency = TimeSpan.Zero;
        Assert.True(duel.Sara.WaitForResult().Won);
        duel.World.LeaveAndCompareBooks(duel.Sara, Texts.Game.Continue);
        // Tom left before the outcome was booked, so his profile is given time to catch up with
        // the account.
        tom.WaitUntil(() => tom.Profile.Coin == duel.World.AccountOf(tom).Coin);
    }

    /// <summary>
    /// Offline is set before the cut so that no reconnection can slip in between, and the method
    /// returns only once the panel is up. Callers can therefore time the countdown from here.
    /// </summary>
    private static void GoOffline(GameClient player)
    {
        player.Link.IsOffline = true;
        player.Link.Cut();
        player.WaitFor(Texts.Game.Disconnected);
    }

    /// <summary>
    /// Looks only at images that are live, so a picture kept in the panel's tree for another state
    /// doesn't count as shown.
    /// </summary>
    private static bool ShowsLogo(GameClient player, IPicture logo) =>
        player.Find<DisconnectPanelView>().Descendants().OfType<Image>().Any(image => image is { IsLive: true } && image.Picture == logo);
}
