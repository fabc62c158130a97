using System.Globalization;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// One button of the seed list: a tap carries that seed onto the field, its small "Button" opens
/// the ad offer for more seeds. Only the carried seed's button stays cyan.
/// </summary>
public class SeedChoosing : Component
{
    private static readonly Color Cyan = new(0, 1, 1, 1);

    private int prev = -1;
    private SceneObject? goSceneObject;
    private SceneObject? goButtonAds;

    private GameManager? Gm => goSceneObject?.GetComponent<GameManager>();

    protected override void Awake()
    {
        prev = -1;
        goSceneObject = Scene.FindByName("GameManager");
        goButtonAds = Owner.ChildNamed("Button");
        if (goButtonAds?.GetComponent<UiButton>() is { } b)
        {
            b.RemoveAllListeners();
            b.AddListener(OnAdsWindowOpen);
        }
    }

    protected override void Update()
    {
        var gm = Gm;
        if (gm == null || prev == gm.bringSeedType) return;
        Tint(Color.White);
        prev = gm.bringSeedType;
    }

    private int Number => int.TryParse(Owner.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : -1;

    private void Tint(Color c)
    {
        if (Owner.GetComponent<UiImage>() is { } img) img.Color = c;
    }

    /// <summary>Carries this seed: refused when none is held, and during the tutorial for any seed but the tomato.</summary>
    public void Choosing()
    {
        var gm = Gm;
        int no = Number;
        if (gm == null || no < 0 || no >= Data.CROP_MAX) return;
        if (gm.mybox.seed[no] <= 0)
        {
            gm.PlaySe(Data.SE_NG);
            return;
        }
        var tutorial = goSceneObject!.GetComponent<TutorialManager>();
        if (gm.isTutorial)
        {
            if (no != Data.SEED_TYPE_TOMATO)
            {
                gm.PlaySe(Data.SE_NG);
                return;
            }
            if (tutorial != null) tutorial.tutorialStep = Data.TUTORIAL_STEP2;
        }
        gm.bringSeedType = no;
        if (goSceneObject.GetComponent<PlayerManager>() is { } pm)
        {
            pm.FramePositon(1);
            pm.prevSeedDirecton = -1;
        }
        Tint(Cyan);
        prev = no;
        goSceneObject.GetComponent<UIManager>()?.OnBack(false);
        gm.PlaySe(Data.SE_OK);
    }

    /// <summary>Opens the ad offer for this crop (not during the tutorial).</summary>
    public void OnAdsWindowOpen()
    {
        var gm = Gm;
        if (gm == null || gm.isTutorial) return;
        int no = Number;
        if (no < 0 || no >= Data.CROP_MAX) return;
        goSceneObject!.GetComponent<UIManager>()?.ShowSeedAdsWindow(Data.ADS_TYPE_SEED, no);
        gm.adsCropNumber = no;
        gm.PlaySe(Data.SE_OK);
    }
}
