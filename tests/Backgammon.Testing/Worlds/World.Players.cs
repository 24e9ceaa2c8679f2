using System.Globalization;
using Backgammon.Client.Network.Account;
using Backgammon.Server.Players;
using Backgammon.Server.Settings;

namespace Backgammon.Testing.Worlds;

public sealed partial class World
{
    /// <summary>An edit for <see cref="SignUp"/>: enough matches played for the free VIP period.</summary>
    public Account PlayedForTheFreePeriod(Account account) =>
        account with { MatchCount = Server.Get<ServerSettings>().Rewards.FreeVipAfterMatches };

    /// <summary>
    /// A new player at the main menu, who has a name and is past the tutorial. Use <see cref="Launch(Language)"/> to see those.
    /// </summary>
    /// <param name="coins">The balance, in place of the starting coins.</param>
    /// <param name="edit">Changes the account before its first login: its level, its VIP time and so on.</param>
    public GameClient SignUp(string name, Language language = Language.English, int? coins = null, Func<Account, Account>? edit = null)
    {
        var client = Launch(language);
        client.ChooseNewAccount();
        var stored = client.Get<StoredAccount>();
        client.WaitUntil(() => stored.Exists);

        var (id, accounts) = (int.Parse(stored.Id!, CultureInfo.InvariantCulture), Server.Get<Accounts>());
        var account = accounts.Update(id, fresh => fresh with { Name = name, ShouldChangeName = false, LanguageCode = client.Locale.Code });
        if (coins is { } balance)
            Server.Get<Ledger>().TryBook(id, balance - account.Coin, "test");
        if (edit is not null)
            accounts.Update(id, edit);

        client.SkipFirstSteps(name);
        client.EnterMenu();
        return client;
    }

    /// <summary>The player's account as the server holds it now.</summary>
    public Account AccountOf(GameClient client) => Server.Get<Accounts>().Get(client.Id);
}
