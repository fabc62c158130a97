using System.Collections.Concurrent;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The game's music and sound effects. Effects are synthesised on first use and kept for the rest
/// of the run; the seasonal loops are streamed clips, synthesised in small blocks as they play.
/// Every clip is generated deterministically, so the same name always gives the same sound.
/// </summary>
public static class SoundLibrary
{
    /// <summary>Where the sound player's clips live; names may be given with or without it.</summary>
    public const string AssetFolder = "Sounds/";

    private static readonly Dictionary<string, Func<string, AudioClip>> Generators = new()
    {
        ["bgm0"] = n => Music(n, SeasonMusic.Spring),
        ["bgm1"] = n => Music(n, SeasonMusic.Summer),
        ["bgm2"] = n => Music(n, SeasonMusic.Autumn),
        ["bgm3"] = n => Music(n, SeasonMusic.Winter),
        ["se_ok"] = SoundEffects.Ok,
        ["se_cancel"] = SoundEffects.Cancel,
        ["se_ng"] = SoundEffects.Ng,
        ["se_dig"] = SoundEffects.Dig,
        ["se_remove_grass"] = SoundEffects.RemoveGrass,
        ["se_crop"] = SoundEffects.Crop,
        ["se_move"] = SoundEffects.Move,
        ["jin_levelup"] = SoundEffects.LevelUp,
        ["jin_new"] = SoundEffects.NewEntry,
        ["jin_get"] = SoundEffects.Get,
        ["jin_chemical"] = SoundEffects.Chemical,
        ["se_harvest"] = SoundEffects.Harvest,
        ["jin_day"] = SoundEffects.DayChime,
        ["se_page"] = SoundEffects.PageTurn,
        ["se_buy"] = SoundEffects.Purchase,
        ["jin_reward"] = SoundEffects.BreakReward,
        ["se_seed"] = SoundEffects.SeedFound,
        ["se_crop_change"] = SoundEffects.CropChanged,
        ["se_step_grass_0"] = n => SoundEffects.Step(n, "grass", 0),
        ["se_step_grass_1"] = n => SoundEffects.Step(n, "grass", 1),
        ["se_step_soil_0"] = n => SoundEffects.Step(n, "soil", 0),
        ["se_step_soil_1"] = n => SoundEffects.Step(n, "soil", 1),
        ["se_step_sand_0"] = n => SoundEffects.Step(n, "sand", 0),
        ["se_step_sand_1"] = n => SoundEffects.Step(n, "sand", 1),
        ["se_step_snow_0"] = n => SoundEffects.Step(n, "snow", 0),
        ["se_step_snow_1"] = n => SoundEffects.Step(n, "snow", 1),
        ["amb_rain"] = AmbienceSounds.Rain,
        ["amb_storm"] = AmbienceSounds.Storm,
    };

    // Lazy values make concurrent first requests for one name share a single generation.
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Cache = new();

    /// <summary>
    /// The clips of the asset folder, made when the game starts: the four seasonal loops, the effects
    /// in sound-id order and the footsteps (ground and foot).
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = new[]
    {
        "bgm0", "bgm1", "bgm2", "bgm3",
        "se_ok", "se_cancel", "se_ng", "se_dig", "se_remove_grass", "se_crop", "se_move",
        "jin_levelup", "jin_new", "jin_get", "jin_chemical",
        "se_harvest", "jin_day", "se_page", "se_buy", "jin_reward", "se_seed", "se_crop_change",
        "se_step_grass_0", "se_step_grass_1", "se_step_soil_0", "se_step_soil_1",
        "se_step_sand_0", "se_step_sand_1", "se_step_snow_0", "se_step_snow_1",
    };

    /// <summary>
    /// The weather's loops: long to make and needed only on their days, so they are not among the
    /// clips made at start; <see cref="Create"/> makes one when asked (the sound manager asks off the frame).
    /// </summary>
    public static IReadOnlyList<string> WeatherLoops { get; } = new[] { "amb_rain", "amb_storm" };

    // A loop's length is known from its score's tempo and bars; writing the score down is cheap,
    // so the length is taken from it and the voices are kept only once the loop plays.
    private static AudioClip Music(string name, Func<MusicPiece> write) =>
        MusicLoop.Clip(name, write, write().Frames);

    /// <summary>Every voice of a loop as the stream plays them (the score written down), for comparisons.</summary>
    internal static MusicPiece? Piece(string name) => Normalise(name) switch
    {
        "bgm0" => SeasonMusic.Spring(),
        "bgm1" => SeasonMusic.Summer(),
        "bgm2" => SeasonMusic.Autumn(),
        "bgm3" => SeasonMusic.Winter(),
        _ => null,
    };

    /// <summary>The clip for a name (cached after the first call), or null for an unknown name.</summary>
    public static AudioClip? Create(string name)
    {
        string? key = Normalise(name);
        if (key == null) return null;
        return Cache.GetOrAdd(key, k => new Lazy<AudioClip>(() => Generators[k](k))).Value;
    }

    /// <summary>Generates a clip afresh, bypassing the cache.</summary>
    internal static AudioClip? Generate(string name)
    {
        string? key = Normalise(name);
        return key == null ? null : Generators[key](key);
    }

    private static string? Normalise(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (name.StartsWith(AssetFolder, StringComparison.Ordinal)) name = name[AssetFolder.Length..];
        return Generators.ContainsKey(name) ? name : null;
    }
}
