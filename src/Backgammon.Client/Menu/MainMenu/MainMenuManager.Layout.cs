/*
 * Builds the main menu's page and its entrance animation. BuildContent makes a row of two columns:
 * the ways to play above the destinations, and the hero picture above the extras. While it builds,
 * Arriving collects the parts that will animate, and AnimateEntrance later walks that list, so the
 * page has to be built before the entrance runs. Button presses go to the handlers elsewhere in
 * the class.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Features;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Menu.MainMenu.Options;
using Backgammon.Client.Menu.MainMenu.Rewards;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Social.Friends.Badges;
using Backgammon.Client.Social.Referrals;
using Backgammon.Client.Store.Announcements;
using Backgammon.Client.Store.Offers;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Menu.MainMenu;

public sealed partial class MainMenuManager
{
    private const float PlayWidth = 576;
    private const float HeroWidth = 616;

    // The screen's design height, and how far a taller window such as a 4:3 one may stretch it before it is centred.
    private const float ContentHeight = 600;
    /// <summary>
    /// With ContentHeight this bounds the page between 600 and 780 units, so the columns stretch by
    /// at most 180.
    /// </summary>
    private const float TallestContent = 780;

    // The heights of the online tile and of the two tiles under it in the design, which a taller window keeps in proportion.
    private const float OnlineHeight = 216;
    private const float TilesHeight = 208;
    private const float ArrivalSeconds = 0.45f;
    private const float ArrivalStagger = 0.06f;
    private const float ArrivalRise = 36;

    /// <summary>
    /// Filled by Arriving during the build. The order of adding is the order of the entrance.
    /// </summary>
    private readonly List<Node> _arrivals = [];
    /// <summary>
    /// WaysToPlay gives it the online tile as its target, and Start passes it to the startup
    /// sequence.
    /// </summary>
    private readonly ArrowTutorial _arrow = new(analytics, preferences);

    /// <summary>
    /// Worked out on each read, so it follows the locale selected at that moment: lit on the left
    /// for right-to-left languages, on the right for the others.
    /// </summary>
    protected override IPicture Ground => App.Localizer.SelectedLocale.IsRightToLeft ? Backdrops.GroundLitLeft : Backdrops.GroundLitRight;

    protected override Insets ContentPadding => new(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.Margin);

    protected override bool HasBackButton => false;

    protected override Node BuildContent()
    {
        var settings = Button.IconOnly(Icons.Settings, OnDialogButton<SettingsPanel>).Sized(56, Theme.ControlHeight);
        // The settings button goes into the top bar and not into the returned row, so it takes no
        // part in the entrance.
        TopBar.Trailing.Add(settings.Spaced(new Insets(Start: Theme.Padding)));
        AddRange([_arrow, rateUs]);

        return new Row(Theme.Gap)
        {
            new Column(Theme.Margin) { WaysToPlay().Spaced(new Insets(Top: Theme.Margin)).Growing(), Arriving(Destinations()) }
                .Sized(PlayWidth, null),
            new Column { Arriving(Hero()).Growing(), Arriving(Extras()) }.Sized(HeroWidth, null),
        }.With(row => (row.CrossAlign, row.MinHeight, row.MaxHeight) = (Align.Stretch, ContentHeight, TallestContent));
    }

    protected override void AnimateEntrance(Node page)
    {
        // Six parts arrive: the online, table and practice tiles, then destinations, hero and
        // extras. Their delays run from 0 to 5 × 0.06 = 0.30 seconds, so the last one settles
        // after 0.75 seconds.
        foreach (var (place, part) in _arrivals.Index())
        {
            // Hides a part until its delay is over; otherwise it would stand in place and then
            // jump back to start moving.
            part.Alpha = 0;
            // At t = 0.5 a part is fully opaque and still 18 units from its place. OutBack runs
            // past 1 before it settles, so Min caps the alpha while the position overshoots
            // slightly.
            part.Animate(ArrivalSeconds, t => (part.Alpha, part.Position) = (Math.Min(1, 2 * t), new Vector2(0, ArrivalRise * (1 - t))))
                .SetEase(Ease.OutBack).SetDelay(place * ArrivalStagger);
        }
    }

    /// <summary>
    /// Returns the same node, so a part can be registered in the middle of a layout expression.
    /// </summary>
    private Node Arriving(Node part) => part.With(_arrivals.Add);

    private Column WaysToPlay()
    {
        var (online, table, practice) = (MenuTiles.Online(), MenuTiles.PrivateTable(), MenuTiles.Practice());
        online.Setup(OnBtnPlay_Click);
        table.Setup(OnBtnPlay_ExclusiveGame_Click);
        practice.Setup(() => OnBtnPlay_OfflineGame_Click(practice));
        // Two separate switches: Active follows the market setting, Activate follows the player's
        // level. The lock icon belongs to the tile's disabled look, so it goes with the second.
        table.Active = Statics.ActiveMarketSensitiveContent;
        table.Activate(profile.Level >= Statics.MinLevelUsingFriendGame);
        _arrow.TutsTarget = online;

        // The heights serve as growth weights. With 530 units to share, 216 and 208 give the
        // online tile 270 and the lower row 260.
        return new Column(Theme.Gap)
        {
            Arriving(online).With(tile => tile.MinHeight = OnlineHeight).Growing(OnlineHeight),
            new Row(Theme.Gap) { Arriving(table).Growing(), Arriving(practice).Growing() }
                .With(row => row.CrossAlign = Align.Stretch).Growing(TilesHeight),
        };
    }

    private Row Destinations()
    {
        var friends = Button.Dock(Icons.Users, Texts.MainMenu.Friends, () => scenes.OpenScene(Statics.SceneNames.FriendList));
        // Passes the dock button's first child along with the button, so this depends on the order
        // in which Button.Dock adds its children.
        Add(new FeatureEnabler(new FriendListButtonInMainMenu(friends, friends.Children[0], profile)));
        var invite = Button.Dock(Icons.UserPlus, Texts.MainMenu.Invite, () => GoTo(Statics.SceneNames.Invite));

        // The friends and invite buttons each share a node with their presenter, and the node
        // grows in place of the button, which keeps the four columns equal.
        return new Row(Theme.Gap)
        {
            Button.Dock(Icons.Store, Texts.MainMenu.Shop, OnBtnShop_Click).Growing(),
            Button.Dock(Icons.Trophy, Texts.MainMenu.Leaders, () => scenes.OpenScene(Statics.SceneNames.LeaderBoard)).Growing(),
            new Node { friends, App.Create<FriendListButtonNotificationPresenter>() }.Growing(),
            new Node { invite, App.Get<MainMenuInvitationPresenter>() }.Growing(),
        };
    }

    /// <summary>
    /// The shortcuts are 72 wide and pushed 12 past the end edge, so they cover 60 units of the
    /// hero. The announcement button's end inset of 60 puts it right beside them; change these
    /// numbers together.
    /// </summary>
    private Node Hero() => new()
    {
        new Image(Branding.Hero).Centered(),
        new Column(Theme.SmallGap)
        {
            MenuTiles.Shortcut(Icons.Ticket, Texts.MainMenu.GiftCode, OnDialogButton<GiftCode>),
            MenuTiles.Shortcut(Icons.Swords, Texts.MainMenu.PlayById, Open<PlayFriendDialog>),
            new TutorialButtonActivator
            {
                MenuTiles.Shortcut(Icons.GraduationCap, Texts.MainMenu.Tutorial, () => startup.ShowTutorialPopup(forceToShow: true)),
            },
        }.Aligned(Align.End, Align.Start).Spaced(new Insets(Top: Theme.Padding, End: -12)),
        App.Create<AnnouncementButtonController>().Aligned(Align.End, Align.Start).Spaced(new Insets(End: 60)),
        App.Create<LimitedTimeOfferButtonManager>().Aligned(Align.Start, Align.Start).Spaced(new Insets(Top: Theme.SmallGap)),
    };

    /// <summary>
    /// The support and Telegram buttons have a fixed size of 88, and the daily reward takes the
    /// width that is left.
    /// </summary>
    private Row Extras() => new(Theme.SmallGap)
    {
        App.Create<DailyReward>().Spaced(new Insets(End: Theme.Padding)).Growing(),
        Button.Dock(Icons.Headset, Texts.MainMenu.Support, OnBtnSupport_Click).Sized(88, 88),
        App.Create<TelegramBtn>().Sized(88, 88),
    };
}
