using Plumhaven.Platform;
using Plumhaven.Tests.Core;
using Xunit.Abstractions;

namespace Plumhaven.Tests.Sound;

using Data = Plumhaven.Data;

/// <summary>
/// The mix at the game's default levels, on rendered audio: the clips' samples times the players'
/// volumes, as the device plays stereo sources (a gain, no panning).
/// </summary>
public class MixLevelTests(ITestOutputHelper output)
{
    /// <summary>Music and effect player volumes in play with the desktop's default sliders.</summary>
    private const double MusicGain = 0.45 * DesktopSettings.DEFAULT_MUSIC_VOLUME;
    private const double EffectGain = UIManager.GAME_SE_VOLUME * DesktopSettings.DEFAULT_EFFECT_VOLUME * SoundManager.EffectBusGain;

    private static readonly Lazy<short[][]> Music = new(() =>
        Enumerable.Range(0, 4).Select(s => OnePass(SoundLibrary.Create("bgm" + s)!)).ToArray());

    public static TheoryData<string> Effects()
    {
        var data = new TheoryData<string>();
        foreach (var n in SoundLibrary.Names.Concat(SoundLibrary.WeatherLoops))
            if (!n.StartsWith("bgm", StringComparison.Ordinal)) data.Add(n);
        return data;
    }

    /// <summary>How far above the music (dB) each kind must sound: effects and jingles over it, steps and weather under it.</summary>
    private static (double Low, double High) Band(string name) =>
        name.StartsWith("se_step_", StringComparison.Ordinal) ? (-7, -3)
        : name.StartsWith("amb_", StringComparison.Ordinal) ? (-11, -6)
        : (3, 6);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_sits_in_its_band_over_every_seasons_music_and_nothing_clips(string name)
    {
        var clip = SoundLibrary.Create(name)!;
        var effect = clip.Samples;
        double effectDb = Db(Rms(effect, 0, effect.Length, EffectGain));
        var (low, high) = Band(name);
        for (int season = 0; season < 4; season++)
        {
            var music = Music.Value[season];
            // The music's RMS over windows of the effect's length: the typical (median) one is the
            // yardstick; the effect is also mixed over the loudest one to look for clipping.
            int len = Math.Min(effect.Length, music.Length), hop = Math.Max(2, len / 2) & ~1;
            var windows = new List<(double Rms, int At)>();
            for (int at = 0; at + len <= music.Length; at += hop) windows.Add((Rms(music, at, len, MusicGain), at));
            windows.Sort();
            double musicDb = Db(windows[windows.Count / 2].Rms);
            double gap = effectDb - musicDb;
            output.WriteLine($"{name} over bgm{season}: effect {effectDb:F1} dBFS, music {musicDb:F1} dBFS, gap {gap:F1} dB");
            Assert.InRange(gap, low, high);

            int loudest = windows[^1].At, peak = 0;
            for (int i = 0; i < len; i++)
            {
                double sum = effect[i] * EffectGain + music[loudest + i] * MusicGain;
                peak = Math.Max(peak, (int)Math.Abs(sum));
            }
            Assert.True(peak < 32767, $"{name} over bgm{season} reaches {peak}");
        }
    }

    [Fact]
    public void Every_season_plays_at_the_same_loudness()
    {
        var levels = Music.Value.Select(m => Db(Rms(m, 0, m.Length, MusicGain))).ToArray();
        output.WriteLine("music dBFS by season: " + string.Join(", ", levels.Select(l => l.ToString("F2"))));
        Assert.All(levels, l => Assert.InRange(l, -26.5, -25.5));
    }

    [Fact]
    public void The_music_ducks_about_6_dB_smoothly_under_a_jingle_and_comes_back()
    {
        using var dir = new TempDir();
        CoreFixture.Seed(dir, p => { p.SetInt(GameManager.KEY_SETTING_BGM, 1); p.SetInt(GameManager.KEY_SETTING_SE, 1); });
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.EnterGame(continueGame: true);
        var sm = game.Component<SoundManager>();
        float full = sm.bgmAudioSource.Volume;
        Assert.True(full > 0);

        sm.PlaySe(SoundManager.SeName.JINGLE_GET);
        var seen = new List<float> { full };
        for (int f = 0; f < 150; f++)
        {
            game.Frames(1);
            seen.Add(sm.bgmAudioSource.Volume);
        }
        double deepest = Db(seen.Min() / full);
        Assert.InRange(deepest, -6.5, -5.5);
        // Down within a few frames, back to full once the jingle is over (1.2 s), never in a jump.
        Assert.True(Db(seen[10] / full) < -5.5, "the music is not down after 10 frames");
        Assert.Equal(full, seen[^1], 4);
        for (int i = 1; i < seen.Count; i++)
            Assert.True(Math.Abs(Db(seen[i] / seen[i - 1])) <= 1.3, $"frame {i}: a step of {Db(seen[i] / seen[i - 1]):F2} dB");

        // A plain effect leaves the music alone.
        sm.PlaySe(SoundManager.SeName.SE_HARVEST);
        game.Frames(10);
        Assert.Equal(full, sm.bgmAudioSource.Volume, 4);
    }

    [Fact]
    public void Rain_and_storm_days_have_their_loop_and_effects_off_silence_it()
    {
        using var dir = new TempDir();
        CoreFixture.Seed(dir, p => p.SetInt(GameManager.KEY_SETTING_SE, 1));
        using var game = HeadlessGame.Start(dir.Path, 1, "en");
        game.EnterGame(continueGame: true);
        var gm = game.Gm();
        var sm = game.Component<SoundManager>();
        (int Weather, string? Loop)[] days =
        {
            (Data.WEATHER_RAINY, "amb_rain"), (Data.WEATHER_THUNDER, "amb_storm"), (Data.WEATHER_SUNNY, null), (Data.WEATHER_SNOW, null),
        };
        foreach (var (weather, loop) in days)
        {
            gm.todayWeather = weather;
            game.RunUntil(() => sm.AmbienceName == loop && (loop == null || sm.ambienceAudioSource.IsPlaying), 600);
            Assert.Equal(loop, sm.AmbienceName);
            if (loop != null) Assert.Contains(game.Audio.Played, p => p.clip == loop && p.loop);
        }
        gm.todayWeather = Data.WEATHER_RAINY;
        gm.isSettingSE = false;
        game.Frames(2);
        Assert.Null(sm.AmbienceName);
    }

    /// <summary>One pass of a streamed loop as it plays, or a held clip's samples.</summary>
    private static short[] OnePass(AudioClip clip)
    {
        if (clip.Source == null) return clip.Samples;
        var pass = new short[clip.FrameCount * clip.Channels];
        using var stream = clip.Source.Open();
        stream.Read(pass);
        return pass;
    }

    private static double Rms(short[] s, int at, int count, double gain)
    {
        double sum = 0;
        for (int i = at; i < at + count; i++) sum += (double)s[i] * s[i];
        return Math.Sqrt(sum / count) * gain;
    }

    private static double Db(double rms) => 20 * Math.Log10(rms / 32767);
    private static double Db(float ratio) => 20 * Math.Log10(ratio);
}
