/*
 * Covers how accounts are made, limited in number and recovered. Sign-ups and recoveries go
 * through one command on a coordinator connection and are told apart by the reload flag. The
 * limits are tested from three sides, by connection, by device and for the whole server, by
 * sending more requests than allowed, counting the successes and comparing them with the rows in
 * the database. The recovery tests show that an account is opened either by its code or by the
 * device that owns it.
 */
using System.Text;
using Backgammon.Protocol;
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Entry;
using Backgammon.Server.Storage;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Entry;

public sealed class SignUpTests
{
    [Fact]
    public void ANewAccountOutlivesTheServerAndLeavesNoSecretBehind()
    {
        using var rig = new ServerRig(keepsFiles: true);
        var sara = rig.NewPlayer();
        Assert.Equal(500, sara.PlayerData.GetInt(PlayerKeys.Coin));
        Assert.Equal(1, sara.PlayerData.GetInt(PlayerKeys.Level));
        Assert.Equal("", sara.PlayerData.GetString(PlayerKeys.LanguageCode));
        // Differs from the starting 500, so reading 740 after the restart proves that the change
        // was stored.
        sara.SetCoins(740);

        rig.Restart();
        sara.LogIn();

        Assert.Equal((sara.Id, 740), (sara.PlayerData.GetInt(PlayerKeys.Id), sara.PlayerData.GetInt(PlayerKeys.Coin)));
        // Ids go on after a restart and aren't handed out a second time.
        Assert.NotEqual(sara.Id, rig.NewPlayer().Id);
        // The server is disposed first, so that the files are searched as it finally leaves them.
        rig.Server.Dispose();
        // Latin-1 turns each byte into one character, so files that aren't text can be searched
        // too.
        var files = Directory.GetFiles(rig.DataFolder!).Select(file => File.ReadAllText(file, Encoding.Latin1));
        var written = string.Concat(files.Concat(rig.Log));
        // Finding the name proves that the search looks where accounts are written; without it the
        // two checks below could pass on nothing.
        Assert.Contains($"Player{sara.Id}", written);
        Assert.DoesNotContain(sara.Password, written);
        Assert.DoesNotContain(sara.DeviceId, written);
    }

    [Fact]
    public void SignUpsAreFewForEachConnectionAndEachDeviceAndComeBackWithTime()
    {
        using var rig = new ServerRig(keepsFiles: true);
        var limits = rig.Settings.Limits;
        var sara = rig.NewPlayer("Sara", coins: 5000);
        var (farm, phone, sameDevice) = (rig.NewDevice(), rig.NewDevice("phone"), rig.NewDevice("phone"));
        farm.EnterCoordinator();
        phone.EnterCoordinator();
        sameDevice.EnterCoordinator();

        // The farm names a new device each time; the phone's owners share one between two connections.
        var farmed = Enumerable.Range(0, limits.SignUpsPerConnection + 2)
            .Count(number => SignUp(farm, $"device-{number}"));
        // Even numbers go by one connection and odd ones by the other. The device's bound is the
        // one that stops them as long as half of the attempts stay within what a connection may
        // make.
        var fromPhone = Enumerable.Range(0, limits.SignUpsPerDevice + 2)
            .Count(number => SignUp(number % 2 == 0 ? phone : sameDevice, "phone"));
        // A device not seen before doesn't help, because the connection itself has used up its
        // share.
        Assert.False(SignUp(farm, "device-new"));
        rig.Skip(TimeSpan.FromHours(limits.SignUpHours));

        // Connections that never log in don't last that long.
        Assert.Equal((limits.SignUpsPerConnection, limits.SignUpsPerDevice), (farmed, fromPhone));
        phone.Events.Clear();
        phone.EnterCoordinator();
        Assert.True(SignUp(phone, "phone"));
        Assert.Empty(sara.Events);
        Assert.Equal(5000, sara.Account.Coin);
        // Sara, the farm's accounts, the phone's, and the one made after the wait.
        Assert.Equal(1 + farmed + fromPhone + 1, rig.Get<Database>().Scalar($"SELECT count(*) FROM accounts"));
    }

    [Fact]
    public void AFarmThatOpensAFreshConnectionForEveryFewAccountsIsBoundOnTheWholeServer()
    {
        using var rig = new ServerRig();
        var limits = rig.Settings.Limits;
        var sara = rig.NewPlayer("Sara", coins: 5000);
        var accountsBefore = rig.Get<Database>().Scalar($"SELECT count(*) FROM accounts");

        // Each connection stays within its own bound and names a new device for every account, then makes way for the next.
        var farmed = 0;
        // Integer division plus 3 gives more attempts than the server allows in a minute. With
        // limits of 20 and 3, say, there would be 20 / 3 + 3 = 9 connections and 27 attempts.
        for (var connection = 0; connection < limits.SignUpsPerMinute / limits.SignUpsPerConnection + 3; connection++)
        {
            var farm = rig.NewDevice();
            farm.EnterCoordinator();
            farmed += Enumerable.Range(0, limits.SignUpsPerConnection).Count(number => SignUp(farm, $"farm-{connection}-{number}"));
            farm.Client.Disconnect();
        }

        var database = rig.Get<Database>();
        // Sara's own sign-up fell in the same minute and took one place.
        Assert.Equal(limits.SignUpsPerMinute - 1, farmed);
        Assert.Equal(accountsBefore + farmed, database.Scalar($"SELECT count(*) FROM accounts"));
        // The sum shows that the starting coins were paid once for each account made and not for a
        // refused one. Sara is left out because her row isn't the farm's.
        Assert.Equal(farmed * rig.Settings.Rewards.StartingCoins, database.Scalar($"SELECT sum(amount) FROM ledger WHERE reason = 'sign-up' AND account != {sara.Id}"));
        Assert.Equal(5000, sara.Account.Coin);
        Assert.Empty(sara.Events);

        // Moves past the minute that was used up, after which a stranger can sign up again.
        rig.Skip(TimeSpan.FromMinutes(1));
        var newcomer = rig.NewDevice();
        newcomer.EnterCoordinator();
        Assert.True(SignUp(newcomer, "newcomer"));
    }

    [Fact]
    public void ARefusedSignUpLeavesNothingBehindWhateverDeviceItNames()
    {
        using var rig = new ServerRig();
        var limits = rig.Settings.Limits;
        var sara = rig.NewPlayer("Sara", coins: 5000);
        var farm = rig.NewDevice();
        farm.EnterCoordinator();

        // Past its bound, each request names a new device with an id as long as a visitor's frame allows.
        var padding = new string('d', limits.VisitorMessageBytes - 1024);
        // The 200 requests beyond the bound would show up in the counts below if a refusal stored
        // anything.
        var made = Enumerable.Range(0, limits.SignUpsPerConnection + 200).Count(number => SignUp(farm, $"{number}-{padding}"));

        Assert.Equal(limits.SignUpsPerConnection, made);
        // Sara's device and one for each account made. If refused requests were remembered too,
        // long invented ids could fill the server's memory.
        Assert.Equal(1 + made, rig.Get<SignUpFeature>().DevicesCounted);
        Assert.Equal(1 + made, rig.Get<Database>().Scalar($"SELECT count(*) FROM accounts"));
        Assert.Empty(sara.Events);
        Assert.Equal(5000, sara.Account.Coin);
    }

    [Fact]
    public void AnotherDeviceNeedsTheRightCode()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer("Sara");
        var laptop = rig.NewDevice();
        laptop.EnterCoordinator();

        // No code, an empty one, an invented one and the valid code of another account get the
        // very same answer, so the reply doesn't tell which of them it was.
        foreach (var code in new[] { null, "", "WRONGCODE234", rig.NewPlayer().Password })
            Assert.Equal("""{"success":false}""", laptop.Reload(Recovery(sara.Id, code)).ToJson());
        // Id 0 asks for the list of accounts that belong to this device instead of recovering one.
        Assert.Empty(laptop.Reload(Recovery(0)).GetArray(SignUpKeys.YourAccounts));

        // Codes are typed by hand, so spaces around them and lower case are accepted.
        Assert.Equal("Sara", laptop.Reload(Recovery(sara.Id, $" {sara.Password.ToLowerInvariant()} ")).GetString(SignUpKeys.Name));
        Assert.Equal((sara.Id, sara.Password), (laptop.Id, laptop.Password));
        // Recovering the account has also tied it to the laptop, which is now listed as one of its
        // devices.
        Assert.Single(laptop.Reload(Recovery(0)).GetArray(SignUpKeys.YourAccounts));
        laptop.LogIn();
    }

    [Fact]
    public void TheOwningDeviceGetsItsAccountBackUnderANewPassword()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer("Sara");
        // The same device id on a new client stands for an app that lost its stored password.
        var reinstalled = rig.NewDevice(sara.DeviceId);
        reinstalled.EnterCoordinator();

        var row = Assert.Single(reinstalled.Reload(Recovery(0)).GetArray(SignUpKeys.YourAccounts).Objects);
        Assert.Equal($$"""{"id":{{sara.Id}},"name":"Sara","level":1,"avatarCode":0}""", row.ToJson());
        // No code is given; the device id is enough. The client takes over the new password from
        // the answer.
        reinstalled.Reload(Recovery(sara.Id));
        reinstalled.LogIn();

        // Sara's first client still holds the old password, which the recovery has made invalid.
        sara.SendLogin();
        Assert.Equal(LoginErrorCode.BadCredentials, sara.Take<ClientEvent.LoginError>().ErrorCode);
    }

    [Fact]
    public void DevicesWithoutAnIdDoNotShareAccounts()
    {
        using var rig = new ServerRig();
        var (first, second) = (rig.NewDevice(""), rig.NewDevice(""));
        first.SignUp();
        second.EnterCoordinator();

        Assert.False(second.Reload(Recovery(first.Id)).GetBool(SignUpKeys.Success));
    }

    [Fact]
    public void TheWrongAccessStringGetsNoAccount()
    {
        using var rig = new ServerRig();
        var visitor = rig.NewDevice();

        // A wrong access string is answered as if there were maintenance, though none is
        // configured.
        Assert.Equal((int)ServerStatus.UnderMaintenance, visitor.EnterCoordinator(pass: "guess").GetInt(ServerDetailsKeys.Status));
        // The connection is still open, so the sign-up itself has to be refused as well.
        Assert.False(visitor.Reload([]).GetBool(SignUpKeys.Success));
    }

    /// <summary>
    /// Sends the request directly, so that a test can name any device, whatever the client's own id
    /// is. The answer arrives under another command than the request.
    /// </summary>
    private static bool SignUp(ScriptedClient client, string deviceId) => client.Ask(
        AccountCommands.SignUpReload,
        new() { [SignUpKeys.ReloadAccount] = false, [SignUpKeys.DeviceId] = deviceId },
        AccountCommands.SignUpSubmit).GetBool(SignUpKeys.Success);

    /// <summary>
    /// Without a code the recovery rests on the device alone; with id 0 it only lists accounts.
    /// </summary>
    private static ParamObject Recovery(int id, string? code = null) =>
        new() { [SignUpKeys.ReloadAccount] = true, [SignUpKeys.Id] = id, [SignUpKeys.OldPassword] = code };
}
