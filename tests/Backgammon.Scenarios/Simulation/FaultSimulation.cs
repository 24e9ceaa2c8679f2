using Backgammon.Testing;

namespace Backgammon.Scenarios.Simulation;

/// <summary>
/// Whole matches of every kind under cut, stalled and slow links, idle and restless players and a server that restarts. The seeds
/// come from SIM_SEEDS; a failure names its seed, and that seed alone repeats it.
/// </summary>
public sealed class FaultSimulation
{
    private const string Variable = "SIM_SEEDS";

    public static TheoryData<int> Seeds => [.. SeedList.FromEnvironment(Variable, fallback: "1-4")];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_match_ends_agreed_on_both_ends(int seed)
    {
        try
        {
            using var run = new FaultRun(seed);
            run.Play();
        }
        catch (Exception error)
        {
            throw new TestFailure($"Seed {seed} failed; {Variable}={seed} repeats it. {error}");
        }
    }

    [Fact]
    public void Seeds_are_read_as_numbers_ranges_and_lists()
    {
        Assert.Equal([7], SeedList.Parse(Variable, "7"));
        Assert.Equal([1, 2, 3, 9, 20, 21], SeedList.Parse(Variable, "1-3, 9,20-21"));
        Assert.Throws<FormatException>(() => SeedList.Parse(Variable, "1-x").ToList());
    }
}
