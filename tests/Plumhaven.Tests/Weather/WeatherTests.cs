/*
 * Checks the weather effects in a headless game: which layers show, when thunder flashes, how
 * clouds drift and whether falling sprites fill the camera's view. Tests start from StartGame,
 * then either set the weather directly through SetWeather or let a day end through NextDay, and
 * read the scene objects under the weather path. Effects advance with the game's frames, so the
 * number of frames run before a check is part of what is tested. Tests that predict exact values
 * first fix the cloud speeds or the random seed.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Weather;

using Data = Plumhaven.Data;

public class WeatherTests
{
    private const string W = "GameManager/Main/Weather/";
    private static readonly string[] FallLayers = { "Rain", "Snow", "Hail", "Thunder/dark" };

    /// <summary>The falling layer each weather shows, null for none.</summary>
    private static string? LayerOf(int weather) => weather switch
    {
        Data.WEATHER_RAINY => "Rain",
        Data.WEATHER_SNOW => "Snow",
        Data.WEATHER_HAIL => "Hail",
        Data.WEATHER_THUNDER => "Thunder/dark",
        _ => null,
    };

    /// <summary>
    /// The caller owns both the folder and the game. Tests declare the folder first, because using
    /// declarations are disposed in reverse order and the game must close before its store is
    /// deleted.
    /// </summary>
    private static HeadlessGame StartGame(TempDir dir)
    {
        var game = HeadlessGame.Start(dir.Path, 11, "en");
        game.NewGame();
        game.Frames(2);
        return game;
    }

    /// <summary>Sets today's weather and restarts the effects, as loading a game does.</summary>
    private static void SetWeather(HeadlessGame game, int weather)
    {
        // The value must be in place before Init, so that the effects restart under the new
        // weather.
        game.Component<GameManager>().todayWeather = weather;
        game.Component<WeatherManager>().Init();
    }

    /// <summary>Ends the day with <paramref name="weather"/> waiting in the first forecast slot; runs that frame.</summary>
    private static void NextDay(HeadlessGame game, int weather)
    {
        var gm = game.Component<GameManager>();
        gm.isTutorial = false;
        gm.forecast[0] = weather;
        gm.isNextDay = true;
        // Just one frame, because the day change spans two: in the first the old falling layers
        // go, in the second today's weather appears. Running more here would hide the state
        // between them.
        game.Frames(1);
    }

    private static bool CloudsShown(HeadlessGame game) =>
        Enumerable.Range(0, 8).All(i => game.IsShown(W + "Cloud/cloud" + i)) && game.IsShown(W + "Cloud/dark");

    /// <summary>
    /// Not the plain opposite of CloudsShown: if only some of the eight clouds are visible, both
    /// are false, so a half-finished switch fails either check.
    /// </summary>
    private static bool CloudsHidden(HeadlessGame game) =>
        Enumerable.Range(0, 8).All(i => !game.IsShown(W + "Cloud/cloud" + i)) && !game.IsShown(W + "Cloud/dark");

    private static bool FlashShown(HeadlessGame game) => game.IsShown(W + "Thunder/light");

    /// <summary>
    /// The hail-to-hail row covers a day whose weather stays the same: its layer must still vanish
    /// for one frame and then return.
    /// </summary>
    public static TheoryData<int, int, float> DayChanges => new()
    {
        // yesterday, today, today's darkening alpha (sunny: the layer is hidden)
        { Data.WEATHER_RAINY, Data.WEATHER_SUNNY, 0f },
        { Data.WEATHER_HAIL, Data.WEATHER_CLOUDY, 0.2f },
        { Data.WEATHER_SNOW, Data.WEATHER_RAINY, 0.3f },
        { Data.WEATHER_THUNDER, Data.WEATHER_SNOW, 0.2f },
        { Data.WEATHER_RAINY, Data.WEATHER_THUNDER, 0.4f },
        { Data.WEATHER_SUNNY, Data.WEATHER_HAIL, 0.3f },
        { Data.WEATHER_HAIL, Data.WEATHER_HAIL, 0.3f },
    };

    [Theory]
    [MemberData(nameof(DayChanges))]
    public void A_day_change_shows_todays_layers_and_hides_yesterdays(int yesterday, int today, float alpha)
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        SetWeather(game, yesterday);
        game.Frames(3);
        // A sunny yesterday has no falling layer, so the pattern fails to match and there is
        // nothing to check.
        if (LayerOf(yesterday) is { } old) Assert.True(game.IsShown(W + old));

        NextDay(game, today);
        Assert.Equal(today, game.Component<GameManager>().todayWeather);
        // The day change itself hides every falling layer; clouds stay until today's weather takes over.
        Assert.All(FallLayers, l => Assert.False(game.IsShown(W + l), l));
        // After a sunny day there were no clouds to carry over, so that case is left out.
        if (yesterday != Data.WEATHER_SUNNY) Assert.True(CloudsShown(game));

        game.Frames(1);
        // For sunny and cloudy days LayerOf gives null, which equals no layer name, so all four
        // are expected to be hidden.
        foreach (var l in FallLayers) Assert.Equal(l == LayerOf(today), game.IsShown(W + l));
        Assert.False(FlashShown(game));
        if (today == Data.WEATHER_SUNNY)
        {
            Assert.True(CloudsHidden(game));
        }
        else
        {
            Assert.True(CloudsShown(game));
            var dark = game.Scene.TryFindPath(W + "Cloud/dark")!.GetComponent<SpriteRenderer>()!;
            Assert.Equal(new Color(0, 0, 0, alpha), dark.Color);
        }
    }

    [Fact]
    public void An_unknown_weather_value_gives_a_clear_sky()
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        // Rain comes first so that there are clouds and a falling layer to clear; starting from a
        // clear sky, the checks could pass without anything being hidden.
        SetWeather(game, Data.WEATHER_RAINY);
        game.Frames(3);
        SetWeather(game, 99);
        game.Frames(3);
        Assert.True(CloudsHidden(game));
        Assert.All(FallLayers, l => Assert.False(game.IsShown(W + l), l));
    }

    [Fact]
    public void Thunder_flashes_first_after_one_and_a_half_to_four_seconds_then_for_one_second_each()
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        var clock = game.Scene.Clock;
        var light = game.Scene.TryFindPath(W + "Thunder/light")!.GetComponent<SpriteRenderer>()!;
        SetWeather(game, Data.WEATHER_THUNDER);
        double set = clock.Time;

        double previous = set;
        for (int flash = 0; flash < 3; flash++)
        {
            game.RunUntil(() => FlashShown(game), 60 * 8);
            // The first pause counts from the weather being set, the later ones from the last flash.
            if (flash == 0) Assert.InRange(clock.Time - set, 1.5, 4 + 3 / 60.0);
            else Assert.InRange(clock.Time - previous, 1.5, 7 + 3 / 60.0);

            // Both take the moment this flash was first seen. The next round therefore measures
            // from start to start, and its span includes the time this flash stayed lit.
            double on = previous = clock.Time;
            float peak = 0;
            while (FlashShown(game))
            {
                peak = Math.Max(peak, light.Color.a);
                game.Frames(1);
                // Also ends the loop: a flash that never went out would otherwise keep it running
                // forever.
                Assert.True(clock.Time - on < 1.1, "a flash stays on about one second");
            }
            Assert.InRange(clock.Time - on, 0.95, 1.1);
            // Soft: never a full-strength white screen.
            Assert.InRange(peak, 0.1f, 0.6f);
            // The dark rain layer must outlast the flash; only the light goes out.
            Assert.True(game.IsShown(W + "Thunder/dark"));
        }
    }

    [Fact]
    public void With_flashing_off_the_storm_rains_without_a_flash_and_flashes_again_when_switched_back_on()
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        var weather = game.Component<WeatherManager>();
        Assert.True(weather.flashEnabled);
        // Switched off before the storm starts, so that no flash can already be under way.
        weather.flashEnabled = false;
        SetWeather(game, Data.WEATHER_THUNDER);
        // At sixty frames a second this is twenty seconds. The first flash is otherwise due within
        // about four, so the silence cannot be just a long pause.
        for (int i = 0; i < 60 * 20; i++)
        {
            game.Frames(1);
            Assert.False(FlashShown(game));
            Assert.False(game.IsShown(W + "Thunder/bolt"));
        }
        Assert.True(game.IsShown(W + "Thunder/dark"));
        Assert.True(CloudsShown(game));

        weather.flashEnabled = true;
        game.RunUntil(() => FlashShown(game), 60 * 8);
    }

    [Theory]
    [InlineData(Data.WEATHER_THUNDER)]
    [InlineData(Data.WEATHER_SUNNY)]
    public void A_day_change_during_a_flash_leaves_no_flash(int today)
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        SetWeather(game, Data.WEATHER_THUNDER);
        game.RunUntil(() => FlashShown(game), 60 * 8);
        // A flash lasts about a second, so five frames in it is still lit when the day changes.
        game.Frames(5);

        NextDay(game, today);
        Assert.False(FlashShown(game));
        Assert.False(game.IsShown(W + "Thunder/bolt"));
        // Nor does the flash come back once the old one would have ended.
        game.Wait(1.4);
        // The wait of 1.4 outlasts the old flash, yet stays under the 1.5 seconds that a new storm
        // waits at least, so even with thunder today no flash may show here.
        Assert.False(FlashShown(game));
    }

    [Fact]
    public void Clouds_drift_across_their_band_and_re_enter_at_the_side_they_drift_from()
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        var weather = game.Component<WeatherManager>();
        SetWeather(game, Data.WEATHER_CLOUDY);
        game.Frames(3);
        const float speed = 0.4f;
        // One known speed for all clouds makes the next position predictable: 0.4 sideways per
        // frame.
        Array.Fill(weather.couldSpeed, speed);

        int reentries = 0, frames = 0;
        var last = weather.goCloud.Select(c => c!.LocalPosition.X).ToArray();
        // The band from -8 to 20 is 28 wide, about 70 frames at 0.4. Eight clouds thus need
        // roughly 280 frames for 30 re-entries, and the cap of 2000 only stops a run in which they
        // fail to return.
        while (reentries < 30 && frames++ < 2000)
        {
            game.Frames(1);
            for (int i = 0; i < 8; i++)
            {
                var c = weather.goCloud[i]!;
                float x = c.LocalPosition.X;
                Assert.InRange(x, -8f, 20f);
                Assert.InRange(c.LocalPosition.Y, -18.5f, -1.5f);
                Assert.InRange(c.LocalScale.X, 1f, 4.3f);
                float expected = weather.cloudDir[i] == 0 ? last[i] + speed : last[i] - speed;
                // A cloud that merely drifted lands within rounding of the expected spot, so a
                // larger gap means it was placed anew. Direction 0 moves right, any other value
                // left.
                if (Math.Abs(x - expected) > 1e-3f)
                {
                    // Placed again: a rightward cloud at the left edge, a leftward one at the right edge.
                    Assert.Equal(weather.cloudDir[i] == 0 ? -8f : 20f, x);
                    reentries++;
                }
                last[i] = x;
            }
        }
        Assert.True(reentries >= 30, $"only {reentries} clouds came back in");
    }

    [Fact]
    public void Random_draws_come_in_the_order_of_the_flash_timer_then_each_cloud()
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        var weather = game.Component<WeatherManager>();

        GameRandom.InitState(321);
        float next = GameRandom.Range(1.5f, 4f);
        // ToArray makes the draws happen now, in the order dir, x, y, w for one cloud after
        // another. Left lazy, they would run only after the reseeding below and disturb the
        // sequence under test.
        var expected = Enumerable.Range(0, 8).Select(_ => (dir: GameRandom.Range(-1, 1), x: GameRandom.Range(-5.5f, 5.5f),
            y: GameRandom.Range(-18.5f, -1.5f), w: GameRandom.Range(1f, 4.3f))).ToArray();

        // The same seed replays the same numbers, so the game's values match only if it draws in
        // the same order and with the same ranges. No frame is run from here to the checks.
        GameRandom.InitState(321);
        weather.Init();
        weather.SetPositionCloud();
        Assert.Equal(next, weather.nextTime);
        for (int i = 0; i < 8; i++)
        {
            Assert.Equal(expected[i].dir, weather.cloudDir[i]);
            Assert.Equal(new Vector3(expected[i].x, expected[i].y, 0), weather.goCloud[i]!.LocalPosition);
            Assert.Equal(expected[i].w, weather.goCloud[i]!.LocalScale.X);
        }
    }

    [Theory]
    [InlineData(Data.WEATHER_RAINY)]
    [InlineData(Data.WEATHER_SNOW)]
    [InlineData(Data.WEATHER_HAIL)]
    [InlineData(Data.WEATHER_THUNDER)]
    public void The_falling_layer_covers_the_play_view_and_the_whole_island_view_and_keeps_its_objects(int weatherCode)
    {
        using var dir = new TempDir();
        using var game = StartGame(dir);
        var gm = game.Component<GameManager>();
        var camera = game.Scene.TryFindPath("GameManager/Main/MainCamera")!.GetComponent<Camera>()!;
        var layer = game.Scene.TryFindPath(W + LayerOf(weatherCode))!;
        SetWeather(game, weatherCode);
        game.Frames(3);
        int objects = CountObjects(layer);

        AssertCovers(camera, layer);
        gm.isFieldView = true;
        game.Frames(2);
        // Guards the next check: if the camera had not widened, it would only repeat the play
        // view.
        Assert.True(camera.OrthographicSize > 10f, "the whole-island view is wider");
        AssertCovers(camera, layer);

        // Copied into an array before the wait, as a lazy query would read the later positions and
        // find no difference.
        var before = Sprites(layer).Select(s => s.Owner.Position).ToArray();
        game.Wait(30);
        AssertCovers(camera, layer);
        // An equal count after the long wait shows that the layer reuses its objects instead of
        // piling up or losing them, while the changed positions below show that it still moves.
        Assert.Equal(objects, CountObjects(layer));
        Assert.NotEqual(before, Sprites(layer).Select(s => s.Owner.Position).ToArray());
    }

    /// <summary>
    /// Evaluated afresh at each enumeration; sprites that are inactive or have no image are left
    /// out, since they cover nothing.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Sprites(SceneObject layer) =>
        layer.GetComponentsInChildren<SpriteRenderer>().Where(s => s.Owner.ActiveInHierarchy && s.Sprite != null);

    /// <summary>
    /// Counts the object itself and its whole subtree, with no filter on visibility: a parent with
    /// two leaf children gives 3.
    /// </summary>
    private static int CountObjects(SceneObject o) => 1 + o.Children.Sum(CountObjects);

    /// <summary>
    /// Every point of a grid over the camera's view lies on one of the layer's sprites (tiles), or,
    /// for a layer of scattered particles, every part of the view has some falling within reach.
    /// </summary>
    private static void AssertCovers(Camera camera, SceneObject layer)
    {
        var rects = Sprites(layer).Select(s =>
        {
            var p = s.Owner.Position;
            var sc = s.Owner.LossyScale;
            // Half sizes in world units. The absolute value keeps a sprite mirrored by negative
            // scale from swapping its left and right or top and bottom edges.
            float hw = s.Sprite!.WorldWidth * Math.Abs(sc.X) / 2, hh = s.Sprite.WorldHeight * Math.Abs(sc.Y) / 2;
            return (x0: p.X - hw, x1: p.X + hw, y0: p.Y - hh, y1: p.Y + hh);
        }).ToArray();
        Assert.NotEmpty(rects);
        bool tiled = layer.ChildNamed("tiles") != null;
        var c = camera.Owner.Position;
        float halfH = camera.OrthographicSize, halfW = halfH * camera.Aspect;
        // Tiles must cover a point themselves. Scattered particles may miss it by a third of the
        // view's half height, so with a half height of 9 a sprite up to 3 away on both axes still
        // counts.
        float reach = tiled ? 0 : halfH / 3f;
        for (int gx = 0; gx <= 8; gx++)
        {
            for (int gy = 0; gy <= 8; gy++)
            {
                // Nine steps per axis include both edges: with a half width of 4, gx 0 gives the
                // centre minus 4, gx 4 the centre and gx 8 the centre plus 4.
                float x = c.X - halfW + 2 * halfW * gx / 8f, y = c.Y - halfH + 2 * halfH * gy / 8f;
                Assert.True(rects.Any(r => r.x0 - reach <= x && x <= r.x1 + reach && r.y0 - reach <= y && y <= r.y1 + reach),
                    $"nothing falls at ({x:F1}, {y:F1}) of a view centred on ({c.X:F1}, {c.Y:F1}), half size {halfW:F1} × {halfH:F1}");
            }
        }
    }
}
