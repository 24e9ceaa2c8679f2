/*
 * Joins the icon and the timer box into one pressable that only shows what its controller tells it
 * to. The controller sets the icon before it calls Enabled, then either turns the timer box on and
 * keeps its text current, or turns it off for an announcement without an end.
 */
using Backgammon.Client.Look;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Graphics;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Localization;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Widgets;

namespace Backgammon.Client.Store.Announcements;

/// <summary>The announcement's icon over the time that it has left. It starts hidden.</summary>
public sealed class AnnouncementButtonView : Pressable
{
    private const float PopSeconds = 0.5f;
    private const float PulseSeconds = 2;

    private readonly Image _icon = new(null, 72);
    private readonly Label _timer = new Label(style: TextStyles.Amount with { Size = 14 }).OneLine().CenterText();
    private readonly Well _timerBox = new() { Padding = Insets.Symmetric(Theme.SmallGap, 0), Height = 24, MinWidth = 80 };

    public AnnouncementButtonView(Action clicked) : base(clicked)
    {
        Active = false;
        _timerBox.Add(_timer);
        Add(new Column { _icon.Aligned(Align.Center), _timerBox });
    }

    public void SetIcon(IPicture icon) => _icon.Picture = icon;

    public void Enabled()
    {
        Active = true;
        // The pulse starts only when the pop-in is complete, so that the two don't animate the
        // button at once.
        this.PopIn(PopSeconds).OnComplete(() => this.Pulse(PulseSeconds));
    }

    public void Disable()
    {
        // Stops the pop-in or pulse that Enabled began, so that it isn't left on a hidden button.
        this.KillTweens();
        Active = false;
    }

    public void EnabledTimer() => _timerBox.Active = true;

    public void DisableTimer() => _timerBox.Active = false;

    /// <summary>
    /// Each part is padded to two digits: 5 minutes and 7 seconds give 00:05:07.
    /// </summary>
    public void SetTimerText(TimeSpan left) => _timer.Text = Text.Digits($"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}");
}
