using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The synthesis screen: two input slots filled from the synthesis book, a preview of the crop
/// the pair makes (from the crop catalogue's recipe table), and the mix itself, which spends one
/// seed from each slot and gives one to five seeds of the result after a short animation.
/// </summary>
public class ChemicalManager : Component
{
    public const string SEED_SPRITE = "seed_";
    public const string EMPTY_SPRITE = "question";
    /// <summary>Where the two input seeds meet, in the slot row's coordinates.</summary>
    public static readonly Vector3 MixPoint = new(0, -40, 0);
    /// <summary>Rest position of a slot's seed picture.</summary>
    public static readonly Vector3 SeedRest = new(0, 30.4f, 0);
    public const float SLOT_PITCH = 360f;
    public const float MIX_SECONDS = 0.15f;
    public const float MIX_WAIT = 0.3f;
    /// <summary>The result stays this long unless a click on it closes it sooner.</summary>
    public const float RESULT_SECONDS = 3f;

    public DataPlant dataPlant = null!;
    public SceneObject?[] goSynthesis = new SceneObject?[3];
    public SceneObject? goWindow, goWindowText;
    public SceneObject? goDecideButton, goResetButton;
    public SceneObject? goReuslt;
    public SceneObject? goChoosing, goFinger, goFilter;
    public SceneObject? goBackButton;
    public int mixResult;
    public int[] seedBooking = new int[Data.CROP_MAX];
    public int[] prevBookingSeedNumber = { -1, -1 };
    public float waitTime;

    /// <summary>The screen's objects, handed over by the synthesis scene part before the component wakes.</summary>
    public SynthesisView? View { get; set; }

    private SceneObject? gameRoot;
    private GameManager? gm;
    private bool isSetUp;

    private GameManager Gm => gm ??= gameRoot?.GetComponent<GameManager>() ?? Scene.FindComponent<GameManager>()!;
    private UIManager? Ui => gameRoot?.GetComponent<UIManager>();
    private float Now => (float)Clock.Time;

    protected override void Awake() => SetUp();

    private void SetUp()
    {
        if (isSetUp) return;
        isSetUp = true;
        gameRoot = Scene.FindByName("GameManager");
        var view = V;
        goSynthesis = (SceneObject?[])view.Slots.Slots.Clone();
        goWindow = view.Window;
        goWindowText = view.WindowText;
        goDecideButton = view.DecideButton;
        goResetButton = view.ResetButton;
        goReuslt = view.Result;
        foreach (var clicks in view.ResultClicks) clicks.PointerClick += _ => CloseResult();
        goChoosing = view.Slots.Choosing;
        goFinger = view.Slots.Finger;
        goFilter = view.Filter;
        goBackButton = (gameRoot ?? throw new InvalidOperationException("no GameManager in the scene")).Find("Canvas/Bottom/BackButton");
        prevBookingSeedNumber = new[] { -1, -1 };
        seedBooking = new int[Data.CROP_MAX];
        SetTexts();
        var reset = goResetButton?.GetComponent<UiButton>();
        if (reset != null)
        {
            reset.RemoveAllListeners();
            reset.AddListener(OnCancel);
        }
        dataPlant = Gm.dataPlant;
        Init();
    }

    private void SetTexts()
    {
        SetText(goWindowText, Language.Get(Language.UI_CHEMICAL_EXPLANATION0));
        SetText(V.DecideText, Language.Get(Language.UI_CHEMICAL_BUTTON_MIX));
        SetText(V.ResetText, Language.Get(Language.UI_CHEMICAL_BUTTON_RESET));
    }

    public void Init()
    {
        for (int i = 0; i < 3; i++) ShowEmpty(i);
        Gm.chemicalChoosing = 0;
        Gm.chemicalSeed[0] = -1;
        Gm.chemicalSeed[1] = -1;
        UpdateButtons();
        mixResult = 0;
        MoveMarkers(0);
        SetColor(goResetButton, new Color(0.5f, 0.5f, 0.5f, 1f));
        UpdateSeedBooking();
        prevBookingSeedNumber[0] = -1;
        prevBookingSeedNumber[1] = -1;
    }

    /// <summary>Opening the screen: everything empty. A mix still in flight when the screen was closed is dropped.</summary>
    public void Reset()
    {
        SetUp();
        if (dataPlant == null) dataPlant = Gm.dataPlant;
        prevBookingSeedNumber[0] = -1;
        prevBookingSeedNumber[1] = -1;
        for (int i = 0; i < 3; i++) ShowEmpty(i);
        StopAllRoutines();
        Gm.isChemicalAnimation = false;
        Gm.isMixChemical = false;
        waitTime = 0;
        RestSeeds();
        Show(goFilter, false);
        Show(goReuslt, false);
        Show(goFinger, true);
        SetTexts();
        Init();
    }

    /// <summary>The reset button: both slots empty, the list's counts back to the full holding.</summary>
    public void OnCancel()
    {
        Gm.isMixChemical = false;
        Gm.PlaySe(Data.SE_OK);
        for (int c = 0; c < 2; c++)
        {
            int s = Gm.chemicalSeed[c];
            if (IsSeed(s)) RefreshRow(s, Gm.mybox.seed[s]);
        }
        Init();
    }

    /// <summary>Every seed free again: the holding as it is.</summary>
    public void UpdateSeedBooking()
    {
        EnsureBookButtons();
        for (int i = 0; i < Data.CROP_MAX; i++) seedBooking[i] = Gm.mybox.seed[i];
    }

    public Sprite? GetSprite(string fileName, string spriteName) => Scene.Assets.GetSprite(fileName, spriteName);

    // ---- taps ----------------------------------------------------------------------------------

    /// <summary>An input slot was tapped: it becomes the current one.</summary>
    public void ChooseSlot(int slot, SceneObject button)
    {
        if (slot is < 0 or > 1) return;
        Show(goChoosing, true);
        Gm.chemicalChoosing = slot;
        if (goChoosing != null) goChoosing.Position = button.Position;
        if (goFinger != null) goFinger.LocalPosition = new Vector3(slot * SLOT_PITCH - SLOT_PITCH, button.LocalPosition.Y, goFinger.LocalPosition.Z);
        Gm.PlaySe(Data.SE_OK);
    }

    /// <summary>A book button was tapped: its seed goes into the current slot if one is free.</summary>
    public void ChooseSeed(int s)
    {
        if (!IsSeed(s) || seedBooking[s] < 1)
        {
            Gm.PlaySe(Data.SE_NG);
            return;
        }
        Gm.chemicalSeed[Math.Clamp(Gm.chemicalChoosing, 0, 1)] = s;
        Gm.isUpdateChemical = true;
        Gm.PlaySe(Data.SE_OK);
    }

    /// <summary>The confirm button.</summary>
    public void Decide()
    {
        if (!IsSeed(Gm.chemicalSeed[0]) || !IsSeed(Gm.chemicalSeed[1])) return;
        Gm.isChemicalAnimation = true;
        Gm.myrecord.IncRecord(Data.RECORD_MYRECORD_CHEMICAL, 1);
        Gm.PlaySe(Data.SE_OK);
        Show(goDecideButton, false);
        Show(goResetButton, false);
    }

    // ---- every frame ---------------------------------------------------------------------------

    protected override void Update()
    {
        if (Gm.isUpdateChemical)
        {
            Gm.isUpdateChemical = false;
            int c = Math.Clamp(Gm.chemicalChoosing, 0, 1);
            UpdateSeedSprite(c);
            UpdateSeedName(c);
            BookingSeedNumber(c);
            UpdateMix();
            UpdateButtons();
            Gm.chemicalChoosing = 1;
            MoveMarkers(1);
        }
        // The animation routine ends at once unless a mix was confirmed, so it is only started then.
        if (Gm.isChemicalAnimation) StartRoutine(MoveChemicalSeed());
        Result();
        BobFinger();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        foreach (var o in InputSeeds()) Scene.Tweens.Kill(o);
    }

    /// <summary>The two input seeds fly together and grow, then the result is shown.</summary>
    public IEnumerable<Wait> MoveChemicalSeed()
    {
        if (!Gm.isChemicalAnimation) yield break;
        Gm.isChemicalAnimation = false;
        Show(goFilter, true);
        Show(goFinger, false);
        Show(goBackButton, false);
        var row = goSynthesis[0]?.Parent;
        var target = row == null ? MixPoint : row.Position + MixPoint;
        foreach (var seed in InputSeeds())
        {
            Scene.Tweens.Move(seed, target, MIX_SECONDS);
            Scene.Tweens.Scale(seed, new Vector3(1.5f, 1.5f, 1f), MIX_SECONDS);
        }
        yield return Wait.Seconds(MIX_WAIT);
        Gm.isMixChemical = true;
    }

    private void Result()
    {
        if (Gm.isMixChemical)
        {
            Gm.isMixChemical = false;
            int a = Gm.chemicalSeed[0], b = Gm.chemicalSeed[1];
            if (!IsSeed(a) || !IsSeed(b) || Gm.mybox.seed[a] < 1 || Gm.mybox.seed[b] < (a == b ? 2 : 1))
            {
                // Nothing to spend any more: put the pictures back and wait for a new pair.
                RestSeeds();
                Show(goFilter, false);
                EndResult();
                return;
            }
            Gm.PlaySe(Data.JINGLE_CHEMICAL);
            Show(goFilter, false);
            Show(goReuslt, true);

            string name = Known(mixResult) || mixResult < 1 ? CropName(mixResult) : Data.NO_NAME;
            int count = DrawCount(a == b, Clock.WallClockMillisecond);
            string text = Language.IsJa
                ? "<size=60>" + name + "</size>の種が<size=60>" + count + "個</size>出来ました"
                : "You got <size=60>" + count + "</size> <size=60>" + name + "</size>" + (count == 1 ? " seed." : " seeds.");
            SetText(V.ResultText, text);
            var img = UiNodes.ImageOf(V.ResultSeed);
            img.Sprite = UiNodes.ImageOf(V.Slots.Seeds[2]).Sprite;
            img.Color = mixResult < 1 || Known(mixResult) ? Color.White : Color.Black;
            SeedPacket.Show(img, mixResult);
            RestSeeds();
            DecSeedNumber();
            AddSeed(mixResult, count);
            ResetSynthesis();
            waitTime = Now;
        }
        else if (waitTime > 0 && Now - waitTime > RESULT_SECONDS) CloseResult();
    }

    /// <summary>The result goes: after its time, or at a click on it.</summary>
    private void CloseResult()
    {
        if (waitTime <= 0) return;
        waitTime = 0;
        Show(goReuslt, false);
        EndResult();
    }

    private void EndResult()
    {
        Show(goFinger, true);
        Show(goBackButton, true);
        bool both = IsSeed(Gm.chemicalSeed[0]) && IsSeed(Gm.chemicalSeed[1]);
        Show(goDecideButton, both);
        Show(goResetButton, both);
    }

    /// <summary>
    /// How many seeds a mix gives, re-seeding the shared generator from the wall clock's millisecond:
    /// one seed 90 % of the time, else two or three; a pair of the same seed gives one more
    /// (one or two more in the rare case).
    /// </summary>
    public static int DrawCount(bool sameSeeds, int millisecond)
    {
        GameRandom.InitState(millisecond);
        int f = GameRandom.Range(0, 100);
        int count = f < 10 ? GameRandom.Range(2, 4) : 1;
        if (sameSeeds) count += f < 10 ? GameRandom.Range(1, 3) : GameRandom.Range(1, 2);
        return count;
    }

    /// <summary>One seed from each slot leaves the holding; the list shows the new counts.</summary>
    private void DecSeedNumber()
    {
        for (int c = 0; c < 2; c++)
        {
            int s = Gm.chemicalSeed[c];
            if (!IsSeed(s)) continue;
            Gm.mybox.seed[s] = Math.Max(0, Gm.mybox.seed[s] - 1);
            seedBooking[s] = Gm.mybox.seed[s];
            RefreshRow(s, seedBooking[s]);
        }
    }

    private void AddSeed(int s, int count)
    {
        if (!IsSeed(s)) return;
        Gm.mybox.IncSeed(s, count);
        seedBooking[s] = Gm.mybox.seed[s];
        RefreshRow(s, seedBooking[s]);
    }

    /// <summary>After a mix the slots keep their seeds while the player still holds them, so the pair can be mixed again.</summary>
    private void ResetSynthesis()
    {
        int a = Gm.chemicalSeed[0], b = Gm.chemicalSeed[1];
        int h = Gm.mybox.seed[a];
        bool[] emptied = new bool[2];
        if (a == b)
        {
            if (h > 1)
            {
                Book(a, -2);
                return;
            }
            emptied[0] = emptied[1] = true;
        }
        else
        {
            if (h > 0) Book(a, -1); else emptied[0] = true;
            if (Gm.mybox.seed[b] >= 1) Book(b, -1); else emptied[1] = true;
            if (!emptied[0] && !emptied[1]) return;
        }

        for (int c = 0; c < 2; c++)
        {
            if (!emptied[c]) continue;
            Gm.chemicalSeed[c] = -1;
            ShowEmpty(c);
            // A slot that stays keeps its booking, so changing its seed later gives that booking back.
            prevBookingSeedNumber[c] = -1;
        }
        mixResult = 0;
        ShowEmpty(2);
        Show(goWindow, true);
        Show(goDecideButton, false);
        Show(goResetButton, false);
        // The next chosen seed fills the first empty slot.
        int next = emptied[0] ? 0 : 1;
        Gm.chemicalChoosing = next;
        MoveMarkers(next);
    }

    private void Book(int s, int delta)
    {
        seedBooking[s] += delta;
        RefreshRow(s, seedBooking[s]);
    }

    /// <summary>Book button <paramref name="s"/> shows <paramref name="count"/> free, faded when none are.</summary>
    private void RefreshRow(int s, int count)
    {
        Ui?.UpdateBookForChemicalOne(s, count);
        // The book's buttons are made when the screen first opens.
        if (V.Book.IsFilled && IsSeed(s))
            UiNodes.TextOf(V.Book.Cell(s).Find("number")).Color = count > 0 ? UiPalette.Ink : UiPalette.InkFaint;
    }

    // ---- slots ---------------------------------------------------------------------------------

    private void UpdateSeedSprite(int c)
    {
        int s = Gm.chemicalSeed[c];
        if (!IsSeed(s)) return;
        ShowSeed(c, s, Known(s));
    }

    private void UpdateSeedName(int c)
    {
        int s = Gm.chemicalSeed[c];
        if (!IsSeed(s)) return;
        SetText(V.Slots.Names[c], Known(s) ? CropName(s) : Data.NO_NAME);
    }

    /// <summary>The slot's seed is taken out of the free count; the one it replaces is given back.</summary>
    private void BookingSeedNumber(int c)
    {
        int s = Gm.chemicalSeed[c];
        if (!IsSeed(s) || prevBookingSeedNumber[c] == s) return;
        int p = prevBookingSeedNumber[c];
        if (IsSeed(p)) Book(p, 1);
        Book(s, -1);
        prevBookingSeedNumber[c] = s;
    }

    /// <summary>The crop the two slots would make: grass with grass seed in either, the seed itself for a pair, else the recipe table either way round, else grass.</summary>
    public static int MixOf(DataPlant plants, int a, int b)
    {
        if (a == 0 || b == 0) return 0;
        if (a == b) return a;
        var t = plants.chemicalSeed;
        for (int i = 0; i + 2 < t.Length; i += 3)
            if (t[i] == a && t[i + 1] == b) return t[i + 2];
        for (int i = 0; i + 2 < t.Length; i += 3)
            if (t[i] == b && t[i + 1] == a) return t[i + 2];
        return 0;
    }

    private void UpdateMix()
    {
        int a = Gm.chemicalSeed[0], b = Gm.chemicalSeed[1];
        if (!IsSeed(a) || !IsSeed(b)) return;
        mixResult = MixOf(dataPlant ?? Gm.dataPlant, a, b);
        bool known = mixResult == 0 || Known(mixResult);
        ShowSeed(2, mixResult, known);
        SetText(V.Slots.Names[2], known ? CropName(mixResult) : Data.NO_NAME);
    }

    private void UpdateButtons()
    {
        bool empty = !IsSeed(Gm.chemicalSeed[0]) || !IsSeed(Gm.chemicalSeed[1]);
        if (empty)
        {
            Show(goWindow, true);
            Show(goDecideButton, false);
            Show(goResetButton, false);
        }
        else
        {
            Show(goWindow, false);
            if (goDecideButton != null && !goDecideButton.ActiveSelf)
            {
                Show(goDecideButton, true);
                Show(goResetButton, true);
            }
        }
        if (IsSeed(Gm.chemicalSeed[0]) || IsSeed(Gm.chemicalSeed[1])) SetColor(goResetButton, Color.White);
    }

    private void ShowEmpty(int c)
    {
        var img = UiNodes.ImageOf(V.Slots.Seeds[c]);
        img.Sprite = GetSprite(UIManager.SYSTEM_TEXTURE, EMPTY_SPRITE);
        img.Color = Color.White;
        SeedPacket.Hide(img);
        SetText(V.Slots.Names[c], Data.NO_NAME);
    }

    private void ShowSeed(int c, int s, bool known)
    {
        var img = UiNodes.ImageOf(V.Slots.Seeds[c]);
        var plants = dataPlant ?? Gm.dataPlant;
        img.Sprite = GetSprite(UIManager.FIELD_TEXTURE, SEED_SPRITE + plants.cropType[s]);
        img.Color = known ? Color.White : Color.Black;
        SeedPacket.Show(img, s);
    }

    /// <summary>The highlight onto slot <paramref name="c"/>, the finger beside it.</summary>
    private void MoveMarkers(int c)
    {
        var slot = goSynthesis[c];
        if (slot == null) return;
        if (goChoosing != null) goChoosing.Position = slot.Position;
        if (goFinger != null) goFinger.LocalPosition = new Vector3(c * SLOT_PITCH - SLOT_PITCH, slot.LocalPosition.Y, goFinger.LocalPosition.Z);
    }

    private void RestSeeds()
    {
        foreach (var seed in InputSeeds())
        {
            Scene.Tweens.Kill(seed);
            seed.LocalPosition = SeedRest;
            seed.LocalScale = Vector3.One;
        }
    }

    private IEnumerable<SceneObject> InputSeeds()
    {
        for (int c = 0; c < 2; c++) yield return V.Slots.Seeds[c];
    }

    /// <summary>The pointing hand nods towards its slot.</summary>
    private void BobFinger()
    {
        var hand = V.Slots.Hand;
        var p = hand.LocalPosition;
        hand.LocalPosition = new Vector3(SynthesisSlotsView.FINGER_X + 8f * MathF.Sin((float)Clock.Time * 6f), p.Y, p.Z);
    }

    /// <summary>The book's buttons come from a shared template; each gets its tap handler once.</summary>
    private void EnsureBookButtons()
    {
        foreach (var b in V.Book.Content.Children)
            if (int.TryParse(b.Name, out _) && b.GetComponent<Chemical>() == null) b.AddComponent<Chemical>();
    }

    // ---- helpers -------------------------------------------------------------------------------

    private SynthesisView V => View ?? throw new InvalidOperationException(Owner.Path + ": the synthesis scene part hands the ChemicalManager its view");

    /// <summary>The player has met the crop: in the picture book, or seeds of it held.</summary>
    private bool Known(int s) => IsSeed(s) && (Gm.mybox.book[s] > 0 || Gm.mybox.seed[s] > 0);

    private static bool IsSeed(int s) => s >= 0 && s < Data.CROP_MAX;

    private string CropName(int s)
    {
        var plants = dataPlant ?? Gm.dataPlant;
        return IsSeed(s) ? plants.cropName[Language.GetLangNumber(s)] : Data.NO_NAME;
    }

    private static void Show(SceneObject? o, bool on)
    {
        if (o != null && o.ActiveSelf != on) o.SetActive(on);
    }

    private static void SetText(SceneObject? o, string text)
    {
        if (o?.GetComponent<UiText>() is { } t) t.Text = text;
    }

    private static void SetColor(SceneObject? o, Color c)
    {
        if (o?.GetComponent<UiImage>() is { } img) img.Color = c;
    }
}
