/*
 * Holds the wording of the help pages in two language tables and looks it up by topic and page.
 * HelpManager.ChangeHelp calls Page for each page it fills and shows the result only where the
 * sheet has no picture for that page. The tables are created once with the type and only read
 * afterwards, so calls may come in any order. Page answers a bad index with empty texts, while
 * PageCount measures the English table alone, so both tables have to keep the same shape.
 */
namespace Plumhaven;

/// <summary>The written help pages: per topic, per page, a title and a body in each language.</summary>
public static class HelpTexts
{
    /// <summary>
    /// The outer index is the topic and the inner one the page, so order is meaning here: moving an
    /// entry puts its text behind another button. The topics hold 1, 2, 5, 4, 2, 1 and 1 pages, the
    /// same counts as HelpManager.pageNumber, which decides how many pages are opened. A page added
    /// only here is not reached by ChangeHelp, and a count raised only there opens a page with an
    /// empty title and body. HelpView.TOPICS makes six buttons, for topics 0 to 5.
    /// </summary>
    private static readonly (string title, string body)[][] En =
    {
        new[]
        {
            ("How to enjoy", "Plumhaven is your own little island farm.\n\nDig the grassland into soil, sow seeds and harvest crops as the seasons turn. Every crop likes its own season and weather.\n\nMix seeds to find new kinds, fill the picture book and earn titles. There is no hurry: play at your own pace."),
        },
        new[]
        {
            ("Days and seasons", "A day passes when you press the moon button at the right end of the bottom bar.\n\nEach season lasts for a number of days. The forecast shows the weather and season of the next ten days.\n\nCrops grow a little every day, faster in their best season."),
            ("Saving", "With auto save on, the game is saved at the start of every day.\n\nYou can also save at any time from the save button on the settings screen.\n\nMusic, sound effects, high-speed move and the lightning flash are switched on the settings screen too."),
        },
        new[]
        {
            ("Moving", "Click a cell to walk there, or hold the mouse button and drag to walk step by step.\n\nKeyboard: the arrow keys or W A S D take one step.\nGamepad: the d-pad or the left stick.\n\nThe keys can be changed in Settings, PC settings."),
            ("Working the field", "Hold the mouse button on the cell in front of the character to work it: grassland is dug into soil, grass is pulled and ripe crops are harvested.\n\nKeyboard: hold Space to work, E or Enter plants the carried seed on the cell in front.\nGamepad: hold A to work, X plants."),
            ("Seeds", "Open the seed list from the bottom bar and choose a seed to carry. Then press the plant button to sow it in front of the character.\n\nThe cancel button puts the carried seed away."),
            ("Menus", "The bottom bar opens the forecast, seeds, synthesis, picture book, records, the whole-island view, settings and the shop.\n\nKeyboard: M reaches the bottom bar, the arrow keys choose, Space or Enter presses; N ends the day, Tab whole-island view, Escape back, F11 full screen; the wheel or Page Up/Down scroll lists and turn pages.\nGamepad: Start reaches the bottom bar, the d-pad chooses, A presses, B goes back, Back ends the day, Y whole-island view, LB/RB turn pages."),
            ("Going back", "The back button at the bottom closes the screen you are on.\n\nOn the field, the back key (Escape) asks whether you want to quit the game."),
        },
        new[]
        {
            ("Soil and sowing", "Vegetables are sown in soil, fruit trees on grassland.\n\nKeep the soil clear: grass spreads over fields left alone."),
            ("Weather", "Rain and sunshine help crops grow. Snow and hail can hurt crops that do not like the cold.\n\nCheck the forecast before you sow."),
            ("Seasons", "Every crop has a best season, shown by its season icon. Sown in its season it grows well and gives good harvests."),
            ("Harvest", "A ripe crop is harvested by working its cell. Good care gives better quality and more seeds to sow again."),
        },
        new[]
        {
            ("New crops", "Crops sometimes change into new kinds when their season, weather or neighbours are just right.\n\nA new crop is added to the picture book when you harvest it for the first time."),
            ("Synthesis", "In the synthesis screen two kinds of seed can be mixed into a new one.\n\nTry many pairs: some lead to crops found nowhere else."),
        },
        new[]
        {
            ("Hints", "The picture book shows how each crop you have found can change.\n\nThe records screen shows your harvests and the titles you have earned. Look there for your next goal."),
        },
        new[]
        {
            ("Help", ""),
        },
    };

    /// <summary>
    /// Follows the English table entry for entry, with the same topics, page counts and order,
    /// because one topic and page number is used for both languages. Add, move or remove a page in
    /// both tables together. The key names and the ten forecast days are plain text in both, so
    /// they do not follow a rebound key or a change to ForecastView.CELLS.
    /// </summary>
    private static readonly (string title, string body)[][] Ja =
    {
        new[]
        {
            ("ゲームの楽しみ方", "プラムヘイヴンはあなただけの小さな島の農園です。\n\n草地を耕して畑にし、種をまき、季節のうつろいとともに作物を収穫しましょう。作物にはそれぞれ好きな季節と天気があります。\n\n種を合成して新しい作物を見つけ、図鑑を埋めて称号を手に入れましょう。急ぐ必要はありません。自分のペースで遊んでください。"),
        },
        new[]
        {
            ("日と季節", "下のバーの右端にある月のボタンを押すと一日が進みます。\n\n季節は決まった日数で移り変わります。天気予報では十日先までの天気と季節が分かります。\n\n作物は毎日少しずつ育ち、好きな季節にはよく育ちます。"),
            ("保存", "自動保存がオンのときは、毎日の始まりにゲームが保存されます。\n\n設定画面の保存ボタンでいつでも保存できます。\n\n音楽、効果音、高速移動、稲妻の光も設定画面で切り替えられます。"),
        },
        new[]
        {
            ("移動", "マスをクリックするとそこまで歩きます。ボタンを押したままドラッグすると一歩ずつ歩きます。\n\nキーボード：矢印キーかW・A・S・Dキーで一歩進みます。\nゲームパッド：十字キーまたは左スティック。\n\nキーは設定の「PC設定」で変えられます。"),
            ("畑仕事", "キャラクターの前のマスでマウスのボタンを押し続けると作業します。草地は耕されて畑になり、草は抜かれ、実った作物は収穫されます。\n\nキーボード：スペースキー長押しで作業、Eキーかエンターキーで前のマスに種をまきます。\nゲームパッド：A長押しで作業、Xで種をまきます。"),
            ("種", "下のバーから種リストを開き、持ち歩く種を選びます。植えるボタンを押すとキャラクターの前にまきます。\n\nキャンセルボタンで持っている種をしまいます。"),
            ("メニュー", "下のバーから天気予報、種、合成、図鑑、記録、島全体の表示、設定、ショップを開けます。\n\nキーボード：Mキーで下のバーへ、矢印キーで選び、スペースキーかエンターキーで押します。Nキーで次の日へ、タブキーで島全体、エスケープキーで戻る、F11キーで全画面。ホイールかページアップ・ページダウンキーでリストを動かし、ページをめくります。\nゲームパッド：Startで下のバーへ、十字キーで選び、Aで押す、Bで戻る、Backで次の日へ、Yで島全体、LB/RBでページをめくります。"),
            ("戻る", "下の戻るボタンで今の画面を閉じます。\n\n畑で戻るキー（エスケープキー）を押すと、ゲームを終了するか確認します。"),
        },
        new[]
        {
            ("畑と種まき", "野菜は畑に、果物の木は草地にまきます。\n\n畑は手入れしましょう。放っておくと草が広がります。"),
            ("天気", "雨と晴れは作物の成長を助けます。雪やひょうは寒さに弱い作物を傷めることがあります。\n\n種をまく前に天気予報を確認しましょう。"),
            ("季節", "作物にはそれぞれ好きな季節があり、季節のアイコンで分かります。その季節にまくとよく育ち、よく実ります。"),
            ("収穫", "実った作物はそのマスで作業すると収穫できます。よく世話をすると品質が上がり、次にまく種も多く取れます。"),
        },
        new[]
        {
            ("新種の作物", "季節や天気、となりの作物の条件がそろうと、作物が新しい種類に変わることがあります。\n\n新しい作物は初めて収穫したときに図鑑に載ります。"),
            ("合成", "合成画面では二種類の種を混ぜて新しい種を作れます。\n\nいろいろな組み合わせを試してみましょう。ここでしか手に入らない作物もあります。"),
        },
        new[]
        {
            ("ヒント", "図鑑では見つけた作物がどのように変わるかを確認できます。\n\n記録画面では収穫の記録と手に入れた称号が分かります。次の目標を探してみましょう。"),
        },
        new[]
        {
            ("ヘルプ", ""),
        },
    };

    /// <summary>Page <paramref name="page"/> of topic <paramref name="topic"/>; empty texts out of range.</summary>
    public static (string title, string body) Page(int topic, int page, bool ja)
    {
        // The language is chosen afresh on each call and nothing is cached, so text already placed
        // on a page keeps its language until ChangeHelp fills that page again.
        var table = ja ? Ja : En;
        // A negative topic or one past the last gives a pair of empty strings instead of an
        // exception, so the caller can take the pair apart and set both texts without a null
        // check.
        if (topic < 0 || topic >= table.Length) return ("", "");
        var pages = table[topic];
        // The limit is this topic's own page count, as the inner arrays differ in length. Topic 2,
        // page 4 in English gives "Going back", while topic 1, page 2 gives empty texts because
        // that topic has only pages 0 and 1.
        return page >= 0 && page < pages.Length ? pages[page] : ("", "");
    }

    /// <summary>How many written pages topic <paramref name="topic"/> has.</summary>
    public static int PageCount(int topic) => topic >= 0 && topic < En.Length ? En[topic].Length : 0;
}
