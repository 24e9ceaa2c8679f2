/*
 * Checks the ways back to an existing account: by id and code on a new device, or by the list of
 * earlier accounts on a device that has used it. The tests share OpenLoginDialog, which needs a
 * client on its way to the account choice and returns it with the dialog open. Refused attempts
 * come before the good one, to show that they store nothing.
 */
using System.Globalization;
using Backgammon.Client;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Menu.Loading;
using Backgammon.Client.Network.Account;
using Backgammon.Engine.Input;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Connection;

public sealed class RecoveryScenarios
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void IdAndCodeBringTheAccountToAFreshProfile(Language language)
    {
        using var world = new World();
        var old = world.SignUp("Sara", language, coins: 777);
        // The code a player types is the account's stored password, so it is read before this
        // client quits.
        var (id, code) = (old.Id, old.Get<StoredAccount>().Password!);
        world.Quit(old);

        var fresh = OpenLoginDialog(world.Launch(language));
        Assert.Empty(fresh.FindAll<PreviousAccount>());
        fresh.Screenshot("loading-login");
        // The id is typed in the digits of the chosen language, so the login has to understand
        // Persian digits as well. No code is given yet, and the first try must fail.
        fresh.Type(Texts.Account.Id, fresh.Locale.ToNativeDigits(id.ToString(CultureInfo.InvariantCulture)));
        fresh.Click(Texts.Account.LogIn);
        fresh.WaitFor(Texts.Toast.SIGN_ERROR);
        // The pause lets the first message go away, so that the next wait cannot be met by the old
        // one.
        fresh.Wait(3);
        fresh.Type(Texts.Account.Code, "WRONG");
        fresh.Click(Texts.Account.LogIn);
        fresh.WaitFor(Texts.Toast.SIGN_ERROR);
        Assert.False(fresh.Get<StoredAccount>().Exists);

        fresh.Type(Texts.Account.Code, code);
        fresh.Click(Texts.Account.LogIn);
        fresh.WaitForScene(Statics.SceneNames.MainMenu);
        Assert.Equal((id, "Sara", 777), (fresh.Id, fresh.Profile.Name, fresh.Profile.Coin));
        Assert.DoesNotContain(fresh.Log, entry => entry.Message.Contains(code, StringComparison.Ordinal));
    }

    [Fact]
    public void AnotherDevicesIdAloneIsRefused()
    {
        using var world = new World();
        var victim = world.SignUp("Sara");
        var thief = OpenLoginDialog(world.Launch());

        // This skips the dialog's own list and asks for a foreign id directly, with no code. The
        // id alone must not be enough.
        thief.Get<AccountChoice>().SelectPreviousAccount(victim.Id);
        thief.WaitFor(Texts.Toast.SIGN_ERROR);

        Assert.False(thief.Get<StoredAccount>().Exists);
        thief.Press(Key.Escape);
        thief.ChooseNewAccount();
        thief.EnterMenu();
        Assert.NotEqual(victim.Id, thief.Id);
    }

    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void AnInvalidAccountIsErasedAndTheDeviceCanTakeItBack(Language language)
    {
        using var world = new World();
        var game = world.SignUp("Sara", language);
        var id = game.Id;
        var stored = game.Get<StoredAccount>();
        // The id stays right and only the password is spoiled, so the server refuses the login at
        // the next start.
        stored.Store(stored.Id!, "STALE");

        game = world.Restart(game);
        game.WaitFor(Texts.Toast.NOT_VALID_DATA_REOPEN_GAME);
        game.Wait(0.5);
        game.Screenshot("loading-invalid-account");
        Assert.False(game.Network.IsLoggedInBefore);
        game.Wait(3);

        game.Click(Texts.Common.Retry);
        OpenLoginDialog(game).Screenshot("loading-previous-accounts");
        var heard = new List<string>();
        game.App.Audio.Started += playback => heard.Add(playback.Clip.Name);
        // No code is typed: the device still remembers enough about the erased account to log in
        // to the same id.
        game.Click(Texts.Account.Select);
        Assert.Equal("click", heard.FirstOrDefault());
        game.WaitForScene(Statics.SceneNames.MainMenu);
        Assert.Equal(id, game.Id);
    }

    private static GameClient OpenLoginDialog(GameClient game)
    {
        game.WaitFor(Texts.Account.HaveAccount);
        game.Click(Texts.Account.HaveAccount);
        game.WaitFor(Texts.Account.LoginTitle);
        game.Wait(1);
        return game;
    }
}
