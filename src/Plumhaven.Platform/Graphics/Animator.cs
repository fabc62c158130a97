namespace Plumhaven.Platform;

/// <summary>One named animation: sprite names of a sheet shown in turn.</summary>
public sealed record AnimationState(string Name, string SheetPath, IReadOnlyList<string> Frames, float FrameSeconds = 0.2f, bool Loop = true);

/// <summary>
/// Plays named sprite animations on the <see cref="SpriteRenderer"/> of its object. An integer
/// parameter can pick the state: <see cref="SetInteger"/> with a mapped value plays that state
/// from its start when it is not already playing.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = new();
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<(string param, int value), string> transitions = new();
    private AnimationState? current;
    private double startedAt;
    private SpriteRenderer? renderer;

    public string CurrentState => current?.Name ?? "";
    public bool Playing { get; set; } = true;

    public void AddState(AnimationState state) => states[state.Name] = state;

    /// <summary>When the integer <paramref name="param"/> is set to <paramref name="value"/>, play <paramref name="state"/>.</summary>
    public void AddTransition(string param, int value, string state) => transitions[(param, value)] = state;

    public int GetInteger(string name) => ints.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        ints[name] = value;
        if (transitions.TryGetValue((name, value), out var st) && st != current?.Name) Play(st);
    }

    /// <summary>Plays the state from its first frame.</summary>
    public void Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var st)) return;
        current = st;
        startedAt = Scene.Clock.Time;
        Apply();
    }

    protected internal override void Awake() => renderer = GetComponent<SpriteRenderer>();

    protected internal override void Update()
    {
        if (current != null && Playing) Apply();
    }

    private void Apply()
    {
        renderer ??= GetComponent<SpriteRenderer>();
        if (current == null || renderer == null || current.Frames.Count == 0) return;
        int frame = (int)((Scene.Clock.Time - startedAt) / Math.Max(0.01f, current.FrameSeconds));
        frame = current.Loop ? frame % current.Frames.Count : Math.Min(frame, current.Frames.Count - 1);
        var s = Scene.Assets.GetSprite(current.SheetPath, current.Frames[frame]);
        if (s != null) renderer.Sprite = s;
    }
}
