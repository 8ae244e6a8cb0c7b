using System.Runtime.InteropServices;

namespace Tavrundle.Desktop.Launch;

/// <summary>Turns Ctrl+C, SIGTERM and the closing of the terminal into an orderly end. A second signal ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly CancellationTokenSource _received = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public CancellationToken Received => _received.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_received.IsCancellationRequested;
        _received.Cancel();
    }
}
