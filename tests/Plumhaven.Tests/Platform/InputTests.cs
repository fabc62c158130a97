/*
 * Feeds queued pointer events to a scene and checks which listener answers: the field gestures or
 * a button of the UI. Setup fixes the screen size and hands each test a fixture and a log, to
 * which five gestures add their names as they fire. The tests queue downs, moves and ups, run
 * frames, then compare the log, so both the kind of gesture and its order count.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class InputTests
{
    private static (PlatformFixture f, List<string> log) Setup()
    {
        // The button test relies on this size: a camera of orthographic size 960 on a 1920 high
        // screen gives one unit per pixel, so a button at (0, -800) has its centre at pixel (540,
        // 960 + 800 = 1760).
        Screen.SetSize(1080, 1920);
        var f = new PlatformFixture();
        var log = new List<string>();
        var g = f.Scene.Input.Gestures;
        foreach (var gesture in new[] { g.Press, g.Release, g.Tap, g.LongPress, g.Flick })
            gesture.Fired += x => log.Add(x.Name);
        return (f, log);
    }

    [Fact]
    public void Click_is_a_tap_and_a_held_press_is_a_long_press()
    {
        var (f, log) = Setup();
        f.Scene.Input.QueuePointerDown(new Vector2(500, 500));
        // Six frames are 0.1 s, short enough for a tap, and the lift two pixels aside still
        // counts. The second press below lasts 30 frames, 0.5 s, and has turned into a long press
        // before it is lifted.
        f.Frames(6);
        f.Scene.Input.QueuePointerUp(new Vector2(502, 501));
        f.Frames(1);
        Assert.Equal(new[] { "press", "release", "tap" }, log);

        log.Clear();
        f.Scene.Input.QueuePointerDown(new Vector2(500, 500));
        f.Frames(30);
        Assert.Equal(new[] { "press", "longpress" }, log);
        f.Scene.Input.QueuePointerUp(new Vector2(500, 500));
        f.Frames(1);
        Assert.Equal(new[] { "press", "longpress", "release" }, log);
    }

    [Fact]
    public void Dragging_early_starts_the_long_press_at_the_press_point_and_cancel_silences_it()
    {
        var (f, log) = Setup();
        var g = f.Scene.Input.Gestures;
        f.Scene.Input.QueuePointerDown(new Vector2(300, 300));
        f.Frames(2);
        f.Scene.Input.QueuePointerMove(new Vector2(400, 300));
        f.Frames(1);
        Assert.Equal(new[] { "press", "longpress" }, log);
        Assert.Equal(new Vector2(300, 300), g.LongPress.ScreenPosition);
        g.Release.Cancel();
        f.Scene.Input.QueuePointerUp(new Vector2(400, 300));
        f.Frames(1);
        Assert.DoesNotContain("release", log);
    }

    [Fact]
    public void A_press_on_a_button_belongs_to_the_ui_and_clicks_it()
    {
        var (f, log) = Setup();
        var camObj = f.Scene.Create("UICamera");
        var cam = camObj.AddComponent(new Camera { OrthographicSize = 960, DrawsWorld = false });
        var canvas = f.Scene.Create("Canvas");
        canvas.AddComponent(new UiCanvas { Camera = cam });
        var back = f.Scene.Create("Panel", canvas);
        back.AddComponent(new UiImage { Size = new Vector2(1080, 1920) });
        var btn = f.Scene.Create("Day", canvas, new Vector3(0, -800, 0));
        btn.AddComponent(new UiImage { Size = new Vector2(200, 100) });
        int clicks = 0;
        btn.AddComponent<UiButton>().AddListener(() => clicks++);

        // Hits come topmost first: the button was made after the panel under the same canvas, so
        // it lies over it.
        var hits = UiHitTest.At(f.Scene, new Vector2(540, 1760));
        Assert.Equal(new[] { "Day", "Panel" }, hits.Select(h => h.Owner.Name));

        f.Scene.Input.QueuePointerDown(new Vector2(540, 1760));
        f.Scene.Input.QueuePointerUp(new Vector2(545, 1762));
        f.Frames(1);
        Assert.Equal(1, clicks);
        Assert.Empty(log); // the field gestures never saw it

        btn.GetComponent<UiButton>()!.Interactable = false;
        f.Scene.Input.QueuePointerDown(new Vector2(540, 1760));
        f.Scene.Input.QueuePointerUp(new Vector2(540, 1760));
        f.Frames(1);
        Assert.Equal(1, clicks);

        // The log is not cleared before this press, so the three entries expected below also prove
        // that the press on the disabled button never reached the field.
        f.Scene.Input.QueuePointerDown(new Vector2(540, 200)); // on the panel image: no handler, goes to the field
        f.Scene.Input.QueuePointerUp(new Vector2(540, 200));
        f.Frames(1);
        Assert.Equal(new[] { "press", "release", "tap" }, log);
    }
}
