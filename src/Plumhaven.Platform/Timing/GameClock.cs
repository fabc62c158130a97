namespace Plumhaven.Platform;

/// <summary>
/// The one time source of the game. The host advances it once per frame; nothing in the game reads
/// the system clock directly. The wall clock is a function so the headless host can make it follow
/// game time exactly.
/// </summary>
public sealed class GameClock
{
    private readonly Func<double, DateTime> wallClock;

    /// <param name="wallClock">Given the game time in seconds, returns the wall-clock time.</param>
    public GameClock(Func<double, DateTime> wallClock) => this.wallClock = wallClock;

    /// <summary>A clock whose wall time starts at <paramref name="start"/> and moves with game time.</summary>
    public static GameClock Following(DateTime start) => new(t => start.AddSeconds(t));

    /// <summary>Seconds of game time since the start.</summary>
    public double Time { get; private set; }
    /// <summary>Duration of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; } = 1f / 60f;
    /// <summary>Frames run so far.</summary>
    public long FrameCount { get; private set; }

    public DateTime WallClock => wallClock(Time);
    /// <summary>The millisecond part (0..999) of the wall clock, used to re-seed the random generator.</summary>
    public int WallClockMillisecond => WallClock.Millisecond;

    public void Advance(float deltaSeconds)
    {
        DeltaTime = deltaSeconds;
        Time += deltaSeconds;
        FrameCount++;
    }
}
