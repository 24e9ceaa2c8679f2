/*
 * Plays the clip that stands behind the simulated ads. TryPlay puts a clip on the app's root,
 * Build lays it out, and Start runs Play, which steps through the slides while an animation moves
 * the clock. Watching to the end, the skip button and the back key all finish in End, which
 * removes the clip and tells the caller whether it was watched.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Look.Art.Boards;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Ads.Simulated;

/// <summary>The simulated networks' video: three slides about the game, over the whole window. It can be skipped.</summary>
public sealed class AdClip : View
{
    /// <summary>
    /// Shared by the clock, the progress bar and the slides; with three slides each gets 7.5 / 3 =
    /// 2.5 seconds.
    /// </summary>
    public const float Seconds = 7.5f;

    // Above the waiting overlay, which every caller has raised.
    private const int Layer = 6000;
    /// <summary>
    /// Over the whole clip the rays turn 9 * 7.5 = 67.5 degrees.
    /// </summary>
    private const float RaysDegreesPerSecond = 9;
    private const float EntranceSeconds = 0.45f;

    private readonly Action<bool> _ended;
    private readonly Image _rays = new(Backdrops.Rays, 620) { Alpha = 0.55f };
    private readonly Node _stage = new();
    private float _elapsed;

    private AdClip(Action<bool> ended) => (_ended, SortOrder, TakesPointer) = (ended, Layer, true);

    /// <summary>False while another clip is playing. <paramref name="ended"/> is told whether this one was watched to the end.</summary>
    public static bool TryPlay(Action<bool> ended)
    {
        var root = GameApp.Current.Root;
        // Looks only at the root's direct children, which is enough because clips are added there.
        // On false the callback is not called, so the caller has to report the refusal itself.
        if (root.Children.OfType<AdClip>().Any())
            return false;

        root.Add(new AdClip(ended));
        return true;
    }

    /// <summary>
    /// The countdown rounds up: it reads 8 at the start, 1 during the last second and 0 only when
    /// the time is up. The label and the bar take functions, so they follow _elapsed as it changes.
    /// </summary>
    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        _rays.Centered().Spaced(new Insets(Bottom: 100)),
        _stage,
        new Row(Theme.Padding)
        {
            new Well { new Label(Texts.Ads.Mark, TextStyles.Strong) },
            new Label(() => Texts.Ads.RewardIn.With((int)MathF.Ceiling(Seconds - _elapsed)), TextStyles.Amount),
            new Spacer(),
            Button.Quiet(Texts.Ads.Skip, () => End(watched: false)).WithIcon(Icons.X),
        }.Aligned(null, Align.Start).Spaced(Theme.Margin),
        new ProgressBar(() => _elapsed / Seconds) { Color = Palette.Brass, Height = 14 }.Aligned(null, Align.End).Spaced(Theme.Margin),
    };

    protected override void Start() => Play().Forget();

    /// <summary>
    /// Going back counts as a skip, so it brings no reward.
    /// </summary>
    protected override bool OnBackKey()
    {
        End(watched: false);
        return true;
    }

    private static Column Slide(Node picture, Text title, Text line) => new Column(Theme.SmallGap)
    {
        picture.Sized(null, 320),
        new ScreenTitle(title, TextStyles.Display),
        new Label(line, TextStyles.Subheading).Colored(Palette.Gold).CenterText(),
    }.Centered();

    /// <summary>
    /// The side places and tilts the board: -1 gives position (-230, 20) and rotation -10, 1
    /// mirrors that, and 0 leaves the board centred and straight.
    /// </summary>
    private static Image Board(int skin, int side) => new Image(BoardSkins.Of(skin).Board(BoardShape.Landscape))
    {
        Position = new Vector2(230 * side, 20 * Math.Abs(side)),
        Rotation = 10 * side,
    }.Sized(340, 250).Centered();

    private async Task Play()
    {
        Column[] slides =
        [
            Slide(new Image(Illustrations.Friends), Texts.Ads.FriendsTitle, Texts.Ads.FriendsLine),
            Slide([Board(1, side: -1), Board(4, side: 1), Board(5, side: 0)], Texts.Ads.BoardsTitle, Texts.Ads.BoardsLine),
            Slide(new Image(Emblems.Win), Texts.Ads.RanksTitle, Texts.Ads.RanksLine),
        ];
        // One animation drives both the clock and the rays. It must be linear, or the countdown
        // would drift from real time; at half way it gives 3.75 seconds and 33.75 degrees.
        _ = this.Animate(Seconds, progress => (_elapsed, _rays.Rotation) = (progress * Seconds, progress * Seconds * RaysDegreesPerSecond))
            .SetEase(Ease.Linear);
        foreach (var slide in slides)
        {
            _stage.DestroyChildren();
            // Starts at scale zero so that the next step can make the slide pop in.
            _stage.Add(slide.With(it => it.Scale = Vector2.Zero));
            _ = slide.ScaleTo(1, EntranceSeconds).SetEase(Ease.OutBack);
            BaseSoundManager.Instance?.PlayWhooshSound();
            // Dividing by the number of slides keeps their total equal to Seconds, so adding a
            // slide shortens each one and not the countdown.
            await Lifetime.Wait(Seconds / slides.Length);
        }

        End(watched: true);
    }

    private void End(bool watched)
    {
        Destroy();
        _ended(watched);
    }
}
