using System.Globalization;
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Connection;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Storage;
using static Backgammon.Client.Foundation.Analytics.AnalyticsManager;

namespace Backgammon.Client.Menu.Loading;

/// <summary>What a player without a stored account can do: start afresh, or take an old account back.</summary>
public sealed class AccountChoice(NetworkManager network, IPreferences preferences)
{
    public void CreateNewAccount()
    {
        Begin(UserOnBoarding.new_account_or_x_clicked);
        network.SendCreateNewAccountRequest();
        preferences.SetOn(PrefKeys.TutorialsCompleted, false);
        preferences.SetInt(PrefKeys.ShowTutorials, 0);
    }

    /// <summary>The answer opens the login dialog.</summary>
    public void ListPreviousAccounts()
    {
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
        network.SendPreviousAccountsRequest();
    }

    public void SelectPreviousAccount(int id) => Recover(id, password: null);

    /// <summary>An id that is no number is sent as 0; the code goes as typed, even empty.</summary>
    public void LoginWithPassword(string id, string password) =>
        Recover(int.TryParse(Locale.ToAsciiDigits(id), CultureInfo.InvariantCulture, out var number) ? number : 0, password);

    private static void Begin(UserOnBoarding step)
    {
        AnalyticsManager.Instance?.CallUserOnBoardingFunnelEvent(step);
        WaitingPanel.Instance?.DisplayWaitingDialog(true);
    }

    private void Recover(int id, string? password)
    {
        Begin(UserOnBoarding.previousAccount_Selected);
        network.SendReloadAccountRequest(id, password);
        preferences.SetOn(PrefKeys.TutorialsCompleted);
        preferences.SetOn(PrefKeys.IsNewUser, false);
    }
}
