/*
 * Plays a video on a simulated host and steps its clock by hand. All three player events go into
 * one list, so each assertion checks their order and number as well as their names. `Prepare`
 * comes first, and `Play` is expected to work only once the player is prepared.
 */
using Backgammon.Engine.Video;
using Backgammon.Testing;

namespace Backgammon.Engine.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private const string Address = "https://videos.example/tutorial.mp4";

    private readonly TestHost _host = new();
    private readonly List<string> _events = [];
    private readonly VideoPlayer _player;

    public VideoPlayerTests()
    {
        _player = _host.Show(_host.App.Create<VideoPlayer>());
        _player.Ended += () => _events.Add("ended");
        _player.SeekCompleted += () => _events.Add("sought");
        _player.Failed += _events.Add;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ItPlaysPausesSeeksEndsAndStartsAgain()
    {
        _player.Prepare(Address);
        _host.WaitUntil(() => _player.IsPrepared);
        _player.Play();
        _host.Wait(2.1);
        _player.Pause();
        _host.Wait(2);
        // Twenty frames in 2.1 seconds means ten a second, and the two paused seconds add none.
        Assert.Equal(20, _player.Frame);

        // Ten frames before the end leave one second, so the end comes after the first wait of 0.5
        // and within the second.
        _player.Frame = _player.FrameCount - 10;
        _player.Play();
        _host.Wait(0.5);
        Assert.Equal(["sought"], _events);
        _host.Wait(1);
        Assert.Equal(["sought", "ended"], _events);
        Assert.False(_player.IsPlaying);

        _player.Play();
        _host.Wait(1.1);
        Assert.Equal(10, _player.Frame);
        _player.Destroy();
        Assert.Equal(0, _host.Platform.Video.OpenStreams);
    }

    [Theory]
    [InlineData("file:///etc/passwd", "Only http and https videos can be played.")]
    [InlineData(Address, "Not found")]
    public void ARefusedOrBrokenVideoFailsOnceAndNeverPlays(string url, string message)
    {
        // The `file` address must report its own message even though the platform has another
        // error waiting.
        _host.Platform.Video.Error = "Not found";
        _player.Prepare(url);
        _host.Wait(0.2);
        _player.Play();

        Assert.Equal([message], _events);
        Assert.False(_player.IsPrepared || _player.IsPlaying);
    }
}
