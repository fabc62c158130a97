using System.Numerics;
using Plumhaven.Platform;
using static Plumhaven.UiNodes;

namespace Plumhaven;

/// <summary>
/// The in-game screens' router: the upper bar (day, season, weather), the bottom bar of menu buttons,
/// the full-screen views and the pop-up windows, driven by one state machine stepped every frame.
/// Each state has a numbered sub-step <see cref="localState"/>; button handlers only set fields.
/// Each screen's work is its controller's, in its folder under ui/; the names others call forward to it.
/// </summary>
public partial class UIManager : Component
{
    public enum State
    {
        init = 0,
        day = 1,
        forecast = 2,
        seed = 3,
        chemical = 4,
        picturebook = 5,
        record = 6,
        save = 7,
        help = 8,
        field = 9,
        setting = 10,
        shop = 11,
        none = 12,
        day_seed = 13,
    }

    public const string SYSTEM_TEXTURE = "Textures/System/";
    public const string FIELD_TEXTURE = "Textures/Field/";

    /// <summary>The first-harvest window is animating or shown; field input waits meanwhile.</summary>
    public bool isUIWindowHarvestFirstTimeAnim;
    /// <summary>The day-end gift window is up; field taps are ignored meanwhile.</summary>
    public bool isUIWindowDaySeed;
    /// <summary>The window that offers the tenth day's gift (set when the screens are built).</summary>
    internal DaySeedOffer daySeedOffer = null!;
    internal int prevDay = -1;
    internal float waitTime;
    public int localState;
    internal Vector3 goBottomCancelButtonPosition;
    public bool isBookedToHelp;
    public int shopPage;
    public State state;
    public CatalogManager catalog = null!;
    public int adsTypeForShopPage0;
    public int[] adsItems = new int[Data.ADS_ITEMS_MAX];
    public int adsTypeForShopPage1;

    private GameManager? gm;
    private PlayerManager? player;
    private PlantManager? plants;
    private TutorialManager? tutorial;

    internal GameManager Gm => gm ??= GetComponent<GameManager>()!;
    internal PlayerManager? Player => player ??= GetComponent<PlayerManager>();
    internal PlantManager? Plants => plants ??= GetComponent<PlantManager>();
    internal TutorialManager? Tutorial => tutorial ??= GetComponent<TutorialManager>();
    internal static MainManager? Main => MainManager.Instance;
    internal float Now => (float)Clock.Time;
    internal bool IsTutorial => Gm.isTutorial;

    protected override void Awake()
    {
        WireButtons();
        SetFixedTexts();
        ChangeTextLanguege();
        SetUpperAndBototm();
        SetCancelButton();

        catalog = new CatalogManager(Owner);

        state = State.init;
        localState = 0;
        goBottomCancelButtonPosition = goBottomCancelButton.Position;
    }

    protected override void Update()
    {
        ResetPagesTakeArrows();
        save.DrawWindowForSave();
        UpdateDay();
        Process();
        ProcWindowHarvestFirstTime();
        DrawWindowHarvestFirstTime();
        bottom.KeepCarriedSeedCount();
        if ((IsShown(goUIWindowHarvestReached) || IsShown(goUIWindowDaysPassed)) && !IsShown(goUIButtonCover))
            Show(goUIButtonCover, true);
    }

    /// <summary>Runs the current state's step, then lets a harvest-reached window go on a tap or when a view is open.</summary>
    private void Process()
    {
        switch (state)
        {
            case State.init: Init(); break;
            case State.day: day.ProcDay(); break;
            case State.forecast: forecast.Step(); break;
            case State.seed: seeds.Step(); break;
            case State.chemical: chemical.Step(); break;
            case State.picturebook: pictureBook.Step(); break;
            case State.record: records.Step(); break;
            case State.save: save.ProcSave(); break;
            case State.help: help.ProcHelp(); break;
            case State.setting: settings.ProcSetting(); break;
            case State.shop: shop.Step(); break;
            case State.none: ProcGame(); break;
            case State.day_seed: day.ProcDaySeed(); break;
        }

        if (IsShown(goUIWindowHarvestReached) && (IsTappingForUI || state != State.none)) harvest.DismissHarvestReached();
    }

    private void Init()
    {
        prevDay = -1;
        Show(goUIWindowSave, false);
        Show(Gm.goFill ?? Owner.Find("Canvas/Fill"), true);
        waitTime = Now;
        localState = 0;
        state = State.none;
    }

    // ---- helpers -----------------------------------------------------------------------------

    /// <summary>The sprite named <paramref name="spriteName"/> of the sheet at <paramref name="fileName"/>; null when missing.</summary>
    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    public int GetLangNumber(int n) => Language.GetLangNumber(n);

    internal static string Sentence(int id) => Language.Get(id);

    internal string CropName(int no) =>
        no >= 0 && no < Data.CROP_MAX ? Gm.dataPlant.cropName[GetLangNumber(no)] : Data.NO_NAME;

    internal void PlaySe(int no) => Gm.PlaySe(no);

    internal void ClearTappingForUI()
    {
        if (Player != null) Player.isTappingForUI = false;
    }

    internal bool IsTappingForUI => Player?.isTappingForUI ?? false;

}
