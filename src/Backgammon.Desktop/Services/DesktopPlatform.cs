/*
 * Builds the desktop's versions of the services that the game asks for, and registers them for
 * injection. The constructor makes what the platform itself must keep, Register adds the rest, and
 * WarmUp later opens credentials and speakers, so neither delays the first frame. Log is set
 * between those two steps; the callbacks read it when they fire, not when they are made. The frame
 * loop calls DeliverNotifications between frames.
 */
using Backgammon.Desktop.Credentials;
using Backgammon.Desktop.Windowing;
using Backgammon.Engine.Audio.Output;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Platform.StandIns;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Video;
using Backgammon.Engine.Video.Ffmpeg;
using Backgammon.Protocol.Transport;
using Backgammon.Protocol.Web;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Desktop.Services;

/// <summary>Everything that the game takes from the machine, as it is on a desktop.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private readonly SdlWindow _window;
    private readonly IDataFolder _profile;
    private readonly ServerAddress _server;
    private readonly PlatformNotices _notices = new();
    private readonly VaultCredentialStore _credentials;
    private readonly ToastNotifications _notifications;
    private readonly SoftwareMixer _mixer;
    /// <summary>
    /// Null until WarmUp, so a run that ends earlier has no sound device to close.
    /// </summary>
    private SdlSpeakers? _speakers;

    public DesktopPlatform(SdlWindow window, IDataFolder profile, ServerAddress server)
    {
        (_window, _profile, _server) = (window, profile, server);
        _credentials = VaultCredentialStore.For(profile);
        _notifications = new ToastNotifications(TimeProvider.System, _notices, profile);
        // The lambda looks up Log at the moment of the failure, so it works although no log exists
        // yet during construction.
        _mixer = new SoftwareMixer(error => Log?.Write(LogLevel.Error, $"A sound could not be played: {error.Message}"));
    }

    /// <summary>The app's log, once there is an app.</summary>
    public AppLog? Log { get; set; }

    public IServiceCollection Register(IServiceCollection services)
    {
        var device = new Device(_profile);
        var transport = new SocketTransport();
        // One object answers for vibration, analytics and push below, and writes its notes to the
        // log through Note.
        var journalled = new JournalledServices(device, Note);
        var preferences = new Preferences(_profile);
        preferences.SaveFailed += error => Log?.Write(LogLevel.Error, $"The preferences could not be saved: {error.Message}");

        // Instances made here are shared as they are, while the HTTP handler comes from a factory
        // that runs when first asked for. It uses the same transport object that is registered as
        // ITransport.
        return services
            .AddSingleton(_profile)
            .AddSingleton<IPreferences>(preferences)
            .AddSingleton<ICredentialStore>(_credentials)
            .AddSingleton<IDevice>(device)
            .AddSingleton<IWindow>(_window)
            .AddSingleton<IAudioOutput>(_mixer)
            .AddSingleton<IVideoDecoder, FfmpegDecoder>()
            .AddSingleton<IVibration>(journalled)
            .AddSingleton<IAnalytics>(journalled)
            .AddSingleton<IPushService>(journalled)
            .AddSingleton<ILocalNotifications>(_notifications)
            .AddSingleton<ITransport>(transport)
            .AddSingleton(typeof(ServerAddress), _server)
            .AddSingleton(_ => transport.CreateHttpHandler())
            .AddSingleton(_notices)
            .Bind<SdlClipboard>()
            .Bind<SdlBrowser>()
            .Bind<ClipboardShareSheet>()
            .Bind<WebIntents>()
            .Bind<WebGate>();
    }

    /// <summary>Opens what is slow to open.</summary>
    public void WarmUp()
    {
        // Loading happens once, behind a Lazy: a secret asked for meanwhile waits for this load
        // instead of starting a second one.
        _ = Task.Run(_credentials.Open);
        // The speakers pull their blocks from the mixer that the game received as its audio
        // output, so sounds started earlier go to the same place.
        _speakers = new SdlSpeakers(_mixer, Note);
    }

    public void DeliverNotifications() => _notifications.DeliverDue();

    /// <summary>
    /// Closing the speakers stops their feeding thread and then disposes the mixer too.
    /// </summary>
    public void Dispose() => _speakers?.Dispose();

    private void Note(string message) => Log?.Write(LogLevel.Info, message);
}
