/*
 * Names the fields nested under StaticDataKeys.ClientSetting; "minLevelUsingPublicChat" is also a
 * key of the outer record, so the level matters.
 */
namespace Backgammon.Protocol.Account;

/// <summary>Keys of the static-data record's "clientSetting" object.</summary>
public static class ClientSettingKeys
{
    public const string NewVersionUrl = "newVersionUrl";
    public const string MinLevelUsingPublicChat = "minLevelUsingPublicChat";
    public const string ActiveMarketBonus = "activeMarketBonus";
    public const string ActiveMarketSensitiveContent = "activeMarketSensitiveContent";
}
