/*
 * Lays out the totals and the tier lines from a single PlayerStats value. The labels and bars hold
 * functions that read Stats, not copies of its numbers, so assigning a new value is enough and the
 * nodes need not be built again.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Lobby.Leagues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Profile;
using SkiaSharp;

namespace Backgammon.Client.Menu.Profile;

/// <summary>The player's results: the totals in a row of tiles, and under them a line for each stake tier.</summary>
public sealed class StatisticsView : View
{
    private static readonly SKColor LossColor = Colors.Rgb(0xFF8A8F);

    /// <summary>
    /// Begins with empty results so that those functions have something to read before an answer
    /// arrives.
    /// </summary>
    public PlayerStats Stats { get; set; } = PlayerStats.Read([]);

    protected override Node Build() => new Column(12)
    {
        new Row(12)
        {
            Total(Emblems.Dice, () => Texts.Profile.GAMES_COUNT.With(Stats.MatchCount)),
            Total(Treasure.Trophy, () => Texts.Profile.WIN_TOTAL.With(Stats.WinCount)),
            Total(Emblems.Loss, () => Texts.Profile.LOSE_TOTAL.With(Stats.LoseCount)),
            Total(Treasure.Star, () => Texts.Profile.MARS_COUNT.With(Stats.MarsCount)),
            Total(Treasure.Crown, () => Texts.Profile.NARD_COUNT.With(Stats.NardCount)),
        }.Spaced(new Insets(Bottom: 4)),
        Tiers.CheapestFirst.Select(Tier),
    };

    private static Well Total(IPicture emblem, Func<Text> count) => new Well(Theme.PanelRadius)
    {
        new Column(Theme.SmallGap) { new Image(emblem).Sized(null, 72), new Label(count, TextStyles.Amount).OneLine().CenterText() },
    }.Padded(Insets.Symmetric(Theme.SmallGap, Theme.Padding)).Growing();

    /// <summary>
    /// The place counts from 0 in the order of CheapestFirst and only picks the picture, so the
    /// cheapest tier gets heap 1. The tally is looked up by the league's enum value instead, so the
    /// order on screen need not match the order of the data.
    /// </summary>
    private Node Tier(LeagueType league, int place)
    {
        (int Wins, int Losses) Tally() => Stats.Leagues[(int)league];

        // The bar shows the share of wins: 3 wins and 1 loss give 0.75. A tier without games is
        // divided by 1 and gives 0, where 0 / 0 would not be a number. The cast to float avoids a
        // whole-number division.
        return new ListRow
        {
            new Image(Treasure.Heap(place + 1)).Sized(104, 60),
            new Label(Tiers.NameOf(league), TextStyles.Subheading).OneLine().Sized(112, null),
            new Label(() => Texts.Profile.WIN_COUNT.With(Tally().Wins), TextStyles.Strong).OneLine().CenterText().Sized(88, null),
            new ProgressBar(() => Tally().Wins / (float)Math.Max(1, Tally().Wins + Tally().Losses)).Growing(),
            new Label(() => Texts.Profile.LOSE_COUNT.With(Tally().Losses), TextStyles.Strong).Colored(LossColor).OneLine().CenterText()
                .Sized(88, null),
        }.Growing();
    }
}
