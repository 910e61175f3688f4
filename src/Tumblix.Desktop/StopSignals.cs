using System.Runtime.InteropServices;

namespace Tumblix.Desktop;

/// <summary>
/// Turns Ctrl+C, a request to terminate and a closed terminal into a request to stop, so that the way out is the same
/// as for closing the window and the game saves. Dispose it once that is done.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    // Neither is disposed: a signal may arrive on its own thread at any moment, even as the game ends.
    private readonly CancellationTokenSource _stop = new();
    private readonly ManualResetEventSlim _stopped = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public CancellationToken Token => _stop.Token;

    public void Dispose()
    {
        _stopped.Set();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _stop.Cancel();

        // When its console closes or the machine shuts down, Windows ends the process as soon as this returns.
        if (OperatingSystem.IsWindows())
            _stopped.Wait();
    }
}
