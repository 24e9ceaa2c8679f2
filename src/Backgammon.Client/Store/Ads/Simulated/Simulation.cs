using Backgammon.Engine.Core;

namespace Backgammon.Client.Store.Ads.Simulated;

/// <summary>How the simulated networks answer.</summary>
internal static class Simulation
{
    public const string NoFill = "No ad for this unit.";

    private const int LatencyMilliseconds = 300;

    /// <summary>A unit without an id has no ads.</summary>
    public static bool Fills(string unitId) => !string.IsNullOrWhiteSpace(unitId);

    public static void AfterLatency(this Lifetime lifetime, Action answer)
    {
        Answer().Forget();

        async Task Answer()
        {
            await lifetime.Delay(LatencyMilliseconds);
            answer();
        }
    }
}
