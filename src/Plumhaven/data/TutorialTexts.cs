namespace Plumhaven;

/// <summary>
/// The tutorial's texts, as bilingual arrays: Japanese at 2n, English at 2n + 1
/// (<see cref="TutorialManager.WhichLanguage(int)"/>). The texts are rich text: "&lt;b&gt;" and
/// "&lt;color=red&gt;" mark bold and red runs.
/// </summary>
public static class TutorialTexts
{
    /// <summary>The common window's eight titles, one for each page.</summary>
    public static readonly string[] Titles =
    {
        "ようこそプラムヘイヴンへ！", "Welcome to Plumhaven!",
        "作物を育てましょう", "Let's grow some crops.",
        "野菜を育てる前に", "Before growing vegetables.",
        "種を植えましょう", "Let's plant the seed.",
        "作物を成長させましょう", "Let the crop grow.",
        "実を収穫しましょう", "Let's harvest the crop.",
        "保存を忘れずに！", "Do not forget to save!",
        "存分にお楽しみください！", "Enjoy!",
    };

    /// <summary>The seventeen texts of the pages, of the help button, the skip button and the "next" hint.</summary>
    public static readonly string[] Pages =
    {
        "あなたは、この島の土には不思議な力があるという噂を聞きたどり着きました\n\n噂では、この土で育てた作物は様々な作物に変化するというものです\nまだ見ぬ作物を育て図鑑に載せてコンプリートを目指すのがゲームの目的です\n\nここでは本ゲームの重要な部分である作物の育て方を説明します",
        "You finally reached Plumhaven, because you heard a rumor that the soil of this island has a strange power.\n\nThe rumor is that crops change if you grow them on this island. The goal of the game is to grow crops that you haven't seen yet, put them in your picture book, and try to complete it.\n\nHere we explain how to grow the crops.",
        "それでは、このゲームで一番重要な作物の育て方をやってみましょう",
        "Now let's try growing a crop, the most important part of the game.",
        "<b><color=red>トマトの種</color></b>をプレゼント！",
        "<b><color=red>Tomato seeds</color></b>, a present for you!",
        "種リストより<color=red><b>トマトの種</b></color>を選んでください",
        "Choose the <color=red><b>tomato seeds</b></color> in the seed list.",
        "野菜を植えるには、まず土を耕す必要があります\n画面をマウスで長押し（またはスペースキーを長押し）すると土を耕すことが出来ます",
        "To plant a vegetable, you first need to turn the grass into soil. Hold the mouse button down on the screen (or hold Space) to dig it.",
        "草地", "Grass",
        "土場", "Soil",
        "それでは種を植えてみましょう\n画面下の植えるボタンを選択します",
        "Next, let's plant a tomato seed. Press the plant button.",
        "赤枠が表示されている箇所には植えられません",
        "You cannot plant where the red frame is displayed.",
        "白枠が表示されている箇所に植えることが出来ます",
        "You can plant in the area indicated by the white border.",
        "日を送ると作物が成長します\n※作物によって成長速度は異なります\n\n右下の「月のボタン」を押して作物を成長させてみましょう",
        "The crop grows as time passes. *Each crop grows at its own speed.\n\nLet's press the moon button at the bottom right to make it grow.",
        "おめでとうございます！\n無事トマトの実が収穫時期になりました\n実を収穫しましょう\n画面をマウスで長押し（またはスペースキーを長押し）すると収穫します",
        "Congratulations!\nThe tomato is ready to harvest.\nLet's harvest it.\nHold the mouse button down on the screen (or hold Space) to harvest it.",
        "これで作物の育て方のチュートリアルは終了です\n\nこのゲームの最大の魅力は、育つ作物が思いもよらない変化をし、新しい作物を発見するところにあります\n詳しくは、ヘルプを参照ください",
        "This is the end of the tutorial on how to grow crops.\n\nThe greatest charm of this game is finding new crops through unexpected changes.\nFor more information, please refer to Help.",
        "作物を植えたり収穫したりしたら、保存をしましょう\n保存は、設定の保存アイコンから出来ます\n\n<color=red>保存のし忘れが心配の場合は、\n<b>自動保存をON</b>にしておきましょう</color>\nチュートリアルが終了後、自動保存はONになっています\n※もし自動保存が不要な場合は、設定よりOFFにしてください",
        "You should save the data when you plant or harvest. Saving is done from the save icon of the settings.\n\n<color=red>If you are worried about forgetting to save, turn <b>auto saving ON</b>.</color>\nAuto saving is ON when the tutorial finishes.\n* If you don't need auto saving, please turn it off in the settings.",
        "さっそく見る", "Let's check",
        "スキップ", "Skip",
        "クリックで次へ▶", "Click to continue.",
    };

    /// <summary>The question of the skip confirmation (the window's "title").</summary>
    public static readonly string[] SkipQuestion =
    {
        "チュートリアルをスキップしますか？\n（トマトの育て方の案内を終わります）",
        "Skip the tutorial?\nThe guide to growing your first tomato ends here.",
    };

    /// <summary>The saving page's picture of the settings row with auto saving on.</summary>
    public static readonly string[] AutoSavingOn =
    {
        "自動保存  ON", "Auto saving  ON",
    };
}
