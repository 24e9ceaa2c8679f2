using System.Text.RegularExpressions;

namespace Backgammon.Client.Foundation.Localization;

/// <summary>Breaks a text at white space into lines of at most so many characters.</summary>
public sealed class WordWraper(int maxLen)
{
    private readonly Regex _regex = new(FormattableString.Invariant($@"(.{{1,{maxLen}}})(?:\s|$)"));

    public IEnumerable<string> SplitByLength(string input) =>
        _regex.Split(input).Where(part => part.Length > 0).Select(part => part.Trim());
}
