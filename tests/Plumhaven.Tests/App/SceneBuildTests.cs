using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.App;

public class SceneBuildTests
{
    /// <summary>
    /// The scene is put together while the store opens, so putting it together must not read the
    /// store: a read there waits for the disk and the database library (tens of milliseconds of the
    /// start-up). Reading is for waking, once the store is open.
    /// </summary>
    [Fact]
    public void Putting_the_scene_together_reads_nothing_from_the_store()
    {
        Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
        var clock = GameClock.Following(new DateTime(2026, 1, 1));
        var scene = new Scene(clock) { Audio = new SilentAudioOutput(() => clock.Time), Device = new NullDevice() };
        var previous = Scene.Current;
        try
        {
            GameApp.MakeCurrent(scene);
            scene.BeginBuild();
            scene.Prefs = new OpeningStore(() => throw new InvalidOperationException("the store was read while the scene was put together"));
            SceneBuilder.Build(scene, new GameOptions { Headless = true, Seed = 1 });

            // Waking reads the store: it is open by then, and the player's volumes reach the players.
            var prefs = new MemoryPreferences();
            prefs.SetFloat(DesktopSettings.KEY_MUSIC_VOLUME, 0.5f);
            scene.Prefs = prefs;
            scene.EndBuild();
            Assert.Equal(0.45f * 0.5f, scene.FindComponent<SoundManager>()!.bgmAudioSource.Volume, 3);
        }
        finally
        {
            foreach (var root in scene.Roots.ToArray()) scene.DestroyImmediate(root);
            Scene.Current = previous;
        }
    }
}
