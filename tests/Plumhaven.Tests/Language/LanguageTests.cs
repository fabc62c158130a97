/*
 * Checks the static Language class: that its two text tables are complete, that choosing a
 * language switches everything that depends on it, and that the wording fits the way screens join
 * it. The ids are read by reflection, so a new constant is covered without being listed here.
 * Because the chosen language is shared static state, each test ends by putting English back;
 * tests that look at one table's wording read sentenceJa and sentenceEn directly and do not depend
 * on the choice.
 */
using System.Globalization;
using System.Reflection;
using Lang = Plumhaven.Language;

namespace Plumhaven.Tests.Language;

public class LanguageTests : IDisposable
{
    // The language is static state: put back the start-up default after every test.
    public void Dispose() => Lang.Choose(false);

    /// <summary>
    /// Takes every public int constant of the class as a text id. The tables are not constants and
    /// drop out, but a public int constant added for any other purpose would be counted as an id
    /// and need a text.
    /// </summary>
    private static int[] AllIds() =>
        typeof(Lang).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int))
            .Select(f => (int)f.GetRawConstantValue()!)
            .Order()
            .ToArray();

    [Fact]
    public void BothTablesHoldATextForEveryIdAndNothingElse()
    {
        int[] ids = AllIds();
        // Adding or removing an id means changing this number. The next check catches two
        // constants that share one value, which the tables alone could not show.
        Assert.Equal(134, ids.Length);
        Assert.Equal(ids.Length, ids.Distinct().Count());

        foreach (var table in new[] { Lang.sentenceJa, Lang.sentenceEn })
        {
            // Comparing the sorted keys as a whole catches a missing text as well as a leftover
            // one whose id is gone.
            Assert.Equal(ids, table.Keys.Order().ToArray());
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(table[id]), $"id {id} is empty"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChoosingALanguagePicksItsTableAndItsHalfOfEveryBilingualPair(bool isJapanese)
    {
        // Choosing the other language first makes the second call a real switch, whatever was in
        // force before.
        Lang.Choose(!isJapanese);
        Lang.Choose(isJapanese);

        Assert.Equal(isJapanese, Lang.IsJa);
        Assert.Same(isJapanese ? Lang.sentenceJa : Lang.sentenceEn, Lang.sentence);
        // Bilingual pairs lie side by side with Japanese first, so entry n is at 2n or 2n + 1: 71
        // gives 142 or 143.
        Assert.Equal(isJapanese ? 0 : 1, Lang.GetLangNumber(0));
        Assert.Equal(isJapanese ? 142 : 143, Lang.GetLangNumber(71));
        Assert.Equal(isJapanese ? "日経過しました" : " days have passed.", Lang.Get(Lang.UI_COMMON_DAYS_PASSED));
    }

    /// <summary>
    /// The country part does not matter, as "ja" and "ja-JP" both count. The empty name is .NET's
    /// invariant culture and, like null, is not Japanese.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", true)]
    [InlineData("ja", true)]
    [InlineData("en-US", false)]
    [InlineData("zh-CN", false)]
    [InlineData("fr-FR", false)]
    [InlineData("", false)]
    public void OnlyAJapaneseSystemLanguageCountsAsJapanese(string cultureName, bool expected)
    {
        Assert.Equal(expected, Lang.IsJapanese(CultureInfo.GetCultureInfo(cultureName)));
        Assert.False(Lang.IsJapanese(null));
    }

    [Fact]
    public void BeforeAnyChoiceAndForUnknownIdsTheTextsStaySafe()
    {
        Assert.NotNull(Lang.sentence);
        // An id without a text gives an empty string instead of throwing, so a screen can show the
        // result as it is.
        Assert.Equal("", Lang.Get(-1));
        Assert.Equal("", Lang.Get(999));
    }

    /// <summary>
    /// Spaces and line breaks at the ends are part of the text, because a number or name is joined
    /// on there. Trimming "Left: " or " days have passed." would run the words together on screen.
    /// </summary>
    [Theory]
    [InlineData(Lang.UI_FORECAST_TEXT_TOMORROW, "↓明日", "|Tomorrow")]
    [InlineData(Lang.UI_FORECAST_TEXT_TENDAYS, "10日後↑", "10 days ahead|")]
    [InlineData(Lang.UI_PICTURE_BOOK_GRASS_DAY, "<b>草になるまでの日数:</b> ", "<b>Turns to grass in:</b> ")]
    [InlineData(Lang.UI_WINDOW_HARVEST_REACHED_0, "収穫高が<color=red><size=60>", "Total yield passed <color=red><size=60>")]
    [InlineData(Lang.UI_SHOP_HARVEST, "日間収穫高が1.2倍になります", "Harvests yield 1.2 times as much\nfor ")]
    [InlineData(Lang.UI_SHOP_COMMON_BUTTON_USING_NAME, "利用する\n", "Use one\nLeft: ")]
    [InlineData(Lang.UI_MENU_WINDOW_MESSAGE, "最初から開始すると\n続きからのデータが消えます\n<b>よろしいですか？</b>",
        "The saved data will be lost if you start from the beginning.\n<b>Are you sure?</b>")]
    [InlineData(Lang.UI_COMMON_DAYS_PASSED, "日経過しました", " days have passed.")]
    [InlineData(Lang.UI_COMMON_GAME_END, "ゲームを終了しますか？", "Do you want to quit the game?")]
    [InlineData(Lang.UI_COMMON_GAME_END_SAVED,
        "ゲームを終了しますか？\n<color=#ff5500><size=32>※終了する前にゲームを保存します。</size></color>",
        "Do you want to quit the game?\n<color=#ff5500><size=32>* Your game is saved before the window closes.</size></color>")]
    [InlineData(Lang.UI_COMMON_ADS_THANKS, "ひと休みのお礼", "Thanks for taking a break")]
    [InlineData(Lang.UI_PICTURE_BOOK_ADS_NOTICE, "ひと休みすると、変化のヒントを見ることができます。",
        "Take a short break to see a hint on how this crop changes.")]
    [InlineData(Lang.UI_TITLE_SETTING, "設定と情報", "Settings & Info")]
    [InlineData(Lang.UI_TITLE_DAY, "日数", "DAY")]
    [InlineData(Lang.UI_SAVE_FINISHED, "保存が完了しました。", "Saving finished.")]
    [InlineData(Lang.UI_COMMON_IN_TUTORIAL, "チュートリアル中...", "In the tutorial...")]
    public void TextsKeepTheirExactWordingSpacesBreaksAndTags(int id, string ja, string en)
    {
        Assert.Equal(ja, Lang.sentenceJa[id]);
        Assert.Equal(en, Lang.sentenceEn[id]);
    }
    /// <summary>
    /// Texts the screens build from a table part and a number or a name, joined as the screens join
    /// them ("name^" goes before the part, anything else after it): the whole reads as one sentence.
    /// </summary>
    [Theory]
    [InlineData(Lang.UI_SEED_BRIING, "5", "5", "所持数：5", "Held: 5")]
    [InlineData(Lang.UI_SEED_S_SEED, "トマト^", "Tomato^", "トマトの種", "Tomato seeds")]
    [InlineData(Lang.UI_SHOP_COMMON_BUTTON_USING_NAME, "（残り5回）", "5", "利用する\n（残り5回）", "Use one\nLeft: 5")]
    [InlineData(Lang.UI_SETTING_SHOP_WATCHED_TEXT, "7日間", "7 days.", "効果中：残り7日間", "In effect for 7 days.")]
    [InlineData(Lang.UI_SHOP_MOVING, "10^", "10 days.", "10日間移動速度が上がります", "Walk faster for 10 days.")]
    [InlineData(Lang.UI_SHOP_HARVEST, "10^", "10 days.", "10日間収穫高が1.2倍になります", "Harvests yield 1.2 times as much\nfor 10 days.")]
    [InlineData(Lang.UI_COMMON_DAYS_PASSED, "12^", "12^", "12日経過しました", "12 days have passed.")]
    [InlineData(Lang.UI_WINDOW_HARVEST_REACHED_2, "<color=orange><size=48>トマト^", "<color=orange><size=48>Tomato^",
        "<color=orange><size=48>トマト</size></color>の種を5個獲得しました", "<color=orange><size=48>Tomato</size></color> seeds: five for you!")]
    [InlineData(Lang.UI_PICTURE_BOOK_FRUITING_DAY, "3日", "3 days.", "<b>実になるまでの日数:</b> 3日", "<b>Bears fruit in:</b> 3 days.")]
    public void BuiltTextsReadAsOneSentence(int id, string partJa, string partEn, string ja, string en)
    {
        // The caret only marks the side and is cut off before joining: "12^" with " days have
        // passed." gives "12 days have passed.", while "5" with "Held: " gives "Held: 5".
        static string Join(string table, string part) => part.EndsWith('^') ? part[..^1] + table : table + part;
        // Each language has its own part because the side can differ: the walking item puts "10"
        // before the Japanese text but "10 days." after the English one.
        Assert.Equal(ja, Join(Lang.sentenceJa[id], partJa));
        Assert.Equal(en, Join(Lang.sentenceEn[id], partEn));
    }
}
