/*
 * Checks how players are brought together: by tier, by friend, with the bot after a wait, or in a
 * practice game. Each test creates scripted clients on one ServerRig, sends search commands and
 * reads which room, answer or refusal comes back. A meeting of two humans happens as soon as the
 * second one searches, so it needs no clock, whereas the bot comes after a delay that the tests
 * cover by advancing 7 seconds. Take removes the message it returns, so an empty inbox afterwards
 * means that nothing else was sent.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Match;
using Backgammon.Protocol.MatchSearch;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Rules;
using Backgammon.Server.Matches;
using Backgammon.Server.Matches.Rewards;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Matches;

public sealed class SearchTests : IDisposable
{
    /// <summary>
    /// A tier that a new player may enter. It costs more than 99 coins, as the refusal test shows.
    /// </summary>
    private const int OpenTier = 2;

    private readonly ServerRig _rig = new();

    private MatchDirectory Matches => _rig.Get<MatchDirectory>();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Two_searchers_of_a_tier_meet_and_one_of_another_tier_gets_the_bot()
    {
        var (sara, tom, expert) = (_rig.NewPlayer("Sara"), _rig.NewPlayer("Tom"), _rig.NewPlayer(coins: 5000));
        // Tier 0 is locked for a new player even with 5000 coins. The matches played open it to
        // this one.
        expert.Edit(account => account with { MatchCount = 10 });

        Search(sara);
        // A repeated search must neither pair her with herself nor queue her twice.
        Search(sara);
        Search(expert, league: 0);
        Assert.Empty(sara.Events);
        Search(tom);

        Assert.IsType<ClientEvent.RoomJoin>(tom.Events[0]);
        var found = tom.Take(FindMatchCommands.FindMatch);
        Assert.Equal(FindMatchKeys.JoinRoom, found.GetText(FindMatchKeys.Outcome));
        // The names are sorted because the order of the two seats is not part of the promise. Both
        // players do have to get the same message, seats included.
        Assert.Equal(["Sara", "Tom"], Both(found, FindMatchKeys.PlayerName).Order());
        Assert.Equal(found.ToJson(), sara.Take(FindMatchCommands.FindMatch).ToJson());
        _rig.Advance(7);
        Assert.Contains(FindMatchKeys.BotId, Both(expert.Take(FindMatchCommands.FindMatch), FindMatchKeys.PlayerId));
        // Sara has her match, so the 7 seconds that bring the expert a bot must not bring her one
        // too.
        Assert.Empty(sara.Commands);
    }

    [Theory]
    [InlineData(7, 5000, FindMatchCommands.FindMatchError)]
    [InlineData(0, 5000, FindMatchCommands.FindMatchError)]
    [InlineData(OpenTier, 99, FindMatchCommands.NotEnoughCoin)]
    public void An_unknown_locked_or_too_dear_tier_is_refused(int league, int coins, string refusal)
    {
        var player = _rig.NewPlayer(coins: coins);

        Search(player, league);
        // Longer than the wait for a bot, so a refused search that was queued all the same would
        // show up as a second message.
        _rig.Advance(10);

        Assert.Equal([refusal], player.Commands);
    }

    [Fact]
    public void Nobody_meets_a_searcher_who_has_gone_withdrawn_begun_to_practise_or_spent_his_coins()
    {
        var (gone, withdrawn, practising) = (_rig.NewPlayer(), _rig.NewPlayer(), _rig.NewPlayer());
        var (spender, last) = (_rig.NewPlayer(), _rig.NewPlayer());
        Search(gone);
        gone.Drop();
        withdrawn.Send(ClientOpCodes.MatchMaking);
        withdrawn.Send(ClientOpCodes.CancelMatchMaking);
        Search(practising);
        practising.Send(PracticeCommands.JoinPracticeGame);
        Search(spender);
        spender.SetCoins(40);

        Search(last);

        // Four players searched before him, and each has become unavailable in a different way. An
        // empty inbox shows that he was paired with none of them.
        Assert.Empty(last.Events);
        // The spender is the one who hears about it, since his search fails on the 40 coins he has
        // left.
        Assert.Equal(40, spender.Take(FindMatchCommands.NotEnoughCoin).GetInt(PlayerKeys.Coin));
        // Withdrawing is not final: a new search joins a room straight away, with the last player
        // still waiting. This kind of search is answered by the room alone, without a FindMatch
        // message.
        withdrawn.Send(ClientOpCodes.MatchMaking);
        Assert.IsType<ClientEvent.RoomJoin>(withdrawn.Events[0]);
        Assert.Empty(withdrawn.Commands);
    }

    [Fact]
    public void Searching_again_after_a_silent_cancel_frees_the_first_opponent_and_costs_nothing()
    {
        var (fickle, waiting) = (_rig.NewPlayer(), new Player(_rig.NewPlayer()));
        Search(fickle);
        Search(waiting.Client);
        // The opponent is ready and waiting, so he would be stuck if the first match were not
        // canceled when the other searches again.
        waiting.Send(ClientOpCodes.Ready);
        fickle.Events.Clear();

        Search(fickle);
        _rig.Advance(7);

        Assert.Equal(GameEndReason.Canceled, waiting.Result!.GameEndReason);
        // Exactly one new match is found, and neither player has paid for the abandoned one.
        Assert.Equal([FindMatchCommands.FindMatch], fickle.Commands);
        Assert.Equal((500, 500), (fickle.Account.Coin, waiting.Client.Account.Coin));
    }

    [Fact]
    public void A_search_for_a_friend_takes_only_him()
    {
        var (seeker, friend, stranger) = (_rig.NewPlayer(), _rig.NewPlayer(), _rig.NewPlayer());
        // Takes the answer out of the inbox, so each call reads the outcome of the latest search.
        string Outcome() => seeker.Take(FindMatchCommands.FindMatch).GetText(FindMatchKeys.Outcome);

        // No player has this id, so the answer comes at once. An existing friend who is not
        // searching is waited for instead.
        Search(seeker, friendId: 5);
        Assert.Equal(FindMatchKeys.PlayerNotFound, Outcome());
        Search(seeker, friendId: friend.Id);
        Search(stranger);
        // The stranger searches in the same tier and is not accepted as a substitute. After 31
        // seconds the search gives up, and it does not fall back on the bot.
        _rig.Advance(31);
        Assert.Equal(FindMatchKeys.FriendNotFound, Outcome());

        Search(seeker, friendId: friend.Id);
        // Both name each other, so they meet without any wait.
        Search(friend, friendId: seeker.Id);
        Assert.Equal(FindMatchKeys.JoinRoom, Outcome());
    }

    [Fact]
    public void A_video_earns_one_match_of_double_score()
    {
        var player = new Player(_rig.NewPlayer());
        // Plays the search as far as the start message, which tells for each seat whether it
        // counts double. The client asks for double score every time, so the answer depends on
        // what the server has granted.
        bool PlaysForDouble()
        {
            Search(player.Client, doubleScore: true);
            _rig.Advance(7);
            player.Send(ClientOpCodes.Ready);
            return player.Start.Players.Any(seat => seat.AdWatched);
        }

        Assert.False(PlaysForDouble());
        _rig.Get<SpecialGames>().Grant(player.Client.Id);
        Assert.True(PlaysForDouble());
        // The grant was used up by the match before, so asking again is not enough.
        Assert.False(PlaysForDouble());
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Practice_takes_the_chosen_position_starter_and_dice_and_is_free(int scenario, int starter)
    {
        // No coins at all, so a fee of any size would keep him out.
        var player = new Player(_rig.NewPlayer(coins: 0));
        var answer = player.Client.Ask(PracticeCommands.JoinPracticeGame, Choices(scenario, starter), ServerOpCodes.PracticeGameStarted);
        player.Send(ClientOpCodes.Ready);
        player.Send(ClientOpCodes.ReadyForFirstDice);

        Assert.Equal(Matches.Find(player.Client.Id)!.Id, answer.GetInt(FindMatchKeys.GameLogId));
        // Starter 0 means that the player has the first turn. With starter 1 the turn belongs to
        // the bot.
        Assert.Equal((GameTypes.Practice, starter == 0), (player.Start.GameType, player.Current.TurnUserId == player.Id));
        Assert.Equal([4, 4], player.Current.DiceValue);
        // Whatever the scenario, the position must look the same from both sides and hold a full
        // set of checkers, so neither side gets a head start.
        Assert.Equal(Position.ForOpponent(player.Board), player.Board);
        Assert.Equal(Position.CheckersPerSide, player.Board.Where(count => count > 0).Sum());

        // The same client plays the bot's turns as well, so one loop finishes the round.
        while (!player.IsRoundWon)
            player.PlayTurn();
        _rig.Advance(10);
        Assert.Equal(GameEndReason.Normal, player.Result!.GameEndReason);
        Assert.Equal((0, 0, 0), (player.Client.Account.Coin, player.Client.Account.Xp, player.Client.Account.MatchCount));
    }

    [Fact]
    public void A_league_search_cannot_force_anything()
    {
        var player = new Player(_rig.NewPlayer());
        // Adds the practice choices to an ordinary league search. They must be ignored: the match
        // opens from the normal start position and not with the requested 4-4.
        player.Client.Send(FindMatchCommands.JoinFindMatch, new(Choices(scenario: 2, starter: 0)) { [FindMatchKeys.LeagueId] = OpenTier });
        _rig.Advance(7);
        player.Send(ClientOpCodes.Ready);
        player.Send(ClientOpCodes.ReadyForFirstDice);

        Assert.Equal(Position.Start(), player.Board);
        Assert.NotEqual([4, 4], player.Current.DiceValue);
    }

    /// <summary>
    /// A double four turns up by chance in 1 of 36 rolls, which makes it a good sign of whether the
    /// chosen dice were used.
    /// </summary>
    private static ParamObject Choices(int scenario, int starter) => new()
    {
        [PracticeKeys.Scenario] = scenario,
        [PracticeKeys.StarterPlayer] = starter,
        [PracticeKeys.Dice1] = 4,
        [PracticeKeys.Dice2] = 4,
    };

    /// <summary>
    /// The keys are numbered by seat, so the function is called with 0 and 1 to read the same field
    /// of both players.
    /// </summary>
    private static string[] Both(ParamObject found, Func<int, string> key) => [found.GetText(key(0)), found.GetText(key(1))];

    private static void Search(ScriptedClient player, int league = OpenTier, int friendId = 0, bool doubleScore = false) => player.Send(
        FindMatchCommands.JoinFindMatch,
        new() { [FindMatchKeys.LeagueId] = league, [FindMatchKeys.FriendId] = friendId, [FindMatchKeys.DoubleScore] = doubleScore });
}
