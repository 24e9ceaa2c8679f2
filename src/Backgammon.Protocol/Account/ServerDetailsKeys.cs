/*
 * Holds the field names for both directions of one exchange. They are not interchangeable with
 * LoginKeys: here it is "clientVer", "pass" and "market", there "clientVersion", "password" and
 * "Market".
 */
namespace Backgammon.Protocol.Account;

/// <summary>Keys of the "$getServer" request and of its answer.</summary>
public static class ServerDetailsKeys
{
    public const string ClientVer = "clientVer";
    public const string Pass = "pass";
    public const string Market = "market";
    public const string Timezone = "timezone";

    /// <summary>
    /// Its values are declared in ServerStatus, from -1 down to -5.
    /// </summary>
    public const string Status = "status";
    public const string Server = "server";
    public const string Ip = "ip";
    public const string Port = "port";
    public const string StatusMsg = "statusMsg";
    public const string ExtraUrl = "extraUrl";
    public const string Zone = "zone";
    public const string ActiveMarketSensitiveContent = "activeMarketSensitiveContent";
    public const string ActiveMarketBonus = "activeMarketBonus";
    public const string LanguageCode = "languageCode";
}
