/*
 * Carries one run of the game from parsed options to the closed window. Run lets the command line
 * parse the arguments and call Play, which opens the profile, then builds window, platform,
 * services and app in that order, since each needs the ones before it. One frame is drawn before
 * the slower work begins: icon, credentials, sound and local server. The frame loop then holds the
 * thread until the window closes.
 */
using System.Diagnostics;
using Backgammon.Client.App;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Client.Network.Connection;
using Backgammon.Client.Social.Chat.Socket;
using Backgammon.Desktop.Services;
using Backgammon.Desktop.Windowing;
using Backgammon.DevTools;
using Backgammon.Engine.Core;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Storage;
using Backgammon.Protocol.DataSocket;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Desktop;

/// <summary>One run of the game in a window, from the command line to the exit code.</summary>
public static class DesktopGame
{
    private const string Title = "Backgammon";
    private const string CoordinatorPassVariable = "BACKGAMMON_COORDINATOR_PASS";
    private const string ChatKeyVariable = "BACKGAMMON_CHAT_KEY";

    /// <summary>
    /// Scene names must be unique, or ToDictionary throws. With no matching name the scene is null,
    /// and Play starts at the app's usual first scene.
    /// </summary>
    public static int Run(string[] args, IReadOnlyList<DevScene> devScenes) =>
        new CommandLine(devScenes.ToDictionary(scene => scene.Name, scene => scene.Description))
            .Run(args, Console.Error, options => Play(options, devScenes.FirstOrDefault(scene => scene.Name == options.DevScene)));

    private static void Play(LaunchOptions options, DevScene? devScene)
    {
        var profile = OpenProfile(options);
        // Comes after OpenProfile, whose trial write has shown that the folder exists and takes
        // the startup profile saved there.
        HeadStart.Begin(options.ProfileFolder);
        var title = options.Profile == LaunchOptions.DefaultProfile ? Title : $"{Title} ({options.Profile})";
        // Disposal runs in reverse: the app goes first, then the local server, the platform with
        // its sound, and last the window that the others were built around.
        using var window = new SdlWindow(title, options.Size);
        using var platform = new DesktopPlatform(window, profile, options.ServerAddress);
        using var server = new LocalServer(options.ServerFolder, options.Port);

        var services = platform.Register(new ServiceCollection()).AddGame();
        // Only a development run: a player's space bar would show him xp that he never earned.
        devScene?.Install(services.Setup<XpPreviewKey>());
        using var app = new GameApp(services, Random.Shared.Next(), DateTimeOffset.UtcNow);
        ConsoleLog.Attach(app.Log);
        // The platform was built before the app, and until this line its messages are dropped
        // because its log is null.
        platform.Log = app.Log;
        app.Viewport.PixelSize = window.Size;
        if (Environment.GetEnvironmentVariable(CoordinatorPassVariable) is { } pass)
            app.Get<ServerConfig>().CoordinatorPass = pass;
        // A function rather than a value, so each call looks again and can find a key file that
        // appears after startup. The environment variable wins over the file.
        app.Get<DataSocketConfig>().ReadKey =
            () => Environment.GetEnvironmentVariable(ChatKeyVariable) ?? SocketKeyFile.Read(options.ServerFolder);
        app.Start(devScene?.Name ?? AppInstaller.FirstScene);

        var loop = new FrameLoop(window, app);
        window.Show(Palette.Night);
        loop.Step();
        // Both times are local, and counting from the process's start includes the loading of the
        // runtime.
        var startup = DateTime.Now - Process.GetCurrentProcess().StartTime;
        app.Log.Write(LogLevel.Info, $"First frame after {(int)startup.TotalMilliseconds} ms");

        // None of this is needed for the first picture, so none of it may hold that up.
        NativeHeap.Configure();
        window.SetIcon(Branding.AppIcon);
        platform.WarmUp();
        // Given a server address on the command line, this run hosts nothing; disposing the
        // unstarted server is harmless.
        if (options.Server is null)
            server.Start(app.Log);

        loop.Run(platform.DeliverNotifications);
    }

    private static DataFolder OpenProfile(LaunchOptions options)
    {
        try
        {
            // The process id keeps two games that start together on one profile from deleting each
            // other's probe.
            var probe = $"{Environment.ProcessId}.probe";
            var profile = new DataFolder(options.ProfileFolder);
            profile.Write(probe, [0]);
            profile.Delete(probe);
            return profile;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only input/output and access failures become this message for the player; other
            // exceptions pass through unchanged.
            throw new StartupException($"The data folder {options.DataFolder} cannot be written to. Choose another with --data.", error);
        }
    }
}
