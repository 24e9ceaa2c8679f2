/*
 * Plays matches to their end in a test world and checks the result panel against the terms of the
 * match and the server's accounts. Some scenarios start from boards that are nearly finished and
 * let both sides play on; others leave the match, or hand an end message straight to the client's
 * GameplayEventManager without the server having ended anything. The reward counters run up over
 * time, so a scenario waits before it reads them through Shown. Where a scenario compares books,
 * it does so last, because that step also leaves the panel through Continue.
 */
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.State;
using Backgammon.Client.Match.State.Assets;
using Backgammon.Engine.Input;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;
using static Backgammon.Testing.Matches.Boards;

namespace Backgammon.Scenarios.Hud;

/// <summary>Every way for a match to end shows its panel, and leaves the client's books equal to the server's.</summary>
public sealed class ResultScenarios
{
    public static TheoryData<Language, WinKind, bool> Endings => new()
    {
        { Language.Persian, WinKind.Mars, true },
        { Language.English, WinKind.Mars, false },
        { Language.Persian, WinKind.Nard, false },
        { Language.English, WinKind.Nard, true },
    };

    [Fact]
    public void AWinAndALossAreCountedUp()
    {
        // One checker a side and a single point to win make the first game decide the match within
        // a few moves.
        using var duel = new Duel(terms => terms with { StartBoard = BoardOf((1, 1), (24, -1)), PointsToWin = 1 });
        duel.Table.PlayToTheEnd();
        duel.Sara.WaitFor(Texts.Game.Continue);
        // The two waits catch the panel twice: 0.3 seconds in, while it is still entering, and 4
        // seconds later, when the counters have reached the final values that Shown reads below.
        duel.World.Wait(0.3);
        duel.Screenshot("result-entering");
        duel.World.Wait(4);
        duel.Screenshot("result");

        var terms = duel.Terms;
        Assert.Equal((terms.WinnerXp, terms.Prize, terms.WinnerTrophy), Shown(duel.Sara));
        Assert.Equal((terms.LoserXp, 0, terms.LoserTrophy), Shown(duel.Tom));
        // Both panels are checked crosswise: the loser's has to name Sara as winner, and the
        // winner's has to start from the plain winner's XP.
        Assert.Equal((duel.Table[duel.Sara].State.LocalPlayerId, terms.WinnerXp), (duel.Tom.Find<ResultPanelView>().Model.WinnerId, duel.Sara.Find<ResultPanelView>().Model.BaseXp));
        foreach (var client in duel.Both)
        {
            duel.World.LeaveAndCompareBooks(client, Texts.Game.Continue);
            var account = duel.World.AccountOf(client);
            // These are new accounts, so the match just played has to make the client's own match
            // count exactly 1.
            Assert.Equal((account.Score, account.WinRate, 1), (client.Profile.Score, client.Profile.WinRate, client.Profile.MatchCount));
        }
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void MarsAndNardAreStampedAndAddedUp(Language language, WinKind kind, bool wins)
    {
        using var world = new World();
        var player = world.SignUp("Sara", language, Duel.Coins, account => account.WithVipTime(3600));
        // The loser's fifteen checkers stand together on one slot, none borne off. Slot 12 gives a
        // Mars and slot 3 a Nard. For a lost match the slot is mirrored as 25 - straggler, so 12
        // becomes 13 and 3 becomes 22, and the signs of the two sides swap.
        var straggler = kind == WinKind.Nard ? 3 : 12;
        var board = wins ? BoardOf((1, 1), (straggler, -15)) : BoardOf((25 - straggler, 15), (24, -1));
        var terms = world.MiddleLeague with { StartBoard = board, StarterId = player.Id };
        var table = world.StartMatch(terms, player);

        var stampSound = player.Get<SoundEffects>()[SoundEffects.StampEnter];
        var stamped = 0;
        // The stamp clip counts only while a result panel exists, so the same sound played earlier
        // in the match would not spoil the total.
        player.App.Audio.Started += playback => stamped += playback.Clip == stampSound && player.FindAll<ResultPanelView>().Any() ? 1 : 0;
        table.PlayToTheEnd();
        var result = player.WaitForResult();
        player.Wait(6);
        player.Screenshot($"result-{kind}-{(wins ? "won" : "lost")}".ToLowerInvariant());

        Assert.Equal(wins, result.Won);
        // Two stamps are expected in any case, and one more for each of Mars, Nard and a winner's
        // VIP gold that the result carries. A won Mars with VIP gold and no Nard count therefore
        // expects 2 + 2 = 4.
        var extras = new[] { result.MarsCount > 0, result.NardCount > 0, result is { Won: true, VipAdditionGold: > 0 } }.Count(extra => extra);
        Assert.Equal(2 + extras, stamped);
        Assert.True(player.Sees(kind == WinKind.Nard ? Texts.Game.Nard : Texts.Game.Mars));
        Assert.Equal(wins, player.Sees(Texts.Game.RES_VIP_ACTIVE));
        var account = world.AccountOf(player);
        // The fee left the account at the start, so adding it back yields what the match itself
        // paid. With 1000 coins, a fee of 100 and a final balance of 1080, the panel would have to
        // show 180.
        Assert.Equal((result.FinalXp, account.Coin - Duel.Coins + terms.Fee, account.Score), Shown(player));
        world.LeaveAndCompareBooks(player, Texts.Game.Continue);
    }

    [Fact]
    public void LeavingAsksFirstAndLosesTheMatch()
    {
        using var duel = new Duel().Opened();
        var (sara, tom) = (duel.Sara, duel.Tom);
        tom.Rotate();
        // Both players open the question, but Tom never answers his. His result still has to
        // appear when Sara leaves.
        Array.ForEach(duel.Both, client => client.Press(Key.Escape));
        duel.World.Wait(0.5);
        duel.Screenshot("leave");
        Assert.True(sara.Sees(Texts.Game.LeaveLosesCoins));
        // Staying must close the question without ending the match, since the exit button has to
        // bring it up again for the real departure.
        sara.Click(Texts.Game.Stay);
        sara.Click(Icons.LogOut);
        sara.Click(Texts.Game.Leave);

        Assert.True(tom.WaitForResult() is { Won: true, GameEndReason: EndReasonCode.OppLeft });
        Assert.False(sara.WaitForResult().Won);
        duel.World.Wait(3);
        duel.Screenshot("result-left");
        Array.ForEach(duel.Both, client => duel.World.LeaveAndCompareBooks(client, Texts.Game.Continue));
        Assert.Equal(ScreenOrientation.Landscape, tom.Platform.Window.Orientation);
    }

    [Fact]
    public void AtACustomTableTheBotTakesTheLeaversCard()
    {
        using var duel = new Duel(terms => terms with { Type = GameType.Custom, Prize = 501, UndoOption = true, Fee = 750 }).Opened();
        // The charge is already booked when the table opens: 250, which is the odd prize of 501
        // halved and rounded down, plus the price of the undo option.
        Assert.Equal(Duel.Coins - 250 - Statics.UndoOptionPrice, duel.Tom.Profile.Coin);
        duel.Tom.Click(Icons.LogOut);
        duel.Tom.Click(Texts.Game.Leave);

        duel.Sara.WaitFor(Texts.Game.BOT_INSERTION);
        duel.Sara.Wait(0.5);
        duel.Sara.Screenshot("hud-bot-seated");
        Assert.False(duel.Sara.Sees("<b>Tom</b>"));
        Assert.False(duel.Tom.WaitForResult().Won);
        // The bot's arrival and the end of Tom's match must not open a panel each.
        Assert.Single(duel.Tom.FindAll<ResultPanelView>());
        duel.World.LeaveAndCompareBooks(duel.Tom, Texts.Game.Continue);
    }

    [Theory]
    [InlineData(GameEndReason.TimeOut, EndReasonCode.TimeOut)]
    [InlineData(GameEndReason.Unknown, EndReasonCode.Other)]
    public void AnyOtherEndOpensTheResultAndTheBackKeyLeavesOnlyAfterItsEntrance(string reason, EndReasonCode code)
    {
        using var duel = new Duel().Opened();
        var sara = duel.Sara;
        // The message goes directly to the client, so the reason string is translated without the
        // server having to produce such an end.
        sara.Get<GameplayEventManager>().EndGame(new GameEndDTO { GameEndReason = reason });
        sara.WaitUntil(() => sara.FindAll<ResultPanelView>().Any());
        // This key press falls into the entrance and must be swallowed. Continue is still dead one
        // second later and live 0.2 seconds after that, which pins the length of the entrance from
        // both sides.
        sara.Press(Key.Escape);
        sara.Wait(1);
        Assert.False(sara.CanClick(Texts.Game.Continue));
        sara.Wait(0.2);
        Assert.True(sara.CanClick(Texts.Game.Continue));

        Assert.Equal(code, sara.WaitForResult().GameEndReason);
        sara.Press(Key.Escape);
        sara.WaitForScene(Statics.SceneNames.MainMenu);
    }

    [Fact]
    public void ABotSeatedInThePlayersOwnPlaceShowsHimTheLossOnce()
    {
        using var duel = new Duel().Opened();
        var (sara, hub, state) = (duel.Sara, duel.Sara.Get<GameplayEventManager>(), duel.Table[duel.Sara].State);
        var tom = state.Opponent!.Id;
        // A bot in the opponent's seat is no end of the match for Sara, so no panel may open.
        hub.InsertBotReceived(tom);
        sara.Wait(1);
        Assert.Empty(sara.FindAll<ResultPanelView>());

        // The same message with her own id means that she has lost her seat. The client builds the
        // result itself: a technical loss, with Tom credited with the full number of rounds and
        // Sara with 0.
        hub.InsertBotReceived(state.LocalPlayerId);
        var result = sara.WaitForResult();
        Assert.Equal((false, EndReasonCode.Technical, tom), (result.Won, result.GameEndReason, result.WinnerId));
        Assert.Equal((state.MaxRoundNumber, 0), (result.WinnerScore, result.LooserScore));
        // The regular end message arrives after the panel is open and must not add a second one.
        hub.EndGame(new GameEndDTO { GameEndReason = GameEndReason.Normal, Winner = tom });
        sara.Wait(1);
        Assert.Single(sara.FindAll<ResultPanelView>());
    }

    [Fact]
    public void LargerRewardsCountInLargerSteps()
    {
        Assert.Equal((30, 50), (CountPace.Coins.StepFor(900), CountPace.Coins.StepFor(3000)));
        // The step jumps at 1000 trophies: 999 counted by 3 takes 333 steps, while 1000 counted by
        // 30 takes 34, the last one shorter.
        Assert.Equal((3, 30, 233), (CountPace.Trophies.StepFor(999), CountPace.Trophies.StepFor(1000), CountPace.Trophies.StepFor(10_000)));
    }

    /// <summary>
    /// Reads the values the counters hold at this moment, not their targets, so callers must first
    /// wait until the counting has finished.
    /// </summary>
    private static (int Xp, int Coins, int Trophies) Shown(GameClient client)
    {
        var rewards = client.Find<ResultRewards>();
        return (rewards.Xp.Value, rewards.Gold.Value, rewards.Trophy.Value);
    }
}
