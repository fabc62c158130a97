namespace Plumhaven;

/// <summary>
/// The game's fixed numbers: screen geometry, limits and the integer codes stored in the grids and
/// passed between components. Codes are plain ints; −1 means none.
/// </summary>
public static class Data
{
    // Screen and timing
    public const int SCREEN_WIDTH = 1080;
    public const int SCREEN_HEIGHT = 1920;
    public const float SCREEN_RESOLUTION_WIDTH = 576.0f;
    public const float SCREEN_RESOLUTION_HEIGHT = 1024.0f;
    public const int TARGET_FRAME_RATE = 60;
    public const float DELTA_TIME = 0.016666668f;

    // Text and storage
    public const string DATA_SAVE = "savedata_";
    public const string NO_NAME = "?????";

    /// <summary>Address of the privacy-policy page opened from the title menu ([links] privacy_policy); empty: no privacy entry is offered.</summary>
    public static string PRIVACY_POLICY_URL { get; set; } = "";

    // Sizes and limits
    public const int CROP_MAX = 72;
    public const int MAX_PICTURE_BOOK = 72;
    public const int SPECIAL_CROP_START = 61;
    public const int WEATHER_DAY_MAX = 10;
    public const int FIELD_WIDTH_MAX = 15;
    public const int FIELD_HEIGHT_MAX = 20;
    public const int FIELD_MAX = 300;
    public const int BRING_TITLE_MAX = 12;
    public const int RECORD_MAX = 12;
    public const int HARVEST_BONUS = 40;
    public const int SHOP_MAX = 4;
    public const int SHOP_PAGE_MAX = 2;
    public const int ADS_ITEMS_MAX = 3;
    public const int ONE_YEAR = 232;
    public const int SEASON_YEARS = 4;
    public const int SEASON_MAX = 4;
    public const int WEATHER_MAX = 6;

    // Camera modes (the game switches only between overall and play mode)
    public const int CAMERA_MODE_OVERALL = 0;
    public const int CAMERA_MODE_PLAYMODE = 1;
    public const int CAMERA_MODE_SET = 2;

    // Seasons
    public const int SEASON_SPRING = 0;
    public const int SEASON_SUMMER = 1;
    public const int SEASON_AUTUMN = 2;
    public const int SEASON_WINTER = 3;

    // Weathers
    public const int WEATHER_SUNNY = 0;
    public const int WEATHER_CLOUDY = 1;
    public const int WEATHER_RAINY = 2;
    public const int WEATHER_SNOW = 3;
    public const int WEATHER_THUNDER = 4;
    public const int WEATHER_HAIL = 5;

    // Terrain of a field cell; the gaps are unassigned codes
    public const int FIELD_TYPE_NONE = -1;
    public const int FIELD_TYPE_OCEAN = 0;
    public const int FIELD_TYPE_GRASSLAND = 2;
    public const int FIELD_TYPE_GRASSLAND2 = 3;
    public const int FIELD_TYPE_SOIL = 5;
    public const int FIELD_TYPE_SAND = 6;
    public const int FIELD_TYPE_PUDDLE = 7;
    public const int FIELD_TYPE_SANDUPPER = 9;
    public const int FIELD_TYPE_SANDBOTTOM = 11;

    // What stands on a cell; a plant's condition is its crop type + 2
    public const int FIELD_CONDITION_NONE = 0;
    public const int FIELD_CONDITION_STONE = 1;
    public const int FIELD_CONDITION_VEGETABLES = 2;
    public const int FIELD_CONDITION_FRUITS = 3;
    public const int FIELD_CONDITION_STUMP = 4;

    // Objects on a cell
    public const int OBJECTS_NONE = -1;
    public const int OBJECTS_STONE = 0;
    public const int OBJECTS_STUMP = 1;

    // Walk states of the player
    public const int WALK_STATE_NONE = 0;
    public const int WALK_STATE_START = 1;
    public const int WALK_STATE_NEXT = 2;
    public const int WALK_STATE_MOVE = 3;

    // Plant growth stages
    public const int PLANT_TYPE_NONE = -1;
    public const int PLANT_TYPE_PLANT = 0;
    public const int PLANT_TYPE_BUD = 1;
    public const int PLANT_TYPE_LEAVES = 2;
    public const int PLANT_TYPE_FLOWER = 3;
    public const int PLANT_TYPE_CROP = 4;
    public const int PLANT_TYPE_SEED = 5;
    public const int PLANT_TYPE_BLASTED = 6;

    // Seed and crop types; a seed is numbered by the crop it grows into
    public const int SEED_TYPE_GRASS = 0;
    public const int SEED_TYPE_TOMATO = 1;
    public const int SEED_TYPE_AQUATOMATO = 2;
    public const int CROP_TYPE_VEGETABLE = 0;
    public const int CROP_TYPE_FRUIT = 1;

    // Player movement
    public const float PLAYER_MOVING_SPEED = 0.05f;
    public const float PLAYER_MOVING_HIGH_SPEED = 0.15f;
    public const int PLAYER_DIRECITON_UPPER = 1;
    public const int PLAYER_DIRECITON_BOTTOM = 2;
    public const int PLAYER_DIRECITON_LEFT = 3;
    public const int PLAYER_DIRECITON_RIGHT = 4;
    public const float DIRECTION_TRIGGER_POSITIN = 0.6f;
    public const float GAGE_ANIME_SPEED = 0.03f;

    // Player action modes
    public const int PLAYER_ACTIONMODE_NONE = 0;
    public const int PLAYER_ACTIONMODE_MOVE = 1;
    public const int PLAYER_ACTIONMODE_DIG = 2;
    public const int PLAYER_ACTIONMODE_SOWING_SEEDS = 3;
    public const int PLAYER_ACTIONMODE_HARVEST = 4;
    public const int PLAYER_ACTIONMODE_MOWGLASS = 5;
    public const int PLAYER_ACTIONMODE_REMOVE = 6;
    public const int PLAYER_ACTIONMODE_SEED = 7;
    public const int PLAYER_ACTIONMODE_SURPRISE = 8;

    // Sound ids: index into the sound-effect table
    public const int SE_OK = 0;
    public const int SE_CANCEL = 1;
    public const int SE_NG = 2;
    public const int SE_DIG = 3;
    public const int SE_REMOVIE_GRASS = 4;
    public const int SE_SOWING_SEEDS = 5;
    public const int SE_MOVE = 6;
    public const int JINGLE_LEVELUP = 7;
    public const int JINGLE_NEW = 8;
    public const int JINGLE_GET = 9;
    public const int JINGLE_CHEMICAL = 10;

    // Influence and quality
    public const int PLANT_WEATHER_INFLUENCE_NONE = 0;
    public const int PLANT_SEASON_INFLUENCE_NONE = 0;
    public const int HARVEST_QUALITY_GOOD = 0;
    public const int HARVEST_QUALITY_NORMAL = 1;
    public const int HARVEST_QUALITY_BAD = 2;

    // Play records
    public const int RECORD_MYRECORD_HARVEST_CROP = 0;
    public const int RECORD_MYRECORD_HARVEST_SEED = 1;
    public const int RECORD_MYRECORD_CHEMICAL = 2;
    public const int RECORD_MYRECORD_SOWING_SEEDS = 3;
    public const int RECORD_MYRECORD_WALK = 4;
    public const int RECORD_MYRECORD_DIG = 5;
    public const int RECORD_MYRECORD_GRASS = 6;
    public const int RECORD_MYRECORD_WITHER = 7;
    public const int RECORD_MYRECORD_FOUND_SEED = 8;
    public const int RECORD_MYRECORD_BACKTOGRASS = 9;
    public const int RECORD_MYRECORD_EXCHANGED_CROP = 10;
    public const int RECORD_MYRECORD_CROP = 11;

    // Tutorial steps
    public const int TUTORIAL_INIT = 0;
    public const int TUTORIAL_CHARA = 5;
    public const int TUTORIAL_STEP0 = 10;
    public const int TUTORIAL_STEP1 = 20;
    public const int TUTORIAL_STEP2 = 30;
    public const int TUTORIAL_STEP3 = 40;
    public const int TUTORIAL_STEP4 = 50;
    public const int TUTORIAL_STEP5 = 60;
    public const int TUTORIAL_STEP6 = 70;
    public const int TUTORIAL_STEP7 = 80;
    public const int TUTORIAL_STEP8 = 90;

    // Ad reward kinds
    public const int ADS_TYPE_NONE = 0;
    public const int ADS_TYPE_SEED = 1;
    public const int ADS_TYPE_PICTURE_BOOK = 2;
    public const int ADS_TYPE_SHOP = 3;
    public const int ADS_NEXT_DAY = 4;
    public const int ADS_TYPE_SHOP_PAGE0 = 5;

    // Timed shop items (index into the shop-item day counters)
    public const int SHOP_FOR_MOVING = 0;
    public const int SHOP_FOR_GRASS = 1;
    public const int SHOP_FOR_HARVEST = 2;
    public const int SHOP_FOR_DIGGING = 3;

    // Screen measurements, taken from the platform's screen size the first time one is read.
    private sealed record ScreenMeasurements(
        float DeviceWidth, float DeviceHeight, float ResolutionRatio, float AspectRatio, float DeviceAspectRatio);

    private static ScreenMeasurements? measurements;

    private static ScreenMeasurements Measurements => measurements ??= Measure();

    private static ScreenMeasurements Measure()
    {
        // The platform keeps its size at 1 × 1 or more, but guard the division anyway.
        float width = Math.Max(1, global::Plumhaven.Platform.Screen.Width);
        float height = Math.Max(1, global::Plumhaven.Platform.Screen.Height);
        return new ScreenMeasurements(
            width,
            height,
            height / SCREEN_RESOLUTION_HEIGHT,
            (float)SCREEN_WIDTH / SCREEN_HEIGHT,
            width / height);
    }

    /// <summary>Device screen width in pixels.</summary>
    public static float DeviceWidth => Measurements.DeviceWidth;

    /// <summary>Device screen height in pixels.</summary>
    public static float DeviceHeight => Measurements.DeviceHeight;

    /// <summary>Device height over the 1024-pixel reference height.</summary>
    public static float ResolutionRatio => Measurements.ResolutionRatio;

    /// <summary>The design aspect, 1080 / 1920 = 0.5625.</summary>
    public static float AspectRatio => Measurements.AspectRatio;

    /// <summary>Device width over device height.</summary>
    public static float DeviceAspectRatio => Measurements.DeviceAspectRatio;

    /// <summary>Forgets the measured screen so the next read measures it again (after a resize).</summary>
    public static void ResetScreenMeasurements() => measurements = null;
}
