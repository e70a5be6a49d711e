namespace Brackwynd;

/// <summary>Keeps two instances from using one data folder. The system lets go of the lock when the process ends, however it ends.</summary>
internal static class FolderLock
{
    /// <param name="role">A game and a lone server may share a folder, as they use different files in it.</param>
    public static IDisposable Take(string folder, string role)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return File.Open(
                Path.Combine(folder, $"{role}.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            throw new StartException(
                $"Another Brackwynd {role} is using {folder}. Close it, or choose another --data-dir."
            );
        }
    }
}
