using System.Numerics;

namespace Plumhaven.Platform;

/// <summary>
/// The one scene: root objects, the component life cycle and the frame loop, plus the platform
/// services that components reach through it. See <see cref="Component"/> for the frame order.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Component> all = new();          // every live component, in creation order (destroyed ones until the next compaction)
    private readonly List<Component> ticking = new();      // the ones with an Update or LateUpdate of their own, in creation order
    private Component[] frameComponents = [];
    private bool anyDestroyed;
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStart = new();
    private readonly List<(SceneObject obj, double at)> pendingDestroy = new();
    private int buildDepth;

    /// <summary>The scene of the running game, for look-ups that have no object to start from.</summary>
    public static Scene? Current { get; set; }

    public GameClock Clock { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public TriggerSystem Triggers { get; }
    public Assets Assets { get; }
    public InputSystem Input { get; }
    public IAudioOutput Audio { get; set; } = new SilentAudioOutput();
    public IDevice Device { get; set; } = new NullDevice();
    public IPreferences Prefs { get; set; } = new MemoryPreferences();
    public ILog Log { get; set; } = new ConsoleLog();

    public Scene(GameClock clock)
    {
        Clock = clock;
        Routines = new RoutineRunner(clock) { IsHeld = IsHeld };
        Tweens = new TweenRunner(clock) { IsHeld = IsHeld };
        Triggers = new TriggerSystem();
        Assets = new Assets(this);
        Input = new InputSystem(this);
    }

    private HashSet<SceneObject>? runOnly;

    /// <summary>
    /// Pauses the scene around an overlay: from now on only the components below the given root
    /// objects run (updates, routines and delayed calls); everything else waits where it stands
    /// until <see cref="Resume"/>. Drawing is not affected.
    /// </summary>
    public void PauseExcept(params SceneObject[] keepRunning) => runOnly = new HashSet<SceneObject>(keepRunning);

    public void Resume() => runOnly = null;

    public bool IsPaused => runOnly != null;

    private bool IsHeld(Component c) => c.owner != null && IsHeld(c.owner);

    private bool IsHeld(SceneObject o)
    {
        if (runOnly == null) return false;
        while (o.Parent != null) o = o.Parent;
        return !runOnly.Contains(o);
    }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>
    /// Changes whenever the order or set of things a renderer draws may have changed: objects made,
    /// destroyed, moved or (de)activated, components added, destroyed, enabled or disabled, a sprite
    /// renderer's sorting order. Lists made from the scene every frame are kept while it stays.
    /// </summary>
    public int DrawOrderVersion { get; private set; }

    internal void DrawOrderChanged() => DrawOrderVersion = unchecked(DrawOrderVersion + 1);
    internal List<SceneObject> RootList => roots;
    internal bool IsRoot(SceneObject o) => o.inRoots;
    internal int RootIndex(SceneObject o) => roots.IndexOf(o);
    internal void AddRoot(SceneObject o)
    {
        DrawOrderChanged();
        roots.Add(o);
        o.inRoots = true;
    }

    internal void RemoveRoot(SceneObject o)
    {
        DrawOrderChanged();
        if (roots.Remove(o)) o.inRoots = false;
    }

    // ---- building --------------------------------------------------------------------------

    /// <summary>Creates an object under <paramref name="parent"/> (null: a root).</summary>
    public SceneObject Create(string name, SceneObject? parent = null, Vector3? localPosition = null)
    {
        var o = new SceneObject(this, name);
        if (localPosition is { } p) o.LocalPosition = p;
        if (parent != null) o.SetParent(parent); else AddRoot(o);
        return o;
    }

    /// <summary>
    /// Defers set-up calls until the outermost <see cref="EndBuild"/>, so an object and all its
    /// components and children can be put together before any of them runs.
    /// </summary>
    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (--buildDepth > 0) return;
        buildDepth = 0;
        FlushAwake();
    }

    /// <summary>Runs <paramref name="build"/> inside BeginBuild/EndBuild and returns its result.</summary>
    public T Build<T>(Func<T> build)
    {
        BeginBuild();
        try { return build(); }
        finally { EndBuild(); }
    }

    internal void OnComponentAdded(Component c)
    {
        all.Add(c);
        foreach (var list in tracked) list.Offer(c);
        DrawOrderChanged();
        (c.hasUpdate, c.hasLateUpdate) = FrameMethods.Of(c.GetType());
        c.hearsTriggers = FrameMethods.HearsTriggers(c.GetType());
        if (c.hasUpdate || c.hasLateUpdate) ticking.Add(c);
        if (c.Owner.ActiveInHierarchy) pendingAwake.Add(c);
        if (buildDepth == 0) FlushAwake();
    }

    private void FlushAwake()
    {
        while (pendingAwake.Count > 0)
        {
            var batch = pendingAwake.ToList();
            pendingAwake.Clear();
            foreach (var c in batch) AwakeAndEnable(c);
        }
    }

    private void AwakeAndEnable(Component c)
    {
        if (c.isDestroyed || c.owner == null || !c.owner.ActiveInHierarchy) return;
        if (!c.awakened)
        {
            c.awakened = true;
            c.Awake();
        }
        RefreshEnabled(c);
    }

    internal void RefreshEnabled(Component c)
    {
        DrawOrderChanged();
        if (c.owner == null || c.isDestroyed) return;
        if (!c.awakened)
        {
            if (c.owner.ActiveInHierarchy)
            {
                pendingAwake.Add(c);
                if (buildDepth == 0) FlushAwake();
            }
            return;
        }
        bool on = c.Enabled && c.owner.ActiveInHierarchy;
        if (on == c.enabledCallbacksOn) return;
        c.enabledCallbacksOn = on;
        if (on)
        {
            c.OnEnable();
            if (!c.started && !c.startQueued)
            {
                c.startQueued = true;
                pendingStart.Add(c);
            }
        }
        else c.OnDisable();
    }

    internal void OnActivationMaybeChanged(SceneObject o, bool wasActive)
    {
        DrawOrderChanged();
        if (o.ActiveInHierarchy == wasActive) return;
        Walk(o, obj =>
        {
            foreach (var c in obj.Components.ToList()) RefreshEnabled(c);
        });
    }

    private static void Walk(SceneObject o, Action<SceneObject> visit)
    {
        visit(o);
        foreach (var ch in o.Children.ToList()) Walk(ch, visit);
    }

    // ---- look-ups --------------------------------------------------------------------------

    /// <summary>The first active object with that name, searched depth-first from the roots.</summary>
    public SceneObject? FindByName(string name)
    {
        foreach (var r in roots)
        {
            if (r.isDestroyed || !r.ActiveInHierarchy) continue;
            if (r.Name == name) return r;
            var d = FindActive(r, name);
            if (d != null) return d;
        }
        return null;
    }

    private static SceneObject? FindActive(SceneObject o, string name)
    {
        // Indexed: a foreach over the interface would box an enumerator for every object visited.
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.isDestroyed || !c.ActiveInHierarchy) continue;
            if (c.Name == name) return c;
            var d = FindActive(c, name);
            if (d != null) return d;
        }
        return null;
    }

    /// <summary>Walks a path from the roots: the first segment names a root object.</summary>
    public SceneObject? TryFindPath(string path)
    {
        // Looked up every frame by some components: no split, no closure.
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path.AsSpan() : path.AsSpan(0, slash);
        foreach (var r in roots)
            if (!r.isDestroyed && first.SequenceEqual(r.Name)) return slash < 0 ? r : r.TryFind(path[(slash + 1)..]);
        return null;
    }

    public SceneObject FindPath(string path) =>
        TryFindPath(path) ?? throw new InvalidOperationException($"no object at scene path \"{path}\"");

    /// <summary>The first live component of type T in the scene, in creation order, active or not.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in all) if (!c.isDestroyed && c is T t) return t;
        return null;
    }

    public Component? FindComponent(string className)
    {
        foreach (var c in all) if (!c.isDestroyed && c.GetType().Name == className) return c;
        return null;
    }

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in all) if (!c.isDestroyed && c is T t) yield return t;
    }

    /// <summary>A list of one type's live components, kept as components come and go.</summary>
    private abstract class TypedList
    {
        /// <summary>Some member was destroyed: the list is compacted before it is next read.</summary>
        public bool HasDead;
        public abstract void Offer(Component c);
        public abstract bool Holds(Component c);
    }

    private sealed class TypedList<T> : TypedList where T : class
    {
        public readonly List<T> List = new();
        public override void Offer(Component c) { if (c is T t) List.Add(t); }
        public override bool Holds(Component c) => c is T;
        public void Compact() => List.RemoveAll(static t => ((Component)(object)t).isDestroyed);
    }

    private readonly Dictionary<Type, TypedList> typedLists = new();
    private readonly List<TypedList> tracked = new();

    /// <summary>
    /// The live components of type <typeparamref name="T"/> in creation order, as <see cref="FindComponents{T}"/>
    /// finds them, kept up to date as components are added and destroyed: for lookups made every frame
    /// (the renderer's cameras and canvases), which would otherwise scan every component of the scene.
    /// </summary>
    public IReadOnlyList<T> ComponentsOfType<T>() where T : class
    {
        if (typedLists.TryGetValue(typeof(T), out var kept))
        {
            var typed = (TypedList<T>)kept;
            if (typed.HasDead)
            {
                typed.HasDead = false;
                typed.Compact();
            }
            return typed.List;
        }
        var made = new TypedList<T>();
        foreach (var c in all) if (!c.isDestroyed && c is T t) made.List.Add(t);
        typedLists[typeof(T)] = made;
        tracked.Add(made);
        return made.List;
    }

    // ---- destruction -----------------------------------------------------------------------

    /// <summary>Destroys the object (and everything below it) at the end of this frame, or after <paramref name="delaySeconds"/>.</summary>
    public void Destroy(SceneObject? obj, float delaySeconds = 0f)
    {
        if (obj == null || obj.isDestroyed) return;
        pendingDestroy.Add((obj, Clock.Time + delaySeconds - 1e-7));
    }

    /// <summary>Destroys the object at once: it leaves its parent now (used by builders and tests).</summary>
    public void DestroyImmediate(SceneObject obj)
    {
        if (obj.isDestroyed) return;
        DrawOrderChanged();
        Walk(obj, o =>
        {
            foreach (var c in o.Components.ToList()) KillComponent(c);
        });
        Walk(obj, o => o.isDestroyed = true);
        if (obj.Parent != null) obj.Parent.DetachChild(obj); else RemoveRoot(obj);
    }

    internal void DestroyComponent(Component c)
    {
        KillComponent(c);
        c.owner?.RemoveComponent(c);
    }

    private void KillComponent(Component c)
    {
        if (c.isDestroyed) return;
        if (c.enabledCallbacksOn) { c.enabledCallbacksOn = false; c.OnDisable(); }
        c.isDestroyed = true;
        foreach (var list in tracked) if (list.Holds(c)) list.HasDead = true;
        DrawOrderChanged();
        if (c.awakened) c.OnDestroy();
        // Taken out of the lists at the next frame's start in one pass: removing one by one from
        // thousands costs a ripening day's frame dearly.
        anyDestroyed = true;
        Routines.StopAll(c);
        Routines.CancelCalls(c);
        if (c is Collider2D col) Triggers.Unregister(col);
    }

    // ---- the frame -------------------------------------------------------------------------

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> game time.</summary>
    public void Frame(float deltaSeconds)
    {
        Current = this;
        Clock.Advance(deltaSeconds);
        Input.Dispatch();

        if (pendingStart.Count > 0)
        {
            var starting = pendingStart.ToList();
            pendingStart.Clear();
            foreach (var c in starting) c.startQueued = false;
            foreach (var c in starting)
            {
                if (c.isDestroyed || c.started || !c.IsActiveAndEnabled) continue;
                c.started = true;
                c.Start();
            }
        }

        Triggers.Step();

        if (anyDestroyed)
        {
            anyDestroyed = false;
            all.RemoveAll(static c => c.isDestroyed);
            ticking.RemoveAll(static c => c.isDestroyed);
        }
        // Components added during this frame's updates join the next frame.
        int n = ticking.Count;
        if (frameComponents.Length < n) frameComponents = new Component[Math.Max(n, frameComponents.Length * 2)];
        var snapshot = frameComponents;
        ticking.CopyTo(snapshot);
        for (int i = 0; i < n; i++)
        {
            var c = snapshot[i];
            if (c.hasUpdate && c.started && c.IsActiveAndEnabled && !IsHeld(c)) c.Update();
        }

        Routines.Step();
        Tweens.Step();

        for (int i = 0; i < n; i++)
        {
            var c = snapshot[i];
            if (c.hasLateUpdate && c.started && c.IsActiveAndEnabled && !IsHeld(c)) c.LateUpdate();
        }
        Array.Clear(snapshot, 0, n);

        if (pendingDestroy.Count > 0)
        {
            var due = pendingDestroy.Where(d => d.at <= Clock.Time).ToList();
            pendingDestroy.RemoveAll(d => d.at <= Clock.Time);
            foreach (var d in due) DestroyImmediate(d.obj);
        }
    }
}
