using System.Globalization;
using System.Reflection;
using Lang = Plumhaven.Language;

namespace Plumhaven.Tests.Language;

public class LanguageTests : IDisposable
{
    // The language is static state: put back the start-up default after every test.
    public void Dispose() => Lang.Choose(false);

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
        Assert.Equal(129, ids.Length);
        Assert.Equal(ids.Length, ids.Distinct().Count());

        foreach (var table in new[] { Lang.sentenceJa, Lang.sentenceEn })
        {
            Assert.Equal(ids, table.Keys.Order().ToArray());
            Assert.All(ids, id => Assert.False(string.IsNullOrWhiteSpace(table[id]), $"id {id} is empty"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChoosingALanguagePicksItsTableAndItsHalfOfEveryBilingualPair(bool isJapanese)
    {
        Lang.Choose(!isJapanese);
        Lang.Choose(isJapanese);

        Assert.Equal(isJapanese, Lang.IsJa);
        Assert.Same(isJapanese ? Lang.sentenceJa : Lang.sentenceEn, Lang.sentence);
        Assert.Equal(isJapanese ? 0 : 1, Lang.GetLangNumber(0));
        Assert.Equal(isJapanese ? 142 : 143, Lang.GetLangNumber(71));
        Assert.Equal(isJapanese ? "日経過しました" : " days passed by.", Lang.Get(Lang.UI_COMMON_DAYS_PASSED));
    }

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
        Assert.Equal("", Lang.Get(-1));
        Assert.Equal("", Lang.Get(999));
    }

    [Theory]
    [InlineData(Lang.UI_FORECAST_TEXT_TOMORROW, "↓明日", "|Tomorrow")]
    [InlineData(Lang.UI_FORECAST_TEXT_TENDAYS, "10日後↑", "10 days ahead|")]
    [InlineData(Lang.UI_PICTURE_BOOK_GRASS_DAY, "<b>草になるまでの日数:</b> ", "<b>Until the grass:</b> ")]
    [InlineData(Lang.UI_WINDOW_HARVEST_REACHED_0, "収穫高が<color=red><size=60>", "Crop passed <color=red><size=60>")]
    [InlineData(Lang.UI_SHOP_HARVEST, "日間収穫高が1.2倍になります", "The yield of crops increases by\n1.2 times for ")]
    [InlineData(Lang.UI_SHOP_COMMON_BUTTON_USING_NAME, "利用する\n", "Using it\nremaining ")]
    [InlineData(Lang.UI_MENU_WINDOW_MESSAGE, "最初から開始すると\n続きからのデータが消えます\n<b>よろしいですか？</b>",
        "The saved data will be lost if you start from the beginning.\n<b>Are you sure?</b>")]
    [InlineData(Lang.UI_COMMON_DAYS_PASSED, "日経過しました", " days passed by.")]
    [InlineData(Lang.UI_COMMON_GAME_END,
        "ゲームを終了しますか？\n<color=#ff5500><size=32>※保存前にゲームを終了しないようご注意ください。</size></color>",
        "Do you want to quit the game?\n<color=#ff5500><size=32>* Be careful not to quit the game before you save it.</size></color>")]
    [InlineData(Lang.UI_COMMON_ADS_THANKS, "広告視聴のお礼", "Thanks for viewing ads")]
    [InlineData(Lang.UI_PICTURE_BOOK_ADS_NOTICE, "動画広告を視聴すると、変化のヒントを見ることが出来ます。",
        "You can get the changing hint when you have watched the video ads.")]
    [InlineData(Lang.UI_TITLE_SETTING, "設定と情報", "Setting&Info")]
    [InlineData(Lang.UI_TITLE_DAY, "日数", "DAY")]
    [InlineData(Lang.UI_SAVE_FINISHED, "保存が完了しました。", "Saving finished.")]
    [InlineData(Lang.UI_COMMON_IN_TUTORIAL, "チュートリアル中...", "In the tutorial...")]
    public void TextsKeepTheirExactWordingSpacesBreaksAndTags(int id, string ja, string en)
    {
        Assert.Equal(ja, Lang.sentenceJa[id]);
        Assert.Equal(en, Lang.sentenceEn[id]);
    }
}
