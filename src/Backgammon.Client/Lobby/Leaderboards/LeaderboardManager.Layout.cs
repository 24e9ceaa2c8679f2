/*
 * Builds the node tree of the leaderboard screen: the player's own card beside a column of tabs,
 * headings and rows. Much of it is given functions over ShownTab and the profile, so one tree
 * serves all the tabs and nothing is rebuilt when another opens. BuildTabs also fills _tabs, which
 * OpenTab walks to mark the open tab, so the content must exist before the first tab is opened.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Client.Store.Vip;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Leaderboards;

namespace Backgammon.Client.Lobby.Leaderboards;

public sealed partial class LeaderboardManager
{
    private bool IsVipTab => ShownTab == WhichTab.Vip;

    /// <summary>
    /// The empty state matches an array of length 0, not a missing one. While an answer is still
    /// awaited the lookup gives null, so the player isn't told that the ranking is empty.
    /// </summary>
    protected override Node BuildContent() => new Row(Theme.Gap)
    {
        BuildOwnCard().Sized(320, null),
        new Column(Theme.SmallGap)
        {
            BuildTabs(),
            BuildHeader(),
            new Node
            {
                Rows,
                new EmptyState(Treasure.Trophy, Texts.Leaderboard.Empty, Texts.Leaderboard.EmptyHint)
                    .ShownWhen(() => _players.GetValueOrDefault(ShownTab) is []),
            }.Growing(),
            BuildVipPanel().ShownWhen(() => IsVipTab && !profile.IsPlayerVip()),
        }.Growing(),
    }.With(row => row.CrossAlign = Align.Stretch);

    /// <summary>
    /// The caption takes the spare width, which pushes the value to the far end of the line.
    /// </summary>
    private static Well Fact(Node icon, Text caption, Node value) =>
        new Well { new Row(12) { icon, new Label(caption, TextStyles.Muted).OneLine().Growing(), value } }.Sized(null, 60);

    /// <summary>
    /// A null width is for the heading that grows; the others take their widths from
    /// LeaderboardRowItem, so that they stand over its cells.
    /// </summary>
    private static Label Heading(Text caption, float? width) => new Label(caption, TextStyles.Caption).OneLine().Sized(width, null);

    private static Panel BuildVipPanel() => new Panel
    {
        new Row(Theme.Padding)
        {
            new Label(Texts.Leaderboard.VipOnly, TextStyles.Strong).Growing(),
            new BuyVipButton(Texts.MainMenu.VIP_HEADER_INACTIVE),
        },
    }.Trimmed();

    /// <summary>
    /// Rank and score are read through functions and follow the open tab. The flag and name are
    /// handed over as they are when the card is built.
    /// </summary>
    private Panel BuildOwnCard() => new Panel(Theme.DialogRadius)
    {
        new Column(12)
        {
            new Node
            {
                new OwnPortrait(profile, size: 152).Centered(),
                new VipPill().Aligned(Align.End, Align.Start).ShownWhen(profile.IsPlayerVip),
            }.Growing(),
            new TextFlag(profile.FlagCode, profile.Name, TextStyles.Heading).CenterText().Sized(null, 48),
            // A rank of 0 is the server's word for no score yet: written out, it would read as a place ahead of the first.
            Fact(new Icon(Icons.Medal, 28, Palette.Brass), Texts.Leaderboard.YourRank, new Label(
                () => profile.StandingIn(ShownTab).Rank is var rank and > 0 ? Text.Number(rank) : "-", TextStyles.Heading)),
            Fact(new Image(Treasure.Trophy, 28), Texts.Leaderboard.YourScore, new Label(
                () => profile.StandingIn(ShownTab).Score, TextStyles.Heading).Colored(Palette.Gold)),
            Fact(new Icon(Icons.Hourglass, 28, Palette.Turquoise), Texts.Leaderboard.ResetsIn, _countdown),
        },
    }.Trimmed();

    private Well BuildTabs()
    {
        // Stores the button in _tabs as it is made and returns that same button to the row. The
        // click keeps its own tab through the parameter.
        TabButtonView Tab(WhichTab tab, Text title, Glyph icon) =>
            _tabs[tab] = new TabButtonView(title, icon, () => OnTab_Click(tab)).Growing();

        return new Well
        {
            new Row
            {
                Tab(WhichTab.Daily, Texts.Leaderboard.Daily, Icons.Sun),
                Tab(WhichTab.Weekly, Texts.Leaderboard.Weekly, Icons.CalendarDays),
                Tab(WhichTab.Total, Texts.Leaderboard.Total, Icons.Trophy),
                Tab(WhichTab.Vip, Texts.Common.Vip, Icons.Crown),
            },
        }.Padded(4);
    }

    /// <summary>
    /// The reward heading shows in the VIP tab alone, as InitializeItem hides the coin and amount
    /// in the other rankings.
    /// </summary>
    private Row BuildHeader() => new Row(12)
    {
        Heading(Texts.Leaderboard.Rank, LeaderboardRowItem.BadgeWidth).CenterText(),
        Heading(Texts.Leaderboard.Player, null).Growing(),
        Heading(Texts.Leaderboard.Reward, LeaderboardRowItem.AmountWidth).ShownWhen(() => IsVipTab),
        Heading(Texts.Leaderboard.Level, LeaderboardRowItem.BadgeWidth).CenterText(),
        Heading(Texts.Leaderboard.Score, LeaderboardRowItem.AmountWidth).CenterText(),
    }.Padded(Insets.Symmetric(Theme.Padding, 0));
}
