using System.Runtime.InteropServices;

namespace Rollcrest.Desktop;

/// <summary>Turns a request to terminate into an orderly end, so that the game saves first.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool raised;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = raised = true)),
    ];

    public bool Raised => raised;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
