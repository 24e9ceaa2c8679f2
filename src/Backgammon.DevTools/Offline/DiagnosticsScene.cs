/*
 * Puts buttons that start the connectivity probes next to a panel of recent log messages. The two
 * halves meet only through the log: the scene takes no result from a probe, and shows whatever any
 * writer logs. Messages pass from the log's event into a concurrent queue, and LateUpdate moves
 * them on into a bounded history from which it rebuilds the labels.
 */
using System.Collections.Concurrent;
using Backgammon.Client;
using Backgammon.Client.Look;
using Backgammon.Client.Look.Art;
using Backgammon.Engine.Core;
using Backgammon.Engine.Layout;
using Backgammon.Engine.Nodes;
using Backgammon.Engine.Scenes;
using Backgammon.Engine.Widgets;

namespace Backgammon.DevTools.Offline;

/// <summary>The connectivity probes on buttons, with the last lines of the log beside them.</summary>
public sealed class DiagnosticsScene(TestPinging probes, AppLog log) : Scene
{
    public const string SceneName = "diagnostics";
    private const int ShownLines = 14;

    private readonly Column _lines = new(4);
    /// <summary>
    /// Touched only in LateUpdate, so a plain queue is enough; between frames it holds at most
    /// ShownLines messages.
    /// </summary>
    private readonly Queue<string> _recent = new();
    private readonly ConcurrentQueue<string> _written = new();

    public TestPinging Probes => probes;

    protected override Node Build() => new Node
    {
        Image.Fill(Backdrops.Ground),
        new Row(Theme.Gap)
        {
            new Column(Theme.Padding)
            {
                new Label(Texts.Debug.Diagnostics, TextStyles.Title),
                Button.Primary(Texts.Debug.Ping, () => probes.StartPing().Forget()),
                Button.Secondary(Texts.Debug.Internet, () => probes.StartPing2().Forget()),
                Button.Secondary(Texts.Debug.PageLoop, () => probes.StartPing3().Forget()),
                Button.Secondary(Texts.Debug.ServerLoop, () => probes.StartPing4().Forget()),
                Button.Danger(Texts.Debug.Disconnect, probes.Disconnect),
            }.Sized(360, null),
            new Panel { _lines }.Growing(),
        }.Padded(Theme.Gap).With(row => row.CrossAlign = Align.Stretch),
    };

    // The log may be written to from any thread; the lines are shown on the game's own.
    protected override void Start() =>
        Lifetime.Listen<Action<LogEntry>>(h => log.Written += h, h => log.Written -= h, entry => _written.Enqueue(entry.Message));

    protected override void LateUpdate()
    {
        // Without new messages the labels still match the history, so the rebuild is skipped.
        if (_written.IsEmpty)
            return;
        while (_written.TryDequeue(out var line))
            _recent.Enqueue(line);
        // Drops the oldest first: with 14 lines held and 3 new ones the queue reaches 17, and
        // three leave at the front.
        while (_recent.Count > ShownLines)
            _recent.Dequeue();
        // The whole history is laid out again below, so labels left from the last rebuild would
        // show their lines twice.
        _lines.DestroyChildren();
        _lines.AddRange([.. _recent.Select(line => new Label(line, TextStyles.Caption).OneLine().Aligned(Align.Start))]);
    }
}
