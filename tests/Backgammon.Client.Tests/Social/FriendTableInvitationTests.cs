/*
 * Checks the pop-up that invites a player to a friend's table, from its arrival through
 * FriendListApi to the request that answers it. The real API and pop-up run in a test host, while
 * the network and the toasts are recorders, so each test can compare exactly what was sent and
 * shown. The scene that is open, the profile's coins and level and a ten-second time-out decide
 * how an invitation ends.
 */
using Backgammon.Client.Foundation.Feedback;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Lobby.FriendTables.Notification;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Network.Screens;
using Backgammon.Client.Social.FriendList.Service;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Scenes;
using Backgammon.Protocol.Friends;
using Backgammon.Protocol.Tables;
using Backgammon.Testing;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.Tests.Social;

public sealed class FriendTableInvitationTests : IDisposable
{
    /// <summary>
    /// Asks for 500 coins and level 10, exactly what the constructor gives the profile, so
    /// accepting works by default and one less of either makes it fail.
    /// </summary>
    private static readonly InvitationData FromReza = new(MinLevelEntry: 10, EntranceFee: 500, AvatarCode: 2, RoomId: 801, "Reza رضا", ManagerId: 71, PlayerIndex: 2);
    /// <summary>
    /// Differs from the first only in its manager, so the manager's id in a request tells which
    /// invitation was answered.
    /// </summary>
    private static readonly InvitationData FromLena = FromReza with { ManagerName = "Lena", ManagerId = 72 };

    private readonly RecordingFriendNetwork _network = new();
    private readonly ToastRecorder _toasts = new();
    private readonly TestHost _host;
    private readonly FriendListApi _api;
    private readonly FriendGameInviteNotification _popUp;

    public FriendTableInvitationTests()
    {
        _host = FoundationHost.Start(services =>
        {
            services.AddSingleton<IFriendListNetwork>(_network).AddSingleton<IToastPresenter>(_toasts);
            services.Bind<OpenScreens>().Bind<FriendListApi>().Bind<FriendGameInviteNotification>();
            // Blank scenes stand behind the three names, so a test can change the scene the pop-up
            // reacts to without loading the real screens.
            foreach (var scene in new[] { Statics.SceneNames.MainMenu, Statics.SceneNames.GamePlay, Statics.SceneNames.Loading })
                services.AddScene<BlankScene>(scene);
        });
        Statics.TimeoutInviteFriendToFriendGame = 10;
        (_api, _popUp) = (_host.Get<FriendListApi>(), _host.Get<FriendGameInviteNotification>());
        var profile = _host.Get<PlayerProfile>();
        (profile.Coin, profile.Level) = (500, 10);
        _host.Open(Statics.SceneNames.MainMenu);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void While_one_invitation_shows_the_next_is_declined_with_its_own_manager()
    {
        _api.ShowNotification(FromReza);
        _host.Wait(2);
        _api.ShowNotification(FromLena);

        Assert.Equal(FromReza, _popUp.Invitation);
        // The decline carries 72, the id of the newcomer's manager; taking it from the pop-up on
        // screen would have turned down 71.
        Assert.Equal([(FriendListCommands.DeclineInviteToFriendGame, 72)], Requests());
        Assert.True(_host.Sees("Reza رضا"));

        // The test's thread waits for the countdown, which ends with the pop-up.
        _popUp.Decline();
        _host.Step();
    }

    /// <summary>
    /// The two scenes differ in what the inviter hears: during a match he gets a decline, during
    /// loading nothing is sent at all.
    /// </summary>
    [Theory]
    [InlineData(Statics.SceneNames.GamePlay, 1)]
    [InlineData(Statics.SceneNames.Loading, 0)]
    public void An_invitation_during_a_match_is_declined_and_one_during_loading_dropped(string scene, int declines)
    {
        _host.Open(scene);
        _host.Step();
        _api.ShowNotification(FromReza);

        Assert.True(_popUp.IsNotificationOver);
        Assert.Equal(declines, Requests().Count(request => request == (FriendListCommands.DeclineInviteToFriendGame, 71)));
        // The total is compared as well, so no other request may accompany the decline.
        Assert.Equal(declines, _network.Sent.Count);
    }

    [Fact]
    public void The_ring_empties_over_the_time_out_and_then_one_decline_closes_the_pop_up()
    {
        _api.ShowNotification(FromReza);
        _host.Wait(5);
        // Five of the ten seconds have passed, so the ring is about half full.
        Assert.InRange(_popUp.RingFill, 0.45f, 0.55f);
        _host.Wait(4.9);
        Assert.Empty(_network.Sent);

        // The waits add up to 9.9 seconds without a request and to 10.2 with one, which brackets
        // the time-out.
        _host.Wait(0.3);
        Assert.Equal([(FriendListCommands.DeclineInviteToFriendGame, 71)], Requests());
        Assert.True(_popUp.IsNotificationOver);
        // A countdown that kept running after closing would show up here as a second decline.
        _host.Wait(5);
        Assert.Single(_network.Sent);
    }

    /// <summary>
    /// Each case lowers one value by one and leaves the other exactly at its limit, so only one
    /// reason can apply and equality must count as enough.
    /// </summary>
    [Theory]
    [InlineData(499, 10, "NEED_COIN")]
    [InlineData(500, 9, "NEED_LVL")]
    public void Without_the_coins_or_the_level_accepting_declines_and_says_what_is_missing(int coins, int level, string missing)
    {
        var profile = _host.Get<PlayerProfile>();
        (profile.Coin, profile.Level) = (coins, level);
        _api.ShowNotification(FromReza);
        _popUp.Accept();

        Assert.Equal([(FriendListCommands.DeclineInviteToFriendGame, 71)], Requests());
        Text expected = missing == "NEED_COIN" ? Texts.FriendGame.NEED_COIN.With(500) : Texts.FriendGame.NEED_LVL.With(10);
        Assert.Equal([expected.ToString()], _toasts.Shown);
        Assert.True(_popUp.IsNotificationOver);
    }

    [Fact]
    public void Accepting_takes_the_offered_seat_and_tells_the_inviter_and_a_starting_game_closes_the_pop_up()
    {
        _api.ShowNotification(FromReza);
        _popUp.Accept();

        // The seat is requested before the inviter is told, and the request carries the offered
        // index 2.
        Assert.Equal([FriendMatchCommands.JoinRoom, FriendListCommands.AcceptInviteToFriendGame], _network.Commands);
        Assert.Equal(2, _network.Sent[0].Request.GetInt(FriendMatchKeys.PlayerIndex));

        _api.ShowNotification(FromLena);
        // The reset closes the second invitation without answering it. Waiting 11 seconds, longer
        // than the time-out, shows that its countdown was stopped too, as the count stays at 2.
        _api.ResetInvitationToFriendGameInvitation();
        Assert.True(_popUp.IsNotificationOver);
        _host.Wait(11);
        Assert.Equal(2, _network.Sent.Count);
    }

    /// <summary>
    /// Pairs each request's command with the manager it names, in the order sent.
    /// </summary>
    private List<(string, int)> Requests() =>
        [.. _network.Sent.Select(sent => (sent.Request.GetText(FriendListKeys.Command), sent.Request.GetInt(FriendListKeys.ManagerId)))];
}
