/*
 * Turns a command line into a running game or a short answer, and the outcome into the process's
 * exit code. Main parses the arguments and answers some modes at once. For the rest it checks the
 * tour folder, takes the save folder, looks for a display and only then calls RunWindow, which
 * builds the game object for the mode and returns its exit code. The order matters: a check that
 * fails returns before the later steps have begun.
 */
using System.Diagnostics;

namespace Plumhaven.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Read before any other work, so a span measured from it also includes parsing and the
        // checks below.
        long start = Stopwatch.GetTimestamp();
        WindowIcon.NameTheApplication();
        DesktopOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            ParentConsole.Attach();
            Console.Error.WriteLine($"Plumhaven: {e.Message}");
            Console.Error.WriteLine("Try --help for the options.");
            return 2;
        }

        switch (options.Mode)
        {
            case HostMode.Help:
                ParentConsole.Attach();
                Console.WriteLine(CommandLine.Usage);
                return 0;
            case HostMode.Version:
                ParentConsole.Attach();
                Console.WriteLine("Plumhaven " + DesktopDevice.GameVersion);
                return 0;
            case HostMode.BenchCompare:
                return BenchCompare.Run(options);
            case HostMode.Gallery:
                return WriteGallery(options.GalleryFile!);
        }

        // Without a tour folder the probe is skipped. A folder that fails it ends the run with 2,
        // the same code as a bad command line.
        if (options.TourDirectory != null && TourFolderProblem(options.TourDirectory) is { } tourProblem)
        {
            Console.Error.WriteLine($"Plumhaven: --tour cannot use the folder {options.TourDirectory} ({tourProblem})");
            return 2;
        }
        // One game per save folder, taken before anything there is opened; the OS lets go of it when the process ends.
        int? inUse = null;
        // The using lasts until Main returns, so the lock outlives the game that RunWindow creates
        // and disposes. Other modes, such as EmptyWindow, get null here, which using accepts, and
        // inUse stays null.
        using var folderLock = options.Mode is HostMode.Play or HostMode.Screenshot or HostMode.Bench or HostMode.BenchChild
            ? FolderInUse.Take(options, out inUse) : null;
        if (inUse is { } inUseCode) return inUseCode;

        if (DisplayCheck.Missing(Environment.GetEnvironmentVariable) is { } missing)
        {
            Console.Error.WriteLine(DisplayCheck.Line(missing));
            return DisplayCheck.ExitCode;
        }
        try
        {
            return RunWindow(options, start);
        }
        catch (NoDisplayException e)
        {
            Console.Error.WriteLine(DisplayCheck.Line(e.Message));
            return DisplayCheck.ExitCode;
        }
        catch (Exception e) when (!WindowSetup.WindowOpened)
        {
            // The filter admits only failures raised while WindowOpened is still false. A later
            // exception leaves Main unhandled, so a crash in the running game is not reported as a
            // display problem.
            Console.Error.WriteLine(DisplayCheck.Line($"the window could not be opened ({e.GetType().Name}: {e.Message.Trim()})"));
            return DisplayCheck.ExitCode;
        }
    }

    private static int RunWindow(DesktopOptions options, long start)
    {
        switch (options.Mode)
        {
            case HostMode.FieldSheet:
            {
                using var sheet = new FieldSheetGame(options.FieldSheetFolder!);
                sheet.Run();
                return sheet.ExitCode;
            }
            case HostMode.EffectSheet:
            {
                using var effects = new EffectSheetGame(options.EffectSheetFolder!);
                effects.Run();
                return effects.ExitCode;
            }
            case HostMode.EmptyWindow:
            {
                using var empty = new EmptyWindowGame(options, start);
                empty.Run();
                return empty.ExitCode;
            }
            default:
            {
                var stats = new FrameStats(start);
                // The game is built while the window opens; the window's real size corrects the guess.
                var (w, h) = options.Window ?? (WindowLayout.DefaultWidth, WindowLayout.DefaultHeight);
                var guess = WindowLayout.GameViewport(w, h);
                // With this option, code awaiting the task does not run inside the call that
                // completes it, which would hold up the completing thread.
                var windowOpened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                var startup = GameStartup.StartInBackground(options, (guess.width, guess.height), windowOpened.Task, stats.Mark);
                using var game = new PlumhavenGame(options, stats, startup, windowOpened);
                // Declared after the game, so disposed before it: the handlers are unregistered
                // while the game whose RequestQuit they call still exists.
                using var signals = QuitSignals.ListenInBackground(game.RequestQuit);
                game.Run();
                return game.ExitCode;
            }
        }
    }

    /// <summary>Why the tour cannot put its pictures into <paramref name="folder"/>, or null when it can (the folder is made).</summary>
    private static string? TourFolderProblem(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // CreateDirectory also succeeds on an existing folder that cannot be written to, so
            // only a real write settles it. The process id keeps two runs apart: process 4120
            // writes .plumhaven-probe-4120.
            var probe = Path.Combine(folder, ".plumhaven-probe-" + Environment.ProcessId);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Turns any exception into exit code 1, so a failed picture differs from the 2 of a bad
    /// command line.
    /// </summary>
    private static int WriteGallery(string file)
    {
        try
        {
            ArtGallery.WritePng(file);
            return 0;
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Plumhaven: could not write the gallery: {e.Message}");
            return 1;
        }
    }
}
