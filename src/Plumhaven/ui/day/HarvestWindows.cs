using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>The pop-ups after a harvest: the first-harvest window sliding in and out, and the harvest-reached window.</summary>
internal sealed class HarvestWindows
{
    private readonly UIManager ui;
    private readonly WindowsView windows;

    public HarvestWindows(UIManager ui, WindowsView windows)
    {
        this.ui = ui;
        this.windows = windows;
        ui.goUIWindowHarvest = windows.Harvest.Root;
        ui.goUIWindowHarvestReached = windows.HarvestReached;
    }

    private GameManager Gm => ui.Gm;
    private SceneObject Cover => ui.bottom.View.Cover;

    /// <summary>The harvest-reached window goes: the field plays again, the next bonus may come; in the tutorial its step moves on.</summary>
    public void DismissHarvestReached()
    {
        Gm.isTapOnScreen = false;
        Show(windows.HarvestReached, false);
        Show(Cover, false);
        ui.Plants?.DecNextCheckHarvestBonus();
        if (ui.Player is { } pm)
        {
            pm.isWalk = false;
            pm.isAction = false;
        }
        if (ui.IsTutorial)
        {
            Gm.isTapOnScreen = false;
            ui.ClearTappingForUI();
            if (ui.Tutorial != null) ui.Tutorial.tutorialStep = Data.TUTORIAL_STEP7;
        }
    }

    /// <summary>After a harvest: the jingle, and for a crop harvested for the first time its window, ready off screen.</summary>
    public void SetWindowHarvestFirstTime()
    {
        int no = Gm.harvestedNumber;
        bool first = Gm.IsHarvestFirstTime(no);
        Gm.isTapOnScreen = false;
        if (!first || no >= Data.CROP_MAX)
        {
            ui.PlaySe(Data.JINGLE_GET);
            return;
        }
        ui.PlaySe(Data.JINGLE_NEW);
        ui.isUIWindowHarvestFirstTimeAnim = true;
        // The hold that harvested ends here: its release is not taken while the window is up.
        if (ui.Player != null) ui.Player.isWalk = false;
        Show(Cover, false);
        var h = windows.Harvest;
        var w = h.Root;
        Show(w, false);
        ui.Scene.Tweens.Kill(w);
        w.LocalPosition = new Vector3(HarvestWindowView.SLIDE, HarvestWindowView.Y, 0);

        var dp = Gm.dataPlant;
        SetSprite(h.Crop, ui.GetSprite(UIManager.FIELD_TEXTURE, "harvest_" + no));
        SetText(h.Name, ui.CropName(no));
        SetText(h.Explanation, Language.IsJa ? dp.cropExplanationJa[no] : dp.cropExplanationEn[no]);
        SetSprite(h.Season, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "season_" + dp.bestSeason[no]));
        SetSprite(h.Type, ui.GetSprite(UIManager.SYSTEM_TEXTURE, "croptype_" + dp.cropType[no]));
    }

    /// <summary>Slides the prepared first-harvest window in.</summary>
    public void DrawWindowHarvestFirstTime()
    {
        var w = windows.Harvest.Root;
        if (!ui.isUIWindowHarvestFirstTimeAnim || IsShown(w)) return;
        Show(Cover, true);
        Show(w, true);
        ui.Scene.Tweens.MoveX(w, 0, HarvestWindowView.SLIDE_SECONDS);
    }

    /// <summary>Slides the first-harvest window out after a tap once it has arrived, and hides it when gone.</summary>
    public void ProcWindowHarvestFirstTime()
    {
        var w = windows.Harvest.Root;
        // A tap that comes while the window is still sliding in is dropped, not kept for its arrival.
        if (IsShown(w) && w.Position.X > 0 && ui.isUIWindowHarvestFirstTimeAnim) Gm.isTapOnScreen = false;
        if (w.Position.X == 0 && Gm.isTapOnScreen && ui.isUIWindowHarvestFirstTimeAnim)
        {
            Gm.isTapOnScreen = false;
            if (ui.Player is { } pm)
            {
                pm.isWalk = false;
                pm.isLongTapping = false;
            }
            ui.Scene.Tweens.MoveX(w, -HarvestWindowView.SLIDE, HarvestWindowView.SLIDE_SECONDS);
        }
        if (IsShown(w) && w.Position.X <= -HarvestWindowView.SLIDE)
        {
            Show(w, false);
            Show(Cover, false);
            ui.isUIWindowHarvestFirstTimeAnim = false;
        }
    }

    /// <summary>True while the first-harvest window is shown.</summary>
    public bool IsWindowHarvestFirtTime() => IsShown(windows.Harvest.Root);

    /// <summary>Fills the harvest-reached window for bonus level <paramref name="title"/>: its threshold and its gift crop.</summary>
    public void UpdateWindowHarvestReached(int title)
    {
        var bonus = Gm.dataPlant.harvestBonus;
        if (title < 0 || 2 * title + 1 >= bonus.Length) return;
        int v = bonus[2 * title], c = bonus[2 * title + 1];
        SetText(windows.HarvestReachedText, UIManager.Sentence(Language.UI_WINDOW_HARVEST_REACHED_0)
            + v.ToString(CultureInfo.InvariantCulture) + UIManager.Sentence(Language.UI_WINDOW_HARVEST_REACHED_1));
        SetText(windows.HarvestReachedGain, "<color=orange><size=48>" + ui.CropName(c) + UIManager.Sentence(Language.UI_WINDOW_HARVEST_REACHED_2));
    }

    public void DrawWindowHarvestReached() => Show(windows.HarvestReached, true);
}
