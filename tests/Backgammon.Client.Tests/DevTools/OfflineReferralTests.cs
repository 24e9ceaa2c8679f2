/*
 * Walks through the referral screens on the offline network, then questions the mock behind the
 * extension requests directly. The walk is one path in which each step needs the one before: claim
 * a reward, see the player's own code, enter a friend's code, go back. It runs in two languages,
 * finding buttons by their texts.
 */
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Network.Requests;
using Backgammon.Client.Network.Rooms;
using Backgammon.Client.Social.Referrals.Screen;
using Backgammon.DevTools.Offline;
using Backgammon.Engine.Input;
using Backgammon.Protocol.Referrals;
using Backgammon.Testing.Worlds;

namespace Backgammon.Client.Tests.DevTools;

public sealed class OfflineReferralTests
{
    [Theory]
    [InlineData(Language.Persian)]
    [InlineData(Language.English)]
    public void TheReferralScreensWorkWithNoServer(Language language)
    {
        using var world = new World { Install = OfflineNetwork.Install };
        // The server is stopped and the link is offline too, so whatever the screens show must
        // come from what OfflineNetwork installed.
        world.StopServer();
        var player = world.Launch(language);
        player.Link.IsOffline = true;
        player.Open(OfflineNetwork.SceneName);
        player.Wait(0.5);
        player.Click(Texts.MainMenu.Invite);
        player.WaitForScene(Statics.SceneNames.Invite);
        player.Wait(1);

        Assert.Equal(FakeNetworkApi.UserId, player.Get<INetworkApi>().GetUserId());
        // With a reward to claim, the screen opens at the claims.
        Assert.Equal(3, player.FindAll<InvitedFriendRow>().Count());
        player.Screenshot("offline-invite-claims");
        player.Click(Texts.Invite.Claim);
        player.Wait(1);
        player.Screenshot("offline-invite-claimed");
        player.Click(Texts.Common.Ok);
        player.Wait(1);

        // The screen opened at the claims, so the invite tab must be chosen before the code can be
        // seen.
        player.Click(Texts.Invite.InviteTab);
        player.Wait(1);
        Assert.True(player.Sees("A123456"));
        player.Click(Texts.Invite.EnterCode);
        player.Wait(0.5);
        player.Type("B765432");
        player.Press(Key.Enter);
        player.Wait(1);
        player.Screenshot("offline-invite-reward");
        Assert.True(player.Sees(Texts.Invite.INV_REW_DES.With(100)));
        player.Click(Texts.Common.Ok);
        player.Wait(1);

        // The back key leads out of the invite screen to the way in.
        player.Click(Icons.ArrowLeft);
        player.WaitForScene(OfflineNetwork.SceneName);
    }

    [Fact]
    public async Task TheMockAnswersItsSixOperationsAndNothingElse()
    {
        IExtensionRest rest = new ExtensionRestMock();
        var invitations = JsonAnswers.Read<InvitedFriendsResponse>(
            await rest.Send(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationsCommand, ""));
        // The name "Test 2" comes twice on purpose of the check: level and avatar tell the entries
        // apart.
        Assert.Equal([("Test 1", 3, 0), ("Test 2", 4, 1), ("Test 2", 5, 2)],
            invitations.Invitations.Select(invited => (invited.PlayerName, invited.CurrentLevel, invited.AvatarCode)));
        Assert.All(invitations.Invitations, invited => Assert.Equal([100, 259200], invited.Rewards.Select(item => item.Value)));

        // An unknown command or an empty operation gets an empty answer, not an exception; only
        // the call with the extra argument throws.
        Assert.Equal("", await rest.Send("Language", "GetLanguages", ""));
        Assert.Equal("", await rest.Send(InvitationCommands.ExtCmd, ""));
        await Assert.ThrowsAsync<NotImplementedException>(
            () => rest.Send(InvitationCommands.ExtCmd, InvitationCommands.GetInvitationsCommand, "", 2));
    }
}
