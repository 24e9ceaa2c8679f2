using System.Numerics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Screens;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Lobby.Leagues.Search;

/// <summary>The picture of a search: two cards either side of the prize. The top bar stays in sight, but out of reach.</summary>
public sealed class SearchStage(BaseSoundManager sounds) : View
{
    private const float FadeSeconds = 0.2f;
    private const float FoundSeconds = 0.5f;
    private const float ClashSeconds = 0.25f;
    private const float VersusSeconds = 1.25f;
    private const int CountFrom = 3;

    private static readonly ElasticPicture SidesGround = new(1280, 640, PaintSides);

    private readonly RivalCard _player = new();
    private readonly RivalCard _opponent = new();
    private readonly Label _status = new Label(Text.Empty, TextStyles.Title).OneLine().CenterText();
    private readonly CoinAmount _prize = new(Text.Empty, size: 32);
    private readonly Image _sides = Image.Fill(SidesGround);
    private readonly Image _light = new(Backdrops.Rays, 400);
    private readonly Image _heap = new(Treasure.Heap(2));
    private readonly Image _versus = new(Emblems.Versus, 200);
    private readonly LevelStar _count = new(Text.Empty, size: 160);
    private int _entry;

    public Button CancelButton { get; } = Button.Danger(Texts.Common.Cancel).Large().Sized(240, Theme.LargeControlHeight);

    public void ShowSearching(PlayerProfile profile, LeagueItem tier)
    {
        (Active, _entry, _prize.Amount, _status.Text) = (true, tier.Entry, tier.Prize, Texts.Search.Searching);
        _player.Show(profile.FlagCode, profile.Name, profile.Level, profile.Coin - _entry, profile.AvatarCode);
        _opponent.ShowDecoys(_entry);
        this.Animate(FadeSeconds, t => Alpha = t);
    }

    /// <summary>Shows the opponent, then "versus", then counts down: five seconds in all.</summary>
    public async Task PresentOpponent(FindMatchModel match)
    {
        Reveal(match);
        sounds.PlayFoundPlayerSound();
        await WhileEnabled.Wait(FoundSeconds);

        _heap.Active = false;
        Slam(_versus);
        sounds.PlayVsSound();
        await WhileEnabled.Wait(ClashSeconds);

        _ = _sides.FadeTo(1, ClashSeconds);
        await WhileEnabled.Wait(VersusSeconds);

        _versus.Active = false;
        for (var count = CountFrom; count > 0; count--)
        {
            _count.Level = count;
            Slam(_count);
            sounds.PlayTickSound();
            await WhileEnabled.Wait(1);
        }
    }

    protected override Node Build()
    {
        (TakesPointer, _sides.Alpha, _light.Alpha) = (true, 0, 0);
        var middle = new Column(Theme.SmallGap)
        {
            new Node { _light.Centered().Spaced(-100), _heap, _versus.Centered().Hidden(), _count.Centered().Hidden() }.Sized(280, 200),
            new Label(Texts.League.Prize, TextStyles.Subheading).CenterText(),
            new Well(radius: 28) { _prize }.Padded(Insets.Symmetric(Theme.Gap, 0)).Sized(null, 56).Aligned(Align.Center),
        };
        var page = new Column(Theme.Gap)
        {
            _status,
            new Row(Theme.Margin) { _player, middle, _opponent }.Aligned(Align.Center).Growing(),
            CancelButton.Aligned(Align.Center),
        };
        return new Node { Image.Fill(Backdrops.Ground), _sides, page.Padded(40) }.Spaced(new Insets(Top: Theme.TopBarHeight + 1));
    }

    private static void Slam(Node emblem)
    {
        emblem.Active = true;
        emblem.Animate(ClashSeconds, t => (emblem.Scale, emblem.Alpha) = (new Vector2(float.Lerp(2, 1, t)), t)).SetEase(Ease.InQuad);
    }

    private static void PaintSides(SKCanvas canvas, SKSize size)
    {
        var sides = Brush.Linear(Tone.Danger.Bottom, Tone.Danger.Lip, Palette.Night, Tone.Lapis.Lip, Tone.Lapis.Bottom);
        canvas.Box(SKRect.Create(size), 0, sides.Along(0, 0, 1, 0));
        Backdrops.Lattice(canvas, SKRect.Create(size), SKColors.White.Fade(0.06f));
    }

    private void Reveal(FindMatchModel match)
    {
        (_status.Text, CancelButton.Interactable) = (Texts.Search.Found, false);
        CancelButton.FadeTo(0, FadeSeconds);
        _opponent.Show(match.OppFlag, match.OppName, match.OppLevel, match.OppCoin - _entry, match.OppAvatar);
        _opponent.PunchScale(0.12f, FoundSeconds, vibrato: 2);
        _light.FadeTo(1, FadeSeconds);
    }
}
