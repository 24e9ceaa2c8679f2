using Backgammon.Protocol.Transport;

namespace Backgammon.Server.Settings;

/// <summary>What one client may cost the server. Past a bound only his own connection or request suffers.</summary>
public sealed record LimitSettings(
    int VisitorMessageBytes,
    int VisitorWaitingBytes,
    int VisitorValues,
    int PlayerMessageBytes,
    int PlayerWaitingBytes,
    int PlayerValues,
    int SendingBytes,
    int Visitors,
    int VisitorSeconds,
    int FailedLoginsPerAccount,
    int FailedLoginsPerConnection,
    int FailedLoginMinutes,
    int SignUpsPerDevice,
    int SignUpsPerConnection,
    int SignUpHours,
    int SignUpsPerMinute)
{
    /// <summary>For a connection that has not logged into the game.</summary>
    public LinkLimits Visitor => new(VisitorMessageBytes, VisitorWaitingBytes, SendingBytes);

    /// <summary>For a connection in the game zone.</summary>
    public LinkLimits Player => new(PlayerMessageBytes, PlayerWaitingBytes, SendingBytes);
}
