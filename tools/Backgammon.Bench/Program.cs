using System.Globalization;

namespace Backgammon.Bench;

/// <summary>Prints one "name: value" line per measurement. Arguments pick benchmarks by a part of their class name.</summary>
internal static class Program
{
    private static void Main(string[] args)
    {
        var benchmarks = typeof(Program).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
            .Where(type => args.Length == 0 || args.Any(arg => type.Name.Contains(arg, StringComparison.OrdinalIgnoreCase)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IBenchmark)Activator.CreateInstance(type)!);

        foreach (var (name, value) in benchmarks.SelectMany(benchmark => benchmark.Run()))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###}"));
    }
}
