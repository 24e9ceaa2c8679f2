using Backgammon.Client.Foundation.Feedback;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Tests.Social;

/// <summary>Keeps the toasts, in English, in the order shown.</summary>
public sealed class ToastRecorder : IToastPresenter
{
    public List<string> Shown { get; } = [];

    public bool Has(Text text) => Shown.Contains(text.ToString());

    public void Show(Text text, bool isLong) => Shown.Add(text.ToString());
}
