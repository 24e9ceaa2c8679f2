using Backgammon.Engine.Core;
using Backgammon.Engine.Localization;

namespace Backgammon.Client.Foundation.Feedback;

/// <summary>Shows a brief message from anywhere in the game.</summary>
public static class ToastHelper
{
    public static void ShowToast(Text toastMsg, bool isLong = false) => GameApp.Current.Get<IToastPresenter>().Show(toastMsg, isLong);
}
