using System.Runtime.InteropServices;

namespace LocalServer;

/// <summary>
/// A lock of one byte of a file, taken through a handle of its own and kept until that handle is closed. On Linux it is
/// a lock of the open file, which neither another handle's closing in this process lets go of, as it does with the
/// process's locks, nor a second handle in this process shares. SQLite locks other bytes, and a program that only reads
/// the file meets none of it.
/// </summary>
internal static class FileHold
{
    // fcntl's command for a lock of the open file, and the kind and origin of the range.
    private const int SetOpenFileLock = 37;
    private const short WriteLock = 1;
    private const short FromStart = 0;

    // What fcntl says when another holds the range.
    private const int Again = 11;
    private const int Denied = 13;

    /// <returns>The handle that holds the byte, or null when another handle holds it.</returns>
    public static FileStream? TryTake(string path, long offset)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            if (OperatingSystem.IsLinux())
            {
                var range = new Range
                {
                    Type = WriteLock,
                    Whence = FromStart,
                    Start = offset,
                    Length = 1,
                };
                if (Control(file.SafeFileHandle, SetOpenFileLock, ref range) == 0)
                    return file;
                var error = Marshal.GetLastPInvokeError();
                file.Dispose();
                return error is Again or Denied
                    ? null
                    : throw new IOException($"Cannot lock {path}: {Marshal.GetPInvokeErrorMessage(error)}");
            }
            if (OperatingSystem.IsWindows())
            {
                file.Lock(offset, 1);
                return file;
            }
            file.Dispose();
            // Elsewhere the file is locked whole, which a program that reads it through the same calls then waits for.
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Control(Microsoft.Win32.SafeHandles.SafeFileHandle file, int command, ref Range range);

    /// <summary>The system's description of a range of a file, as 64-bit Linux lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Range
    {
        public short Type;
        public short Whence;
        public long Start;
        public long Length;
        public int Process;
    }
}
