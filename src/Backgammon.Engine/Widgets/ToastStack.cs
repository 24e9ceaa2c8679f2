using System.Numerics;
using Backgammon.Engine.Animation;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;

namespace Backgammon.Engine.Widgets;

/// <summary>Brief messages at the foot of the window, above everything and in nobody's way.</summary>
public sealed class ToastStack : Column
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;
    private const float FadeSeconds = 0.22f;
    private const float Rise = 20;
    private const int MaxShown = 3;

    public ToastStack() : base(gap: 8)
    {
        (SortOrder, PassThrough, Margin) = (int.MaxValue, true, 40);
        (AlignY, CrossAlign) = (Align.End, Align.Center);
        App.Root.Add(this);
    }

    /// <summary>Shows a toast, in place of one of the same name.</summary>
    public void Show(Node toast, bool isLong)
    {
        Children.FirstOrDefault(shown => shown.Name == toast.Name)?.Destroy();
        if (Children.Count == MaxShown)
            Children[0].Destroy();
        toast.Alpha = 0;
        Add(toast);
        toast.Animate(FadeSeconds, shown => (toast.Alpha, toast.Position) = (shown, new Vector2(0, Rise * (1 - shown)))).InRealTime();
        toast.FadeTo(0, FadeSeconds).SetDelay(FadeSeconds + (isLong ? LongSeconds : ShortSeconds)).InRealTime().OnComplete(toast.Destroy);
    }
}
