/*
 * Answers a client's first question, whether it may come in and where to connect. The status comes
 * from Admission, is overruled by a wrong access string, and then decides both the reply and the
 * session's IsAdmitted flag.
 */
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Entry;

/// <summary>Tells a starting client the server's status and where the game zone is: on this same server.</summary>
public sealed class CoordinatorFeature(Admission admission, ServerSettings settings, ServerLog log) : IFeature
{
    public void Register(Handlers handlers) => handlers.Command(AccountCommands.GetServer, GetServer, zone: Zone.Coordinator);

    private void GetServer(Request request)
    {
        var (session, server) = (request.Session, request.Session.Server);
        // No player is known yet, so a full server is reported even to one who would only replace
        // his own connection.
        var status = admission.StatusFor(request.Params.GetInt(ServerDetailsKeys.ClientVer));
        if (request.Params.GetText(ServerDetailsKeys.Pass) != settings.Access.CoordinatorPass)
        {
            // Only the log tells of the wrong string; the client sees maintenance, whatever its
            // version.
            log.Warn($"{session} gave the wrong access string.");
            status = ServerStatus.UnderMaintenance;
        }

        // Set on each request, so a later refusal takes back an earlier admission. An optional
        // update still lets the client in.
        session.IsAdmitted = status is ServerStatus.ClientIsUpToDate or ServerStatus.NeedSoftUpdate;
        request.Reply(new()
        {
            [ServerDetailsKeys.Status] = (int)status,
            [ServerDetailsKeys.StatusMsg] = settings.Access.StatusMessage,
            [ServerDetailsKeys.Server] = new ParamObject { [ServerDetailsKeys.Ip] = server.Host, [ServerDetailsKeys.Port] = server.Port },
            [ServerDetailsKeys.Zone] = Zones.Game,
            [ServerDetailsKeys.ExtraUrl] = server.Resolve(settings.Links.Store),
            [ServerDetailsKeys.ActiveMarketSensitiveContent] = ParamValue.Flag(true),
            [ServerDetailsKeys.ActiveMarketBonus] = ParamValue.Flag(settings.Rewards.FreeVip),
            [ServerDetailsKeys.LanguageCode] = "",
        });
    }
}
