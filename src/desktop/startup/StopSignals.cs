/*
 * Catches both signals and cancels one token, which Launcher passes to the window's run, so that
 * the game can end by returning and disposing what it holds.
 */
using System.Runtime.InteropServices;

namespace Dremmick.Desktop;

/// <summary>Turns SIGINT and SIGTERM from the end of the process into a request to stop.</summary>
public sealed class StopSignals : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly PosixSignalRegistration[] _registrations;

    public StopSignals() => _registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM)];

    public CancellationToken Token => _stop.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Otherwise the runtime would go on to end the process after this handler.
                context.Cancel = true;
                _stop.Cancel();
            }
        );
}
