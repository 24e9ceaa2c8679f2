/*
 * Drives the tutorial video inside a headless test host and checks what it reports, when it closes
 * and what it refuses to open. Nearly every test goes through Play, which stores the address in a
 * static setting and shows a loader, and then moves the host's clock with Wait. The last test
 * swaps in a real ffmpeg decoder and a loopback server, so it polls through WaitInRealTime instead
 * of relying on host time alone.
 */
using System.Diagnostics;
using System.Numerics;
using Backgammon.Client.Foundation.Settings;
using Backgammon.Client.Look;
using Backgammon.Client.Menu.MainMenu.Tutorial;
using Backgammon.Client.Shell.Video;
using Backgammon.Client.Tests.Foundation;
using Backgammon.Engine.Input;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Video;
using Backgammon.Engine.Video.Ffmpeg;
using Backgammon.Testing;
using Microsoft.Extensions.DependencyInjection;

namespace Backgammon.Client.Tests.Shell;

public sealed class VideoPlayerTests
{
    private const string Address = "http://127.0.0.1/tutorial.mp4";

    [Fact]
    public void TheTutorialCountsAsWatchedAtSeventyPercentAndAgainAtTheEnd()
    {
        using var host = FoundationHost.Start();
        Play(host, Address);
        var (stored, sent) = (host.Platform.Preferences, host.Platform.Analytics.Events);
        // The mark lies at 70 percent of a clip of about 100 seconds, so 69 seconds must leave the
        // analytics empty and 71 must not.
        host.Wait(69);
        Assert.Empty(sent);
        Assert.False(host.CanClick(host.Find<Slider>()));

        host.Wait(2);
        Assert.Equal((1, 1), (stored.GetInt("TutorialWatchedMoreThan1Min"), stored.GetInt("TutorialWatched")));
        Assert.Equal(["tutorial_video_played_more_than_1min", "tutorial_video_finished"], host.Platform.Push.Events);

        // This brings the total to 101 seconds, past the end, which sends the same design event a
        // second time.
        host.Wait(30);
        Assert.Equal(2, sent.Count(new AnalyticsEvent.Design("TutorialWatched").Equals));
        Assert.False(host.CanClick(host.Find<Slider>()));
    }

    [Fact]
    public void OnlyTheRealEndLetsTheNextPlaybackCountAgain()
    {
        using var host = FoundationHost.Start();
        var tutorial = Play(host, Address);
        var watched = () => host.Platform.Analytics.Events.Count(new AnalyticsEvent.Design("TutorialWatched").Equals);
        host.Wait(71);
        Assert.Equal(1, watched());

        // Switching the loader off and on starts playback over. Had it resumed at 71, the next 75
        // seconds would have reached the end and raised the count to 2.
        tutorial.Active = false;
        tutorial.Active = true;
        host.Wait(75);
        Assert.Equal(1, watched());
        // The second run is now at 105 seconds, past its end, and only that adds to the count; its
        // 70 percent mark at 75 seconds added nothing.
        host.Wait(30);
        Assert.Equal(2, watched());
    }

    [Fact]
    public void TheBackKeyInFullScreenClosesTheTutorial()
    {
        using var host = FoundationHost.Start();
        Statics.VideoTutorialUrl = Address;
        var dialog = host.App.Create<TutorialDialog>();
        dialog.ForceToShow = true;
        dialog.Open();
        host.Wait(1);
        host.Click(Icons.Maximize);
        Assert.True(host.Find<UVideoPlayer>().IsFullScreen);

        // One press has to close both layers, the full-screen holder and the dialog under it.
        host.Press(Key.Escape);
        host.Wait(1);
        Assert.Equal((false, false), (dialog.IsOpen, host.FindAll<FullScreener>().Any()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingInFullScreenLiftsTheHolderAndEndsTheVideo(bool destroy)
    {
        using var host = FoundationHost.Start();
        var tutorial = Play(host, Address);
        host.Click(Icons.Maximize);
        if (destroy)
            tutorial.Destroy();
        else
            tutorial.Active = false;

        // No step runs between the closing and these checks, so the holder and the stream must be
        // gone as soon as Destroy or the Active setter returns.
        Assert.Empty(host.FindAll<FullScreener>());
        Assert.Equal(0, host.Platform.Video.OpenStreams);
    }

    [Fact]
    public void AnAddressThatIsNotOnTheWebIsNeverOpened()
    {
        using var host = FoundationHost.Start();
        Play(host, "file:///etc/passwd");
        host.WaitFor(Texts.Common.VideoUnavailable);
        // The refusal comes before the platform is asked for a stream, and the spinner must not
        // keep turning beside the message.
        Assert.Empty(host.Platform.Video.Requested);
        Assert.Empty(host.FindAll<Spinner>());
    }

    [Fact]
    public void ARealClipOverLoopbackPlaysPausesSeeksAndGoesFullScreenAndBack()
    {
        // Using declarations are disposed in reverse order, so the host stops first, then the
        // server, and the folder goes last.
        using var folder = new TemporaryFolder();
        var file = folder.File("clip.mp4");
        using (var encoder = Process.Start("ffmpeg", ["-nostdin", "-v", "error", "-filter_complex", "testsrc=d=20:s=320x180:r=10", file]))
            encoder.WaitForExit();
        using var server = new LoopbackFile(File.ReadAllBytes(file));
        using var host = FoundationHost.Start(services => services.AddSingleton<IVideoDecoder>(new FfmpegDecoder()));
        Play(host, server.Address);
        var video = host.Find<VideoPlayer>();

        WaitInRealTime(host, () => video.Frame > 3);
        host.ClickAt(video.ScreenCenter);
        var pausedAt = video.Frame;
        host.Wait(1);
        Assert.Equal((false, pausedAt), (video.IsPlaying, video.Frame));

        var seekbar = host.Find<Seekbar>();
        // The drag ends on the middle of the bar, which is 10 seconds into the 20-second clip; the
        // tolerance of 0.1 is one frame at 10 frames a second.
        host.Drag(seekbar.ScreenCenter - new Vector2(100, 0), seekbar.ScreenCenter);
        WaitInRealTime(host, () => !seekbar.IsDraggingKnob);
        Assert.Equal(10, video.Frame / video.FrameRate, 0.1);
        host.Screenshot("video-player");

        host.Click(Icons.Maximize);
        Assert.Equal(1280, video.Size.X);
        host.Click(Icons.Play);
        WaitInRealTime(host, () => video.Frame / video.FrameRate > 10.3);
        host.Find<UVideoPlayer>().ToggleFullscreen();
        host.Step();
        Assert.Equal((640, true), (video.Size.X, video.IsPlaying));
    }

    /// <summary>
    /// The static address is set before the loader is created. The width of 640 is what the
    /// full-screen test expects to get back.
    /// </summary>
    private static TutorialVideoLoader Play(TestHost host, string address)
    {
        Statics.VideoTutorialUrl = address;
        return host.Show(host.App.Create<TutorialVideoLoader>().Sized(640, 360).Centered());
    }

    /// <summary>
    /// Steps the host before each look at the condition, since the player only advances when
    /// stepped, and fails the test after 60 seconds.
    /// </summary>
    private static void WaitInRealTime(TestHost host, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        host.Step();
        return condition();
    }, TimeSpan.FromSeconds(60)));
}
