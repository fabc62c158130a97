using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>Switches the main camera between the whole-island view and the play view.</summary>
public class CameraViewController : Component
{
    public Camera? mainCamera;
    public int prevCameraMode;
    public Vector3 prevCameraPosition;
    public float mainCameraSize;

    /// <summary>Height of the touch area in the whole-island and in the play view.</summary>
    public const float OVERALL_TOUCH_HEIGHT = 22f;
    public const float PLAYMODE_TOUCH_HEIGHT = 10.5f;

    private GameManager? gm;
    private GameManager? Gm => gm ??= GetComponent<GameManager>();

    protected override void Awake()
    {
        mainCamera = Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
        prevCameraPosition = mainCamera?.Owner.LocalPosition ?? Vector3.Zero;
        prevCameraMode = Data.CAMERA_MODE_PLAYMODE;
        mainCameraSize = PlayViewSize();
        if (mainCamera != null) mainCamera.OrthographicSize = mainCameraSize;
    }

    protected override void OnEnable() => Screen.Resized += OnScreenResized;
    protected override void OnDisable() => Screen.Resized -= OnScreenResized;

    /// <summary>A new window shape: both views pick their whole-pixel zoom again.</summary>
    private void OnScreenResized(int width, int height)
    {
        mainCameraSize = PlayViewSize();
        if (mainCamera == null) return;
        mainCamera.OrthographicSize = prevCameraMode == Data.CAMERA_MODE_OVERALL ? OverallViewSize() : mainCameraSize;
    }

    protected override void Update()
    {
        var g = Gm;
        if (g == null || g.cameraMode == prevCameraMode) return;
        if (g.cameraMode == Data.CAMERA_MODE_OVERALL)
        {
            Overall();
            ChangeSizeBox(OVERALL_TOUCH_HEIGHT);
        }
        else if (g.cameraMode == Data.CAMERA_MODE_PLAYMODE)
        {
            PlayMode();
            ChangeSizeBox(PLAYMODE_TOUCH_HEIGHT);
        }
        prevCameraMode = g.cameraMode;
    }

    /// <summary>The whole island: a wider view over its middle; the play-view position is kept.</summary>
    public void Overall()
    {
        if (prevCameraMode != Data.CAMERA_MODE_PLAYMODE || mainCamera == null) return;
        prevCameraPosition = mainCamera.Owner.Position;
        mainCamera.OrthographicSize = OverallViewSize();
        mainCamera.Owner.LocalPosition = new Vector3(7, -9.5f, -10);
    }

    /// <summary>
    /// The whole-island zoom: 12.672 (1.32 × half of 1920 / 100) on a 9:16 screen, more on a screen
    /// narrower than 9:16 so the island's width still fits. It follows the screen's shape, not its
    /// pixel count: a 540 × 960 window shows the same island as a 1080 × 1920 one (a zoom taken
    /// from the height in pixels would zoom a small window in instead of out).
    /// </summary>
    public static float OverallOrthographicSize()
    {
        float widthFit = Data.DeviceAspectRatio > 0 ? Math.Max(1f, Data.AspectRatio / Data.DeviceAspectRatio) : 1f;
        return Data.SCREEN_HEIGHT * widthFit * 0.5f / 100f * 1.32f;
    }

    /// <summary>Screen pixels per art pixel of the field's art (32 art pixels a cell).</summary>
    public const float ArtPixelsPerUnit = 32f;

    /// <summary>
    /// The play view's zoom: the nearest whole number of screen pixels per art pixel to the 15 cells
    /// of height it shows on a 1920-tall screen, so the art stays crisp (a little more or less of the
    /// world shows); a screen too small for one pixel per art pixel keeps the 15 cells.
    /// </summary>
    public static float PlayViewSize()
    {
        float height = Math.Max(1, Screen.Height);
        float fit = height / (2f * SceneBuilder.PlayViewOrthographicSize);
        float whole = MathF.Round(fit / ArtPixelsPerUnit);
        return whole >= 1f ? height / (2f * whole * ArtPixelsPerUnit) : SceneBuilder.PlayViewOrthographicSize;
    }

    /// <summary>
    /// The whole-island view's zoom: the largest whole number of screen pixels per art pixel that still
    /// shows what <see cref="OverallOrthographicSize"/> shows; on a screen too small for one the fit itself.
    /// </summary>
    public static float OverallViewSize()
    {
        float height = Math.Max(1, Screen.Height);
        float fitSize = OverallOrthographicSize();
        float whole = MathF.Floor(height / (2f * fitSize) / ArtPixelsPerUnit + 0.001f);
        return whole >= 1f ? height / (2f * whole * ArtPixelsPerUnit) : fitSize;
    }

    /// <summary>Back to the play view's zoom, the camera placed over the character.</summary>
    public void PlayMode()
    {
        if (prevCameraMode != Data.CAMERA_MODE_OVERALL || mainCamera == null) return;
        mainCamera.OrthographicSize = mainCameraSize;
        GetComponent<PlayerManager>()?.ReSetCameraPosition(prevCameraPosition);
    }

    /// <summary>Resizes the camera's touch area "ForTouch" to 13 × size.</summary>
    public void ChangeSizeBox(float size)
    {
        var box = mainCamera?.Owner.ChildNamed("ForTouch")?.GetComponent<BoxCollider2D>();
        if (box != null) box.Size = new Vector2(13, size);
    }
}
