using System.Runtime.InteropServices;

namespace Torvelle.Desktop;

/// <summary>Turns SIGTERM and Ctrl+C into a request, so that the game ends between two frames, as when its window is closed.</summary>
sealed class StopSignals : IDisposable
{
    readonly CancellationTokenSource source = new();
    readonly PosixSignalRegistration[] registrations;

    public StopSignals() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request), PosixSignalRegistration.Create(PosixSignal.SIGINT, Request)];

    public CancellationToken Token => source.Token;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>A second Ctrl+C ends even a hung game. A second SIGTERM must not: supervisors often send two at once.</summary>
    void Request(PosixSignalContext signal)
    {
        signal.Cancel = signal.Signal == PosixSignal.SIGTERM || !source.IsCancellationRequested;
        source.Cancel();
    }
}
