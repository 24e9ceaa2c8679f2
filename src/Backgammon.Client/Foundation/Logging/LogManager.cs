using System.Globalization;
using System.Text;
using Backgammon.Engine.Core;
using Backgammon.Engine.Platform;
using Backgammon.Engine.Storage;
using Backgammon.Engine.Timing;

namespace Backgammon.Client.Foundation.Logging;

/// <summary>Masks the secrets in the app's log and appends it, warnings excepted, to a file that only its owner can read.</summary>
public sealed class LogManager
{
    public const string FileName = "BackgammonLogs.txt";

    private const string SeparatorLine = "\n==============>>>>>>>>>>>>>>>>>>";

    private readonly Lock _lock = new();
    private readonly IDataFolder _folder;
    private readonly IDevice _device;
    private readonly Clock _clock;

    public LogManager(AppLog log, IDataFolder folder, IDevice device, Clock clock)
    {
        (_folder, _device, _clock) = (folder, device, clock);
        log.Mask = SecretMask.Apply;
        log.Written += LogCallback;
        SaveToFile(string.Create(
            CultureInfo.InvariantCulture, $"\n\n\nStarting New Session {LocalNow}{SeparatorLine}{SeparatorLine}{SeparatorLine}\n\n\n"));
    }

    public bool PrintTitles { get; set; }

    private DateTime LocalNow => TimeZoneInfo.ConvertTime(_clock.UtcNow, _device.TimeZone).DateTime;

    /// <summary>May be called from any thread. Text that can't be written is dropped.</summary>
    public void SaveToFile(string text)
    {
        lock (_lock)
        {
            try
            {
                CreateFile();
                _folder.Append(FileName, text);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A warning is never written to the file, so this cannot come back here.
                Log.Warning($"Could not write {FileName}: {failure.Message}");
            }
        }
    }

    private void LogCallback(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            return;

        var now = LocalNow;
        var (conditionTitle, traceTitle) = PrintTitles ? ("Condition : ", "Stacktrace : ") : ("", "");
        var trace = entry.Level == LogLevel.Info ? "" : traceTitle + entry.StackTrace;
        SaveToFile($"{now.Hour}:{now.Minute}:{now.Second} = {conditionTitle}{entry.Message}\n{trace}\n");
    }

    private void CreateFile()
    {
        if (_folder.Exists(FileName))
            return;

        var header = $"Device Name : {_device.Name}\nDevice Model : {_device.Model}\nOperating System : {_device.OperatingSystem}";
        _folder.Write(FileName, Encoding.UTF8.GetBytes(header), ownerOnly: true);
    }
}
