using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Coins;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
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
        new Label(Texts.MainMenu.INVITE_REWARD_MSG.With(profile.InviteReward, TimeSpan.FromSeconds(profile.InviteRewardVip).Days)),
        new Row { Button.Primary(Texts.MainMenu.Claim, Dismiss) },
    };

    protected override void Start() => analytics.SendCoinReward(profile.InviteReward, "invitedFriend");

    protected override void Dismiss() => OnBtnOkInviteReward().Forget();

    private async Task OnBtnOkInviteReward()
    {
        if (profile.InviteReward == 0)
            return;
        profile.InviteReward = 0;
        sounds.PlaySimpleClickSound();
        coins.CoinParticleManager(ScreenCenter, ParticleAmount.Medium, profile.Coin);
        await Lifetime.Wait(CloseDelay);
        Close();
    }
}
