/*
 * Shows whether the player is a VIP and, for a VIP, the time and share of the period left.
 * ShowStatus switches between the two looks, while ShowTimeLeft and ShowShareLeft fill the
 * countdown, which is visible just while _isVip is set. The card keeps no clock; its owner
 * supplies each new time.
 */
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Vip;

/// <summary>The crown on its cushion: lit and counting down for a VIP, dimmed for anyone else.</summary>
public sealed class VipStatusCard : View
{
    private const int ActiveFrame = 2;
    private const int InactiveFrame = 1;

    /// <summary>
    /// Starts in the inactive look, which holds until ShowStatus is first called.
    /// </summary>
    private readonly Image _frame = Image.Fill(TierCards.Of(InactiveFrame));
    private readonly Image _shine = new(Backdrops.Rays, 230);
    private readonly Label _status = new Label(style: TextStyles.Heading).OneLine().CenterText();
    private readonly Label _timeLeft = new Label(style: TextStyles.Amount).OneLine().CenterText();
    private readonly ProgressBar _shareLeft = new() { Color = Palette.Brass };
    /// <summary>
    /// Read by the conditions in Build, so the pitch and the countdown swap without rebuilding the
    /// card.
    /// </summary>
    private bool _isVip;

    public void ShowStatus(bool isVip)
    {
        _shine.Active = _isVip = isVip;
        _frame.Picture = TierCards.Of(isVip ? ActiveFrame : InactiveFrame);
        _status.Text = isVip ? Texts.VIP.Active : Texts.VIP.Inactive;
    }

    /// <summary>
    /// Takes a fraction of the whole period: 15 days of 30 arrive as 0.5.
    /// </summary>
    public void ShowShareLeft(float share) => _shareLeft.Value = share;

    public void ShowTimeLeft(TimeSpan left) => _timeLeft.Text = TimeLeft.Of(left);

    protected override Node Build() => new Node
    {
        _frame,
        new Column
        {
            new Node { _shine.Centered(), new Image(Illustrations.Vip).Sized(240, 160).Centered() }
                .Sized(null, TierCards.HeadHeight - 40).Spaced(new Insets(Top: 40)),
            new Column(12)
            {
                _status,
                new Label(Texts.VIP.Pitch, TextStyles.Muted).CenterText().ShownWhen(() => !_isVip),
                new Column(Theme.SmallGap) { new Label(Texts.VIP.TimeLeft, TextStyles.Caption).CenterText(), _timeLeft, _shareLeft }
                    .ShownWhen(() => _isVip),
            }.With(body => body.Justify = Align.Center).Padded(new Insets(20, 0, 20, Theme.Padding)).Growing(),
        },
    };
}
