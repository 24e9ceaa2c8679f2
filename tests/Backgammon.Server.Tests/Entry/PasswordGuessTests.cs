/*
 * Plays guessers against Sara's account, once through the login and once through account recovery.
 * The guesses run up to the configured limit, after which even the right password is refused; that
 * refusal is what shows that the limit and not the password decided. The login test then checks
 * that Sara can still get in from her own device and that the account opens to others again after
 * the configured minutes.
 */
using Backgammon.Protocol.Account;
using Backgammon.Protocol.Rooms;
using Backgammon.Server.Connections;
using Backgammon.Server.Tests.Connections;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Entry;

/// <summary>Wrong passwords are counted for the connection and for the account; past a limit they are refused unchecked.</summary>
public sealed class PasswordGuessTests
{
    [Fact]
    public void AGuesserIsStoppedOnHisConnectionAndOnTheAccountButTheOwnerIsNot()
    {
        using var rig = new ServerRig(keepsFiles: true);
        var limits = rig.Settings.Limits;
        var sara = rig.NewPlayer("Sara", coins: 5000);
        var before = BadInputTests.Rows(rig, apartFrom: -1);
        var (thief, accomplice) = (Guesser(rig, sara), Guesser(rig, sara));

        for (var guess = 0; guess < limits.FailedLoginsPerConnection; guess++)
            Assert.Equal(LoginErrorCode.BadCredentials, TryLogIn(thief, $"GUESS{guess}"));
        // The loop used up exactly the permitted failures, so this next try is the first to be
        // refused as one too many.
        Assert.Equal(LoginErrorCode.TooManyTries, TryLogIn(thief, sara.Password));

        // The account has had its share of wrong passwords too, from whichever connection.
        Assert.Equal(LoginErrorCode.TooManyTries, TryLogIn(accomplice, sara.Password));
        Assert.Empty(sara.Events);
        Assert.Equal(before, BadInputTests.Rows(rig, apartFrom: -1));

        // Her own device is not locked out by the guesses of others.
        sara.Drop();
        sara.LogIn();
        Assert.Equal(sara.Id, Assert.Single(rig.Get<OnlinePlayers>().All).PlayerId);

        // The accomplice has sent no wrong password himself, so only the account's count stood in
        // his way, and that is what has to lapse.
        rig.Skip(TimeSpan.FromMinutes(limits.FailedLoginMinutes));
        Assert.Null(TryLogIn(accomplice, sara.Password));
    }

    [Fact]
    public void ARecoveryCodeIsAPasswordAndIsCountedAsOne()
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer("Sara");
        var thief = rig.NewDevice();
        thief.EnterCoordinator();

        for (var guess = 0; guess < rig.Settings.Limits.FailedLoginsPerConnection; guess++)
            Assert.False(Recover(thief, sara.Id, $"GUESS{guess}").GetBool(SignUpKeys.Success));

        // Her password is the recovery code too, so this would have succeeded on the first try.
        Assert.False(Recover(thief, sara.Id, sara.Password).GetBool(SignUpKeys.Success));
        // A successful recovery gives the client the account's id; a device without an account
        // keeps 0.
        Assert.Equal(0, thief.Id);
    }

    /// <summary>
    /// Has the victim's id but a device of its own, so it gets none of the leniency shown to the
    /// owner's device.
    /// </summary>
    private static ScriptedClient Guesser(ServerRig rig, ScriptedClient victim)
    {
        var guesser = rig.NewDevice();
        guesser.Id = victim.Id;
        return guesser;
    }

    /// <returns>Why the login was refused; null if it was let in.</returns>
    private static LoginErrorCode? TryLogIn(ScriptedClient client, string password)
    {
        client.Password = password;
        client.SendLogin();
        if (client.Events.OfType<ClientEvent.LoginError>().FirstOrDefault() is { } refusal)
        {
            // Without this the next try would find the old refusal and report it again.
            client.Events.Clear();
            return refusal.ErrorCode;
        }
        // Taking the answer fails the test if the login was neither refused nor completed.
        client.Take(AccountCommands.JoinZoneReceiveData);
        return null;
    }

    private static Protocol.ParamObject Recover(ScriptedClient client, int id, string code) =>
        client.Reload(new() { [SignUpKeys.ReloadAccount] = true, [SignUpKeys.Id] = id, [SignUpKeys.OldPassword] = code });
}
