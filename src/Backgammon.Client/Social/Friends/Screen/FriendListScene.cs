/*
 * Puts the player's own card beside the tabbed panel and starts the presenter that drives that
 * panel. The card takes the portrait and id from the profile once, when it is built. Its two
 * figures are passed as functions over the api's friend list, so they can follow later changes to
 * it.
 */
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Shell;
using Backgammon.Client.Social.Friends.Rows;
using Backgammon.Client.Social.Friends.Service;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Protocol.Friends;

namespace Backgammon.Client.Social.Friends.Screen;

/// <summary>The friends screen: the player's own card, with the id that others find him by, beside his lists.</summary>
public sealed class FriendListScene(
    FriendsListPanelView panel, FriendsListPanelPresenter presenter, IFriendListNetworkAPI api, PlayerProfile profile)
    : MenuScene(Texts.MainMenu.Friends)
{
    private const int Teal = 0;

    protected override Node BuildContent() =>
        new Row(Theme.Gap) { OwnCard(), panel.Growing() }.With(row => row.CrossAlign = Align.Stretch);

    protected override void Start() => presenter.Start();

    /// <summary>
    /// The caption is fixed text, while the value is a function that the label can ask again.
    /// </summary>
    private static Well Figure(Text caption, Func<Text> value) => new Well
    {
        new Column
        {
            new Label(caption, TextStyles.Caption).OneLine().CenterText(),
            new Label(value, TextStyles.Subheading).OneLine().CenterText(),
        },
    }.Padded(Theme.SmallGap).Growing();

    /// <summary>
    /// The online figure counts everyone whose state is not Offline, so players in a game count
    /// too: one available, one in a game and one offline give 2.
    /// </summary>
    private SideCard OwnCard()
    {
        var portrait = new Portrait(128);
        portrait.Show(Statics.GetAvatar(profile.AvatarCode), profile.Level);
        return new SideCard(Teal, portrait, Texts.Friends.YourId, new Column(12)
        {
            new Label(RowView.IdText(profile.PlayerId), TextStyles.Display).Colored(Palette.Gold).OneLine().CenterText(),
            new Label(Texts.Friends.YourIdHint, TextStyles.Muted).CenterText(),
            new Row(Theme.SmallGap)
            {
                Figure(Texts.MainMenu.Friends, () => Texts.Common.OutOf.With(api.FriendsData.Count, Statics.MaxNumberFriendsInFriendList)),
                Figure(Texts.Friends.Online, () => api.FriendsData.Count(friend => friend.UserState != BuddyStates.Offline)),
            },
        });
    }
}
