/*
 * Runs the referral requests for the screens derived from it and handles what follows. Sending a
 * code or claiming a reward awaits the answer and returns whether it succeeded. What a reward does
 * on the client waits in a callback that runs when its dialog closes: coins burst, and a claim
 * also extends the VIP time in the shared profile. The last invitation data is kept for callers
 * that accept a cached answer.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look.Dialogs;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Shell.Coins;
using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Referrals;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Social.Referrals;

/// <summary>What the referral screens share: the requests, the messages that follow them, and the rewards.</summary>
public abstract class InvitationPresenterBehaviour(IInvitationApi api, PlayerProfile profile, IAnalytics analytics) : Node
{
    private const string AnalyticsItem = "invitedFriend";

    private InvitationDataResponse? _cached;

    protected PlayerProfile Profile => profile;

    /// <summary>
    /// With cache false the server is asked again, yet the answer still replaces the cached one. A
    /// failed request leaves the old one in place.
    /// </summary>
    public async Task<InvitationDataResponse> GetInvitationData(bool cache) =>
        cache && _cached is not null ? _cached : _cached = await Lifetime.Await(api.GetInvitationData());

    public async Task<List<InvitedFriendModel>> GetInvitedFriendsList() =>
    [
        .. (await Lifetime.Await(api.GetInvitations())).Invitations.Select(friend => new InvitedFriendModel(
            friend.Id, Statics.GetAvatar(friend.AvatarCode), friend.PlayerFlag, friend.PlayerName, friend.CurrentLevel, friend.TargetLevel,
            Vip: WholeDays(ItemUtils.GetItemValue(ItemIds.VipItem, friend.Rewards)),
            Coin: ItemUtils.GetItemValue(ItemIds.CoinItem, friend.Rewards))),
    ];

    public async Task<bool> SendReferralCode(string code)
    {
        var answer = await Lifetime.Await(api.SendInvitationCode(code));
        if (answer.Success)
        {
            // Set as soon as the server agrees, not when the dialog closes.
            profile.IsInvited = true;
            var coins = ItemUtils.GetItemValue(ItemIds.CoinItem, answer.Rewards);
            ShowMessageDialog(Texts.Invite.INV_CODE, Texts.Invite.INV_REW_DES.With(coins), onDone: () => BurstCoins(coins));
            analytics.SendCoinReward(Statics.InvitedFriendCoinReward, AnalyticsItem);
        }
        else if (Explain(answer.Error) is { } reason)
        {
            // An error that Explain has no text for opens no dialog, and the caller sees only
            // false.
            ShowMessageDialog(Texts.Invite.INV_CODE, reason);
        }

        return answer.Success;
    }

    public async Task<bool> ClaimReward(int id)
    {
        var answer = await Lifetime.Await(api.ClaimInvitations(id));
        if (!answer.Success)
        {
            var isLocked = answer.Error == InvitationErrors.Locked;
            LocalizationManager.ShowLocalizedToast(isLocked ? Texts.Toast.INV_ERR_LOCK : Texts.Toast.INV_ERR);
            return false;
        }

        var coins = ItemUtils.GetItemValue(ItemIds.CoinItem, answer.Rewards);
        var vipSeconds = ItemUtils.GetItemValue(ItemIds.VipItem, answer.Rewards);
        ShowMessageDialog(
            Texts.Invite.INV_REW_TITLE,
            Texts.Invite.INV_VIP_REW_DES.With(coins, Math.Abs(WholeDays(vipSeconds))),
            onDone: () => Receive(coins, vipSeconds));
        return true;
    }

    /// <summary>
    /// Part days are dropped: 90000 seconds give 1 day, and 86399 give 0.
    /// </summary>
    internal static int WholeDays(int seconds) => TimeSpan.FromSeconds(seconds).Days;

    private static TextKey? Explain(string? error) => error switch
    {
        InvitationErrors.InvitedBefore => Texts.Invite.INV_ERR_ALREDY_REWARDED,
        InvitationErrors.Failed => Texts.Invite.INV_ERR,
        InvitationErrors.WrongCode => Texts.Invite.INV_ERR_INVALID_CODE,
        _ => null,
    };

    private void ShowMessageDialog(Text title, Text description, Action? onDone = null)
    {
        var dialog = new MessageDialog();
        dialog.SetText(title, description);
        dialog.Done += dialog.Close;
        // However it is closed: an accepted invitation to a table closes it too, and the reward has been booked.
        dialog.Closed += onDone;
        CustomSceneManager.Instance?.OpenDialog(dialog);
    }

    /// <summary>
    /// Passes the total with the reward included: 500 coins in the profile and 200 won give 700.
    /// </summary>
    private void BurstCoins(int coins) =>
        CoinParticle.Instance?.CoinParticleManager(App.Root.ScreenCenter, ParticleAmount.Low, profile.Coin + coins);

    private void Receive(int coins, int vipSeconds)
    {
        BurstCoins(coins);
        // The server's clock, which the VIP end is measured by, stands for the device's, which may be set wrong.
        var now = (int)Statics.ServerNowSeconds();
        // The stored flag may outlast the subscription, and days added to an end long past would be lost.
        var (start, end) = profile.IsPlayerVip() ? (profile.StartOfSubscription, profile.EndOfSubscription) : (now, now);
        // An active subscription that ends at 5000 and gets 86400 seconds ends at 91400, with its
        // start kept. Without an active one, at a server time of 9000, it runs from 9000 to 95400.
        profile.UpdatePlayerVip(start, end + vipSeconds);
    }
}
