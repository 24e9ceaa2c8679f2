/*
 * Sends ChangeFlag with good and bad codes and compares the answer's status with the flag stored
 * in the account.
 */
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Players;

public sealed class FlagTests
{
    [Theory]
    [InlineData("gb_eng", true)]
    [InlineData("IR", false)]
    [InlineData("", false)]
    [InlineData("ir, cc_us", false)]
    [InlineData("ir\"><b>", false)]
    public void OnlyACountrysCodeBecomesTheFlag(string code, bool isTaken)
    {
        using var rig = new ServerRig();
        var sara = rig.NewPlayer();

        var status = sara.Ask(ProfileCommands.ChangeFlag, new() { [PlayerKeys.FlagCode] = code }).GetText(ProfileKeys.Status);

        // A new account has an empty flag, so "" shows that a refused code was not stored, not
        // even in part.
        Assert.Equal(isTaken ? (ProfileKeys.Done, code) : (ProfileKeys.Error, ""), (status, sara.Account.FlagCode));
    }
}
