/*
 * Holds the game scene's shared state in public fields, which the other parts of the class read
 * and write directly. Settings and character look are loaded from the scene's preferences into
 * these fields, and the save methods write the fields back. The music and sound methods check the
 * setting flags before they reach the sound manager. Arrays are sized by the limits in Data, so a
 * crop or shop number indexes them directly.
 */
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>The centre of the game scene: calendar, settings, request flags, start, day change and saves.</summary>
public partial class GameManager : Component
{
    public enum State
    {
        init = 0,
        start = 1,
        create = 2,
        main = 3,
        pause = 4,
        result = 5,
        finish = 6,
    }

    /// <summary>
    /// No owner is set here, so until one is assigned the box uses the running scene's store and
    /// throws if there is none.
    /// </summary>
    public MyBox mybox = new();
    public MyRecord myrecord = new();
    public bool isDebug;
    public bool isAgent;
    public State state;
    public int localState;
    public float waitTime;
    public Camera? uiCamera;
    public int[] forecast = new int[Data.WEATHER_DAY_MAX];
    /// <summary>
    /// Index 1 is tomorrow: when season[1] differs from thisSeason, PrepareTomorrowsBgm readies the
    /// next music.
    /// </summary>
    public int[] season = new int[Data.WEATHER_DAY_MAX];
    public DataPlant dataPlant = null!;
    public int[] plantPositon = new int[9];
    public int day;
    public int thisSeason;
    public int todayWeather;
    public int prevThisSeason;
    public bool isTapOnScreen;
    public float isActionBackTime;
    public bool isCreate;
    public bool isFieldView;
    public bool isNextDay;
    public bool isPlow;
    public bool isPlant;
    public bool isGrowUp;
    public bool isChangeSeason;
    public int statePlantManagerSave;
    public int[] chemicalSeed = { -1, -1 };
    public bool isPause;
    public bool isUpdateChemical;
    public bool isMixChemical;
    public bool isChemicalAnimation;
    public int chemicalChoosing;
    public bool isUpdatePictureBook;
    public int pictureBookChoosing;
    public bool isHarvestBonus;
    public bool isBackKey;
    /// <summary>
    /// Clear this before calling StopBgm, which returns at once while it is true.
    /// </summary>
    public bool isSettingBGM;
    public bool isSettingSE;
    public bool isSettingAutoSave;
    public bool isSettingHighSpeedMove;
    public int adsType;
    public int adsCropNumber;
    public bool isHit;
    public bool isAutoSavingFinished;
    public bool isDigAndWater;
    public bool isFruitAndWater;
    public bool isDigAndSoil;
    public bool isSeedOn;
    public bool isBookOn;
    public bool isSave;
    public bool isLoad;
    public bool isReservedHarvestBonus;
    public bool isTutorial;
    public int isTutorialFinished;
    public int playerType;
    public int cameraMode;
    public int collistionFiledNumber = -1;
    public int bringSeedType = -1;
    public int harvestedNumber;
    public int[,] quality = new int[Data.CROP_MAX, 3];
    public int[] harvectValue = new int[Data.CROP_MAX];
    public int[] harvestBonus = new int[Data.HARVEST_BONUS];
    public int[] bringTitle = new int[Data.BRING_TITLE_MAX];
    public int[] record = new int[Data.RECORD_MAX];
    public int reachedTitle = -1;
    public int[] adsForPictureBookHint = new int[Data.CROP_MAX];
    /// <summary>
    /// SaveAdsForShop stores its days argument and leaves this array untouched, so the caller keeps
    /// the two in step.
    /// </summary>
    public int[] adsForShop = new int[Data.SHOP_MAX];
    public int[] adsForShopNumberOfTimes = new int[Data.SHOP_MAX];
    public SceneObject? goFade;
    public SceneObject? goTutorial;
    public SceneObject? goLoading;
    public SceneObject? goFill;
    public int debugNextDay;
    /// <summary>
    /// Four rows of six, matching SEASON_MAX and WEATHER_MAX. Within a row the numbers never fall
    /// and end at 1000.
    /// </summary>
    public int[] forecastTable =
    {
        0, 400, 400, 850, 850, 1000,
        0, 650, 650, 900, 900, 1000,
        0, 500, 500, 800, 800, 1000,
        0, 200, 200, 500, 500, 1000,
    };
    public List<int> checkHarvestBonusStock = new();
    public int frameCount;
    public float prevTime;
    public float fps;
}
