/*
 * Sorts the answer to a sign-up into three outcomes, tested in this order: no success shows a
 * toast, a list of previous accounts goes to the loading screen, and the rest counts as a new
 * account. Only that last outcome stores the id and password and then leaves the coordinator zone
 * through the callback.
 */
using Backgammon.Client.Foundation.Analytics;
using Backgammon.Client.Foundation.Localization;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Requests;

namespace Backgammon.Client.Network.Account;

/// <summary>Acts on the answer to a sign-up: a refusal, a list of previous accounts, or an account to keep.</summary>
public sealed class SignUpResponseHandler(StoredAccount account, IPreferences preferences, OpenScreens screens, IAnalytics analytics)
{
    /// <summary>
    /// Only reported to analytics: nothing here adds the coins to the player's balance.
    /// </summary>
    private const int SignUpCoins = 500;

    /// <param name="logout">Leaves the coordinator zone, which leads on to the game zone.</param>
    public void SetResponseData(ParamObject answer, Action logout)
    {
        // May be null; a new account is stored and the zone left even with no loading screen open.
        var loading = screens.Find<ILoadingScreen>();
        if (!answer.GetBool(SignUpKeys.Success))
        {
            LocalizationManager.ShowLocalizedToast(Texts.Toast.SIGN_ERROR);
        }
        else if (answer.ContainsKey(SignUpKeys.YourAccounts))
        {
            var accounts = answer.GetArray(SignUpKeys.YourAccounts);
            loading?.LoadPreviousAccounts(accounts);
            AnalyticsManager.Instance?.SetAllFunnel();
        }
        else
        {
            loading?.CloseDialog();
            AddUserDataToPrefs(answer);
            // Must follow the storing, so that the id and password are in place before the way to
            // the game zone begins.
            logout();
            analytics.Send(
                new AnalyticsEvent.Resource(AnalyticsEvent.ResourceFlow.Source, ItemIds.CoinItem, SignUpCoins, "signUp", "signUpCoin"));
        }
    }

    private void AddUserDataToPrefs(ParamObject answer)
    {
        account.Store(answer.GetText(SignUpKeys.Id), answer.GetText(SignUpKeys.Password));
        preferences.SetString(PrefKeys.Name, answer.GetText(SignUpKeys.Name));
        preferences.SetOn(PrefKeys.ShouldChangeName, answer.GetBool(SignUpKeys.ShouldChangeName));
    }
}
