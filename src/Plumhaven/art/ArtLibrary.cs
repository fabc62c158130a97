using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Every sprite sheet and whole texture of the game, generated in code from one palette.
/// Built once per process on first use and shared; the result must be treated as read-only (the title's
/// picture is let go while a game plays and painted again, the same, when it is shown).
/// </summary>
public static class ArtLibrary
{
    private sealed record Art(IReadOnlyList<SpriteSheet> Sheets, IReadOnlyList<Texture> Textures);

    private static readonly Lazy<Art> Cache = new(Generate, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Sheets at "Textures/Field/", "Textures/Player/", "Textures/System/", "Textures/Weather/", "Textures/Title/".</summary>
    public static IReadOnlyList<SpriteSheet> BuildSheets() => Cache.Value.Sheets;

    /// <summary>Whole textures looked up by path: "Textures/Player/player0" (the boy, the player sheet's own texture) and "Textures/Player/player1" (the girl, same layout).</summary>
    public static IReadOnlyList<Texture> BuildTextures() => Cache.Value.Textures;

    /// <summary>Generates everything afresh, without the cache (for benchmarks).</summary>
    internal static (IReadOnlyList<SpriteSheet> sheets, IReadOnlyList<Texture> textures) GenerateUncached()
    {
        var a = Generate();
        return (a.Sheets, a.Textures);
    }

    private static Art Generate()
    {
        // The sheets share nothing but read-only tables: paint them side by side (start-up waits for this).
        var field = Task.Run(FieldSheet.Build);
        var system = Task.Run(SystemSheet.Build);
        var weather = Task.Run(WeatherSheet.Build);
        var title = Task.Run(TitleSheet.Build);
        var (player, girl) = PlayerSheet.Build();
        var sheets = new List<SpriteSheet> { field.Result, player, system.Result, weather.Result, title.Result };
        // The title's picture is shown on the title and in breaks only: it is let go while a game plays.
        title.Result.Texture.CanBeRepaintedWith(() => TitleSheet.Build().Texture.TakePixels());
        return new Art(sheets, new[] { player.Texture, girl });
    }
}
