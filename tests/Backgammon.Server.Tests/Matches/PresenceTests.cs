/*
 * Checks how a match treats players who leave, lose their connection or come back. A typical test
 * seats two scripted players at a Table, calls Begin to get past the opening, then sends LeaveGame
 * or drops a client and reads the inboxes and accounts. Time passes on the rig's clock, which the
 * tests advance themselves, so a wait can be measured in seconds. The coin figures follow from the
 * table's terms: 1000 less the fee of 100 leaves 900, and the prize of 190 lifts a winner to 1090.
 */
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Matches;
using Backgammon.Server.Matches.Rewards;

namespace Backgammon.Server.Tests.Matches;

public sealed class PresenceTests
{
    /// <summary>
    /// Fee, prize and clock stay those of the league, so a different outcome in a test comes from
    /// the game type alone.
    /// </summary>
    private static readonly MatchTerms Custom = Table.League with { Type = GameType.Custom };

    [Fact]
    public void A_leaver_loses_and_is_told_so_too()
    {
        using var table = new Table().Begin();
        List<bool> playing = [];
        // IsPlaying is asked inside the handler, so the two false values at the end prove that the
        // match has let go of a player before the event is raised for him.
        table.Matches.PlayingChanged += id => playing.Add(table.Matches.IsPlaying(id));

        table.First.Send(ClientOpCodes.LeaveGame);
        // The match is already over when this second leave arrives. It must not produce another
        // end or turn the winner into a leaver, hence the single end below.
        table.Second.Send(ClientOpCodes.LeaveGame);

        var end = Assert.Single(table.First.Ends);
        Assert.Equal((GameEndReason.OppLeft, table.Second.Id), (end.GameEndReason, end.Winner));
        Assert.Equal([end], table.Second.Ends);
        Assert.Equal([900, 1090], table.Players.Select(player => player.Client.Account.Coin));
        Assert.Equal([false, false], playing);
    }

    [Fact]
    public void A_player_who_is_at_the_menu_when_his_held_seat_wins_is_told_his_balance()
    {
        using var table = new Table().Begin();
        var (away, leaver) = (table.First, table.Second);
        away.Client.Drop();
        // He logs in but does not rejoin the room, so a GameEnd there could not reach him. His new
        // balance has to come as a player update instead.
        away.Client.LogIn();
        table.ClearInboxes();

        leaver.Send(ClientOpCodes.LeaveGame);

        var balance = away.Client.Take(PlayerCommands.UpdatePlayer);
        Assert.Equal((1090, 1090), (balance.GetInt(PlayerKeys.Coin), away.Client.Account.Coin));
        Assert.DoesNotContain(PlayerCommands.UpdatePlayer, leaver.Client.Commands);
    }

    [Fact]
    public void Leaving_while_the_winning_move_is_shown_changes_nothing()
    {
        using var table = new Table(Table.OneMove).Begin();
        // With this start board one turn bears off the last checker, so the round is won before
        // the leave is sent, although the end has not been announced yet.
        table.First.PlayTurn();

        table.First.Send(ClientOpCodes.LeaveGame);
        // Gives the server time to finish showing the move and announce the end, which must be the
        // normal one.
        table.Rig.Advance(10);

        var end = Assert.Single(table.Second.Ends);
        Assert.Equal((GameEndReason.Normal, table.First.Id, 1090), (end.GameEndReason, end.Winner, table.First.Client.Account.Coin));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_a_table_the_bot_plays_on_under_the_leavers_id_and_wins_him_nothing(bool botWins)
    {
        using var table = new Table(Table.OneMove with { Type = GameType.Custom }).Begin();
        // The first seat begins and wins with its one move. Making the leaver first therefore lets
        // the bot win in his place, and making him second lets the stayer win.
        var (leaver, stayer) = botWins ? (table.First, table.Second) : (table.Second, table.First);

        leaver.Send(ClientOpCodes.LeaveGame);
        Assert.Equal(leaver.Id, stayer.Client.Take(ServerOpCodes.BotInsertion).GetText(MatchKeys.BotId));
        // The leaver is free for another match at once, while the one he left goes on without him.
        Assert.Equal((false, true), (table.Matches.IsPlaying(leaver.Client.Id), table.Matches.IsPlaying(stayer.Client.Id)));
        var result = table.PlayToTheEnd(stayer);

        Assert.Equal(table.First.Id, result.Winner);
        Assert.Equal([ServerOpCodes.GameEnd], leaver.Client.Commands);
        // The leaver stays at 900 in both cases, even when the seat under his id wins. The stayer
        // gets the prize of 190 only when he wins himself.
        Assert.Equal((900, botWins ? 900 : 1090), (leaver.Client.Account.Coin, stayer.Client.Account.Coin));
        Assert.Equal((0, 1), table.Rig.Get<MatchRecords>().Tally(leaver.Client.Id));
    }

    [Fact]
    public void A_table_does_not_wait_for_a_leavers_board_and_ends_with_its_last_human()
    {
        using var table = new Table(Custom);
        table.SendFromAll(ClientOpCodes.Ready);
        // The second player never reports his board ready, so the opening is still waiting for him
        // when he leaves. His leaving alone must move the match on to Playing.
        table.First.Send(ClientOpCodes.ReadyForFirstDice);

        table.Second.Send(ClientOpCodes.LeaveGame);
        Assert.Equal(MatchPhase.Playing, table.Match.Phase);
        table.First.Send(ClientOpCodes.LeaveGame);

        Assert.Equal(MatchPhase.Over, table.Match.Phase);
        // With no human left nobody is paid the prize, and the fees are not returned either: 1000
        // - 100 = 900 for both.
        Assert.All(table.Players, player => Assert.Equal(900, player.Client.Account.Coin));
    }

    [Fact]
    public void A_rejoin_that_missed_nothing_gets_only_the_room_and_the_notice()
    {
        using var table = new Table().Begin();
        table.First.Client.Drop();

        table.First.Rejoin();

        Assert.IsType<ClientEvent.RoomJoin>(table.First.Client.Events[0]);
        Assert.Equal([ServerOpCodes.UserRejoined], table.First.Client.Commands);
        Assert.Equal([FindMatchCommands.OpponentLeftRoom, FindMatchCommands.OpponentBackToGame], table.Second.Client.Commands);
        // A held seat is given up somewhere between 41 and 60 seconds after the drop. Passing 60
        // seconds shows that the rejoin ended that countdown, and the match can still be played to
        // a normal end.
        table.Rig.Advance(60);
        Assert.Equal(GameEndReason.Normal, table.PlayToTheEnd(table.First, table.Second).GameEndReason);
    }

    [Fact]
    public void Missed_turns_follow_a_rejoin_one_replay_apart_and_before_anything_newer()
    {
        using var table = new Table().Begin();
        var (away, present) = (table.First, table.Second);
        away.Client.Drop();
        // The absent player's own turn 0 runs out and is played for him, then the opponent plays
        // turn 1. He has thus missed two turns.
        table.WaitFor(present, ServerOpCodes.TimeOut);
        present.PlayTurn();

        away.Rejoin();
        // Just the first missed turn comes with the notice. The second has to wait until the
        // client has had time to replay the first.
        Assert.Equal([ServerOpCodes.UserRejoined, ServerOpCodes.SendTurn], away.Client.Commands);
        away.Send(ClientOpCodes.FinishTurn);

        // Turn number 2 is reached when the second missed turn arrives, 3 to 8 seconds later. The
        // opponent, who missed nothing, is there already.
        Assert.InRange(table.WaitUntil(() => away.Current.TurnNumber == 2), 3, 8);
        Assert.Equal(2, present.Current.TurnNumber);
        Assert.Equal(GameEndReason.Normal, table.PlayToTheEnd(away, present).GameEndReason);
    }

    [Fact]
    public void A_turn_lost_on_a_link_that_the_server_took_for_sound_is_sent_again()
    {
        using var table = new Table().Begin();
        // While the transport is stalled the server still takes the player for connected, so the
        // turn goes out but never reaches him. After the rejoin the server must not rely on having
        // sent it.
        table.Second.Client.Transport.IsStalled = true;
        table.First.PlayTurn();
        table.Second.Client.Drop();
        table.Second.Client.Transport.IsStalled = false;
        Assert.Equal(0, table.Second.Current.TurnNumber);

        table.Second.Rejoin();

        Assert.Equal(table.First.Turns, table.Second.Turns);
    }

    [Theory]
    [InlineData(GameType.League, ServerOpCodes.GameEnd)]
    [InlineData(GameType.Custom, ServerOpCodes.BotInsertion)]
    public void A_seat_is_held_beyond_the_clients_countdown_and_a_late_rejoin_learns_the_loss(GameType type, string outcome)
    {
        using var table = new Table(Table.League with { Type = type }).Begin();
        table.Second.Client.Drop();

        // Without a rejoin a league match ends here, while a custom one seats the bot and plays
        // on.
        Assert.InRange(table.WaitFor(table.First, outcome), 41, 60);

        table.Second.Rejoin();
        // In the custom match the end may still be to come, so the test waits for it. Either way
        // the late player is told that he lost by leaving.
        table.WaitFor(table.Second, ServerOpCodes.GameEnd);
        Assert.Equal((GameEndReason.OppLeft, table.First.Id), (table.Second.Result!.GameEndReason, table.Second.Result.Winner));
    }

    [Fact]
    public void A_client_that_comes_to_a_canceled_match_is_told_at_once()
    {
        using var table = new Table();
        // The match is dropped before both players were ready. The first player's Ready then gets
        // the cancellation as its answer, with no time passing in between.
        table.Second.Client.Drop();
        table.ClearInboxes();

        table.First.Send(ClientOpCodes.Ready);

        Assert.Equal(GameEndReason.Canceled, GameEndDTO.Read(table.First.Client.Take(ServerOpCodes.GameEnd)).GameEndReason);
    }

    [Fact]
    public void Nobody_rejoins_anothers_match_or_plays_in_it()
    {
        using var table = new Table().Begin();
        var stranger = new Player(table.Rig.NewPlayer());
        table.First.Client.Drop();
        table.ClearInboxes();

        stranger.Rejoin(table.First.Room);
        // The packet holds a turn that the first player could have sent himself, so it can fail
        // only because of who sends it.
        stranger.Client.Send(ClientOpCodes.SendAndFinishTurn, table.First.Packet(table.First.Finished()), table.First.Room);
        stranger.Client.Send(ClientOpCodes.LeaveGame, room: table.First.Room);

        Assert.IsType<ClientEvent.RoomJoinError>(Assert.Single(stranger.Client.Events));
        // The inboxes were emptied after the drop, so any effect of the stranger's turn or leave
        // would show up here.
        Assert.Empty(table.Second.Client.Events);
    }

    [Fact]
    public void A_finished_match_is_forgotten_in_time()
    {
        using var table = new Table().Begin();
        table.First.Send(ClientOpCodes.LeaveGame);

        table.Rig.Skip(TimeSpan.FromMinutes(3));

        // Both directories have to let go: the one that finds a match by player and the one that
        // finds a room by id.
        Assert.Null(table.Matches.Find(table.First.Client.Id));
        Assert.Null(table.Rig.Get<Server.Rooms.RoomDirectory>().Find(table.First.Room!.Id));
    }
}
