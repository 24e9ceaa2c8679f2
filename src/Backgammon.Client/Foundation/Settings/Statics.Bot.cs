using Backgammon.Rules.Bots;

namespace Backgammon.Client.Foundation.Settings;

public static partial class Statics
{
    public static int AiBotNumber { get => Get<int>(); set => Set(value); }
    public static double BlotsFactor { get => Get(Config.Trained.BlotsFactor); set => Set(value); }
    public static double BlotsFactorPassed { get => Get(Config.Trained.BlotsFactorPassed); set => Set(value); }
    public static int BlotsThreshold { get => Get(Config.Trained.BlotsThreshold); set => Set(value); }
    public static double BlockedPointScore { get => Get(Config.Trained.BlockedPointScore); set => Set(value); }
    public static double ConnectedBlocksFactor { get => Get(Config.Trained.ConnectedBlocksFactor); set => Set(value); }
    public static bool ProbabilityScore { get => Get<bool>(); set => Set(value); }
    public static double RunOrBlockFactor { get => Get(Config.Trained.RunOrBlockFactor); set => Set(value); }

    /// <summary>How well the prototype board game's computer plays, as a match's start record last said. Only the prototype reads it.</summary>
    public static float PrototypeBotDifficulty { get => Get(1f); set => Set(value); }

    /// <summary>The weights above, as the search engine takes them.</summary>
    public static Config BotConfig => new(
        BlotsThreshold, BlotsFactor, BlotsFactorPassed, BlockedPointScore, ConnectedBlocksFactor, RunOrBlockFactor, ProbabilityScore);
}
