/*
 * Show fills the parts from the model, opens the modal and, for a timed banner, starts both the
 * countdown and the chain of pop-ins. The countdown runs on a Lifetime taken from WhileEnabled and
 * kept in _countdown, which Show and Hide end. The reject button and the end of the countdown both
 * close the banner through Hide; the accept button runs the action given to the constructor.
 */
using System.Numerics;
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Announcements;

/// <summary>A picture from the server over two buttons. It may count down, and then closes itself.</summary>
public sealed class AnnouncementBanner : Modal
{
    private const float PopSeconds = 0.5f;
    private const float PulseSeconds = 2;
    private const float PictureWidth = 720;
    private const float PictureHeight = 405;

    private readonly Image _picture = new Image().Sized(PictureWidth, PictureHeight);
    private readonly Button _accept;
    private readonly Button _reject = Button.Quiet(Text.Empty).Large();
    private readonly ProgressBar _progress = new() { Color = Palette.Brass, Height = 10 };
    private Lifetime? _countdown;

    /// <summary>Only its buttons close it.</summary>
    public AnnouncementBanner(Action accept) => (_accept, IsDismissible) = (Button.Primary(Text.Empty, accept).Large(), false);

    // A banner has no entrance of its own: a timed one pops its picture and buttons in, an untimed one just appears.
    protected override float OpenSeconds => 0;

    protected override float StartScale => 1;

    public void Show(AnnouncementBannerViewModel model)
    {
        var isTimed = model.CloseCountDownTimer > 0;
        // Ended even if the new banner is untimed; otherwise the old countdown would go on writing
        // the accept button's text and would close the new banner when it ran out.
        _countdown?.End();
        (_picture.Picture, _accept.Text, _reject.Text) = (model.Banner, model.AcceptButtonTitle, Capitals(model.RejectButtonTitle));
        _progress.Value = 1;

        // Reset for each banner: a button that the last one hid would otherwise stay hidden.
        _accept.Active = !isTimed || model.AcceptButtonTitle.Length > 0;
        // An empty title hides a button only on a timed banner; an untimed one shows both.
        _reject.Active = !isTimed || model.RejectButtonTitle.Length > 0;
        Open();
        foreach (var part in new Node[] { _picture, _accept, _reject })
        {
            // A tween left from an earlier banner could overwrite the scale set next. Timed parts
            // start at zero for PopIn to bring in, while untimed ones get no pop-in and need their
            // full size now.
            part.KillTweens();
            part.Scale = isTimed ? Vector2.Zero : Vector2.One;
        }

        if (!isTimed)
            return;

        CountDown(model, WhileEnabled.Restart(ref _countdown)).Forget();
        // The buttons wait for the picture, so they begin to pop in after half a second, while the
        // countdown is already running.
        _picture.PopIn(PopSeconds).OnComplete(() =>
        {
            _picture.Pulse(PulseSeconds);
            _accept.PopIn(PopSeconds);
            _reject.PopIn(PopSeconds);
        });
    }

    public void Hide()
    {
        _countdown?.End();
        Close();
    }

    protected override Node Build()
    {
        // Attached here because a field initialiser such as that of _reject can't refer to an
        // instance method.
        _reject.Clicked += Hide;
        return new Panel(Theme.DialogRadius)
        {
            new Column(Theme.Padding)
            {
                _picture.With(picture => picture.ClipRadius = Theme.PanelRadius),
                _progress,
                new Row(Theme.Padding) { _accept.Growing(2), _reject.Growing() },
            },
        }.Trimmed().Padded(20);
    }

    protected override void OnDisable() => _picture.KillTweens();

    /// <summary>
    /// Persian script has no capitals, so its titles are left as they are.
    /// </summary>
    private string Capitals(string title) => App.Localizer.SelectedLocale == Locale.Persian ? title : title.ToUpperInvariant();

    private async Task CountDown(AnnouncementBannerViewModel model, Lifetime countdown)
    {
        var title = Capitals(model.AcceptButtonTitle);
        var end = App.Clock.Time + TimeSpan.FromSeconds(model.CloseCountDownTimer);
        // No remaining second can be -1, so the first pass writes the text.
        var shown = -1;
        // The time left is worked out from a fixed end in each pass, so slow frames don't lengthen
        // the countdown.
        while ((end - App.Clock.Time).TotalSeconds is > 0 and var left)
        {
            // The comparison also stores the new second, so the text is written only when that
            // changes. The cast drops the fraction: 4.9 seconds left shows 04, and 0.9 shows the
            // title alone.
            if (shown != (shown = (int)left))
                _accept.Text = shown == 0 ? title : Texts.Shop.AcceptCountdown.With(title, Text.Digits($"{shown:00}"));
            // Show starts a countdown only for a timer above 0, so this never divides by zero.
            // With 5 of 20 seconds left the bar stands at 0.25.
            _progress.Value = (float)left / model.CloseCountDownTimer;
            await countdown.NextFrame();
        }

        _progress.Value = 0;
        Hide();
    }
}
