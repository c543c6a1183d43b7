using System.Runtime.InteropServices;

namespace LanternLane.Desktop;

/// <summary>Turns the system's requests to end into a normal quit. A second request ends the process at once.</summary>
sealed class QuitSignals : IDisposable
{
    const int SameRequestMilliseconds = 500;

    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] registrations;
    volatile bool received;
    long firstAt;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Receive))];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    void Receive(PosixSignalContext context)
    {
        // Some tools signal the process and then its group, which is one request.
        if (!received) firstAt = Environment.TickCount64;
        context.Cancel = Environment.TickCount64 - firstAt < SameRequestMilliseconds;
        received = true;
    }
}
