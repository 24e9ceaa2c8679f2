/*
 * Shows the agreement texts with an accept and a decline button, and leads the player on to the
 * main menu or out of the game. The title is read when the dialog is constructed and the
 * description when it is built, so the agreement has to be filled in before then. Either answer is
 * first reported to analytics and then written to the IsNewUser preference.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Navigation;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Widgets;
using static Backgammon.Client.Foundation.Analytics.AnalyticsManager;

namespace Backgammon.Client.Menu.Loading;

/// <summary>The terms that a new player accepts. Declining them quits, and they are shown again at the next start.</summary>
public sealed class UserAgreement(UserAgreementSO agreement, IPreferences preferences, IWindow window) : Dialog(agreement.Title)
{
    private const float QuitDelaySeconds = 0.5f;

    protected override float WindowWidth => 680;

    protected override Node Build() => new Column(Theme.Padding)
    {
        new Image(Illustrations.Agreement) { Height = 112 },
        new Well { new ScrollView { new Label(agreement.Description).Spaced(Theme.Padding) }.With(text => text.MaxHeight = 300) },
        new Row(Theme.Padding)
        {
            Button.Primary(Texts.Account.Accept, OnClickAccept),
            Button.Quiet(Texts.Account.Decline, () => OnClickDecline().Forget()),
        },
    };

    protected override void OnEnable()
    {
        IsDismissible = false;
        Report(UserOnBoarding.Agreement_Shown);
    }

    /// <summary>
    /// Without an AnalyticsManager instance the step goes unreported, and the buttons still work.
    /// </summary>
    private static void Report(UserOnBoarding step) => AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(step);

    private void OnClickAccept()
    {
        Report(UserOnBoarding.Agreement_Accepted);
        preferences.SetOn(PrefKeys.IsNewUser, false);
        CustomSceneManager.Instance?.OpenScene(Statics.SceneNames.MainMenu);
    }

    /// <summary>
    /// The preference is written before the wait, so it is already set when the window quits half a
    /// second later.
    /// </summary>
    private async Task OnClickDecline()
    {
        Report(UserOnBoarding.Agreement_Rejected);
        preferences.SetOn(PrefKeys.IsNewUser);
        await Lifetime.Wait(QuitDelaySeconds);
        window.Quit();
    }
}
