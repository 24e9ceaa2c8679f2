/*
 * Exercises the client's general helpers: timed retries, the job queue, singletons, enumerations
 * and small functions for text, types and hashes. One TestHost per test supplies the clock, the
 * log and an Empty scene that can be opened repeatedly to see what survives a scene change. The
 * retry tests share Attempt, which notes the time of each call in _attempts and returns how many
 * there have been.
 */
using Backgammon.Client.Foundation.Utility;
using Backgammon.Client.Foundation.Utility.Instances;
using Backgammon.Client.Foundation.Utility.Jobs;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Testing;
using SkiaSharp;

namespace Backgammon.Client.Tests.Foundation;

public sealed class UtilityTests : IDisposable
{
    private readonly TestHost _host = new(services => services.AddScene<Empty>("Empty"));
    private readonly List<double> _attempts = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, new[] { 0.5, 1.5, 3.5 })]
    [InlineData(true, new[] { 0.5, 1.5, 3.5, 5.5, 7.5 })]
    public void RetriesFollowTheIntervalsUntilTheyRunOutOrAreCancelled(bool endless, double[] expected)
    {
        // Read for its effect alone: the app must exist before the static RetrySystem, which is
        // given no host, can wait on its clock.
        _ = _host.App;
        CancellationTokenSource? cts = null;
        // Starting from null, this creates the first source; the later call cancels that source
        // and puts a new one in its place.
        CancellationTokenGenerator.CancelAndCreateNew(ref cts);
        // The first attempt comes after 500 ms, then the gaps are 1 and 2 seconds: 0.5, 1.5, 3.5.
        // An endless retry keeps repeating the last gap, giving 5.5 and 7.5, and is cancelled at 8
        // before the attempt due at 9.5.
        var loop = RetrySystem.Retry(Attempt, () => true, [1000, 2000], 500, endless, cts);
        _host.Wait(8);
        CancellationTokenGenerator.CancelAndCreateNew(ref cts);
        _host.Wait(5);

        Assert.Equal(expected, _attempts);
        // Cancellation ends the loop normally and leaves a log entry, so a caller awaiting it sees
        // no exception.
        Assert.True(loop.IsCompletedSuccessfully);
        Assert.Equal(endless, _host.Log.Any(entry => entry.Message.StartsWith("Retry Task is cancelled: ", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(2, 2, 1.1)]
    [InlineData(4, 0, 3.1)]
    public void ACountedRetryYieldsTheFirstSuccessOrWaitsOutItsLastFailure(int succeedsAt, int result, double endsAt)
    {
        _ = _host.App;
        // Attempts fall at 0.1, 1.1 and 2.1 seconds. Success on the second ends the retry at 1.1
        // with result 2; if none succeeds, one more interval passes and the default 0 comes back
        // at 3.1.
        Assert.Equal(result, _host.Complete(RetrySystem.Retry(Attempt, attempt => attempt == succeedsAt, 3, 1000, 100)));
        Assert.Equal(endsAt, _host.App.Clock.Time.TotalSeconds, 3);
    }

    [Fact]
    public void JobsRunInOrderInTheirPhaseOnAQueueThatOutlivesScenes()
    {
        _host.Open("Empty");
        var (queue, ran) = (JobQueue.Instance!, new List<string>());
        _host.Open("Empty");
        // A second queue destroys itself while the first one lives.
        Assert.True(_host.Show(new JobQueue()).IsDestroyed);

        // Queued first but run last, since the phase decides before the order of adding does.
        queue.AddJob(() => ran.Add("late"), FramePhase.AfterFrame);
        // A job added by a running job joins the end of the queue, so it runs after "frame" yet
        // still within the same step.
        queue.AddJob(() => queue.AddJob(() => ran.Add("nested")));
        queue.AddJob(() => ran.Add("frame"));
        queue.AddJob(() => ran.Add("physics"), FramePhase.PhysicsStep);
        _host.Step();
        Assert.Equal(["physics", "frame", "nested", "late"], ran);

        queue.Destroy();
        Assert.Null(JobQueue.Instance);
    }

    [Fact]
    public void ThePersistentFirstCopyOutlivesItsSceneAndAPlainInstanceDoesNot()
    {
        _host.Open("Empty");
        var (first, second, latest) = (new Keeper(), new Keeper(), new SingletonBehaviour());
        // The two kinds settle duplicates in opposite ways: the persistent one keeps the first
        // copy, the plain one lets the latest take over.
        _host.App.Scenes.Active!.AddRange([first, second, new SingletonBehaviour(), latest]);
        Assert.True(second.IsDestroyed);
        Assert.Same(latest, SingletonBehaviour.Instance);

        _host.Open("Empty");
        Assert.Same(first, Keeper.Instance);
        Assert.Null(SingletonBehaviour.Instance);
    }

    [Fact]
    public void AnEnumerationFindsItsMembersAndNamesWhatItLacks()
    {
        Assert.Same(Suit.B, Enumeration.FromValue<Suit>(2));
        Assert.Same(Suit.A, Enumeration.FromName<Suit>("A"));
        var failure = Assert.Throws<ApplicationException>(() => Enumeration.FromValue<Suit>(3));
        Assert.Equal($"'3' is not a valid value in {typeof(Suit).FullName}", failure.Message);
    }

    [Fact]
    public void TheSmallHelpersGiveKnownAnswers()
    {
        _ = _host.App;
        var hash = FnvHash.Create();
        hash.Combine(0x626F6F66);
        Assert.Equal(0x3F5076EF, hash.HashCode);
        Assert.Equal("<color=#FF0000>x</color>", TextUtility.GetColorRichText("x", SKColors.Red));
        // The number passed to the selector is the place in the source, 1 for b, not the place
        // among the matches, which would be 0.
        Assert.Equal(["b1"], "abc".SelectByFilter((letter, _) => letter == 'b', (letter, place) => $"{letter}{place}"));
        Assert.Equal(-1, "abc".FindIndex(char.IsDigit));
        Assert.Contains(typeof(Suit), TypeUtility.GetAllDerivedTypes(typeof(Enumeration), typeof(Suit).Assembly));
        Assert.Equal(typeof(Suit), TypeUtility.GetType(nameof(Suit), ["Client.Tests"]));

        var copy = new Node().AddComponent(new Keeper { Kept = 7, Name = "inherited" })!;
        // The copy takes Kept, declared on Keeper itself, but not the inherited Name.
        Assert.Equal((7, ""), (copy.Kept, copy.Name));
    }

    private Task<int> Attempt()
    {
        _attempts.Add(_host.App.Clock.Time.TotalSeconds);
        // Counts from 1, so the result can be compared directly with succeedsAt.
        return Task.FromResult(_attempts.Count);
    }

    private sealed class Keeper : PersistentSingleton<Keeper>
    {
        public int Kept { get; set; }
    }

    private sealed class Empty : Scene
    {
        protected override Node Build() => new();
    }

    private sealed class Suit(int value, string name) : Enumeration(value, name)
    {
        public static readonly Suit A = new(1, "A"), B = new(2, "B");
    }
}
