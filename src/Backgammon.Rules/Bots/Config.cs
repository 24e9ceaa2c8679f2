using System.Globalization;

namespace Backgammon.Rules.Bots;

/// <summary>The weights with which the search engine scores a position.</summary>
/// <param name="BlotsThreshold">Blots up to this many points from the start of their way cost nothing.</param>
/// <param name="BlotsFactor">Divides the cost of a blot that can be hit.</param>
/// <param name="BlotsFactorPassed">Divides the cost of a blot that has passed every opposing checker.</param>
/// <param name="BlockedPointScore">The worth of each made point in a row of them.</param>
/// <param name="ConnectedBlocksFactor">The power to which the worth of such a row is raised.</param>
/// <param name="RunOrBlockFactor">The extra weight of the race lead once the opponent has left his last point.</param>
/// <param name="ProbablityScore">Scores by the opponent's best answers to all his rolls, which is hundreds of times slower.</param>
public sealed record Config(
    int BlotsThreshold,
    double BlotsFactor,
    double BlotsFactorPassed,
    double BlockedPointScore,
    double ConnectedBlocksFactor,
    double RunOrBlockFactor,
    bool ProbablityScore = false)
{
    public static Config Untrained { get; } = new(0, 1, 1, 0, 0, 0);

    /// <summary>The weights in use unless the server sends others.</summary>
    public static Config Trained { get; } = new(3, 1.225, 1.925, 1.608432, 0.739531007, 0.262721103);

    // These three were trained with one factor for all blots.
    public static Config NoDoubles41Epochs { get; } = new(14, 1.747286362, 1.747286362, 1.145912, 2.019573916, 0.838315223);

    public static Config NoDoubles20Epochs { get; } = new(6, 1.699189048, 1.699189048, 1.145912, 1.979573916, 1.358788917);

    public static Config NoDoubles8Epochs { get; } = new(3, 1.27486242, 1.27486242, 0, 0.762388608, 0.452949965);

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"BF: {BlotsFactor:0.##}  BFP: {BlotsFactorPassed}  BT: {BlotsThreshold}  " +
        $"CB: {ConnectedBlocksFactor:0.##}  BP: {BlockedPointScore:0.##}  RB: {RunOrBlockFactor:0.##}");
}
