/*
 * Checks what happens between the command line and an open window. The option tests call
 * CommandLine.Run in process, with a callback that collects the launch or fails the test, and read
 * complaints from _errors. Failures to start need the real program, so AssertFails runs the built
 * assembly as a child process and checks its exit code and its single line of errors.
 */
using Backgammon.Desktop.Tests.Harness;
using SkiaSharp;

namespace Backgammon.Desktop.Tests;

public sealed class StartupTests
{
    private static readonly string Game = Path.Combine(AppContext.BaseDirectory, "Backgammon.Desktop.dll");

    /// <summary>
    /// The keys are the names --dev accepts, and their order is the order of the listing.
    /// </summary>
    private readonly CommandLine _commandLine = new(new Dictionary<string, string> { ["widgets"] = "Every widget", ["board"] = "A board" });
    private readonly StringWriter _errors = new();

    [Fact]
    public void OptionsReachTheGame()
    {
        var launches = new List<LaunchOptions>();
        _commandLine.Run([], _errors, launches.Add);
        _commandLine.Run("--profile سارا --data here --port 7000 --size 800x600 --dev widgets".Split(' '), _errors, launches.Add);
        _commandLine.Run(["--server", "https://games.example:8443"], _errors, launches.Add);

        Assert.Equal(["127.0.0.1:9933", "127.0.0.1:7000", "games.example:8443"], launches.Select(launch => $"{launch.ServerAddress}"));
        Assert.Equal(new LaunchOptions("سارا", Path.GetFullPath("here"), 7000, null, new SKSizeI(800, 600), "widgets"), launches[1]);
    }

    [Fact]
    public void TheDevelopmentScenesAreListedWithWhatTheyShow()
    {
        var output = new StringWriter();
        Assert.Equal(0, _commandLine.Run(["--dev"], _errors, _ => Assert.Fail("The game started."), output));
        // Names are padded to the longest, the 7 letters of widgets, and two spaces follow, so
        // board has four after it.
        Assert.Equal(["widgets  Every widget", "board    A board"], output.ToString().TrimEnd().Split(Environment.NewLine));
    }

    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--port", "--port")]
    [InlineData("--port 70000", "1 to 65535")]
    [InlineData("--profile ../other", "letters, digits")]
    [InlineData("--size 1280", "1280x720")]
    [InlineData("--size 10x10", "1280x720")]
    [InlineData("--server file:///etc/passwd", "https")]
    [InlineData("--server http://games.example", "https")]
    [InlineData("--dev nothing", "widgets")]
    public void ABadOptionIsOneLine(string arguments, string hint)
    {
        Assert.Equal(CommandLine.BadOption, _commandLine.Run(arguments.Split(' '), _errors, _ => Assert.Fail("The game started.")));
        // xUnit creates the class anew for each case, so _errors holds this run's output alone.
        // Single fails if a second line, such as a stack trace, follows the message.
        Assert.Contains(hint, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }

    [LinuxFact]
    public void NoDisplayIsOneLine()
    {
        using var folder = new TemporaryFolder();
        AssertFails(["--data", folder.Path], "no display");
        AssertFails(["--data", folder.Path], "no display", ("WAYLAND_DISPLAY", "wayland-0"));
    }

    [Fact]
    public void AnUnwritableDataFolderIsOneLine()
    {
        using var folder = new TemporaryFolder();
        // A file stands where the folder should be, so creating the folder fails whatever rights
        // the user running the tests has.
        File.WriteAllText(folder.File("file"), "");
        AssertFails(["--data", folder.File("file")], "cannot be written");
    }

    private static void AssertFails(string[] arguments, string reason, params (string, string)[] environment)
    {
        using var game = new ChildProcess("dotnet", [Game, .. arguments], environment);
        Assert.Equal(CommandLine.CannotStart, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
