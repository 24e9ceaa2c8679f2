using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Vip;

/// <summary>Changes the player's VIP period, and tells the screens that depend on it.</summary>
public sealed class VipMembership(PlayerProfile profile, IMarketBonusAPI marketBonus, OpenScreens screens)
{
    // The server grants the period only after these matches, so it is not offered before them, where the claim could only fail.
    public bool HasFreePeriodLeft =>
        Statics.ActiveMarketBonus && !profile.UsedFreeWeekend && profile.MatchCount >= Statics.MatchCountToOpenFreeWeekendPanel;

    public void Set(int start, int end, bool isVip)
    {
        profile.UpdatePlayerVip(start, end);
        profile.IsVip = isVip;
        foreach (var screen in screens.All<IVipAware>())
            screen.CheckVip();
    }

    /// <summary>Asks for the free period: true when granted, false with a toast when refused, null when a request failed.</summary>
    /// <param name="needsOfferedDetail">The VIP dialog claims only a detail that offers the period; the panel any detail it gets.</param>
    public async Task<bool?> ConsumeBonus(bool needsOfferedDetail)
    {
        try
        {
            if (await marketBonus.GetMarketBonusDetail(MarketUtils.MarketType) is { } detail && (detail.Success || !needsOfferedDetail)
                && await marketBonus.ConsumeBonus(detail.Id) is { Success: true } granted)
            {
                profile.UsedFreeWeekend = true;
                Set(granted.StartOfSubscription, granted.EndOfSubscription, granted.IsVip);
                return true;
            }
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Error($"The free VIP period could not be claimed: {failure.Message}");
            return null;
        }

        LocalizationManager.ShowLocalizedToast(Texts.Toast.VIP_ACC_ERROR);
        return false;
    }
}
