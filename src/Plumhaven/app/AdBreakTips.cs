namespace Plumhaven;

/// <summary>Tips about playing, shown one by one in the ad break, in Japanese and English.</summary>
public static class AdBreakTips
{
    private static readonly (string ja, string en)[] Tips =
    {
        ("マスの前でボタンかスペースを長押しすると、\n耕す・収穫・草刈りができます。",
         "Hold the mouse button or Space in front of a cell to dig, harvest or mow it."),
        ("作物は実る日に、まわりの作物や地形、\n石や天気によって、めずらしい作物に\n変わることがあります。",
         "On the day a crop ripens, its neighbours, the ground, stones and the weather may turn it into a rarer crop."),
        ("種になった作物からは種が取れます。\n枯れる前に収穫しましょう。",
         "Plants gone to seed give seeds back: gather them before they wither."),
        ("フラスコで2つの種を組み合わせると、\n別の作物の種ができます。",
         "Combine two seeds in the flask to make seeds of a third crop."),
        ("天気予報は10日先までわかります。\n天気で変わる作物もあります。",
         "The forecast shows ten days ahead, and some crops only change in certain weather."),
        ("図鑑のヒントボタンで、\n作物の手に入れ方のヒントが見られます。",
         "The hint button of the picture book tells how a crop can be obtained."),
    };

    public static int Count => Tips.Length;

    /// <summary>Tip number <paramref name="n"/> (any integer; they repeat in turn).</summary>
    public static string Tip(int n, bool japanese)
    {
        var t = Tips[((n % Tips.Length) + Tips.Length) % Tips.Length];
        return japanese ? t.ja : t.en;
    }
}
