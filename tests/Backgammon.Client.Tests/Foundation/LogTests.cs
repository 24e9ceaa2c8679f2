/*
 * Checks what reaches the log file: its header, line format, masking of secrets, and behaviour on
 * a full disk or under parallel writes. The platform field outlives the hosts started within one
 * test, so a second host goes on with the same folder and file. Most tests read the text back
 * through FileText; the last one uses a real folder on disk.
 */
using Backgammon.Client.Foundation.Logging;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Protocol;
using Backgammon.Protocol.Rooms;
using Backgammon.Testing;
using Backgammon.Testing.Platform;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.Tests.Foundation;

public sealed class LogTests
{
    private readonly TestPlatform _platform = new();

    /// <summary>
    /// Read anew on each access, so it reflects the writes made so far.
    /// </summary>
    private string FileText => _platform.Folder.ReadText("BackgammonLogs.txt")!;

    [Fact]
    public void TheFileHoldsTheHeadersThenEverythingButWarnings()
    {
        _platform.Device.TimeZone = TestDevice.Tehran;
        using var host = FoundationHost.Start(platform: _platform);
        host.Wait(7);
        Log.Info("plain");
        Log.Warning("minor");
        host.App.Log.Write(LogLevel.Error, "broken", "trace");

        Assert.Matches("^Device Name : Test machine\nDevice Model : .*\nOperating System : .*\n\n\nStarting New Session ", FileText);
        // The simulated clock starts at 12:00:00, Tehran adds 3:30 and the wait adds 7 seconds;
        // the parts are not padded. The warning would stand between the two entries, so this
        // ending also proves its absence.
        Assert.EndsWith(">\n\n\n15:30:7 = plain\n\n15:30:7 = broken\ntrace\n", FileText, StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases cover escaped quotes inside a value, numbers, and JSON nested in strings with
    /// either kind of escape. In the "name = value" form masking runs to the end of the line,
    /// taking the closing brace with it. Words that merely contain "pass", such as "passed" and
    /// "bypass", stay untouched.
    /// </summary>
    [Theory]
    [InlineData("""{"id":4,"password":"hun\"ter 2","x":1}""", """{"id":4,"password":"***","x":1}""")]
    [InlineData("""{"pass": 1234,"passed":true}""", """{"pass": "***","passed":true}""")]
    [InlineData("""{"Content":"{\"Password\":\"a,b\"}"}""", """{"Content":"{\"Password\":\"***\"}"}""")]
    [InlineData("""{"c":"{\u0022password\u0022:\u0022a\u0022}"}""", """{"c":"{\u0022password\u0022:\u0022***\u0022}"}""")]
    [InlineData("Account { Password = a b }\nnext", "Account { Password = ***\nnext")]
    [InlineData("""> Key: "pass" - Value(String): abc""", """> Key: "pass" - Value(String): ***""")]
    [InlineData("bypass: the sides have passed: yes", "bypass: the sides have passed: yes")]
    public void SecretsAreMasked(string message, string logged) => Assert.Equal(logged, SecretMask.Apply(message));

    [Fact]
    public void ADumpedEventAndACrashReportReachTheFileOnceAndWithoutSecrets()
    {
        using (var host = FoundationHost.Start(platform: _platform))
        {
            Statics.PrintParam(new ClientEvent.ExtensionResponse("$SignUp.Submit", new ParamObject { ["password"] = "hunter2" }), ">");
            host.Get<LogCrashReport>().Keep("Out of dice, password=hunter2");
        }

        // Two further starts on the same platform: the kept crash report must be written once, not
        // again at the second.
        FoundationHost.Start(platform: _platform).Dispose();
        FoundationHost.Start(platform: _platform).Dispose();
        Assert.Contains("> Key: \"Command\" - Value(String): $SignUp.Submit", FileText, StringComparison.Ordinal);
        // Splitting at one occurrence gives two pieces, so 2 means exactly one report.
        Assert.Equal(2, FileText.Split("Crash Text : Out of dice").Length);
        Assert.DoesNotContain("hunter2", FileText, StringComparison.Ordinal);
    }

    [Fact]
    public void AFullDiskCostsOnlyTheLinesThatDidNotFit()
    {
        using var host = FoundationHost.Start(platform: _platform);
        _platform.Folder.IsFull = true;
        Log.Info("lost");
        _platform.Folder.IsFull = false;
        Log.Info("kept");
        // The kept line follows directly on the session header, so the failed write neither threw
        // nor left a fragment.
        Assert.EndsWith("\n\n\n12:0:0 = kept\n\n", FileText, StringComparison.Ordinal);
    }

    [Fact]
    public void TheRealFileIsOwnerOnlyAndTakesEveryLineFromEveryThread()
    {
        using var temporary = new TemporaryFolder();
        var folder = new DataFolder(temporary.File("profile"));
        using var host = FoundationHost.Start(services => services.AddSingleton<IDataFolder>(folder));
        var log = host.App.Log;
        // Unsynchronised writers would drop or interleave lines. 300 whole lines split the text
        // into 301 pieces.
        Parallel.For(0, 300, _ => log.Write(LogLevel.Info, "line"));

        Assert.Equal(301, folder.ReadText(LogManager.FileName)!.Split("= line\n").Length);
        // Unix file modes cannot be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf(LogManager.FileName)));
    }
}
