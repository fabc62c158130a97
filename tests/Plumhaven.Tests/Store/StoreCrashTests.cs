using System.Diagnostics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

/// <summary>
/// Kills a process in the middle of whole-store saves, again and again, and checks that every reopening
/// finds one whole batch (never a mix), a sound file, and nothing lost that was reported as flushed.
/// </summary>
public sealed class StoreCrashTests : StoreTestBase
{
    private const int KeyCount = 7400;

    [Fact]
    public void Killing_the_writer_at_random_moments_never_leaves_a_mixed_or_damaged_store()
    {
        var stress = BuildStoreStress();
        var random = new Random(20261223);
        var lastSeen = 0;

        for (var round = 0; round < 6; round++)
        {
            var flushed = RunAndKill(stress, delayMs: random.Next(20, 700), round);

            Assert.Equal("ok", QuickCheck(StorePath));
            using var store = OpenStore();
            var value = store.GetInt("stress_0");
            for (var i = 0; i < KeyCount; i++)
            {
                var v = store.GetInt("stress_" + i);
                if (v != value) Assert.Fail($"round {round}: stress_{i} holds {v}, stress_0 holds {value}");
            }
            Assert.True(value >= flushed, $"round {round}: batch {flushed} was flushed but the store holds {value}");
            Assert.True(value >= lastSeen);
            lastSeen = value;
        }
        Assert.True(lastSeen > 0);
    }

    /// <summary>Starts the stress writer, lets it write for a while after its first flushed batch, then kills it.
    /// Returns the highest batch it reported as flushed.</summary>
    private int RunAndKill(string dll, int delayMs, int round)
    {
        var start = new ProcessStartInfo(DotnetHost(), [dll, StorePath, KeyCount.ToString()])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        var flushed = 0;
        var firstFlush = new ManualResetEventSlim();
        string? openLine = null;
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null) return;
            if (e.Data.StartsWith("open ", StringComparison.Ordinal)) openLine = e.Data;
            if (e.Data.StartsWith("committed ", StringComparison.Ordinal))
            {
                Volatile.Write(ref flushed, int.Parse(e.Data.AsSpan("committed ".Length)));
                firstFlush.Set();
            }
        };
        child.BeginOutputReadLine();
        var errors = child.StandardError.ReadToEndAsync();

        try
        {
            if (!firstFlush.Wait(TimeSpan.FromSeconds(20)))
                Assert.Fail($"round {round}: the stress writer flushed nothing. {(child.HasExited ? errors.Result : "")}");
            Thread.Sleep(delayMs);
            Assert.False(child.HasExited, $"round {round}: the stress writer stopped by itself: {(child.HasExited ? errors.Result : "")}");
        }
        finally
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
        }
        Assert.StartsWith("open Ok", openLine);
        return Volatile.Read(ref flushed);
    }

    /// <summary>Builds tools/StoreStress (only that project: its dependency is built already, for this test run)
    /// and returns the path of its dll.</summary>
    private static string BuildStoreStress()
    {
#if DEBUG
        const string configuration = "Debug";
#else
        const string configuration = "Release";
#endif
        var root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Plumhaven.sln"))) root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("solution root not found");
        var project = Path.Combine(root, "tools", "StoreStress", "StoreStress.csproj");

        var build = new ProcessStartInfo(DotnetHost(),
            ["build", project, "-c", configuration, "--no-dependencies", "-nologo", "-v", "q", "-nodeReuse:false", "--disable-build-servers"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(build)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120))) process.Kill(entireProcessTree: true);
        Assert.True(process.ExitCode == 0, "building StoreStress failed:\n" + output.Result + errors.Result);

        var dll = Path.Combine(root, "tools", "StoreStress", "bin", configuration, "net10.0", "StoreStress.dll");
        Assert.True(File.Exists(dll), dll + " is missing");
        return dll;
    }

    private static string DotnetHost()
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return !string.IsNullOrEmpty(host) && File.Exists(host) ? host : "dotnet";
    }
}
