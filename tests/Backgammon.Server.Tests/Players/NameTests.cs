/*
 * Covers the two commands that change a name: one sets the first name together with the avatar,
 * the other renames for a rising price. Both tests run a sequence on one player, so the order of
 * the calls matters.
 */
using Backgammon.Protocol.Player;
using Backgammon.Protocol.Profile;
using Backgammon.Server.Tests.Rig;

namespace Backgammon.Server.Tests.Players;

public sealed class NameTests
{
    [Fact]
    public void OnlyTheFirstNameIsFreeAndOnlyHisOwnAvatarsAreWorn()
    {
        using var rig = new ServerRig();
        var player = rig.NewPlayer();
        (string, int) Change(string name, int avatar)
        {
            var answer = player.Ask(ProfileCommands.ChangeNameAndAvatar,
                new() { [PlayerKeys.Name] = name, [PlayerKeys.AvatarCode] = avatar }, ProfileCommands.NameAndAvatarChanged);
            return (answer.GetText(PlayerKeys.Name), answer.GetInt(PlayerKeys.AvatarCode));
        }

        Assert.Equal(("Sara", 2), Change(" Sara\n", 2));
        // The two halves of a request are judged apart: the second name is ignored, yet the avatar
        // changes. The answer carries the values kept, not those asked for.
        Assert.Equal(("Sara", 3), Change("Other", 3));
        Assert.Equal(("Sara", 3), Change("Sara", 35));
        Assert.Equal(("Sara", 3), Change("Sara", -1));
    }

    [Fact]
    public void EachNewNameCostsAThousandMore()
    {
        using var rig = new ServerRig();
        var player = rig.NewPlayer(coins: 3500);
        (string, string, int) Rename(string name) => (
            player.Ask(ProfileCommands.ChangeNameAgain, new() { [PlayerKeys.Name] = name }).GetText(ProfileKeys.Status),
            player.Account.Name, player.Account.Coin);

        Assert.Equal((ProfileKeys.Done, "A", 3500), Rename("A"));
        // A name that is blank after cleaning is refused without a charge and does not raise the
        // next price.
        Assert.Equal((ProfileKeys.Error, "A", 3500), Rename(" "));
        Assert.Equal((ProfileKeys.Done, "B", 2500), Rename("B"));
        Assert.Equal((ProfileKeys.Done, "C", 500), Rename("C"));
        // The prices so far were 0, 1000 and 2000, so 500 coins cannot pay for the next.
        Assert.Equal((ProfileKeys.NotEnoughCoin, "C", 500), Rename("D"));
    }
}
