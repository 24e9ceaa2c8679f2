/*
 * Logs sessions in and out, keeping a session's zone, its limits, the online list and the rooms in
 * step. LogIn starts with LogOut, then lets a coordinator login in at once, while a game login
 * must pass Check and then the throttle, whose callback ends in EnterGame or Refuse. That callback
 * may run after LogIn has returned. LogOut takes back what EnterGame set up.
 */
using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Wire;
using Backgammon.Server.Connections;
using Backgammon.Server.Core;
using Backgammon.Server.Players;
using Backgammon.Server.Rooms;
using Backgammon.Server.Settings;

namespace Backgammon.Server.Entry;

/// <summary>Moves sessions into and out of the two zones.</summary>
public sealed class ZoneGate(
    Admission admission,
    LoginThrottle throttle,
    ServerSettings settings,
    Accounts accounts,
    StaticDataRecord staticData,
    PlayerRecord playerRecord,
    OnlinePlayers online,
    RoomDirectory rooms,
    Handlers handlers,
    ServerLog log)
{
    public void LogIn(Session session, Frame.Login login)
    {
        // A session that logs in again leaves its old zone first, so even a refused login ends
        // with it in no zone.
        LogOut(session);
        if (login.Zone == Zones.Coordinator)
        {
            session.Zone = Zone.Coordinator;
            session.Send(new Frame.LoginAccepted(login.Zone, UserName: "", Data: []));
        }
        else if (Check(login, out var playerId) is { } error)
        {
            Refuse(session, error);
        }
        else
        {
            var (password, deviceId) = (login.Params.GetText(LoginKeys.Password), login.Params.GetText(LoginKeys.DeviceId));
            throttle.Check(session, playerId, password, deviceId, outcome =>
            {
                if (outcome == PasswordCheck.Right)
                    EnterGame(session, accounts.Get(playerId), login.Params);
                else
                    Refuse(session, outcome == PasswordCheck.Wrong ? LoginErrorCode.BadCredentials : LoginErrorCode.TooManyTries);
            });
        }
    }

    public void LogOut(Session session)
    {
        var wasPlaying = session.Zone == Zone.Game;
        // Cleared before the rest, so a second call finds no game zone and returns: the logout is
        // raised once for each time in the game.
        session.Zone = Zone.None;
        if (!wasPlaying)
            return;
        online.Remove(session);
        session.Bound(settings.Limits.Visitor);
        handlers.RaiseLoggedOut(session);
        rooms.LeaveAll(session);
        log.Info($"{session} left.");
    }

    private LoginErrorCode? Check(Frame.Login login, out int playerId)
    {
        // A name that is no whole number becomes player 0 and still goes to Admission. The id is
        // set before the zone is checked, since an out parameter needs a value on every return.
        playerId = int.TryParse(login.UserName, CultureInfo.InvariantCulture, out var id) ? id : 0;
        if (login.Zone != Zones.Game)
            return LoginErrorCode.UnknownZone;
        // Any status not listed lets the login go on to the password check.
        return admission.StatusFor(login.Params.GetInt(LoginKeys.ClientVersion), playerId) switch
        {
            ServerStatus.UnderMaintenance => LoginErrorCode.Maintenance,
            ServerStatus.NeedHardUpdate => LoginErrorCode.ClientTooOld,
            ServerStatus.AllServersAreFull => LoginErrorCode.ServerFull,
            _ => null,
        };
    }

    private void Refuse(Session session, LoginErrorCode error)
    {
        log.Info($"Refused a login: {error}.");
        session.Send(new Frame.LoginRefused(error, error.ToString()));
    }

    private void EnterGame(Session session, Account account, ParamObject loginParams)
    {
        if (online.Find(account.Id) is { } replaced)
        {
            replaced.Disconnect(DisconnectReasons.Kick);
            // Done here and now, so that the old session has left its rooms and the online list
            // before the new one is added under the same player.
            LogOut(replaced);
        }

        // LogIn has already read both; they are taken out so that the session doesn't keep them in
        // its LoginParams.
        loginParams.Remove(LoginKeys.Password);
        loginParams.Remove(LoginKeys.DeviceId);
        (session.Zone, session.PlayerId, session.LoginParams) = (Zone.Game, account.Id, loginParams);
        session.Bound(settings.Limits.Player);
        online.Add(session);
        log.Info($"{session} logged in.");

        // The zone and the player are set by now, so whoever extends the data can go by the
        // session's player.
        var data = handlers.ExtendStaticData(session, staticData.Build(session.Server, account.LanguageCode));
        session.Send(new Frame.LoginAccepted(Zones.Game, session.UserName, data));
        rooms.SendList(session);

        // Read afresh: the replaced session's logout may have settled a match.
        var player = handlers.ExtendPlayerData(session, playerRecord.Build(accounts.Get(account.Id)));
        session.Send(AccountCommands.JoinZoneReceiveData, new() { [PlayerKeys.PlayerData] = player });
        // Raised last, so that what the handlers send, such as the buddy list, follows the login
        // answer, the room list and the player data.
        handlers.RaiseLoggedIn(session);
    }
}
