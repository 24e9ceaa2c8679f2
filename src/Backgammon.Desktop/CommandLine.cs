/*
 * Turns the command line into LaunchOptions and hands them to the play callback, or lists the
 * development scenes when --dev comes without a name. Run declares the options, parses, then
 * invokes the action; each option goes through the shared Option helper, whose parse function
 * returns null to refuse a value. Launch fills in defaults for profile, folder and port, and
 * passes the rest on as null when left out. A bad option and a StartupException both end in Fail,
 * with different exit codes.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Backgammon.Desktop.Windowing;
using Backgammon.Engine.Platform;
using Backgammon.Protocol.Web;
using SkiaSharp;

namespace Backgammon.Desktop;

/// <summary>Reads the options and runs the game with them. Whatever keeps it from starting ends as one line and an exit code.</summary>
/// <param name="devScenes">The development scenes by name, each with a line that says what it shows.</param>
public sealed class CommandLine(IReadOnlyDictionary<string, string> devScenes)
{
    public const int CannotStart = 1;
    public const int BadOption = 2;

    private const int LongestProfileName = 64;
    private const int LongestSide = 8192;

    /// <param name="output">Where <c>--dev</c> with no scene lists the scenes; the console's output when not given.</param>
    public int Run(string[] args, TextWriter errors, Action<LaunchOptions> play, TextWriter? output = null)
    {
        var profile = Option("--profile", "NAME", "The player to be; each has an account and settings of its own",
            "letters, digits, '-' and '_'", text => IsProfileName(text) ? text : null);
        var data = Option("--data", "DIR", "Where the profiles and the local server keep their files",
            "a folder", text => text.Length > 0 ? Path.GetFullPath(text) : null);
        var port = Option("--port", "N", $"The local server's port ({ServerAddress.DefaultPort})",
            "a number from 1 to 65535", text => Number(text, 1, ushort.MaxValue));
        var server = Option("--server", "URL", "Play on this server instead of the local one",
            "an https address, or an http one on this machine", ParseServer);
        var size = Option("--size", "WxH", "The window's size (1280x720)",
            $"a size such as 1280x720, each side from {SdlWindow.ShortestSide} to {LongestSide}", ParseSize);
        var names = string.Join(", ", devScenes.Keys);
        var dev = Option("--dev", "SCENE", $"Open a development scene, or list them all: {names}",
            $"one of {names}", text => devScenes.ContainsKey(text) ? text : null);
        // Without this, --dev with no name would be a parse error instead of a request for the
        // list.
        dev.Arity = ArgumentArity.ZeroOrOne;

        var command = new RootCommand("Backgammon") { profile, data, port, server, size, dev };
        command.SetAction(given =>
        {
            // The result is null when --dev is absent and has no tokens when it stands alone; just
            // the second case lists the scenes.
            if (given.GetResult(dev) is { Tokens.Count: 0 })
                ListDevScenes(output ?? Console.Out);
            else
                Launch(given);
        });

        void Launch(ParseResult given) => play(new LaunchOptions(
            given.GetValue(profile) ?? LaunchOptions.DefaultProfile,
            given.GetValue(data) ?? DefaultDataFolder(),
            given.GetValue(port) ?? ServerAddress.DefaultPort,
            given.GetValue(server),
            given.GetValue(size),
            given.GetValue(dev)));

        var parsed = command.Parse(args);
        // Checked before Invoke, so a refused value never reaches play; the first error alone is
        // reported.
        if (parsed.Errors is [var first, ..])
            return Fail(errors, $"{first.Message} See --help.", BadOption);

        try
        {
            // The library's own handler would deal with a StartupException itself, and the catch
            // below would not see it.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException failure)
        {
            return Fail(errors, failure.Message, CannotStart);
        }
    }

    private void ListDevScenes(TextWriter output)
    {
        var width = devScenes.Keys.Max(name => name.Length);
        foreach (var (name, description) in devScenes)
            output.WriteLine($"{name.PadRight(width)}  {description}");
    }

    /// <summary>
    /// Null from parse means refused, and becomes an error that names the option and what it takes.
    /// Numbers and sizes are parsed as nullable values, so null stays distinct from 0.
    /// </summary>
    private static Option<T?> Option<T>(string name, string value, string help, string expected, Func<string, T?> parse)
    {
        return new Option<T?>(name) { HelpName = value, Description = help, CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            if (argument.Tokens.Count == 0)
                return default;
            var text = argument.Tokens[0].Value;
            var result = parse(text);
            if (result is null)
                argument.AddError($"{name} takes {expected}, not '{text}'.");
            return result;
        }
    }

    // The name becomes a folder, so it must not be able to lead anywhere else.
    private static bool IsProfileName(string text) =>
        text.Length is > 0 and <= LongestProfileName && text.All(letter => char.IsLetterOrDigit(letter) || letter is '-' or '_');

    /// <summary>
    /// The scheme must be the one that ServerAddress itself would use for that address, so one it
    /// would contact differently is refused.
    /// </summary>
    private static Uri? ParseServer(string text) =>
        WebGate.TryParse(text, out var address) && address.Scheme == ServerAddress.Of(address).Http("/").Scheme ? address : null;

    /// <summary>
    /// Exactly two sides in range are needed: 1280 alone, 1x2x3 or a side above 8192 doesn't match
    /// the pattern and gives null.
    /// </summary>
    private static SKSizeI? ParseSize(string text) =>
        text.Split('x', 'X').Select(side => Number(side, SdlWindow.ShortestSide, LongestSide)).ToArray() is [{ } width, { } height]
            ? new SKSizeI(width, height)
            : null;

    /// <summary>
    /// Text that is no integer and numbers outside the range both give null: for the port, 0 and
    /// 65536 are refused.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most ? number : null;

    /// <summary>
    /// DoNotVerify returns the path even when the folder doesn't exist yet; the default option
    /// would give no path then, and the result would be relative.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Backgammon");

    private static int Fail(TextWriter errors, string message, int exitCode)
    {
        // A message with line breaks is joined, to keep the error to one line.
        errors.WriteLine($"backgammon: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
