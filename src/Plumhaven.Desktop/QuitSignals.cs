using System.Runtime.InteropServices;

namespace Plumhaven.Desktop;

/// <summary>
/// A terminate signal (logging out, a system shutdown, kill), Ctrl+C in a terminal and a closed
/// terminal close the window the ordinary way, so the game is saved first. The handlers are
/// registered on a worker: it takes a few milliseconds, which the window's opening need not wait for.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
    private readonly Task<PosixSignalRegistration[]> registering;

    private QuitSignals(Action quit) => registering = Task.Run(() => Register(quit));

    /// <param name="quit">Called on the signal's thread; the signal's own ending of the process is cancelled.</param>
    public static QuitSignals ListenInBackground(Action quit) => new(quit);

    private static PosixSignalRegistration[] Register(Action quit)
    {
        try
        {
            return Signals.Select(s => PosixSignalRegistration.Create(s, context =>
            {
                context.Cancel = true;
                quit();
            })).ToArray();
        }
        catch (PlatformNotSupportedException) { return []; }
    }

    public void Dispose()
    {
        foreach (var registration in registering.GetAwaiter().GetResult()) registration.Dispose();
    }
}
