using System.Globalization;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Protocol.Web;

namespace Backgammon.Server.Tests.Rig;

public sealed partial class ScriptedClient
{
    public const int Version = 27;

    public string DeviceId { get; }

    public int Id { get; set; }

    public string UserName => Id.ToString(CultureInfo.InvariantCulture);

    public string Password { get; set; } = "";

    /// <summary>The static-data record of the last login.</summary>
    public ParamObject StaticData { get; private set; } = [];

    /// <summary>The player record of the last login.</summary>
    public ParamObject PlayerData { get; private set; } = [];

    /// <summary>Logs into the coordinator zone and returns the server's details.</summary>
    public ParamObject EnterCoordinator(string? pass = null)
    {
        Connect();
        Client.Login(Zones.Coordinator);
        Take<ClientEvent.Login>();
        return Ask(AccountCommands.GetServer, new()
        {
            [ServerDetailsKeys.ClientVer] = Version,
            [ServerDetailsKeys.Pass] = pass ?? _rig.Settings.Access.CoordinatorPass,
        });
    }

    /// <summary>Creates an account and leaves the coordinator zone.</summary>
    public void SignUp()
    {
        EnterCoordinator();
        Reload(new() { [SignUpKeys.ReloadAccount] = false });
        Client.Logout();
        Take<ClientEvent.Logout>();
    }

    /// <summary>Sends a sign-up request from this device, and keeps the credentials if the answer has any.</summary>
    public ParamObject Reload(ParamObject request)
    {
        var answer = Ask(AccountCommands.SignUpReload, new(request) { [SignUpKeys.DeviceId] = DeviceId }, AccountCommands.SignUpSubmit);
        if (answer.GetString(SignUpKeys.Password) is { } password)
            (Id, Password) = (int.Parse(answer.GetText(SignUpKeys.Id), CultureInfo.InvariantCulture), password);
        return answer;
    }

    /// <summary>Logs into the game zone, connecting first if need be.</summary>
    public void LogIn(ParamObject? extraParameters = null)
    {
        SendLogin(extraParameters);
        StaticData = Take<ClientEvent.Login>().Data;
        PlayerData = Take(AccountCommands.JoinZoneReceiveData).GetObject(PlayerKeys.PlayerData)!;
    }

    public void SendLogin(ParamObject? extraParameters = null, string zone = Zones.Game)
    {
        Connect();
        Client.Login(zone, UserName, new(extraParameters ?? [])
        {
            [LoginKeys.Password] = Password,
            [LoginKeys.DeviceId] = DeviceId,
            [LoginKeys.ClientVersion] = Version,
        });
        _rig.Settle();
    }

    public void Connect()
    {
        if (Client.IsConnected)
            return;
        Client.Connect(ServerAddress.Local.Host, ServerAddress.Local.Port);
        Assert.True(Take<ClientEvent.Connection>().Success);
    }
}
