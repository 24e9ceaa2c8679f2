/*
 * Spreads the referral feature over three scenes, with one invitation API shared by the whole app.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Social.Referrals;
using Backgammon.Client.Social.Referrals.Screen;
using Backgammon.Engine.Scenes;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.App;

/// <summary>Binds the referrals: their own screen, and their parts of the main menu and the shop.</summary>
public static class InviteSceneInstaller
{
    public static IServiceCollection AddReferrals(this IServiceCollection services)
    {
        services.Bind<InvitationApi>();
        // ShareMenu and ReferralCodeEntry are bound again for each scene that uses them, because a
        // scene's bindings do not reach the others. A further scene with a code entry needs its
        // own Bind.
        services.AddScene<InviteScene>(Statics.SceneNames.Invite)
            .Bind<ShareMenu>().Bind<ReferralCodeEntry>()
            .Bind<InviteFriendView>().Bind<InvitedFriendsView>().Bind<InvitationPanelPresenter>();
        // ForScene adds to the main menu and the shop without naming their main types, which
        // AddMainMenu and AddStore register.
        services.ForScene(Statics.SceneNames.MainMenu).Bind<ReferralCodeEntry>().Bind<MainMenuInvitationPresenter>();
        services.ForScene(Statics.SceneNames.Shop).Bind<ShareMenu>().Bind<ShopInviteFriendView>().Bind<ShopInvitationPresenter>();
        return services;
    }
}
