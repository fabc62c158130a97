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
            case HostMode.EmptyWindow:
            {
                using var empty = new EmptyWindowGame(options, start);
                empty.Run();
                return empty.ExitCode;
            }
            default:
            {
                using var game = new PlumhavenGame(options, start);
                game.Run();
                return game.ExitCode;
            }
        }
    }
}
