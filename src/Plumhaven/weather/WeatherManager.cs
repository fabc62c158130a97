using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// Today's weather over the island: drifting clouds with a darkening layer, and a rain, snow, hail
/// or storm layer, with lightning flashes on thunder days. It only reads
/// <see cref="GameManager.todayWeather"/>; the game rules never see it.
/// Each weather runs in three steps (set up, show, running), one per frame, restarted by <see cref="Init"/>.
/// </summary>
public partial class WeatherManager : Component
{
    public SceneObject?[] goCloud = new SceneObject?[WeatherScenePart.CLOUD_MAX];
    /// <summary>Each cloud's direction: 0 drifts right, −1 drifts left.</summary>
    public int[] cloudDir = new int[WeatherScenePart.CLOUD_MAX];
    /// <summary>Each cloud's speed in local units per frame.</summary>
    public float[] couldSpeed = new float[WeatherScenePart.CLOUD_MAX];
    public SceneObject? goCloudDark;
    public SceneObject? goRain, goSnow, goHail;
    public SceneObject? goThunder, goThunderDark, goThunderLight;
    /// <summary>Step of today's weather: 0 set up, 1 show, 2 running.</summary>
    public int localState;
    /// <summary>Time of the last flash and the pause before the next one (seconds).</summary>
    public float waitTimeForNext, nextTime;
    /// <summary>Time the flash was switched on and how long it stays (seconds).</summary>
    public float waitTimeForReset, resetTime;

    /// <summary>
    /// Whether thunder days flash the screen. Off, the storm still darkens and rains but nothing
    /// flashes; the flash timing runs on unchanged, so switching it back on mid-storm is seamless.
    /// </summary>
    public bool flashEnabled = true;

    /// <summary>Cloud band: a cloud leaving it re-enters at the far side.</summary>
    public const float CLOUD_LEFT_LIMIT = -8f, CLOUD_RIGHT_LIMIT = 20f;

    /// <summary>How much a cloud's picture grows per unit of width beyond 1.</summary>
    public const float CLOUD_GROWTH = 0.35f;

    /// <summary>Strongest flash tint (the flash art is itself translucent), and its rise and fade in seconds.</summary>
    public const float FLASH_PEAK_ALPHA = 0.45f;
    public const float FLASH_RISE = 0.06f, FLASH_FADE = 0.7f;

    private SceneObject? goBolt;
    private int flashCount;
    private Camera? mainCamera;
    private WeatherScroll?[] layers = Array.Empty<WeatherScroll?>();
    private GameManager? gm;
    private GameManager? Gm => gm ??= GetComponent<GameManager>();

    private float Now => (float)Clock.Time;

    protected override void Awake()
    {
        var cloud = Owner.TryFind("Main/Weather/Cloud");
        for (int i = 0; i < goCloud.Length; i++) goCloud[i] = cloud?.ChildNamed("cloud" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        goCloudDark = cloud?.ChildNamed("dark");
        goRain = Owner.TryFind("Main/Weather/Rain");
        goSnow = Owner.TryFind("Main/Weather/Snow");
        goHail = Owner.TryFind("Main/Weather/Hail");
        goThunder = Owner.TryFind("Main/Weather/Thunder");
        goThunderDark = goThunder?.ChildNamed("dark");
        goThunderLight = goThunder?.ChildNamed("light");
        goBolt = goThunder?.ChildNamed("bolt");
        mainCamera = Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
        layers = new[] { goRain, goSnow, goHail, goThunderDark }.Select(o => o?.GetComponent<WeatherScroll>()).ToArray();
        Init();
    }

    /// <summary>Restarts the effects for a new weather: step 0, a fresh flash timer, every falling layer and the flash hidden.</summary>
    public void Init()
    {
        localState = 0;
        nextTime = GameRandom.Range(1.5f, 4f);
        resetTime = 1f;
        waitTimeForNext = Now;
        waitTimeForReset = Now;
        Show(goRain, false);
        Show(goSnow, false);
        Show(goThunderDark, false);
        Show(goHail, false);
        ShowFlash(false);
    }

    protected override void Update()
    {
        UpdateWeather();
        WeatherAmbience.Follow(Gm);
    }

    protected override void OnDestroy() => SoundManager.Instance?.PlayAmbience(null);

    /// <summary>Keeps the shown falling layer over the camera once everything has moved this frame.</summary>
    protected override void LateUpdate()
    {
        if (mainCamera == null) return;
        foreach (var layer in layers)
            if (layer != null && layer.Owner.ActiveInHierarchy) layer.Follow(mainCamera, Clock.DeltaTime, Clock.Time);
        if (goThunderLight != null && goThunderLight.ActiveSelf) DrawFlash();
    }

    /// <summary>One frame of today's weather.</summary>
    public void UpdateWeather()
    {
        switch (Gm?.todayWeather ?? Data.WEATHER_SUNNY)
        {
            case Data.WEATHER_CLOUDY: ProcCloud(); break;
            case Data.WEATHER_RAINY: ProcRainy(); break;
            case Data.WEATHER_SNOW: ProcSnow(); break;
            case Data.WEATHER_THUNDER: ProcThunder(); break;
            case Data.WEATHER_HAIL: ProcHail(); break;
            // Sunny, and any value no weather has: a clear sky.
            default: ProcSunny(); break;
        }
    }

    public void ProcSunny()
    {
        if (localState == 0) localState = 1;
        else if (localState == 1)
        {
            ShowCloud(false);
            localState = 2;
        }
    }

    public void ProcCloud() => ProcClouded(0.2f, null);

    public void ProcRainy() => ProcClouded(0.3f, goRain);

    public void ProcSnow() => ProcClouded(0.2f, goSnow);

    public void ProcHail() => ProcClouded(0.3f, goHail);

    public void ProcThunder()
    {
        int step = localState;
        ProcClouded(0.4f, goThunderDark);
        if (step == 2) LightForThunder();
    }

    /// <summary>The three steps every clouded weather shares: place the clouds, show them with the layer, then drift.</summary>
    private void ProcClouded(float darkAlpha, SceneObject? layer)
    {
        switch (localState)
        {
            case 0:
                SetPositionCloud();
                SetSpeedCloud();
                SetDarkCloud(darkAlpha);
                localState = 1;
                break;
            case 1:
                ShowCloud(true);
                if (layer != null) ShowLayer(layer);
                localState = 2;
                break;
            default:
                MoveCloud();
                break;
        }
    }

    /// <summary>Scatters all clouds over the island with random directions and widths.</summary>
    public void SetPositionCloud()
    {
        for (int i = 0; i < goCloud.Length; i++)
        {
            cloudDir[i] = GameRandom.Range(-1, 1);
            float x = GameRandom.Range(-5.5f, 5.5f);
            float y = GameRandom.Range(-18.5f, -1.5f);
            float w = GameRandom.Range(1f, 4.3f);
            var c = goCloud[i];
            if (c == null) continue;
            c.LocalPosition = new Vector3(x, y, 0);
            c.LocalScale = new Vector3(w, 1, 1);
            FitCloudPicture(c, w);
        }
    }

    /// <summary>
    /// Sends cloud <paramref name="no"/> back in with a new direction, height and width: a rightward
    /// cloud at the band's left edge, a leftward one at its right edge.
    /// </summary>
    public void SetPositionCloud(int no)
    {
        if (no < 0 || no >= goCloud.Length) return;
        cloudDir[no] = GameRandom.Range(-1, 1);
        float y = GameRandom.Range(-18.5f, -1.5f);
        float w = GameRandom.Range(1f, 4.3f);
        var c = goCloud[no];
        if (c == null) return;
        float x = cloudDir[no] == 0 ? CLOUD_LEFT_LIMIT : CLOUD_RIGHT_LIMIT;
        c.LocalPosition = new Vector3(x, y, c.LocalPosition.Z);
        c.LocalScale = new Vector3(w, 1, 1);
        FitCloudPicture(c, w);
    }

    /// <summary>
    /// Fits a cloud's picture to its width <paramref name="w"/> (1 … 4.3): the picture keeps its
    /// proportions and grows with the width, instead of being stretched sideways.
    /// </summary>
    public static void FitCloudPicture(SceneObject cloud, float w)
    {
        if (!(w > 0) || !float.IsFinite(w)) w = 1;
        float s = 1f + (w - 1f) * CLOUD_GROWTH;
        for (int j = 0; j < cloud.ChildCount; j++) cloud.GetChild(j).LocalScale = new Vector3(s / w, s, 1);
    }

    public void SetSpeedCloud()
    {
        for (int i = 0; i < couldSpeed.Length; i++)
            couldSpeed[i] = GameRandom.Range(0f, 0.02f) * Clock.DeltaTime + 0.01f;
    }

    /// <summary>Tints the darkening layer black at <paramref name="alpha"/>.</summary>
    public void SetDarkCloud(float alpha)
    {
        var sr = goCloudDark?.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = new Color(0, 0, 0, alpha);
    }

    /// <summary>Shows or hides the eight clouds and their darkening layer.</summary>
    public void ShowCloud(bool flg)
    {
        foreach (var c in goCloud) Show(c, flg);
        Show(goCloudDark, flg);
    }

    /// <summary>Drifts every cloud by its speed; one past the band is placed again.</summary>
    public void MoveCloud()
    {
        for (int i = 0; i < goCloud.Length; i++)
        {
            var c = goCloud[i];
            if (c == null) continue;
            var p = c.LocalPosition;
            p.X = cloudDir[i] == 0 ? p.X + couldSpeed[i] : p.X - couldSpeed[i];
            c.LocalPosition = p;
            if (p.X < CLOUD_LEFT_LIMIT || p.X > CLOUD_RIGHT_LIMIT) SetPositionCloud(i);
        }
    }

    /// <summary>A flash when the pause since the last one is over; the flash goes out after <see cref="resetTime"/>.</summary>
    public void LightForThunder()
    {
        float now = Now;
        if (now > waitTimeForNext + nextTime)
        {
            ShowFlash(true);
            waitTimeForNext = now;
            waitTimeForReset = now;
            nextTime = GameRandom.Range(1.5f, 7f);
            resetTime = 1f;
        }
        if (goThunderLight != null && goThunderLight.ActiveSelf && now > waitTimeForReset + resetTime) ShowFlash(false);
    }

    // ---- drawing -----------------------------------------------------------------------------

    private void ShowLayer(SceneObject layer)
    {
        Show(layer, true);
        // Placed at once, so the first frame it is drawn it already sits over the camera.
        if (mainCamera != null) layer.GetComponent<WeatherScroll>()?.Follow(mainCamera, 0f, Clock.Time);
    }

    /// <summary>
    /// Switches the flash on or off. With <see cref="flashEnabled"/> off it never goes on: the
    /// storm's timing carries on without anything shown.
    /// </summary>
    private void ShowFlash(bool on)
    {
        on &= flashEnabled;
        Show(goThunderLight, on);
        Show(goBolt, on);
        if (!on) return;
        if (goBolt != null && mainCamera != null)
        {
            // The bolt strikes somewhere along the top of the view, each flash elsewhere (a golden-ratio
            // walk), so the flash takes no random draws of its own.
            flashCount++;
            var cam = mainCamera.Owner.Position;
            float size = mainCamera.OrthographicSize, k = size / SceneBuilder.PlayViewOrthographicSize;
            float side = (float)(flashCount * 0.6180339887 % 1.0) * 2f - 1f;
            float halfWidth = size * mainCamera.Aspect;
            goBolt.Position = new Vector3(cam.X + side * halfWidth * 0.6f, cam.Y + size * 0.55f, goBolt.Position.Z);
            goBolt.LocalScale = new Vector3(side < 0 ? -k : k, k, 1);
        }
        DrawFlash();
    }

    /// <summary>The flash's soft pulse: a quick rise, then a long fade, well within the time it stays on.</summary>
    private void DrawFlash()
    {
        float t = Now - waitTimeForReset;
        float a = t < FLASH_RISE ? t / FLASH_RISE : 1f - Math.Clamp((t - FLASH_RISE) / FLASH_FADE, 0f, 1f);
        a = Math.Clamp(a, 0f, 1f);
        SetAlpha(goThunderLight, FLASH_PEAK_ALPHA * a * a);
        SetAlpha(goBolt, a);
    }

    private static void SetAlpha(SceneObject? o, float alpha)
    {
        var sr = o?.GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = Color.White.WithAlpha(alpha);
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }
}
