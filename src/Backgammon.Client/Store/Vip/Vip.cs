/*
 * Drives the VIP dialog. OnEnable asks the server whether the free period is on offer, fills the
 * packages, refreshes the status and starts the slide. UpdateUI is the path to the status card and
 * the countdown, and runs again after a balance from the server, a granted claim or an expiry.
 * Changes to the VIP period go through VipMembership, which also informs the screens that depend
 * on it.
 */
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Foundation.Utility;
using Backgammon.Client.Look;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Requests;
using Backgammon.Engine.Core;
using Backgammon.Protocol;
using Backgammon.Protocol.Player;

namespace Backgammon.Client.Store.Vip;

/// <summary>The VIP dialog: the player's status and time left, the packages, and the free period.</summary>
public sealed partial class Vip(
    PlayerProfile profile,
    SubscriptionShopData subscriptions,
    IMarketBonusAPI marketBonus,
    VipMembership membership) : Dialog(Texts.VIP.Title)
{
    private bool _isFreePeriodOnOffer;
    private bool _isClaiming;
    /// <summary>
    /// Lifetime of the running countdown; UpdateUI ends and replaces it, so two never write to the
    /// card at once.
    /// </summary>
    private Lifetime? _timer;

    public void ShowDialog() => CustomSceneManager.Instance?.OpenDialog(this);

    public void HideDialog()
    {
        BaseSoundManager.Instance?.PlaySimpleBackSound();
        CustomSceneManager.Instance?.Back();
    }

    public void UpdateUI()
    {
        if (!IsLive)
            return;

        _timer?.End();
        var isVip = profile.IsVip = profile.IsPlayerVip();
        _status.ShowStatus(isVip);
        if (isVip)
            SetRemainingTime(WhileEnabled.Restart(ref _timer)).Forget();
    }

    /// <summary>Takes the VIP period from the server's balance, and announces the days that it adds.</summary>
    public void SetVipData(ParamObject data)
    {
        // Read before Set, which overwrites the profile that both come from.
        var (wasVip, oldEnd) = (profile.IsPlayerVip(), profile.EndOfSubscription);
        var end = data.GetInt(PlayerKeys.EndOfSubscription);
        membership.Set(data.GetInt(PlayerKeys.StartOfSubscription), end, data.GetFlag(PlayerKeys.IsVip));
        UpdateUI();
        // Quiet unless the end moved later or the player has just become a VIP.
        if (end <= oldEnd && !(profile.IsPlayerVip() && !wasVip))
            return;

        // Counted from an end long past, the toast would announce days that had already run out.
        var added = Math.Max(0, end - Math.Max(oldEnd, Statics.ServerNowSeconds()));
        // With now at 1,000,000, an old end of 900,000 and a new one of 1,604,800, added is
        // 604,800: 7 days.
        ToastHelper.ShowToast(Texts.VIP.SUCCESS_PAY_VIP_DAY_NO_COIN.With((long)VipTimeHelper.GetVipTimeAsDay(added).Value));
    }

    public void ActiveFreeWeekend()
    {
        if (Statics.ActiveMarketBonus && profile.UsedFreeWeekend)
            return;

        ConsumeBonus().Forget();
        BaseSoundManager.Instance?.PlaySimpleClickSound();
    }

    public void PlayGiftParticle()
    {
        _victory.Burst(GiftParticles);
        BaseSoundManager.Instance?.PlayVictorySound();
    }

    protected override void OnEnable()
    {
        // A claim whose request failed leaves this set, which keeps the button hidden until the
        // dialog opens again.
        _isClaiming = false;
        CheckFreePeriod().Forget();
        SetSubscriptionPackageData();
        UpdateUI();
        SlideIn();
    }

    protected override void Dismiss() => HideDialog();

    private async Task CheckFreePeriod() =>
        _isFreePeriodOnOffer = (await WhileEnabled.Await(marketBonus.GetMarketBonusDetail(MarketUtils.MarketType))).Success;

    private async Task ConsumeBonus()
    {
        _isClaiming = true;
        var isGranted = await membership.ConsumeBonus(needsOfferedDetail: true);
        if (isGranted is null)
            return;

        _isClaiming = false;
        if (isGranted == false)
            return;

        PlayGiftParticle();
        UpdateUI();
    }

    private async Task SetRemainingTime(Lifetime timer)
    {
        var totalDays = (profile.EndOfSubscription - profile.StartOfSubscription) / TimeSpan.SecondsPerDay;
        var remaining = profile.EndOfSubscription - Statics.ServerNowSeconds();
        // A started day counts whole: 5 days and 2 hours left of 30 give 6 / 30, and the last
        // hours 1 / 30 rather than an empty bar.
        _status.ShowShareLeft((remaining / TimeSpan.SecondsPerDay + 1) / (float)totalDays);
        await timer.EachSecondLeft(remaining, seconds => _status.ShowTimeLeft(TimeSpan.FromSeconds(seconds)));

        // Reached when the countdown has run out: clearing the period informs the screens, and
        // UpdateUI then redraws this one.
        membership.Set(start: 0, end: 0, isVip: false);
        UpdateUI();
    }
}
