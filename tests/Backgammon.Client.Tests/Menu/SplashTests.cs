/*
 * Checks the splash scene: its sounds, its three seconds, and the preferences it leaves behind.
 * Launch starts a host on the shared _platform, so a second launch within a test sees what the
 * first one stored.
 */
using Backgammon.Client.App;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;
using Backgammon.Testing.Platform;

namespace Backgammon.Client.Tests.Menu;

public sealed class SplashTests
{
    private readonly TestPlatform _platform = new();

    [Fact]
    public void AFirstStartPlaysTheLogoStoresTheSwitchesAndOpensLoadingAfterThreeSeconds()
    {
        using var host = Launch(out var sounds);
        host.Wait(1.9);
        host.Screenshot("splash");
        // 1.9 and 1 second make 2.9, just short of the change of scene; the next 0.2 passes the
        // three seconds.
        host.Wait(1);
        Assert.Equal("Splash", host.SceneName);

        host.Wait(0.2);
        Assert.Equal("Loading", host.SceneName);
        Assert.Equal(["splashDice", "splashCrown", "splash"], sounds);
        Assert.All(["music_Toggle", "sfx_Toggle", "local_Notif_Toggle"], key => Assert.Equal(1, _platform.Preferences.GetInt(key)));
        Assert.True(_platform.Window.KeepAwake);
    }

    [Fact]
    public void LaterStartsAreCountedAndStaySilentIfEffectsAreOff()
    {
        Launch(out _).Dispose();
        _platform.Preferences.SetOn(PrefKeys.SfxToggle, false);

        using var host = Launch(out var sounds);
        host.Wait(3);
        Assert.Empty(sounds);
        Assert.Equal(2, _platform.Preferences.GetInt("sessionCount"));
    }

    private TestHost Launch(out List<string> sounds)
    {
        var host = FoundationHost.Start(services => services.AddScene<BlankScene>("Loading").Services.AddSplash(), _platform);
        // A lambda cannot capture an out parameter, so the list gets a local name as well. The
        // handler is attached before the scene opens, or the first sound could be missed.
        var heard = sounds = [];
        host.App.Audio.Started += playback => heard.Add(playback.Clip.Name);
        host.Open(AppInstaller.FirstScene);
        return host;
    }
}
