using Backgammon.Engine.Localization;

namespace Backgammon.Client.Foundation.Feedback;

/// <summary>Puts a toast on the screen.</summary>
public interface IToastPresenter
{
    void Show(Text text, bool isLong);
}
