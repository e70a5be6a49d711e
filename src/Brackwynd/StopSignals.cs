using System.Runtime.InteropServices;

namespace Brackwynd;

/// <summary>Lets Ctrl+C and a request to terminate end the program in good order, with its files written.</summary>
internal sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        On(PosixSignal.SIGINT, stop),
        On(PosixSignal.SIGTERM, stop),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static PosixSignalRegistration On(PosixSignal signal, Action stop) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                stop();
            }
        );
}
