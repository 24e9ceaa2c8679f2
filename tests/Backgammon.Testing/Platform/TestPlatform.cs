/*
 * Gathers the in-memory services a game runs on and registers them in its container. The small
 * services are implemented here, and their calls end up in public lists or properties that a test
 * reads; the larger ones are objects of their own. State belongs to this object and not to a
 * container, so it carries over when a second app registers the same platform.
 */
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Video;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Testing.Platform;

/// <summary>A whole machine in memory that records what the game asks of it. Hand it to a second app to restart the game.</summary>
public sealed class TestPlatform : IClipboard, IVibration, IShareSheet, IIntents, IBrowser
{
    /// <summary>
    /// Property initializers run before the constructor body, so the folder exists by the time the
    /// preferences take it.
    /// </summary>
    public TestPlatform() => Preferences = new Preferences(Folder);

    public MemoryDataFolder Folder { get; } = new();

    public IPreferences Preferences { get; }

    public MemoryCredentialStore Credentials { get; } = new();

    public TestDevice Device { get; } = new();

    public TestWindow Window { get; } = new();

    public RecordingPush Push { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    public ScriptedHttp Http { get; } = new();

    public ScriptedVideo Video { get; } = new();

    public string Clipboard { get; set; } = "";

    public List<long> Vibrations { get; } = [];

    public List<ShareRequest> Shares { get; } = [];

    public List<Intent> Intents { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    string IClipboard.Text { get => Clipboard; set => Clipboard = value; }

    /// <summary>
    /// The ready-made instances are shared by every container registered from this platform, while
    /// the last two types are built by each container anew. Preferences is registered under its
    /// property's declared type, IPreferences, so changing that type would change the service that
    /// resolves.
    /// </summary>
    public IServiceCollection Register(IServiceCollection services) => services
        .AddSingleton<IDataFolder>(Folder)
        .AddSingleton(Preferences)
        .AddSingleton<ICredentialStore>(Credentials)
        .AddSingleton<IDevice>(Device)
        .AddSingleton<IWindow>(Window)
        .AddSingleton<IPushService>(Push)
        .AddSingleton<IAnalytics>(Analytics)
        .AddSingleton<ILocalNotifications>(Notifications)
        .AddSingleton<HttpMessageHandler>(Http)
        .AddSingleton<IVideoDecoder>(Video)
        .AddSingleton<IClipboard>(this)
        .AddSingleton<IVibration>(this)
        .AddSingleton<IShareSheet>(this)
        .AddSingleton<IIntents>(this)
        .AddSingleton<IBrowser>(this)
        .AddSingleton<PlatformNotices>()
        .AddSingleton<WebGate>();

    void IVibration.Vibrate(long milliseconds) => Vibrations.Add(milliseconds);

    void IShareSheet.Share(ShareRequest request) => Shares.Add(request);

    void IIntents.Start(Intent intent) => Intents.Add(intent);

    bool IBrowser.Open(Uri address)
    {
        // Recorded in the absolute, escaped form of the address, which a test must compare
        // against. The answer is always success.
        OpenedLinks.Add(address.AbsoluteUri);
        return true;
    }
}
