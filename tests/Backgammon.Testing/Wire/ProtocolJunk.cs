using System.Reflection;
using Backgammon.Protocol;
using Backgammon.Protocol.Requests;

namespace Backgammon.Testing.Wire;

/// <summary>Messages that a broken or hostile peer might send: the protocol's own command and key names with values of any type.</summary>
public static class ProtocolJunk
{
    private static readonly string[][] CommandClasses = Constants("Commands", "OpCode", "OpCodes");

    /// <summary>Every command name that the protocol defines, either way.</summary>
    public static readonly string[] Commands = [.. CommandClasses.SelectMany(group => group).Distinct()];

    private static readonly string[] Keys = [.. Constants("Keys").SelectMany(group => group).Distinct()];

    /// <summary>A JSON request names its operation among the constants of its command's own class.</summary>
    private static readonly Dictionary<string, string[]> Siblings = CommandClasses.SelectMany(group => group.Select(command => (command, group)))
        .DistinctBy(pair => pair.command).ToDictionary(pair => pair.command, pair => pair.group);

    private static readonly string[] Contents =
    [
        "", "{", "null", "[]", "\"text\"", "{\"a\":1}", "[1,2,3]", "{\"Id\":\"x\",\"Count\":-1,\"Items\":{}}", "\u0000",
        new string('[', 5000), "{\"x\":1e999}", "9999999999999999999999",
    ];

    /// <summary>The public string constants of each of the protocol's classes whose names end so.</summary>
    private static string[][] Constants(params string[] suffixes) =>
    [
        .. typeof(ParamObject).Assembly.GetTypes().Where(type => suffixes.Any(suffix => type.Name.EndsWith(suffix, StringComparison.Ordinal)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string))
                .Select(field => (string)field.GetRawConstantValue()!).Order(StringComparer.Ordinal).ToArray())
            .Where(group => group.Length > 0),
    ];

    /// <summary>Nothing, known keys with values of any type, or a JSON request whose content is broken.</summary>
    public static ParamObject Params(Random random, string command, int variant)
    {
        if (variant == 0)
            return [];
        var junk = new ParamObject();
        for (var count = random.Next(1, 8); count > 0; count--)
            junk[Keys[random.Next(Keys.Length)]] = Value(random, depth: 0);
        if (variant % 2 == 0)
        {
            junk[RestKeys.ResId] = random.Next(2) == 0 ? "r" : Value(random, depth: 1);
            junk[RestKeys.Command] = Siblings.GetValueOrDefault(command) is { } operations && random.Next(4) > 0
                ? operations[random.Next(operations.Length)]
                : Value(random, depth: 1);
            junk[RestKeys.Content] = random.Next(4) == 0 ? Value(random, depth: 1) : Contents[random.Next(Contents.Length)];
        }
        return junk;
    }

    public static ParamValue Value(Random random, int depth) => random.Next(depth > 2 ? 9 : 12) switch
    {
        0 => (string?)null,
        1 => random.Next(2) == 0,
        2 => new[] { 0, -1, int.MaxValue, int.MinValue, 99_999 }[random.Next(5)],
        3 => new[] { long.MaxValue, long.MinValue, 1L << 40 }[random.Next(3)],
        4 => new[] { double.NaN, double.PositiveInfinity, -0.5, 1e300 }[random.Next(4)],
        5 => float.NegativeInfinity,
        6 => new[] { "", "x", "-1", "<b>", "'; DROP TABLE accounts; --", "ir", "\u202E", new string('y', 100_000) }[random.Next(8)],
        7 => new[] { -1, int.MaxValue },
        8 => new[] { "a", "" },
        9 => new ParamObject { [Keys[random.Next(Keys.Length)]] = Value(random, depth + 1) },
        10 => new ParamObjectArray([new ParamObject { [Keys[random.Next(Keys.Length)]] = Value(random, depth + 1) }]),
        _ => new byte[] { 0xFF, 0 },
    };
}
