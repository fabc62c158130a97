using System.Diagnostics;

namespace Plumhaven.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        long start = Stopwatch.GetTimestamp();
        DesktopOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException e)
        {
            Console.Error.WriteLine($"Plumhaven: {e.Message}");
            Console.Error.WriteLine("Try --help for the options.");
            return 2;
        }

        switch (options.Mode)
        {
            case HostMode.Help:
                Console.WriteLine(CommandLine.Usage);
                return 0;
            case HostMode.BenchCompare:
                return BenchCompare.Run(options);
            case HostMode.Gallery:
                return WriteGallery(options.GalleryFile!);
        }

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
                var windowOpened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                var startup = GameStartup.StartInBackground(options, (guess.width, guess.height), windowOpened.Task, stats.Mark);
                using var game = new PlumhavenGame(options, stats, startup, windowOpened);
                using var signals = QuitSignals.ListenInBackground(game.RequestQuit);
                game.Run();
                return game.ExitCode;
            }
        }
    }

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
