using Plumhaven.Platform;

namespace Plumhaven;

// Set-up, the new-game reset, the per-frame loop, loading, the day change and the fades.
public partial class GameManager
{
    /// <summary>Days per season: one year of 232 days split into four.</summary>
    public const int SEASON_DAYS = Data.ONE_YEAR / Data.SEASON_YEARS;

    private static MainManager? Main => MainManager.Instance;

    protected override void Awake()
    {
        forecast = new int[Data.WEATHER_DAY_MAX];
        season = new int[Data.WEATHER_DAY_MAX];
        plantPositon = new int[9];

        goFade = Owner.TryFind("Main/Fade/fade");
        goTutorial = Owner.TryFind("Canvas/Tutorial");
        goLoading = Owner.TryFind("Canvas/Loading");
        goFill = Owner.TryFind("Canvas/Fill");

        quality = new int[Data.CROP_MAX, 3];
        harvectValue = new int[Data.CROP_MAX];
        harvestBonus = new int[Data.HARVEST_BONUS];
        bringTitle = new int[Data.BRING_TITLE_MAX];
        record = new int[Data.RECORD_MAX];
        adsForPictureBookHint = new int[Data.CROP_MAX];
        adsForShop = new int[Data.SHOP_MAX];
        adsForShopNumberOfTimes = new int[Data.SHOP_MAX];

        dataPlant = new DataPlant();
        mybox = new MyBox { owner = this };
        myrecord = new MyRecord();

        var prefs = Scene.Prefs;
        isTutorial = prefs.GetInt(KEY_TUTORIAL) == 0;
        isTutorialFinished = ReadInRange(prefs, KEY_TUTORIAL_FINISHED, 0, 1, 0);
        for (int n = 0; n < Data.SHOP_MAX; n++)
        {
            adsForShop[n] = Clamp(KeyShop(n), prefs.GetInt(KeyShop(n)), 0, DAY_MAX);
            adsForShopNumberOfTimes[n] = Clamp(KeyShopNumber(n), prefs.GetInt(KeyShopNumber(n)), 0, STATISTICS_MAX);
        }

        bool isContinue = Main?.isContinue ?? false;
        if (isContinue)
        {
            isTutorial = false;
            Owner.TryFind("Main/Player")?.SetActive(true);
        }
        else
        {
            isTutorial = true;
            SaveTutorial(false);
        }

        Init();

        goTutorial?.SetActive(isTutorial);
        LoadSetting();
        LoadCharacter();
        PlayBgm(-1);
        for (int n = 0; n < Data.CROP_MAX; n++) adsForPictureBookHint[n] = ReadInRange(prefs, KeyPictureBookHint(n), 0, 1, 0);

        goLoading?.SetActive(isContinue);
        goFill?.SetActive(isContinue);

        if (isTutorial)
        {
            isSettingAutoSave = false;
            isSettingHighSpeedMove = false;
            SaveSetting(2);
            SaveSetting(3);
        }

        SoundManager.Instance?.SetVolumeSe(0.25f);

        isCreate = true;
        isSeedOn = false;
        StartRoutine(GameStartFade());
    }

    /// <summary>Resets the core state for a new game (a continued game then loads over it).</summary>
    public void Init()
    {
        state = State.init;
        localState = 0;
        waitTime = (float)Clock.Time;
        prevThisSeason = 0;
        day = 1;
        thisSeason = 0;

        ChangeSeason();

        isTapOnScreen = false;
        statePlantManagerSave = 0;
        chemicalChoosing = 0;
        isActionBackTime = 0;
        isCreate = false;
        isFieldView = false;
        isNextDay = false;
        isPlow = false;
        isPlant = false;
        isGrowUp = false;
        chemicalSeed = new[] { -1, -1 };
        isUpdateChemical = false;
        isMixChemical = false;
        isChemicalAnimation = false;
        isUpdatePictureBook = false;
        isSave = false;
        isLoad = false;

        reachedTitle = -1;
        isSettingBGM = false;
        isSettingSE = false;
        isSettingAutoSave = true;
        isSettingHighSpeedMove = true;
        cameraMode = Data.CAMERA_MODE_PLAYMODE;
        collistionFiledNumber = -1;
        bringSeedType = -1;

        Array.Clear(harvectValue);
        Array.Clear(quality);

        mybox.Init();
        if (isTutorial) SetSeedForTutorial();
        else SetDefaultSeed();

        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++) SetForecast(i);

        if (Main != null) Main.loadingCounter += 1;
    }

    protected override void Update()
    {
        var main = Main;
        if (main != null && main.loadingCounter == 4)
        {
            Load(main.isContinue);
            IsLoaded = true;
            main.loadingCounter = 0;
            goLoading?.SetActive(false);
        }

        if (statePlantManagerSave > 0)
        {
            StartRoutine(Save());
            return;
        }

        ChangeFieldView();
        NextDay();
        OnBackKey();

        // Debug aids: fill every crop with random seed or book counts.
        if (isSeedOn)
        {
            isSeedOn = false;
            for (int i = 0; i < Data.CROP_MAX; i++) mybox.seed[i] = GameRandom.Range(0, 100);
        }
        if (isBookOn)
        {
            isBookOn = false;
            for (int i = 0; i < Data.CROP_MAX; i++) mybox.book[i] = GameRandom.Range(0, 100);
        }
    }

    /// <summary>Ends the day when asked: shop counters, fade, forecast, season, growth and the auto-save.</summary>
    public void NextDay()
    {
        if (!isNextDay) return;
        isNextDay = false;
        day += 1;

        for (int n = 0; n < 3; n++)
        {
            if (adsForShop[n] <= 0) continue;
            adsForShop[n] -= 1;
            SaveAdsForShop(n, adsForShop[n]);
            if (adsForShop[n] == 0)
            {
                adsForShopNumberOfTimes[n] += 1;
                SaveAdsForShopNumberOfTimes(n);
            }
        }

        dayShownAt = Clock.Time + DAY_CHANGE_SECONDS;
        StartRoutine(Fade());
        ChangeForecast();
        ChangeSeason();
        isGrowUp = true;
        Scene.Assets.UnloadUnused();

        // The auto-save waits for the plants: they grow in this frame's step of the plant manager,
        // which then calls SaveAfterGrowth; a save taken now would store the new day with
        // yesterday's plants. The screens after the plant manager still see the save done this frame.
        if (isSettingAutoSave && !isTutorial)
        {
            isAutoSavingFinished = false;
            isAutoSavePending = true;
        }
    }

    /// <summary>Runs the day change's auto-save once the day's growth is done.</summary>
    internal void SaveAfterGrowth()
    {
        if (isAutoSavePending) AutoSaving();
    }

    /// <summary>Without a plant manager to grow the plants, the auto-save still runs in the day change's frame.</summary>
    protected override void LateUpdate() => SaveAfterGrowth();

    /// <summary>Takes today's season from the first forecast slot and recomputes the season of each slot.</summary>
    public void ChangeSeason()
    {
        int prev = prevThisSeason;
        thisSeason = season[0];
        if (thisSeason != prev) PlayBgm(-1);

        ExchangeField();

        for (int i = 0; i < Data.WEATHER_DAY_MAX; i++)
            season[i] = SeasonOfDay(day + i);
        PrepareTomorrowsBgm();
    }

    /// <summary>The season <c>ChangeSeason</c> gives slot k on day d: ((d + k − 1) div 58) mod 4, passed as d + k.</summary>
    public static int SeasonOfDay(int dayPlusSlot) =>
        (int)(((long)dayPlusSlot - 1) / SEASON_DAYS % Data.SEASON_MAX + Data.SEASON_MAX) % Data.SEASON_MAX;

    public void ChangeFieldView()
    {
        if (!isFieldView) return;
        isFieldView = false;
        cameraMode = (cameraMode + 1) % 2;
        ChangeFieldButtonSprite(cameraMode == 1);
    }

    public bool IsDayTen() => day % 10 == 0;

    /// <summary>
    /// The back key (Escape, or a mouse back button mapped to "Back") pressed this frame: one back
    /// action per press, so a held key does not close a view and then open the quit window.
    /// </summary>
    public void OnBackKey()
    {
        bool pressed = DesktopSettings.Instance is { } d ? d.Keys.Pressed(Scene.Input, KeyAction.Back) : Scene.Input.BackKeyPressed;
        if (!pressed) return;
        if (isTutorial)
        {
            ShowWindowOffline(Language.Get(Language.UI_COMMON_IN_TUTORIAL));
            return;
        }
        isBackKey = true;
    }

    /// <summary>Switches on the gesture input module of the object "EventSystem" when the scene has one.</summary>
    public void ExchangeEventSystem()
    {
        var es = Scene.FindByName("EventSystem");
        if (es != null && !es.ActiveSelf) es.SetActive(true);
    }

    /// <summary>Reveals the game from behind the opaque fade sprite.</summary>
    public IEnumerable<Wait> GameStartFade()
    {
        for (int i = 0; i < 10; i++)
        {
            AddFadeAlpha(-0.1f);
            yield return Wait.Seconds(0.025f);
        }
    }

    /// <summary>
    /// From the day's step until the new day counts as shown: the dip to black and back
    /// (<see cref="Fade"/>, 0.15 s) and a moment to see the new day, longer than a double click.
    /// </summary>
    public const double DAY_CHANGE_SECONDS = 0.45;

    private double dayShownAt = double.NegativeInfinity;

    /// <summary>
    /// A day change is under way: asked for, growing, saving, or still fading to the new day. The day
    /// button takes no press meanwhile, so a double click passes one day, not two.
    /// </summary>
    public bool IsDayChanging => isNextDay || isGrowUp || isAutoSavePending || Clock.Time < dayShownAt;

    /// <summary>Dips the view to black and back at a day change.</summary>
    public IEnumerable<Wait> Fade()
    {
        for (int i = 0; i < 5; i++)
        {
            AddFadeAlpha(0.2f);
            yield return Wait.Seconds(0.02f);
        }
        for (int i = 0; i < 5; i++)
        {
            AddFadeAlpha(-0.2f);
            yield return Wait.Seconds(0.01f);
        }
    }

    private void AddFadeAlpha(float delta)
    {
        var sr = goFade?.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        var c = sr.Color;
        sr.Color = c.WithAlpha(Math.Clamp(c.a + delta, 0f, 1f));
    }
}
