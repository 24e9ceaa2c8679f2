/*
 * Describes the machine from runtime values, together with an id that is loaded or created in the
 * data folder once, at construction.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Backgammon.Engine.Storage;

namespace Backgammon.Engine.Platform;

/// <summary>This machine, under a random id that the profile keeps.</summary>
public sealed class Device(IDataFolder folder) : IDevice
{
    private const string IdFile = "device-id";

    public string Id { get; } = LoadOrCreateId(folder);

    public string Name => Environment.MachineName;

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    /// <summary>
    /// The invariant culture has an empty name and no real language, so it falls back to "en".
    /// </summary>
    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture is { Name.Length: > 0 } ui ? ui.TwoLetterISOLanguageName : "en";

    private static string LoadOrCreateId(IDataFolder folder)
    {
        var stored = folder.ReadText(IdFile);
        if (Guid.TryParse(stored, out var known))
            return known.ToString("N");
        // Text that doesn't parse as a GUID is renamed first, so the new id doesn't overwrite it.
        if (stored is not null)
            folder.SetAside(IdFile);

        var id = Guid.NewGuid().ToString("N");
        folder.WriteText(IdFile, id);
        return id;
    }
}
