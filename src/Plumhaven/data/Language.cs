namespace Plumhaven;

/// <summary>
/// Every fixed screen text in Japanese and English, looked up by sentence id. The language is
/// picked once at start-up with <see cref="Choose(bool)"/>; screens read <see cref="sentence"/>.
/// Texts that belong to crops, titles and records live in <see cref="DataPlant"/> as bilingual
/// pairs and are indexed with <see cref="GetLangNumber(int)"/>.
/// </summary>
public static partial class Language
{
    /// <summary>The table in use: <see cref="sentenceJa"/> or <see cref="sentenceEn"/>.</summary>
    /// <remarks>English until <see cref="Choose(bool)"/> runs, so an early read never finds no table.</remarks>
    public static IReadOnlyDictionary<int, string> sentence;

    /// <summary>True when Japanese was chosen at start-up.</summary>
    public static bool IsJa { get; private set; }

    static Language()
    {
        // Runs after the field initialisers of every part of this class, so both tables exist here.
        sentence = sentenceEn;
    }

    /// <summary>Picks the table for the run: Japanese when the system language is Japanese, English for any other.</summary>
    public static void Choose(bool isJapanese)
    {
        IsJa = isJapanese;
        sentence = isJapanese ? sentenceJa : sentenceEn;
    }

    /// <summary>Whether a culture (normally the system UI culture) is Japanese.</summary>
    public static bool IsJapanese(System.Globalization.CultureInfo? culture) =>
        culture != null && culture.TwoLetterISOLanguageName == "ja";

    /// <summary>Index of item n in a bilingual array: 2n in Japanese, 2n + 1 otherwise.</summary>
    public static int GetLangNumber(int n) => IsJa ? n * 2 : n * 2 + 1;

    /// <summary>The text of an id in the chosen language, or "" for an id the table does not hold.</summary>
    public static string Get(int id) => sentence.TryGetValue(id, out var text) ? text : "";

    // Forecast view.
    public const int UI_FORECAST_TEXT_FORECAST = 0;
    public const int UI_FORECAST_TEXT_TOMORROW = 1;
    public const int UI_FORECAST_TEXT_TENDAYS = 2;
    public const int UI_FORECAST_EXPLANATION_FORECAST_0 = 3;
    public const int UI_FORECAST_EXPLANATION_FORECAST_1 = 4;
    public const int UI_FORECAST_EXPLANATION_FORECAST_2 = 5;
    public const int UI_FORECAST_EXPLANATION_FORECAST_3 = 6;
    public const int UI_FORECAST_EXPLANATION_FORECAST_4 = 7;
    public const int UI_FORECAST_EXPLANATION_FORECAST_5 = 8;
    public const int UI_FORECAST_EXPLANATION_SEASON_0 = 9;
    public const int UI_FORECAST_EXPLANATION_SEASON_1 = 10;
    public const int UI_FORECAST_EXPLANATION_SEASON_2 = 11;
    public const int UI_FORECAST_EXPLANATION_SEASON_3 = 12;

    // Seed list.
    public const int UI_SEED_BRIING = 20;
    public const int UI_SEED_S_SEED = 21;
    public const int UI_SEED_ADS_NOTICE = 22;
    public const int UI_SEED_ADS_GAIN = 23;

    // Picture book and the harvest-reached window.
    public const int UI_PICTURE_BOOK_TASTE_GOOD = 30;
    public const int UI_PICTURE_BOOK_TASTE_NORMAL = 31;
    public const int UI_PICTURE_BOOK_TASTE_BAD = 32;
    public const int UI_PICTURE_BOOK_DONOT_GAIN = 33;
    public const int UI_PICTURE_BOOK_ADS_NOTICE = 34;
    public const int UI_PICTURE_BOOK_NUMBER_OF_HARVESTS = 35;
    public const int UI_PICTURE_BOOK_TOTAL_CROP = 36;
    public const int UI_PICTURE_BOOK_GRASS_DAY = 37;
    public const int UI_PICTURE_BOOK_FRUITING_DAY = 38;
    public const int UI_PICTURE_BOOK_DAY = 39;
    public const int UI_WINDOW_HARVEST_REACHED_0 = 40;
    public const int UI_WINDOW_HARVEST_REACHED_1 = 41;
    public const int UI_WINDOW_HARVEST_REACHED_2 = 42;
    public const int UI_WINDOW_HARVEST_REACHED_3 = 43;
    public const int UI_PICTURE_BOOK_WATCHED_HINT = 44;

    // Ad reward.
    public const int UI_ADS_FINISH_SEED = 50;

    // Harvest message.
    public const int UI_PLANT_HARVEST = 60;

    // Settings, help, records, shop and synthesis.
    public const int UI_SETTING_AUTOSAVE = 70;
    public const int UI_SETTING_HELP = 71;
    public const int UI_SETTING_OTHERGAMES = 72;
    public const int UI_SETTING_OTHERGAMES_0 = 73;
    public const int UI_SETTING_OTHERGAMES_1 = 74;
    public const int UI_SETTING_OTHERGAMES_2 = 75;
    public const int UI_SETTING_OTHERGAMES_3 = 76;
    public const int UI_SETTING_OTHERGAMES_4 = 77;
    public const int UI_SETTING_OTHERGAMES_5 = 78;
    public const int UI_SETTING_STAFF = 79;
    public const int UI_SETTING_STAFF_NAME = 80;
    public const int UI_SETTING_BUTTON_TEXT = 81;
    public const int UI_SETTING_SETTING_TEXT = 82;
    public const int UI_SETTING_INFORMATION_TEXT = 83;
    public const int UI_SETTING_HELP_BUTTON_0 = 84;
    public const int UI_SETTING_HELP_BUTTON_1 = 85;
    public const int UI_SETTING_HELP_BUTTON_2 = 86;
    public const int UI_SETTING_HELP_BUTTON_3 = 87;
    public const int UI_SETTING_HELP_BUTTON_4 = 88;
    public const int UI_SETTING_HELP_BUTTON_5 = 89;
    public const int UI_RECORD_0_TOTALCROP = 90;
    public const int UI_RECORD_0_DETAIL = 91;
    public const int UI_RECORD_0_GOOD = 92;
    public const int UI_RECORD_0_USUAL = 93;
    public const int UI_RECORD_0_BAD = 94;
    public const int UI_RECORD_0_TITLE = 95;
    public const int UI_RECORD_1_YOURLEVEL = 96;
    public const int UI_RECORD_1_NEXTLEVEL = 97;
    public const int UI_RECORD_1_PREV = 98;
    public const int UI_RECORD_1_NEXT = 99;
    public const int UI_RECORD_2_TITLELIST = 100;
    public const int UI_RECORD_3_RECORD = 101;
    public const int UI_SETTING_SHOP_TEXT = 102;
    public const int UI_SETTING_SHOP_BUTTON = 103;
    public const int UI_SETTING_SHOP_WATCHED_TEXT = 104;
    public const int UI_SETTING_GO_TO_HELP = 105;
    public const int UI_SHOP_MOVING = 106;
    public const int UI_SHOP_GRASS = 107;
    public const int UI_SHOP_HARVEST = 108;
    public const int UI_SHOP_DIGGING = 109;
    public const int UI_SHOP_TITLE = 110;
    public const int UI_SETTING_COPYRIGHT = 111;
    public const int UI_SETTING_COPYRIGHT_TEXT = 112;
    public const int UI_SHOP_CHARACTER_BOY = 113;
    public const int UI_SHOP_CHARACTER_GIRL = 114;
    public const int UI_CHEMICAL_EXPLANATION0 = 115;
    public const int UI_CHEMICAL_BUTTON_MIX = 116;
    public const int UI_CHEMICAL_BUTTON_RESET = 117;
    public const int UI_SETTING_HIGHSPEEDMOVE = 118;
    public const int UI_SHOP_HARVEST_ALL = 119;
    public const int UI_SHOP_TO_SOIL_ALL = 120;
    public const int UI_SHOP_TO_GRASS_ALL = 121;
    public const int UI_SHOP_COMMON_BUTTON_ADS_NAME = 122;
    public const int UI_SHOP_COMMON_BUTTON_USING_NAME = 123;

    // Title menu.
    public const int UI_COMMON_MENU_START = 200;
    public const int UI_COMMON_MENU_CONTINUE = 201;
    public const int UI_MENU_WINDOW_TITLE = 202;
    public const int UI_MENU_WINDOW_MESSAGE = 203;
    public const int UI_MENU_WINDOW_SETTING = 204;
    public const int UI_MENU_WINDOW_CLOSE = 205;
    public const int UI_COMMON_MENU_PRIVACY_TEXT1 = 206;
    public const int UI_COMMON_MENU_PRIVACY_TEXT2 = 207;
    public const int UI_COMMON_MENU_PRIVACY_SHOWBUTTON_TEXT = 208;

    // Shared by several screens.
    public const int UI_COMMON_OFFLINE = 500;
    public const int UI_COMMON_AUTOSAVING = 501;
    public const int UI_COMMON_WATCHING_ADS = 502;
    public const int UI_COMMON_YES = 503;
    public const int UI_COMMON_NO = 504;
    public const int UI_COMMON_DAYS_PASSED = 505;
    public const int UI_COMMON_NOT_PREPARE_ADS = 506;
    public const int UI_COMMON_GAME_END = 507;
    public const int UI_COMMON_TWITTER = 508;
    public const int UI_COMMON_PREPARING = 509;
    public const int UI_COMMON_CHOOSING_CHARACTER = 510;
    public const int UI_COMMON_CHOOSING_CHARACTER_BOY = 511;
    public const int UI_COMMON_CHOOSING_CHARACTER_GIRL = 512;
    public const int UI_COMMON_ADS_THANKS = 513;

    // Screen titles in the upper bar, the save window and the tutorial's back-key notice.
    public const int UI_TITLE_DAY = 520;
    public const int UI_TITLE_FORECAST = 521;
    public const int UI_TITLE_SEED = 522;
    public const int UI_TITLE_CHEMICAL = 523;
    public const int UI_TITLE_PICTURE_BOOK = 524;
    public const int UI_TITLE_RECORD = 525;
    public const int UI_TITLE_SETTING = 526;
    public const int UI_TITLE_HELP = 527;
    public const int UI_TITLE_SHOP = 528;
    // The bottom bar's tooltips that no screen title names.
    public const int UI_TIP_FIELD_VIEW = 534;
    public const int UI_TIP_NEXT_DAY = 535;
    public const int UI_SAVE_NOW = 530;
    public const int UI_SAVE_FINISHED = 531;
    public const int UI_COMMON_IN_TUTORIAL = 532;
    public const int UI_SAVE_FAILED = 533;

    // The tenth day's gift, offered in a window of its own.
    public const int UI_DAY_SEED_OFFER_TITLE = 900;
    public const int UI_DAY_SEED_OFFER = 901;
    public const int UI_DAY_SEED_OFFER_LATER = 902;

    // Back to the title from the settings, and the quit window's word on what quitting does.
    public const int UI_SETTING_TITLE_TEXT = 903;
    public const int UI_SETTING_TITLE_BUTTON = 904;
    public const int UI_COMMON_GAME_END_SAVED = 905;
    public const int UI_COMMON_GAME_END_TUTORIAL = 906;

    // The shop's field tickets: the uses held, 0 included ({0} is the number).
    public const int UI_SHOP_TICKETS_HELD = 910;
}
