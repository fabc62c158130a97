namespace Plumhaven;

// The harvest window's messages.
public partial class PlantManager
{
    /// <summary>The quality word: empty for a normal harvest.</summary>
    public string QualityText(int q) => q switch
    {
        Data.HARVEST_QUALITY_GOOD => Language.IsJa ? "おいしそうな" : "good-looking",
        Data.HARVEST_QUALITY_BAD => Language.IsJa ? "まずそうな" : "bad-looking",
        _ => "",
    };

    public void SetTextHarvest(int n, int q, int num, int value) => ShowHarvestWindow(HarvestText(n, q, num, value));

    public void SetTextSeed(int n, int num) => ShowHarvestWindow(SeedText(n, num));

    /// <summary>"You gained 1 good-looking Tomato." and the value line.</summary>
    public string HarvestText(int n, int q, int num, int value)
    {
        string name = Dp.cropName[Language.GetLangNumber(n)];
        string text = Language.IsJa
            ? QualityText(q) + name + "を" + num + "個収穫しました！"
            : "You gained " + num + " " + (q == Data.HARVEST_QUALITY_NORMAL ? "" : QualityText(q) + " ") + name + ".";
        return text + Language.Get(Language.UI_PLANT_HARVEST) + value + "</size>";
    }

    /// <summary>The harvest-all ticket's result: how many crops it took and their yield, or that none was ripe.</summary>
    public static string HarvestAllText(int crops, int value) => crops == 0
        ? (Language.IsJa ? "実った作物がなかったため、何も収穫しませんでした。" : "No crop was ripe, so nothing was harvested.")
        : (Language.IsJa ? "作物を" + crops + "個まとめて収穫しました！" : "You harvested " + crops + (crops == 1 ? " crop" : " crops") + " at once.")
            + Language.Get(Language.UI_PLANT_HARVEST) + value + "</size>";

    /// <summary>The seed message; a crop the player has never met is named "?????".</summary>
    public string SeedText(int n, int num)
    {
        var box = Gm.mybox;
        string name = box.book[n] != 0 || box.seed[n] >= 1 ? Dp.cropName[Language.GetLangNumber(n)] : Data.NO_NAME;
        return Language.IsJa
            ? name + "の種を" + num + "個収穫しました！"
            : "You gained " + num + " " + name + (num == 1 ? " seed." : " seeds.");
    }

    private void ShowHarvestWindow(string text)
    {
        var ui = Ui;
        if (ui == null) return;
        ui.DrawWindowHarvest(text);
        ui.SetWindowHarvestFirstTime();
    }
}
