/*
 * Turns the program's arguments into one immutable DesktopOptions record, or throws
 * CommandLineException with a message that says what is wrong. Parse works in two stages: a loop
 * checks each argument and copies its value into the record, then a chain of tests picks the
 * HostMode and refuses options that do not go together. The order of that chain decides which mode
 * wins when several are asked for. ToGameOptions then hands the game the part of the record it
 * needs. The child processes of BenchCompare come through the same parser, so the options it
 * passes must stay valid here.
 */
using System.Globalization;

namespace Plumhaven.Desktop;

/// <summary>What the window host was asked to do.</summary>
public enum HostMode { Play, Screenshot, Bench, EmptyWindow, Gallery, FieldSheet, Help, Version, BenchCompare, BenchChild, EffectSheet }

/// <summary>The parsed command line.</summary>
public sealed record DesktopOptions
{
    /// <summary>
    /// Stays Play unless the end of Parse picks another mode. A tour also runs under Play and is
    /// told apart by TourDirectory.
    /// </summary>
    public HostMode Mode { get; init; } = HostMode.Play;
    /// <summary>
    /// Null when --data-dir was not given. Parse refuses a tour in that case, because the walk
    /// starts a new game in the folder.
    /// </summary>
    public string? DataDirectory { get; init; }
    /// <summary>"ja" or "en"; null = the system's language.</summary>
    public string? Language { get; init; }
    /// <summary>
    /// Null when no seed was asked for, which keeps it distinct from a seed of 0.
    /// </summary>
    public int? Seed { get; init; }
    public bool Offline { get; init; }
    /// <summary>Window client size; null = sized from the display.</summary>
    public (int width, int height)? Window { get; init; }
    /// <summary>
    /// Being set does not imply Screenshot mode: together with --empty-window the mode is
    /// EmptyWindow and the file name is still filled in.
    /// </summary>
    public string? ScreenshotFile { get; init; }
    public string? GalleryFile { get; init; }
    /// <summary>Folder for the field's picture sheet.</summary>
    public string? FieldSheetFolder { get; init; }
    /// <summary>Folder for the strip of the field's effects.</summary>
    public string? EffectSheetFolder { get; init; }
    /// <summary>Frames to run before the screenshot (or in the bench).</summary>
    public int Frames { get; init; }
    /// <summary>Skip the title: start a new game (false) or continue the stored one (true); null = show the title.</summary>
    public bool? StartContinue { get; init; }
    /// <summary>Walk through every screen and save their pictures into this folder (a developer's tool).</summary>
    public string? TourDirectory { get; init; }
    /// <summary>Which walk: "full" (the default) or "skip" (skip the tutorial at the character choice).</summary>
    public string TourRoute { get; init; } = ScreenTour.RouteFull;
    /// <summary>The measured run a --bench-child process makes for the side-by-side bench.</summary>
    public BenchScenario? BenchScenario { get; init; }
    /// <summary>Runs of each kind in the side-by-side bench.</summary>
    public int BenchRuns { get; init; } = 5;
    /// <summary>Show an ad break as soon as one has loaded (to look at the break).</summary>
    public bool ShowBreak { get; init; }

    /// <summary>
    /// SkipTutorial is true just for the three scenarios that play on a prepared or steady island.
    /// Without a scenario the pattern matches nothing and gives false, and NewGame keeps the
    /// tutorial. The enum is written as Desktop.BenchScenario because the property of the same name
    /// hides it in this record.
    /// </summary>
    public GameOptions ToGameOptions() => new()
    {
        DataDirectory = DataDirectory,
        Seed = Seed,
        Language = Language,
        Offline = Offline,
        // A new game starts with the guided tutorial.
        SkipTutorial = BenchScenario is Desktop.BenchScenario.DayChange or Desktop.BenchScenario.Played or Desktop.BenchScenario.Steady,
    };
}

/// <summary>Thrown for a command line that cannot be run; the message says what is wrong.</summary>
public sealed class CommandLineException(string message) : Exception(message);

public static class CommandLine
{
    /// <summary>
    /// Used for --bench without --frames. The usage text repeats the number, so the two must change
    /// together.
    /// </summary>
    public const int BenchFrames = 600;

    /// <summary>
    /// Written by hand, not built from the parser: a new option or a changed default (600 frames, 5
    /// runs, 540x960) has to be entered here too. Parse also accepts --tour, --tour-route and
    /// --bench-child, which the text does not list.
    /// </summary>
    public const string Usage = """
        Usage: Plumhaven [options]

          --data-dir DIR                keep the saved game in DIR
          --lang ja|en                  language of the game (default: the system's)
          --seed N                      seed of the random generator
          --offline                     behave as if there were no network
          --window WxH                  window size in pixels (default 540x960, smaller to fit the display)
          --start new|continue          skip the title: start a new game or continue the stored one
          --show-break                  show an ad break as soon as one is ready (to look at it)
          --screenshot FILE --frames N  run N frames, save the window's picture as PNG, exit
          --gallery FILE                write a contact sheet of every sprite as PNG, exit
          --field-sheet DIR             draw the island in every season, weather, view and window
                                        shape into DIR (one PNG each, sheet.png, views.txt), exit
          --effect-sheet DIR            play every effect of the field on the showcase island and save
                                        a picture of each and strip.png of them all into DIR, exit
          --bench                       run 600 frames, print the time to the first drawn frame and the
                                        median update and draw times, exit
          --bench-compare [--runs N]    run the game and the bare window side by side (N times each, default 5)
                                        and print peak memory, start-up, day-change and frame-time figures
          --empty-window                open a bare window that only clears the screen (start-up comparison;
                                        with --frames N it exits after N frames, with --screenshot it saves
                                        its picture too)
          --version                     print the game's version, exit
          --help                        show this text
        """;

    /// <summary>
    /// Only reads its arguments and touches no file or window. A repeated option overwrites the
    /// earlier one, so "--seed 1 --seed 2" gives 2. Values are checked as they are met, so a bad
    /// value throws even when --help is also present.
    /// </summary>
    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        // The mode can be chosen only when all arguments are known, so the loop just notes these
        // switches. That makes the order of the options on the command line irrelevant.
        bool bench = false, empty = false, help = false, version = false, compare = false;
        BenchScenario? child = null;
        // Null means "not given", which the checks after the loop need to tell from a given
        // number.
        int? runs = null;
        int? frames = null;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the next argument and moves the loop's own index past it, so the value is not
            // read again as an option. Anything starting with two dashes counts as the next
            // option: "--data-dir --offline" reports a missing value, while "--seed -5" passes.
            string Value()
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new CommandLineException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--data-dir":
                    var dir = Value();
                    // Refuses empty and blank text, but a good value is stored untrimmed. The
                    // other file and folder options follow the same rule.
                    if (dir.Trim().Length == 0) throw new CommandLineException("--data-dir needs a folder");
                    o = o with { DataDirectory = dir };
                    break;
                case "--lang":
                    var lang = Value();
                    // The comparison is exact, so "EN" is refused.
                    if (lang is not ("ja" or "en")) throw new CommandLineException($"--lang must be ja or en, not \"{lang}\"");
                    o = o with { Language = lang };
                    break;
                case "--seed":
                    var seedText = Value();
                    // Accepts a leading sign and the whole int range; a number too large for int
                    // fails to parse and gets the same message.
                    if (!int.TryParse(seedText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                        throw new CommandLineException($"--seed must be a whole number, not \"{seedText}\"");
                    o = o with { Seed = seed };
                    break;
                case "--offline":
                    o = o with { Offline = true };
                    break;
                case "--window":
                    o = o with { Window = ParseSize(Value()) };
                    break;
                case "--screenshot":
                    var file = Value();
                    if (file.Trim().Length == 0) throw new CommandLineException("--screenshot needs a file name");
                    o = o with { ScreenshotFile = file };
                    break;
                case "--gallery":
                    var gallery = Value();
                    if (gallery.Trim().Length == 0) throw new CommandLineException("--gallery needs a file name");
                    o = o with { GalleryFile = gallery };
                    break;
                case "--field-sheet":
                    var sheetDir = Value();
                    if (sheetDir.Trim().Length == 0) throw new CommandLineException("--field-sheet needs a folder");
                    o = o with { FieldSheetFolder = sheetDir };
                    break;
                case "--effect-sheet":
                    var effectDir = Value();
                    if (effectDir.Trim().Length == 0) throw new CommandLineException("--effect-sheet needs a folder");
                    o = o with { EffectSheetFolder = effectDir };
                    break;
                case "--frames":
                    var n = Value();
                    // NumberStyles.None allows digits alone, so "+5", "-5" and " 5" fail in the
                    // parse, and 0 fails the range test.
                    if (!int.TryParse(n, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1 || count > 1_000_000)
                        throw new CommandLineException($"--frames must be a whole number from 1 to 1000000, not \"{n}\"");
                    frames = count;
                    break;
                case "--start":
                    var start = Value();
                    if (start is not ("new" or "continue")) throw new CommandLineException($"--start must be new or continue, not \"{start}\"");
                    // "new" gives false and "continue" gives true; without the option the property
                    // stays null and the title is shown.
                    o = o with { StartContinue = start == "continue" };
                    break;
                case "--tour":
                    var tour = Value();
                    if (tour.Trim().Length == 0) throw new CommandLineException("--tour needs a folder");
                    o = o with { TourDirectory = tour };
                    break;
                case "--tour-route":
                    var route = Value();
                    if (route is not (ScreenTour.RouteFull or ScreenTour.RouteSkip)) throw new CommandLineException($"--tour-route must be full or skip, not \"{route}\"");
                    o = o with { TourRoute = route };
                    break;
                case "--show-break":
                    o = o with { ShowBreak = true };
                    break;
                case "--bench": bench = true; break;
                case "--bench-compare": compare = true; break;
                case "--runs":
                    var r = Value();
                    if (!int.TryParse(r, NumberStyles.None, CultureInfo.InvariantCulture, out var rc) || rc < 1 || rc > 100)
                        throw new CommandLineException($"--runs must be a whole number from 1 to 100, not \"{r}\"");
                    runs = rc;
                    break;
                case "--bench-child":
                    var sc = Value();
                    // Enum.TryParse also takes numbers and would accept "99" as a value without a
                    // name; IsDefined turns that away. Case does not matter, so "newgame" works.
                    if (!Enum.TryParse<BenchScenario>(sc, ignoreCase: true, out var scenario) || !Enum.IsDefined(scenario))
                        throw new CommandLineException($"--bench-child must be one of {string.Join(", ", Enum.GetNames<BenchScenario>())}, not \"{sc}\"");
                    child = scenario;
                    break;
                case "--empty-window": empty = true; break;
                case "--help" or "-h" or "-?": help = true; break;
                case "--version": version = true; break;
                default:
                    // Words without dashes end here too, since no option takes its value from a
                    // free position.
                    throw new CommandLineException($"unknown option \"{a}\"");
            }
        }

        // Help comes first and version second, ahead of the checks on combinations, so "--help
        // --runs 3" shows the help instead of an error.
        if (help) return o with { Mode = HostMode.Help };
        if (version) return o with { Mode = HostMode.Version };
        if (runs != null && !compare) throw new CommandLineException("--runs goes with --bench-compare");
        // The fallback of 5 repeats the initial value of BenchRuns; this line overwrites that
        // value, so both have to agree.
        if (compare) return o with { Mode = HostMode.BenchCompare, BenchRuns = runs ?? 5 };
        // The bare window has no BenchDriver to end it, so it is given 180 frames and then exits;
        // without a limit BenchCompare would keep waiting for its output to end. The other
        // scenarios get 0 because BenchDriver decides when they finish, by time, frames or days.
        if (child is { } c) return o with { Mode = c == Desktop.BenchScenario.Empty ? HostMode.EmptyWindow : HostMode.BenchChild, BenchScenario = c, Frames = c == Desktop.BenchScenario.Empty ? 180 : 0 };
        // The picture modes are settled before the general checks below, so each refuses unwanted
        // company by itself and returns.
        if (o.GalleryFile != null)
        {
            if (bench || empty || o.ScreenshotFile != null) throw new CommandLineException("--gallery runs alone");
            return o with { Mode = HostMode.Gallery };
        }
        if (o.FieldSheetFolder != null)
        {
            if (bench || empty || o.ScreenshotFile != null || frames != null || o.TourDirectory != null) throw new CommandLineException("--field-sheet runs alone");
            return o with { Mode = HostMode.FieldSheet };
        }
        if (o.EffectSheetFolder != null)
        {
            if (bench || empty || o.ScreenshotFile != null || frames != null || o.TourDirectory != null || o.FieldSheetFolder != null)
                throw new CommandLineException("--effect-sheet runs alone");
            return o with { Mode = HostMode.EffectSheet };
        }
        // A tour chooses its own way into the game, so --start is refused along with the other
        // modes. A valid tour gets no mode here and reaches the last return as Play; --frames with
        // it is caught by a later check.
        if (o.TourDirectory != null && (bench || empty || o.ScreenshotFile != null || o.StartContinue != null))
            throw new CommandLineException("--tour runs alone (with --data-dir, --lang, --seed, --window)");
        // The walk starts a new game over whatever is stored: never in the player's own folder by default.
        if (o.TourDirectory != null && o.DataDirectory == null)
            throw new CommandLineException("--tour needs --data-dir: it starts a new game in that folder");
        if (bench && o.ScreenshotFile != null) throw new CommandLineException("--bench and --screenshot cannot be combined");
        if (bench && empty) throw new CommandLineException("--bench and --empty-window cannot be combined");
        // There is no default number of frames for a picture. This holds for --empty-window with
        // --screenshot too, and it is what lets the Screenshot return below read frames without a
        // null test.
        if (o.ScreenshotFile != null && frames == null) throw new CommandLineException("--screenshot needs --frames N");
        // A frame limit in ordinary play would have no effect, so it is reported instead of being
        // ignored.
        if (o.ScreenshotFile == null && frames != null && !bench && !empty) throw new CommandLineException("--frames goes with --screenshot, --bench or --empty-window");
        if (bench) return o with { Mode = HostMode.Bench, Frames = frames ?? BenchFrames };
        // Tested before the screenshot, so "--empty-window --screenshot a.png --frames 10" stays
        // an EmptyWindow run of 10 frames that also has a file name. Zero stands for no limit
        // given.
        if (empty) return o with { Mode = HostMode.EmptyWindow, Frames = frames ?? 0 };
        if (o.ScreenshotFile != null) return o with { Mode = HostMode.Screenshot, Frames = frames!.Value };
        return o;
    }

    /// <summary>"540x960" → (540, 960); sizes from 64 to 16384 pixels.</summary>
    public static (int width, int height) ParseSize(string text)
    {
        // Lower-casing first lets "540X960" through. "540x" fails on the empty second part,
        // "540x960x2" on having three parts, and "63x960" on the range; signs and spaces are
        // refused by NumberStyles.None. The limits themselves, 64 and 16384, are allowed.
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384)
            return (w, h);
        // Wrong form, overflow and out-of-range sizes all end in this one message, which quotes
        // the text as it was typed.
        throw new CommandLineException($"--window must be WIDTHxHEIGHT with sizes from 64 to 16384, not \"{text}\"");
    }
}
