using Backgammon.Client.Match.Panels.Result;
using Backgammon.Client.Match.Turns;
using Backgammon.Protocol.Transport.Memory;
using Backgammon.Testing.Matches;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Simulation;

/// <summary>One player of a simulated match, and what is being done to him.</summary>
internal sealed class SimulatedSeat(GameClient client, MatchPlayer player, int startCoins)
{
    public GameClient Client => client;

    public MatchPlayer Player => player;

    public int StartCoins => startCoins;

    public string Name => client.Profile.Name;

    public MemoryTransport Link => client.Link;

    public bool IsHome { get; set; }

    public bool IsIdle { get; set; }

    public DateTimeOffset NextFault { get; set; }

    /// <summary>Since when the link has been whole; null while it isn't.</summary>
    public DateTimeOffset? LinkedSince { get; set; }

    /// <summary>When the server ended his part in the match, or lost the match with a stop; null before.</summary>
    public DateTimeOffset? EndedAt { get; set; }

    /// <summary>The match's end handler of the game scene he is in, which tells <see cref="HasTakenInTheEnd"/>.</summary>
    public GameEndHandler? EndHandler { get; set; }

    /// <summary>His game has taken in the end of the match from the server, not only that of a round.</summary>
    public bool HasTakenInTheEnd { get; set; }

    /// <summary>
    /// The server forgot his finished match before his game took in its end: he came back after the server stopped keeping it, or
    /// the server restarted. Only the books are left to tell it, and they hold a refund or a result, but not its reason or score.
    /// </summary>
    public bool IsEndForgotten { get; set; }

    /// <summary>The end that his screen showed when he left it: the canceled panel, a result, or both.</summary>
    public (bool Canceled, ResultPanelModel? Result)? Shown { get; set; }

    /// <summary>The round whose last position has been compared with the server's.</summary>
    public int ComparedEndOfRound { get; set; }
}
