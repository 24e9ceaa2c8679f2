/*
 * Lays out the VIP dialog: the status card at the left, and the benefits, up to three packages and
 * the free claim button at the right. Frame wraps the window and the confetti in _slide, the node
 * that SlideIn moves and fades each time the dialog opens. SetSubscriptionPackageData refills the
 * package row from the catalogue, turning each item into a card through Package.
 */
using System.Numerics;
using Backgammon.Client.Foundation.Catalogues;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Typography;
using SkiaSharp;

namespace Backgammon.Client.Store.Vip;

public sealed partial class Vip
{
    private const int MaxPackages = 3;
    private const int GiftParticles = 48;
    private const float SlideDistance = 900;
    private const float SlideSeconds = 0.5f;
    private const float ContentFadeSeconds = 0.3f;
    private const float ShadeFadeSeconds = 0.35f;

    private readonly VipStatusCard _status = new();
    private readonly Row _packages = new(Theme.Padding) { CrossAlign = Align.Stretch };
    private readonly Particles _victory = new(DrawConfetti) { Seconds = 1.8f, Speed = 760, Spread = 140, Gravity = new Vector2(0, 700) };
    private readonly Node _slide = new();

    protected override float WindowWidth => 960;

    // The dialog slides in and fades; the shade fades with the window's presence.
    protected override float OpenSeconds => ShadeFadeSeconds;

    /// <summary>
    /// Starting at full size leaves no growth to compete with the slide.
    /// </summary>
    protected override float StartScale => 1;

    protected override Node Build() => new Row(Theme.Gap)
    {
        _status.Sized(272, null),
        new Column(Theme.Padding)
        {
            new Grid(2, Theme.SmallGap)
            {
                Benefit(Icons.Dices, Texts.VIP.BenefitTables),
                Benefit(Icons.MessageCircle, Texts.VIP.BenefitChat).ShownWhen(() => Statics.ActiveMarketSensitiveContent),
                Benefit(Icons.Zap, Texts.VIP.BenefitScore),
                Benefit(Icons.ChartColumn, Texts.VIP.BenefitStats),
            },
            _packages.Growing(),
            Button.Primary(Texts.VIP.ClaimFree, ActiveFreeWeekend).Large().WithPicture(Treasure.Gift)
                .With(button => button.EnabledWhen = () => !_isClaiming)
                .ShownWhen(() => _isFreePeriodOnOffer && membership.HasFreePeriodLeft && !_isClaiming),
        }.Growing(),
    }.With(row => (row.CrossAlign, row.Height) = (Align.Stretch, 440));

    protected override Node Frame(Node content) => _slide.With(slide => slide.AddRange([base.Frame(content), _victory.Centered()]));

    private static Well Benefit(Glyph icon, Text text) => new()
    {
        new Row(12) { new Icon(icon, color: Palette.Brass), new Label(text, TextStyles.Strong).OneLine().Growing() }.Sized(null, 32),
    };

    /// <summary>
    /// One number in three draws a crown, the others a star.
    /// </summary>
    private static void DrawConfetti(SKCanvas canvas, int number) =>
        (number % 3 == 0 ? Treasure.Crown : Treasure.Star).DrawFitted(canvas, new SKRect(-16, -16, 16, 16));

    private void SetSubscriptionPackageData()
    {
        // This runs at each opening, so the old cards go first; otherwise they would pile up.
        _packages.DestroyChildren();
        _packages.AddRange(subscriptions.SubscriptionShopItems.Where(item => item.IsVisible).Take(MaxPackages).Select(Package));
    }

    private static Node Package(SubscriptionShopItem item, int place)
    {
        // Type 0 counts in weeks, any other type in months of 30 days. The divisions drop
        // fractions: 1,209,600 seconds is 14 days, so 2 weeks.
        var (title, days) = item.Type == 0 ? (Texts.VIP.WEEK, VipTimeHelper.DaysInWeek) : (Texts.VIP.MONTH, VipTimeHelper.DaysInMonth);
        return new VipButtonView(place, title, item.Time / TimeSpan.SecondsPerDay / days, Texts.Shop.Buy, PaidPackages.Buy).Growing();
    }

    /// <summary>
    /// Puts the node 900 away from its place and invisible, then brings it home; it is opaque after
    /// 0.3 seconds and at rest after 0.5.
    /// </summary>
    private void SlideIn()
    {
        (_slide.Position, _slide.Alpha) = (new Vector2(0, SlideDistance), 0);
        // Tweens left from an earlier opening would pull against the new ones.
        _slide.KillTweens();
        _slide.MoveTo(Vector2.Zero, SlideSeconds).SetEase(Ease.OutCubic);
        _slide.FadeTo(1, ContentFadeSeconds);
    }
}
