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
    double RunOrBlockFactor);
