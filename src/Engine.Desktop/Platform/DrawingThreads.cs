using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Leaves the game's own thread a processor of its own beside a driver that draws in software. Unasked, such a driver
/// starts a drawing thread for every processor, and the game's thread, which sets up every draw that it hands them and
/// is busy for more than half of a battle's frame, then waits for a processor while the others shade pixels.
/// </summary>
public static unsafe class DrawingThreads
{
    // The variable that the software driver reads for the number of its drawing threads; one that is set already is kept.
    private const string Variable = "LP_NUM_THREADS";

    // With fewer processors the drawing threads would lose more than the game's thread gains.
    private const int FewestProcessors = 3;

    /// <summary>To be called before the graphics driver is loaded, while the process has no other thread that reads the environment.</summary>
    public static void LeaveOneToTheGame()
    {
        int processors = Environment.ProcessorCount;
        if (
            processors < FewestProcessors
            || Environment.GetEnvironmentVariable(Variable) is not null
            || !NativeLibrary.TryLoad("libc.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "setenv", out nint setenv)
        )
            return;
        // The driver reads the process's own environment, which the runtime's copy of it does not write to.
        nint name = Marshal.StringToCoTaskMemUTF8(Variable);
        nint value = Marshal.StringToCoTaskMemUTF8(
            (processors - 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
        try
        {
            ((delegate* unmanaged<nint, nint, int, int>)setenv)(name, value, 0);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
            Marshal.FreeCoTaskMem(value);
        }
    }
}
