using Backgammon.Rules.Bots;

namespace Backgammon.Server.Settings;

/// <summary>Which engine plays the bot's seat, and the search engine's weights.</summary>
public sealed record BotSettings(
    int Engine,
    double BlotsFactor,
    double BlotsFactorPassed,
    int BlotsThreshold,
    double BlockedPointScore,
    double ConnectedBlocksFactor,
    bool ProbabilityScore,
    double RunOrBlockFactor)
{
    /// <summary>As the client takes the engine's number.</summary>
    public BotKind Kind => (BotKind)Engine;

    /// <summary>As the client puts the weights together.</summary>
    public Config Weights =>
        new(BlotsThreshold, BlotsFactor, BlotsFactorPassed, BlockedPointScore, ConnectedBlocksFactor, RunOrBlockFactor, ProbabilityScore);
}
