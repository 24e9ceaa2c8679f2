/*
 * Drives the real program on a virtual desktop and follows it from outside. The probe scene prints
 * a line for what reaches it, and Expect waits for such a line, which keeps the test in step with
 * the other process without fixed pauses. Input goes in through xdotool; results come back as
 * printed lines, screen colours, exit codes and files in the desktop's data folder.
 */
using System.Net.Sockets;
using Backgammon.Desktop.Tests.Harness;

namespace Backgammon.Desktop.Tests;

public sealed class WindowTests
{
    [LinuxFact]
    public void TheWindowTakesInputAndFollowsTheDesktopWithNoSoundDevice()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.StartProbe("--size 640x360");
        game.Expect("drawn 640x360");

        // The scene reports its own units, not window pixels: at 640x360 the point 100,50 arrives
        // as 200,100, a factor of two.
        desktop.Do("windowactivate --sync %1 mousemove --window %1 100 50 click 1");
        game.Expect("click 200,100");
        // The corner patch ends between x 45 and x 55, so two points ten pixels apart show that
        // the picture is neither shifted nor scaled.
        Assert.Equal([ProbeScene.Corner, ProbeScene.Ground], [desktop.ColourAt(45, 45), desktop.ColourAt(55, 45)]);
        desktop.Do("click 4");
        game.Expect("wheel away");
        desktop.Do("type q");
        game.Expect("typed q");

        // Held long enough to repeat, and for the loop to doze: one press goes back once, and nothing is drawn meanwhile.
        desktop.Do("keydown Escape sleep 1.2 keyup Escape key space");
        // Expect hands back the lines that came before the awaited one. The space key also types a
        // space, which is filtered out; a repeated back or a drawn line would make the list
        // differ.
        Assert.Equal(["back"], game.Expect("played").Where(line => line != "typed  "));

        desktop.Do("windowsize %1 1200 700");
        game.Expect("drawn 1200x700");
        // Return switches the window to an upright shape and, pressed again, back to the size it
        // had before.
        desktop.Do("key Return");
        game.Expect("drawn 536x920");
        desktop.Do("key Return");
        game.Expect("drawn 1200x700");

        desktop.Do("windowminimize %1");
        // The loss of focus has to be reported before the pause, as it is looked for among the
        // lines leading up to it.
        Assert.Contains("focus False", game.Expect("paused True"));
        desktop.Do("windowactivate --sync %1");
        game.Expect("paused False");

        desktop.Do("key alt+F4");
        game.Expect("quitting");
        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
    }

    [LinuxFact]
    public void PicturesDrawnThroughGLAndSoundsReachTheMachine()
    {
        using var desktop = new VirtualDesktop();
        var capture = desktop.Folder.File("sound.raw");
        using var game = desktop.StartProbe(
            "--size 640x360", ("BACKGAMMON_RENDERER", "gl"), ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", capture));
        game.Expect("drawn");

        desktop.Do("windowactivate --sync %1");
        desktop.Do("key space");
        game.Expect("played");
        Assert.Equal([ProbeScene.Corner, ProbeScene.Ground], [desktop.ColourAt(45, 45), desktop.ColourAt(45, 55)]);
        Assert.Equal(0, game.Terminate());
        // The disk driver writes the samples to the file, and silence is zero bytes, so counting
        // the others tells sound from an open but quiet device.
        Assert.True(File.ReadAllBytes(capture).Count(part => part != 0) > 10_000, "The device heard only silence.");
    }

    [LinuxFact]
    public void ASecondWindowTakesTheServerOverWhenTheFirstCloses()
    {
        using var desktop = new VirtualDesktop();
        using var first = desktop.StartProbe("--profile sara", ("BACKGAMMON_LOG", "1"));
        first.Expect("Hosting the local server");
        using var second = desktop.StartProbe("--profile tom", ("BACKGAMMON_LOG", "1"));
        // The second window must be up while the first still hosts, or there would be no takeover
        // to see.
        second.Expect("drawn");

        // A connection that was open when the first server stopped must not keep the port from being taken again.
        using var lingering = new TcpClient("127.0.0.1", desktop.Port);
        Assert.Equal(0, first.Terminate());
        second.Expect("Hosting the local server");

        // The constructor throws if nothing listens, so connecting is itself the check that the
        // port is served again.
        using var client = new TcpClient("127.0.0.1", desktop.Port);
        Assert.Empty(second.Errors);
        Assert.NotEqual(DeviceId("sara"), DeviceId("tom"));

        // Both programs share one data folder, so the profile's name is what keeps their
        // identities apart.
        string DeviceId(string profile) => File.ReadAllText(desktop.Folder.File($"profiles/{profile}/device-id"));
    }
}
