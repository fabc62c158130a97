/*
 * Checks how pointer and key input turn into moves, holds and view changes, and when input must be
 * ignored. Most tests start a PlayerGame with the character at (7, -8) facing down, feed raw
 * pointer or key events frame by frame, and compare the position, facing, walk flags and visible
 * controls. Frames have to pass between events, since the game reacts to input as it advances. The
 * zoom test instead changes the screen size shared by the whole process, so it has to put it back
 * afterwards.
 */
using System.Numerics;
using Plumhaven.Platform;
using Xunit;

namespace Plumhaven.Tests.Player;

public class InputTests
{
    // The keys drive the same handlers as the mouse, so they reach the same results.
    [Theory]
    [InlineData("mouse")]
    [InlineData("keys")]
    public void StepRightThenDigReachTheSameResult(string driver)
    {
        using var g = new PlayerGame();
        // 60 pixels is past the drag threshold of about 50, so this makes exactly one step to the
        // right.
        if (driver == "mouse") g.Drag(60, 0);
        else
        {
            g.Game.Key("Right", true);
            g.Game.Frames(1);
            g.Game.Key("Right", false);
            // These frames let the glide begin; otherwise the wait below could see a walk state
            // that is not yet moving and return at once.
            g.Game.Frames(2);
            g.Game.RunUntil(() => g.Pm.walkState != Data.WALK_STATE_MOVE, 120);
        }
        Assert.Equal(new Vector2(8, -8), g.Position);
        Assert.Equal(Data.PLAYER_DIRECITON_RIGHT, g.Pm.direction);
        Assert.False(g.Game.IsShown("GameManager/Canvas/Controller"));

        if (driver == "mouse") g.PressAndWaitForLongPress();
        else
        {
            g.Game.Key("Space", true);
            // One frame is enough for the key, whereas the pointer must first be recognised as a
            // long press.
            g.Game.Frames(1);
        }
        Assert.True(g.Pm.isWalk);
        // The touch controller is for the pointer: a key hold never shows it.
        Assert.Equal(driver == "mouse", g.Game.IsShown("GameManager/Canvas/Controller"));
        // Longer than the 0.8 s after which a hold fires, so the dig is done before the release.
        g.Game.Wait(0.9);
        if (driver == "mouse") g.Lift();
        else
        {
            g.Game.Key("Space", false);
            g.Game.Frames(1);
        }
        g.Game.Frames(1);
        // From (8, -8) facing right the cell in front is row 8, column 9.
        Assert.Equal(Data.FIELD_TYPE_SOIL, g.Fm.field[8, 9]);
        Assert.False(g.Pm.isWalk);
    }

    [Fact]
    public void SpaceLiftedBeforeTheActionFiresNothing()
    {
        using var g = new PlayerGame();
        g.Game.Key("Space", true);
        // Past the judgement at 0.3 s but short of the action at 0.8 s; the second wait would
        // reveal an action that still fired.
        g.Game.Wait(0.5);
        g.Game.Key("Space", false);
        g.Game.Wait(1);
        Assert.Equal(Data.FIELD_TYPE_GRASSLAND, g.Fm.field[9, 7]);
        Assert.False(g.Pm.isWalk);
    }

    [Fact]
    public void KeysObeyTheSameGates()
    {
        using var g = new PlayerGame();
        // This flag closes the field to input, so the key may cause neither a step nor a turn.
        g.Gm.isTapOnScreen = true;
        g.Game.Key("Left", true);
        g.Game.Frames(2);
        g.Game.Key("Left", false);
        g.Game.Wait(1);
        Assert.Equal(new Vector2(7, -8), g.Position);
        Assert.Equal(Data.PLAYER_DIRECITON_BOTTOM, g.Pm.direction);
    }

    [Fact]
    public void TapDuringAGlideIsIgnoredButSeen()
    {
        using var g = new PlayerGame();
        var s = g.CharacterOnScreen;
        // The drag is spelled out event by event so that the test gets control back while the
        // glide is still running.
        g.Game.PointerDown(s.X, s.Y);
        g.Game.Frames(1);
        g.Game.PointerMove(s.X + 60, s.Y);
        g.Game.Frames(1);
        g.Game.PointerUp();
        g.Game.Frames(1);
        Assert.Equal(Data.WALK_STATE_MOVE, g.Pm.walkState);
        // Cleared by hand so that only the tap below can set it again.
        g.Pm.isTappingForUI = false;
        g.Tap(8f, -14f);
        Assert.True(g.Pm.isTappingForUI);
        g.Game.Wait(1);
        // The glide ends on its own cell; had the tap counted, the character would be heading for
        // (8, -14).
        Assert.Equal(new Vector2(8, -8), g.Position);
    }

    [Fact]
    public void LongPressDuringATapMoveIsIgnored()
    {
        using var g = new PlayerGame();
        g.Tap(7f, -14f);
        var s = g.CharacterOnScreen;
        g.Game.PointerDown(s.X + 200, s.Y);
        // Shorter than the 0.75 s a tap move takes by default, so the character is still on its
        // way when the checks run.
        g.Game.Wait(0.5);
        Assert.False(g.Pm.isWalk);
        Assert.False(g.Game.IsShown("GameManager/Canvas/Controller"));
        g.Lift();
    }

    [Fact]
    public void TutorialTapLeavesAnEffectAndArmsSowingWithoutMoving()
    {
        using var g = new PlayerGame();
        g.Gm.isTutorial = true;
        g.Tap(9f, -12f);
        Assert.True(g.Pm.isTapping);
        Assert.Equal(new Vector2(7, -8), g.Position);
        // Single also fails when there is more than one effect, so the tap must leave exactly one.
        var effect = g.Game.Scene.FindPath("GameManager").Children.Single(c => c.Name.Contains("TapEffect"));
        Assert.Equal(9f, effect.Position.X, 3);
        g.Game.Wait(0.5);
        Assert.True(effect.IsDestroyed);
    }

    [Theory]
    [InlineData(1f, -8f, false, 3f, -8f)]
    [InlineData(7f, -18f, true, 7f, -14f)]
    public void EnteringThePlayViewClampsTheCamera(float x, float y, bool faceLeft, float camX, float camY)
    {
        using var g = new PlayerGame();
        g.Teleport(x, y);
        // 0.3 is near enough for the tap to turn the character without moving it.
        if (faceLeft) g.Tap(x - 0.3f, y);
        g.Game.Frames(2);

        g.Gm.isFieldView = true;
        g.Game.Frames(2);
        Assert.Equal(Data.CAMERA_MODE_OVERALL, g.Gm.cameraMode);
        Assert.Equal(CameraViewController.OverallViewSize(), g.MainCamera.OrthographicSize, 3);
        // The middle of the 15 × 20 island: columns 0 to 14 centre on 7, rows 0 to 19 on 9.5.
        Assert.Equal(new Vector3(7, -9.5f, -10), g.MainCamera.Owner.LocalPosition);
        Assert.Equal(22f, g.MainCamera.Owner.ChildNamed("ForTouch")!.GetComponent<BoxCollider2D>()!.Size.Y);

        // The flag works as a request to switch, not as a state: setting it to true a second time
        // leads back to the play view.
        g.Gm.isFieldView = true;
        g.Game.Frames(1);
        Assert.Equal(Data.CAMERA_MODE_PLAYMODE, g.Gm.cameraMode);
        Assert.Equal(SceneBuilder.PlayViewOrthographicSize, g.MainCamera.OrthographicSize);
        // The camera follows the character but stops at the limits: column 1 gives x = 3, and row
        // 18 gives y = -14.
        Assert.Equal(new Vector3(camX, camY, -10), g.MainCamera.Owner.LocalPosition);
    }

    /// <summary>
    /// The first three sizes equal 7.128 × height / width: 1920 / 1080 gives 12.672 and 2400 / 1080
    /// gives 15.84. For 1536 × 2048 that would be only 9.504, yet 12.672 is expected, so wider
    /// screens do not zoom in further.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 12.672f)]
    [InlineData(540, 960, 12.672f)]   // a small window shows the same island, not a closer one
    [InlineData(1080, 2400, 15.84f)]  // a narrower screen shows more height, as 2400 pixels did
    [InlineData(1536, 2048, 12.672f)]
    public void TheWholeIslandZoomFollowsTheScreenShapeNotItsPixels(int width, int height, float size)
    {
        try
        {
            Plumhaven.Platform.Screen.SetSize(width, height);
            // Must follow each SetSize, or Data could go on using measurements of the previous
            // size.
            Data.ResetScreenMeasurements();
            Assert.Equal(size, CameraViewController.OverallOrthographicSize(), 3);
        }
        finally
        {
            // Runs even when the assertion fails, so that other tests do not inherit this screen
            // size.
            Plumhaven.Platform.Screen.SetSize(Data.SCREEN_WIDTH, Data.SCREEN_HEIGHT);
            Data.ResetScreenMeasurements();
        }
    }

    [Fact]
    public void CharacterLookSwapsTheTexture()
    {
        using var g = new PlayerGame();
        var girl = new Texture("girl", 2, 2);
        // The path ends in the look's number, which is how ChangeSprite(1) finds this texture.
        g.Game.Scene.Assets.AddTexture("Textures/Player/player1", girl);
        var look = g.Character.GetComponent<OverrideSprite>()!;
        look.ChangeSprite(1);
        g.Game.Frames(1);
        Assert.Same(girl, g.Character.GetComponent<SpriteRenderer>()!.TextureOverride);
        // No texture is registered here for look 7, so the override is cleared and the previous
        // look does not linger.
        look.ChangeSprite(7);
        g.Game.Frames(1);
        Assert.Null(g.Character.GetComponent<SpriteRenderer>()!.TextureOverride);
    }
}
