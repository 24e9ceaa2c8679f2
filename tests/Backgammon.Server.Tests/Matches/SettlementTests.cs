/*
 * Checks what a match does to the accounts: coins, experience, score and match records. The
 * loser's result is booked for both players at the start, and the end adds the difference for the
 * winner. The tests therefore compare account snapshots, taken by Standing, before, during and
 * after a match. Others cancel a match or restart the server halfway, where the booking has to be
 * undone exactly once or the result kept.
 */
using Backgammon.Protocol.Match;
using Backgammon.Protocol.Player;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Players;

namespace Backgammon.Server.Tests.Matches;

public sealed class SettlementTests
{
    [Fact]
    public void The_start_books_a_loss_and_the_end_the_winners_difference()
    {
        using var table = new Table(Table.OneMove).Begin();
        // Both are booked as losers: 1000 - 100 coins, 3 trophies, one match. The 60 XP cover the
        // 50 that level 1 takes and leave 10 in level 2.
        Assert.All(table.Players, player => Assert.Equal((900, 2, 10, 3, 1, 0), Standing(player.Client.Account)));

        var result = table.PlayToTheEnd(table.First, table.Second);

        // The winner ends with 900 + 190 coins and 3 + 12 = 15 trophies. His 200 XP in total cover
        // 50 for level 1 and 100 for level 2, leaving 50 in level 3.
        Assert.Equal((1090, 3, 50, 15, 1, 2), Standing(table.First.Client.Account));
        Assert.Equal((900, 2, 10, 3, 1, 0), Standing(table.Second.Client.Account));
        Assert.Equal((190, 200, 15), (result.WinnerGoldChange, result.WinnerXp, result.WinnerTrophyChange));
        Assert.Equal((0, 60, 3), (result.LoserGoldChange, result.LoserXp, result.LoserTrophyChange));
        var records = table.Rig.Get<MatchRecords>();
        Assert.Equal([(1, 0), (0, 1)], table.Players.Select(player => records.Tally(player.Client.Id, leagueId: 2)));
        Assert.Equal((0, 0), records.Tally(table.First.Client.Id, leagueId: 1));
    }

    [Theory]
    [InlineData(12, 2, 1, 0)]
    [InlineData(3, 3, 0, 1)]
    public void The_announced_amounts_and_the_additions_sum_to_what_a_vip_is_paid(int losersPoint, int points, int marses, int nards)
    {
        // The winner has one checker left to bear off and the loser none borne off. With the loser
        // on point 12 the win counts 2. On point 3 he stands in the winner's home board and it
        // counts 3.
        var board = Table.BoardOf((0, 14), (1, 1), (losersPoint, -15));
        using var table = new Table(Table.League with { StartBoard = board }, vip: true);

        // The board is lopsided, so only the first seat can follow it.
        table.Second.Client.Client.EventReceived -= table.Second.OnEvent;
        table.Begin();

        var (start, end, account) = (table.First.Start, table.PlayToTheEnd(table.First), table.First.Client.Account);

        // Both entrants ask for double score, but only the vip in the first seat gets it.
        Assert.Equal([true, false], start.Players.Select(seat => seat.AdWatched));
        Assert.Equal((points, marses == 1, nards == 1), (end.WinnerScore, end.MarsHappend, end.NardHappend));
        Assert.Equal((marses, nards, marses, nards), (end.WinnerMarsCount, end.WinnerNardCount, account.MarsCount, account.NardCount));
        var trophies = start.WinnerTrophy + end.WinnerMarsAdditionTrophy + end.WinnerNardAdditionTrophy;
        // Base and additions are doubled together: 2 * (15 + 5) = 40 for the first case and 2 *
        // (15 + 10) = 50 for the second.
        Assert.Equal(2 * (15 + 5 * marses + 10 * nards), trophies);
        Assert.All([end.WinnerTrophyChange, account.Score, account.DailyScore, account.VipScore], paid => Assert.Equal(trophies, paid));
        // The prize of 190 plus the vip addition of 25 makes 215, and the fee is already gone from
        // the 900.
        Assert.Equal((215, 215, 900 + 215), (start.CoinReward + end.WinnerVipAdditionGold, end.WinnerGoldChange, account.Coin));
        Assert.Equal((3, 3), (end.LoserTrophyChange, table.Second.Client.Account.Score));
    }

    [Fact]
    public void A_double_earns_xp_once_in_the_earners_own_turn_and_it_is_paid()
    {
        // With no XP for winning or losing, whatever the account holds at the end was earned by
        // doubles.
        using var table = new Table(Table.League with { WinnerXp = 0, LoserXp = 0 }).Begin();
        var (player, earned) = (table.First, 0);

        while (!player.IsRoundWon)
        {
            var holder = table.Players.Single(candidate => candidate.Id == player.Current.TurnUserId);
            // Has to be worked out before the turn is played, because Current moves on with it.
            // Once 20 XP are earned, further doubles bring nothing.
            var earns = holder == player && player.Current.DiceValue[0] == player.Current.DiceValue[1] && earned < 20;
            holder.Send(ClientOpCodes.RollDice);
            holder.PlayTurn();
            if (earns)
                earned += XpGainDto.Read(player.Client.Take(ServerOpCodes.XpGained)).Xp;
            // Take has removed the expected message, so one still there would be a second gain for
            // the same roll, or a gain for a turn that earns none.
            Assert.DoesNotContain(ServerOpCodes.XpGained, player.Client.Commands);
        }

        Assert.InRange(earned, 2, 20);
        // At most 20 XP is less than the first level takes, so none of it has been turned into a
        // level.
        Assert.Equal(earned, player.Client.Account.Xp);
    }

    [Theory]
    [InlineData("never ready")]
    [InlineData("spent the fee")]
    [InlineData("no board")]
    [InlineData("dropped in the opening")]
    public void A_canceled_match_costs_nothing(string cause)
    {
        using var table = new Table();
        if (cause == "spent the fee")
            table.Second.Client.SetCoins(99);
        // ConvertAll reads the accounts now. A lazy Select would read them at the comparison and
        // find the later values on both sides. A changed purse is already included.
        var before = table.Players.ConvertAll(player => Standing(player.Client.Account));
        table.First.Send(ClientOpCodes.Ready);
        // In the "no board" case both players get ready but neither sends ReadyForFirstDice, so
        // the match stalls one step later than with "never ready".
        if (cause != "never ready")
            table.Second.Send(ClientOpCodes.Ready);
        if (cause == "dropped in the opening")
        {
            table.SendFromAll(ClientOpCodes.ReadyForFirstDice);
            table.Rig.Advance(2);
            table.Second.Client.Drop();
        }

        Assert.InRange(table.WaitFor(table.First, ServerOpCodes.GameEnd), 0, 21);

        Assert.Equal(GameEndReason.Canceled, table.First.Result!.GameEndReason);
        Assert.Equal(before, table.Players.Select(player => Standing(player.Client.Account)));
        // A match that got as far as its start message had taken the fee, so the player must also
        // be told that his 1000 coins are back.
        if (table.First.Start.Players.Count > 0)
            Assert.Equal(1000, table.First.Client.Take(PlayerCommands.GetPlayerCoin).GetInt(PlayerKeys.Coin));
    }

    [Fact]
    public void A_match_cut_off_by_a_stop_is_refunded_once_and_its_players_are_told()
    {
        using var table = new Table(keepsFiles: true).Begin();

        table.Rig.Restart();
        table.First.Rejoin();
        // The second restart would pay the refund again if the first had not recorded it, giving
        // 1100 coins instead of 1000.
        table.Rig.Restart();

        Assert.Equal(GameEndReason.Canceled, table.First.Result!.GameEndReason);
        Assert.All(table.Players, player => Assert.Equal((1000, 1, 0, 0, 0, 0), Standing(player.Client.Account)));
    }

    [Fact]
    public void A_stop_while_the_winning_move_is_shown_keeps_the_result()
    {
        using var table = new Table(Table.OneMove, keepsFiles: true).Begin();
        table.First.PlayTurn();

        // The round is won but its end is not announced yet. The restart must pay the winner and
        // not treat the match as one that was cut off.
        table.Rig.Restart();

        Assert.Equal([1090, 900], table.Players.Select(player => player.Client.Account.Coin));
    }

    /// <summary>
    /// A tuple compares by value, so a snapshot can be checked against another one or against plain
    /// numbers.
    /// </summary>
    private static (int Coin, int Level, int Xp, int Score, int Matches, int WinRate) Standing(Account account) =>
        (account.Coin, account.Level, account.Xp, account.Score, account.MatchCount, account.WinRate);
}
