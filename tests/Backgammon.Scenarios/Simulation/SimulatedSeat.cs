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
}
