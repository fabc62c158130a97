/*
 * Names the store entries of the core, so that saving and loading build identical strings. Single
 * values have constants, while table entries get their index appended by a method. Changing a
 * string cuts existing saves off from that value.
 */
namespace Plumhaven;

// Store keys of the game core. Every key begins with "savedata_".
public partial class GameManager
{
    public const string KEY_TIME = Data.DATA_SAVE + "gm_time";
    public const string KEY_DAY = Data.DATA_SAVE + "gm_day_";
    public const string KEY_THIS_SEASON = Data.DATA_SAVE + "gm_thisseason_";
    public const string KEY_TODAY_WEATHER = Data.DATA_SAVE + "gm_todayweather_";
    /// <summary>
    /// The save writes this directly only when there is no MainManager; otherwise it calls
    /// main.Save(1).
    /// </summary>
    public const string KEY_CONTINUE = Data.DATA_SAVE + "gm_continue_";
    public const string KEY_TUTORIAL = Data.DATA_SAVE + "gm_tutorial";
    public const string KEY_TUTORIAL_FINISHED = Data.DATA_SAVE + "gm_tutorial_finished";
    public const string KEY_SETTING_BGM = Data.DATA_SAVE + "gm_setting_bgm";
    public const string KEY_SETTING_SE = Data.DATA_SAVE + "gm_setting_se";
    public const string KEY_SETTING_AUTOSAVE = Data.DATA_SAVE + "gm_setting_autosave";
    public const string KEY_SETTING_HIGHSPEEDMOVE = Data.DATA_SAVE + "gm_setting_highspeedmove";
    public const string KEY_CHARACTER = Data.DATA_SAVE + "gm_character_";

    /// <summary>
    /// Order matters: Awake stores auto-save and high-speed move through SaveSetting(2) and
    /// SaveSetting(3), their positions here.
    /// </summary>
    private static readonly string[] SettingKeys =
        { KEY_SETTING_BGM, KEY_SETTING_SE, KEY_SETTING_AUTOSAVE, KEY_SETTING_HIGHSPEEDMOVE };

    public static string KeyForecast(int i) => Data.DATA_SAVE + "gm_forecast_" + i;
    /// <summary>
    /// Load reads the day first, because an out-of-range season falls back to SeasonOfDay(day + i).
    /// </summary>
    public static string KeySeason(int i) => Data.DATA_SAVE + "gm_season_" + i;
    /// <summary>
    /// Crop i, then grade j from 0 to 2: (12, 2) ends in "gm_quality_12_2".
    /// </summary>
    public static string KeyQuality(int i, int j) => Data.DATA_SAVE + "gm_quality_" + i + "_" + j;
    public static string KeyHarvest(int i) => Data.DATA_SAVE + "gm_harvest_" + i;
    public static string KeyRecord(int i) => Data.DATA_SAVE + "gm_record_" + i;
    public static string KeyMyRecord(int i) => Data.DATA_SAVE + "gm_myrecord_" + i;
    public static string KeyHarvestBonus(int i) => Data.DATA_SAVE + "gm_harvestbonus_" + i;
    public static string KeyPictureBookHint(int n) => Data.DATA_SAVE + "gm_picture_book_hint_" + n;
    /// <summary>
    /// Counts down at each day change; reaching 0 adds one to KeyShopNumber(n).
    /// </summary>
    public static string KeyShop(int n) => Data.DATA_SAVE + "gm_shop_" + n;
    public static string KeyShopNumber(int n) => Data.DATA_SAVE + "gm_shop_number_" + n;
}
