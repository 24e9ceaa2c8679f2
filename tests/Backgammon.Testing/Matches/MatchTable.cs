using Backgammon.Client.Match.Panels.Connection;
using Backgammon.Client.Match.Panels.Result;
using Backgammon.Engine.Nodes;
using Backgammon.Rules;
using Backgammon.Server.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Testing.Matches;

/// <summary>Lets clients play their match, and fails as soon as a board at the start of a turn differs from the server's.</summary>
public sealed class MatchTable(World world, params GameClient[] clients)
{
    private const int SecondsForAMatch = 7200;

    private readonly HashSet<(int Player, int Round, int Turn)> _compared = [];

    public Match Match { get; } = world.Server.Get<MatchDirectory>().Find(clients[0].Id) ?? throw clients[0].Failure("There is no match.");

    public IReadOnlyList<MatchPlayer> Players { get; } = [.. clients.Select(client => new MatchPlayer(client, seed: client.Id))];

    /// <summary>Those who keep their hands off the board.</summary>
    public HashSet<GameClient> Idle { get; } = [];

    /// <summary>How many boards have been found equal to the server's, counting each player's turn once.</summary>
    public int Comparisons => _compared.Count;

    /// <summary>The server has ended the match and every client shows how.</summary>
    public bool IsOver => Match.Phase == MatchPhase.Over
        && Players.All(player => !player.IsInMatch || player.Host.FindAll<Node>().Any(IsLastPanel));

    /// <summary>Every client shows the turn that the server is at, with nothing of it played.</summary>
    public bool IsInStep => clients.Zip(Players).All(seat => TurnShownBy(seat.First, seat.Second) is not null);

    /// <summary>The server's round, with the board in the first client's view.</summary>
    public MatchSnapshot? Now => Match.SnapshotFor(clients[0].Id);

    public MatchPlayer this[GameClient client] => Players[Array.IndexOf(clients, client)];

    public void PlayToTheEnd() => PlayUntil(() => IsOver);

    public void PlayFor(double seconds)
    {
        var end = world.Clock.GetUtcNow().AddSeconds(seconds);
        PlayUntil(() => world.Clock.GetUtcNow() >= end);
    }

    public void PlayUntil(Func<bool> condition, double seconds = SecondsForAMatch)
    {
        var deadline = world.Clock.GetUtcNow().AddSeconds(seconds);
        while (true)
        {
            Array.ForEach(clients, Compare);
            if (condition())
                return;
            if (world.Clock.GetUtcNow() > deadline)
                throw clients[0].Failure($"The match stands at {Match.Phase}, turn {Now?.TurnNumber}, and the wait is over.");
            if (!clients.Except(Idle).Any(client => this[client].Act()))
                world.RunFrame(TestHost.FrameTime);
        }
    }

    private static bool IsLastPanel(Node node) => node is ResultPanelView or GameCancelPanelView;

    private MatchSnapshot? TurnShownBy(GameClient client, MatchPlayer player) =>
        player.IsAtTurnStart && Match.SnapshotFor(client.Id) is { } server
        && (server.RoundNumber, server.TurnNumber) == (player.State.RoundNumber, player.State.TurnNumber)
            ? server
            : null;

    private void Compare(GameClient client)
    {
        var player = this[client];
        if (TurnShownBy(client, player) is not { } server)
            return;
        if (!player.Board.SequenceEqual(server.Board))
        {
            throw client.Failure($"Before turn {server.TurnNumber} player {client.Id} sees\n{BoardHelper.PrintBoard(player.Board)}\n"
                + $"and the server has\n{BoardHelper.PrintBoard(server.Board)}\n");
        }

        _compared.Add((client.Id, server.RoundNumber, server.TurnNumber));
    }
}
