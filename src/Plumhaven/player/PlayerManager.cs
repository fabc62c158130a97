using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The character: where it stands on the island grid, which way it faces, how it walks, what it
/// does to the cell in front of it, and how touches drive all of that. The work is split over
/// partial files: movement, actions, seeds, input and camera.
/// </summary>
public partial class PlayerManager : Component
{
    // ---- movement -------------------------------------------------------------------------
    public Vector3 swipeStart;
    public float tappingTime;
    public float waitTime;
    public int walkState;
    public int direction = Data.PLAYER_DIRECITON_BOTTOM;
    public int prevDirection = -1;
    public int prevSeedDirecton = -1;
    public int nextPositionX;
    public int nextPositionY;
    public int bookingDirection = -1;
    public bool isWalk;
    public bool isLongTapping;
    public bool isProhibit;
    public int actionMode;
    public bool isMoving;
    public bool isMovingFinished = true;
    public Vector3 movingPos;
    public Vector3 playerPos;
    public int prevPlantTriggerNum = -1;
    public bool isPlantTriggerFrame = true;
    public bool isTestLeftFlg;
    public bool isTestRightFlg;
    public bool isTestUpperFlg;
    public bool isTestBottomFlg;

    // ---- actions --------------------------------------------------------------------------
    public bool isTapping;
    public bool isAction;
    public int prevBringSeedType = -1;
    public int fieldSeedPositionX = -1;
    public int fieldSeedPositionY = -1;

    // ---- input ----------------------------------------------------------------------------
    public Gesture? pressGesture;
    public Gesture? releaseGesture;
    public Gesture? flickGesture;
    public Gesture? longPressGesture;
    public Gesture? tapGesture;
    /// <summary>Template path of the tap effect, created once per accepted tap.</summary>
    public string mTapEffect = PlayerScenePart.TAP_EFFECT_TEMPLATE;
    public bool isTappingForUI;

    // ---- scene objects --------------------------------------------------------------------
    public SceneObject? goPlayer;
    public SceneObject? goPlayerDirectionTrigger;
    public SceneObject? goPlayerPlantTrigger;
    public SceneObject?[] goPlayerCheckMovingTrigger = new SceneObject?[5];
    public SceneObject? goBalloon;
    public SceneObject? goBalloonIcon;
    public SceneObject? goSeed;
    public SceneObject? goFrameOk;
    public SceneObject? goFrameNg;
    public SceneObject? goFrameMoving;
    public SceneObject? goGageBar;
    public SceneObject? goMainGageBar;
    public SceneObject? goController;
    public SceneObject? goControllerKeypad;
    public SceneObject? goControllerKeypad2;

    /// <summary>Elements under the finger, reused by the drag step's hit test.</summary>
    private List<UiElement> raycastResults = new();

    /// <summary>
    /// Where the keyboard's virtual finger is, in screen pixels, while a key drives the hold or the
    /// drag step; null when the real pointer is the finger.
    /// </summary>
    public Vector2? virtualPointer;

    public const string PLAYER_TEXTURE = "Textures/Player/";
    public const string FIELD_TEXTURE = "Textures/Field/";
    public const string SYSTEM_TEXTURE = "Textures/System/";

    private GameManager? gm;
    private FieldManager? fm;
    private PlantManager? pm;
    private UIManager? ui;
    private TutorialManager? tm;
    private Camera? mainCamera;

    private GameManager Gm => gm ??= GetComponent<GameManager>() ?? throw new InvalidOperationException("PlayerManager needs a GameManager beside it");
    private FieldManager Fm => fm ??= GetComponent<FieldManager>() ?? throw new InvalidOperationException("PlayerManager needs a FieldManager beside it");
    private PlantManager Pm => pm ??= GetComponent<PlantManager>() ?? throw new InvalidOperationException("PlayerManager needs a PlantManager beside it");
    private UIManager? Ui => ui ??= GetComponent<UIManager>();
    private TutorialManager? Tm => tm ??= GetComponent<TutorialManager>();
    private Camera? MainCamera => mainCamera ??= Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
    private Camera? UiCamera => Gm.uiCamera ?? MainManager.Instance?.uiCamera;

    private float Now => (float)Clock.Time;

    protected override void Awake()
    {
        goPlayer = Owner.TryFind("Main/Player/Player");
        goPlayerDirectionTrigger = goPlayer?.TryFind("DirectionTrigger");
        goPlayerPlantTrigger = goPlayer?.TryFind("PlantTrigger");
        goPlayerCheckMovingTrigger = new[]
        {
            goPlayer?.TryFind("CheckMovingTrigger"),
            goPlayer?.TryFind("CheckMovingTrigger/Upper"),
            goPlayer?.TryFind("CheckMovingTrigger/Bottom"),
            goPlayer?.TryFind("CheckMovingTrigger/Left"),
            goPlayer?.TryFind("CheckMovingTrigger/Right"),
        };
        goBalloon = goPlayer?.TryFind("Balloon/Speech");
        goBalloonIcon = goPlayer?.TryFind("Balloon/Icon");
        goSeed = goPlayer?.TryFind("Seed");
        goFrameOk = goPlayer?.TryFind("Frame/ok");
        goFrameNg = goPlayer?.TryFind("Frame/ng");
        goFrameMoving = Owner.TryFind("Main/Player/move");
        goGageBar = Owner.TryFind("Canvas/Gage/bar");
        goMainGageBar = Owner.TryFind("Main/Gage");
        goController = Owner.TryFind("Canvas/Controller");
        goControllerKeypad = goController?.TryFind("keypad");
        goControllerKeypad2 = goController?.TryFind("keypad2");
        raycastResults = new List<UiElement>();
        AssignGestures();
        ResetPlayer();
    }

    /// <summary>Resets the character at set-up.</summary>
    private void ResetPlayer()
    {
        waitTime = 0;
        walkState = Data.WALK_STATE_NONE;
        isWalk = false;
        isTapping = false;
        isLongTapping = false;
        isProhibit = false;
        isAction = false;
        isMovingFinished = true;

        var p = PlayerPosition;
        nextPositionX = (int)p.X;
        nextPositionY = (int)p.Y;

        actionMode = Data.PLAYER_ACTIONMODE_NONE;
        bookingDirection = -1;
        prevBringSeedType = -1;

        BalloonTurnOff();
        GageTurnOff(true);
        FrameTurnOff();
        ResetSeedFromField();
        goController?.SetActive(false);
        TurnOffKeypad2();

        SetStartPosition();
        if (Gm.isLoad) Load();

        isPlantTriggerFrame = true;
        prevPlantTriggerNum = -1;

        if (MainManager.Instance is { } main) main.loadingCounter += 1;

        OnCanceled();
    }

    protected override void Update()
    {
        if (Gm.isPause) return;
        SearchAndGetFieldType();
        FrameTurnOn(IsSeedPossible());
        MoveAndDirection();
        MoveInertia();
        MoveAdjust();
        SwoingSeeds();
        GageTurnOff(false);
        DrawSeed();
        DrawGage();
        DrawBalloon();
        FindSeedFromField();
        JudgeMoving();
        ShowFrameMoving();
    }

    protected override void LateUpdate()
    {
        // A tween may have carried the character past the edge after this frame's edge check.
        ClampToIsland(afterTweens: true);
        FollowCamera();
    }

    // ---- small helpers ------------------------------------------------------------------------

    /// <summary>The character's world position (the origin while the scene has no character).</summary>
    private Vector3 PlayerPosition
    {
        get => goPlayer?.Position ?? Vector3.Zero;
        set { if (goPlayer != null) goPlayer.Position = value; }
    }

    private static bool IsShown(SceneObject? o) => o != null && o.ActiveSelf;

    private static void Show(SceneObject? o, bool on) => o?.SetActive(on);

    private Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    private static void SetSprite(SceneObject? o, Sprite? s)
    {
        var r = o?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = s;
    }

    private void KillMoveTweens()
    {
        if (goPlayer != null) Scene.Tweens.Kill(goPlayer);
        if (MainCamera != null) Scene.Tweens.Kill(MainCamera.Owner);
    }

    /// <summary>2n for Japanese, 2n + 1 otherwise: the index of item n in a bilingual table.</summary>
    public int GetLangNumber(int n) => Scene.Device.IsJapanese ? 2 * n : 2 * n + 1;
}
