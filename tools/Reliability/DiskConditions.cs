using System.Diagnostics;

namespace Plumhaven.Reliability;

/// <summary>
/// Real unwritable disk states for the store's tests and the reliability harness: write-protected files
/// and folders, and a nearly full disk. File modes do not stop root, so as root the immutable attribute
/// stands in for them and a small tmpfs for a full disk.
/// </summary>
public static class DiskConditions
{
    public static bool IsRoot => Environment.IsPrivilegedProcess;

    /// <summary>Makes a file or folder unwritable; throws when this machine cannot.</summary>
    public static void Protect(string path)
    {
        if (OperatingSystem.IsWindows()) throw new PlatformNotSupportedException();
        if (IsRoot) Run("chattr", "+i", path);
        else if (Directory.Exists(path)) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        else File.SetUnixFileMode(path, UnixFileMode.UserRead);
        if (IsWritable(path)) throw new InvalidOperationException($"{path} could not be made unwritable on this machine");
    }

    public static void Unprotect(string path)
    {
        if (OperatingSystem.IsWindows() || (!File.Exists(path) && !Directory.Exists(path))) return;
        if (IsRoot) Run("chattr", "-i", path);
        else if (Directory.Exists(path)) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        else File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }

    /// <summary>True when a small disk can be mounted here (root with tmpfs).</summary>
    public static bool CanMountSmallDisk()
    {
        if (!IsRoot) return false;
        var probe = Path.Combine(Path.GetTempPath(), "plumhaven-mount-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(probe);
        try
        {
            if (!TryRun("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe)) return false;
            TryRun("umount", probe);
            return true;
        }
        finally
        {
            Directory.Delete(probe);
        }
    }

    /// <summary>Mounts an empty disk of <paramref name="bytes"/> bytes on <paramref name="folder"/> (created when missing).</summary>
    public static void MountSmallDisk(string folder, long bytes)
    {
        Directory.CreateDirectory(folder);
        Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", folder);
    }

    public static void Unmount(string folder) => TryRun("umount", "-l", folder);

    /// <summary>Fills the disk of <paramref name="folder"/> to the last byte with a filler file.</summary>
    public static void FillDisk(string folder)
    {
        var filler = Path.Combine(folder, "filler");
        var block = new byte[4096];
        using var f = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, 1);
        try
        {
            while (true) f.Write(block);
        }
        catch (IOException)
        {
        }
        for (var size = 2048; size >= 1; size /= 2)
        {
            try { while (true) f.Write(block, 0, size); }
            catch (IOException) { }
        }
    }

    /// <summary>Fills the disk of <paramref name="folder"/> and then gives back <paramref name="free"/> bytes of the filler.</summary>
    public static void FillDiskLeaving(string folder, long free)
    {
        FillDisk(folder);
        using var f = new FileStream(Path.Combine(folder, "filler"), FileMode.Open, FileAccess.Write);
        f.SetLength(Math.Max(0, f.Length - free));
    }

    private static bool IsWritable(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                var probe = Path.Combine(path, ".probe-" + Guid.NewGuid().ToString("N"));
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
            }
            else
            {
                using var f = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Run(string command, params string[] args)
    {
        if (!TryRun(command, args)) throw new InvalidOperationException($"{command} {string.Join(' ', args)} failed");
    }

    private static bool TryRun(string command, params string[] args)
    {
        try
        {
            var info = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in args) info.ArgumentList.Add(a);
            using var p = Process.Start(info)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
