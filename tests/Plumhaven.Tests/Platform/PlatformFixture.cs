/*
 * Gives the platform tests a scene to step by hand and a component that writes down the calls it
 * receives. Time in a test passes by calling Frames, so durations turn into frame counts: 30
 * frames are half a second.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Platform;

/// <summary>A bare scene on a fake clock, for platform tests.</summary>
internal sealed class PlatformFixture
{
    public Scene Scene { get; } = new(GameClock.Following(new DateTime(2026, 1, 1)));

    public void Frames(int n)
    {
        for (int i = 0; i < n; i++) Scene.Frame(1f / 60f);
    }
}

/// <summary>Records what happens to it, in order.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Life cycle entries are Tag plus one word, while trigger entries leave the Tag out and hold a
    /// space before the other object's name. Tests pick out contacts by that space, so keep it out
    /// of a Tag used there.
    /// </summary>
    public readonly List<string> Log = new();
    public string Tag = "";

    protected internal override void Awake() => Log.Add(Tag + "awake");
    protected internal override void OnEnable() => Log.Add(Tag + "enable");
    protected internal override void Start() => Log.Add(Tag + "start");
    protected internal override void Update() => Log.Add(Tag + "update");
    protected internal override void LateUpdate() => Log.Add(Tag + "late");
    protected internal override void OnDisable() => Log.Add(Tag + "disable");
    protected internal override void OnDestroy() => Log.Add(Tag + "destroy");
    protected internal override void OnTriggerBegin(Collider2D other) => Log.Add($"begin {other.Owner.Name}");
    protected internal override void OnTriggerStay(Collider2D other) => Log.Add($"stay {other.Owner.Name}");
    protected internal override void OnTriggerEnd(Collider2D other) => Log.Add($"end {other.Owner.Name}");
}
