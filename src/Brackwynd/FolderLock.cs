namespace Brackwynd;

/// <summary>Keeps two instances from using one data folder. The system lets go of the lock when the process ends, however it ends.</summary>
internal static class FolderLock
{
    // What the system answers when another process holds the lock: EWOULDBLOCK here, a sharing or lock violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    /// <param name="role">A game and a lone server may share a folder, as they use different files in it.</param>
    /// <exception cref="StartException">Another instance holds the folder, or the folder cannot be written.</exception>
    public static IDisposable Take(string folder, string role)
    {
        var path = Path.Combine(folder, $"{role}.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult is WouldBlock or SharingViolation or LockViolation)
        {
            throw new StartException(
                $"Another Brackwynd {role} is using {folder}. Close it, or choose another --data-dir."
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                LocalServer.Folders.IsWritable(folder)
                    ? $"Brackwynd cannot take its lock file {path}: {failure.Message} Move that file away, or choose another --data-dir."
                    : $"The folder {folder} cannot be written, and Brackwynd keeps its accounts and settings there. Let "
                        + "your user write to it, or choose another --data-dir."
            );
        }
    }
}
