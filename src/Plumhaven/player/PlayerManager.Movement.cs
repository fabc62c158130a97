using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// Facing, passability, the tap move, the drag step and its glide, the island's edges and the move frame.
public partial class PlayerManager
{
    /// <summary>Drag distance, in UI units, that a finger must exceed to pick a step direction.</summary>
    public const float SWIPE_THRESHOLD = 50.5f;
    /// <summary>A tap nearer than this on both axes only turns the character (or makes a short move).</summary>
    public const float NEAR_TAP = 0.75f;
    /// <summary>Duration of a tap move at normal speed.</summary>
    public const float TAP_MOVE_SECONDS = 0.75f;

    public const string KEY_PLAYER_X = "player_x";
    public const string KEY_PLAYER_Y = "player_y";

    private static readonly string[] FacingSprite = { "", "player0_0", "player0_9", "player0_3", "player0_6" };
    private static readonly string[] FacingState = { "", "WalkUp", "WalkDown", "WalkLeft", "WalkRight" };
    private static readonly Vector2[] FacingStep = { Vector2.Zero, new(0, 1), new(0, -1), new(-1, 0), new(1, 0) };

    private static bool IsDirection(int d) => d >= Data.PLAYER_DIRECITON_UPPER && d <= Data.PLAYER_DIRECITON_RIGHT;

    /// <summary>The moving shop item makes every walk this much faster while it runs, at either speed setting.</summary>
    public const float MOVING_ITEM_SPEED_FACTOR = 1.5f;

    /// <summary>True while the high-speed setting is on.</summary>
    public bool IsHighSpeed => Gm.isSettingHighSpeedMove;

    /// <summary>True while the moving shop item runs.</summary>
    public bool HasMovingItem => Gm.adsForShop[Data.SHOP_FOR_MOVING] > 0;

    private float SpeedFactor => HasMovingItem ? MOVING_ITEM_SPEED_FACTOR : 1f;

    /// <summary>Glide distance per frame: 0.05, or 0.15 at high speed; half as much again with the moving item.</summary>
    public float MovingSpeed => (IsHighSpeed ? Data.PLAYER_MOVING_HIGH_SPEED : Data.PLAYER_MOVING_SPEED) * SpeedFactor;

    /// <summary>Tap move duration: 0.75 s, a third of it at high speed, shortened in the same ratio by the moving item.</summary>
    public float TapMoveSeconds => (IsHighSpeed ? TAP_MOVE_SECONDS * Data.PLAYER_MOVING_SPEED / Data.PLAYER_MOVING_HIGH_SPEED : TAP_MOVE_SECONDS) / SpeedFactor;

    // ---- start, load and save ------------------------------------------------------------------

    /// <summary>Row 8, column 7, facing down.</summary>
    public void SetStartPosition()
    {
        PlayerPosition = new Vector3(7, -8, 0);
        ApplyFacing(Data.PLAYER_DIRECITON_BOTTOM);
        prevDirection = -1;
        prevSeedDirecton = -1;
        actionMode = Data.PLAYER_ACTIONMODE_NONE;
    }

    /// <summary>Faces down again before a stored game is applied; the position stays.</summary>
    public void InitLoad()
    {
        ApplyFacing(Data.PLAYER_DIRECITON_BOTTOM);
        prevDirection = -1;
        prevSeedDirecton = -1;
    }

    public void Save()
    {
        var p = PlayerPosition;
        Scene.Prefs.SetFloat(KEY_PLAYER_X, p.X);
        Scene.Prefs.SetFloat(KEY_PLAYER_Y, p.Y);
    }

    public void Load()
    {
        float x = Scene.Prefs.GetFloat(KEY_PLAYER_X);
        float y = Scene.Prefs.GetFloat(KEY_PLAYER_Y);
        // A stored place off the island (an edited or damaged store) puts the character on its start cell:
        // nothing beyond the sea ring can be walked, and far values overflow the grid arithmetic.
        if (!IsOnIsland(x, y))
        {
            Scene.Log.Info($"PlayerManager: stored position ({x}, {y}) is off the island; the start cell is used");
            (x, y) = (7, -8);
        }
        PlayerPosition = new Vector3(x, y, 0);
        var cam = MainCamera?.Owner;
        if (cam == null) return;
        cam.Position = new Vector3(x, y, -10);
        ReSetCameraPosition(cam.Position);
    }

    /// <summary>Inside the sea ring: columns 1..13, rows 1..18 (world y is minus the row).</summary>
    private static bool IsOnIsland(float x, float y) =>
        float.IsFinite(x) && float.IsFinite(y) &&
        x >= 1 && x <= Data.FIELD_WIDTH_MAX - 2 && -y >= 1 && -y <= Data.FIELD_HEIGHT_MAX - 2;

    // ---- facing ----------------------------------------------------------------------------------

    /// <summary>Direction, animator, sprite, state and both trigger offsets for facing d.</summary>
    private void ApplyFacing(int d)
    {
        direction = d;
        var anim = goPlayer?.GetComponent<Animator>();
        anim?.SetInteger("direction", d);
        ChangeDirection(d);
        anim?.Play(FacingState[d]);
        SetDirectionWithTrigger(FacingStep[d].X, FacingStep[d].Y);
        SetPlantWithTrigger(FacingStep[d].X * Data.DIRECTION_TRIGGER_POSITIN, FacingStep[d].Y * Data.DIRECTION_TRIGGER_POSITIN);
    }

    /// <summary>Shows the standing sprite of facing d.</summary>
    public void ChangeDirection(int dir)
    {
        if (!IsDirection(dir)) return;
        SetSprite(goPlayer, GetSprite(PLAYER_TEXTURE, FacingSprite[dir]));
    }

    public void SetDirectionWithTrigger(float x, float y)
    {
        var box = goPlayerDirectionTrigger?.GetComponent<BoxCollider2D>();
        if (box != null) box.Offset = new Vector2(x, y);
    }

    public void SetPlantWithTrigger(float x, float y)
    {
        var box = goPlayerPlantTrigger?.GetComponent<BoxCollider2D>();
        if (box != null) box.Offset = new Vector2(x, y);
    }

    /// <summary>Takes the step target one cell towards dir when that cell can be entered, then faces dir.</summary>
    public void SetNextPosition(int dir)
    {
        if (!IsDirection(dir))
        {
            prevDirection = dir;
            return;
        }
        if (IsMove())
        {
            // One cell on from the cell the character stands in, the cell next to it that the check
            // trigger has just found free. After a tap move the character stands off the cell
            // centres, and its truncated position can lie a cell behind: a step from there would
            // go two cells, onto one nobody checked.
            var p = PlayerPosition;
            nextPositionX = (int)MathF.Round(p.X) + (int)FacingStep[dir].X;
            nextPositionY = (int)MathF.Round(p.Y) + (int)FacingStep[dir].Y;
        }
        if (prevDirection == dir) return;
        ApplyFacing(dir);
        SetSeedPositionAndOrder();
        prevDirection = dir;
    }

    /// <summary>Turns towards the tap; a tap next to the character in a new direction only turns it.</summary>
    public void SetDirection()
    {
        int old = direction;
        if (movingPos.Y != playerPos.Y)
            direction = movingPos.Y > playerPos.Y ? Data.PLAYER_DIRECITON_UPPER : Data.PLAYER_DIRECITON_BOTTOM;
        float a = MathF.Abs(MathF.Abs(movingPos.Y) - MathF.Abs(playerPos.Y));
        float b = MathF.Abs(MathF.Abs(movingPos.X) - MathF.Abs(playerPos.X));
        if (a < b && movingPos.X != playerPos.X)
            direction = movingPos.X < playerPos.X ? Data.PLAYER_DIRECITON_LEFT : Data.PLAYER_DIRECITON_RIGHT;

        if (a >= NEAR_TAP || b >= NEAR_TAP)
        {
            actionMode = Data.PLAYER_ACTIONMODE_NONE;
            return;
        }
        if (direction == old) return;

        ApplyFacing(direction);
        prevDirection = -1;
        prevSeedDirecton = -1;
        SetSeedPositionAndOrder();

        isPlantTriggerFrame = true;
        // The tap has already stopped any move under way: the turn ends it on a cell.
        KillMoveTweens();
        SnapToCell();
        isMoving = false;
        isMovingFinished = true;
    }

    /// <summary>
    /// Ends a running tap move on the centre of the cell the character has got to: one cut short
    /// (a turn on the spot, the island's edge) would otherwise leave it between cells, with the
    /// move frame half a cell away from its feet.
    /// </summary>
    private void CutTapMoveShort()
    {
        bool running = goPlayer != null && Scene.Tweens.IsTweening(goPlayer);
        KillMoveTweens();
        if (running) SnapToCell();
    }

    private void SnapToCell()
    {
        if (goPlayer == null) return;
        var p = PlayerPosition;
        PlayerPosition = new Vector3(MathF.Round(p.X), MathF.Round(p.Y), p.Z);
    }

    /// <summary>The centre of the cell that holds the world point w.</summary>
    private static Vector3 CellCentre(Vector3 w) => new(MathF.Round(w.X), MathF.Round(w.Y), 0);

    // ---- the cell in front and passability -------------------------------------------------------

    private int TriggerFieldNumber(SceneObject? trigger) =>
        trigger?.GetComponent<DirectionTriggerManager>()?.GetFieldNumber() ?? -1;

    private static bool InField(int n) => n >= 0 && n < Data.FIELD_MAX;

    public void SearchAndGetFieldType()
    {
        int n = TriggerFieldNumber(goPlayerPlantTrigger);
        Gm.collistionFiledNumber = n;
        if (n == -1 || !InField(n)) return;
        isProhibit = Fm.IsOcean(n / Data.FIELD_WIDTH_MAX, n % Data.FIELD_WIDTH_MAX);
    }

    /// <summary>Whether the cell one step away in the facing direction can be entered.</summary>
    public bool IsMove()
    {
        if (!IsDirection(direction)) return false;
        int n = TriggerFieldNumber(goPlayerCheckMovingTrigger[direction]);
        if (!InField(n)) return false;
        int r = n / Data.FIELD_WIDTH_MAX, c = n % Data.FIELD_WIDTH_MAX;
        int cond = Fm.GetFieldCondition(r, c);
        if (cond == Data.FIELD_CONDITION_FRUITS || cond == Data.FIELD_CONDITION_STONE || cond == Data.FIELD_CONDITION_STUMP)
        {
            isProhibit = true;
            return false;
        }
        return !Fm.IsOcean(r, c);
    }

    // ---- tap move ------------------------------------------------------------------------------

    /// <summary>Asks for a tap move to the world point w.</summary>
    private void RequestTapMove(Vector3 w)
    {
        isMoving = true;
        isMovingFinished = false;
        Show(goFrameMoving, false);
        FrameTurnOff();
        walkState = Data.WALK_STATE_START;
        KillMoveTweens();
        movingPos = new Vector3(w.X, w.Y, 0);
        playerPos = PlayerPosition;
        // The facing comes from the tapped point itself (a tap just beside the character turns
        // it); the move goes to the centre of the tapped cell, so the character always stands on
        // the grid, square under the move frame.
        SetDirection();
        if (isMoving) movingPos = CellCentre(movingPos);
        SetNextPosition(direction);
    }

    public void MoveInertia()
    {
        if (!isProhibit)
        {
            Moving();
            return;
        }
        // Facing the sea the requested move cannot start, and nothing would start it later: drop
        // it, or no long press would be taken until the next tap.
        if (isMoving)
        {
            isMoving = false;
            isMovingFinished = true;
            isPlantTriggerFrame = true;
        }
    }

    public void Moving()
    {
        if (!isMoving) return;
        isMoving = false;
        if (IsShown(goFrameMoving)) Show(goFrameMoving, false);
        float seconds = TapMoveSeconds;
        var cam = MainCamera?.Owner;
        if (Gm.cameraMode == Data.CAMERA_MODE_PLAYMODE && cam != null)
            Scene.Tweens.Move(cam, new Vector3(movingPos.X, movingPos.Y, cam.Position.Z), seconds, Ease.Linear);
        if (goPlayer == null) return;
        Scene.Tweens.Move(goPlayer, movingPos, seconds).OnComplete(() =>
        {
            isMovingFinished = true;
            isPlantTriggerFrame = true;
        });
    }

    // ---- drag step -------------------------------------------------------------------------------

    /// <summary>The finger in screen pixels: the keyboard's virtual one while a key drives it.</summary>
    private Vector2 PointerScreen => virtualPointer ?? Scene.Input.PointerPosition;

    private Vector3 ToUiWorld(Vector2 screen) => UiCamera?.ScreenToWorld(screen) ?? new Vector3(screen.X, -screen.Y, 0);

    public void MoveAndDirection()
    {
        var f = ToUiWorld(PointerScreen);
        float dx = swipeStart.X - f.X, dy = swipeStart.Y - f.Y;
        bool left = dx > SWIPE_THRESHOLD, right = dx < -SWIPE_THRESHOLD;
        bool down = dy > SWIPE_THRESHOLD, up = dy < -SWIPE_THRESHOLD;

        if (!isWalk || isLongTapping) return;

        bool stepTaken = false;
        if (walkState == Data.WALK_STATE_START)
        {
            if (left || right || up || down)
            {
                direction = left ? Data.PLAYER_DIRECITON_LEFT
                    : right ? Data.PLAYER_DIRECITON_RIGHT
                    : up ? Data.PLAYER_DIRECITON_UPPER
                    : Data.PLAYER_DIRECITON_BOTTOM;
                TurnOnKeypad2(direction);
                ChangeDirection(direction);
                SetNextPosition(direction);
                walkState = Data.WALK_STATE_NEXT;
                actionMode = Data.PLAYER_ACTIONMODE_NONE;
                BalloonTurnOff();
                GageTurnOff(true);
                prevSeedDirecton = -1;
                stepTaken = true;
            }
            else HoldTiming();
        }

        if (walkState != Data.WALK_STATE_NEXT) return;

        bool seenLeft = false, seenRight = false, seenUpper = false, seenBottom = false;
        HitTestKeypad();
        foreach (var e in raycastResults)
        {
            switch (e.Owner.Name)
            {
                case "left":
                    isTestRightFlg = isTestUpperFlg = isTestBottomFlg = false;
                    PutKeypad(f);
                    seenLeft = true;
                    break;
                case "right":
                    isTestLeftFlg = isTestUpperFlg = isTestBottomFlg = false;
                    PutKeypad(f);
                    seenRight = true;
                    break;
                case "upper":
                    isTestLeftFlg = isTestRightFlg = isTestBottomFlg = false;
                    PutKeypad(f);
                    seenUpper = true;
                    break;
                case "bottom":
                    isTestLeftFlg = isTestRightFlg = isTestUpperFlg = false;
                    PutKeypad(f);
                    seenBottom = true;
                    break;
            }
        }

        int dir;
        if (seenLeft || isTestLeftFlg) { dir = Data.PLAYER_DIRECITON_LEFT; isTestLeftFlg = true; bookingDirection = dir; }
        else if (seenRight || isTestRightFlg) { dir = Data.PLAYER_DIRECITON_RIGHT; isTestRightFlg = true; bookingDirection = dir; }
        else if (seenUpper || isTestUpperFlg) { dir = Data.PLAYER_DIRECITON_UPPER; isTestUpperFlg = true; bookingDirection = dir; }
        else if (seenBottom || isTestBottomFlg) { dir = Data.PLAYER_DIRECITON_BOTTOM; isTestBottomFlg = true; bookingDirection = dir; }
        else if (stepTaken) dir = bookingDirection;
        else return;

        isProhibit = false;
        swipeStart = new Vector3(f.X, f.Y, 0);
        prevSeedDirecton = -1;
        TurnOnKeypad2(dir);
    }

    /// <summary>The controller arrows under the finger, topmost first.</summary>
    private void HitTestKeypad()
    {
        raycastResults.Clear();
        if (goControllerKeypad == null) return;
        foreach (var e in UiHitTest.At(Scene, PointerScreen))
            if (e.Owner.IsDescendantOf(goControllerKeypad)) raycastResults.Add(e);
    }

    private void PutKeypad(Vector3 f)
    {
        if (goControllerKeypad != null) goControllerKeypad.Position = new Vector3(f.X, f.Y, 0);
    }

    /// <summary>The glide of a drag step, every frame while walkState is 3: horizontal first, then vertical.</summary>
    public void MoveAdjust()
    {
        if (walkState != Data.WALK_STATE_MOVE || goPlayer == null) return;
        var p = PlayerPosition;
        float step = MovingSpeed;
        // The position itself is compared with the target (not its truncation): a truncated
        // coordinate reaches the target after one frame when moving left or up and the character
        // would round back to where it started.
        if (MathF.Abs(p.X - nextPositionX) > 0.001f)
        {
            p.X = Approach(p.X, nextPositionX, step);
            PlayerPosition = p;
            return;
        }
        if (MathF.Abs(p.Y - nextPositionY) > 0.001f)
        {
            p.Y = Approach(p.Y, nextPositionY, step);
            PlayerPosition = p;
            return;
        }
        PlayerPosition = new Vector3(MathF.Round(p.X, MidpointRounding.ToEven), MathF.Round(p.Y, MidpointRounding.ToEven), p.Z);
        walkState = Data.WALK_STATE_NONE;
        // The move frame and the planting frames follow the new cell in front.
        isFrameAfterGlide = true;
        FindSeedFromField();
    }

    private static float Approach(float v, float target, float step) =>
        v < target ? MathF.Min(v + step, target) : MathF.Max(v - step, target);

    // ---- edges -----------------------------------------------------------------------------------

    public void JudgeMoving()
    {
        var p = PlayerPosition;
        // A tween that crossed the left or top edge was already held back after the last frame's
        // tweens; it counts as having reached column 0 or row 0, so the move still stops there.
        int ax = heldAtLeft ? 0 : Math.Abs((int)p.X), ay = heldAtTop ? 0 : Math.Abs((int)p.Y);
        heldAtLeft = heldAtTop = false;
        bool stop = false;
        if (ay >= 18 && movingPos.Y < playerPos.Y)
        {
            if (direction == Data.PLAYER_DIRECITON_BOTTOM) stop = true;
            else movingPos.Y = -18;
        }
        else if (ay <= 0 && direction == Data.PLAYER_DIRECITON_UPPER)
            stop = true;
        if (ax <= 0)
        {
            if (direction == Data.PLAYER_DIRECITON_LEFT) stop = true;
            else
            {
                stop = false;
                movingPos.X = 1;
            }
        }
        else if (ax >= 13 && movingPos.X > playerPos.X)
        {
            if (direction == Data.PLAYER_DIRECITON_RIGHT) stop = true;
            else
            {
                stop = false;
                movingPos.X = 13;
            }
        }

        ClampToIsland();

        if (stop)
        {
            CutTapMoveShort();
            isMoving = false;
            isMovingFinished = true;
            isPlantTriggerFrame = true;
        }
    }

    /// <summary>The clamp after the tweens held the character back at the left or the top edge.</summary>
    private bool heldAtLeft, heldAtTop;

    /// <summary>Keeps the character within columns 1..13 and rows 1..18; the play-view camera comes along.</summary>
    private void ClampToIsland(bool afterTweens = false)
    {
        if (goPlayer == null) return;
        if (ClampAxis(p => p.Y > -1, p => p with { Y = -1 }) && afterTweens) heldAtTop = true;
        ClampAxis(p => p.Y < -18, p => p with { Y = -18 });
        if (ClampAxis(p => p.X < 1, p => p with { X = 1 }) && afterTweens) heldAtLeft = true;
        ClampAxis(p => p.X > 13, p => p with { X = 13 });
    }

    private bool ClampAxis(Func<Vector3, bool> outside, Func<Vector3, Vector3> clamp)
    {
        var p = PlayerPosition;
        if (!outside(p)) return false;
        PlayerPosition = p = clamp(p);
        var cam = MainCamera?.Owner;
        if (Gm.cameraMode == Data.CAMERA_MODE_PLAYMODE && cam != null)
            cam.Position = new Vector3(p.X, p.Y, cam.Position.Z);
        return true;
    }

    // ---- move frame ------------------------------------------------------------------------------

    /// <summary>A glide has just ended: the move frame goes to the new cell in front.</summary>
    private bool isFrameAfterGlide;

    public void ShowFrameMoving()
    {
        if (isFrameAfterGlide)
        {
            // Placed without the walk-state reset below, which would swallow the next step.
            isFrameAfterGlide = false;
            int cell = TriggerFieldNumber(goPlayerPlantTrigger);
            if (cell != prevPlantTriggerNum) PlaceMoveFrame(cell);
        }
        if (!isPlantTriggerFrame) return;
        int n = TriggerFieldNumber(goPlayerPlantTrigger);
        if (n == prevPlantTriggerNum)
        {
            Show(goFrameMoving, true);
            return;
        }
        PlaceMoveFrame(n);
        // This ends the walk state a tap move left behind. A drag step under way (the finger down,
        // or its glide) is left alone: the new cell in front would otherwise swallow the step or
        // stop the glide part of the way.
        if (!isWalk && walkState != Data.WALK_STATE_MOVE) walkState = Data.WALK_STATE_NONE;
        isPlantTriggerFrame = false;
    }

    /// <summary>Puts the move frame on cell n (the planting frames too while a seed is carried).</summary>
    private void PlaceMoveFrame(int n)
    {
        var pos = new Vector3(n % Data.FIELD_WIDTH_MAX, n / -Data.FIELD_WIDTH_MAX, 1);
        if (goFrameMoving != null) goFrameMoving.Position = pos;
        if (Gm.bringSeedType == -1) Show(goFrameMoving, true);
        else
        {
            Show(goFrameMoving, false);
            if (goFrameOk != null) goFrameOk.Position = pos;
            if (goFrameNg != null) goFrameNg.Position = pos;
        }
        prevPlantTriggerNum = n;
    }
}
