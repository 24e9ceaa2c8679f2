using System.Globalization;
using Backgammon.Client.Foundation.Audio;
using Backgammon.Client.Foundation.Player;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Social.Chat.Services;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using SkiaSharp;

namespace Backgammon.Client.Social.Chat.Rows;

/// <summary>A message with its sender. It arrives highlighted and then fades, unless it is the player's own.</summary>
public sealed class MessageBoxRow : Row
{
    private const float FadeSeconds = 1;
    private const int MaxLines = 6;
    private const int PreviewLines = 3;
    private const float PreviewMinScale = 0.8f;
    private static readonly SKColor HighlightColor = new(53, 4, 4);

    private readonly PlayerProfile _profile;
    private readonly ReportSystemView _report;
    private readonly Image _avatar = new();
    private readonly LevelStar _level = new(size: 26);
    private readonly TextFlag _name = new(TextStyles.Strong with { Size = 15, Color = Palette.Gold });
    private readonly Label _id = new Label(style: TextStyles.Caption with { Size = 12 }).OneLine();
    private readonly Label _time = new Label(style: TextStyles.Caption with { Size = 12 }).OneLine();
    private readonly Label _text = new(style: TextStyles.Body with { LineHeight = 1.4f }) { MaxLines = MaxLines, MinScale = 1 };
    private readonly Pressable _reportButton;
    private readonly bool _isPreview;
    private MessageData? _sender;
    private string _message = "";

    /// <param name="isPreview">The latest message in the collapsed chat, with nothing but the face, the name and the whole text.</param>
    public MessageBoxRow(PlayerProfile profile, ReportSystemView report, bool isPreview = false) : base(gap: 12)
    {
        (_profile, _report, _isPreview) = (profile, report, isPreview);
        _reportButton = new Pressable(OnReport_Click) { new Icon(Icons.Flag, 16, Palette.Mist).Centered() }.Sized(28, 26);
        if (isPreview)
            BuildPreview();
        else
            BuildFull();
    }

    /// <summary>From 0, plain, to 1.</summary>
    public float Highlight { get; private set => SetVisual(ref field, value); }

    public bool IsOwn => _sender?.PlayerId == _profile.PlayerId;

    /// <summary>A row under the player's own name keeps its highlight.</summary>
    public bool HasOwnName => _sender?.PlayerName == _profile.Name;

    public void InitializeMessageBox(MessageData data, string message)
    {
        this.KillTweens();
        (_sender, _message, Highlight) = (data, message, 1);
        _id.Text = Text.Digits(string.Create(CultureInfo.InvariantCulture, $"#{data.PlayerId}"));
        _name.Setup(data.PlayerFlag, data.PlayerName);
        (_avatar.Picture, _level.Level, _time.Text) = (Statics.GetAvatar(data.AvatarCode), data.Level, Texts.Game.CHAT_NOW);
        _text.Text = ChatMessage.WithoutSurrogates(message);
        _reportButton.Active = !IsOwn;
        SetTime();
        Invalidate();
    }

    public void SetTime()
    {
        if (_sender is null)
            return;

        // A time below 0 counts from 0: one far enough below would make an age too long for a time span, and throw.
        var seconds = (Statics.ServerNowMilliSec() - Math.Max(0, _sender.MessageTime)) / 1000;

        // A message from the future (the server's clock stepped back) or of this very second keeps its text.
        if (seconds <= 0)
            return;
        var age = TimeSpan.FromSeconds(seconds);
        _time.Text = age switch
        {
            { Days: > 0 } => Texts.Game.CHAT_DAYS.With(age.Days),
            { Hours: > 0 } => Texts.Game.CHAT_HOURS.With(age.Hours),
            { Minutes: > 0 } => Texts.Game.CHAT_MINUTES.With(age.Minutes),
            _ => Texts.Game.CHAT_NOW,
        };
    }

    /// <summary>Fades the highlight, or drops it at once if the row is not on show.</summary>
    public void SetAlpha()
    {
        if (IsLive)
            this.Animate(FadeSeconds, progress => Highlight = 1 - progress).SetEase(Ease.Linear);
        else
            ForceSetAlpha();
    }

    public void ForceSetAlpha()
    {
        this.KillTweens();
        Highlight = 0;
    }

    protected override void Draw(SKCanvas canvas)
    {
        var radius = _isPreview ? Math.Min(Size.Y, Theme.ControlHeight) / 2 : Theme.ControlRadius;
        if (!_isPreview)
            canvas.Box(LocalBounds, radius, Palette.Panel.Fade(0.55f));
        canvas.Box(LocalBounds, radius, HighlightColor.Fade(Highlight));
        if (IsOwn && !_isPreview)
            canvas.Box(SKRect.Inflate(LocalBounds, -0.5f, -0.5f), radius, Brush.Solid(Palette.Brass.Fade(0.7f)).Stroke(1));
    }

    private void BuildPreview()
    {
        (Gap, Padding, _name.MaxWidth) = (Theme.SmallGap, new Insets(6, 6, Theme.Padding, 6), 96);
        // The whole of a long message would grow the bar over the buttons of the screen above it, so the bar keeps to three lines.
        (_text.MaxLines, _text.MinScale, MinHeight) = (PreviewLines, PreviewMinScale, Theme.ControlHeight);
        AddRange([_avatar.Sized(36, 36), _name, _text.Growing()]);
    }

    private void BuildFull()
    {
        (CrossAlign, Padding, _name.MaxWidth) = (Align.Start, new Insets(10, 8, 10, 8), 120);
        var own = new Label(Texts.Chat.You, TextStyles.Strong with { Size = 12, Color = Palette.Brass }).OneLine().ShownWhen(() => IsOwn);
        Add(new Node { _avatar.Sized(44, 44).Aligned(Align.Start, Align.Start), _level.Aligned(Align.End, Align.End) }.Sized(52, 50));
        var heading = new Row(Theme.SmallGap) { _name, _id, own, new Spacer(), _time, _reportButton };
        Add(new Column { heading.Sized(null, 26), _text }.Growing());
    }

    private void OnReport_Click()
    {
        BaseSoundManager.Instance?.PlaySimpleClickSound();
        _report.OpenReportDialog(_sender!.PlayerId, _message);
    }
}
