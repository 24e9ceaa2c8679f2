using Backgammon.Protocol.Match;
using Backgammon.Rules;
using Backgammon.Rules.Bots;
using Backgammon.Rules.Legal;
using Backgammon.Server.Hosting;
using Backgammon.Server.Matches;
using Backgammon.Server.Matches.Seats;
using Backgammon.Server.Settings;
using Turn = Backgammon.Rules.GameData.Round.Turn;

namespace Backgammon.Server.Tests.Hosting;

/// <summary>What a hostile client sends in a practice game against the bot, over real sockets to the stand-alone server.</summary>
public sealed class SocketTurnTests : IAsyncLifetime
{
    private readonly string _folder = Directory.CreateTempSubdirectory("backgammon-").FullName;
    private readonly ServerSettings _settings = SettingsFile.Parse();
    private ServerHost? _host;

    public async Task InitializeAsync() => _host = await ServerHost.StartAsync(_folder, (_, _) => { });

    public async Task DisposeAsync()
    {
        await _host!.DisposeAsync();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task A_hit_in_the_home_board_that_runs_on_to_a_held_point_is_refused()
    {
        // His opening 3-2 can hit on 5 and run on to 3, which he holds, while 8/6 6/3 plays both dice.
        int[] board = [0, 0, 0, 11, 0, -1, 2, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, -1, 0, -2, 1, 0, -11, 0, 0, 0, 0, 0];
        using var player = await PracticeGame(board, [3, 2], starter: null);
        List<Move> hitAndRun = [new(8, 5, 3), new(5, 3, 2)];

        player.Play(hitAndRun);

        player.Take(ServerOpCodes.InvalidMove);
        player.Take(ServerOpCodes.TimeOut);
        player.TakeTurns();
        Assert.Equal(Turn.InitialHints - 1, player.Finished.RemainingHints);
        Assert.True(TurnCheck.IsLegal(board, [3, 2], player.Finished.Moves));
        Assert.NotEqual(Position.After(board, hitAndRun), player.Log.BoardState);
    }

    [Fact]
    public async Task A_turn_sent_for_the_bot_is_replaced_by_the_bots_own()
    {
        using var player = await PracticeGame(Position.Start(), [6, 5], starter: Seat.NoPlayer);
        var own = new BotPlayer(new Random(0)).ChooseTurn(_settings.Bot.Kind, _settings.Bot.Weights, Position.Start(), [6, 5], [0, 0]);
        List<Move> worse = [new(13, 7, 6), new(13, 8, 5)];
        Assert.NotEqual(own, worse);

        player.Send(ClientOpCodes.RollDice);
        player.Play(worse);

        player.TakeTurns();
        Assert.Equal(own, player.Finished.Moves);
        Assert.Equal(Turn.InitialHints, player.Current.RemainingHints);
        Assert.Equal(Position.After(Position.Start(), own), player.Log.BoardState); // in the view of the first seat, the bot's
    }

    /// <summary>A new player in a practice game that starts from the given position and opening roll.</summary>
    private async Task<SocketPlayer> PracticeGame(int[] board, int[] dice, int? starter)
    {
        var player = new SocketPlayer(_host!.Port).SignUp(_settings.Access.CoordinatorPass);
        var terms = new MatchTerms(GameType.Practice, PointsToWin: 1, TurnSeconds: 60)
        {
            StartBoard = board,
            ForcedDice = dice,
            StarterId = starter ?? player.Id,
        };
        Assert.NotNull(await _host.CallAsync(server => server.Get<MatchDirectory>().Start(terms, new Entrant(player.Id))));
        player.SitDown();
        return player;
    }
}
