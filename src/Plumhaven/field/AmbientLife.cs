using System.Numerics;
using Plumhaven.Platform;

namespace Plumhaven;

/// <summary>
/// A little life in view of the camera that says where and when you are: butterflies in spring,
/// dragonflies in summer, leaves drifting down in autumn, a gull crossing now and then, and the sun
/// glinting on the sea. Fair weather only for the insects and the gull. Nothing here has a
/// collider, so none of it stands in the way of a click, and it draws from its own random
/// generator, never the game's. A handful of sprites moved once a frame.
/// </summary>
public sealed class AmbientLife : Component
{
    public const int CRITTERS = 4, GLINTS = 3;
    public const int SORTING_ORDER_LIFE = 9, SORTING_ORDER_BIRD = 12;
    /// <summary>Seconds between gulls, at the least and at the most.</summary>
    public const float BIRD_MIN_WAIT = 14f, BIRD_MAX_WAIT = 36f;

    private enum Kind { None, Butterfly, Dragonfly, Leaf }

    private sealed class Critter
    {
        public SpriteRenderer R = null!;
        public Kind Kind;
        public int Colour;
        public Vector2 Pos, Target, Velocity;
        public float Phase, Rest;
    }

    private readonly Random random = new(20261224);
    private readonly Critter[] critters = new Critter[CRITTERS];
    private readonly SpriteRenderer?[] glints = new SpriteRenderer?[GLINTS];
    private readonly float[] glintEnds = new float[GLINTS];
    private SpriteRenderer? bird;
    private Vector2 birdVelocity;
    private float nextBird = 8f;
    private GameManager? gm;
    private FieldManager? fm;
    private Camera? camera;
    private SceneObject? root;
    private Sprite?[][] butterflies = [], leaves = [];
    private Sprite?[] dragonfly = [], gull = [], glint = [];
    private int builtSeason = -1;

    private float Now => (float)Clock.Time;

    protected override void Awake()
    {
        gm = GetComponent<GameManager>();
        fm = GetComponent<FieldManager>();
        camera = Owner.TryFind("Main/MainCamera")?.GetComponent<Camera>();
        var look = Owner.TryFind("Main/Look");
        if (look == null) return;
        root = look.ChildNamed("Life") ?? Scene.Create("Life", look);
        for (int i = 0; i < CRITTERS; i++) critters[i] = new Critter { R = NewSprite("critter" + i, SORTING_ORDER_LIFE) };
        for (int i = 0; i < GLINTS; i++) glints[i] = NewSprite("glint" + i, SORTING_ORDER_LIFE);
        bird = NewSprite("bird", SORTING_ORDER_BIRD);
    }

    private SpriteRenderer NewSprite(string name, int order)
    {
        var r = Scene.Create(name, root).AddComponent<SpriteRenderer>();
        r.SortingOrder = order;
        return r;
    }

    /// <summary>Looks the pictures up once (a sheet without them leaves them null: nothing is drawn).</summary>
    private void FindArt()
    {
        Sprite? Get(string name) => Scene.Assets.GetSprite(FieldManager.FIELD_TEXTURE, name);
        Sprite?[] Frames(string prefix) => [Get(prefix + "0"), Get(prefix + "1")];
        butterflies = Enumerable.Range(0, CritterArt.ButterflyColours).Select(k => Frames("life_butterfly_" + k + "_")).ToArray();
        leaves = Enumerable.Range(0, 2).Select(k => Frames("life_leaf_" + k + "_")).ToArray();
        dragonfly = Frames("life_dragonfly_");
        gull = Frames("life_bird_");
        glint = Frames("life_glint_");
    }

    private float Rand(float min, float max) => min + (float)random.NextDouble() * (max - min);

    protected override void LateUpdate()
    {
        if (gm == null || fm == null || camera == null || root == null || !root.ActiveInHierarchy) return;
        if (glint.Length == 0) FindArt();
        var c = camera.Owner.Position;
        float halfH = camera.OrthographicSize, halfW = halfH * camera.Aspect;
        var view = (min: new Vector2(c.X - halfW, c.Y - halfH), max: new Vector2(c.X + halfW, c.Y + halfH));
        int w = gm.todayWeather;
        bool fair = w == Data.WEATHER_SUNNY || w == Data.WEATHER_CLOUDY;
        if (builtSeason != gm.thisSeason)
        {
            builtSeason = gm.thisSeason;
            foreach (var k in critters) k.Kind = Kind.None;
        }
        Kind wanted = gm.thisSeason switch
        {
            Data.SEASON_SPRING when fair => Kind.Butterfly,
            Data.SEASON_SUMMER when fair => Kind.Dragonfly,
            Data.SEASON_AUTUMN when w != Data.WEATHER_SNOW => Kind.Leaf,
            _ => Kind.None,
        };
        int count = wanted == Kind.Dragonfly ? 2 : wanted == Kind.Leaf ? CRITTERS : 3;
        for (int i = 0; i < CRITTERS; i++) MoveCritter(critters[i], i < count ? wanted : Kind.None, view);
        Glints(view, w == Data.WEATHER_SUNNY);
        Bird(view, fair);
    }

    private void MoveCritter(Critter k, Kind wanted, (Vector2 min, Vector2 max) view)
    {
        if (wanted == Kind.None) { k.Kind = Kind.None; k.R.Sprite = null; return; }
        var island = (min: new Vector2(1, -18), max: new Vector2(13, -1));
        bool outside = k.Pos.X < view.min.X - 2 || k.Pos.X > view.max.X + 2 || k.Pos.Y < view.min.Y - 2 || k.Pos.Y > view.max.Y + 2;
        if (k.Kind != wanted || outside)
        {
            k.Kind = wanted;
            k.Colour = random.Next(CritterArt.ButterflyColours);
            k.Phase = Rand(0, 10);
            // Leaves come in from the upper left of the view; the others appear somewhere in it.
            k.Pos = wanted == Kind.Leaf
                ? new Vector2(Rand(view.min.X - 1, view.max.X - 1), view.max.Y + Rand(0.2f, 3f))
                : new Vector2(Rand(Math.Max(view.min.X, island.min.X), Math.Min(view.max.X, island.max.X)), Rand(Math.Max(view.min.Y, island.min.Y), Math.Min(view.max.Y, island.max.Y)));
            k.Target = k.Pos;
            k.Velocity = Vector2.Zero;
        }
        float dt = Clock.DeltaTime, t = Now + k.Phase;
        Sprite? sprite;
        switch (k.Kind)
        {
            case Kind.Butterfly:
                if (Vector2.Distance(k.Pos, k.Target) < 0.3f) k.Target = k.Pos + new Vector2(Rand(-2.5f, 2.5f), Rand(-2f, 2f));
                k.Velocity = Vector2.Lerp(k.Velocity, Vector2.Normalize(k.Target - k.Pos + new Vector2(1e-4f, 0)) * 1.1f, 0.05f);
                k.Pos += k.Velocity * dt + new Vector2(0, MathF.Sin(t * 9f) * 0.012f);
                sprite = butterflies[k.Colour][(int)(t * 8f) % 2];
                k.R.FlipX = k.Velocity.X < 0;
                break;
            case Kind.Dragonfly:
                // Hovers, then darts to a new spot.
                k.Rest -= dt;
                if (k.Rest <= 0 && Vector2.Distance(k.Pos, k.Target) < 0.05f)
                {
                    k.Target = k.Pos + new Vector2(Rand(-3f, 3f), Rand(-2.5f, 2.5f));
                    k.Rest = Rand(0.6f, 1.8f);
                }
                k.Pos = Vector2.Lerp(k.Pos, k.Target, 0.12f) + new Vector2(MathF.Sin(t * 23f) * 0.004f, 0);
                sprite = dragonfly[(int)(t * 20f) % 2];
                break;
            default:
                k.Pos += new Vector2(0.45f + MathF.Sin(t * 1.7f) * 0.5f, -0.55f) * dt;
                sprite = leaves[k.Colour % 2][(int)(t * 3f) % 2];
                k.R.FlipX = MathF.Sin(t * 1.7f) < 0;
                break;
        }
        k.R.Owner.Position = new Vector3(k.Pos.X, k.Pos.Y, 0);
        k.R.Sprite = sprite;
    }

    /// <summary>On a sunny day a few glints come and go on the sea in view.</summary>
    private void Glints((Vector2 min, Vector2 max) view, bool sunny)
    {
        for (int i = 0; i < GLINTS; i++)
        {
            var r = glints[i]!;
            if (!sunny) { r.Sprite = null; continue; }
            float left = glintEnds[i] - Now;
            if (left <= 0)
            {
                var p = new Vector2(Rand(view.min.X, view.max.X), Rand(view.min.Y, view.max.Y));
                int x = (int)MathF.Round(p.X), y = (int)MathF.Round(-p.Y);
                bool sea = y < 0 || y >= Data.FIELD_HEIGHT_MAX || x < 0 || x >= Data.FIELD_WIDTH_MAX || fm!.IsOcean(y, x);
                // The shore ring is half beach: keep to the open water beyond it.
                bool open = y < -1 || y > Data.FIELD_HEIGHT_MAX || x < -1 || x > Data.FIELD_WIDTH_MAX;
                glintEnds[i] = Now + Rand(0.5f, 2.5f);
                r.Sprite = null;
                if (!sea || !open) continue;
                r.Owner.Position = new Vector3(p.X, p.Y, 0);
                glintEnds[i] = Now + 0.6f;
                r.Sprite = glint[0];
                continue;
            }
            if (r.Sprite != null) r.Sprite = glint[left > 0.2f && left < 0.45f ? 1 : 0];
        }
    }

    /// <summary>Now and then a gull crosses the view, high over everything.</summary>
    private void Bird((Vector2 min, Vector2 max) view, bool fair)
    {
        if (bird == null) return;
        if (bird.Sprite == null)
        {
            if (!fair || Now < nextBird) return;
            bool fromLeft = random.Next(2) == 0;
            float y = Rand(view.min.Y + 1, view.max.Y - 1);
            bird.Owner.Position = new Vector3(fromLeft ? view.min.X - 1 : view.max.X + 1, y, 0);
            birdVelocity = new Vector2(fromLeft ? 2.2f : -2.2f, Rand(-0.4f, 0.4f));
            bird.FlipX = !fromLeft;
        }
        var p = bird.Owner.Position + new Vector3(birdVelocity * Clock.DeltaTime, 0);
        bird.Owner.Position = p;
        bird.Sprite = gull[(int)(Now * 4f) % 2];
        if (p.X < view.min.X - 2 || p.X > view.max.X + 2)
        {
            bird.Sprite = null;
            nextBird = Now + Rand(BIRD_MIN_WAIT, BIRD_MAX_WAIT);
        }
    }
}
