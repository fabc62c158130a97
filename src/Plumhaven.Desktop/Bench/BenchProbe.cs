using System.Globalization;

namespace Plumhaven.Desktop;

/// <summary>
/// What a measured run tells the side-by-side bench: one "BENCH key value" line on standard output
/// per figure, read by <see cref="BenchCompare"/> as it arrives (it times the start-up itself).
/// </summary>
internal static class BenchProbe
{
    public static void Say(string key, double value) =>
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {key} {value:F3}"));

    public static void Say(string key) => Console.Out.WriteLine($"BENCH {key}");

    /// <summary>Bytes the process has handed to write() so far (wchar in /proc/self/io), or -1 where the system does not tell.</summary>
    public static long BytesWritten()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/io"))
                if (line.StartsWith("wchar:", StringComparison.Ordinal))
                    return long.Parse(line["wchar:".Length..].Trim(), CultureInfo.InvariantCulture);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return -1;
    }

    /// <summary>The process's peak resident memory in MiB (VmHWM), or 0 where the system does not tell.</summary>
    public static double PeakMiB()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kib = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return double.Parse(kib, CultureInfo.InvariantCulture) / 1024;
            }
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }
}
