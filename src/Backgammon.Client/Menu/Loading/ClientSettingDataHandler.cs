/*
 * Logs the client settings record, then copies its values into the shared Statics, where other
 * code such as the loading dialogs' update button reads them.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;

namespace Backgammon.Client.Menu.Loading;

/// <summary>Applies the client settings inside the static-data record.</summary>
public static class ClientSettingDataHandler
{
    public static void ResponseHandler(ParamObject data)
    {
        Log.Info($"<color=yellow><-[ClientSetting] {data.ToJson()}</color>");
        Statics.MarketUrl = data.GetText(ClientSettingKeys.NewVersionUrl);
        // ServerGivenSettings writes this same field from its own record, so the one applied last
        // wins.
        Statics.MinLevelUsingPublicChat = data.GetInt(ClientSettingKeys.MinLevelUsingPublicChat);
        Statics.ActiveMarketBonus = data.GetFlag(ClientSettingKeys.ActiveMarketBonus);
        Statics.ActiveMarketSensitiveContent = data.GetFlag(ClientSettingKeys.ActiveMarketSensitiveContent);
    }
}
