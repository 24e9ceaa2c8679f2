using Backgammon.Client.Foundation.Player;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;

namespace Backgammon.Client.Social.Referrals;

/// <summary>Holds the shop's referral box, and fills it whenever it comes into view.</summary>
public sealed class ShopInvitationPresenter(IInvitationApi api, PlayerProfile profile, IAnalytics analytics, ShopInviteFriendView view)
    : InvitationPresenterBehaviour(api, profile, analytics)
{
    protected override void Awake() => Add(view);

    protected override void OnEnable() => Fill().Forget();

    private async Task Fill() => view.SetData(await GetInvitationData(cache: true));
}
