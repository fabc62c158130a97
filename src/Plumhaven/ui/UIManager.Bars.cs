using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The upper bar (day, season, weather), the bottom bar's buttons and the openers of the views.
public partial class UIManager
{
    public static string DAY_LABEL => Language.Get(Language.UI_TITLE_DAY);
    public const int DAY_NUMBER_MAX = 9999999;
    /// <summary>World y of the cancel button when the bars sit on a 1920-tall screen.</summary>
    public const float CANCEL_BUTTON_Y = -756f;
    /// <summary>Day-button presses closer together than this are ignored.</summary>
    public const float DAY_BUTTON_DEBOUNCE = 0.05f;

    /// <summary>How far the bars move outwards from their 1920-tall places on a taller screen.</summary>
    private static float BarOffset() => (Main?.CameraOrthographicSize() ?? Data.SCREEN_HEIGHT / 2f) - Data.SCREEN_HEIGHT / 2f;

    public void SetUpperAndBototm()
    {
        float a = BarOffset();
        if (goUpper != null)
        {
            var p = goUpper.LocalPosition;
            goUpper.LocalPosition = new Vector3(p.X, a, p.Z);
            if (goBottom != null) goBottom.LocalPosition = new Vector3(p.X, -a, p.Z);
        }
        if (goUIWindowAutoSaving != null)
        {
            var p = goUIWindowAutoSaving.LocalPosition;
            goUIWindowAutoSaving.LocalPosition = new Vector3(p.X, -a, p.Z);
        }
    }

    /// <summary>Puts the cancel button above the bottom bar, lowered with it on a taller screen.</summary>
    public void SetCancelButton()
    {
        if (goBottomCancelButton == null) return;
        var p = goBottomCancelButton.Position;
        goBottomCancelButton.Position = new Vector3(p.X, CANCEL_BUTTON_Y - BarOffset(), p.Z);
    }

    protected override void OnEnable() => Screen.Resized += OnScreenResized;
    protected override void OnDisable() => Screen.Resized -= OnScreenResized;

    /// <summary>A window can change shape at any time: the bars follow the screen's edges.</summary>
    private void OnScreenResized(int width, int height)
    {
        SetUpperAndBototm();
        SetCancelButton();
        if (goBottomCancelButton != null) goBottomCancelButtonPosition = goBottomCancelButton.Position;
    }

    // ---- upper bar ---------------------------------------------------------------------------

    public void UpdateDay()
    {
        if (prevDay == Gm.day) return;
        string number = Math.Min(Gm.day, DAY_NUMBER_MAX).ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetText(goUpperNumberText, number);
        SetText(goUpperNumberShadow, number);
        SetSprite(goUpperWeather, SYSTEM_TEXTURE, "weather_" + Gm.todayWeather);
        UpdateSeason();
        if (IsTutorial) Tutorial?.TurnOffTutorialStep(4, false);
        prevDay = Gm.day;
    }

    /// <summary>The season band's tint per season (components out of 255); white for any other value.</summary>
    public static Color SeasonColor(int season) => season switch
    {
        Data.SEASON_SPRING => Rgba(255, 0, 90, 127),
        Data.SEASON_SUMMER => Rgba(0, 90, 255, 127),
        Data.SEASON_AUTUMN => Rgba(255, 90, 0, 127),
        Data.SEASON_WINTER => Rgba(120, 180, 255, 127),
        _ => Rgba(255, 255, 255, 255),
    };

    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public void UpdateSeason()
    {
        SetSprite(goUpperSeason, SYSTEM_TEXTURE, "season_" + Gm.thisSeason);
        SetColor(goUpperSeasonSheet, SeasonColor(Gm.thisSeason));
    }

    public void ChangeWeatherAndSeaonIcon()
    {
        SetSprite(goUpperWeather, SYSTEM_TEXTURE, "weather_" + Gm.todayWeather);
        UpdateSeason();
    }

    /// <summary>The day label shows a view's title; the day number is hidden meanwhile.</summary>
    public void ChangeDayText(string text)
    {
        SetText(goUpperDayText, text);
        SetText(goUpperDayShadow, text);
        Show(goUpperNumberText, false);
        Show(goUpperNumberShadow, false);
    }

    private void RestoreDayText()
    {
        SetText(goUpperDayText, DAY_LABEL);
        SetText(goUpperDayShadow, DAY_LABEL);
        Show(goUpperNumberText, true);
        Show(goUpperNumberShadow, true);
    }

    // ---- bottom bar --------------------------------------------------------------------------

    /// <summary>The field-view button shows the whole island in the play view and the close-up in the whole-island view.</summary>
    public void ChangeExchangeFieldButtonSprite(bool flg)
    {
        var img = goBottomExchangeFieldButton?.TryFind("icon")?.GetComponent<UiImage>() ?? goBottomExchangeFieldButton?.GetComponent<UiImage>();
        if (img != null) img.Sprite = GetSprite(SYSTEM_TEXTURE, flg ? "menuicon_8" : "menuicon_7");
    }

    /// <summary>Shows the menu (true) or hides it for an open view, with the back button the other way round.</summary>
    public void ChangeMenuIcon(bool isTurnOn)
    {
        SceneObject?[] menu =
        {
            goBottomDayButton, goBottomForecastButton, goBottomSeedButton, goBottomChemicalButton,
            goBottomPictureBookButton, goBottomRecordButton, goBottomSaveButton, goBottomHelpButton,
            goBottomExchangeFieldButton, goBottomSettingButton, goBottomShopButton, goBottomLine,
            goBottomCancelButton, goUIFukidashi,
        };
        foreach (var o in menu) Show(o, isTurnOn);
        Show(goBottomBackButton, !isTurnOn);
        PlantButtonFollowsCancel();
    }

    private void PlantButtonFollowsCancel() => Show(goBottomPlantButton, IsShown(goBottomCancelButton));

    /// <summary>Shows the cancel button, the balloon and the plant button exactly when a seed is carried.</summary>
    private void ShowCarriedSeedButtons()
    {
        bool carrying = Gm.bringSeedType >= 0;
        Show(goBottomCancelButton, carrying);
        Show(goUIFukidashi, carrying);
        PlantButtonFollowsCancel();
        if (carrying) DrawCarriedSeed();
    }

    /// <summary>The carried seed and count the balloon shows now.</summary>
    private (int seed, int count) carriedSeedDrawn = (-1, -1);

    /// <summary>Keeps the balloon's count equal to the seeds held, whatever changed them (sowing, a gift, a dig).</summary>
    private void KeepCarriedSeedCount()
    {
        int s = Gm.bringSeedType;
        if (!IsShown(goUIFukidashi) || s < 0 || s >= Data.CROP_MAX) return;
        if (carriedSeedDrawn != (s, Gm.mybox.seed[s])) DrawCarriedSeed();
    }

    /// <summary>The plant button's picture and the balloon's seed follow the carried crop's type.</summary>
    private void DrawCarriedSeed()
    {
        int s = Gm.bringSeedType;
        if (s < 0 || s >= Data.CROP_MAX) return;
        carriedSeedDrawn = (s, Gm.mybox.seed[s]);
        int type = Gm.dataPlant.cropType[s];
        Show(goBottomPlantButtonSoil, type == Data.CROP_TYPE_VEGETABLE);
        Show(goBottomPlantButtonTree, type == Data.CROP_TYPE_FRUIT);
        SetSprite(Find(goUIFukidashi, "seed"), FIELD_TEXTURE, "seed_" + type);
        SeedPacket.Show(Find(goUIFukidashi, "seed")?.GetComponent<UiImage>(), s);
        SetText(goUIFukidashi, "name", CropName(s));
        SetText(goUIFukidashi, "number", "×" + Gm.mybox.seed[s]);
    }

    // ---- openers -----------------------------------------------------------------------------

    public void OnDay()
    {
        if (Now - waitTime < DAY_BUTTON_DEBOUNCE) return;
        // One day per press: not while the last press's day change is still running.
        if (state is State.day or State.day_seed || Gm.IsDayChanging) return;
        localState = 0;
        state = State.day;
        PlaySe(SoundManager.SeId.DAY);
    }

    private void Open(State s)
    {
        state = s;
        localState = 0;
        Gm.isTapOnScreen = true;
    }

    public void OnForecast()
    {
        Open(State.forecast);
        PlaySe(Data.SE_OK);
    }

    public void OnSeed()
    {
        Open(State.seed);
        if (IsTutorial && Tutorial != null) Tutorial.tutorialStep += 1;
        PlaySe(Data.SE_OK);
    }

    public void OnChemical()
    {
        Open(State.chemical);
        goUIChemical?.GetComponent<ChemicalManager>()?.Reset();
        PlaySe(Data.SE_OK);
    }

    public void OnPictureBook()
    {
        Open(State.picturebook);
        PlaySe(Data.SE_OK);
    }

    public void OnRecord()
    {
        state = State.record;
        localState = 0;
        catalog.Init(4);
        if (Find(goUIRecord, "Page") is { } page) catalog.SetSceneObject(page);
        if (Find(goUIRecord, "Point") is { } point) catalog.SetSceneObject(point);
        Gm.isTapOnScreen = true;
        PlaySe(Data.SE_OK);
    }

    public void OnSetting()
    {
        Open(State.setting);
        PlaySe(Data.SE_OK);
    }

    /// <summary>Switches the camera between the play view and the whole island; the game core calls back with the new icon.</summary>
    public void OnExchangeField()
    {
        Gm.isFieldView = true;
        PlaySe(Data.SE_OK);
    }
}
