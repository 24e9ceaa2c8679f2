using System.Text.RegularExpressions;

namespace Backgammon.Client.Foundation.Logging;

/// <summary>Blanks the values of passwords and tokens in a log line, whether it holds JSON, JSON within JSON or plain pairs.</summary>
public static partial class SecretMask
{
    private const string Blank = "***";
    private const string Key = @"(?:pass|\w*(?:password|token|secret)\w*)";

    public static string Apply(string message) => Plain().Replace(Json().Replace(message, "${key}${q}" + Blank + "${q}"), "${key}" + Blank);

    // A value whose closing quote can't be told is blanked to the end of the message.
    [GeneratedRegex(
        $$"""(?<key>(?<q>\\*"|\\+u0022){{Key}}\k<q>\s*:\s*)(?:\k<q>.*?(?:(?<!\\)\k<q>|$)|[^,}\s]+)""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline)]
    private static partial Regex Json();

    // Nothing marks the end of an unquoted value, so the rest of its line goes with it.
    [GeneratedRegex($$"""(?<key>\b{{Key}}(?: *[:=] *|" - Value\(\w+\): ))[^\n]+""", RegexOptions.IgnoreCase)]
    private static partial Regex Plain();
}
