/*
 * Holds the login's parameter names as constants, so that its writer and reader can share one
 * spelling. Casing is part of each name: "Market", "RequestVersion" and "Platform" start with a
 * capital, the others do not.
 */
namespace Backgammon.Protocol.Account;

/// <summary>Keys of the game-zone login's parameters.</summary>
public static class LoginKeys
{
    public const string AnnId = "annId";
    public const string Password = "password";
    public const string ClientVersion = "clientVersion";
    public const string DeviceId = "deviceId";
    public const string ClientDataVersion = "clientDataVersion";
    public const string Timezone = "timezone";
    public const string Market = "Market";
    public const string IsNewUser = "isNewUser";
    public const string RequestVersion = "RequestVersion";
    public const string Platform = "Platform";
}
