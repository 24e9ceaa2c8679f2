using Backgammon.Client.Foundation.Feedback;

namespace Backgammon.Client.Store;

/// <summary>The packages that are sold for money. This build has no billing.</summary>
public static class PaidPackages
{
    public static void Buy() => ToastHelper.ShowToast(Texts.Shop.NoBilling);
}
