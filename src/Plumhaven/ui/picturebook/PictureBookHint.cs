/*
 * Runs the hint panel for the crop number kept in the view's PictureBookManager. Show picks
 * between the unlocked hint and the ad offer by the crop's flag in adsForPictureBookHint, and
 * Grant sets that flag, saves it and calls Show again. The number has to be set before Show or
 * Grant is called, since both read it from the manager. Show also moves the screen's localState
 * on, whereas the closing methods leave that to their caller.
 */
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The picture book's hint panel for the crop whose hint button was pressed (the view's
/// <see cref="PictureBookManager.choosingNumber"/>): its change hint when unlocked, else the ad offer.
/// </summary>
internal sealed class PictureBookHint
{
    private readonly UIManager ui;
    private readonly PictureBookHintView h;
    private readonly SceneObject root;

    public PictureBookHint(UIManager ui, PictureBookView view)
    {
        this.ui = ui;
        h = view.Hint;
        root = view.Root;
    }

    /// <summary>
    /// Looked up on the view's root at each use; it throws with the root's path instead of
    /// returning null, so callers need no check.
    /// </summary>
    private PictureBookManager Manager =>
        root.GetComponent<PictureBookManager>() ?? throw new InvalidOperationException(root.Path + " has no PictureBookManager");

    private static string Sentence(int id) => UIManager.Sentence(id);

    public void SetTexts()
    {
        SetText(h.NotSeenExplanation, Sentence(Language.UI_PICTURE_BOOK_ADS_NOTICE));
        SetText(h.ButtonText, Sentence(Language.UI_COMMON_WATCHING_ADS));
        WireButton(h.Button, () => ui.OnAdsView(UIManager.State.picturebook));
    }

    public void Show()
    {
        int k = Manager.choosingNumber;
        if (k < 0 || k >= Data.CROP_MAX) return;
        var gm = ui.Gm;
        bool watched = gm.adsForPictureBookHint[k] == 1;
        // The class name is needed here because this class's own Show hides the statically
        // imported one.
        UiNodes.Show(h.Root, true);
        UiNodes.Show(h.Watched, watched);
        UiNodes.Show(h.HaveNotSeen, !watched);
        if (watched)
        {
            SetText(h.WatchedName, ui.CropName(k) + Sentence(Language.UI_PICTURE_BOOK_WATCHED_HINT));
            SetText(h.WatchedExplanation, gm.dataPlant.hintCropChanged[ui.GetLangNumber(k)]);
        }
        else
        {
            var main = UIManager.Main;
            bool offline = main?.IsOffline() ?? true;
            // Either kind of ad is enough. Online with no reward ad but an interstitial ready
            // gives false || !(false || true), which is false, so the button shows. Without a main
            // object the game counts as offline.
            bool unavailable = offline || !((main?.IsRewardPrepare() ?? false) || (main?.IsPrepareInterstitial() ?? false));
            UiNodes.Show(h.Offline, unavailable);
            UiNodes.Show(h.Button, !unavailable);
            SetText(h.Offline, Sentence(offline ? Language.UI_COMMON_OFFLINE : Language.UI_COMMON_NOT_PREPARE_ADS));
        }
        // State 5 makes the screen drop the tap that opened the panel before state 6 starts
        // treating taps as a request to close.
        ui.localState = 5;
    }

    public void Close()
    {
        Manager.choosingNumber = -1;
        UiNodes.Show(h.HaveNotSeen, false);
        UiNodes.Show(h.Watched, false);
        UiNodes.Show(h.Root, false);
    }

    /// <summary>The panel after the hint ad: the unlocked hint alone.</summary>
    public void ShowWatched()
    {
        // Only visibility changes here; the name and hint are those Show last wrote.
        UiNodes.Show(h.Root, true);
        UiNodes.Show(h.Watched, true);
        UiNodes.Show(h.HaveNotSeen, false);
    }

    public void HideWatched()
    {
        UiNodes.Show(h.Watched, false);
        UiNodes.Show(h.Root, false);
    }

    /// <summary>The watched hint ad unlocks crop k's change hint for good and shows it.</summary>
    public void Grant()
    {
        var pb = Manager;
        int k = pb.choosingNumber;
        if (k >= 0 && k < Data.CROP_MAX)
        {
            // The flag must be set before Show, which reads it to choose the unlocked side.
            ui.Gm.adsForPictureBookHint[k] = 1;
            ui.Gm.SaveAdsForPictureBookHint(k);
            Show();
        }
        // Cleared last, because Show reads the number from the manager again.
        pb.choosingNumber = -1;
    }
}
