/*
 * Runs one Monkey for each seed in a fresh World and turns any failure into one that names the
 * seed and the last actions. The seeds come from the environment or a short default, so a failed
 * run can be repeated alone.
 */
using System.Globalization;
using Backgammon.Testing;
using Backgammon.Testing.Worlds;

namespace Backgammon.Scenarios.Monkeys;

public sealed class MonkeyScenarios
{
    /// <summary>
    /// Eight legs of 25 make 200 random actions for each seed.
    /// </summary>
    private const int Legs = 8;
    private const int ActionsPerLeg = 25;

    /// <summary>A few seeds by default; <c>MONKEY_SEEDS=1-500</c> (or <c>7,9</c>) runs others.</summary>
    public static TheoryData<int> Seeds => [.. SeedList(Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-3")];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomClicksAndKeysNeitherThrowNorStrandThePlayer(int seed)
    {
        // Declared outside the try so that the catch can read its trail; it is still null if the
        // world or the sign-up failed.
        Monkey? monkey = null;
        try
        {
            using var world = new World(seed);
            // Even seeds play in Persian and odd ones in English, so a range of two or more covers
            // both.
            var player = world.SignUp("Monkey", seed % 2 == 0 ? Language.Persian : Language.English, coins: 50_000);
            monkey = new Monkey(world, player, seed);
            monkey.Play(Legs, ActionsPerLeg);
        }
        catch (Exception failure)
        {
            var trail = string.Join('\n', monkey?.Trail.TakeLast(25) ?? []);
            throw new TestFailure($"Monkey seed {seed} failed (MONKEY_SEEDS={seed} repeats it): {failure}\nLast actions:\n{trail}");
        }
    }

    /// <summary>
    /// Parts may be mixed: "1-3, 9" gives 1, 2, 3 and 9. Both ends of a range are included, hence
    /// the + 1.
    /// </summary>
    private static IEnumerable<int> SeedList(string text) =>
        text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).SelectMany(part =>
            part.Split('-') is [var first, var last]
                ? Enumerable.Range(Parse(first), Parse(last) - Parse(first) + 1)
                : [Parse(part)]);

    private static int Parse(string number) => int.Parse(number, CultureInfo.InvariantCulture);
}
