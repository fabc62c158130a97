namespace Plumhaven.Platform;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Life cycle, each call on the frame loop's thread:
/// <list type="bullet">
/// <item><see cref="OnCreated"/>: at once when the component is added (the creation hook).</item>
/// <item><see cref="Awake"/>: set-up, once, when its object is first active in the hierarchy (while the
/// scene is being built, after the build finishes), in the order components were added.</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/>: whenever the component becomes enabled and active, or stops being so.</item>
/// <item><see cref="Start"/>: once, at the start of the first frame in which it is enabled and active, before any Update.</item>
/// <item><see cref="Update"/>: every frame; <see cref="LateUpdate"/>: after every frame's updates, routines and tweens.</item>
/// <item><see cref="OnDestroy"/>: when it or its object is destroyed.</item>
/// </list>
/// Frame order: clock → input (gestures, clicks) → Start → trigger contacts → Update → routines and
/// delayed calls → tweens → LateUpdate → pending destructions.
/// </summary>
public abstract class Component
{
    internal SceneObject? owner;
    internal bool awakened, started, isDestroyed, enabledCallbacksOn;
    // Waiting in the scene's list of components to start (kept beside the list, so asking costs no search of it).
    internal bool startQueued;
    private bool enabled = true;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Scene Scene => Owner.Scene;
    public GameClock Clock => Owner.Scene.Clock;
    public bool IsDestroyed => isDestroyed;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Scene.RefreshEnabled(this);
        }
    }

    /// <summary>Enabled, attached, alive and its object active.</summary>
    public bool IsActiveAndEnabled => enabled && !isDestroyed && owner != null && owner.ActiveInHierarchy && awakened;

    protected internal virtual void OnCreated() { }
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    /// <summary>Whether this type has an Update / LateUpdate of its own (the frame loop calls only those).</summary>
    internal bool hasUpdate, hasLateUpdate, hearsTriggers;
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>A 2D trigger contact began, continues or ended; <paramref name="other"/> is the other collider.</summary>
    protected internal virtual void OnTriggerBegin(Collider2D other) { }
    protected internal virtual void OnTriggerStay(Collider2D other) { }
    protected internal virtual void OnTriggerEnd(Collider2D other) { }

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();

    // ---- routines and delayed calls --------------------------------------------------------

    /// <summary>Runs <paramref name="routine"/> now up to its first wait; it then resumes on the frame loop and dies with this component.</summary>
    public Routine StartRoutine(IEnumerable<Wait> routine) => Scene.Routines.Start(this, routine.GetEnumerator());

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (on the frame loop).</summary>
    public void CallLater(Action action, float seconds) => Scene.Routines.CallLater(this, action, seconds);

    public void CancelCallLater() => Scene.Routines.CancelCalls(this);

    /// <summary>Destroys this component alone (not its object).</summary>
    public void DestroySelf() => Scene.DestroyComponent(this);
}
