/*
 * Turns the coordinator's answer into a ServerDetails record and, on the way, overwrites three
 * store settings in Statics, so a call has an effect that outlasts its return value.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Network.Account;

/// <summary>Reads the coordinator's answer, and keeps the store settings that come with it.</summary>
public static class ServerDetailsHandler
{
    public static ServerDetails ResponseHandler(ParamObject answer)
    {
        // The address sits in a nested object. An answer without one is read as an empty object,
        // so the lookups below still have something to work on.
        var server = answer.GetObject(ServerDetailsKeys.Server) ?? [];
        Statics.MarketUrl = answer.GetText(ServerDetailsKeys.ExtraUrl);
        Statics.ActiveMarketSensitiveContent = answer.GetFlag(ServerDetailsKeys.ActiveMarketSensitiveContent);
        Statics.ActiveMarketBonus = answer.GetFlag(ServerDetailsKeys.ActiveMarketBonus);
        return new ServerDetails(
            (ServerStatus)answer.GetInt(ServerDetailsKeys.Status),
            server.GetText(ServerDetailsKeys.Ip),
            server.GetInt(ServerDetailsKeys.Port),
            answer.GetText(ServerDetailsKeys.Zone),
            answer.GetText(ServerDetailsKeys.StatusMsg),
            Statics.MarketUrl);
    }
}
