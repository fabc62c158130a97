/*
 * Checks the easing curves and the life of a tween: reaching its target, calling back, being
 * killed and being replaced. Tweens advance with the fixture's frames, so each duration is
 * compared with a frame count at 60 a second.
 */
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

public class TweenTests
{
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutBounce)]
    public void Easing_curves_start_at_0_and_end_at_1(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f), 4);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 4);
    }

    [Fact]
    public void A_move_ends_exactly_on_its_target_then_calls_back_once()
    {
        var f = new PlatformFixture();
        var o = f.Scene.Create("player");
        int done = 0;
        f.Scene.Tweens.Move(o, new Vector3(3, -2, 0), 0.75f).OnComplete(() => done++);
        // 0.75 s is 45 frames. After 20 of them a linear move would stand at 3 × 20 / 45 = 1.33;
        // the 30 further frames below carry it past its end.
        f.Frames(20);
        Assert.InRange(o.Position.X, 0.1f, 2.99f);
        Assert.True(o.Position.X > 3 * 20 / 45f); // ease-out runs ahead of linear
        f.Frames(30);
        Assert.Equal(new Vector3(3, -2, 0), o.Position);
        Assert.Equal(1, done);
        Assert.False(f.Scene.Tweens.IsTweening(o));
    }

    [Fact]
    public void Kill_stops_without_calling_back_and_a_new_tween_replaces_the_old()
    {
        var f = new PlatformFixture();
        var o = f.Scene.Create("camera");
        int done = 0;
        f.Scene.Tweens.Move(o, new Vector3(10, 0, 0), 1f).OnComplete(() => done++);
        f.Frames(10);
        // Replaces the first move ten frames into its sixty. The 30 frames that follow finish the
        // new one, and done stays 0 because the replaced tween does not call back.
        f.Scene.Tweens.Move(o, new Vector3(-1, 0, 0), 0.1f, Ease.Linear);
        f.Frames(30);
        Assert.Equal(-1f, o.Position.X, 4);
        Assert.Equal(0, done);

        f.Scene.Tweens.Scale(o, new Vector3(2, 2, 1), 1f).OnComplete(() => done++);
        f.Frames(5);
        // Kill returns how many tweens it stopped. The scale stays where it was, and 90 more
        // frames, longer than the whole second, prove that nothing continues.
        Assert.Equal(1, f.Scene.Tweens.Kill(o));
        var s = o.LocalScale;
        f.Frames(90);
        Assert.Equal(s, o.LocalScale);
        Assert.Equal(0, done);
    }
}
