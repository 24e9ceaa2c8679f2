using Backgammon.Client.Match.Panels.Result;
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

    /// <summary>The end that his screen showed when he left it: the canceled panel, a result, or both.</summary>
    public (bool Canceled, ResultPanelModel? Result)? Shown { get; set; }

    /// <summary>The round whose last position has been compared with the server's.</summary>
    public int ComparedEndOfRound { get; set; }
}
