using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Surfaces;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;
using Backgammon.Protocol.Chat;

namespace Backgammon.Client.Social.Chat.Panels;

/// <summary>The field and the send button, whose place a countdown takes after each message.</summary>
public sealed class ChatInputLine : Row
{
    private readonly FilledImage _filler = new(new PillSurface(Tone.Secondary.Top, Tone.Secondary.Bottom), FillMethod.Radial);
    private readonly Label _countdown = new Label(style: TextStyles.Subheading).OneLine().CenterText();
    private readonly Node _coolDown;
    private readonly Button _send;

    public ChatInputLine(Action send) : base(Theme.SmallGap)
    {
        _send = Button.IconOnly(Icons.Send, send, Tone.Primary).With(button => button.NoCooldown = true);
        _coolDown = new Well(radius: 24) { _filler.Sized(42, 42).Centered(), _countdown.Centered() }.Padded(0).Sized(48, 48).Hidden();
        Field.Submitted += _ =>
        {
            if (_send.Active)
                _send.Click();
        };
        AddRange([Field.Growing(), _send.Sized(48, 48), _coolDown]);
    }

    // The server drops a text beyond its limit, which the data socket's cleaning may double: a longer one would vanish unsaid.
    public TextField Field { get; } = new(Texts.Chat.Placeholder) { MaxLength = ChatLimits.MaxTypedLength, KeepsFocus = true };

    /// <param name="clock">Runs the countdown, which goes on while the line is out of sight.</param>
    public void StartCoolDown(Node clock)
    {
        var seconds = Statics.ChatCoolDownTimer;
        Show(0);
        ShowCoolDown(true);
        clock.Animate(seconds, Show).SetEase(Ease.Linear).OnComplete(() => ShowCoolDown(false));

        void Show(float progress) => (_filler.FillAmount, _countdown.Text) = (1 - progress, (int)MathF.Ceiling(seconds * (1 - progress)));
    }

    private void ShowCoolDown(bool isRunning) => (_coolDown.Active, _send.Active) = (isRunning, !isRunning);
}
