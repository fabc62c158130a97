using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The field answers what the player does. It watches the grids once a frame and plays what
/// changed: clods of earth where a cell was dug, a puff of seed where one was sown, the crop's
/// flight to the bag and its "+value" on a harvest, bits of grass or stalk when mowing or pulling
/// out; on the day change a bounce for every plant that reached a new stage, a sparkle on every
/// crop that ripened and a ring of sparkles on a crop that changed into another. A refused action
/// shakes the planting frame, and walking raises a little dust. Like the field's look it only
/// reads the game: it writes no grid, count or stored value, and draws its randomness from its
/// own generator, never the game's.
/// </summary>
public sealed partial class FieldEffects : Component
{
    private const int W = Data.FIELD_WIDTH_MAX, N = Data.FIELD_MAX;
    /// <summary>More cells than this changing outside a day change is a load or a new game, not the player (unless all were ripe crops harvested at once).</summary>
    public const int MOST_CHANGES_BY_HAND = 8;
    public const float SHAKE_SECONDS = 0.3f, SHAKE_REACH = 0.09f;
    /// <summary>Distance walked (cells) between two puffs of dust.</summary>
    public const float DUST_STEP = 0.55f;

    private GameManager? gm;
    private FieldManager? fm;
    private PlantManager? pm;
    private PlayerManager? player;
    private Camera? camera, uiCamera;
    private SceneObject? root, canvasRoot, bag;
    private readonly EffectParticles bits = new();
    private readonly PlantPops pops = new();
    private readonly HarvestFlight flight = new();
    private readonly Random random = new(20270103);

    private readonly int[] seenField = new int[N], seenCrop = new int[N], seenGrowup = new int[N];
    private readonly int[] seenValue = new int[Data.CROP_MAX];
    private readonly int[] harvestedCells = new int[N];
    private int seenDay = int.MinValue, deferredDay = int.MinValue;
    private bool seenAny;
    private float shakeLeft;
    private Vector2 lastStep;
    private bool hasStep;
    private readonly Sprite?[] clods = new Sprite?[EffectArt.Clods], grass = new Sprite?[4], dust = new Sprite?[EffectArt.Dusts];
    private Sprite? seed, stalk, sparkle0, sparkle1;

    /// <summary>Bits, bounces and flights under way (for tests and the picture strip).</summary>
    public int Playing => bits.Live + pops.Live;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        fm = GetComponent<FieldManager>();
        pm = GetComponent<PlantManager>();
        player = GetComponent<PlayerManager>();
        root = Owner.TryFind("Main/Feel");
        canvasRoot = Owner.TryFind("Canvas/Feel");
        camera = Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
        uiCamera = Owner.GetComponent<UiCanvas>()?.Camera ?? Owner.TryFind("Canvas")?.GetComponent<UiCanvas>()?.Camera;
    }

    /// <summary>A refused action: the planting frames shake (called where the refusal sounds).</summary>
    public void Refused() => shakeLeft = Enabled ? SHAKE_SECONDS : 0;

    protected override void OnDisable()
    {
        bits.Clear();
        pops.Clear();
        flight.Clear();
        EndShake();
        shakeLeft = 0;
        seenAny = false;
    }

    protected override void LateUpdate()
    {
        if (gm == null || fm == null || pm == null || root == null) return;
        bool shown = fm.goField != null && fm.goField.ActiveInHierarchy && !fm.IsNone(0, 0);
        if (!shown)
        {
            if (seenAny) OnDisable();
            return;
        }
        if (sparkle0 == null) Setup();
        float dt = Clock.DeltaTime;
        Watch();
        bits.Step(dt);
        pops.Step(dt);
        flight.Step(dt);
        Shake(dt);
        Dust();
    }

    private void Setup()
    {
        bits.Build(Scene, root!);
        flight.Build(Scene, root!, canvasRoot);
        Sprite? Get(string name) => Scene.Assets.GetSprite(FieldManager.FIELD_TEXTURE, name);
        for (int k = 0; k < clods.Length; k++) clods[k] = Get("fx_clod_" + k);
        for (int s = 0; s < 4; s++) grass[s] = Get("fx_grass_" + s);
        for (int k = 0; k < dust.Length; k++) dust[k] = Get("fx_dust_" + k);
        seed = Get("fx_seed");
        stalk = Get("fx_stalk");
        sparkle0 = Get("fx_sparkle_0");
        sparkle1 = Get("fx_sparkle_1");
        bag = Owner.TryFind("Canvas/Bottom/SeedButton");
    }

    /// <summary>Compares the grids with the last frame's and plays what changed.</summary>
    private void Watch()
    {
        var g = gm!;
        bool newDay = g.day != seenDay;
        bool dayTurn = newDay || g.IsDayChanging;
        if (!seenAny || (newDay && g.day != seenDay + 1))
        {
            Remember();
            return;
        }
        // The day's growth makes its frame the busiest of all: its answers are played one frame later.
        if (newDay && deferredDay != g.day)
        {
            deferredDay = g.day;
            return;
        }
        int changed = 0, ripeGone = 0, harvested = 0;
        for (int n = 0; n < N; n++)
            if (Changed(n))
            {
                changed++;
                if (seenGrowup[n] == Data.PLANT_TYPE_CROP && pm!.growup[n / W, n % W] != Data.PLANT_TYPE_CROP) ripeGone++;
            }
        // Most frames nothing changed: nothing to play and nothing to remember.
        if (changed == 0 && !newDay) return;
        // Many cells at once is a load or a new game; the harvest-all ticket takes only ripe crops.
        if (!dayTurn && changed > MOST_CHANGES_BY_HAND && ripeGone < changed)
        {
            Remember();
            return;
        }
        for (int n = 0; n < N; n++)
        {
            if (!Changed(n)) continue;
            int y = n / W, x = n % W;
            int f0 = seenField[n], c0 = seenCrop[n], g0 = seenGrowup[n];
            int f1 = fm!.field[y, x], c1 = pm!.crop[y, x], g1 = pm.growup[y, x];
            if (dayTurn) DayChange(n, c0, g0, c1, g1);
            else if (ByHand(n, f0, c0, g0, f1, c1, g1)) harvestedCells[harvested++] = n;
        }
        if (harvested > 0) Harvested(harvested);
        Remember();
    }

    private bool Changed(int n)
    {
        int y = n / W, x = n % W;
        return seenField[n] != fm!.field[y, x] || seenCrop[n] != pm!.crop[y, x] || seenGrowup[n] != pm.growup[y, x];
    }

    private void Remember()
    {
        for (int n = 0; n < N; n++)
        {
            int y = n / W, x = n % W;
            seenField[n] = fm!.field[y, x];
            seenCrop[n] = pm!.crop[y, x];
            seenGrowup[n] = pm.growup[y, x];
        }
        Array.Copy(gm!.harvectValue, seenValue, Math.Min(seenValue.Length, gm.harvectValue.Length));
        seenDay = gm.day;
        seenAny = true;
    }

    private void DayChange(int n, int c0, int g0, int c1, int g1)
    {
        if (c1 < 0 || c0 < 0) return;
        if (c0 != c1)
        {
            ChangedCrop(n, c1);
            return;
        }
        if (g1 == g0) return;
        var cell = Centre(n, c1);
        // A full island grows hundreds of plants at once: only those in sight answer.
        if (!InView(cell)) return;
        pops.Pop(PlantObject(n), 0.2f);
        if (g1 == Data.PLANT_TYPE_CROP)
        {
            pops.Pop(CropObject(n), 0.2f);
            Sparkles(cell, 4, new Color(1f, 0.95f, 0.7f, 1f), 0.55f, 0.9f);
        }
    }

    /// <summary>What a player's action did to cell n; true when it was a harvest.</summary>
    private bool ByHand(int n, int f0, int c0, int g0, int f1, int c1, int g1)
    {
        var at = Centre(n, c0 >= 0 ? c0 : c1);
        if (f1 == Data.FIELD_TYPE_SOIL && f0 != Data.FIELD_TYPE_SOIL) Clods(at);
        if (c0 == -1 && c1 >= 0 && c1 != Data.SEED_TYPE_GRASS)
        {
            SeedPuff(Centre(n, c1), 7);
            return false;
        }
        if (c0 < 0) return false;
        bool gone = c1 == -1;
        bool treeReset = c1 == c0 && IsTree(c0) && g1 == Data.PLANT_TYPE_LEAVES && g0 != g1;
        if (!gone && !treeReset) return false;
        if (c0 == Data.SEED_TYPE_GRASS) Bits(at, grass[Math.Clamp(gm!.thisSeason, 0, 3)], 8);
        else if (g0 == Data.PLANT_TYPE_CROP) return true;
        else if (g0 == Data.PLANT_TYPE_SEED) SeedPuff(at, 6);
        else Bits(at, stalk, 6);
        return false;
    }

    /// <summary>The crops harvested this frame fly to the bag; the value shows over the first (the total when there are several).</summary>
    private void Harvested(int count)
    {
        int total = 0;
        for (int c = 0; c < seenValue.Length && c < gm!.harvectValue.Length; c++) total += Math.Max(0, gm.harvectValue[c] - seenValue[c]);
        var target = BagInWorld();
        for (int i = 0; i < count; i++)
        {
            int n = harvestedCells[i];
            int c = seenCrop[n];
            var at = Centre(n, c);
            flight.Fly(Scene.Assets.GetSprite(FieldManager.FIELD_TEXTURE, HarvestSpriteName(c)), at, target);
            if (i < 3) Sparkles(at, 2, Color.White, 0.4f, 0.6f);
        }
        if (total > 0 && UiPoint(Centre(harvestedCells[0], seenCrop[harvestedCells[0]]) + new Vector2(0, 0.5f)) is { } ui) flight.Value(total, ui);
    }

    private static readonly string[] HarvestNames = Enumerable.Range(0, Data.CROP_MAX).Select(c => "harvest_" + c).ToArray();

    private static string HarvestSpriteName(int c) => (uint)c < (uint)HarvestNames.Length ? HarvestNames[c] : "harvest_0";

    private SceneObject? PlantObject(int n) => Indexed(n, plantAt);

    private SceneObject? CropObject(int n) => Indexed(n, cropAt);

    /// <summary>Plant and crop objects by cell, found in one sweep of their roots per frame that needs them (a day grows hundreds).</summary>
    private readonly SceneObject?[] plantAt = new SceneObject?[N], cropAt = new SceneObject?[N];
    private long indexedFrame = -1;

    private SceneObject? Indexed(int n, SceneObject?[] at)
    {
        if (indexedFrame != Clock.FrameCount)
        {
            indexedFrame = Clock.FrameCount;
            Index(pm!.goPlant, plantAt);
            Index(pm.goCrop, cropAt);
        }
        return at[n];
    }

    private static void Index(SceneObject? root, SceneObject?[] at)
    {
        Array.Clear(at);
        if (root == null) return;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var o = root.GetChild(i);
            if (int.TryParse(o.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) && (uint)n < N)
                at[n] = o;
        }
    }

    /// <summary>Whether a world point lies in the main camera's view (with a cell to spare).</summary>
    private bool InView(Vector2 p)
    {
        if (camera == null) return true;
        var c = camera.Owner.Position;
        float h = camera.OrthographicSize + 1, w = camera.OrthographicSize * camera.Aspect + 1;
        return MathF.Abs(p.X - c.X) <= w && MathF.Abs(p.Y - c.Y) <= h;
    }

    private bool IsTree(int c) => (uint)c < Data.CROP_MAX && gm!.dataPlant?.cropType[c] == Data.CROP_TYPE_FRUIT;

    /// <summary>The middle of cell n in the world; of its 2 × 2 block for a tree's anchor.</summary>
    private Vector2 Centre(int n, int crop)
    {
        var p = new Vector2(n % W, -(n / W));
        return crop >= 0 && IsTree(crop) ? p + new Vector2(0.5f, -0.5f) : p;
    }

    /// <summary>Where the seed bag button shows, in the world; above the character when there is none.</summary>
    private Vector2 BagInWorld()
    {
        var p = player?.goPlayer?.Position ?? Vector3.Zero;
        var fallback = new Vector2(p.X, p.Y + 3f);
        if (bag == null || !bag.ActiveInHierarchy || camera == null || uiCamera == null) return fallback;
        var w = camera.ScreenToWorld(uiCamera.WorldToScreen(bag.Position));
        return new Vector2(w.X, w.Y);
    }

    private Vector2? UiPoint(Vector2 world)
    {
        if (camera == null || uiCamera == null) return null;
        var u = uiCamera.ScreenToWorld(camera.WorldToScreen(new Vector3(world, 0)));
        return new Vector2(u.X, u.Y);
    }
}
