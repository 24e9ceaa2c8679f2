using System.Diagnostics.CodeAnalysis;

namespace Backgammon.Client.Foundation.Utility;

/// <summary>Swaps a cancellation source for a fresh one.</summary>
public static class CancellationTokenGenerator
{
    public static void CancelAndCreateNew([NotNull] ref CancellationTokenSource? cts)
    {
        cts?.Cancel();
        cts?.Dispose();
        cts = new CancellationTokenSource();
    }
}
