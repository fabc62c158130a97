using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// Touch gestures, the on-screen controller, the tap effect and the camera that follows the character.
public partial class PlayerManager
{
    /// <summary>Taps this soon after a back action are ignored.</summary>
    public const float ACTION_BACK_GUARD_SECONDS = 0.1f;

    /// <summary>
    /// Keeps subscription and removal paired: adding the handlers twice would run each of them
    /// twice per gesture.
    /// </summary>
    private bool subscribed;

    private void AssignGestures()
    {
        var g = Scene.Input.Gestures;
        // A gesture that is already set is kept, so OnDisable removes the handlers from the same
        // objects that OnEnable added them to.
        pressGesture ??= g.Press;
        releaseGesture ??= g.Release;
        flickGesture ??= g.Flick;
        longPressGesture ??= g.LongPress;
        tapGesture ??= g.Tap;
    }

    protected override void OnEnable()
    {
        if (subscribed) return;
        AssignGestures();
        pressGesture!.Fired += OnPressed;
        releaseGesture!.Fired += OnReleased;
        flickGesture!.Fired += OnFlick;
        longPressGesture!.Fired += OnLongPress;
        tapGesture!.Fired += OnTapped;
        subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        if (pressGesture != null) pressGesture.Fired -= OnPressed;
        if (releaseGesture != null) releaseGesture.Fired -= OnReleased;
        if (flickGesture != null) flickGesture.Fired -= OnFlick;
        if (longPressGesture != null) longPressGesture.Fired -= OnLongPress;
        if (tapGesture != null) tapGesture.Fired -= OnTapped;
        subscribed = false;
    }

    /// <summary>Cancels the press, release, flick and long-press gestures of the current touch (not the tap).</summary>
    public void OnCanceled()
    {
        pressGesture?.Cancel();
        releaseGesture?.Cancel();
        flickGesture?.Cancel();
        longPressGesture?.Cancel();
    }

    /// <summary>
    /// With no MainManager instance the counter reads as 0, which counts as not loading.
    /// </summary>
    private static bool IsLoading => (MainManager.Instance?.loadingCounter ?? 0) > 0;

    private bool IsHarvestFirstTimeAnim => Ui?.isUIWindowHarvestFirstTimeAnim ?? false;

    public void OnPressed(Gesture gesture) { }

    public void OnFlick(Gesture gesture) { }

    public void OnTapped(Gesture gesture) => TapAt(gesture.ScreenPosition);

    /// <summary>A tap at screen point p: moves the character there and arms sowing, behind the input gates.</summary>
    public void TapAt(Vector2 p)
    {
        // Set ahead of the gates, so even a tap that is refused below leaves this flag on.
        isTappingForUI = true;
        if ((Ui?.isUIWindowDaySeed ?? false) || IsLoading || Gm.isTapOnScreen) return;
        // After a back action at 10.0 s, a tap at 10.05 s is dropped. A tap during a glide is
        // dropped too, because RequestTapMove resets walkState and MoveAdjust would stop between
        // two cells.
        if (Now < Gm.isActionBackTime + ACTION_BACK_GUARD_SECONDS || walkState == Data.WALK_STATE_MOVE) return;

        // This branch closes the isTapOnScreen gate for later taps but lets the current one go on,
        // without arming sowing.
        if (Ui?.IsWindowHarvestFirtTime() ?? false) Gm.isTapOnScreen = true;
        else
        {
            if (IsHarvestFirstTimeAnim) return;
            isTapping = true;
            actionMode = Data.PLAYER_ACTIONMODE_NONE;
        }

        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
        var cam = MainCamera;
        if (cam == null) return;
        var w = cam.ScreenToWorld(p);
        w.Z = 0;

        // In the tutorial a tap still arms sowing and shows the effect, but the character stays
        // put.
        if (!Gm.isTutorial)
        {
            // Matters only after the harvest-window branch above; the other branch has already
            // returned in this case.
            if (IsHarvestFirstTimeAnim) return;
            RequestTapMove(w);
        }

        if (Scene.Assets.HasTemplate(mTapEffect))
            Scene.Assets.Instantiate(mTapEffect, Owner).Position = new Vector3(w.X, w.Y, 0);
    }

    public void OnLongPress(Gesture gesture) => LongPressAt(gesture.ScreenPosition);

    /// <summary>A long press at screen point p: shows the controller and starts the hold, behind the input gates (the gift's offer among them).</summary>
    public void LongPressAt(Vector2 p, bool showController = true)
    {
        if (!isMovingFinished) return;
        if ((Ui?.isUIWindowDaySeed ?? false) || IsLoading || Gm.isTapOnScreen || Gm.isPause || IsHarvestFirstTimeAnim) return;
        if (isWalk) return;
        if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;

        isTestLeftFlg = isTestRightFlg = isTestUpperFlg = isTestBottomFlg = false;
        isWalk = true;
        var f = ToUiWorld(p);
        swipeStart = new Vector3(f.X, f.Y, 0);
        flickGesture?.Cancel();
        walkState = Data.WALK_STATE_START;
        tappingTime = Now;
        waitTime = 0;
        if (GageImage is { } img) img.FillAmount = 0;
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        BalloonTurnOff();
        GageTurnOff(true);

        // The controller's arrows are for steering with the pointer; keys and the gamepad never show them.
        Show(goController, showController);
        DefaultKeypad2();
        var at = new Vector3(f.X, f.Y, 0);
        if (goControllerKeypad != null) goControllerKeypad.Position = at;
        if (goControllerKeypad2 != null) goControllerKeypad2.Position = at;
    }

    public void OnReleased(Gesture gesture) => Release();

    /// <summary>The finger is lifted: a taken step starts gliding, the hold ends.</summary>
    public void Release()
    {
        if (Gm.isTapOnScreen || IsHarvestFirstTimeAnim) return;
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        // Only a state beyond START means a direction was picked. A hold without a drag stays at
        // START, so MoveAdjust has nothing to glide.
        if (walkState > Data.WALK_STATE_START) walkState = Data.WALK_STATE_MOVE;
        isWalk = false;
        isLongTapping = false;
        isAction = false;
        tappingTime = 0;
        swipeStart = Vector3.Zero;
        isTestLeftFlg = isTestRightFlg = isTestUpperFlg = isTestBottomFlg = false;
        flickGesture?.Cancel();
        longPressGesture?.Cancel();
        // Forgets the last arrow, so the first step of the next hold cannot fall back on it.
        bookingDirection = -1;
        Show(goController, false);
        GageTurnOff(true);
        BalloonTurnOff();
    }

    // ---- controller highlights ---------------------------------------------------------------

    private static readonly string[] KeypadHighlight = { "", "upper", "bottom", "left", "right" };

    public void TurnOffKeypad2()
    {
        if (goControllerKeypad2 == null) return;
        foreach (var ch in goControllerKeypad2.Children) ch.SetActive(false);
    }

    public void DefaultKeypad2()
    {
        TurnOffKeypad2();
        goControllerKeypad2?.ChildNamed("default")?.SetActive(true);
    }

    public void TurnOnKeypad2(int dir)
    {
        TurnOffKeypad2();
        // A direction outside 1 to 4, such as the -1 of a cleared booking, leaves all highlights
        // off and never indexes the name array.
        if (!IsDirection(dir)) return;
        goControllerKeypad2?.ChildNamed(KeypadHighlight[dir])?.SetActive(true);
    }

    /// <summary>The tutorial arms sowing without a tap.</summary>
    public void InitForTutorial()
    {
        isTapping = true;
        TurnOffKeypad2();
    }

    // ---- camera ------------------------------------------------------------------------------

    /// <summary>Puts the play-view camera over the character, kept within the island; the argument is not used.</summary>
    public void ReSetCameraPosition(Vector3 cameraPos)
    {
        var cam = MainCamera?.Owner;
        if (cam == null) return;
        var p = PlayerPosition;
        // The camera stops short of the walkable edges: a character at (1, -18) gives a camera at
        // (3, -14).
        cam.LocalPosition = new Vector3(Math.Clamp(p.X, 3f, 11f), Math.Clamp(p.Y, -14f, -5f), -10);
    }

    /// <summary>After every frame: the play-view camera follows the character along its facing axis.</summary>
    private void FollowCamera()
    {
        var cam = MainCamera?.Owner;
        if (cam == null) return;
        var touch = cam.ChildNamed("ForTouch")?.GetComponent<BoxCollider2D>();
        if (Gm.cameraMode != Data.CAMERA_MODE_OVERALL)
        {
            // The height doubles as the mark of which size is in use, so the collider is written
            // only when the camera mode has changed.
            if (touch != null && touch.Size.Y == 16) touch.Size = new Vector2(13, 10);
            var p = PlayerPosition;
            var c = cam.Position;
            // The other axis keeps its value: facing right at (5, -8) with the camera at (4, -9)
            // gives (5, -9).
            cam.Position = direction == Data.PLAYER_DIRECITON_LEFT || direction == Data.PLAYER_DIRECITON_RIGHT
                ? new Vector3(p.X, c.Y, -10)
                : new Vector3(c.X, p.Y, -10);
        }
        else if (touch != null && touch.Size.Y == 10) touch.Size = new Vector2(13, 16);
    }
}
