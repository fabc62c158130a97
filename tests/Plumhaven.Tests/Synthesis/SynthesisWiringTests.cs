/*
 * Builds a scene by hand with a canvas but no screens' view, and checks that SynthesisScenePart
 * refuses it with an exception naming UiScenePart.
 */
using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.Synthesis;

/// <summary>The synthesis part builds on the view the screens' part made, and says so when that view is missing.</summary>
public class SynthesisWiringTests
{
    [Fact]
    public void Building_the_synthesis_screen_before_the_screens_view_stops_with_the_reason()
    {
        var clock = GameClock.Following(new DateTime(2026, 1, 1));
        var scene = new Scene(clock) { Audio = new SilentAudioOutput(() => clock.Time), Device = new NullDevice() };
        // Scene.Current is static and outlives the test, so the earlier value is kept here and put
        // back in the finally block, even when an assertion fails.
        var previous = Scene.Current;
        try
        {
            GameApp.MakeCurrent(scene);
            scene.BeginBuild();
            var root = scene.Create("GameManager");
            root.SetActive(false);
            root.AddComponent<UIManager>();
            var camera = scene.Create("Camera").AddComponent<Camera>();
            var ctx = new SceneContext
            {
                Scene = scene, Assets = scene.Assets, GameRoot = root, Main = scene.Create("Main", root),
                Canvas = scene.Create("Canvas", root), MainCamera = camera, UiCamera = camera, Options = new GameOptions { Headless = true },
            };

            var e = Assert.Throws<InvalidOperationException>(() => new SynthesisScenePart().Build(ctx));
            Assert.Contains("UiScenePart", e.Message);
            // The refusal must come before any building: a half-made UI/Chemical left under the
            // canvas would fail here.
            Assert.Null(ctx.Canvas.TryFind("UI/Chemical"));
        }
        finally
        {
            // ToArray takes a snapshot, so the loop holds even when destroying a root changes
            // scene.Roots.
            foreach (var r in scene.Roots.ToArray()) scene.DestroyImmediate(r);
            Scene.Current = previous;
        }
    }
}
