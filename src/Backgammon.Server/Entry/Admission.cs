using Backgammon.Protocol.Account;
using Backgammon.Server.Connections;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Entry;

/// <summary>Decides whether a client may come in now, for the coordinator and the game zone alike.</summary>
public sealed class Admission(ServerSettings settings, OnlinePlayers online)
{
    /// <param name="playerId">The player, where known: one who only replaces his own connection needs no free place.</param>
    public ServerStatus StatusFor(int clientVersion, int playerId = 0) => settings.Access switch
    {
        { Maintenance: true } => ServerStatus.UnderMaintenance,
        var access when clientVersion < access.MinClientVersion => ServerStatus.NeedHardUpdate,
        var access when online.All.Count >= access.MaxPlayers && online.Find(playerId) is null => ServerStatus.AllServersAreFull,
        var access when clientVersion < access.LatestClientVersion => ServerStatus.NeedSoftUpdate,
        _ => ServerStatus.ClientIsUpToDate,
    };
}
