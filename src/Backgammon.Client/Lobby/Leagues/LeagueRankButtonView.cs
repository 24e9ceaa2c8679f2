/*
 * Draws one tier as a card and switches it between open and locked. The constructor stacks the
 * layers and fixes what depends on the tier, Setup fills in the terms and the callback, and
 * Activate picks the look. A press on the open card is passed to the play button, while a locked
 * card has its own layer that runs onLockedClick.
 */
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Shell.Widgets;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Lobby.Leagues;

/// <summary>A stake tier's card: its prize and terms over a play button. The whole card can be clicked.</summary>
public sealed class LeagueRankButtonView : EffectedButtonView
{
    private const float LockedAlpha = 0.45f;

    /// <summary>
    /// Kept aside because the card starts with the locked picture; Activate puts this one in when
    /// the tier opens.
    /// </summary>
    private readonly IPicture _openCard;
    private readonly Image _card = Image.Fill(TierCards.Locked);
    private readonly Image _heap;
    private readonly CoinAmount _reward = new(Text.Empty, size: 30);
    private readonly Label _fee = new Label(Text.Empty, TextStyles.Subheading).OneLine();
    private readonly Label _turnTime = new Label(Text.Empty, TextStyles.Subheading).OneLine();
    /// <summary>
    /// A field and not a label, because the ribbon reads it through Text.Live and so follows a
    /// later Setup.
    /// </summary>
    private Text _rounds;

    /// <param name="place">0 for the cheapest tier. It chooses the colour and the size of the heap.</param>
    /// <param name="onLockedClick">Runs in place of the callback while the tier is not open.</param>
    public LeagueRankButtonView(LeagueType league, int place, Action onLockedClick) : base(new ActionButton(Tone.Primary))
    {
        (League, _openCard, _heap, Width, Height) = (league, TierCards.Of(place), new Image(Treasure.Heap(place + 1)), 320, 464);
        Button.Large().Aligned(null, Align.End).Spaced(Theme.Gap);
        // Inserted at 0 to lie beneath the button, which stays on top. Passing Button.Click makes
        // a press anywhere on the face count as one on the button.
        Insert(0, new Pressable(Button.Click) { _card, BuildFace() });
        WhenDisabled.Add(new Pressable(onLockedClick) { new Image(Illustrations.Lock).Sized(180, 120).Aligned(Align.Center, Align.Start) }
            .Padded(new Insets(Top: 92)));
    }

    public LeagueType League { get; }

    public void Setup(Text fee, Text reward, Text roundNumber, Text turnTime, Action callback)
    {
        // The inherited overload takes the callback; the texts are this card's own.
        Setup(callback);
        (_fee.Text, _reward.Amount, _rounds, _turnTime.Text) = (fee, reward, roundNumber, turnTime);
    }

    /// <summary>
    /// Sets picture, heap and caption in both directions, so a card can be locked again after it
    /// was open.
    /// </summary>
    public override void Activate(bool active)
    {
        base.Activate(active);
        (_card.Picture, _heap.Alpha) = active ? (_openCard, 1f) : (TierCards.Locked, LockedAlpha);
        Button.Text = active ? Texts.League.Play : Texts.League.Locked;
    }

    private static Well Term(Node icon, Text caption, Label value) => new Well
    {
        new Row(Theme.SmallGap) { icon, new Column(-4) { new Label(caption, TextStyles.Caption).OneLine(), value }.Growing() },
    }.Padded(Insets.Symmetric(10, 0)).Sized(132, 52);

    /// <summary>
    /// The heap, fee, turn time and reward nodes are fields placed here once; Setup and Activate
    /// change them later without building the face again.
    /// </summary>
    private Column BuildFace() => new Column
    {
        new Label(Tiers.NameOf(League), TextStyles.Title).OneLine().CenterText().Sized(null, 48),
        _heap.Sized(null, 132).Spaced(new Insets(Top: -6)),
        new RibbonLabel(Text.Live(() => _rounds)).Sized(240, 40).Aligned(Align.Center),
        new Row { new Label(Texts.League.Prize, TextStyles.Subheading), new Spacer(), _reward }.Sized(null, 56).Spaced(new Insets(Top: 4)),
        new Row(Theme.SmallGap)
        {
            Term(new Image(Treasure.Coin, 26), Texts.League.Entry, _fee),
            Term(new Icon(Icons.Timer, color: Palette.Turquoise), Texts.League.TurnTime, _turnTime),
        },
    }.Padded(new Insets(Theme.Gap, 42, Theme.Gap));
}
