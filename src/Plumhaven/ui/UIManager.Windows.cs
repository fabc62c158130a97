using System.Globalization;
using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

// The pop-ups over the field: the first-harvest window, the harvest-reached window and the timed
// message window "Canvas/Explanation".
public partial class UIManager
{
    /// <summary>How far off screen the first-harvest window waits and leaves, and how long a slide takes.</summary>
    public const float HARVEST_WINDOW_SLIDE = 2000f;
    public const float HARVEST_WINDOW_SLIDE_SECONDS = 0.2f;

    public const float HARVEST_MESSAGE_SECONDS = 1.25f;
    public const float HINT_MESSAGE_SECONDS = 1.5f;
    public const float OFFLINE_MESSAGE_SECONDS = 1f;

    /// <summary>After a harvest: the jingle, and for a crop harvested for the first time its window, ready off screen.</summary>
    public void SetWindowHarvestFirstTime()
    {
        int no = Gm.harvestedNumber;
        bool first = Gm.IsHarvestFirstTime(no);
        Gm.isTapOnScreen = false;
        if (!first || no >= Data.CROP_MAX)
        {
            PlaySe(Data.JINGLE_GET);
            return;
        }
        PlaySe(Data.JINGLE_NEW);
        isUIWindowHarvestFirstTimeAnim = true;
        // The hold that harvested ends here: its release is not taken while the window is up.
        if (Player != null) Player.isWalk = false;
        Show(goUIButtonCover, false);
        var w = goUIWindowHarvest;
        if (w == null) return;
        Show(w, false);
        Scene.Tweens.Kill(w);
        w.LocalPosition = new Vector3(HARVEST_WINDOW_SLIDE, UiScenePart.HARVEST_WINDOW_Y, 0);

        var dp = Gm.dataPlant;
        SetSprite(Find(w, "crop"), FIELD_TEXTURE, "harvest_" + no);
        SetText(w, "name", CropName(no));
        SetText(w, "explanation", Language.IsJa ? dp.cropExplanationJa[no] : dp.cropExplanationEn[no]);
        SetSprite(Find(w, "season"), SYSTEM_TEXTURE, "season_" + dp.bestSeason[no]);
        SetSprite(Find(w, "type"), SYSTEM_TEXTURE, "croptype_" + dp.cropType[no]);
    }

    /// <summary>Slides the prepared first-harvest window in.</summary>
    public void DrawWindowHarvestFirstTime()
    {
        var w = goUIWindowHarvest;
        if (!isUIWindowHarvestFirstTimeAnim || w == null || IsShown(w)) return;
        Show(goUIButtonCover, true);
        Show(w, true);
        Scene.Tweens.MoveX(w, 0, HARVEST_WINDOW_SLIDE_SECONDS);
    }

    /// <summary>Slides the first-harvest window out after a tap once it has arrived, and hides it when gone.</summary>
    public void ProcWindowHarvestFirstTime()
    {
        var w = goUIWindowHarvest;
        if (w == null) return;
        // A tap that comes while the window is still sliding in is dropped, not kept for its arrival.
        if (IsShown(w) && w.Position.X > 0 && isUIWindowHarvestFirstTimeAnim) Gm.isTapOnScreen = false;
        if (w.Position.X == 0 && Gm.isTapOnScreen && isUIWindowHarvestFirstTimeAnim)
        {
            Gm.isTapOnScreen = false;
            if (Player is { } pm)
            {
                pm.isWalk = false;
                pm.isLongTapping = false;
            }
            Scene.Tweens.MoveX(w, -HARVEST_WINDOW_SLIDE, HARVEST_WINDOW_SLIDE_SECONDS);
        }
        if (IsShown(w) && w.Position.X <= -HARVEST_WINDOW_SLIDE)
        {
            Show(w, false);
            Show(goUIButtonCover, false);
            isUIWindowHarvestFirstTimeAnim = false;
        }
    }

    /// <summary>True while the first-harvest window is shown.</summary>
    public bool IsWindowHarvestFirtTime() => IsShown(goUIWindowHarvest);

    /// <summary>Fills the harvest-reached window for bonus level <paramref name="title"/>: its threshold and its gift crop.</summary>
    public void UpdateWindowHarvestReached(int title)
    {
        var bonus = Gm.dataPlant.harvestBonus;
        if (title < 0 || 2 * title + 1 >= bonus.Length) return;
        int v = bonus[2 * title], c = bonus[2 * title + 1];
        SetText(goUIWindowHarvestReached, "text", Sentence(Language.UI_WINDOW_HARVEST_REACHED_0)
            + v.ToString(CultureInfo.InvariantCulture) + Sentence(Language.UI_WINDOW_HARVEST_REACHED_1));
        SetText(goUIWindowHarvestReached, "gain", "<color=orange><size=48>" + CropName(c) + Sentence(Language.UI_WINDOW_HARVEST_REACHED_2));
    }

    public void DrawWindowHarvestReached() => Show(goUIWindowHarvestReached, true);

    // ---- timed messages ----------------------------------------------------------------------

    private CanvasExplanation? Explanation => goExplanation?.GetComponent<CanvasExplanation>();

    /// <summary>A harvest or found-seed message, 1.25 s; the carried-seed buttons step aside meanwhile.</summary>
    public void DrawWindowHarvest(string text) => StartRoutine(WindowMessage(text, HARVEST_MESSAGE_SECONDS, hidePlant: false));

    /// <summary>A hint about what the player tried, long enough to read.</summary>
    public void DrawWindowHintMessage(string text) => StartRoutine(WindowMessage(text, HINT_MESSAGE_SECONDS, hidePlant: true));

    /// <summary>A notice that something is not available now, 1 s.</summary>
    public void DrawWindowOffline(string text) => StartRoutine(OfflineMessage(text));

    /// <summary>Counts the messages shown: only the newest one's timer fades the window out.</summary>
    private int messageNumber;

    private IEnumerable<Wait> WindowMessage(string text, float seconds, bool hidePlant)
    {
        Show(goBottomCancelButton, false);
        Show(goUIFukidashi, false);
        if (hidePlant) Show(goBottomPlantButton, false);
        else PlantButtonFollowsCancel();
        int mine = ShowMessage(text);
        yield return Wait.Seconds(seconds);
        if (mine == messageNumber && Explanation is { } e) e.isFadeOut = true;
        if (state == State.none) ShowCarriedSeedButtons();
        else PlantButtonFollowsCancel();
        if (Player != null) Player.isAction = false;
    }

    private IEnumerable<Wait> OfflineMessage(string text)
    {
        Show(goExplanation, true);
        Explanation?.ResetFade();
        int mine = ShowMessage(text);
        yield return Wait.Seconds(OFFLINE_MESSAGE_SECONDS);
        if (mine == messageNumber && Explanation is { } e) e.isFadeOut = true;
    }

    private int ShowMessage(string text)
    {
        Show(goExplanation, true);
        SetText(goExplanationText, text);
        return ++messageNumber;
    }
}
