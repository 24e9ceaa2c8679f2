using System.Globalization;

namespace Backgammon.Bench;

/// <summary>Reads the kernel's account of a process, in /proc/PID/status.</summary>
internal static class ProcessStatus
{
    /// <summary>A field such as "VmRSS" of a process, this one unless another is named; 0 where the system keeps no such file.</summary>
    public static long Kilobytes(string field, int? processId = null)
    {
        var path = $"/proc/{(processId is { } id ? id.ToString(CultureInfo.InvariantCulture) : "self")}/status";
        if (!File.Exists(path))
            return 0;
        var line = File.ReadLines(path).FirstOrDefault(entry => entry.StartsWith(field + ":", StringComparison.Ordinal));
        return line is null ? 0 : long.Parse(line[(field.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture);
    }
}
