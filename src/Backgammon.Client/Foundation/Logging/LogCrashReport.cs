/*
 * Carries crash details from one run to the next through a small JSON file. The constructor first
 * logs and deletes what earlier runs left, and only then starts listening for unhandled
 * exceptions, which Keep adds to the file.
 */
using System.Text.Json;
using Backgammon.Engine.Core;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Foundation.Logging;

/// <summary>Keeps the exception that ends a run, and copies it into the log at the next start.</summary>
public sealed class LogCrashReport
{
    private const string FileName = "crashes.json";

    private readonly IDataFolder _folder;
    private readonly Clock _clock;

    public LogCrashReport(IDataFolder folder, Clock clock, Lifetime lifetime)
    {
        (_folder, _clock) = (folder, clock);
        LogReports();
        lifetime.Listen<UnhandledExceptionEventHandler>(
            handler => AppDomain.CurrentDomain.UnhandledException += handler,
            handler => AppDomain.CurrentDomain.UnhandledException -= handler,
            (_, crash) => Keep($"{crash.ExceptionObject}"));
    }

    public void Keep(string text)
    {
        // The file holds one JSON array, so adding a report means reading them all and writing
        // them back. Secrets are masked before the text reaches the disk.
        Report[] reports = [.. ReadReports(), new(_clock.UtcNow, SecretMask.Apply(text))];
        _folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(reports), ownerOnly: true);
    }

    private void LogReports()
    {
        foreach (var report in ReadReports())
            Log.Info(FormattableString.Invariant($"Crash Report =====>>>\nCrash Time : {report.Time}\nCrash Text : {report.Text}\n"));
        // Deleted after the loop, so each report is logged at one start only.
        _folder.Delete(FileName);
    }

    private Report[] ReadReports() => _folder.ReadJson<Report[]>(FileName) ?? [];

    private sealed record Report(DateTimeOffset Time, string Text);
}
