using Backgammon.Client.Foundation.Feedback;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Look;

/// <summary>Shows the foundation's toasts in the game's look.</summary>
public sealed class ToastPresenter : IToastPresenter
{
    public void Show(Text text, bool isLong) => Toasts.Show(text, isLong);
}
