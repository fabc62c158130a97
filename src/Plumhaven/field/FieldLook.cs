using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// The field's look, laid over the ground objects under "Main/Look": the island's shore on the
/// sea cells that touch land, the swell of the whole sea, grass that varies from cell to cell
/// (picked by a hash of the cell) with small things lying on it, soil that shows whether it was
/// dug today, is sown, wet from rain, dry or under snow, sand edges fringed with the season's
/// grass, and footprints in winter. It only reads
/// the grids, the season, the weather and the day; nothing of the game reads it back, and it
/// draws no random numbers from the game's generator.
/// </summary>
public sealed class FieldLook : Component
{
    private const int W = Data.FIELD_WIDTH_MAX, H = Data.FIELD_HEIGHT_MAX, N = Data.FIELD_MAX;

    /// <summary>Seconds per frame of the sea's swell and of the surf.</summary>
    public const float SEA_FRAME_SECONDS = 0.55f, SURF_FRAME_SECONDS = 0.9f;
    /// <summary>Share of grass cells (per cent) with something lying on them.</summary>
    public const int TOUCH_PERCENT = 30;

    private GameManager? gm;
    private FieldManager? fm;
    private PlantManager? pm;
    private PlayerManager? player;
    private SceneObject? root;
    private readonly SpriteRenderer?[] ground = new SpriteRenderer?[N];
    private readonly SpriteRenderer?[] touch = new SpriteRenderer?[N];
    private readonly List<SpriteRenderer>?[] shore = new List<SpriteRenderer>?[N];
    private readonly int[] seen = new int[N];
    private readonly int[] seenTerrain = new int[N];
    /// <summary>The cells of dug soil and of the sand patch, for the beds' edge pieces.</summary>
    private readonly bool[] soilBed = new bool[N], sandBed = new bool[N];
    private int seenSeason = -1, seenWeather = -1, seenDay = -1, seaFrame = -1, surfFrame = -1;
    private LookSprites? sprites;
    private Footprints? footprints;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        fm = GetComponent<FieldManager>();
        pm = GetComponent<PlantManager>();
        player = GetComponent<PlayerManager>();
        root = Owner.TryFind("Main/Look");
        Array.Fill(seen, int.MinValue);
        Array.Fill(seenTerrain, int.MinValue);
    }

    protected override void LateUpdate()
    {
        if (gm == null || fm == null || root == null) return;
        var field = fm.goField;
        bool shown = field != null && field.ActiveSelf && !fm.IsNone(0, 0);
        if (root.ActiveSelf != shown) root.SetActive(shown);
        if (!shown) return;
        sprites ??= new LookSprites(Scene.Assets);
        Build();
        Sync();
        Animate();
        footprints ??= new Footprints(root, sprites, Scene);
        footprints.Update(player?.goPlayer, fm, gm.thisSeason);
    }

    /// <summary>Creates the two layers of overlays once: one ground and one touch object per cell.</summary>
    private void Build()
    {
        if (ground[0] != null) return;
        var groundRoot = Child(root!, "Ground");
        var touchRoot = Child(root!, "Touch");
        for (int n = 0; n < N; n++)
        {
            ground[n] = Overlay(groundRoot, "g" + n, n);
            touch[n] = Overlay(touchRoot, "t" + n, n);
        }
        Child(root!, "Shore");
        // A few rocks out in the sea, just off the coast where the close view sees them.
        var rocks = Child(root!, "Rocks");
        for (int i = 0; i < RockSpots.Length; i++)
        {
            var (x, y, k) = RockSpots[i];
            var r = Scene.Create("rock" + i, rocks, new Vector3(x, y, 0)).AddComponent<SpriteRenderer>();
            r.SortingOrder = FieldScenePart.SORTING_ORDER_GROUND;
            r.Sprite = sprites!.Rock[k];
        }
    }

    /// <summary>Rocks in the outer sea: world cell (x, y) and which rock.</summary>
    private static readonly (int x, int y, int k)[] RockSpots = { (-1, -3, 1), (-1, -12, 0), (15, -7, 0), (15, -16, 1), (5, -20, 0), (10, 1, 1) };

    private SceneObject Child(SceneObject parent, string name) => parent.ChildNamed(name) ?? Scene.Create(name, parent);

    private SpriteRenderer Overlay(SceneObject parent, string name, int n)
    {
        var o = Scene.Create(name, parent);
        o.LocalPosition = FieldManager.CellPosition(n / W, n % W);
        var r = o.AddComponent<SpriteRenderer>();
        r.SortingOrder = FieldScenePart.SORTING_ORDER_GROUND;
        return r;
    }

    /// <summary>Re-skins the cells whose terrain, plant or object changed, and all of them on a new season, weather or day.</summary>
    private void Sync()
    {
        var g = gm!;
        bool all = g.thisSeason != seenSeason || g.todayWeather != seenWeather || g.day != seenDay;
        bool terrainChanged = false;
        for (int n = 0; n < N; n++)
        {
            int y = n / W, x = n % W;
            int terrain = fm!.field[y, x];
            int sig = terrain * 64 + (Planted(y, x) ? 8 : 0) + fm.objects[y, x] + 1;
            if (sig == seen[n]) continue;
            if (seenTerrain[n] != terrain) terrainChanged = true;
            seen[n] = sig;
            seenTerrain[n] = terrain;
            if (!all) Skin(y, x);
        }
        if (all || terrainChanged)
        {
            // A new terrain changes the shore of its neighbours too: redo them all (a dig is rare).
            seenSeason = g.thisSeason;
            seenWeather = g.todayWeather;
            seenDay = g.day;
            MarkBeds();
            for (int n = 0; n < N; n++) Skin(n / W, n % W);
        }
    }

    private void MarkBeds()
    {
        for (int n = 0; n < N; n++)
        {
            int t = fm!.field[n / W, n % W];
            soilBed[n] = t == Data.FIELD_TYPE_SOIL;
            // The sand edge pieces by the sea belong to the patch: no rim between them and the sand.
            sandBed[n] = t is Data.FIELD_TYPE_SAND or Data.FIELD_TYPE_SANDUPPER or Data.FIELD_TYPE_SANDBOTTOM;
        }
    }

    private bool Planted(int y, int x) => pm != null && ((pm.crop[y, x] != -1 && pm.crop[y, x] != Data.SEED_TYPE_GRASS) || pm.cropFruit[y, x] != -1);

    private void Skin(int y, int x)
    {
        int n = y * W + x;
        var s = sprites!;
        int terrain = fm!.field[y, x];
        int season = Math.Clamp(gm!.thisSeason, 0, 3);
        uint h = PixelCanvas.Hash(x, y, 977);
        Sprite? under = null, over = null;
        ClearShore(n);
        if (fm.IsOcean(y, x))
        {
            under = s.Sea[Math.Max(seaFrame, 0)];
            AddShore(y, x);
        }
        else if (terrain == Data.FIELD_TYPE_GRASSLAND)
        {
            under = s.Grass[season, h % GrassArt.Variants];
            bool free = fm.objects[y, x] == Data.OBJECTS_NONE && fm.condition[y, x] == Data.FIELD_CONDITION_NONE;
            if (free && (h >> 8) % 100 < TOUCH_PERCENT) over = s.Touch[season, (h >> 16) % GrassArt.Touches];
        }
        else if (terrain == Data.FIELD_TYPE_SOIL)
        {
            under = SoilState(y, x) is { } state ? s.Soil[state] : null;
            over = s.BedSoil[BedEdges.Piece(soilBed, W, y, x)];
        }
        else if (terrain == Data.FIELD_TYPE_SAND)
            over = s.BedSand[BedEdges.Piece(sandBed, W, y, x)];
        else if (terrain is Data.FIELD_TYPE_SANDUPPER or Data.FIELD_TYPE_SANDBOTTOM)
            under = s.SandEdge[terrain == Data.FIELD_TYPE_SANDUPPER ? 0 : 1, season];
        ground[n]!.Sprite = under;
        touch[n]!.Sprite = over;
    }

    /// <summary>Rain soaks the soil, snow covers it; otherwise it shows a dig of today, a sowing, or dries out in fair weather.</summary>
    private string? SoilState(int y, int x)
    {
        int w = gm!.todayWeather;
        if (w == Data.WEATHER_RAINY || w == Data.WEATHER_THUNDER || w == Data.WEATHER_HAIL) return "wet";
        if (w == Data.WEATHER_SNOW) return "snow";
        if (fm!.IsDugToday(y, x)) return "fresh";
        if (Planted(y, x)) return "sown";
        return w == Data.WEATHER_SUNNY ? "dry" : null;
    }

    private bool IsLand(int y, int x)
    {
        if (y < 0 || y >= H || x < 0 || x >= W) return false;
        int t = fm!.field[y, x];
        // The sand edge pieces bring their own water on the sea side.
        return !fm.IsOcean(y, x) && t != Data.FIELD_TYPE_NONE && t != Data.FIELD_TYPE_SANDUPPER && t != Data.FIELD_TYPE_SANDBOTTOM;
    }

    private bool IsSea(int y, int x) => y < 0 || y >= H || x < 0 || x >= W || fm!.IsOcean(y, x);

    private static readonly (int dy, int dx)[] SideStep = { (-1, 0), (0, 1), (1, 0), (0, -1) };
    private static readonly (int dy, int dx)[] CornerStep = { (-1, 1), (1, 1), (1, -1), (-1, -1) };

    private void AddShore(int y, int x)
    {
        int n = y * W + x;
        for (int i = 0; i < 4; i++)
            if (IsLand(y + SideStep[i].dy, x + SideStep[i].dx)) ShoreSlot(n).Add(NewShore(n, i, corner: false));
        for (int i = 0; i < 4; i++)
        {
            var (dy, dx) = CornerStep[i];
            // Only where the coast turns round a corner of the island: beside the sand edge pieces
            // their own water meets this cell.
            if (IsLand(y + dy, x + dx) && IsSea(y + dy, x) && IsSea(y, x + dx)) ShoreSlot(n).Add(NewShore(n, i, corner: true));
        }
    }

    private List<SpriteRenderer> ShoreSlot(int n) => shore[n] ??= new List<SpriteRenderer>();

    /// <summary>Shore overlays are few and kept: a cleared one is parked with no sprite and taken again.</summary>
    private readonly Stack<SpriteRenderer> spareShore = new();

    private SpriteRenderer NewShore(int n, int which, bool corner)
    {
        var r = spareShore.Count > 0 ? spareShore.Pop() : Overlay(root!.ChildNamed("Shore")!, "s", n);
        r.Owner.LocalPosition = FieldManager.CellPosition(n / W, n % W);
        r.Owner.Name = "s" + n + (corner ? ShoreArt.Corners[which] : ShoreArt.Sides[which]);
        var frames = corner ? sprites!.Corner[which] : sprites!.Edge[which];
        r.Sprite = frames[Math.Max(surfFrame, 0)];
        shoreFrames[r] = frames;
        return r;
    }

    private readonly Dictionary<SpriteRenderer, Sprite?[]> shoreFrames = new();

    private void ClearShore(int n)
    {
        if (shore[n] is not { Count: > 0 } list) return;
        foreach (var r in list)
        {
            r.Sprite = null;
            shoreFrames.Remove(r);
            spareShore.Push(r);
        }
        list.Clear();
    }

    /// <summary>Steps the swell of every sea cell (the outer sea too) and the surf of the shore.</summary>
    private void Animate()
    {
        double t = Clock.Time;
        int sea = (int)(t / SEA_FRAME_SECONDS) % ShoreArt.SeaFrames;
        int surf = (int)(t / SURF_FRAME_SECONDS) % ShoreArt.SurfFrames;
        var s = sprites!;
        if (sea != seaFrame && s.Sea[sea] != null)
        {
            seaFrame = sea;
            for (int n = 0; n < N; n++)
                if (fm!.IsOcean(n / W, n % W)) ground[n]!.Sprite = s.Sea[sea];
            var outside = fm!.goOutside;
            if (outside != null)
                foreach (var o in outside.Children)
                    if (o.GetComponent<SpriteRenderer>() is { } r) r.Sprite = s.Sea[sea];
        }
        if (surf != surfFrame)
        {
            surfFrame = surf;
            foreach (var (r, frames) in shoreFrames) r.Sprite = frames[surf];
        }
    }
}
