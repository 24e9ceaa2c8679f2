namespace Backgammon.Bench;

/// <summary>One group of measurements. Every implementation in this assembly is found and run.</summary>
internal interface IBenchmark
{
    IEnumerable<(string Name, double Value)> Run();
}
