using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu.Startup;

/// <summary>Tells the player what a friend's joining has earned him. The coins are in his balance already.</summary>
public sealed class InviteRewardDialog(PlayerProfile profile, CoinParticle coins, BaseSoundManager sounds, IAnalytics analytics)
    : DialogueView(Texts.MainMenu.GIFT)
{
    private const float CloseDelay = 0.5f;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Referral),
        new Label(Message),
        new Row { Button.Primary(Texts.MainMenu.Claim, Dismiss) },
    };

    /// <summary>Names the VIP time in whole days, as a day or more; a reward of coins alone says only that.</summary>
    // The one wording with its days would promise a VIP time of "0 days" for a reward of coins alone.
    private Text Message => TimeSpan.FromSeconds(profile.InviteRewardVip).Days switch
    {
        0 => Texts.MainMenu.INVITE_REWARD_COINS.With(profile.InviteReward),
        1 => Texts.MainMenu.INVITE_REWARD_MSG.With(profile.InviteReward, Texts.MainMenu.OneDay.With(1)),
        var days => Texts.MainMenu.INVITE_REWARD_MSG.With(profile.InviteReward, Texts.MainMenu.Days.With(days)),
    };

    protected override void Start() => analytics.SendCoinReward(profile.InviteReward, "invitedFriend");

    protected override void Dismiss() => OnBtnOkInviteReward().Forget();

    private async Task OnBtnOkInviteReward()
    {
        // Cleared at once, not as it closes: a second press in that half second would fly the coins again.
        if (profile.InviteReward == 0)
            return;
        profile.InviteReward = 0;
        sounds.PlaySimpleClickSound();
        coins.CoinParticleManager(ScreenCenter, ParticleAmount.Medium, profile.Coin);
        await Lifetime.Wait(CloseDelay);
        Close();
    }
}
