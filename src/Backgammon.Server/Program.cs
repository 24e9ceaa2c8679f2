/*
 * Reads the command line, starts the server host on the chosen folder, address and port, and keeps
 * it running until the process is interrupted. Main only declares the options and hands over to
 * RunAsync, whose result becomes the exit code: 0 after an interruption, 1 after an expected
 * failure such as a bad address or a folder that can't be used.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;
using Backgammon.Protocol.Web;
using Backgammon.Server.Hosting;
using Backgammon.Server.Settings;
using Microsoft.Extensions.Logging;

namespace Backgammon.Server;

/// <summary>Runs the server on its own until it is interrupted.</summary>
internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        // DoNotVerify gives the path even if the folder doesn't exist yet, where the default would
        // give an empty string.
        var appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var data = new Option<string>("--data")
        {
            Description = "The game's data folder; accounts and settings are in its server/ folder",
            DefaultValueFactory = _ => Path.Combine(appData, "Backgammon"),
        };
        // As a ushort, a number above 65535 is already refused by the parser.
        var port = new Option<ushort>("--port")
        {
            Description = "The port to listen on",
            DefaultValueFactory = _ => ServerAddress.DefaultPort,
        };
        var listen = new Option<string>("--listen")
        {
            Description = "The IP address to listen on. Clients on other machines need a TLS proxy in front",
            DefaultValueFactory = _ => ServerAddress.Local.Host,
        };

        var command = new RootCommand("The Backgammon server") { data, port, listen };
        command.SetAction((parsed, interrupted) =>
            RunAsync(Path.Combine(parsed.GetValue(data)!, "server"), parsed.GetValue(listen)!, parsed.GetValue(port), interrupted));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> RunAsync(string folder, string address, int port, CancellationToken interrupted)
    {
        try
        {
            await using var host = await ServerHost.StartAsync(folder, Log, port, IPAddress.Parse(address));
            Log(LogLevel.Information, $"Listening on {address}:{host.Port} with the accounts in {folder}");
            // This task never completes, so only the interruption ends the wait. Its cancellation
            // is not thrown, and the method goes on to return 0 and dispose the host.
            await new TaskCompletionSource().Task.WaitAsync(interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or FormatException or JsonException or UnauthorizedAccessException)
        {
            // A JSON error doesn't name its file, so the path of the settings is put in front.
            Log(LogLevel.Critical, error is JsonException ? $"{Path.Combine(folder, SettingsFile.Name)}: {error.Message}" : error.Message);
            return 1;
        }
    }

    private static void Log(LogLevel level, string message) =>
        (level >= LogLevel.Error ? Console.Error : Console.Out).WriteLine($"{TimeProvider.System.GetUtcNow():u} {level}: {message}");
}
